/*
 * Checks what the lobby pays for taps on the island, for the auto-tapper and for the animals' own
 * income, and that the rising gold stays readable. The payment tests start the lobby, call
 * FollowGains to collect every coin change in one list, let game time pass, and then count or read
 * the amounts. Since income of different kinds lands in the same list, they pick out entries by
 * their exact amount. The drawing tests instead share WatchTheAutoTapper, which hands them the
 * gold in sight frame by frame.
 */
using System.Globalization;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class TappingTests : IDisposable
{
    // In pixels from the bottom-left corner: the middle of the island, clear of every button.
    private static readonly Vector2 Island = new(270, 660);

    private readonly GameDriver game = new GameDriver().Veteran(level: 10, newestAnimal: 8);
    private readonly List<BigInteger> gains = [];

    /// <summary>
    /// Runs before each test starts its lobby. The amounts are compared with a plain tap, so the
    /// passive that is raised to 21 further down for many critical taps is held at 1 here.
    /// </summary>
    public TappingTests() => game.Having(("passivelevel_4", 1));

    private static UILobbyMain Main => UILobbyMain.Current!;

    private static UserManager User => UserManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void IslandTapsPayTheBoardsTapGoldAndCountUpToTwenty()
    {
        // Starting at 17, five taps would make 22; the counter must stop at 20 while all five taps
        // still pay.
        game.WithBoard(3, 5).Having(("tappingcount", 17)).StartInLobby();
        FollowGains();
        for (int i = 0; i < 5; i++) game.Tap(Island);

        BigInteger perTap = Earnings.OfTap(User.GetGoldPerTap());
        Assert.True(perTap > 0);
        // Counts matching amounts rather than the whole list, because the animals on the board may
        // pay in the meantime.
        Assert.Equal(5, gains.Count(gain => gain == perTap));
        Assert.Equal(20, User.TappingCount);
        Assert.Equal(20, Save.GetInt("tappingcount"));
    }

    [Fact]
    public void TheTapBoosterDoublesEveryTapUntilItRunsOut()
    {
        // The expiry is saved as a text of ticks and taken from the game's own clock, which the
        // waits below move on.
        DateTime fiveSecondsOn = game.Clock.GetLocalNow().DateTime.AddSeconds(5);
        game.WithBoard(4).Having(("tapgoldbonusexpiredtime", fiveSecondsOn.Ticks.ToString(CultureInfo.InvariantCulture))).StartInLobby();
        FollowGains();
        // The passive bonus is applied first and the booster multiplies that result, so the plain
        // amount is also what a tap pays once the booster has ended.
        BigInteger plain = User.WithPassive(User.GetGoldPerTap(), PassiveType.TapGold);

        game.Tap(Island);
        Assert.Equal(BigInteger.FloatMultiplication(plain, Tables.Global.GoldAdsMultiple), gains.Last());
        Assert.True(Main.buttonTapGoldBonus.IsEnabled());

        // The limit of 6 seconds leaves one to spare over the 5 that the booster was given.
        game.WaitUntil(() => !Main.buttonTapGoldBonus.IsEnabled(), 6);
        game.Tap(Island);
        Assert.Equal(plain, gains.Last());
    }

    [Fact]
    public void TheVipAutoTapperTapsFiveTimesASecondAndRestsDuringAShow()
    {
        game.WithBoard(2).Having(("isvip", 1)).StartInLobby();
        Assert.Equal("∞", Main.buttonAutoTouch.textRemainingTime.Text);
        FollowGains();
        BigInteger perTap = Earnings.OfTap(User.GetGoldPerTap());

        game.Wait(2);
        // Five taps a second for 2 seconds make 10; one either way allows for where the first tap
        // falls. The single second at the end expects 5 in the same way.
        Assert.InRange(gains.Count(gain => gain == perTap), 9, 11);

        gains.Clear();
        TimelineEvents.IsTimelinePlaying = true;
        game.Wait(2);
        // The flag is static and would outlast this test, so it is cleared before the assertion,
        // which could otherwise fail and leave it set.
        TimelineEvents.IsTimelinePlaying = false;
        Assert.DoesNotContain(perTap, gains);

        game.Wait(1);
        Assert.InRange(gains.Count(gain => gain == perTap), 4, 6);
    }

    [Fact]
    public void EachAnimalPaysEveryThreeSecondsButAPackedOneWaits()
    {
        game.WithBoard(6, 6).Having(("mergeslot_packing_2", 1)).StartInLobby();
        FollowGains();
        BigInteger every3s = Earnings.OverTime(Tables.Animals[6].GoldPerSecAmount * 3);

        // Payments fall at 3, 6 and 9 seconds, and the extra 0.05 lets the third arrive. Two equal
        // animals would pay six times, so a count of 3 shows that the packed one did not pay.
        game.Wait(9.05);
        Assert.Equal(3, gains.Count(gain => gain == every3s));
    }

    // Drawn, so that the rising coin and amount have their real sizes. Critical taps are larger.
    [LinuxFact]
    public void TheAutoTappersGoldRisesClearOfEveryButtonWhileTheBoostersRun()
    {
        WatchTheAutoTapper((player, golds) =>
        {
            // Gathered anew for every frame, since the buttons in sight can change while the lobby
            // runs.
            Node[] buttons = [.. GameDriver.VisibleNodes().Where(node => node.Get<Button>() is not null)];
            foreach ((Box gold, _) in golds)
            {
                foreach (Node button in buttons)
                    Assert.True(gold.Intersect(button.ScreenRect).IsEmpty, $"When the player {player}, auto-tap gold at {gold} covers {button.Name}.");
            }
        });
    }

    // A stream of five a second, and a critical one among plain ones, still reads one by one: no two that are more than faintly
    // shown cover a fifth of either.
    [LinuxFact]
    public void TheAutoTappersGoldTextsKeepApartEnoughToRead()
    {
        int pairs = 0;
        WatchTheAutoTapper((player, golds) =>
        {
            (Box Rect, float Alpha)[] shown = [.. golds.Where(gold => gold.Alpha >= 0.3f)];
            for (int i = 0; i < shown.Length; i++)
            {
                // Beginning after i visits each pair once and never compares a gold with itself.
                for (int j = i + 1; j < shown.Length; j++)
                {
                    (Box a, Box b) = (shown[i].Rect, shown[j].Rect);
                    Box overlap = a.Intersect(b);
                    // Measured against the smaller of the two, the one that loses more: an overlap
                    // of 120 on areas of 800 and 600 gives 0.2, which still passes.
                    float covered = overlap.IsEmpty ? 0 : Area(overlap) / MathF.Min(Area(a), Area(b));
                    Assert.True(covered <= 0.2f, $"When the player {player}, auto-tap gold at {a} and at {b} cover {covered:P0} of one another.");
                    pairs++;
                }
            }
        });
        // Without enough pairs the loop above would prove nothing, as it also passes when no gold
        // is shown.
        Assert.True(pairs > 200);
    }

    /// <summary>
    /// Fractions of a second are dropped, so 125.9 reads 2:05 and not 2:06, and an hour stays in
    /// minutes as 60:00.
    /// </summary>
    [Theory]
    [InlineData(125.9, "2:05")]
    [InlineData(59, "0:59")]
    [InlineData(3600, "60:00")]
    public void ABoostersCountdownReadsInMinutesAndSeconds(double seconds, string shown)
    {
        game.StartInLobby();
        Main.buttonGoldBonus.SetRemainingTime(seconds);
        Assert.Equal(shown, Main.buttonGoldBonus.textRemainingTime.Text);
    }

    private static float Area(Box box) => box.Size.X * box.Size.Y;

    /// <summary>Three seconds of a lobby whose auto-tapper runs, each frame drawn, with its gold in sight.</summary>
    private void WatchTheAutoTapper(Action<string, List<(Box Rect, float Alpha)>> frame)
    {
        Vector2 size = new(540, 960);
        using var screen = new OffscreenDisplay(size);
        // Four minutes outlast the second of waiting and the three seconds watched, so neither
        // booster can expire midway.
        string minutesOn = game.Clock.GetLocalNow().DateTime.AddMinutes(4).Ticks.ToString(CultureInfo.InvariantCulture);
        foreach ((string player, (string, object?)[] save) in new (string, (string, object?)[])[]
        {
            ("runs both boosters for a while", [("tapgoldbonusexpiredtime", minutesOn), ("autotouchexpiredtime", minutesOn)]),
            ("is a VIP with many critical taps", [("isvip", 1), ("passivelevel_4", 21)]),
        })
        {
            using GameDriver lobby = new GameDriver { TextMeter = screen.TextMeter, Device = new FakeDevice { ScreenSize = size } }
                .Veteran(level: 20, newestAnimal: 12).WithBoard(11, 9, 10).Having(save).StartInLobby();
            lobby.Wait(1);
            int risen = 0;
            // 180 steps at 60 frames a second are the three seconds. Each is stepped, then drawn,
            // then measured, so that the positions read belong to the frame just drawn.
            for (int step = 0; step < 180; step++)
            {
                lobby.Step();
                screen.DrawFrame();
                Assert.True(Main.buttonTapGoldBonus.IsEnabled() && Main.buttonAutoTouch.IsEnabled(), player);
                List<(Box Rect, float Alpha)> golds = RisingGold();
                risen += golds.Count;
                frame(player, golds);
            }
            // Sums the golds over all frames, so one effect counts once for each frame it is in
            // sight. It makes sure that the callback was given something to judge.
            Assert.True(risen > 100, player);
        }
    }

    /// <summary>The coin and amount of each tap effect in sight, in pixels, with how much it has faded; only the auto-tapper taps here.</summary>
    private static List<(Box Rect, float Alpha)> RisingGold() => [.. GameDriver.VisibleNodes()
        .Where(part => part.GetInParents<UITapEffect>() is not null && (part.Get<Image>() is not null || part.Get<Label>() is not null))
        .GroupBy(part => part.GetInParents<UITapEffect>()!)
        .Select(effect => (effect.Select(part => part.ScreenRect).Aggregate((a, b) => a.Union(b)), effect.Key.content.Get<Group>()!.Alpha))];

    /// <summary>
    /// The event carries the amount gained, not the new total. Call it once, after StartInLobby, so
    /// that the list holds the gains made under test and each of them once.
    /// </summary>
    private void FollowGains() => UserManager.CoinChanged += gain => gains.Add(gain);
}
