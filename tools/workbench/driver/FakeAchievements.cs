/*
 * Answers sign-ins and progress reports at once, inside the call, and keeps a record for tests to
 * read.
 */
namespace Pebblemarch.Workbench;

/// <summary>Game services that sign in as told and remember what they were asked.</summary>
public sealed class FakeAchievements : IAchievements
{
    public bool IsSignedIn { get; set; }
    public bool SignInSucceeds { get; set; } = true;
    public List<(string Id, double Percent, bool WithAnswer)> Reports { get; } = [];
    public int Showings { get; private set; }

    public void SignIn(Action<bool, string> done)
    {
        // Set before the callback, which may read it. A refused sign-in also ends an earlier one.
        IsSignedIn = SignInSucceeds;
        done(SignInSucceeds, SignInSucceeds ? "" : "Refused.");
    }

    public void ReportProgress(string achievementId, double percent, Action<bool>? done)
    {
        // Reports are kept even when signed out; only the answer then says false.
        Reports.Add((achievementId, percent, done is not null));
        done?.Invoke(IsSignedIn);
    }

    public void ShowAchievements() => Showings++;
}
