namespace Pebblemarch.Engine;

public enum ProductKind { Consumable, NonConsumable }

public enum PurchaseProcessingResult { Complete, Pending }

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailureReason
{
    PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, SignatureInvalid, UserCancelled, PaymentDeclined,
    DuplicateTransaction, Unknown,
}

/// <summary>A product to sell, as the game registers it.</summary>
public readonly record struct ProductDefinition(string Id, ProductKind Kind);

/// <summary>The store that sells the game's products. It calls its listener on the main thread.</summary>
public interface IStore
{
    /// <summary>Registers the products; the listener hears <see cref="IStoreListener.OnInitialized"/> or the failure later.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A paid or restored purchase. "Pending" leaves it with the store, which offers it again later.</summary>
    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

public interface IStoreController
{
    /// <summary>The product of that id as the store lists it now, or null.</summary>
    StoreProduct? Product(string id);

    void InitiatePurchase(StoreProduct product, string payload);
}

public interface IStoreExtensions
{
    /// <summary>Offers the earlier purchases again through <see cref="IStoreListener.ProcessPurchase"/>, then reports success.</summary>
    void RestoreTransactions(Action<bool> done);
}
