/*
 * Tests achievements that are kept in a file of the data folder, with no online service. Open
 * builds the service on a stepped clock and on two lists that take its log entries and the pages
 * it would open, so no browser starts. The first test closes the data folder and opens it again to
 * stand for a second run; the other starts from a file that is not JSON.
 */
using Pebblemarch.Desktop;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class LocalAchievementsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly BuildSettings settings = new();
    private readonly SteppedClock clock = new(new DateTime(2027, 3, 1, 12, 0, 0));
    private readonly List<Uri> opened = [];
    private readonly List<LogEntry> logged = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASignedInPlayerKeepsUnlockedAchievementsAcrossRunsAndSeesThemOnAPage()
    {
        using (var data = new DataFolder(folder.Root))
        {
            LocalAchievements services = Open(data);
            // Null until the callback runs, and Assert.False fails on null, so the refusal before
            // signing in must be an actual answer, given at once.
            bool? recorded = null;
            services.ReportProgress("pebblemarchLevel05", 100, answer => recorded = answer);
            Assert.False(recorded);

            services.SignIn((success, _) => Assert.True(success));
            services.ReportProgress("pebblemarchLevel05", 100, answer => recorded = answer);
            services.ReportProgress("pebblemarchLevel10", 50, null);
            Assert.True(recorded);
        }

        using (var data = new DataFolder(folder.Root))
        {
            LocalAchievements services = Open(data);
            Assert.True(services.IsSignedIn);
            services.ShowAchievements();
        }
        // The list spans both runs, so Single also shows that the first run opened no page.
        string page = File.ReadAllText(Assert.Single(opened).LocalPath);
        Assert.Contains("<li class=\"done\"><b>Player level 5</b><span>Unlocked 2027-03-01</span>", page);
        Assert.Contains("<li class=\"todo\"><b>Player level 30</b><span>Reach level 30</span>", page);
        Assert.DoesNotContain("Island", page);
        // Splitting gives one piece more than there are matches, hence the subtraction.
        Assert.Equal(4, page.Split("class=\"todo\"").Length - 1);
    }

    [Fact]
    public void ADamagedFileStartsTheAchievementsAgain()
    {
        File.WriteAllText(folder["achievements.json"], "{ not json");
        using var data = new DataFolder(folder.Root);
        LocalAchievements services = Open(data);
        Assert.False(services.IsSignedIn);
        Assert.Equal(LogKind.Warning, Assert.Single(logged).Type);
        services.SignIn((success, _) => Assert.True(success));
        // After the warning the service must still work, not merely survive the damaged file.
        Assert.True(services.IsSignedIn);
    }

    private LocalAchievements Open(DataFolder data) => new(data, settings, clock, logged.Add, opened.Add);
}
