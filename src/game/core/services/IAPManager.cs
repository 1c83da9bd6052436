namespace Pebblemarch.Core;

// PENDING: the store service is not joined yet; every request is refused.
public sealed class IAPManager : TMonoSingleton<IAPManager>
{
    public static event Action<StoreData, bool> PurchasedProduction = (_, _) => { };

    public bool IsInitialized() => false;

    public ProductMetadata? GetMetaData(string id) => null;

    public void Purchase(string productID, string payload, Action<bool, StorePurchase?, string> callback) =>
        callback(false, null, "Is not Initialized.");

    public void RestorePurchases(Action<bool>? taskDone) => taskDone?.Invoke(false);

    public string GetProductID(int iapDataId) =>
        LogicDataManager.Instance.StoreDataStorage.StoreDataIdDict.TryGetValue(iapDataId, out StoreData? row) ? row.PlayStore : "";
}
