namespace Pebblemarch.Core;

/// <summary>One passive upgrade: how its value and its cost in gems grow with its level.</summary>
public sealed record PassiveData
{
    public required int Order { get; init; }

    /// <summary>A <see cref="PassiveType"/> number.</summary>
    public required int SkillType { get; init; }

    /// <summary>A string-table key.</summary>
    public required string Description { get; init; }

    /// <summary>The value at level 1.</summary>
    public required float BaseValue { get; init; }

    public required float LevelUpValue { get; init; }

    /// <summary>The cost of leaving level 1.</summary>
    public required int LevelUpCost { get; init; }

    public required int CostUp { get; init; }

    public required int MaxLevel { get; init; }

    public static PassiveData LoadFromPlist(PList fields) => new()
    {
        Order = fields.GetInt("Order"),
        SkillType = fields.GetInt("SkillType"),
        Description = fields.GetText("Description"),
        BaseValue = fields.GetReal("BaseValue"),
        LevelUpValue = fields.GetReal("LevelUpValue"),
        LevelUpCost = fields.GetInt("LevelUpCost"),
        CostUp = fields.GetInt("CostUp"),
        MaxLevel = fields.GetInt("MaxLevel"),
    };
}
