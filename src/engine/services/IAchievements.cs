namespace Pebblemarch.Engine;

/// <summary>The player's game-services account: signing in, unlocking achievements and the screen that lists them.</summary>
public interface IAchievements
{
    bool IsSignedIn { get; }

    /// <summary>Answers with success, or failure and the reason.</summary>
    void SignIn(Action<bool, string> done);

    /// <summary>Progress in percent; 100 unlocks the achievement. The answer, if asked for, tells whether it was recorded.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool>? done);

    void ShowAchievements();
}
