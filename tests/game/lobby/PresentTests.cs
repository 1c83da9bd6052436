/*
 * Tests the drifting gift that offers an animal for a video: a button under it must take its own
 * taps, while the gift takes those in the clear. The first test places the gift by hand on a grid
 * and only asks which node a tap would hit; the second lets it drift and really taps. Both start
 * the lobby before anything else, because the helpers go through UILobbyMain.Current, and call
 * Show to bring the gift up.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class PresentTests : IDisposable
{
    private const string Buy = "[tObject1]Buttton Purchase Random";
    private const string Gift = "Button Present";

    // A drift from this seed and save once crossed the buy button and took its tap.
    private readonly GameDriver game = new GameDriver { Seed = 4711 }.Veteran(level: 6, newestAnimal: 6).WithBoard(5, 4, 3)
        .Having(("coin", "1000000000"));

    private static UILobbyMain Main => UILobbyMain.Current!;

    private static UserManager User => UserManager.Instance;

    private static Node GiftNode => Main.presentButton.Node.Find(Gift)!;

    /// <summary>
    /// Counts the videos the game asked to show, so an unchanged number means that a tap started
    /// none.
    /// </summary>
    private int Videos => game.Ads.Calls.Count(call => call == "show RewardedVideo");

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhereverTheGiftLiesEveryButtonUnderItTakesItsOwnTaps()
    {
        game.StartInLobby().Wait(1);
        Main.presentButton.Show();
        // The gift itself is left out, since it would overlap itself at every position.
        Node[] buttons = [.. GameDriver.VisibleNodes().Where(node => node.Get<Button>() is not null && node != GiftNode)];
        var covered = new HashSet<string>();
        // The grid has 43 by 76 positions, 20 units apart. No frame is stepped between them, so
        // the drift cannot carry the gift away from the spot under test.
        for (float x = -420; x <= 420; x += 20)
        {
            for (float y = 0; y >= -1500; y -= 20)
            {
                Main.presentButton.rect.AnchoredPosition = new Vector2(x, y);
                foreach (Node button in buttons)
                {
                    Box overlap = GiftNode.ScreenRect.Intersect(button.ScreenRect);
                    if (overlap.IsEmpty) continue;
                    covered.Add(button.Name);
                    Assert.True(IsIn(Canvas.HitAt(overlap.Center), button), $"The gift at {GiftNode.ScreenRect} takes a tap on {button.Name}.");
                }
            }
        }
        // Without any overlap the loops would assert nothing, so these buttons at least must have
        // been covered.
        Assert.Superset(new HashSet<string> { "Button Gold Booster", "Button Auto Tap", "Button Shop", Buy, "[tObject]Buttton Passive", "Button Free Gems" }, covered);
    }

    [Fact]
    public void ATapOnTheBuyButtonUnderTheGiftBuysAndATapOnTheGiftInTheClearPlaysItsVideo()
    {
        game.StartInLobby().Wait(1);
        int animal = User.PurchaseButtonModelID;
        bool bought = false;
        for (int drift = 0; drift < 5 && !bought; drift++)
        {
            Main.presentButton.Show();
            while (Main.presentButton.Node.IsActive && !bought)
            {
                // The player's tap, well inside both.
                Box overlap = GiftNode.ScreenRect.Intersect(game.Find(Buy).ScreenRect);
                if (overlap is { IsEmpty: false, Size: { X: > 40, Y: > 40 } })
                {
                    (BigInteger gold, int count, int videos) = (User.Coin, User.GetAnimalPurchasedCount(animal), Videos);
                    game.Tap(overlap.Center);
                    game.Wait(1);
                    // One more purchase and no new video show that the tap reached the buy button
                    // and not the gift.
                    Assert.Equal((count + 1, videos), (User.GetAnimalPurchasedCount(animal), Videos));
                    Assert.True(User.Coin < gold);
                    bought = true;
                }
                game.Step();
            }
        }
        Assert.True(bought, "No drift crossed the buy button.");

        // Over the island, clear of everything, the gift still offers its animal for a video.
        game.WaitUntil(() => !Main.presentButton.Node.IsActive, 11);
        // The board may already hold packed animals of this kind, so the gift is judged by the
        // growth of their number.
        int waiting = PackedOnTheBoard(animal);
        Main.presentButton.Show();
        // The band from the top of the board panel to the bottom of the currencies, across the
        // full width of the screen.
        var sky = new Box(new Vector2(0, game.Find("Board Panel").ScreenRect.Max.Y), new Vector2(game.Device.ScreenSize.X, game.Find("Currencies").ScreenRect.Min.Y));
        game.WaitUntil(() => sky.Contains(GiftNode.ScreenRect) && IsIn(Canvas.HitAt(GiftNode.ScreenRect.Center), GiftNode), 11);
        game.Tap(Gift);
        game.WaitUntil(() => !game.Sees(Gift), 6);
        Assert.Equal(1, Videos);
        game.Wait(0.5);
        Assert.Equal(waiting + 1, PackedOnTheBoard(animal));
    }

    /// <summary>
    /// An empty slot has no component, fails the pattern and is not counted.
    /// </summary>
    private static int PackedOnTheBoard(int animal) =>
        Main.slotController.mergeSlots.Count(slot => slot.slotComponent is { } piece && piece.IsPacking() && piece.id == animal);

    /// <summary>
    /// A tap may hit a child of the button, so the search climbs through the parents; hitting
    /// nothing gives false.
    /// </summary>
    private static bool IsIn(Node? hit, Node target)
    {
        for (; hit is not null; hit = hit.Parent)
            if (hit == target) return true;
        return false;
    }
}
