namespace Pebblemarch.Core;

/// <summary>One product of the store.</summary>
public sealed record StoreData
{
    public int ID { get; init; }

    /// <summary>Products of one type are listed highest first.</summary>
    public required int Priority { get; init; }

    /// <summary>A <see cref="ProductStoreType"/> number.</summary>
    public required int Type { get; init; }

    /// <summary>The id under which the store service knows the product.</summary>
    public required string PlayStore { get; init; }

    public required string AppStore { get; init; }

    /// <summary>Gems granted.</summary>
    public required int Amount { get; init; }

    /// <summary>1 if the product also removes interstitials.</summary>
    public required int NoAds { get; init; }

    /// <summary>Shown when the store service gives no price.</summary>
    public required string PriceString { get; init; }

    public static StoreData LoadFromPlist(PList fields) => new()
    {
        Priority = fields.GetInt("Priority"),
        Type = fields.GetInt("Type"),
        PlayStore = fields.GetText("PlayStore"),
        AppStore = fields.GetText("AppStore"),
        Amount = fields.GetInt("Amount"),
        NoAds = fields.GetInt("NoAds"),
        PriceString = fields.GetText("PriceString"),
    };
}
