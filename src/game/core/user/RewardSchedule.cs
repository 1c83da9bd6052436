namespace Pebblemarch.Core;

/// <summary>When a returning player is owed something.</summary>
public static class RewardSchedule
{
    /// <summary>The seconds away that earn gold, or null after too short an absence (or a clock set back).</summary>
    public static double? OfflineSeconds(TimeSpan away, GlobalValueData global)
    {
        double seconds = Math.Min(away.TotalSeconds, global.OfflineGoldTimeMax * 60f);
        return seconds >= global.OfflineRewardEnableTime * 60f ? seconds : null;
    }

    /// <summary>The reward is first due at 10:00 on the day after the install, then at the first 10:00 after each showing.</summary>
    public static bool IsDailyRewardDue(DateTime now, DateTime installDay, DateTime? lastShown)
    {
        const int hour = ConstValues.DailyRewardHours;
        if (lastShown is { } shown && now < shown.Date.AddDays(shown.Hour < hour ? 0 : 1).AddHours(hour))
            return false;

        return now >= installDay.AddDays(1).AddHours(hour);
    }

    /// <summary>A box is due once its animal is discovered and its hour has passed on the day after the last box.</summary>
    public static bool IsSelectBoxDue(SelectBoxData box, int newestAnimalID, DateTime now, DateTime lastBox) =>
        newestAnimalID >= box.MinAnimal && now > lastBox.Date.AddDays(1).AddHours(box.AppearHour);
}
