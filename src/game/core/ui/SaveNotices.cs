namespace Pebblemarch.Core;

/// <summary>Tells the player what a start had to do to find their progress, and, once a run, that the save cannot be written.</summary>
public sealed class SaveNotices : Component
{
    private bool hasToldOfFailure;

    /// <summary>
    /// Shows the notice that the save holds since its recovery, before the lobby greets the player with anything else. It stays
    /// owed until the player has closed it, so that a start cut short before then tells it the next time.
    /// </summary>
    public static void TellOfRecovery()
    {
        string? key = Save.GetText(SaveRecovery.Key) switch
        {
            SaveRecovery.Damaged => "message.saverecovered",
            SaveRecovery.Missing => "message.savemissing",
            SaveRecovery.Lost => "message.savelost",
            _ => null,
        };
        if (key == null)
        {
            Seen();
            return;
        }

        string text = Strings.Format(key, Save.GetText(SaveRecovery.FileKey));
        GUIManager.Instance.PopupController.DisplayAlertPopupAtOnce(text, new PopupViewDelegate(_ => Seen()));
    }

    protected override void OnFrame()
    {
        // It lives beside the toasts, which play on under an ad; an alert waits until the ad has gone.
        if (hasToldOfFailure || !Save.IsFailing || Runtime.IsPaused) return;
        if (SceneManager.Instance is not { IsLoading: false, CurrentScene: SceneType.Lobby }) return;

        // A tutorial step lies over the popups and would keep the player from closing this one.
        if (TutorialManager.Instance is { IsTutorial: true }) return;
        hasToldOfFailure = true;
        string key = Save.Failure switch
        {
            SaveFailure.NoRoom => "message.cannotsave",
            SaveFailure.CannotWrite => "message.savereadonly",
            _ => "message.savefailed",
        };
        GUIManager.Instance.PopupController.DisplayAlertPopup(Strings.Get(key), null, false, true);
    }

    private static void Seen()
    {
        Save.Delete(SaveRecovery.Key);
        Save.Delete(SaveRecovery.FileKey);
    }
}
