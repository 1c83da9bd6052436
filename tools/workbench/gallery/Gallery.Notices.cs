/*
 * Shows every notice in one running game, as each needs only an alert over the settled lobby and
 * no save of its own. The text is formatted after the start, the alert gets 36 frames before it is
 * drawn, and it is dismissed before the next one opens.
 */
namespace Pebblemarch.Workbench;

// Each notice of the save and the store, in the alert that tells it, with the names and amounts that a start or a purchase gives it.
internal sealed partial class Gallery
{
    /// <summary>
    /// Names fill the text's placeholders in order: savelostboth takes two names, while
    /// storereceiptsdamagedmany takes one string that already joins them. The key also names the
    /// picture, so a repeated key would write to the same path.
    /// </summary>
    private static readonly (string Key, object[] Names)[] Notices =
    [
        ("message.saverecovered", ["save.damaged-1.db"]), ("message.savemissing", []), ("message.savelost", ["save.damaged-1.db"]),
        ("message.savelostboth", ["save.damaged-1.db", "save.damaged-2.db"]), ("message.savereset", ["save.damaged-1.db"]),
        ("message.saveresetnocopy", []), ("message.cannotsave", []), ("message.savereadonly", []), ("message.savefailed", []),
        ("message.purchasearrived", [330]), ("message.purchasearrived.noads", [3000]), ("message.purchasearrived.vip", [500]),
        ("uishop_buysuccess", []), ("uishop_buyfail", []), ("message.purchasearrived.unknown", []),
        ("message.storereceiptsdamaged", ["store-receipts.damaged-1.json"]),
        ("message.storereceiptsdamagedmany", ["store-receipts.damaged-1.json, store-receipts.damaged-2.json"]),
        ("message.storereceiptsunread", ["store-receipts.json"]),
    ];

    private void NoticeShots(OffscreenDisplay display, SupportLanguage language, string code)
    {
        using GameDriver game = Player(display, language, 20, 12, Noon).Start();
        Settle(game);
        foreach ((string key, object[] names) in Notices)
        {
            Popups.DisplayAlertPopup(Strings.Format(key, names), null, false, true);
            game.Wait(0.6);
            Shot(display, $"{code}/notice-{key}.png");
            Dismiss(game);
        }
    }
}
