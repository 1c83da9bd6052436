namespace Pebblemarch.Core;

// What a returning player is owed. Nothing is offered during the first-play tutorial.
public sealed partial class UserManager
{
    private const float autoSaveLastPlayedTimeDelay = 60;

    private float remainingSaveLastPlayedTimeDelay = autoSaveLastPlayedTimeDelay;
    private bool hasCheckedTimeAway;

    /// <summary>Whether the last play time is stored every minute. Off from a pause until the time away has been counted.</summary>
    public bool AutoSaveLastPlayedTime { get; private set; }

    private static bool InFirstTutorial => TutorialManager.Instance?.IsStartTutorial() == true;

    public void SetLastPlayTime() => Save.SetDate(ConstValues.key_lastplaytime, GameTime.UtcNow);

    public void ResetAutoSaveLastPlayedTimeDelay() => remainingSaveLastPlayedTimeDelay = autoSaveLastPlayedTimeDelay;

    /// <summary>Offers the gold earned since the last play time, if the player was away long enough.</summary>
    public void CheckOfflineReward()
    {
        hasCheckedTimeAway = true;
        if (InFirstTutorial)
            return;

        BigInteger? earned = null;
        if (Save.GetDate(ConstValues.key_lastplaytime) is { } lastPlayed)
        {
            Save.Delete(ConstValues.key_lastplaytime);
            if (RewardSchedule.OfflineSeconds(GameTime.UtcNow - lastPlayed, Tables.Global) is { } seconds && MainScreen is not null)
            {
                var goldPerSec = BigInteger.FloatMultiplication(GetGoldPerSec(), Tables.Global.OfflineGoldPercent);
                earned = UIOfflineRewardPopup.GetRewardCoin(seconds, goldPerSec);
            }
        }
        OfferOfflineReward(earned);

        AutoSaveLastPlayedTime = true;
        ResetAutoSaveLastPlayedTimeDelay();
    }

    /// <summary>An offline reward offered and not yet taken or given up, kept so that a kill cannot lose it.</summary>
    public BigInteger? OwedOfflineReward =>
        Save.Has(UserKeys.OfflineRewardOwed) ? SavedValue.Gold(UserKeys.OfflineRewardOwed, 0) : null;

    /// <summary>The daily gems shown and not yet paid, kept so that a kill cannot lose them.</summary>
    public int? OwedDailyReward
    {
        get => Save.Has(UserKeys.DailyRewardOwed) ? SavedValue.Int(UserKeys.DailyRewardOwed, 0) : null;
        set => StoreOrDelete(UserKeys.DailyRewardOwed, value);
    }

    /// <summary>The offline reward has been paid or given up.</summary>
    public void SettleOfflineReward() => Save.Delete(UserKeys.OfflineRewardOwed);

    public void CheckDailyRewardPopup()
    {
        if (InFirstTutorial)
            return;

        // Shown before a kill, it is shown again: it has counted as claimed since then.
        if (OwedDailyReward is not null)
        {
            if (!IsShowing(UIPopupType.DailyReward)) GUIManager.Instance.PopupController.DisplayDailyRewardPopup();
            return;
        }

        if (Save.GetDate(ConstValues.key_installdate) is not { } installed)
            return;

        if (RewardSchedule.IsDailyRewardDue(GameTime.LocalNow, installed, Save.GetDate(ConstValues.key_dailyreward)))
            GUIManager.Instance.PopupController.DisplayDailyRewardPopup();
    }

    /// <summary>Queues the next select box if it is due. Boxes on the board, waiting and opened all count as given.</summary>
    public void CheckSelectBox()
    {
        if (InFirstTutorial || MainScreen is not { } screen)
            return;

        var boxes = LogicDataManager.Instance.SelectBoxDataStorage.SelectBoxDataList;
        int given = screen.GetSelectBoxCount() + ReservedAnimalDataList.GetSelectBoxCount() + SelectBoxAnimalIDs.Count;
        var now = GameTime.LocalNow;
        if (given < boxes.Count && RewardSchedule.IsSelectBoxDue(boxes[given], LastEnableModelID, now, LastSelectBoxDate))
        {
            ReservedAnimalDataList.ReserveSelectBox(boxes[given], true);
            LastSelectBoxDate = now;
        }
    }

    // The time away is deleted as it is counted, so its gold is set aside in the same frame, added to any that an earlier
    // offer still owes, and offered as one amount.
    private void OfferOfflineReward(BigInteger? earned)
    {
        if (MainScreen is null)
            return;

        if (earned is { } gold)
            Save.SetText(UserKeys.OfflineRewardOwed, ((OwedOfflineReward ?? 0) + gold).ToString());
        else if (OwedOfflineReward is null || IsShowing(UIPopupType.OfflineReward))
            return;

        GUIManager.Instance.PopupController.DisplayOwedOfflineRewardPopup();
    }

    private static bool IsShowing(UIPopupType kind) => GUIManager.Instance.PopupController.GetCurrentPopup(kind) is not null;

    protected override void OnFrame()
    {
        if (!AutoSaveLastPlayedTime)
            return;

        if (remainingSaveLastPlayedTimeDelay > 0)
        {
            remainingSaveLastPlayedTimeDelay -= GameTime.Delta;
        }
        else
        {
            ResetAutoSaveLastPlayedTimeDelay();
            SetLastPlayTime();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;

        AutoSaveLastPlayedTime = false;

        // Leaving at the logo must not wipe out an absence that the lobby has yet to pay for.
        if (hasCheckedTimeAway || !Save.Has(ConstValues.key_lastplaytime))
            SetLastPlayTime();
    }
}
