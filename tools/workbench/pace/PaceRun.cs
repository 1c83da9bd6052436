/*
 * Measures progress by letting a PaceBot play visits on the game's own clock. Play runs one long
 * first sitting, then skips ahead from visit to visit; PlayVisit asks the bot for one deed at a
 * time and passes it to Observe, which reads the player's state and fills the fields. Those fields
 * last for the whole run and are never reset, so an instance serves for one Play.
 */
using System.Text.Json.Serialization;

namespace Pebblemarch.Workbench;

/// <summary>How fast the game gives what it gives, as one player lives it: a first sitting, then three short visits a day.</summary>
public sealed record PaceFigures(
    [property: JsonPropertyName("seed")] int Seed,
    [property: JsonPropertyName("tutorial_s")] double? TutorialSeconds,
    [property: JsonPropertyName("kinds_at_10min")] int KindsAtTenMinutes,
    [property: JsonPropertyName("island2_min")] double? IslandTwoMinutes,
    [property: JsonPropertyName("longest_wait_s")] double LongestWaitSeconds,
    [property: JsonPropertyName("longest_dry_visits")] int LongestDryVisits,
    [property: JsonPropertyName("last_animal_day")] int? LastAnimalDay,
    [property: JsonPropertyName("last_island_day")] int? LastIslandDay);

/// <summary>Plays from a fresh install until the last animal and the last island have come, or a month has gone by.</summary>
public sealed class PaceRun(GameDriver game, TextWriter progress, bool trace = false, int videosPerVisit = 2)
{
    public static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(15), Visit = TimeSpan.FromMinutes(10);

    // Hours of the day at which the player comes back; the install day has had its first sitting at noon.
    private static readonly int[] InstallDayVisits = [16, 20], VisitHours = [9, 14, 20];

    private const int LastDay = 30;

    private readonly PaceBot bot = new(game, videosPerVisit);
    private DateTime installed;
    /// <summary>
    /// Null means not reached yet; Observe sets these with ??=, so the first time stands and later
    /// ones are ignored.
    /// </summary>
    private double? tutorialSeconds, islandTwoMinutes;
    private int kindsAtTenMinutes;
    private double waited, longestWait;
    private int dryVisits, longestDry;
    private int? lastAnimalDay, lastIslandDay;
    private (int Animal, int Level) seen;
    private int visits;

    private static UserManager User => UserManager.Instance;

    private static int TopAnimal => Tables.Animals.Values.Where(animal => animal.IsMergeAnimal == 1).Max(animal => animal.ID);

    private static int TopIsland => Tables.Levels[^1].Island;

    /// <summary>
    /// Counts calendar dates, not spans of 24 hours: the install date is day 1 and the next
    /// midnight begins day 2.
    /// </summary>
    private int Day => (game.Clock.LocalNow.Date - installed.Date).Days + 1;

    private double SinceInstall => (game.Clock.LocalNow - installed).TotalSeconds;

    public PaceFigures Play()
    {
        // Must be set before anything is observed, since Day, SinceInstall and the visit hours all
        // count from it.
        installed = game.Clock.LocalNow;
        game.Start();
        PlayVisit(FirstSitting, first: true);
        // Checked only between days, so a day on which both goals are met is still played to its
        // last visit.
        for (int day = 1; day <= LastDay && (lastAnimalDay is null || lastIslandDay is null); day++)
        {
            foreach (int hour in day == 1 ? InstallDayVisits : VisitHours)
            {
                // Visit hours count from midnight of the install date, so overruns do not add up.
                // With an install at noon, the first sitting ends about 12:15 and the first skip
                // is about 3 hours 45 minutes.
                game.Away(installed.Date.AddDays(day - 1).AddHours(hour) - game.Clock.LocalNow);
                PlayVisit(Visit, first: false);
            }

            progress.WriteLine($"day {day}: level {User.Level}, island {Shown}, newest animal {User.LastEnableModelID}, gems {User.Cash}");
        }

        game.Quit();
        return new PaceFigures(game.Seed, tutorialSeconds, kindsAtTenMinutes, islandTwoMinutes, Math.Round(longestWait, 1), longestDry,
            lastAnimalDay, lastIslandDay);
    }

    /// <summary>
    /// Adds up the rows of the levels already passed and the progress in the current one: at level
    /// 3, rows 1 and 2 plus User.Exp.
    /// </summary>
    private static int EarnedExp => Tables.Levels.Take(User.Level - 1).Sum(row => row.Exp) + User.Exp;

    /// <summary>
    /// Is 0 while there is no lobby, so the island checks in Observe cannot succeed then.
    /// </summary>
    private static int Shown => UILobbyMain.Current?.currentWorldLevel ?? 0;

    private void PlayVisit(TimeSpan length, bool first)
    {
        // The end is tested only between deeds, so the last one may run past it. The level and
        // animal noted next are the baseline for a dry visit; before the first start there is no
        // user, and 1 and 0 stand in.
        DateTime end = game.Clock.LocalNow + length;
        (int level, int newest) = (UserManager.HasInstance ? User.Level : 1, UserManager.HasInstance ? User.LastEnableModelID : 0);
        bot.BeginVisit();
        visits++;
        while (game.Clock.LocalNow < end && game.IsRunning)
        {
            PaceBot.Deed deed = bot.Act();
            Observe(deed, first);
        }

        if (trace) progress.WriteLine($"  visit {visits} ends {SinceInstall / 60:0.0} min, earned experience {EarnedExp}, videos {bot.VideosThisVisit}");
        // A visit is dry if it brought neither a level nor a new animal. Dry, dry, progress, dry
        // leaves a longest run of 2.
        bool dry = User.Level == level && User.LastEnableModelID == newest;
        dryVisits = dry ? dryVisits + 1 : 0;
        longestDry = Math.Max(longestDry, dryVisits);
    }

    private void Observe(PaceBot.Deed deed, bool first)
    {
        // The user does not exist yet while the game starts up, and every reading below needs it.
        if (!UserManager.HasInstance) return;
        tutorialSeconds ??= PaceBot.LobbyTakesInput() ? Math.Round(SinceInstall, 1) : null;
        // Overwritten until ten minutes have passed, so the last value written within them
        // remains.
        if (SinceInstall <= 600) kindsAtTenMinutes = User.LastEnableModelID;
        if (Shown >= 2) islandTwoMinutes ??= Math.Round(SinceInstall / 60, 1);
        if (User.LastEnableModelID >= TopAnimal) lastAnimalDay ??= Day;
        if (trace && (User.LastEnableModelID, User.Level) != seen)
        {
            seen = (User.LastEnableModelID, User.Level);
            progress.WriteLine($"  day {Day} visit {visits} {SinceInstall / 60:0.0} min: animal {seen.Animal}, level {seen.Level}, coin {User.Coin}, earned experience {EarnedExp}");
        }

        if (Shown >= TopIsland) lastIslandDay ??= Day;

        // Tapping the island is what is left when there is nothing to buy, merge or open.
        if (!first || tutorialSeconds is null) return;
        // Counts only unbroken taps on the island, half a second each: four in a row make 2 s, and
        // any other deed, even Waited, starts again from 0.
        waited = deed == PaceBot.Deed.Tapped ? waited + PaceBot.ActionSeconds : 0;
        longestWait = Math.Max(longestWait, waited);
    }
}
