using System.Collections.Immutable;

namespace Pebblemarch.Lobby;

// The game-services panel and the links. Both lead out of the game, to the account's screen or to the browser.
public sealed partial class UISettingsPopup
{
    /// <summary>The player levels that have an achievement, lowest first.</summary>
    public static readonly ImmutableArray<int> AchievementLevels = [5, 10, 15, 20, 30];

    /// <summary>Per achievement level, lowest first: the medal's look once the player has reached it, and while still to reach.</summary>
    public List<(Node Reached, Node ToReach)> levelMedals = [];

    private static BuildSettings Build => Runtime.Host.Settings;

    private static IAchievements? GameServices => Runtime.Host.Services.Find<IAchievements>();

    public void OnClickGameCenterButton()
    {
        Sfx.Play(AudioClipType.button);
        for (int i = 0; i < levelMedals.Count; i++)
        {
            bool reached = UserManager.Instance.Level >= AchievementLevels[i];
            levelMedals[i].Reached.SetActive(reached);
            levelMedals[i].ToReach.SetActive(!reached);
        }
        objectGPGSView.SetActive(true);
    }

    public void OnClickGPGSViewCloseButton() => objectGPGSView.SetActive(false);

    public void ShowAchievementsUI()
    {
        Sfx.Play(AudioClipType.button);
        if (GameServices is not { } services) return;
        if (services.IsSignedIn)
        {
            ReportingAchievement(services);
            return;
        }
        services.SignIn((success, error) =>
        {
            if (success) ReportingAchievement(services);
            else Log.Info($"Signing in to the game services failed: {error}");
        });
    }

    public void OnClickTermsButton()
    {
        Sfx.Play(AudioClipType.button);
        Runtime.Host.Device.OpenLink(ForLanguage(Build.Terms));
    }

    public void OnClickPrivacyButton()
    {
        Sfx.Play(AudioClipType.button);
        Runtime.Host.Device.OpenLink(ForLanguage(Build.Privacy));
    }

    public void OnClickMoreGamesButton()
    {
        Sfx.Play(AudioClipType.button);
        Runtime.Host.Device.OpenLink(Build.DeveloperPage);
    }

    /// <summary>Reports every level achievement reached so far; the screen follows the last answer, or shows at once.</summary>
    private static void ReportingAchievement(IAchievements services)
    {
        int[] reached = [.. AchievementLevels.Where(level => UserManager.Instance.Level >= level)];
        if (reached.Length == 0)
        {
            services.ShowAchievements();
            return;
        }
        for (int i = 0; i < reached.Length; i++)
        {
            string id = Build.LevelAchievements.GetValueOrDefault(reached[i], "");
            services.ReportProgress(id, 100.0, i == reached.Length - 1 ? _ => services.ShowAchievements() : null);
        }
    }

    private static string ForLanguage(LocalizedLink link) => LogicDataManager.Instance.StringBagStorage.CurrentSupportedLanguage switch
    {
        SupportLanguage.kKorean => link.Korean,
        SupportLanguage.kJapanese => link.Japanese,
        _ => link.Default,
    };
}
