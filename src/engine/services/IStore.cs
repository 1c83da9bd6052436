namespace Pebblemarch.Engine;

public enum ProductKind { Consumable, NonConsumable }

/// <summary>The game's answer to a purchase the store offers it.</summary>
public enum PurchaseAnswer { Complete, Pending }

/// <summary>Why the store could not start.</summary>
public enum StoreStartFailure { Offline }

/// <summary>Why the store did not sell a product.</summary>
public enum PurchaseRefusal { NotForSale, Cancelled, Declined }

/// <summary>A product to sell, as the game registers it.</summary>
public readonly record struct ProductEntry(string Id, ProductKind Kind);

/// <summary>The store that sells the game's products. It calls the seller on the main thread.</summary>
public interface IStore
{
    /// <summary>Registers the products; the seller hears <see cref="ISeller.OnInitialized"/> or the failure later.</summary>
    void Initialize(ISeller listener, IReadOnlyList<ProductEntry> products);
}

/// <summary>What the store tells the game, which sells through it.</summary>
public interface ISeller
{
    void OnInitialized(IStoreShelf controller, IPurchaseHistory extensions);

    void OnInitializeFailed(StoreStartFailure reason);

    /// <summary>A paid or restored purchase. "Pending" leaves it with the store, which offers it again later.</summary>
    PurchaseAnswer ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseRefusal reason);

    /// <summary>
    /// The store's own record of purchases could not be read whole: a copy of it is kept aside as <paramref name="file"/>, or, where
    /// none could be made, it is left as it is under that name. True once the player is sure to hear of it, after which the store may
    /// write its record anew from what it could read.
    /// </summary>
    bool OnRecordUnreadable(string file, bool isKeptAside);

    /// <summary>The store's own record of purchases was read whole, so what could not be read of it at an earlier start now can.</summary>
    void OnRecordRead();
}

/// <summary>The products as the store lists them, and the checkout.</summary>
public interface IStoreShelf
{
    /// <summary>The product of that id as the store lists it now, or null.</summary>
    StoreProduct? Product(string id);

    /// <summary>Shows the player the checkout; the answer comes through the seller.</summary>
    void Checkout(StoreProduct product, string payload);
}

/// <summary>The purchases made before.</summary>
public interface IPurchaseHistory
{
    /// <summary>Offers the earlier purchases again through <see cref="ISeller.ProcessPurchase"/>, then reports success.</summary>
    void OfferAgain(Action<bool> done);
}
