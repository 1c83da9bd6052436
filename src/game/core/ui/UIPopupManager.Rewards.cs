namespace Pebblemarch.Core;

// The popups that hand something out. The new-animal and level-up popups decide for themselves whether to offer a video.
public sealed partial class UIPopupManager
{
    public void DisplayOfflineRewardPopup(double seconds, BigInteger goldPerSec, PopupViewDelegate? viewDelegate) =>
        Show<UIOfflineRewardPopup>(UIPopupType.OfflineReward, viewDelegate, popup => popup.DrawPopup(seconds, goldPerSec));

    /// <summary>
    /// Offers the offline gold that the save owes, as it stands when the popup is drawn. An offer already open is drawn afresh
    /// with it, never opened twice, so that the same gold cannot be taken twice.
    /// </summary>
    public void DisplayOwedOfflineRewardPopup() => DisplayPopup(UIPopupType.OfflineReward, () =>
    {
        if (UserManager.Instance.OwedOfflineReward is not { } owed) return;
        if (GetCurrentPopup(UIPopupType.OfflineReward) is not UIOfflineRewardPopup popup)
        {
            popup = (UIOfflineRewardPopup)GeneratePopup(UIPopupType.OfflineReward, true);
            popup.SetViewDelegate(new PopupViewDelegate(), false);
        }
        popup.DrawPopup(owed);
    });

    public void DisplayDailyRewardPopup() => Show<UIDailyRewardPopup>(UIPopupType.DailyReward, null, popup => popup.DrawPopup());

    public void DisplayLevelUpPopup(int level, bool displayAdButton, PopupViewDelegate? viewDelegate) =>
        Show<UILevelUpPopup>(UIPopupType.LevelUp, viewDelegate, popup => popup.DrawPopup(level));

    public void DisplayFreeBoosterPopup(bool isAd) =>
        Show<UIFreeBoosterPopup>(UIPopupType.FreeBooster, null, popup => popup.DrawPopup(isAd), ignoreESCKey: true);

    public void DisplayReviewPopup() => Show<UIReviewPopup>(UIPopupType.Review, null, _ => { });

    public void DisplayOpenNewAnimalPopup(int id, bool displayAdButton, PopupViewDelegate? viewDelegate) =>
        Show<UIOpenNewAnimalPopup>(UIPopupType.OpenNewAnimal, viewDelegate, popup => popup.DrawPopup(id));

    public void DisplaySelectBoxNewAnimalPopup(int selectBoxID, int animalID, PopupViewDelegate? viewDelegate) =>
        Show<UIOpenNewAnimalPopup>(UIPopupType.OpenNewAnimal, viewDelegate, popup => popup.DrawPopup(selectBoxID, animalID));

    public void DisplaySelectAnimalPopup(SelectBoxData data, PopupViewDelegate? viewDelegate) =>
        Show<UISelectAnimalPopup>(UIPopupType.SelectAnimal, viewDelegate, popup => popup.DrawPopup(data), ignoreESCKey: true);

    public void DisplayGoldRewardPopup(string title, BigInteger gold, bool isAD, PopupViewDelegate? viewDelegate) =>
        Show<UIRewardPopup>(UIPopupType.Reward, viewDelegate, popup => popup.DrawPopup(title, gold, isAD));

    public void DisplayAnimalRewardPopup(string title, int animalID, bool isAD, PopupViewDelegate? viewDelegate) =>
        Show<UIRewardPopup>(UIPopupType.Reward, viewDelegate, popup => popup.DrawPopup(title, animalID, isAD));
}
