/*
 * Checks the calendar arithmetic behind resets, timestamps and push notifications against fixed
 * dates. Only the notification test needs a running game, whose clock is set before it starts; the
 * rest pass their times in directly.
 */
using System.Globalization;

namespace Pebblemarch.Tests;

public class TimeUtilityTests
{
    [Fact]
    public void FindsTheLastReset()
    {
        var monday = At("2027-03-01 04:00");
        Assert.Equal(At("2027-02-28 05:00"), TimeUtility.CalculateLastHourResetTime(monday, 5, 0));
        // The last argument moves the reset back by hours: 5 less 2 is 03:00, which has already
        // passed at 04:00.
        Assert.Equal(At("2027-03-01 03:00"), TimeUtility.CalculateLastHourResetTime(monday, 5, 2));
        Assert.Equal(At("2027-02-22 05:00"), TimeUtility.CalculateLastWeeklyResetTime(monday, 1, 5, 0));
        Assert.Equal(At("2027-02-28 20:00"), TimeUtility.CalculateLastWeeklyResetTime(monday, 1, 5, 9));
        // A reset falling exactly on the given moment counts as the last one. Below, day -1 means
        // the last day of a month, and day 0 is refused.
        Assert.Equal(At("2027-03-01 04:00"), TimeUtility.CalculateLastMonthDayResetTime(monday, 1, 4));
        Assert.Equal(At("2027-02-28 00:00"), TimeUtility.CalculateLastMonthDayResetTime(monday, -1));
        Assert.ThrowsAny<ArgumentException>(() => TimeUtility.CalculateLastMonthDayResetTime(monday, 0));
    }

    [Fact]
    public void ReadsTimestampsAndDigitTexts()
    {
        // A day and a minute make 86400 + 60 seconds; the fraction is dropped.
        Assert.Equal(86460, TimeUtility.GetUnixTimestamp(At("1970-01-02 00:01:00.9")));
        Assert.Equal(At("1970-01-02 00:01"), TimeUtility.GetTimeFromTimestamp(86460));
        Assert.Equal(At("2027-03-01 18:45"), TimeUtility.GetDateTimeByDCTimeString("202703011845"));
        Assert.Equal(new TimeSpan(2, 3, 4, 0), TimeUtility.GetTimeSpanByDCTimeString("020304"));
    }

    /// <summary>
    /// Push day and interval are pinned separately: at 20:30 the day moves on to 08:00 on 2
    /// January, while the interval stays 24 hours. At 21:00 both agree, as 35 hours also lead to
    /// that morning.
    /// </summary>
    [Theory]
    [InlineData("2027-12-31 07:30", "2028-01-01 08:00", 24.5, "2027-12-31 09:00")]
    [InlineData("2027-12-31 20:30", "2028-01-02 08:00", 24, "2028-01-01 08:00")]
    [InlineData("2027-12-31 21:00", "2028-01-02 08:00", 35, "2028-01-01 08:00")]
    public void KeepsNotificationsOutOfTheNight(string now, string pushDay, double intervalHours, string reset)
    {
        using var game = new GameDriver { Clock = new(At(now)) }.Start();
        Assert.Equal(At(pushDay), TimeUtility.CalculatePushDay(1));
        Assert.Equal(intervalHours, TimeUtility.CalculatePushInterval(1).TotalHours);
        Assert.Equal(At(reset), TimeUtility.CalculatePushResetTime());
        Assert.Equal(At("2028-01-01 18:00"), TimeUtility.CalculaterFirstPush(1));
        // Of the 179 seconds gone by, only two full periods of 60 count.
        Assert.Equal(2, TimeUtility.CalculateRefreshTimes(At(now).AddSeconds(-179), 60));
    }

    private static DateTime At(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
