/*
 * Plays four situations that end in a toast and inspects the frames in which it is up. The switch
 * brings the game to the situation and sets a function that finds the window in front; the loop
 * then steps the game and compares the toast with every other visible canvas, and with the buttons
 * and texts the player needs. Shown and IsIn decide which texts belong to that window, and Key
 * turns a canvas into a number that sorts as it is drawn.
 */
using Pebblemarch.Desktop;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

/// <summary>A toast is drawn over everything, and hides no button, and no text of the popup or the ad in front.</summary>
public sealed class ToastTests : IDisposable
{
    // The desktop's own ads, which cover the game with a drawn card.
    private readonly GameDriver game = new GameDriver { ConfigureServices = services => services.Set<IAdMediation>(new LocalAds()) }
        .Veteran(level: 20).StartInLobby();

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("restores the purchases in the settings")]
    [InlineData("buys gems in the store")]
    [InlineData("meets a new animal and closes it at once")]
    [InlineData("collects the offline reward before an interstitial")]
    public void AToastIsOnTopAndHidesNothingThePlayerReads(string player)
    {
        game.Wait(1);
        // A function rather than a node, because the window is looked up anew in each inspected
        // frame and may be gone by then.
        Func<Node?> front;
        switch (player)
        {
            case "restores the purchases in the settings":
                game.Tap("Button Settings");
                game.Wait(0.5);
                game.Tap("Button Restore");
                front = () => Shown(UIPopupType.Settings);
                break;
            case "buys gems in the store":
                game.Tap("Button Shop");
                game.Wait(0.5);
                game.Tap("Product 1/Button Buy");
                game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.Alert, 2);
                front = () => Shown(UIPopupType.Alert);
                break;
            case "meets a new animal and closes it at once":
                Popups.DisplayOpenNewAnimalPopup(4, false, null);
                game.Wait(1);
                game.Tap("Button Okay");
                // With the popup closed there is no window whose texts must stay readable, so only
                // reachable buttons are compared.
                front = () => null;
                break;
            default:
                Popups.DisplayOfflineRewardPopup(600, new BigInteger(100), null);
                game.Wait(1);
                game.Tap("Button Okay");
                Assert.True(game.Sees("Interstitial/Panel"));
                front = () => Stage.Find("Interstitial");
                break;
        }

        // Counts the frames that really had a toast. Without the check after the loop, a toast
        // that never came would pass.
        int seen = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            // The first 20 frames are skipped so the toast can settle, which leaves at most 20 to
            // inspect.
            if (frame < 20 || (game.TryFind("Toast/Top") ?? game.TryFind("Toast/Bottom")) is not { } toast) continue;
            seen++;
            Canvas own = toast.GetInParents<Canvas>()!;
            Assert.All(GameDriver.VisibleNodes().Select(node => node.GetInParents<Canvas>()!).Where(canvas => canvas != own).Distinct(),
                canvas => Assert.True(Key(own) > Key(canvas), $"The toast is drawn under {canvas.Node.Name}."));
            Node? window = front();
            // Buttons count wherever they are if a tap can reach them; labels count only with text
            // in them and inside the window in front.
            Node[] read = [.. GameDriver.VisibleNodes().Where(node => (node.Get<Button>() is not null && GameDriver.IsReachable(node))
                || (window is not null && node.Get<Label>() is { Text.Length: > 0 } && IsIn(node, window)))];
            Assert.NotEmpty(read);
            foreach (Node hidden in read.Where(node => !node.ScreenRect.Intersect(toast.ScreenRect).IsEmpty))
                Assert.Fail($"When the player {player}, the toast at {toast.ScreenRect} hides {hidden.Path} \"{hidden.Get<Label>()?.Text}\" at {hidden.ScreenRect} {Viewport.ScreenSize}.");
        }
        Assert.True(seen > 0, "No toast was shown.");
    }

    private static Node? Shown(UIPopupType kind) => (Popups.GetCurrentPopup(kind) as UIPopupBase)?.Node;

    private static bool IsIn(Node node, Node window)
    {
        // The walk starts at the node itself, so the window counts as inside itself.
        for (Node? above = node; above is not null; above = above.Parent)
            if (above == window) return true;
        return false;
    }

    /// <summary>
    /// The layer fills the upper 32 bits and the order is added below it, so a higher layer wins
    /// whatever the orders are: layer 1 with order -1 gives 4294967295, still above layer 0 with
    /// order 2147483647.
    /// </summary>
    private static long Key(Canvas canvas) => ((long)canvas.SortLayer << 32) + canvas.Order;
}
