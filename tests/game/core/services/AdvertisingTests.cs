/*
 * Runs videos and interstitials against the workbench's simulated ad service and checks rewards,
 * reports, the waiting indicator and the pause state. A test chooses how loading, playing and the
 * closing steps turn out, asks for an ad, lets game time pass and then reads the counters and the
 * recorded calls. Outcomes meant for the first preload must be set before the game starts, because
 * that is when it is requested. Watch is the common path and fills the two counters.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class AdvertisingTests : IDisposable
{
    private const string NotReady = "error.message.adnotready";

    /// <summary>
    /// The level given here comes back as the last number of the expected events, as in workbench
    /// 3.
    /// </summary>
    private readonly GameDriver game = new GameDriver().Veteran(level: 3);
    private int rewards;
    private int closes;

    private static UserManager User => UserManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoosterVideoGrantsItsBoosterAndReportsTheFirstRewardOnce()
    {
        game.StartInLobby();
        DateTime clicked = GameTime.LocalNow;
        game.Tap("Button Gold Booster");
        Assert.True(game.Ads.IsShowing);
        Assert.True(UIIndicator.IsEnable);
        game.Wait(game.Ads.WatchSeconds + 0.2);

        Assert.False(Runtime.IsPaused);
        Assert.False(UIIndicator.IsEnable);
        Assert.Equal(clicked.AddSeconds(Tables.Global.GoldAdsTime), User.GoldBonusExpiredTime, TimeSpan.FromSeconds(1));
        Watch();
        Assert.Equal(1, rewards);
        // The booster's three lines come first, then four from Watch's video;
        // ad_custom_first_reward stands in front of the second video's events and appears once.
        Assert.Equal(
            ["event ad_custom_reward workbench 3", "event ad_custom_all workbench 3", "adview RV_Time Gold Booster",
             "event ad_custom_first_reward workbench 3", "event ad_custom_reward workbench 3", "event ad_custom_all workbench 3", "adview RV_Slot"],
            game.Analytics.Lines.Where(line => line.Contains("reward") || line.Contains("_all") || line.StartsWith("adview", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Grant Close Resume", "", 1)]
    [InlineData("Close Resume Grant", "", 1)]
    [InlineData("Resume Grant Close", "", 1)]
    [InlineData("Grant Resume Close", "a pause", 1)]
    [InlineData("Close Grant Resume", "a pause", 1)]
    [InlineData("Grant Close Resume", "a failed preload", 1)]
    [InlineData("Close Resume", "", 0)]
    [InlineData("Close Resume", "a failed preload", 0)]
    public void AGrantedRewardReachesItsCallerExactlyOnce(string ending, string between, int expected)
    {
        game.StartInLobby();
        // The words become the order in which the video reports its closing steps; without Grant
        // no reward was earned.
        game.Ads.Ending = [.. ending.Split(' ').Select(Enum.Parse<VideoStep>)];
        Watch(resultDelay: 1, afterShowing: () =>
        {
            // Set once the video is showing, so it is the preload of the next one that fails.
            if (between == "a failed preload") game.Ads.Loading = Outcome.Fail;
        }, afterEnding: () =>
        {
            // The reward is due one second after the video, so the minute away falls inside that
            // delay.
            if (between == "a pause") game.Away(TimeSpan.FromMinutes(1));
        });

        Assert.Equal((expected, 1), (rewards, closes));
        Assert.False(UIIndicator.IsEnable);
        // A preload that fails in the background must not tell the player that no ad is ready.
        Assert.NotEqual(Strings.Get(NotReady), UIToastMessage.Instance.textMessage.Text);
        Assert.False(Runtime.IsPaused);
    }

    [Fact]
    public void AVideoAskedForWhileTheNextLoadsStartsWhenItArrives()
    {
        game.StartInLobby();
        // Changed after the start, so the first video is already loaded and the slow load is the
        // one that follows it.
        game.Ads.LoadSeconds = 2;
        Watch();
        Assert.False(TEVOAdrivaController.Instance.HasRewardedVideo());
        Watch(loading: 2);
        Assert.Equal((2, 2), (rewards, closes));
        Assert.Equal(2, game.Ads.Calls.Count(call => call == "show RewardedVideo"));
    }

    [Fact]
    public void AStalledLoadGivesUpTheIndicatorAndShowsTheVideoWhenItArrives()
    {
        game.Ads.Loading = Outcome.Stall;
        game.StartInLobby();
        ADManager.Instance.ShowRewardedVideo("Slot", success => rewards += success ? 1 : 100, () => closes++, 0);
        game.Wait(UIIndicator.TimeOutSeconds + 0.5);
        Assert.False(UIIndicator.IsEnable);
        // Zero also rules out a failure answer, which would add 100: the request is still held
        // after the indicator has given up.
        Assert.Equal(0, rewards);

        game.Ads.CompleteLoad(AdFormat.RewardedVideo, true);
        game.Step();
        Assert.True(game.Ads.IsShowing);
        game.Wait(game.Ads.WatchSeconds + 0.2);
        Assert.Equal((1, 1), (rewards, closes));
    }

    [Theory]
    [InlineData(Outcome.Fail, Outcome.Succeed)]
    [InlineData(Outcome.Succeed, Outcome.Fail)]
    public void AVideoThatCannotLoadOrPlayTellsThePlayerAndGrantsNothing(Outcome loading, Outcome playing)
    {
        (game.Ads.Loading, game.Ads.Playing) = (loading, playing);
        game.StartInLobby();
        Watch();
        Assert.Equal(0, rewards);
        Assert.False(UIIndicator.IsEnable);
        Assert.Equal(Strings.Get(NotReady), UIToastMessage.Instance.textMessage.Text);
        Assert.DoesNotContain(game.Analytics.Lines, line => line.Contains("reward"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnInterstitialShowsUnlessAdsWereBoughtAndReportsAtTheRequest(bool noAds, bool loads)
    {
        game.Having(("noads", noAds ? 1 : 0));
        game.Ads.Loading = loads ? Outcome.Succeed : Outcome.Fail;
        game.StartInLobby();
        // Unless ads were bought off, both requests are reported, although no frame passes between
        // them and, in the second row, nothing loads.
        ADManager.Instance.ShowInterstitial("New Animal Popup");
        ADManager.Instance.ShowInterstitial("Offline reward");
        game.Wait(game.Ads.InterstitialSeconds + 0.1);

        string[] sent = noAds ? [] :
            ["event ad_custom_interstitial workbench 3", "event ad_custom_all workbench 3", "adview I_New Animal Popup",
             "event ad_custom_first_interstitial workbench 3", "event ad_custom_interstitial workbench 3", "event ad_custom_all workbench 3",
             "adview I_Offline reward"];
        Assert.Equal(sent, game.Analytics.Lines.Where(line => line.Contains("interstitial") || line.Contains("_all") || line.StartsWith("adview", StringComparison.Ordinal)));
        Assert.Equal(!noAds && loads, game.Ads.Calls.Contains("show Interstitial"));
        Assert.False(Runtime.IsPaused);
    }

    [Fact]
    public void TheAdServiceStartsAtTheLogoAndPreloadsAVideoAndAnInterstitial()
    {
        game.StartManagers();
        game.Wait(1);
        // The exact list fixes the order as well: the interstitial is requested before the video,
        // and the adapters of each come before its request.
        Assert.Equal(
            ["initialize", "adapters Interstitial", "request Interstitial", "adapters RewardedVideo", "request RewardedVideo"],
            game.Ads.Calls);
        Assert.True(TEVOAdrivaController.Instance.HasRewardedVideo());
    }

    /// <summary>Asks for a video as a booster does, and waits until all of it is over.</summary>
    private void Watch(float resultDelay = 0, Action? afterShowing = null, Action? afterEnding = null, double loading = 0)
    {
        // A failure adds 100 so that it cannot pass for a reward or for silence: one success and
        // one failure would give 101.
        ADManager.Instance.ShowRewardedVideo("Slot", success => rewards += success ? 1 : 100, () => closes++, resultDelay);
        afterShowing?.Invoke();
        game.Wait(loading + game.Ads.WatchSeconds + 0.1);
        afterEnding?.Invoke();
        game.Wait(resultDelay + 0.5);
    }
}
