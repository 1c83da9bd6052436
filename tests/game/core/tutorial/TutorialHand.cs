using static Pebblemarch.Core.TutorialManager;

namespace Pebblemarch.Tests;

/// <summary>A player who does what the tutorial's hand shows, and answers the presents, gauges and popups on the way.</summary>
internal sealed class TutorialHand(GameDriver game)
{
    private const string Buy = "[tObject1]Buttton Purchase Random";

    // Null until the lobby has woken it.
    private static TutorialManager Tutorial => TutorialManager.Instance ?? new TutorialManager();

    private static UserManager User => UserManager.Instance;

    /// <summary>The targets of the step shown, above the dim.</summary>
    public static List<Node> LiftedTargets() => Tutorial is { IsTutorial: true } && Stage.Find("Lifted") is { } lifted
        ? [.. lifted.Children.Where(node => node.IsLive && node.Name.StartsWith("[tObject", StringComparison.Ordinal))]
        : [];

    public static string Situation() =>
        $"level {User.Level}, popup {GUIManager.Instance.PopupController.GetCurrentEnabledPopup()}, timeline {TimelineEvents.IsTimelinePlaying}, " +
        $"shown {Tutorial.IsTutorial}, waiting {Tutorial.IsHoldOnState()}, texts {string.Join(" | ", GameDriver.VisibleNodes().Select(node => node.Get<Label>()?.Text).OfType<string>().Where(text => text.Length > 0))}";

    /// <summary>Plays until that step is stored and nothing of it is left on the screen, or until the condition holds.</summary>
    /// <returns>The steps stored on the way, in order.</returns>
    public List<TutorialType> Follow(TutorialType step, Func<bool>? until = null)
    {
        List<TutorialType> stored = [];
        TutorialType last = Tutorial.ClearedTutorialType;
        until ??= () => Tutorial.ClearedTutorialType >= step && !Tutorial.IsTutorial && !Tutorial.IsHoldOnState();
        for (int turn = 0; !until(); turn++)
        {
            if (turn > 400) throw new DriverException($"The tutorial stuck after {Tutorial.ClearedTutorialType}: {Situation()}");
            Act();
            if (Tutorial.ClearedTutorialType != last) stored.Add(last = Tutorial.ClearedTutorialType);
        }
        return stored;
    }

    /// <summary>Plays, with the tutorial's hand and whatever comes up, until the condition holds.</summary>
    public void PlayUntil(Func<bool> done) => Follow(TutorialType.Step0_Start, done);

    public void Act()
    {
        List<Node> targets = LiftedTargets();
        if (SceneManager.Instance is not { CurrentScene: SceneType.Lobby, IsLoading: false }) game.Wait(0.25);
        else if (GUIManager.Instance.PopupController.GetCurrentEnablePopupCount() > 0) ClosePopup();
        else if (game.TryFind("Open Present") is { } present && GameDriver.IsReachable(present)) game.Tap(present);
        else if (game.Sees("Hold Area")) game.Hold(game.PointOf("Hold Area"), 3);
        else if (targets is [var only]) TapAndClose(only);
        else if (targets is [var first, var second]) game.Drag(second.ScreenRect.Center, first.ScreenRect.Center);
        else game.Wait(0.25);
    }

    // The friend list and the upgrades may open a popup; it is closed as a player would.
    private void TapAndClose(Node button)
    {
        bool opensList = button.Name != Buy;
        game.Tap(button);
        if (opensList) game.Wait(0.5);
        if (opensList && GUIManager.Instance.PopupController.GetCurrentEnablePopupCount() > 0) ClosePopup();
    }

    private void ClosePopup()
    {
        game.Wait(0.5);
        foreach (string button in new[] { "Button Okay", "Button Cancel", "Button Close" })
        {
            if (game.TryFind(button) is not { } found || !GameDriver.IsReachable(found)) continue;
            game.Tap(found);
            game.Wait(0.5);
            return;
        }
        game.Back();
        game.Wait(0.5);
    }
}
