namespace Pebblemarch.Core;

/// <summary>The passive upgrades. Every value is a percentage, except the factor <see cref="TapCriticalGold"/>.</summary>
public enum PassiveType
{
    AnimalDiscount = 1,
    GoldPerSec = 2,
    TapGold = 3,
    TapCriticalChance = 4,
    TapCriticalGold = 5,
    OfflineEarning = 6,
}
