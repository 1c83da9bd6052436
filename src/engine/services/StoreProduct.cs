namespace Pebblemarch.Engine;

/// <summary>A product's price as the store shows it in the player's currency.</summary>
public sealed record ProductPrice(decimal LocalizedPrice, string CurrencyCode, string LocalizedPriceString);

/// <summary>A purchase the store has processed: the product's id and kind, its price and the receipt's JSON.</summary>
public sealed record StorePurchase(string ProductId, bool IsConsumable, ProductPrice Metadata, string Receipt);

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind, bool ForSale, bool HasReceipt, ProductPrice Metadata);
