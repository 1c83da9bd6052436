/*
 * Tells popups apart; NameOf builds the template's name from the member's name, so renaming one
 * changes what is loaded.
 */
namespace Pebblemarch.Core;

public enum UIPopupType
{
    Nothing, Alert, AnimalList, OpenNewAnimal, OfflineReward, LevelUp, Settings, Shop, Passive,
    Reward, SelectAnimal, VIP, Language, GPGS, FreeBooster, Review, DailyReward,
}
