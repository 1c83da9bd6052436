using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class RewardPopupTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran(level: 20);

    private static UserManager User => UserManager.Instance;

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    // The back key comes as the video ends, before or after its reward is handed back; the video itself was pressed twice.
    // Whichever wins, the showing answers once and pays once: the single amount for the key, the double for the video.
    [Theory]
    [InlineData("level-up", 0)]
    [InlineData("level-up", 1)]
    [InlineData("offline", 0)]
    [InlineData("offline", 1)]
    [InlineData("daily", 0)]
    [InlineData("daily", 1)]
    [InlineData("new-animal", 0)]
    [InlineData("new-animal", 1)]
    public void AVideoAndTheBackKeyTogetherPayAndCloseTheShowingOnce(string popup, int framesBeforeBack)
    {
        game.StartInLobby();
        game.Wait(1);
        List<int> answers = [];
        var answered = new PopupViewDelegate(answers.Add);
        (BigInteger gold, int gems) = (User.Coin, User.Cash);
        UIPopupType kind = popup switch
        {
            "level-up" => UIPopupType.LevelUp,
            "offline" => UIPopupType.OfflineReward,
            "new-animal" => UIPopupType.OpenNewAnimal,
            _ => UIPopupType.DailyReward,
        };
        AnimalData friend = Tables.Animals.Values.First(animal => animal.IsMergeAnimal != 1 && animal.RewardCash > 0);
        switch (kind)
        {
            case UIPopupType.LevelUp: Popups.DisplayLevelUpPopup(20, true, answered); break;
            case UIPopupType.OfflineReward: Popups.DisplayOfflineRewardPopup(600, new BigInteger(100), answered); break;
            case UIPopupType.OpenNewAnimal: Popups.DisplayOpenNewAnimalPopup(friend.ID, true, answered); break;
            default: Popups.DisplayDailyRewardPopup(); break;
        }
        // Long enough for the cancel button to come beside the video, so that the back key is no longer held back.
        game.Wait(2.5);
        Node video = game.Find("Button Video");
        game.Tap(video);
        game.Tap(video);
        game.WaitUntil(() => !game.Ads.IsShowing, 10);
        game.Step(framesBeforeBack);
        game.Back();
        game.Wait(4);

        Assert.Equal(1, game.Ads.Calls.Count(call => call == "show RewardedVideo"));
        Assert.Null(Popups.GetCurrentPopup(kind));
        if (kind != UIPopupType.DailyReward) Assert.Single(answers);
        switch (kind)
        {
            case UIPopupType.LevelUp:
                int levelGems = Tables.Levels[19].LevelUpRewardCash;
                Assert.Equal(gems + (answers[0] == 1 ? (int)(levelGems * Tables.Global.LevelUpAdsMultiple) : levelGems), User.Cash);
                Assert.False(UILevelUpPopup.IsEXPAnimationPlaying);
                break;
            case UIPopupType.OfflineReward:
                BigInteger once = User.WithPassive(60000, PassiveType.OfflineEarning);
                Assert.Contains(User.Coin, new[] { gold + once, gold + once * 2 });
                break;
            case UIPopupType.OpenNewAnimal:
                Assert.Equal(gems + (answers[0] == 1 ? friend.RewardCash : 0), User.Cash);
                break;
            default:
                Assert.Contains(User.Cash - gems, new[] { Tables.Global.DailyGem, 2 * Tables.Global.DailyGem }.Select(amount => (int)amount));
                break;
        }
    }

    // An interstitial covers the paused game at once, so the popup it follows must already be gone: frozen halfway through its
    // closing, its ribbon and buttons would show through the advertisement's dim.
    [Theory]
    [InlineData(UIPopupType.OpenNewAnimal)]
    [InlineData(UIPopupType.OfflineReward)]
    public void APopupThatAnInterstitialFollowsIsGoneBeforeItShows(UIPopupType kind)
    {
        game.StartInLobby();
        game.Wait(1);
        if (kind == UIPopupType.OpenNewAnimal) Popups.DisplayOpenNewAnimalPopup(12, true, null);
        else Popups.DisplayOfflineRewardPopup(600, new BigInteger(100), null);
        game.Wait(2.5);

        game.Tap("Button Okay");
        Assert.Contains("show Interstitial", game.Ads.Calls);
        Assert.True(game.Ads.IsShowing);
        Assert.DoesNotContain(GameDriver.VisibleNodes(), node => node.GetInParents<UIPopupBase>() is not null);

        game.WaitUntil(() => !game.Ads.IsShowing, 5);
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Nothing, Popups.GetCurrentEnabledPopup());
    }
}
