namespace Pebblemarch.Core;

// PENDING
public sealed class IAPManager : TMonoSingleton<IAPManager> { public static event Action<StoreData, bool> PurchasedProduction = (_, _) => { }; }
