namespace Pebblemarch.Core;

/// <summary>One player level.</summary>
public sealed record UserLevelData
{
    public int Level { get; init; }

    /// <summary>The number of open board slots.</summary>
    public required int MergeBoard { get; init; }

    /// <summary>The experience needed to leave this level.</summary>
    public required int Exp { get; init; }

    public required string GoldPerSec { get; init; }

    public required string LevelUpRewardGold { get; init; }

    /// <summary>Gems granted on reaching this level.</summary>
    public required int LevelUpRewardCash { get; init; }

    /// <summary>The island shown at this level, from 1.</summary>
    public required int Island { get; init; }

    public required BigInteger GoldPerTapAmount { get; init; }

    public string GoldPerTap => GoldPerTapAmount.ToString();

    public static UserLevelData LoadFromPlist(PList fields) => new()
    {
        MergeBoard = fields.GetInt("MergeBoard"),
        Exp = fields.GetInt("Exp"),
        GoldPerSec = fields.GetText("GoldPerSec"),
        LevelUpRewardGold = fields.GetText("LevelUpRewardGold"),
        LevelUpRewardCash = fields.GetInt("LevelUpRewardCash"),
        Island = fields.GetInt("Island"),
        GoldPerTapAmount = fields.GetGold("GoldPerTap"),
    };
}
