/*
 * Runs a level-up from payment to follow-up. DrawPopup pays the gems at once and lists them, so
 * the buttons only decide about the video's extra. Each accepted answer reaches Dismiss, which
 * plays the orb or, with no empty heart left, just the closing animation. Both ways end in Finish,
 * which hides the popup and calls ShowOtherPopups.
 */
namespace Pebblemarch.Lobby;

/// <summary>Pays a new level's gems. Dismissed, it sends an orb to the island's hearts and may bring one more popup.</summary>
public sealed class UILevelUpPopup : UIPrizeListPopup
{
    public Sprite spriteSlot = null!;
    public Label textLevel = null!;
    public Label textLevelShadow = null!;
    public Template islandExpEffectPrefab = null!;

    private UserLevelData data = null!;
    private bool isLeaving;

    /// <summary>While the orb flies, the board refuses input.</summary>
    public static bool IsEXPAnimationPlaying { get; set; }

    public override UIPopupType GetPopupType() => UIPopupType.LevelUp;

    public void DrawPopup(int level)
    {
        IsEXPAnimationPlaying = false;
        BeginShowing();
        displayAdButton = Tables.Global.LevelUpAdsLimiteUserLevel <= User.Level;
        objectAdButton.SetActive(displayAdButton);
        objectOkayButton.SetActive(!displayAdButton);
        // Levels count from 1 and the table from 0, so level 1 reads entry 0.
        data = Tables.Levels[level - 1];
        textLevel.Text = textLevelShadow.Text = $"{level}";
        if (data.LevelUpRewardCash > 0)
        {
            User.Cash += data.LevelUpRewardCash;
            AddGemRow(data.LevelUpRewardCash);
        }
        // The popup's debt is cleared only once the gems are paid, and the follow-up is then owed
        // until ShowOtherPopups clears it.
        User.OwesLevelUpPopup = false;
        User.OwesLevelUpFollowUp = true;
        // Compares the board with the previous level's: level 5 checks entry 3 against entry 4.
        // Level 1 has no predecessor and is skipped.
        if (level > 1 && Tables.Levels[level - 2].MergeBoard < data.MergeBoard) AddRewardRow(spriteSlot, "UNLOCK", 0.8f);
    }

    public void OnClickOkayButton() => OfferVideo("Level Up Popup", () =>
    {
        // DrawPopup already paid the gems once, so only the rest is added: 50 gems at a multiple
        // of 3 pay 100 more, 150 in all. The cast drops any fraction.
        Payout.Gems((int)(data.LevelUpRewardCash * (Tables.Global.LevelUpAdsMultiple - 1)));
        Dismiss(1);
    });

    public void OnClickCancelButton()
    {
        if (ClaimByButton()) Dismiss(cancelButtonIndex);
    }

    /// <summary>Only reports: this popup closes through its orb.</summary>
    public override void buttonClickEvent(int index, bool destroy) => base.buttonClickEvent(index, false);

    /// <summary>
    /// With the orb still in the air nothing is done here, because its landing calls Finish.
    /// </summary>
    public override void EnablePopup()
    {
        // Covered and uncovered on its way out, it must not come back with dead buttons.
        if (!isLeaving) base.EnablePopup();
        else if (!IsEXPAnimationPlaying) Finish();
    }

    protected override void OnBackKey()
    {
        if (!IsCancelHeldBack && Claim()) Dismiss(cancelButtonIndex);
    }

    /// <summary>
    /// The flag is static, so a popup destroyed in mid-flight would otherwise leave the board
    /// refusing input.
    /// </summary>
    protected override void OnDestroyed() => IsEXPAnimationPlaying = false;

    /// <summary>Opens at most one popup after a level-up: the free booster at its level, else perhaps the review.</summary>
    public static void ShowOtherPopups()
    {
        User.OwesLevelUpFollowUp = false;
        UIPopupManager popups = GUIManager.Instance.PopupController;
        if (Tables.Global.TutorialBoosterUnlockLevel == User.Level && !User.IsGoldBonusTime()) popups.DisplayFreeBoosterPopup(false);
        else if (Tables.Global.RatePopupLevel <= User.Level && UIReviewPopup.MayAsk()) popups.DisplayReviewPopup();
    }

    private void Dismiss(int index)
    {
        // Set before the steps below, so that an EnablePopup from here on takes the leaving
        // branch.
        isLeaving = true;
        BlockInput();
        PlayIslandExpEffect();
        buttonClickEvent(index, true);
    }

    private void PlayIslandExpEffect()
    {
        UIWorldLevelComponent hearts = ((UILobbyTop)GUIManager.Instance.GetUI(UIType.LobbyTop)!).worldLevelComponent;
        if (hearts.GetNextEmptyExpIcon() is not { } heart)
        {
            hearts.LevelChanged();
            animator.PlayAnimation("Popup_close", Finish);
            return;
        }

        UILobbyMain main = UILobbyMain.Current!;
        var orb = InstantiationHelper.Instantiate<UIIslandExpEffect>(islandExpEffectPrefab, GUIManager.Instance.effectParent)!;
        orb.Node.Position = textLevel.Node.Position;
        // Asked before the flight and used at landing, where true skips the tutorial checks.
        bool changesIsland = main.CheckLevelWorld(0);
        animator.PlayAnimation("Popup_close", null);
        IsEXPAnimationPlaying = true;
        orb.Play(heart.Node.Position, () =>
        {
            IsEXPAnimationPlaying = false;
            hearts.LevelChanged();
            if (!changesIsland)
            {
                main.CheckTutorialButtons();
                TutorialManager.Instance.CheckAndPlayTutorials();
            }
            Finish();
        });
    }

    private void Finish()
    {
        isLeaving = false;
        // Raised by hand because buttonClickEvent here passes false for destroy. The popup is
        // hidden before ShowOtherPopups may open the next one.
        RaiseDestroyed();
        DisablePopup();
        DisableGameObject();
        ShowOtherPopups();
    }
}
