/*
 * Tests the passive upgrades popup: the level that unlocks it, buying by tap and by hold, the
 * closing slide, the texts of its rows and the arithmetic of the bonuses. Tests that need their
 * own saved values add them with Having before StartInLobby. Taps and timed waits then drive the
 * game, and the results are read from the popup, the user manager and the stored values. The
 * lengths of the waits matter, because holds and slides are checked at set moments.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class PassiveTests : IDisposable
{
    // The first row is gold per second: 10 gems at level 1, then 5 more for each level.
    private const string Buy = "Passive 1/Button Level Up";

    private readonly GameDriver game = new GameDriver().Veteran(level: 20);

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Looked up through the manager at each use, so that checks before and after a purchase see
    /// the current level.
    /// </summary>
    private static Passive GoldPerSec => User.passives[PassiveType.GoldPerSec];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("[tObject]Buttton Passive")]
    [InlineData("[tObject]Buttton Animal List")]
    public void ALockedMenuButtonSaysAtWhichLevelItOpens(string button)
    {
        // This level takes the place of the 20 given in the field, which keeps both menus locked.
        game.Having(("level", 2)).StartInLobby().Tap(button);
        game.Wait(0.5);
        Assert.Equal(0, GUIManager.Instance.PopupController.GetCurrentEnablePopupCount());
        // The unlock levels are floats, and the message names the first whole level that reaches
        // them: a limit of 4.5 would read as 5.
        float level = button.EndsWith("Passive", StringComparison.Ordinal) ? Tables.Global.TutorialUpgradeUnlockLevel : Tables.Global.TutorialFriendAnimalUnlockLevel;
        Assert.Contains(Strings.Format("ui.unlocksatlevel", (int)MathF.Ceiling(level)), game.Texts());
    }

    [Fact]
    public void ATapBuysOneLevelAndTheGemBarComesAndGoesWithThePopup()
    {
        game.Having(("cash", 100)).StartInLobby().Tap("[tObject]Buttton Passive");
        game.Wait(0.5);
        Assert.True(game.Sees("Gem Bar/Gems"));
        Assert.Contains("Lv.1", game.Texts());

        game.Tap(Buy);
        Assert.Equal((2, 90), (GoldPerSec.level, User.Cash));
        // The level is stored at once, under the number of the passive's type, 2, and not under
        // that of its row, 1.
        Assert.Equal(2L, game.Stored["passivelevel_2"]);
        Assert.Contains("Lv.2", game.Texts());

        game.Tap("Button Close");
        game.Wait(0.5);
        Assert.False(game.Sees("Gem Bar/Gems"));
        Assert.Equal(UIPopupType.Nothing, GUIManager.Instance.PopupController.GetCurrentEnabledPopup());
    }

    [Fact]
    public void HoldingBuysLevelAfterLevelUntilTheGemsRunOutAndThenOpensTheStore()
    {
        // The first three purchases cost 10, 15 and 20 gems, which leaves 5, too few for the 25
        // that the next level asks.
        game.Having(("cash", 10 + 15 + 20 + 5)).StartInLobby().Tap("[tObject]Buttton Passive");
        game.Wait(0.5);
        Vector2 button = game.PointOf(Buy);
        game.Press(button);
        // A hold has bought nothing after 0.45 seconds, one level by 0.55 and three by 0.85, when
        // the next attempt fails and opens the store.
        game.Wait(0.45);
        Assert.Equal(1, GoldPerSec.level);
        game.Wait(0.1);
        Assert.Equal(2, GoldPerSec.level);
        game.Wait(0.3);
        Assert.Equal((4, 5), (GoldPerSec.level, User.Cash));
        Assert.Contains(Strings.Get("message.notenoughcash"), game.Texts());
        Assert.Equal(UIPopupType.Shop, GUIManager.Instance.PopupController.GetCurrentEnabledPopup());
        game.Release(button);
        Assert.Equal(4, GoldPerSec.level);

        // Closing the store brings the upgrades back, and the gem bar with them.
        game.Back();
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Passive, GUIManager.Instance.PopupController.GetCurrentEnabledPopup());
        Assert.True(game.Sees("Gem Bar/Gems"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LettingGoEndsTheHoldEvenOffTheButton(bool slidOff)
    {
        game.Having(("cash", 1000)).StartInLobby().Tap("[tObject]Buttton Passive");
        game.Wait(0.5);
        Vector2 button = game.PointOf(Buy);
        // The row's name lies outside the button, so letting go there is no tap on it.
        Vector2 away = game.PointOf("Passive 1/Name");
        game.Press(button);
        game.Wait(0.55);
        if (slidOff) game.Move(away);
        game.Release(slidOff ? away : button);
        int level = GoldPerSec.level;
        game.Wait(1);
        // In both cases the hold has bought level 2 by the time the finger lifts. Letting go on
        // the button still counts as a tap and buys level 3, while off the button nothing is
        // added. The second of waiting shows that the hold is really over.
        Assert.Equal(slidOff ? 2 : 3, level);
        Assert.Equal(level, GoldPerSec.level);
    }

    [Fact]
    public void TheClosingSlideBringsThePanelToTheMiddleInHalfASecondAndCloses()
    {
        List<int> answers = [];
        game.StartInLobby();
        // Opened through the controller rather than the menu button, so that the test can pass its
        // own delegate and record the answer.
        GUIManager.Instance.PopupController.DisplayPassivePopup(new PopupViewDelegate(answers.Add));
        game.Wait(0.5);
        var popup = (UIPassivePopup)GUIManager.Instance.PopupController.GetCurrentPopup(UIPopupType.Passive)!;
        // Gives the slide a distance to cover. The checks at 0.4 and 0.55 seconds then bracket the
        // half second: first off the middle with no answer, then at zero with the one answer, 0.
        popup.rectView.LocalPosition = popup.rectView.LocalPosition with { Y = 300 };
        popup.PlayCloseAnimation();
        game.Wait(0.4);
        Assert.InRange(popup.rectView.LocalPosition.Y, 1, 300);
        Assert.Empty(answers);
        game.Wait(0.15);
        Assert.Equal(0, popup.rectView.LocalPosition.Y, 0.01);
        Assert.Equal([0], answers);
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Nothing, GUIManager.Instance.PopupController.GetCurrentEnabledPopup());
    }

    /// <summary>
    /// Tap gold adds 20 points per level to 100%: level 3 shows 140% and then 160%. Level 31, the
    /// top, shows 700% alone, with the maximum mark in place of the buy button.
    /// </summary>
    [Theory]
    [InlineData(2, PassiveType.TapGold, 3, "<color=#8D8475>140%  ></color>  <color=#09A0D1>160%</color>")]
    [InlineData(2, PassiveType.TapGold, 31, "<color=#09A0D1>700%</color>")]
    [InlineData(6, PassiveType.TapCriticalGold, 2, "<color=#8D8475>x2.25  ></color>  <color=#09A0D1>x2.5</color>")]
    public void ARowShowsItsValueNowAndNextOrOnlyNowAtTheTop(int row, PassiveType type, int level, string shown)
    {
        game.Having(($"passivelevel_{(int)type}", level)).StartInLobby().Tap("[tObject]Buttton Passive");
        game.Wait(0.5);
        Assert.Equal(shown, game.Find($"Passive {row}/Value").Get<Label>()!.Text);
        Assert.Equal(level == 31, game.Sees($"Passive {row}/Max Level"));
        Assert.Equal(level != 31, game.Sees($"Passive {row}/Button Level Up"));
    }

    // A whole percentage takes exactly its share wherever a passive applies: a 10 % discount takes 25 off the chick's 250, and
    // 120 % pays 1200 of 1000 as income, per tap and offline.
    [Theory]
    [InlineData(PassiveType.AnimalDiscount, 6, "225")]
    [InlineData(PassiveType.GoldPerSec, 3, "1200")]
    [InlineData(PassiveType.TapGold, 2, "1200")]
    [InlineData(PassiveType.OfflineEarning, 3, "1200")]
    public void AWholePercentageIsExact(PassiveType type, int level, string result)
    {
        game.Having(($"passivelevel_{(int)type}", level)).StartInLobby();
        Assert.Equal("250", LogicDataManager.Instance.AnimalDataStorage.GetPriceGold(1, 0).ToString());
        // Each branch puts a known base through the game's own calculation: the price of 250 for
        // the discount, 1000 for the others, which offline is 10 times 100.
        BigInteger scaled = type switch
        {
            PassiveType.AnimalDiscount => User.GetDiscountedPriceGold(1),
            PassiveType.GoldPerSec => Earnings.OverTime(1000),
            PassiveType.TapGold => Earnings.OfTap(1000),
            _ => UIOfflineRewardPopup.GetRewardCoin(10, 100),
        };
        Assert.Equal(result, scaled.ToString());
    }
}
