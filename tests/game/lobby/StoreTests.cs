using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

// The store service refuses every purchase here, and knows no prices.
public sealed class StoreTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran(level: 20);

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShopListsTheProductsByPriorityAndStaysOpenAfterAFailedPurchase()
    {
        game.StartInLobby().Tap("Button Shop");
        game.Wait(0.5);
        Assert.True(game.Sees("Gem Bar/Gems"));
        (string Amount, string Price, bool NoAds)[] shown = [.. Enumerable.Range(1, 5).Select(i => (
            Text($"Product {i}/Amount"), Text($"Product {i}/Button Buy/Face/Price"), game.Sees($"Product {i}/No Ads")))];
        Assert.Equal([("100", "$0.99", false), ("330", "$2.99", false), ("600", "$4.99", true), ("1300", "$9.99", true), ("3000", "$19.99", true)], shown);
        Assert.False(game.Sees("Product 6"));

        game.Tap("Product 2/Button Buy");
        Assert.Equal(UIPopupType.Alert, Popups.GetCurrentEnabledPopup());
        Assert.Contains(Strings.Get("uishop_buyfail"), game.Texts());
        Assert.False(UIIndicator.checkEnable());
        game.Tap("Button Okay");
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Shop, Popups.GetCurrentEnabledPopup());

        game.Back();
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Nothing, Popups.GetCurrentEnabledPopup());
        Assert.False(game.Sees("Gem Bar/Gems"));
    }

    [Fact]
    public void AFailedVipPurchaseLeavesTheOfferArmedUnderTheAlert()
    {
        game.StartInLobby().Tap("Button VIP");
        game.Wait(0.5);
        Assert.Contains("500", game.Texts());
        Assert.Contains("$9.99", game.Texts());

        game.Tap("Button Buy");
        Assert.Equal(UIPopupType.Alert, Popups.GetCurrentEnabledPopup());
        Assert.Equal(2, Popups.GetCurrentEnablePopupCount());
        game.Tap("Button Okay");
        game.Wait(0.5);
        game.Back();
        Assert.Equal(UIPopupType.VIP, Popups.GetCurrentEnabledPopup());

        game.Tap("Button Cancel");
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Nothing, Popups.GetCurrentEnabledPopup());
        Assert.False(UserManager.Instance.IsVIP);
    }

    private string Text(string target) => game.Find(target).Get<Label>()!.Text;
}
