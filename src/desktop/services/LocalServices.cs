using System.Globalization;

namespace Pebblemarch.Desktop;

/// <summary>The desktop's own videos, store and analytics.</summary>
public static class LocalServices
{
    public static ServiceSet Install(ServiceSet services, string folder, TimeProvider clock)
    {
        var events = new EventFile(folder, clock);
        return services.Set<IAdMediation>(new LocalAds()).Set<IStore>(new LocalStore(folder, Listing))
            .Set<IAnalytics>(events).Set<IProgressAnalytics>(events).Set<IAttribution>(events);
    }

    /// <summary>The store's name and price of a row of the "Store" table, from its price text such as "$0.99".</summary>
    public static StoreListing? Listing(string productId)
    {
        if (!LogicDataManager.Instance.StoreDataStorage.StoreDataDict.TryGetValue(productId, out StoreData? row)) return null;
        string digits = new([.. row.PriceString.Where(letter => char.IsAsciiDigit(letter) || letter == '.')]);
        if (!decimal.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal price)) return null;
        bool isVip = row.Type == (int)ProductStoreType.VIP;
        string title = isVip ? Strings.Get("localservices.store.vip") : Strings.Format("localservices.store.gems", row.Amount);
        return new StoreListing(title, new ProductPrice(price, "USD", row.PriceString), isVip);
    }
}
