namespace Pebblemarch.Lobby;

/// <summary>Offers the gold earned while the player was away: once, twice for a video, or not at all.</summary>
public sealed class UIOfflineRewardPopup : UIOfferPopup
{
    public Label textMessage = null!;

    private BigInteger rewardCoin;

    public override UIPopupType GetPopupType() => UIPopupType.OfflineReward;

    /// <summary>The gold of so many seconds away at so much gold a second, with the offline passive.</summary>
    public static BigInteger GetRewardCoin(double seconds, BigInteger goldPerSec) =>
        User.WithPassive(BigInteger.DoubleMultiplication(goldPerSec, seconds), PassiveType.OfflineEarning);

    public void DrawPopup(double seconds, BigInteger goldPerSec) => DrawPopup(GetRewardCoin(seconds, goldPerSec));

    public void DrawPopup(BigInteger rewardCoin)
    {
        Arm();
        this.rewardCoin = rewardCoin;
        textMessage.Text = $"+ {rewardCoin.ToAlphabetString()}";
    }

    public void OnClickOkayButton()
    {
        if (ClaimByButton()) okayButtonClicked();
    }

    public void OnClickAdButton() => OfferVideo("Offline Reward", () =>
    {
        Payout.Gold(rewardCoin * 2);
        User.SettleOfflineReward();
        buttonClickEvent(1, true);
    });

    public void OnClickCancelButton()
    {
        if (!Claim()) return;
        User.SettleOfflineReward();
        Answer(cancelButtonIndex);
    }

    protected override void OnBackKey()
    {
        if (Claim()) okayButtonClicked();
    }

    private void okayButtonClicked()
    {
        Payout.Gold(rewardCoin);
        User.SettleOfflineReward();
        if (User.LastEnableModelID >= Tables.Global.AnimalGetAdsLimitAnimalLevel) ADManager.Instance.ShowInterstitial("Offline reward");
        buttonClickEvent(1, true);
    }
}
