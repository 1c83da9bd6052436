namespace Pebblemarch.Engine;

/// <summary>A product's price as the store shows it in the player's currency.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string IsoCurrencyCode, string LocalizedPriceString);

/// <summary>A purchase the store has processed: the product's id and kind, its price and the receipt's JSON.</summary>
public sealed record StorePurchase(string ProductId, bool IsConsumable, ProductMetadata Metadata, string Receipt);

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId, ProductKind Kind, bool AvailableToPurchase, bool HasReceipt, ProductMetadata Metadata);
