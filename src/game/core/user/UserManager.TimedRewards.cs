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

        if (Save.GetDate(ConstValues.key_lastplaytime) is { } lastPlayed)
        {
            Save.Delete(ConstValues.key_lastplaytime);
            if (RewardSchedule.OfflineSeconds(GameTime.UtcNow - lastPlayed, Tables.Global) is { } seconds && MainScreen is not null)
            {
                var goldPerSec = BigInteger.FloatMultiplication(GetGoldPerSec(), Tables.Global.OfflineGoldPercent);
                GUIManager.Instance.PopupController.DisplayOfflineRewardPopup(seconds, goldPerSec, null);
            }
        }

        AutoSaveLastPlayedTime = true;
        ResetAutoSaveLastPlayedTimeDelay();
    }

    public void CheckDailyRewardPopup()
    {
        if (InFirstTutorial || Save.GetDate(ConstValues.key_installdate) is not { } installed)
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
