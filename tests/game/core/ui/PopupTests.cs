/*
 * Drives the popups of a running lobby through alerts, an offline reward and a toast, and checks
 * drawing order, pointer input and which buttons stay in sight. Each test gets its own game from
 * the field, already in the lobby, and Dispose ends it. Alerts go through the private helper,
 * which opens one and then waits half a second, so that a following tap meets a popup that has had
 * time to open.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran().StartInLobby();

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReusedPopupIsDrawnAtItsNewDepth()
    {
        Alert("first");
        Alert("second");
        UIAlertPopup[] alerts = [.. Stage.AllNodes().Select(node => node.Get<UIAlertPopup>()).OfType<UIAlertPopup>()];
        Assert.Equal(2, alerts.Length);
        UIAlertPopup first = alerts.Single(alert => alert.textMessage.Text == "first");
        UIAlertPopup second = alerts.Single(alert => alert.textMessage.Text == "second");

        // The one underneath leaves, and its object comes back on top.
        first.buttonClickEvent(UIPopupBase.cancelButtonIndex, true);
        game.Wait(0.5);
        Alert("third");

        // This reference was taken before the popup closed, so reading the third message through
        // it proves that the object was used again.
        Assert.Equal("third", first.textMessage.Text);
        Assert.True(first.Node.Get<Canvas>()!.Order > second.Node.Get<Canvas>()!.Order);
        Assert.True(GameDriver.IsReachable(first.Node.Find("Panel/Row/Button Okay")!));
        Assert.False(GameDriver.IsReachable(second.Node.Find("Panel/Row/Button Okay")!));
    }

    [Fact]
    public void AClosingPopupTakesNoPointerInput()
    {
        int answers = 0;
        var answered = new PopupViewDelegate(_ => answers++);
        Alert("Pay twice?", answered);
        // The point is kept so that three taps can land on one spot with no wait between them;
        // only the first may reach the delegate.
        Vector2 okay = game.PointOf("Button Okay");
        game.Tap(okay);
        game.Tap(okay);
        game.Tap(okay);
        Assert.Equal(1, answers);

        game.Wait(0.5);
        // The count must now rise to 2, which shows that ignoring input ends with the closing and
        // does not stick to the next popup.
        Alert("Once more?", answered);
        game.Tap("Button Okay");
        Assert.Equal(2, answers);
    }

    [Fact]
    public void AToastOverAPopupLeavesItsButtonsInSight()
    {
        Popups.DisplayOfflineRewardPopup(3600, new BigInteger(50), null);
        game.Wait(1);
        UIToastMessage.Instance.ShowBottomMessage("You got 10 gems!");
        game.Wait(0.5);

        Box toast = game.Find("Toast/Bottom").ScreenRect;
        Node[] buttons = [.. GameDriver.VisibleNodes().Where(node => node.Get<Button>() is not null && node.GetInParents<UIPopupBase>() is not null)];
        // Assert.All passes on an empty array, so this line first proves that the popup's buttons
        // were found.
        Assert.Contains(buttons, button => button.Name == "Button Cancel");
        Assert.All(buttons, button => Assert.True(button.ScreenRect.Intersect(toast).IsEmpty, $"The toast hides {button.Name}."));
    }

    private void Alert(string message, PopupViewDelegate? answered = null)
    {
        Popups.DisplayAlertPopup(message, answered, true, false);
        game.Wait(0.5);
    }
}
