namespace Pebblemarch.Core;

/// <summary>
/// Tells the player what a start had to do to find their progress, what could not be read of it or of the store's record, what the
/// save holds of purchases that arrived with nobody waiting, and, once a run, that the save cannot be written.
/// </summary>
public sealed class SaveNotices : Component
{
    private static bool isTelling;
    private static Action? greeting;
    private bool hasToldOfFailure;

    /// <summary>
    /// Shows the notices that the save owes, one after the other, before the lobby greets the player with anything else. Each stays
    /// owed until the player has closed it, so that a start cut short before then tells it the next time.
    /// </summary>
    public static void TellOfRecovery() => TellNext(atOnce: true);

    /// <summary>
    /// Greets the player once the notices that the start owed have all been closed, or at once when none was. Until then the day's
    /// offers and rewards wait: counted behind a notice, they would be collected from a save before the player hears what befell it.
    /// </summary>
    public static void Greet(Action greet)
    {
        if (isTelling) greeting = greet;
        else greet();
    }

    /// <summary>Whether the lobby's greeting waits for a notice to be closed.</summary>
    public static bool IsGreetingHeld => greeting != null;

    /// <summary>
    /// Whether an alert of what the save owes can come up: in the standing lobby, once an ad has gone (this lives beside the toasts,
    /// which play on under one), and not under a tutorial step, which lies over the popups and would keep the player from closing it.
    /// </summary>
    internal static bool CanTell => !Runtime.IsPaused && SceneManager.Instance is { IsLoading: false, CurrentScene: SceneType.Lobby }
        && TutorialManager.Instance is not { IsTutorial: true };

    protected override void OnFrame()
    {
        if (!CanTell) return;

        // A value found damaged after the lobby's greeting, or the store's record.
        if (!isTelling && IsOwedLater) TellNext(atOnce: false);
        ArrivedPurchases.TellWhenFree();

        if (hasToldOfFailure || !Save.IsFailing) return;
        hasToldOfFailure = true;
        string key = Save.Failure switch
        {
            SaveFailure.NoRoom => "message.cannotsave",
            SaveFailure.CannotWrite => "message.savereadonly",
            _ => "message.savefailed",
        };
        GUIManager.Instance.PopupController.DisplayAlertPopup(Strings.Get(key), null, false, true);
    }

    // What may come to be owed after the lobby's greeting.
    private static bool IsOwedLater =>
        Save.Has(SaveRecovery.UnreadableKey) || Save.Has(UserKeys.StoreRecordKeptOwed) || Save.Has(UserKeys.StoreRecordUnreadOwed);

    private static void TellNext(bool atOnce)
    {
        (string Text, string[] Keys)? owed = Owed();
        isTelling = owed != null;
        if (owed is not var (text, keys))
        {
            Action? greet = greeting;
            greeting = null;
            greet?.Invoke();
            return;
        }

        var seen = new PopupViewDelegate(_ =>
        {
            foreach (string key in keys) Save.Delete(key);
            TellNext(atOnce: true);
        });
        if (atOnce) GUIManager.Instance.PopupController.DisplayAlertPopupAtOnce(text, seen);
        else GUIManager.Instance.PopupController.DisplayAlertPopup(text, seen, false, true);
    }

    /// <summary>The first notice owed, with the keys that owe it.</summary>
    private static (string Text, string[] Keys)? Owed()
    {
        string[] kept = SaveRecovery.Names(Save.GetText(SaveRecovery.FileKey));
        string? recovery = Save.GetText(SaveRecovery.Key) switch
        {
            SaveRecovery.Damaged => Strings.Format("message.saverecovered", Listed(kept)),
            SaveRecovery.Missing => Strings.Get("message.savemissing"),
            SaveRecovery.Lost when kept is [var save, var copy] => Strings.Format("message.savelostboth", save, copy),
            SaveRecovery.Lost => Strings.Format("message.savelost", Listed(kept)),
            _ => null,
        };
        if (recovery != null) return (recovery, [SaveRecovery.Key, SaveRecovery.FileKey]);

        // Without a notice that it knows, what is left of one is nothing to tell.
        Save.Delete(SaveRecovery.Key);
        Save.Delete(SaveRecovery.FileKey);
        if (Save.Has(SaveRecovery.UnreadableKey))
        {
            string[] copies = SaveRecovery.Names(Save.GetText(SaveRecovery.UnreadableKey));
            string text = copies.Length == 0 ? Strings.Get("message.saveresetnocopy") : Strings.Format("message.savereset", Listed(copies));
            return (text, [SaveRecovery.UnreadableKey]);
        }
        if (Save.Has(UserKeys.StoreRecordKeptOwed))
        {
            string[] copies = SaveRecovery.Names(Save.GetText(UserKeys.StoreRecordKeptOwed));
            string text = Strings.Format(copies.Length > 1 ? "message.storereceiptsdamagedmany" : "message.storereceiptsdamaged", Listed(copies));
            return (text, [UserKeys.StoreRecordKeptOwed]);
        }
        if (Save.Has(UserKeys.StoreRecordUnreadOwed))
            return (Strings.Format("message.storereceiptsunread", Save.GetText(UserKeys.StoreRecordUnreadOwed)), [UserKeys.StoreRecordUnreadOwed]);
        return null;
    }

    private static string Listed(string[] names) => string.Join(", ", names);
}
