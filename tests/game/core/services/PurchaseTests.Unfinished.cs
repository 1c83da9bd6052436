namespace Pebblemarch.Tests;

/// <summary>Purchases that the store holds as paid but unfinished, and that it offers again whenever the game starts.</summary>
public sealed partial class PurchaseTests
{
    private static bool IsAlertUp => GUIManager.Instance.PopupController.GetCurrentEnabledPopup() == UIPopupType.Alert;

    // The store offers what it was paid for with no request waiting, as after a start cut short: it is paid once, and the player is
    // told what arrived until they have closed the notice.
    [Theory]
    [InlineData(Gems, "message.purchasearrived", 100)]
    [InlineData("pebblemarch.gems600", "message.purchasearrived.noads", 600)]
    [InlineData(Vip, "message.purchasearrived.vip", 500)]
    public void APurchaseNobodyAskedForIsPaidOnceAndThePlayerIsToldWhatArrived(string product, string words, int gems)
    {
        game.StartInLobby();
        int before = User.Cash;
        game.Store.Deliver(product);
        game.WaitUntil(() => IsAlertUp, 2);
        string told = Strings.Format(words, gems);
        Assert.Contains(told, game.Texts());
        Assert.Equal(before + gems, User.Cash);
        Assert.Equal(product == Gems, !User.NoAds);
        Assert.Equal(product == Vip, User.IsVIP);
        Assert.Equal([(product, PurchaseAnswer.Complete)], game.Store.Processed);
        Assert.Single(game.Analytics.Of("business"));

        game.Kill();
        game.StartInLobby().WaitUntil(() => IsAlertUp, 2);
        Assert.Contains(told, game.Texts());
        game.Tap("Button Okay");
        game.Wait(1);
        game.Quit();
        game.StartInLobby().Wait(2);

        Assert.False(IsAlertUp);
        Assert.Equal(before + gems, User.Cash);
        Assert.Single(game.Store.Processed);
    }

    // Wherever a kill cuts a purchase short, the next start leaves it paid once, reported once and finished at the store, and the
    // player hears of it there unless the frame that showed "Purchase complete" came. Its reports are marked sent on the disk before
    // they go, so that none goes twice: a kill in the instant between the mark and the reports is the one that loses them.
    [Theory]
    [InlineData(Gems, "store paid", 1, 1)]
    [InlineData(Gems, "commit durable", 1, 1)]
    [InlineData(Vip, "commit durable", 1, 1)]
    [InlineData(Gems, "reports marked sent", 0, 0)]
    [InlineData(Gems, "purchase", 1, 0)]
    [InlineData(Gems, "business", 1, 1)]
    [InlineData(Gems, "good", 1, 1)]
    [InlineData(Gems, "store Complete", 1, 1)]
    [InlineData(Vip, "store Complete", 1, 1)]
    [InlineData(Gems, "", 1, 1)]
    [InlineData(Vip, "", 1, 1)]
    public void AKillAtAnyEntryOfAPurchaseLeavesItPaidOnceAfterTheNextStart(string product, string entry, int purchases, int business)
    {
        game.StartInLobby();
        int before = User.Cash;
        int gems = product == Vip ? 500 : 100;
        journal.KillAfter = written => entry == "reports marked sent"
            ? written.StartsWith("commit paidpurchase_", StringComparison.Ordinal) && written.EndsWith("=1", StringComparison.Ordinal)
            : KindOf(written) == entry;
        BuyOnScreen(product);
        bool isShown = entry.Length == 0;
        if (isShown) Assert.Contains(Strings.Get("uishop_buysuccess"), game.Texts());
        game.Kill();
        journal.Restart();
        game.StartInLobby().Wait(1);

        Assert.Equal(before + gems, User.Cash);
        Assert.Equal(before + (long)gems, game.Stored["cash"]);
        Assert.Empty(game.Store.Pending);
        Assert.Equal((purchases, business), (game.Analytics.Of("purchase").Count, game.Analytics.Of("business").Count));
        string arrived = Strings.Format(product == Vip ? "message.purchasearrived.vip" : "message.purchasearrived", gems);
        Assert.Equal(!isShown, IsAlertUp && game.Texts().Contains(arrived));

        // Told once: closed, or shown in the frame that came, it is not told again.
        if (!isShown) game.Tap("Button Okay");
        game.Wait(1);
        game.Kill();
        game.StartInLobby().Wait(2);
        Assert.Equal(before + gems, User.Cash);
        Assert.False(IsAlertUp);
        Assert.Equal((purchases, business), (game.Analytics.Of("purchase").Count, game.Analytics.Of("business").Count));
    }

    private void BuyOnScreen(string product)
    {
        game.Tap(product == Vip ? "Button VIP" : "Button Shop");
        game.Wait(0.5);
        Vector2 buy = game.PointOf(product == Vip ? "Button Buy" : "Product 1/Button Buy");
        game.Press(buy);
        game.Release(buy);
        game.Step(2);
    }

    // Each notice stays owed until it is closed, and the ones that came while it was up follow it, once the lobby is free.
    [Fact]
    public void PurchasesThatArriveTogetherAreToldOneAfterTheOtherOnceTheLobbyIsFree()
    {
        game.StartInLobby();
        GUIManager.Instance.PopupController.DisplaySettingPopup(null);
        game.Step();
        game.Store.Deliver(Gems);
        game.Wait(1);
        Assert.False(IsAlertUp);

        game.Back();
        game.WaitUntil(() => IsAlertUp, 2);
        Assert.Contains(Strings.Format("message.purchasearrived", 100), game.Texts());
        game.Store.Deliver("pebblemarch.gems600");
        game.Wait(1);
        game.Tap("Button Okay");
        game.WaitUntil(() => IsAlertUp, 2);
        Assert.Contains(Strings.Format("message.purchasearrived.noads", 600), game.Texts());
        game.Tap("Button Okay");
        game.Wait(1);
        Assert.False(IsAlertUp);
        Assert.False(game.Stored.Values.ContainsKey("arrivedpurchases"));
    }

    // A notice owed that cannot be read still says that a purchase came through, and the save as it was is kept, as for any value.
    [Theory]
    [InlineData("abc")]
    [InlineData(",7,x")]
    public void AnOwedNoticeThatCannotBeReadStillTellsThatAPurchaseCameThrough(string owed)
    {
        game.Having(("arrivedpurchases", owed));
        game.StartInLobby();
        var told = new HashSet<string>();
        for (int alert = 0; alert < 4; alert++)
        {
            game.Wait(1);
            if (!IsAlertUp) break;
            told.UnionWith(game.Texts());
            game.Tap("Button Okay");
        }

        Assert.Contains(Strings.Get("message.purchasearrived.unknown"), told);
        Assert.Contains(Strings.Format("message.savereset", "save.damaged-1.db"), told);
        Assert.Equal(1, game.Stored.DamagedCopiesAsked);
        Assert.False(IsAlertUp);
        Assert.False(game.Stored.Values.ContainsKey("arrivedpurchases"));
    }

    // A product this version does not sell is neither paid nor confirmed: it waits at the store for a version that sells it.
    [Fact]
    public void APurchaseOfAProductThatIsNotSoldStaysWithTheStore()
    {
        for (int start = 0; start < 2; start++)
        {
            game.StartInLobby();
            int before = User.Cash;
            if (start == 0) game.Store.Deliver("pebblemarch.gems999");
            game.Wait(1);
            Assert.Equal(before, User.Cash);
            Assert.Equal((1, "pebblemarch.gems999"), (game.Store.Pending.Count, game.Store.Pending[0].ProductId));
            Assert.Equal(("pebblemarch.gems999", PurchaseAnswer.Pending), game.Store.Processed[^1]);
            Assert.DoesNotContain(game.Stored.Values.Keys, key => key.StartsWith("paidpurchase_", StringComparison.Ordinal));
            Assert.Contains(game.Logged, entry => entry.Message.Contains("pebblemarch.gems999", StringComparison.Ordinal));
            Assert.Empty(game.Analytics.Of("business"));
            game.Quit();
        }
        Assert.Equal(2, game.Store.Processed.Count);
    }
}
