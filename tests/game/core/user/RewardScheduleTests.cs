/*
 * Checks the rules for when rewards fall due by passing fixed times to RewardSchedule, mostly at
 * the exact edge of a limit.
 */
namespace Pebblemarch.Tests;

// Times are hours since the midnight that began the install day.
public class RewardScheduleTests
{
    private static readonly DateTime InstallDay = new(2027, 3, 1);

    /// <summary>
    /// Hour 34 is ten o'clock on the day after the install. A reward shown at 9:30 is due again
    /// half an hour later, but one shown at exactly 10:00 waits until the next day.
    /// </summary>
    [Theory]
    [InlineData(null, 34)]
    [InlineData(48 + 9.5, 48 + 10)]
    [InlineData(48 + 10.0, 72 + 10)]
    public void TheDailyRewardRenewsAtTen(double? shown, double due)
    {
        DateTime? lastShown = shown is { } hours ? InstallDay.AddHours(hours) : null;
        Assert.False(RewardSchedule.IsDailyRewardDue(InstallDay.AddHours(due).AddTicks(-1), InstallDay, lastShown));
        Assert.True(RewardSchedule.IsDailyRewardDue(InstallDay.AddHours(due), InstallDay, lastShown));
    }

    /// <summary>
    /// With an hour of 2, the box is not yet due at exactly 26, which is 2:00 on the next day, but
    /// is 36 seconds later.
    /// </summary>
    [Theory]
    [InlineData(6, 26, false)]
    [InlineData(6, 26.01, true)]
    [InlineData(5, 99, false)]
    public void ASelectBoxNeedsItsAnimalAndItsHourOnTheNextDay(int newest, double now, bool due)
    {
        using var game = new GameDriver().StartManagers();
        var box = Tables.SelectBoxes[1] with { MinAnimal = 6, AppearHour = 2 };
        Assert.Equal(due, RewardSchedule.IsSelectBoxDue(box, newest, InstallDay.AddHours(now), InstallDay.AddHours(23.9)));
    }

    [Fact]
    public void TimeAwayCountsBetweenItsLimits()
    {
        using var game = new GameDriver().StartManagers();
        double least = Tables.Global.OfflineRewardEnableTime * 60, most = Tables.Global.OfflineGoldTimeMax * 60;
        // A negative absence, as after a clock set back, and one a second too short give null; the
        // shortest allowed counts, and the longest is a cap.
        double[] away = [-most, least - 1, least, most + 1];
        Assert.Equal([null, null, least, most], away.Select(s => RewardSchedule.OfflineSeconds(TimeSpan.FromSeconds(s), Tables.Global)));
    }
}
