/*
 * Locks the friend-list and passive buttons by player level and lights their red dots when
 * something can be had. The dots are worked out afresh from the player's current state on each
 * check. A click passes the input hold first, then the lock, and only then opens its popup and
 * informs a running tutorial.
 */
namespace Pebblemarch.Lobby;

// The friend-list and passive buttons, with their locks and red dots.
public sealed partial class UILobbyMain
{
    public TutorialLockButton buttonFriendAnimal = null!;
    public TutorialLockButton buttonPassive = null!;
    public Node animalFriendRedDot = null!;
    public Node passiveRedDot = null!;

    private static bool AreFriendsUnlocked => User.Level >= Tables.Global.TutorialFriendAnimalUnlockLevel;

    private static bool ArePassivesUnlocked => User.Level >= Tables.Global.TutorialUpgradeUnlockLevel;

    private bool IsInputHeld => TimelineEvents.IsTimelinePlaying || Tutorial.IsHoldOnState() || IsTimelineHoldOnState();

    public void CheckTutorialButtons()
    {
        buttonFriendAnimal.Enable(AreFriendsUnlocked);
        buttonPassive.Enable(ArePassivesUnlocked);
    }

    /// <summary>
    /// The dot needs a merge animal the player has already reached whose friend is not yet owned. A
    /// FriendID of 0 means that the animal has no friend.
    /// </summary>
    public void CheckAnimalFriendRedDot() => animalFriendRedDot.SetActive(AreFriendsUnlocked && Tables.Animals.Values.Any(animal =>
        animal is { IsMergeAnimal: 1, FriendID: not 0 } && animal.ID <= User.LastEnableModelID && !User.IsFriendOwned(animal.FriendID)));

    public void DisableAnimalFriendRedDot() => animalFriendRedDot.SetActive(false);

    /// <summary>
    /// One passive below its highest level is enough, and a cost equal to the gems held counts as
    /// affordable.
    /// </summary>
    public void CheckPassiveRedDot() => passiveRedDot.SetActive(
        ArePassivesUnlocked && User.passives.Values.Any(passive => !passive.IsMaxLevel() && passive.levelUpCost <= User.Cash));

    public void DisablePassiveRedDot() => passiveRedDot.SetActive(false);

    /// <summary>Opens the list of friend animals.</summary>
    public void OnClickPurchaseAnimalButton()
    {
        Sfx.Play(AudioClipType.button);
        // The hold is tested first, so a locked button shows no message while a timeline or
        // tutorial holds the input.
        if (IsInputHeld || SaysWhenUnlocked(buttonFriendAnimal, Tables.Global.TutorialFriendAnimalUnlockLevel)) return;
        Popups.DisplayAnimalListPopup();
        if (Tutorial.IsTutorial) Tutorial.OnAnimalListButtonClicked?.Invoke();
    }

    public void OnClickPassiveButton()
    {
        Sfx.Play(AudioClipType.button);
        if (IsInputHeld || SaysWhenUnlocked(buttonPassive, Tables.Global.TutorialUpgradeUnlockLevel)) return;
        Popups.DisplayPassivePopup(null);
        if (Tutorial.IsTutorial) Tutorial.UpgradePassiveButtonClicked();
    }

    // A locked button that did nothing at all would look broken.
    private static bool SaysWhenUnlocked(TutorialLockButton button, float level)
    {
        // The level is rounded up because the player's level is whole: a requirement of 4.5 is
        // first met at level 5.
        if (button.isLock) UIToastMessage.Instance.ShowBottomMessage(Strings.Format("ui.unlocksatlevel", (int)MathF.Ceiling(level)));
        return button.isLock;
    }

    private void PassiveLevelUpEvent(Passive passive)
    {
        // A better discount changes the price on offer, so the purchase button is set again.
        if (passive.type == PassiveType.AnimalDiscount) purchaseAnimalButton.SetRandomPurchaseButton();
        CheckPassiveRedDot();
    }

    private void CashChanged(int amount) => CheckPassiveRedDot();
}
