namespace Pebblemarch.Core;

/// <summary>One kind of animal. Merging two animals of id n makes the animal of id n + 1.</summary>
public sealed record AnimalData
{
    public int ID { get; init; }

    /// <summary>The string-table key of the animal's name.</summary>
    public required string Name { get; init; }

    public required BigInteger GoldPerSecAmount { get; init; }

    public string GoldPerSec => GoldPerSecAmount.ToString();

    /// <summary>The experience of a merge that makes this kind.</summary>
    public required int MergeExp { get; init; }

    /// <summary>The name of its island model, board piece and picture.</summary>
    public required string Prefab { get; init; }

    /// <summary>The price of the first purchase for gold.</summary>
    public required BigInteger PriceGoldAmount { get; init; }

    public string PriceGold => PriceGoldAmount.ToString();

    public required BigInteger GoldPerTapAmount { get; init; }

    public string GoldPerTap => GoldPerTapAmount.ToString();

    /// <summary>Price growth per purchase, for the first 15 purchases.</summary>
    public required double PriceCoefficient { get; init; }

    /// <summary>Price growth per purchase after that.</summary>
    public required double PriceCoefficient16 { get; init; }

    public required int PriceCash { get; init; }

    /// <summary>Gold paid when the kind is discovered.</summary>
    public required BigInteger RewardGoldAmount { get; init; }

    public string RewardGold => RewardGoldAmount.ToString();

    /// <summary>Gems paid when the kind is discovered.</summary>
    public required int RewardCash { get; init; }

    /// <summary>The id of its friend animal; 0 for none.</summary>
    public required int FriendID { get; init; }

    /// <summary>1 for an animal of the merge ladder.</summary>
    public required int IsMergeAnimal { get; init; }

    /// <summary>The factor of the board's gold box while this is the newest kind.</summary>
    public required double SlotGoldBoxAdjustedGold { get; init; }

    public static AnimalData LoadFromPlist(PList fields) => new()
    {
        Name = fields.GetText("Name"),
        GoldPerSecAmount = fields.GetGold("GoldPerSec"),
        MergeExp = fields.GetInt("MergeExp"),
        Prefab = fields.GetText("Prefab"),
        PriceGoldAmount = fields.GetGold("PriceGold"),
        GoldPerTapAmount = fields.GetGold("GoldPerTap"),
        PriceCoefficient = fields.GetDouble("PriceCoefficient"),
        PriceCoefficient16 = fields.GetDouble("PriceCoefficient16"),
        PriceCash = fields.GetInt("PriceCash"),
        RewardGoldAmount = fields.GetGold("RewardGold"),
        RewardCash = fields.GetInt("RewardCash"),
        FriendID = fields.GetInt("FriendID"),
        IsMergeAnimal = fields.GetInt("IsMergeAnimal"),
        SlotGoldBoxAdjustedGold = fields.GetDouble("SlotGoldBoxAdjustedGold"),
    };
}
