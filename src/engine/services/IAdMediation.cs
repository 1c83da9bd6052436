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

    void EnableLocationSupport();

    /// <summary>Readies the ad networks that serve these units.</summary>
    void LoadAdapters(AdFormat format, IReadOnlyList<string> adUnits);

    void RequestBanner(string adUnit, Vector2 largestSize, BannerPosition position);
    void SetBannerVisible(string adUnit, bool visible);
    void DestroyBanner(string adUnit);

    void RequestInterstitial(string adUnit, string keywords);
    bool IsInterstitialReady(string adUnit);
    void ShowInterstitial(string adUnit);
    void DestroyInterstitial(string adUnit);

    /// <summary>Asks for a video without targeting: no keywords, customer or location.</summary>
    void RequestRewardedVideo(string adUnit);
    bool HasRewardedVideo(string adUnit);
    void ShowRewardedVideo(string adUnit);

    event Action Initialized;
    event Action<string> BannerLoaded;
    event Action<string, string> BannerFailed;
    event Action<string> InterstitialLoaded;
    event Action<string, string> InterstitialFailed;
    event Action<string> InterstitialExpired;
    event Action<string> InterstitialDismissed;
    event Action<string> RewardedVideoLoaded;
    event Action<string, string> RewardedVideoLoadFailed;
    event Action<string, string> RewardedVideoPlayFailed;

    /// <summary>The player has earned the video's reward. It may come before or after the video closes.</summary>
    event Action<string> RewardedVideoGranted;

    event Action<string> RewardedVideoClosed;
}
