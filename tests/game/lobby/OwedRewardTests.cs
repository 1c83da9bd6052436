using System.Globalization;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

// What the player has earned outlives a kill or a quit at any moment, and is paid exactly once.
public sealed class OwedRewardTests : IDisposable
{
    private const string Cancel = "Button Cancel";

    private readonly GameDriver game = new();

    private static UserManager User => UserManager.Instance;

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    // Two chicks complete level 2. The level-up popup, its three gems and then, at level 3, the free booster all come once:
    // whether the game died with the merge's orb still flying, with the level-up waiting behind a new animal's present,
    // or with the level-up popup on screen.
    [Theory]
    [InlineData("orb flying", false)]
    [InlineData("orb flying", true)]
    [InlineData("behind the present", false)]
    [InlineData("behind the present", true)]
    [InlineData("popup up", false)]
    [InlineData("popup up", true)]
    public void ALevelUpIsShownPaidAndFollowedOnceAfterARestart(string moment, bool orderly)
    {
        int newest = moment == "behind the present" ? 1 : 2;
        game.Veteran(level: 2, newestAnimal: newest).Having(("exp", 19)).WithBoard(1, 1).StartInLobby();
        int gems = User.Cash;
        int levelGems = Tables.Levels[2].LevelUpRewardCash;
        game.Drag(Slot(2), Slot(1));
        switch (moment)
        {
            case "orb flying":
                game.Step(30);
                Assert.Equal(2, User.Level);
                break;
            case "behind the present":
                game.Wait(2);
                Assert.True(TimelineEvents.IsTimelinePlaying);
                Assert.Null(Popups.GetCurrentPopup(UIPopupType.LevelUp));
                break;
            default:
                game.WaitUntil(() => Popups.GetCurrentPopup(UIPopupType.LevelUp) is not null, 5);
                Assert.Equal(gems + levelGems, User.Cash);
                break;
        }
        if (orderly) game.Quit();
        else game.Kill();

        game.StartInLobby();
        Assert.Equal((3, 19 + Tables.Animals[2].MergeExp - Tables.Levels[1].Exp), (User.Level, User.Exp));
        if (moment != "popup up")
        {
            game.WaitUntil(() => Popups.GetCurrentPopup(UIPopupType.LevelUp) is not null, 5);
            game.Wait(1);
            game.Tap("Button Okay");
        }
        game.WaitUntil(() => Popups.GetCurrentPopup(UIPopupType.FreeBooster) is not null, 5);
        Assert.Equal(gems + levelGems, User.Cash);
        game.Wait(1);
        game.Tap("Button Okay");
        game.Wait(1);
        Assert.True(User.IsGoldBonusTime());

        game.Quit();
        game.StartInLobby().Wait(3);
        Assert.Equal(0, Popups.GetCurrentEnablePopupCount());
        Assert.Equal(gems + levelGems, User.Cash);
    }

    // An offline reward on screen at a kill, or still held back behind a show, is offered again, once. A minute later the last play
    // time has been stored again, and the hour away after the kill adds its own gold to the same offer. The animals are packed, so
    // that they earn nothing meanwhile.
    [Theory]
    [InlineData("Button Okay", 0, false)]
    [InlineData("Button Okay", 61, false)]
    [InlineData(Cancel, 0, false)]
    [InlineData("Button Okay", 0, true)]
    public void AnOfflineRewardOnScreenAtAKillIsOfferedAgainAndPaidOnce(string answer, double secondsBeforeKill, bool behindAShow)
    {
        game.Veteran(level: 20).WithBoard(6, 6, 5).Having(("mergeslot_packing_1", 1), ("mergeslot_packing_2", 1), ("mergeslot_packing_3", 1));
        game.StartInLobby();
        BigInteger gold = User.Coin;
        BigInteger gainPerSecond = BigInteger.FloatMultiplication(User.GetGoldPerSec(), Tables.Global.OfflineGoldPercent);
        BigInteger hour = User.WithPassive(BigInteger.DoubleMultiplication(gainPerSecond, 3600), PassiveType.OfflineEarning);
        TimelineEvents.IsTimelinePlaying = behindAShow;
        game.Away(TimeSpan.FromHours(1));
        if (behindAShow) Assert.Null(Popups.GetCurrentPopup(UIPopupType.OfflineReward));
        else Assert.Equal($"+ {hour.ToAlphabetString()}", OfflineText());
        game.Wait(secondsBeforeKill);
        game.Kill();
        game.Clock.Advance(TimeSpan.FromHours(1));

        game.StartInLobby().Wait(1);
        string offered = OfflineText();
        game.Tap(answer);
        game.Wait(2);
        BigInteger paid = User.Coin - gold;
        if (answer == Cancel) Assert.Equal(0, paid);
        else if (secondsBeforeKill < 60) Assert.Equal(hour, paid);
        else Assert.True(paid >= hour * 2 && paid <= hour * 2 + hour / 100, $"{paid} for a little over two hours of {hour}");
        Assert.Equal($"+ {(answer == Cancel ? hour : paid).ToAlphabetString()}", offered);

        game.Quit();
        game.StartInLobby().Wait(2);
        Assert.Null(Popups.GetCurrentPopup(UIPopupType.OfflineReward));
        Assert.Equal(gold + paid, User.Coin);
    }

    // The daily gems count as claimed once shown, so at a kill they are kept aside and shown again, with the same amount and
    // without moving the next day's reward.
    [Fact]
    public void TheDailyRewardOnScreenAtAKillIsShownAgainAndPaidOnce()
    {
        DateTime today = game.Clock.LocalNow.Date;
        string installed = today.AddDays(-3).Ticks.ToString(CultureInfo.InvariantCulture);
        game.Veteran(level: 20).Having(("installdate", installed), ("lastshowingvippopup", today.Ticks.ToString(CultureInfo.InvariantCulture)));
        game.StartInLobby().Wait(1);
        int gems = User.Cash;
        int daily = 3 * (int)Tables.Global.DailyGem;
        Assert.Equal($"+ {daily}", DailyText());
        object? stamp = game.Stored["dailyreward"];
        game.Kill();
        game.Clock.Advance(TimeSpan.FromHours(2));

        game.StartInLobby().Wait(1);
        Assert.Equal($"+ {daily}", DailyText());
        Assert.Equal(stamp, game.Stored["dailyreward"]);
        game.Tap("Button Okay");
        game.Wait(2);
        Assert.Equal(gems + daily, User.Cash);

        game.Quit();
        game.StartInLobby().Wait(2);
        Assert.Null(Popups.GetCurrentPopup(UIPopupType.DailyReward));
        Assert.Equal(gems + daily, User.Cash);
    }

    private static string OfflineText() =>
        Assert.IsType<UIOfflineRewardPopup>(Popups.GetCurrentPopup(UIPopupType.OfflineReward)).textMessage.Text;

    private static string DailyText() => Assert.IsType<UIDailyRewardPopup>(Popups.GetCurrentPopup(UIPopupType.DailyReward)).textMessage.Text;

    private static string Slot(int number) => $"[tObject{number}]Plane (Default)";
}
