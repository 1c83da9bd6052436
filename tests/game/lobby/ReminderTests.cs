/*
 * Tests the notices scheduled when the game is paused or quit: daily gifts, the offline reward and
 * the next select box. StartAt builds a game whose clock begins at a given hour of a fixed day and
 * brings it to the lobby. The test then pauses it and compares the notices with times counted from
 * that day. Hours are offsets from the midnight that begins Today, negative for earlier days.
 */
using System.Globalization;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class ReminderTests : IDisposable
{
    private static readonly DateTime Today = new(2027, 3, 10);

    /// <summary>
    /// Not readonly, because StartAt puts a driver with its own clock in its place.
    /// </summary>
    private GameDriver game = new();

    private List<LocalNotice> Scheduled => [.. game.Notifications.Scheduled.Select(entry => entry.Notice)];

    public void Dispose() => game.Dispose();

    // Each daily reminder tells the gems of its day's gift; those whose time has passed are dropped.
    [Theory]
    [InlineData(11, -72, 9.0, 34, new[] { 40, 50, 50, 50, 50, 50 })] // claimed at 9:00 today: today's 10:00 has passed
    [InlineData(15, -120, -60.0, 34, new[] { 50, 50, 50, 50 })] // claimed at noon three days ago
    [InlineData(8, -22, null, 10, new[] { 10, 20, 30, 40, 50, 50, 50 })] // installed 30 hours ago, never claimed
    public void DailyRemindersFollowTheLastClaim(double pausedAt, double installedAt, double? claimedAt, double firstAt, int[] gems)
    {
        StartAt(pausedAt, ("installdate", Ticks(installedAt)));
        // StartAt has stored a claim at the starting hour, so it is replaced or removed here,
        // before the pause.
        if (claimedAt is { } claimed) Save.SetText("dailyreward", Ticks(claimed));
        else Save.Delete("dailyreward");
        Runtime.Pause();

        List<LocalNotice> daily = [.. Scheduled.Where(notice => notice.Text.Contains("daily", StringComparison.Ordinal))];
        // The expected gift is 10 gems for each day since the install date, up to 50: installed on
        // 7 March, the player is told of 40 on 11 March and of 50 from then on.
        Assert.Equal(gems.Select(amount => Strings.Format("push.dailyreward", amount)), daily.Select(notice => notice.Text));
        // An offset of 34 hours is 10:00 tomorrow, and each further reminder comes 24 hours later.
        for (int i = 0; i < daily.Count; i++) Assert.Equal(Today.AddHours(firstAt + 24 * i), daily[i].FireTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AnUnreadableDateLeavesOnlyTheDailyRemindersOut()
    {
        StartAt(15, ("installdate", Ticks(-48)));
        // This text is no tick number, yet the offline reminder must still be scheduled, and
        // alone.
        Save.SetText("dailyreward", "yesterday");
        // The offline limit, in minutes, counts from the pause and not from 15:00, as reaching the
        // lobby takes game time.
        DateTime pausedAt = GameTime.LocalNow;
        Runtime.Pause();

        LocalNotice offline = Assert.Single(Scheduled);
        Assert.Equal((Strings.Get("appname"), Strings.Get("push.offlinereward")), (offline.Title, offline.Text));
        Assert.Equal(pausedAt.AddMinutes(Tables.Global.OfflineGoldTimeMax), offline.FireTime, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(",201", true)]
    [InlineData(",201,203,205,207,209", false)]
    public void TheNextSelectBoxIsAnnouncedForItsHourTomorrow(string chosen, bool expected)
    {
        // With only 201 chosen, the second entry of the list is expected tomorrow; with all five
        // numbers chosen, its notice must be absent.
        StartAt(15, ("installdate", Ticks(-48)), ("lastselectboxdate", Ticks(0)), ("selectboxanimals", chosen), ("lastenablemodelid", 30));
        Runtime.Pause();

        SelectBoxData next = LogicDataManager.Instance.SelectBoxDataStorage.SelectBoxDataList[1];
        string title = Strings.Get(Tables.Animals[next.animal1].Name) + Strings.Get("push.selectboxtitle") + Strings.Get(Tables.Animals[next.animal2].Name);
        // Found by its title, as notices of other kinds may be scheduled beside it.
        LocalNotice? box = Scheduled.Find(notice => notice.Title == title);
        Assert.Equal(expected, box is not null);
        if (box is null) return;
        Assert.Equal(Strings.Get(next.message).Replace("{0}", $"{next.RewardCash}", StringComparison.Ordinal), box.Text);
        Assert.Equal(Today.AddDays(1).AddHours(next.AppearHour), box.FireTime, TimeSpan.FromSeconds(1));
    }

    // Nothing is promised during the first-play tutorial or with reminders off; resuming takes back what was promised.
    [Theory]
    [InlineData(9, 1, true)]
    [InlineData(9, 0, false)]
    [InlineData(6, 1, false)]
    public void RemindersWaitForTheTutorialAndFollowThePushSwitch(int cleared, int push, bool expected)
    {
        StartAt(15, ("installdate", Ticks(-48)), ("clearedtutorialtype", cleared), ("pushsetting", push));
        Runtime.Pause();
        Assert.Equal(expected, Scheduled.Count > 0);
        Runtime.Resume();
        game.Step();
        Assert.Empty(Scheduled);

        // Only the rows with the tutorial cleared go on to quit, through the back key and Okay,
        // where the push switch must decide just as it did at the pause.
        if (cleared < 9) return;
        game.Back();
        game.Wait(1);
        game.Tap("Button Okay");
        Assert.False(game.IsRunning);
        Assert.Equal(expected, Scheduled.Count > 0);
    }

    // Today's gift is claimed and today's VIP offer was made, so that their popups stay away; and no select box is due yet.
    private void StartAt(double hour, params (string Key, object? Value)[] values)
    {
        game = new GameDriver { Clock = new SteppedClock(Today.AddHours(hour)) }.Veteran(level: 6, newestAnimal: 5)
            .Having(("dailyreward", Ticks(hour)), ("lastshowingvippopup", Ticks(0))).Having(values);
        game.StartInLobby();
        game.Wait(1);
    }

    /// <summary>
    /// The save holds dates as tick numbers in text. Ticks(-60), for example, is noon on 7 March,
    /// two and a half days before Today begins.
    /// </summary>
    private static string Ticks(double hoursFromToday) => Today.AddHours(hoursFromToday).Ticks.ToString(CultureInfo.InvariantCulture);
}
