namespace Pebblemarch.Engine;

/// <summary>What differs between builds of the game, read from a JSON file beside the executable.</summary>
/// <remarks>A link is a web address, or the path of a page among the assets.</remarks>
public sealed record BuildSettings
{
    public string InterstitialAdUnit { get; init; } = "00000000000000000000000000000001";
    public string RewardedVideoAdUnit { get; init; } = "00000000000000000000000000000002";

    /// <summary>The achievement for reaching each of the levels 5, 10, 15, 20 and 30.</summary>
    public Dictionary<int, string> LevelAchievements { get; init; } = new()
    {
        [5] = "pebblemarchLevel05",
        [10] = "pebblemarchLevel10",
        [15] = "pebblemarchLevel15",
        [20] = "pebblemarchLevel20",
        [30] = "pebblemarchLevel30",
    };

    public LocalizedLink Terms { get; init; } = new("pages/terms.html", "pages/terms-ko.html", "pages/terms-ja.html");
    public LocalizedLink Privacy { get; init; } = new("pages/privacy.html", "pages/privacy-ko.html", "pages/privacy-ja.html");
    public string DeveloperPage { get; init; } = "pages/more-games.html";

    /// <summary>Where a "market://" address leads on a machine without that store.</summary>
    public string StorePage { get; init; } = "pages/review.html";

    /// <summary>Where installs are reported; empty for nowhere.</summary>
    public string ReportEndpoint { get; init; } = "";
}

/// <summary>A page that exists in Korean, in Japanese and for everyone else.</summary>
public sealed record LocalizedLink(string Default, string Korean, string Japanese);
