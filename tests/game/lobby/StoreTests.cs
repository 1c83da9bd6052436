/*
 * Buys from the shop and from the VIP offer against a fake store whose start, prices and payment
 * outcome each test chooses. The outcomes are set before the purchase is tapped, and the tests
 * then wait for the alert that reports the result. They check the gems or VIP state gained, the
 * busy indicator, and which popups remain open under the alert. A veteran at level 20 is the
 * starting player.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran(level: 20);

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    private static UserManager User => UserManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Outcome.Succeed, new[] { "$1.49", "$2.99", "$4.99", "$9.99", "$19.99" })]
    [InlineData(Outcome.Stall, new[] { "$0.99", "$2.99", "$4.99", "$9.99", "$19.99" })]
    public void TheShopListsTheProductsByPriorityAtTheStoresPricesOrElseTheTables(Outcome store, string[] prices)
    {
        game.Store.Starting = store;
        // One price differs from the table, which tells the two sources apart: a store that
        // started shows $1.49 for the first product, one that stalls leaves the table's $0.99.
        game.Store.Prices["pebblemarch.gems100"] = 1.49m;
        game.StartInLobby().Tap("Button Shop");
        game.Wait(0.5);
        Assert.True(game.Sees("Gem Bar/Gems"));
        (string Amount, string Price, bool NoAds)[] shown = [.. Enumerable.Range(1, 5).Select(i => (
            Text($"Product {i}/Amount"), Text($"Product {i}/Button Buy/Face/Price"), game.Sees($"Product {i}/No Ads")))];
        Assert.Equal(["100", "330", "600", "1300", "3000"], shown.Select(row => row.Amount));
        Assert.Equal(prices, shown.Select(row => row.Price));
        Assert.Equal([false, false, true, true, true], shown.Select(row => row.NoAds));
        // Five rows are read above, so this is what proves that the list ends there.
        Assert.False(game.Sees("Product 6"));
    }

    [Theory]
    [InlineData(Outcome.Succeed, "uishop_buysuccess", 330)]
    [InlineData(Outcome.Fail, "uishop_buyfail", 0)]
    public void AProductIsBoughtUnderTheBusyIndicatorAndTheShopStaysOpen(Outcome paying, string message, int gems)
    {
        game.Store.Paying = paying;
        game.Having(("cash", 0)).StartInLobby().Tap("Button Shop");
        game.Wait(0.5);
        // Press and release are sent by hand so that the indicator can be checked straight after
        // the release, before WaitUntil gives the store time to answer.
        game.Press(game.PointOf("Product 2/Button Buy"));
        game.Release(game.PointOf("Product 2/Button Buy"));
        Assert.True(UIIndicator.checkEnable());
        game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.Alert, 2);
        Assert.Contains(Strings.Get(message), game.Texts());
        Assert.Equal(gems, User.Cash);
        Assert.False(UIIndicator.checkEnable());

        game.Tap("Button Okay");
        game.Wait(0.5);
        // Okay dismisses the alert alone; the shop beneath it becomes current again and needs its
        // own Back, which also takes the gem bar away.
        Assert.Equal(UIPopupType.Shop, Popups.GetCurrentEnabledPopup());
        game.Back();
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Nothing, Popups.GetCurrentEnabledPopup());
        Assert.False(game.Sees("Gem Bar/Gems"));
    }

    [Fact]
    public void AFailedVipPurchaseLeavesTheOfferArmedAndASuccessfulOneClosesIt()
    {
        game.Store.Paying = Outcome.Fail;
        game.StartInLobby().Tap("Button VIP");
        game.Wait(0.5);
        Assert.Contains("500", game.Texts());
        Assert.Contains("$9.99", game.Texts());

        game.Tap("Button Buy");
        game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.Alert, 2);
        // Two popups are the alert and the offer still open beneath it. After the successful
        // purchase the count is 1, because the offer has closed and the alert stands alone.
        Assert.Equal(2, Popups.GetCurrentEnablePopupCount());
        game.Tap("Button Okay");
        game.Wait(0.5);
        // With the alert gone, a Back at this point must still leave the offer as the current
        // popup, and its Buy button must work a second time.
        game.Back();
        Assert.Equal(UIPopupType.VIP, Popups.GetCurrentEnabledPopup());

        game.Store.Paying = Outcome.Succeed;
        game.Tap("Button Buy");
        game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.Alert, 2);
        Assert.Equal(1, Popups.GetCurrentEnablePopupCount());
        Assert.Contains(Strings.Get("uishop_buysuccess"), game.Texts());
        Assert.True(User.IsVIP);
    }

    private string Text(string target) => game.Find(target).Get<Label>()!.Text;
}
