/*
 * Plays short lobby sessions through taps, waits and the back key, and checks the free gems
 * countdown, the VIP crown and the view mode. One driver with a veteran save serves each test,
 * which starts the lobby itself. Popups are read through the live manager, so they can be asked
 * for only while a run is up.
 */
using System.Globalization;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class TopBarTests : IDisposable
{
    private const string FreeGems = "Button Free Gems";

    private readonly GameDriver game = new GameDriver().Veteran();

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFreeGemsCountDownFromTheStoredTimeAndRefuseUntilThen()
    {
        game.StartInLobby().Wait(0.5);
        Assert.False(game.Sees($"{FreeGems}/Remaining"));
        game.Quit();

        string ready = game.Clock.LocalNow.AddSeconds(95).Ticks.ToString(CultureInfo.InvariantCulture);
        // About a second has passed since the time was stored, so 95 s reads as 1:34; the pattern
        // leaves down to 1:30 for a slower start.
        game.Having(("cashbuttonenabletime", ready)).StartInLobby().Wait(1);
        Assert.Matches("^1:3[0-4]$", game.Find($"{FreeGems}/Remaining").Get<Label>()!.Text);

        int gems = UserManager.Instance.Cash;
        game.Tap(FreeGems);
        Assert.Contains(Strings.Get("message.cooltime"), game.Texts());
        Assert.Equal(gems, UserManager.Instance.Cash);

        // Part of the 95 s is already gone, so this wait surely ends after the stored time.
        game.Wait(95);
        Assert.False(game.Sees($"{FreeGems}/Remaining"));
    }

    [Fact]
    public void AVipSeesOnlyAToastFromTheCrown()
    {
        game.Having(("isvip", 1)).StartInLobby().Wait(0.5);
        game.Tap("Button VIP");
        Assert.Contains(Strings.Get("message.vip"), game.Texts());
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
    }

    [Fact]
    public void TheBackKeyLeavesTheViewModeOnceAndOtherwiseAsksToQuit()
    {
        game.StartInLobby().Wait(0.5);
        game.Tap("Button View");
        // Waits for the timeline to end as well, so that the first back key meets a settled view
        // mode.
        game.WaitUntil(() => TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);

        game.Back();
        game.Back(); // while the way back runs: taken, and nothing more
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
        game.WaitUntil(() => !TimelineEvents.IsViewMode && !TimelineEvents.IsTimelinePlaying);
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());

        game.Back();
        Assert.Equal(UIPopupType.Alert, Popups.GetCurrentEnabledPopup());
    }
}
