namespace Pebblemarch.Lobby;

/// <summary>The daily gems, which grow over the first five days. They count as claimed as soon as they are shown.</summary>
public sealed class UIDailyRewardPopup : UIOfferPopup
{
    private const int DaysOfGrowth = 5;

    public Label textMessage = null!;

    private int rewardCash;

    public override UIPopupType GetPopupType() => UIPopupType.DailyReward;

    public void DrawPopup()
    {
        Arm();
        rewardCash = GetRewardCash();
        textMessage.Text = $"+ {rewardCash}";
        DateTime now = GameTime.LocalNow;
        Save.SetDate(ConstValues.key_dailyreward, now.Date.AddHours(now.Hour));
    }

    public void OnClickAdButton() => OfferVideo("Daily Reward", () => GiveRewardCash(true));

    public void OnClickCancelButton()
    {
        if (ClaimByButton()) GiveRewardCash(false);
    }

    protected override void OnBackKey()
    {
        if (Claim()) GiveRewardCash(false);
    }

    private static int GetRewardCash()
    {
        int daily = (int)Tables.Global.DailyGem;
        if (Save.GetDate(ConstValues.key_installdate) is not { } installed) return daily;
        TimeSpan age = GameTime.LocalNow - installed - TimeSpan.FromHours(ConstValues.DailyRewardHours);
        return daily * Math.Clamp(age.Days, 1, DaysOfGrowth);
    }

    private void GiveRewardCash(bool isDouble)
    {
        Payout.Gems(isDouble ? rewardCash * 2 : rewardCash);
        buttonClickEvent(isDouble ? 1 : cancelButtonIndex, true);
    }
}
