namespace Pebblemarch.Lobby;

/// <summary>Offers the gold earned while the player was away: once, twice for a video, or not at all.</summary>
public sealed class UIOfflineRewardPopup : UIOfferPopup
{
    public Label textMessage = null!;

    private BigInteger rewardCoin;

    public override UIPopupType GetPopupType() => UIPopupType.OfflineReward;

    public void DrawPopup(double seconds, BigInteger goldPerSec)
    {
        Arm();
        float share = User.GetPassiveValue(PassiveType.OfflineEarning) * 0.01f;
        rewardCoin = BigInteger.FloatMultiplication(BigInteger.DoubleMultiplication(goldPerSec, seconds), share);
        textMessage.Text = $"+ {rewardCoin.ToAlphabetString()}";
    }

    public void OnClickOkayButton()
    {
        if (ClaimByButton()) okayButtonClicked();
    }

    public void OnClickAdButton() => OfferVideo("Offline Reward", () =>
    {
        Payout.Gold(rewardCoin * 2);
        buttonClickEvent(1, true);
    });

    public void OnClickCancelButton()
    {
        if (Claim()) Answer(cancelButtonIndex);
    }

    protected override void OnBackKey()
    {
        if (Claim()) okayButtonClicked();
    }

    private void okayButtonClicked()
    {
        Payout.Gold(rewardCoin);
        if (User.LastEnableModelID >= Tables.Global.AnimalGetAdsLimitAnimalLevel) ADManager.Instance.ShowInterstitial("Offline reward");
        buttonClickEvent(1, true);
    }
}
