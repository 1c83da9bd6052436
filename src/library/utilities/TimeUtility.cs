using System.Globalization;

namespace Quorvane.Library;

/// <summary>Timestamps, periodic reset times and times for notifications. Dates count by their clock reading, whatever their zone.</summary>
public static class TimeUtility
{
    private static readonly DateTime Origin = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public static long GetUnixTimestamp(DateTime date) => (date.Ticks - Origin.Ticks) / TimeSpan.TicksPerSecond;

    public static DateTime GetTimeFromTimestamp(long timestamp) => Origin.AddSeconds(timestamp);

    /// <summary>When a clock that runs <paramref name="timeOffset"/> hours ahead last struck <paramref name="resetHour"/>.</summary>
    public static DateTime CalculateLastHourResetTime(DateTime referenceTime, int resetHour, int timeOffset)
    {
        var shifted = referenceTime.AddHours(timeOffset);
        var reset = At(shifted, resetHour, DateTimeKind.Local);
        return (reset > shifted ? reset.AddDays(-1) : reset).AddHours(-timeOffset);
    }

    /// <summary>The last hour reset that fell on <paramref name="resetDay"/>, from Sunday 0 to Saturday 6.</summary>
    public static DateTime CalculateLastWeeklyResetTime(DateTime referenceTime, int resetDay, int resetHour, int timeOffset)
    {
        var reset = CalculateLastHourResetTime(referenceTime, resetHour, timeOffset);
        reset = reset.AddDays(resetDay - (int)reset.AddHours(timeOffset).DayOfWeek);
        while (reset > referenceTime)
            reset = reset.AddDays(-7);

        return reset;
    }

    /// <summary>The last reset on a day of the month. A negative day counts from the month's end, -1 being its last day.</summary>
    public static DateTime CalculateLastMonthDayResetTime(DateTime referenceTime, int resetDay, int resetHourInDay = 0)
    {
        ArgumentOutOfRangeException.ThrowIfZero(resetDay);
        var (year, month, _) = referenceTime;
        int day = resetDay > 0 ? resetDay : DateTime.DaysInMonth(year, month) + resetDay + 1;
        var reset = new DateTime(year, month, day, resetHourInDay, 0, 0, DateTimeKind.Local);
        return reset > referenceTime ? reset.AddMonths(-1) : reset;
    }

    /// <summary>Reads twelve digits: year, month, day, hour and minute.</summary>
    public static DateTime GetDateTimeByDCTimeString(string dateTimeString) =>
        DateTime.ParseExact(dateTimeString.AsSpan(0, 12), "yyyyMMddHHmm", CultureInfo.InvariantCulture);

    /// <summary>Reads six digits: days, hours and minutes.</summary>
    public static TimeSpan GetTimeSpanByDCTimeString(string dateTimeString)
    {
        return new TimeSpan(Pair(0), Pair(2), Pair(4), 0);

        int Pair(int start) => int.Parse(dateTimeString.AsSpan(start, 2), CultureInfo.InvariantCulture);
    }

    /// <summary>How many whole periods of <paramref name="resetTimestamp"/> seconds have passed since the last check.</summary>
    public static long CalculateRefreshTimes(DateTime lastCheck, long resetTimestamp) =>
        (GetUnixTimestamp(GameTime.LocalNow) - GetUnixTimestamp(lastCheck)) / resetTimestamp;

    /// <summary>This time of day, some days from now; from 20:00 on and at night, the next 08:00 instead.</summary>
    public static DateTime CalculatePushDay(int addDay) => AvoidNight(GameTime.LocalNow, 20).AddDays(addDay);

    /// <summary>The wait for this time of day, some days from now; from 21:00 on and at night, for the next 08:00 instead.</summary>
    public static TimeSpan CalculatePushInterval(int addDay)
    {
        var now = GameTime.LocalNow;
        return AvoidNight(now, 21).AddDays(addDay) - now;
    }

    public static DateTime CalculaterFirstPush(int addDay) => At(GameTime.LocalNow.AddDays(addDay), 18);

    public static DateTime CalculatePushResetTime()
    {
        var now = GameTime.LocalNow;
        return now.Hour < 9 ? At(now, 9) : At(now.AddDays(1), 8);
    }

    private static DateTime AvoidNight(DateTime time, int nightfall) =>
        time.Hour < 8 ? At(time, 8) : time.Hour >= nightfall ? At(time.AddDays(1), 8) : time;

    private static DateTime At(DateTime day, int hour, DateTimeKind kind = DateTimeKind.Unspecified) =>
        new(day.Year, day.Month, day.Day, hour, 0, 0, kind);
}
