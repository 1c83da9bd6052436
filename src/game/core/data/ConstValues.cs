using System.Collections.Immutable;

namespace Pebblemarch.Core;

/// <summary>The game's fixed numbers and the save keys that several screens share.</summary>
public static class ConstValues
{
    /// <summary>Seconds between the auto-tapper's taps.</summary>
    public const float autoTouchCooltime = 0.2f;

    /// <summary>A running booster can be renewed when fewer minutes than this remain.</summary>
    public const int adProductionCanResetMinute = 3;

    /// <summary>Seconds before a reward popup shows its cancel button.</summary>
    public const float CancelButtonDelay = 2f;

    /// <summary>The tap hint is shown until the island has been tapped this often.</summary>
    public const int RequireTapTutorialMessageTappingCount = 20;

    /// <summary>The hour of the day at which the daily reward renews.</summary>
    public const int DailyRewardHours = 10;

    public const string key_installdate = "installdate";
    public const string key_lastshowingvippopup = "lastshowingvippopup";
    public const string key_lastshowingreviewpopup = "lastshowingreviewpopup";
    public const string key_reviewpopup = "reviewpopup";
    public const string key_dailyreward = "dailyreward";
    public const string key_lastplaytime = "lastplaytime";

    /// <summary>The expiry of every booster of a VIP player.</summary>
    public static readonly DateTime VIPSystemExpiredTime = new(2199, 12, 30);

    /// <summary>The scale of the island's root, by island number minus one.</summary>
    public static readonly ImmutableArray<float> worldScale = [0.5f, 0.52f, 0.32f, 0.185f, 0.109f, 0.065f, 0.044f];

    /// <summary>The height of the present box, by island number minus one.</summary>
    public static readonly ImmutableArray<float> boxPositions = [0f, 0f, 0.055f, 0.14f, 0.58f, 0.72f, 0.82f];

    /// <summary>The scale of the animals' parent, by island number minus one.</summary>
    public static readonly ImmutableArray<float> animalScale = [1f, 1f, 0.9f, 0.75f, 0.6f, 0.54f, 0.5f];
}
