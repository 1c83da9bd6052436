/*
 * Shows an animal and pays its rewards while drawing, so a video only adds to what was paid. One
 * DrawPopup serves a revealed animal, the other a select box, and both start with DrawAnimal,
 * which resets the reward rows before any is added. Each accepted answer ends in Close, which
 * reports it and then looks for a tutorial or a new friend to offer.
 */
namespace Pebblemarch.Lobby;

/// <summary>Presents a newly revealed animal and pays its pending rewards. Friends and rare animals offer more for a video.</summary>
public sealed class UIOpenNewAnimalPopup : UIPrizeListPopup
{
    public Image imageIcon = null!;
    public Sprite spriteCoin = null!;
    public Label textName = null!;
    public Node objectAdCashButton = null!;

    private AnimalData data = null!;
    private int rewardCash;
    private bool enableNewFriendAnimalButton;

    public override UIPopupType GetPopupType() => UIPopupType.OpenNewAnimal;

    public void DrawPopup(int id)
    {
        DrawAnimal(id);
        enableNewFriendAnimalButton = data.FriendID != 0;
        BigInteger rewardGold = data.RewardGoldAmount;
        if (rewardGold > 0)
        {
            User.ApplyRewardGolds();
            // ApplyRewardGolds handles the pending gold, so this only announces it; Payout.Gold
            // would add the amount a second time.
            Payout.AnnounceGold(rewardGold);
            AddRewardRow(spriteCoin, $"x{rewardGold.ToAlphabetString()}");
        }
        PayGems(data.RewardCash);

        bool offersVideo = data.IsMergeAnimal != 1 && (rewardCash > 0 || rewardGold > 0);
        // Also true for merge animals from the limit on. Their visible OK button keeps cancel from
        // being held back, but the flag makes CloseWithoutVideo show an interstitial.
        displayAdButton = offersVideo || Tables.Global.AnimalGetAdsLimitAnimalLevel <= id;
        // With a video on offer, gems win over gold: 5 gems and 100 gold show the gem button, 100
        // gold alone the gold one.
        ShowOnly(!offersVideo ? objectOkayButton : rewardCash > 0 ? objectAdCashButton : objectAdButton);
    }

    public void DrawPopup(int selectBoxID, int animalID)
    {
        DrawAnimal(animalID);
        (enableNewFriendAnimalButton, displayAdButton) = (false, true);
        PayGems(Tables.SelectBoxes[selectBoxID].RewardCash);
        ShowOnly(objectAdCashButton);
    }

    public void OnClickOkayButton() => OfferVideo("New Animal Popup(Gold)", () =>
    {
        // The gold was handled once on drawing, so a multiple of 3 on 1000 gold adds 2000.
        Payout.Gold(BigInteger.FloatMultiplication(data.RewardGoldAmount, Tables.Global.AnimalGetAdsMultiple - 1));
        Close(1);
    });

    public void OnClickAdCashButton() => OfferVideo("New Animal Popup(Gem)", () =>
    {
        Payout.Gems(rewardCash);
        RefreshRedDot();
        Close(1);
    });

    public void OnClickCancelButton()
    {
        if (!ClaimByButton()) return;
        RefreshRedDot();
        CloseWithoutVideo();
    }

    protected override void OnBackKey()
    {
        if (!IsCancelHeldBack && Claim()) CloseWithoutVideo();
    }

    private void DrawAnimal(int id)
    {
        BeginShowing();
        data = Tables.Animals[id];
        ShowPortrait(imageIcon, data, 2);
        textName.Text = Strings.Get(data.Name);
        Sfx.Play(AudioClipType.newanimal);
    }

    private void PayGems(int gems)
    {
        // Kept even when zero, as DrawPopup reads it afterwards to choose the button.
        rewardCash = gems;
        if (gems <= 0) return;
        User.ApplyRewardCash();
        AddGemRow(gems);
    }

    private void ShowOnly(Node shown)
    {
        foreach (Node button in new[] { objectAdButton, objectAdCashButton, objectOkayButton }) button.SetActive(button == shown);
    }

    private void RefreshRedDot()
    {
        if (data.FriendID != 0) UILobbyMain.Current?.CheckAnimalFriendRedDot();
    }

    private void CloseWithoutVideo()
    {
        if (objectOkayButton.IsActive && displayAdButton) ADManager.Instance.ShowInterstitial("New Animal Popup");
        Close(cancelButtonIndex);
    }

    private void Close(int index)
    {
        buttonClickEvent(index, true);
        CheckTutorialAndNewFriendButton();
    }

    private void CheckTutorialAndNewFriendButton()
    {
        TutorialManager tutorial = TutorialManager.Instance;
        // A start tutorial takes precedence over the friend button. The flag is set only when
        // FriendID isn't 0, so the lookup below has a real id.
        if (tutorial.CheckAndPlayStartTutorials() || !enableNewFriendAnimalButton || tutorial.IsStartTutorial()) return;
        UILobbyMain.Current?.ShowNewFriendButton(Tables.Animals[data.FriendID]);
    }
}
