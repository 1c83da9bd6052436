using System.Globalization;

namespace Pebblemarch.Core;

/// <summary>
/// Tells the player of each purchase that was paid with no request of theirs waiting for it, such as one that a start cut short.
/// It is owed in the save from the frame that paid it until the player has closed its notice.
/// </summary>
internal static class ArrivedPurchases
{
    private const string Key = UserKeys.ArrivedPurchasesOwed;

    /// <summary>
    /// Owes the notice of a row, in the frame that pays it. One that the answer to the player's request tells is owed only until the
    /// frame after, which has shown the answer: a kill before then leaves it to be told at the next start.
    /// </summary>
    public static void Owe(StoreData row, bool isToldByAnswer)
    {
        Save.SetText(Key, $"{Save.GetText(Key)},{row.ID}");
        if (isToldByAnswer) Runtime.Post(() => Forget(row.ID.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Shows the first notice owed once the lobby stands free: after the notices of the start, the rewards and shows, and
    /// after the notice before it. The save's notices call it each frame in which an alert can come up.</summary>
    public static void TellWhenFree()
    {
        if (!Save.Has(Key) || TimelineEvents.IsTimelinePlaying) return;
        UIPopupManager popups = GUIManager.Instance.PopupController;
        if (popups.GetCurrentEnablePopupCount() > 0) return;
        string first = Owed().FirstOrDefault("");
        if (!int.TryParse(first, CultureInfo.InvariantCulture, out int id))
        {
            // Damaged, but owed all the same: a purchase came through, and what it was cannot be read.
            Save.Damaged(Key, $"An owed notice of a purchase cannot be read (\"{first}\"); the player hears that a purchase came through.");
            popups.DisplayAlertPopup(Strings.Get("message.purchasearrived.unknown"), new PopupViewDelegate(_ => Seen()), false, true);
            return;
        }
        StoreData? row = LogicDataManager.Instance.StoreDataStorage.StoreDataIdDict.GetValueOrDefault(id);
        if (row is null)
        {
            // A row that the tables no longer hold has nothing to tell.
            Seen();
            return;
        }
        popups.DisplayAlertPopup(Text(row), new PopupViewDelegate(_ => Seen()), false, true);
    }

    private static string[] Owed() => Save.GetText(Key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static string Text(StoreData row) => row switch
    {
        { Type: (int)ProductStoreType.VIP } => Strings.Format("message.purchasearrived.vip", row.Amount),
        { NoAds: 1 } => Strings.Format("message.purchasearrived.noads", row.Amount),
        _ => Strings.Format("message.purchasearrived", row.Amount),
    };

    // Purchases that arrived while the notice was shown stay owed.
    private static void Seen() => Keep([.. Owed().Skip(1)]);

    private static void Forget(string id)
    {
        List<string> owed = [.. Owed()];
        int last = owed.LastIndexOf(id);
        if (last < 0) return;
        owed.RemoveAt(last);
        Keep(owed);
    }

    private static void Keep(IReadOnlyCollection<string> owed)
    {
        if (owed.Count > 0) Save.SetText(Key, string.Concat(owed.Select(id => $",{id}")));
        else Save.Delete(Key);
    }
}
