namespace Pebblemarch.Engine;

public enum AdFormat { Banner, Interstitial, RewardedVideo }

public enum BannerPosition { TopCenter, BottomCenter }

/// <summary>
/// The service that fetches and shows advertisements, one unit per format. It raises its events on the main thread, each with
/// the unit it concerns. A showing ad covers the game: the service pauses it with <see cref="PauseReason.Overlay"/> and resumes it.
/// </summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    /// <summary>Starts the service for the game that the unit belongs to; <see cref="Initialized"/> follows.</summary>
    void Initialize(string adUnit);

    void AllowLocation();

    /// <summary>Readies the ad networks that serve these units.</summary>
    void PrepareNetworks(AdFormat format, IReadOnlyList<string> adUnits);

    void FetchBanner(string adUnit, Vector2 largestSize, BannerPosition position);
    void SetBannerShown(string adUnit, bool visible);
    void DropBanner(string adUnit);

    void FetchInterstitial(string adUnit, string keywords);
    bool HasInterstitial(string adUnit);
    void PlayInterstitial(string adUnit);
    void DropInterstitial(string adUnit);

    /// <summary>Asks for a video without targeting: no keywords, customer or location.</summary>
    void FetchVideo(string adUnit);
    bool HasVideo(string adUnit);
    void PlayVideo(string adUnit);

    event Action Initialized;
    event Action<string> BannerArrived;
    event Action<string, string> BannerMissed;
    event Action<string> InterstitialArrived;
    event Action<string, string> InterstitialMissed;
    event Action<string> InterstitialStale;
    event Action<string> InterstitialClosed;
    event Action<string> VideoArrived;
    event Action<string, string> VideoMissed;
    event Action<string, string> VideoBroke;

    /// <summary>The player has earned the video's reward. It may come before or after the video closes.</summary>
    event Action<string> VideoEarned;

    event Action<string> VideoClosed;
}
