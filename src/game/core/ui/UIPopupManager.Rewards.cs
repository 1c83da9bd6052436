namespace Pebblemarch.Core;

// The popups that hand something out. The new-animal and level-up popups decide for themselves whether to offer a video.
public sealed partial class UIPopupManager
{
    public void DisplayOfflineRewardPopup(double seconds, BigInteger goldPerSec, PopupViewDelegate? viewDelegate) =>
        Show<UIOfflineRewardPopup>(UIPopupType.OfflineReward, viewDelegate, popup => popup.DrawPopup(seconds, goldPerSec));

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
