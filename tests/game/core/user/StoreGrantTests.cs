/*
 * Buys or restores one altered store row in a fresh lobby, and compares the gems gained and the
 * no-ads and VIP states with what that kind of purchase should give.
 */
namespace Pebblemarch.Tests;

public class StoreGrantTests
{
    [Theory]
    [InlineData(ProductStoreType.Normal, 0, false, 100, false, false)]
    [InlineData(ProductStoreType.Normal, 1, false, 100, true, false)]
    [InlineData(ProductStoreType.Normal, 1, true, 0, false, false)]
    [InlineData(ProductStoreType.VIP, 0, false, 100, true, true)]
    [InlineData(ProductStoreType.VIP, 0, true, 0, true, true)]
    public void APurchaseGrantsItsRowAndARestoreOnlyVip(ProductStoreType type, int rowNoAds, bool restore, int gems, bool noAds, bool vip)
    {
        using var game = new GameDriver().StartInLobby();
        var user = UserManager.Instance;
        // The copy made by "with" leaves the shared table row as it was for other tests, while
        // type, no-ads and amount come from the case.
        var row = LogicDataManager.Instance.StoreDataStorage.StoreDataIdDict[1] with { Type = (int)type, NoAds = rowNoAds, Amount = 100 };
        int before = user.Cash;
        user.PurchasedProduction(row, restore);
        Assert.Equal((gems, noAds, vip, vip), (user.Cash - before, user.NoAds, user.IsVIP, user.IsAutoTouchTime()));
    }
}
