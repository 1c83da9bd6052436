namespace Pebblemarch.Core;

// What a returning player is owed. Nothing is offered during the first-play tutorial.
public sealed partial class UserManager
{
    private const float autoSaveLastPlayedTimeDelay = 60;

    private float remainingSaveLastPlayedTimeDelay = autoSaveLastPlayedTimeDelay;

    /// <summary>Whether the last play time is stored every minute. Off from a pause until the time away has been counted.</summary>
    public bool AutoSaveLastPlayedTime { get; private set; }

    private static bool InFirstTutorial => TutorialManager.Instance?.IsStartTutorial() == true;

    public void SetLastPlayTime() => Save.SetDate(ConstValues.key_lastplaytime, GameTime.UtcNow);

    public void ResetAutoSaveLastPlayedTimeDelay() => remainingSaveLastPlayedTimeDelay = autoSaveLastPlayedTimeDelay;

    /// <summary>Offers the gold earned since the last play time, if the player was away long enough.</summary>
    public void CheckOfflineReward()
    {
        if (InFirstTutorial)
            return;

        if (Save.GetDate(ConstValues.key_lastplaytime) is { } lastPlayed)
        {
            Save.Delete(ConstValues.key_lastplaytime);
            var global = Tables.Global;
            double seconds = Math.Min((GameTime.UtcNow - lastPlayed).TotalSeconds, global.OfflineGoldTimeMax * 60f);
            if (seconds >= global.OfflineRewardEnableTime * 60f && MainScreen is not null)
            {
                var goldPerSec = BigInteger.FloatMultiplication(GetGoldPerSec(), global.OfflineGoldPercent);
                GUIManager.Instance.PopupController.DisplayOfflineRewardPopup(seconds, goldPerSec, null);
            }
        }

        AutoSaveLastPlayedTime = true;
        ResetAutoSaveLastPlayedTimeDelay();
    }

    /// <summary>The reward is first due at 10:00 on the day after the install, then at the first 10:00 after each showing.</summary>
    public void CheckDailyRewardPopup()
    {
        if (InFirstTutorial || Save.GetDate(ConstValues.key_installdate) is not { } installed)
            return;

        var now = GameTime.LocalNow;
        if (Save.GetDate(ConstValues.key_dailyreward) is { } shown)
        {
            int days = shown.Hour < ConstValues.DailyRewardHours ? 0 : 1;
            if (now - shown.Date < TimeSpan.FromDays(days, ConstValues.DailyRewardHours))
                return;
        }

        if (now - installed >= TimeSpan.FromDays(1, ConstValues.DailyRewardHours))
            GUIManager.Instance.PopupController.DisplayDailyRewardPopup();
    }

    /// <summary>Queues the next select box once its animal is discovered and its hour has passed on a day after the last box.</summary>
    public void CheckSelectBox()
    {
        if (InFirstTutorial || MainScreen is not { } screen)
            return;

        var boxes = LogicDataManager.Instance.SelectBoxDataStorage.SelectBoxDataList;
        int given = screen.GetSelectBoxCount() + ReservedAnimalDataList.GetSelectBoxCount() + SelectBoxAnimalIDs.Count;
        if (given >= boxes.Count || LastEnableModelID < boxes[given].MinAnimal)
            return;

        var now = GameTime.LocalNow;
        if (now - LastSelectBoxDate.Date > TimeSpan.FromDays(1, boxes[given].AppearHour))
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
        SetLastPlayTime();
    }
}
