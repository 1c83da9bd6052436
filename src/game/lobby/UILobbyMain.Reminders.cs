/*
 * Turns table rows, saved dates and the current time into delays in seconds, and hands them to
 * LocalNotification. ScheduleReminders is the way in: the lobby calls it on a pause and on a
 * confirmed quit, each time after cancelling what was scheduled before. It passes a fixed ID to
 * three Register methods, which return without scheduling when their data is missing or their
 * conditions fail. The daily reminders take a run of IDs, one per day.
 */
using System.Globalization;

namespace Pebblemarch.Lobby;

// The reminders scheduled while the game is away: the next select box, the full offline reward and a week of daily gifts.
public sealed partial class UILobbyMain
{
    /// <summary>
    /// The daily reminders use pushID + i, so they fill 30 to 36. A new reminder needs an ID
    /// outside that run.
    /// </summary>
    private const int SelectBoxPushID = 10, OfflineRewardPushID = 20, DailyRewardPushID = 30;
    private const int DailyReminders = 7, MostDailyShares = 5;
    private const int SecondsPerDay = 86400;

    public void RegisterSelectBoxPush(int pushID)
    {
        // The sum of the three counts is the index of the next row: 1 + 0 + 2 gives rows[3], the
        // fourth box. Once the sum reaches the number of rows, no box is left to announce.
        int given = GetSelectBoxCount() + User.ReservedAnimalDataList.GetSelectBoxCount() + User.SelectBoxAnimalIDs.Count;
        IReadOnlyList<SelectBoxData> rows = LogicDataManager.Instance.SelectBoxDataStorage.SelectBoxDataList;
        if (given >= rows.Count) return;
        SelectBoxData row = rows[given];
        if (User.LastEnableModelID < row.MinAnimal) return;

        DateTime now = CommonLogic.GetCurrentTime();
        // The box is announced tomorrow even if the hour is still ahead today: at 09:00, an
        // AppearHour of 12 gives a delay of 27 hours.
        DateTime fireTime = now.Date.AddDays(1).AddHours(row.AppearHour);
        if (!Tables.Animals.TryGetValue(row.animal1, out AnimalData? first) || !Tables.Animals.TryGetValue(row.animal2, out AnimalData? second)) return;

        string title = $"{Strings.Get(first.Name)}{Strings.Get("push.selectboxtitle")}{Strings.Get(second.Name)}";
        string text = Strings.Get(row.message).Replace("{0}", row.RewardCash.ToString(CultureInfo.InvariantCulture));
        LocalNotification.SendNotification(pushID, SecondsUntil(fireTime, now), title, text, text);
    }

    public void RegisterOfflineReward(int pushID)
    {
        string text = Strings.Get("push.offlinereward");
        // The factor of 60 turns minutes into seconds. The cast comes after it, so part of a
        // minute still counts: 1.5 becomes 90.
        LocalNotification.SendNotification(pushID, (int)(Tables.Global.OfflineGoldTimeMax * 60), Strings.Get("appname"), text, text);
    }

    public void RegisterDailyRewardPush(int pushID)
    {
        if (!Save.Has(ConstValues.key_installdate)) return;
        string title = Strings.Get("appname");
        DateTime now = CommonLogic.GetCurrentTime();
        DateTime first;
        if (Save.Has(ConstValues.key_dailyreward))
        {
            if (Save.GetDate(ConstValues.key_dailyreward) is not { } claimed) return;
            // Counted from the last claim and not from now: a claim made before the gift hour
            // points to that same day, a later one to the day after.
            first = NextDailyHour(claimed);
        }
        else
        {
            if (Save.GetDate(ConstValues.key_installdate) is not { } installed) return;
            // Less than 24 hours after the install, the first reminder waits for tomorrow's gift
            // hour. After that, today's hour still counts if it lies ahead.
            first = installed.AddDays(1) <= now ? NextDailyHour(now) : now.Date.AddDays(1).AddHours(ConstValues.DailyRewardHours);
        }
        AddDailyRewardPushs(pushID, SecondsUntil(first, now), DailyReminders, title);
    }

    /// <summary>Schedules a reminder a day for <paramref name="count"/> days, each with the gems that its day's gift will hold.</summary>
    public void AddDailyRewardPushs(int pushID, int startDelay, int count, string title)
    {
        int firstShare = 1;
        if (Save.GetDate(ConstValues.key_installdate) is { } installed)
        {
            // The ten extra seconds outweigh the fraction that SecondsUntil cut off, which could
            // otherwise leave the span just short of a whole day and lower the share.
            DateTime firstTime = CommonLogic.GetCurrentTime().AddSeconds(startDelay + 10);
            // The cast drops part days, so 3.6 days give share 3, while 0.4 gives 0 and is raised
            // to 1.
            firstShare = Math.Clamp((int)(firstTime - installed.AddHours(ConstValues.DailyRewardHours)).TotalDays, 1, MostDailyShares);
        }
        int gems = (int)Tables.Global.DailyGem;
        for (int i = 0; i < count; i++)
        {
            // The share grows by one a day up to the cap: a first share of 3 gives 3, 4, 5, 5, 5,
            // 5, 5.
            int share = Math.Clamp(firstShare + i, 1, MostDailyShares);
            string text = Strings.Get("push.dailyreward").Replace("{0}", (share * gems).ToString(CultureInfo.InvariantCulture));
            LocalNotification.SendNotification(pushID + i, startDelay + i * SecondsPerDay, title, text, text);
        }
    }

    // Nothing is promised while the first-play tutorial runs, nor to a player who has turned reminders off.
    private void ScheduleReminders()
    {
        if (Tutorial.IsStartTutorial() || !User.Push) return;
        RegisterSelectBoxPush(SelectBoxPushID);
        RegisterOfflineReward(OfflineRewardPushID);
        RegisterDailyRewardPush(DailyRewardPushID);
    }

    /// <summary>The daily gift's hour on that day, or on the next once it has passed.</summary>
    private static DateTime NextDailyHour(DateTime time) =>
        time.Date.AddDays(time.Hour < ConstValues.DailyRewardHours ? 0 : 1).AddHours(ConstValues.DailyRewardHours);

    private static int SecondsUntil(DateTime time, DateTime now) => (int)(time - now).TotalSeconds;
}
