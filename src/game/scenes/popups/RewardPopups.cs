/*
 * Ties each popup type to the method that builds its view. The builders are handed over as
 * delegates rather than called here, so a type maps to a recipe and not to a finished node.
 */
namespace Pebblemarch.Scenes;

internal static class RewardPopups
{
    public static void Register()
    {
        PopupFrame.Register(UIPopupType.OfflineReward, GiftViews.Offline);
        PopupFrame.Register(UIPopupType.DailyReward, GiftViews.Daily);
        PopupFrame.Register(UIPopupType.FreeBooster, GiftViews.FreeBooster);
        PopupFrame.Register(UIPopupType.Reward, GiftViews.BoxReward);
        PopupFrame.Register(UIPopupType.Review, GiftViews.Review);
        PopupFrame.Register(UIPopupType.LevelUp, LevelUpView.Build);
        PopupFrame.Register(UIPopupType.OpenNewAnimal, AnimalPopupViews.NewAnimal);
        PopupFrame.Register(UIPopupType.SelectAnimal, AnimalPopupViews.SelectAnimal);
    }
}
