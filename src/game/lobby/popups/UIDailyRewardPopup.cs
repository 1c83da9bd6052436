namespace Pebblemarch.Lobby;

/// <summary>The daily gems, which grow over the first five days. They count as claimed as soon as they are shown, and are
/// shown again until they are paid.</summary>
public sealed class UIDailyRewardPopup : UIOfferPopup
{
    private const int DaysOfGrowth = 5;

    public Label textMessage = null!;

    private int rewardCash;

    public override UIPopupType GetPopupType() => UIPopupType.DailyReward;

    public void DrawPopup()
    {
        Arm();

        // Shown before and never paid, it keeps its amount and the hour it was first shown in.
        if (User.OwedDailyReward is { } owed)
        {
            rewardCash = owed;
        }
        else
        {
            rewardCash = GetRewardCash();
            DateTime now = GameTime.LocalNow;
            Save.SetDate(ConstValues.key_dailyreward, now.Date.AddHours(now.Hour));
            User.OwedDailyReward = rewardCash;
        }
        textMessage.Text = $"+ {rewardCash}";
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
        User.OwedDailyReward = null;
        buttonClickEvent(isDouble ? 1 : cancelButtonIndex, true);
    }
}
