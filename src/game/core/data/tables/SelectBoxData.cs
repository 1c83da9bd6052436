namespace Pebblemarch.Core;

/// <summary>A box that lets the player choose one of two rare animals.</summary>
public sealed record SelectBoxData
{
    public int ID { get; init; }

    /// <summary>The box comes only once this animal is discovered.</summary>
    public required int MinAnimal { get; init; }

    public required int AppearDay { get; init; }

    /// <summary>It comes after this hour, on a day after the previous box.</summary>
    public required int AppearHour { get; init; }

    /// <summary>The string-table key of the box's reminder, whose {0} is the gems.</summary>
    public required string message { get; init; }

    public required int animal1 { get; init; }

    public required int animal2 { get; init; }

    public required int RewardCash { get; init; }

    public static SelectBoxData LoadFromPlist(PList fields) => new()
    {
        MinAnimal = fields.GetInt("MinAnimal"),
        AppearDay = fields.GetInt("AppearDay"),
        AppearHour = fields.GetInt("AppearHour"),
        message = fields.GetText("message"),
        animal1 = fields.GetInt("animal1"),
        animal2 = fields.GetInt("animal2"),
        RewardCash = fields.GetInt("RewardCash"),
    };
}
