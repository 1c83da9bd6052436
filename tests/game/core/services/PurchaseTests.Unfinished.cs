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

    // Wherever a kill cuts a purchase short, the next start leaves it paid once, reported at most once and finished at the store. The
    // player is told of it when that start is what paid it.
    [Theory]
    [InlineData("store paid", true)]
    [InlineData("commit durable", false)]
    [InlineData("purchase", false)]
    [InlineData("business", false)]
    [InlineData("store Complete", false)]
    public void AKillAtAnyEntryOfAPurchaseLeavesItPaidOnceAfterTheNextStart(string entry, bool paidAtTheStart)
    {
        game.StartInLobby();
        int before = User.Cash;
        journal.KillAfter = written => KindOf(written) == entry;
        Buy(Gems);
        game.Kill();
        journal.Restart();
        game.StartInLobby().Wait(1);

        Assert.Equal(before + 100, User.Cash);
        Assert.Equal(before + 100L, game.Stored["cash"]);
        Assert.Empty(game.Store.Pending);
        Assert.InRange(game.Analytics.Of("purchase").Count, 0, 1);
        Assert.InRange(game.Analytics.Of("business").Count, 0, 1);
        Assert.Equal(paidAtTheStart, IsAlertUp && game.Texts().Contains(Strings.Format("message.purchasearrived", 100)));

        game.Quit();
        game.StartInLobby();
        Assert.Equal(before + 100, User.Cash);
    }
}
