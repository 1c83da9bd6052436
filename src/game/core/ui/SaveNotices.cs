namespace Pebblemarch.Core;

/// <summary>Tells the player, once, that the save was damaged or cannot be written.</summary>
public sealed class SaveNotices : Component
{
    private bool hasToldOfRecovery;
    private bool hasToldOfFailure;

    protected override void OnFrame()
    {
        // It lives beside the toasts, which play on under an ad; an alert waits until the ad has gone.
        if (Runtime.IsPaused || SceneManager.Instance is not { IsLoading: false, CurrentScene: SceneType.Lobby }) return;
        TellOnce(Runtime.Host.SaveFile.WasRecovered, ref hasToldOfRecovery, "message.saverecovered");
        TellOnce(Save.IsFailing, ref hasToldOfFailure, "message.cannotsave");
    }

    private static void TellOnce(bool isSo, ref bool hasTold, string key)
    {
        // A tutorial step lies over the popups and would keep the player from closing this one.
        if (!isSo || hasTold || TutorialManager.Instance is { IsTutorial: true }) return;
        hasTold = true;
        GUIManager.Instance.PopupController.DisplayAlertPopup(Strings.Get(key), null, false, true);
    }
}
