namespace Pebblemarch.Core;

/// <summary>
/// Holds one ad unit per format on the ad service: preloads, shows an ad that was asked for as soon as it arrives, and hands a
/// video's reward to its caller once it is granted and the game is back in front.
/// </summary>
public sealed class TEVOAdrivaController : Component
{
    /// <summary>The largest banner the service may place.</summary>
    private static readonly Vector2 BannerSize = new(336, 280);

    private static TEVOAdrivaController? instance;

    /// <summary>The result of the current video; called at most once, then cleared.</summary>
    public Action<bool, string>? RewardedVideoResultAction;

    public Action? ClosedEvent;

    private string bannerAdUnit = "";
    private string interstitialAdUnit = "";
    private string rewardVideoAdUnit = "";
    private List<string> _bannerAdUnits = [];
    private List<string> _interstitialAdUnits = [];
    private List<string> _rewardedVideoAdUnits = [];
    private BannerPosition bannerPosition = BannerPosition.BottomCenter;
    private bool isInitializing;

    /// <summary>The current video's reward is granted and not yet handed off.</summary>
    private bool isRewardReceived;

    private bool autoShowLoadedBanner;
    private bool autoShowLoadedInterstitial;
    private bool autoShowLoadedRewardedVideo;
    private bool isForeground = true;
    private bool isBannerShowing;
    private bool isLodingRewardedVideo;
    private float resultDelay;
    private IAdMediation? service;

    public static event Action? onRewardedVideoClosedEvent;
    public static event Action? onInterstitialDismissedEvent;

    public static TEVOAdrivaController Instance => instance.Exists() ? instance : Create();

    private IAdMediation? Service => service ??= Runtime.Host.Services.Find<IAdMediation>();

    public static TEVOAdrivaController Create()
    {
        if (!instance.Exists())
        {
            var node = new Node(nameof(TEVOAdrivaController)) { IsPersistent = true };
            instance = Stage.Add(node).Add(new TEVOAdrivaController());
        }
        return instance;
    }

    public void InitializeAdriva(string bannerAdUnit, string interstitialAdUnit, string rewardVideoAdUnit, BannerPosition bannerPosition)
    {
        (this.bannerAdUnit, this.interstitialAdUnit, this.rewardVideoAdUnit, this.bannerPosition) =
            (bannerAdUnit, interstitialAdUnit, rewardVideoAdUnit, bannerPosition);
        (_bannerAdUnits, _interstitialAdUnits, _rewardedVideoAdUnits) = ([bannerAdUnit], [interstitialAdUnit], [rewardVideoAdUnit]);
        if (new[] { bannerAdUnit, interstitialAdUnit, rewardVideoAdUnit }.FirstOrDefault(unit => unit.Length > 0) is { } first)
            InitializeSDK(first);
    }

    public void InitializeSDK(string anyAdUnit)
    {
        if (isInitializing || Service is not { } ads) return;
        isInitializing = true;
        ads.Initialize(anyAdUnit);
        ads.AllowLocation();
    }

    public void CheckSDKInitialized()
    {
        if (Service is { IsInitialized: false })
            InitializeAdriva(bannerAdUnit, interstitialAdUnit, rewardVideoAdUnit, BannerPosition.BottomCenter);
    }

    public bool HasRewardedVideo() => Service?.HasVideo(rewardVideoAdUnit) ?? false;

    public void ShowRewardedVideo(Action<bool, string> rewardedVideoResultAction, Action? closedEvent, float resultDelay)
    {
        isRewardReceived = false;
        (this.resultDelay, RewardedVideoResultAction, ClosedEvent) = (resultDelay, rewardedVideoResultAction, closedEvent);
        if (!HasRewardedVideo()) RequstRewardedVideo(true);
        else Service!.PlayVideo(rewardVideoAdUnit);
    }

    public void ShowInterstitial()
    {
        if (Service?.HasInterstitial(interstitialAdUnit) == true) Service.PlayInterstitial(interstitialAdUnit);
        else RequstInterstitial(true);
    }

    public void RequstBanner(bool autoShow)
    {
        autoShowLoadedBanner = autoShow;
        Service?.FetchBanner(bannerAdUnit, BannerSize, bannerPosition);
    }

    public void RequstInterstitial(bool autoShow)
    {
        autoShowLoadedInterstitial = autoShow;
        Service?.FetchInterstitial(interstitialAdUnit, "");
    }

    public void RequstRewardedVideo(bool autoShow)
    {
        if (isLodingRewardedVideo)
        {
            if (autoShow) autoShowLoadedRewardedVideo = true;
            return;
        }
        if (Service is not { } ads)
        {
            if (autoShow) SendRewardedVideoResult(false, "There is no ad service.");
            return;
        }
        (autoShowLoadedRewardedVideo, isLodingRewardedVideo) = (autoShow, true);
        ads.FetchVideo(rewardVideoAdUnit);
    }

    public void ShowBanner()
    {
        Service?.SetBannerShown(bannerAdUnit, true);
        isBannerShowing = true;
    }

    public void HideBanner()
    {
        if (!isBannerShowing) return;
        Service?.SetBannerShown(bannerAdUnit, false);
        isBannerShowing = false;
    }

    public void SendRewardedVideoResult(bool success, string error)
    {
        StopAllRoutines();
        if (!success) StartRoutine(HandOffFailure(error));
        // The reward stays marked until it is handed off, so that a pause and resume on the way restarts the hand-off.
        else if (isRewardReceived && isForeground) StartRoutine(HandOffSuccess());
    }

    protected override void OnEnabled()
    {
        if (Service is not { } ads) return;
        ads.Initialized += OnServiceInitialized;
        ads.BannerArrived += OnBannerArrived;
        ads.BannerMissed += OnBannerMissed;
        ads.InterstitialArrived += OnInterstitialArrived;
        ads.InterstitialMissed += OnInterstitialMissed;
        ads.InterstitialStale += OnInterstitialStale;
        ads.InterstitialClosed += OnInterstitialClosed;
        ads.VideoArrived += OnVideoArrived;
        ads.VideoMissed += OnVideoMissed;
        ads.VideoBroke += OnVideoBroke;
        ads.VideoEarned += OnVideoEarned;
        ads.VideoClosed += OnVideoClosed;
    }

    protected override void OnDisabled()
    {
        if (Service is not { } ads) return;
        ads.Initialized -= OnServiceInitialized;
        ads.BannerArrived -= OnBannerArrived;
        ads.BannerMissed -= OnBannerMissed;
        ads.InterstitialArrived -= OnInterstitialArrived;
        ads.InterstitialMissed -= OnInterstitialMissed;
        ads.InterstitialStale -= OnInterstitialStale;
        ads.InterstitialClosed -= OnInterstitialClosed;
        ads.VideoArrived -= OnVideoArrived;
        ads.VideoMissed -= OnVideoMissed;
        ads.VideoBroke -= OnVideoBroke;
        ads.VideoEarned -= OnVideoEarned;
        ads.VideoClosed -= OnVideoClosed;
    }

    protected override void OnPause(bool paused)
    {
        isForeground = !paused;
        if (!paused) SendRewardedVideoResult(true, "");
    }

    private void OnServiceInitialized()
    {
        isInitializing = false;
        if (bannerAdUnit.Length > 0)
        {
            Service!.PrepareNetworks(AdFormat.Banner, _bannerAdUnits);
            RequstBanner(false);
        }
        if (interstitialAdUnit.Length > 0)
        {
            Service!.PrepareNetworks(AdFormat.Interstitial, _interstitialAdUnits);
            RequstInterstitial(false);
        }
        if (rewardVideoAdUnit.Length > 0)
        {
            Service!.PrepareNetworks(AdFormat.RewardedVideo, _rewardedVideoAdUnits);
            RequstRewardedVideo(false);
        }
    }

    private void OnBannerArrived(string adUnit)
    {
        Service!.SetBannerShown(adUnit, autoShowLoadedBanner);
        (isBannerShowing, autoShowLoadedBanner) = (autoShowLoadedBanner, false);
    }

    private void OnBannerMissed(string adUnit, string error) => Service!.DropBanner(adUnit);

    private void OnInterstitialArrived(string adUnit)
    {
        if (!autoShowLoadedInterstitial) return;
        autoShowLoadedInterstitial = false;
        Service!.PlayInterstitial(adUnit);
    }

    private void OnInterstitialMissed(string adUnit, string error) => CheckSDKInitialized();

    private void OnInterstitialStale(string adUnit)
    {
        Service!.DropInterstitial(adUnit);
        RequstInterstitial(false);
    }

    private void OnInterstitialClosed(string adUnit)
    {
        RequstInterstitial(false);
        onInterstitialDismissedEvent?.Invoke();
    }

    private void OnVideoArrived(string adUnit)
    {
        isLodingRewardedVideo = false;
        if (!autoShowLoadedRewardedVideo) return;
        autoShowLoadedRewardedVideo = false;
        Service!.PlayVideo(adUnit);
    }

    private void OnVideoMissed(string adUnit, string error)
    {
        isLodingRewardedVideo = false;
        // Only a load that someone waits to watch has a caller to tell; a failed preload must not touch a pending hand-off.
        if (autoShowLoadedRewardedVideo)
        {
            autoShowLoadedRewardedVideo = false;
            SendRewardedVideoResult(false, error);
        }
        CheckSDKInitialized();
    }

    private void OnVideoBroke(string adUnit, string error)
    {
        SendRewardedVideoResult(false, error);
        RequstRewardedVideo(false);
        CheckSDKInitialized();
    }

    private void OnVideoEarned(string adUnit)
    {
        isRewardReceived = true;
        SendRewardedVideoResult(true, "");
    }

    private void OnVideoClosed(string adUnit)
    {
        RequstRewardedVideo(false);
        onRewardedVideoClosedEvent?.Invoke();
        Action? closed = ClosedEvent;
        ClosedEvent = null;
        closed?.Invoke();
    }

    private IEnumerator<Wait> HandOffFailure(string error)
    {
        yield return Wait.Frame;
        TakeResultAction()?.Invoke(false, error);
    }

    private IEnumerator<Wait> HandOffSuccess()
    {
        yield return Wait.Frame;
        if (resultDelay > 0) yield return Wait.Seconds(resultDelay);
        isRewardReceived = false;
        TakeResultAction()?.Invoke(true, "");
    }

    private Action<bool, string>? TakeResultAction()
    {
        Action<bool, string>? action = RewardedVideoResultAction;
        RewardedVideoResultAction = null;
        return action;
    }
}
