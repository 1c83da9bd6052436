namespace Pebblemarch.Workbench;

/// <summary>The last moments of a video, which ad services report in any order.</summary>
public enum VideoStep { Grant, Close, Resume }

/// <summary>
/// An ad service under the test's control. By default an ad loads in half a second and a video is watched to its reward in three;
/// loads and plays can fail or stall, and the end of a video can come in any order, or be left to <see cref="Finish"/>.
/// </summary>
public sealed class FakeAds(Later later) : IAdMediation
{
    private readonly HashSet<(AdFormat, string)> ready = [];
    private readonly Dictionary<AdFormat, string> pending = [];

    public Outcome Loading { get; set; } = Outcome.Succeed;
    public Outcome Playing { get; set; } = Outcome.Succeed;
    public double LoadSeconds { get; set; } = 0.5;
    public double WatchSeconds { get; set; } = 3;
    public double InterstitialSeconds { get; set; } = 2;

    /// <summary>How a watched video ends, one frame apart. Leave out <see cref="VideoStep.Grant"/> for one closed too early.</summary>
    public List<VideoStep> Ending { get; set; } = [VideoStep.Grant, VideoStep.Close, VideoStep.Resume];

    /// <summary>What the game asked for, such as "request RewardedVideo" or "show Interstitial".</summary>
    public List<string> Calls { get; } = [];

    public bool IsShowing { get; private set; }
    public bool IsInitialized { get; set; }

    public event Action Initialized = () => { };
    public event Action<string> BannerArrived = _ => { };
    public event Action<string, string> BannerMissed = (_, _) => { };
    public event Action<string> InterstitialArrived = _ => { };
    public event Action<string, string> InterstitialMissed = (_, _) => { };
    public event Action<string> InterstitialStale = _ => { };
    public event Action<string> InterstitialClosed = _ => { };
    public event Action<string> VideoArrived = _ => { };
    public event Action<string, string> VideoMissed = (_, _) => { };
    public event Action<string, string> VideoBroke = (_, _) => { };
    public event Action<string> VideoEarned = _ => { };
    public event Action<string> VideoClosed = _ => { };

    private string VideoUnit { get; set; } = "";

    public void Initialize(string adUnit)
    {
        Calls.Add("initialize");
        later.After(0, () =>
        {
            IsInitialized = true;
            Initialized();
        });
    }

    public void AllowLocation() { }

    public void PrepareNetworks(AdFormat format, IReadOnlyList<string> adUnits) => Calls.Add($"adapters {format}");

    public void FetchBanner(string adUnit, Vector2 largestSize, BannerPosition position) => Load(AdFormat.Banner, adUnit);

    public void SetBannerShown(string adUnit, bool visible) => Calls.Add($"banner {(visible ? "shown" : "hidden")}");

    public void DropBanner(string adUnit) => Calls.Add("destroy Banner");

    public void FetchInterstitial(string adUnit, string keywords) => Load(AdFormat.Interstitial, adUnit);

    public bool HasInterstitial(string adUnit) => ready.Contains((AdFormat.Interstitial, adUnit));

    public void PlayInterstitial(string adUnit)
    {
        Calls.Add("show Interstitial");
        ready.Remove((AdFormat.Interstitial, adUnit));
        Cover();
        later.After(InterstitialSeconds, () =>
        {
            Uncover();
            InterstitialClosed(adUnit);
        });
    }

    public void DropInterstitial(string adUnit) => ready.Remove((AdFormat.Interstitial, adUnit));

    public void FetchVideo(string adUnit) => Load(AdFormat.RewardedVideo, adUnit);

    public bool HasVideo(string adUnit) => ready.Contains((AdFormat.RewardedVideo, adUnit));

    public void PlayVideo(string adUnit)
    {
        Calls.Add("show RewardedVideo");
        ready.Remove((AdFormat.RewardedVideo, adUnit));
        VideoUnit = adUnit;
        switch (Playing)
        {
            case Outcome.Fail: later.After(0, () => VideoBroke(adUnit, "The video could not play.")); break;
            case Outcome.Succeed:
                Cover();
                later.After(WatchSeconds, () => Finish([.. Ending]));
                break;
            case Outcome.Stall: Cover(); break;
        }
    }

    /// <summary>Ends the showing video with these steps, the first now and each of the others a frame later.</summary>
    public void Finish(params VideoStep[] steps)
    {
        if (steps is not [var step, .. var rest]) return;
        switch (step)
        {
            case VideoStep.Grant: VideoEarned(VideoUnit); break;
            case VideoStep.Close: VideoClosed(VideoUnit); break;
            case VideoStep.Resume: Uncover(); break;
        }
        if (rest.Length > 0) later.After(0, () => Finish(rest));
    }

    /// <summary>Ends a stalled load.</summary>
    public void CompleteLoad(AdFormat format, bool success) => Answer(format, PendingUnit(format), success);

    public void Expire(string adUnit)
    {
        ready.Remove((AdFormat.Interstitial, adUnit));
        InterstitialStale(adUnit);
    }

    /// <summary>A new run of the game: nobody listens any more, and what was loaded is gone.</summary>
    internal void Restart()
    {
        (Initialized, BannerArrived, BannerMissed) = (() => { }, _ => { }, (_, _) => { });
        (InterstitialArrived, InterstitialMissed, InterstitialStale, InterstitialClosed) = (_ => { }, (_, _) => { }, _ => { }, _ => { });
        (VideoArrived, VideoMissed, VideoBroke) = (_ => { }, (_, _) => { }, (_, _) => { });
        (VideoEarned, VideoClosed) = (_ => { }, _ => { });
        ready.Clear();
        pending.Clear();
        (IsShowing, IsInitialized) = (false, false);
    }

    private string PendingUnit(AdFormat format) =>
        pending.GetValueOrDefault(format) ?? throw new InvalidOperationException($"No {format} is loading.");

    private void Load(AdFormat format, string adUnit)
    {
        Calls.Add($"request {format}");
        pending[format] = adUnit;
        if (format == AdFormat.Banner) later.After(0, () => Answer(format, adUnit, false));
        else if (Loading != Outcome.Stall) later.After(LoadSeconds, () => Answer(format, adUnit, Loading == Outcome.Succeed));
    }

    private void Answer(AdFormat format, string adUnit, bool success)
    {
        pending.Remove(format);
        if (success) ready.Add((format, adUnit));
        const string NoFill = "No ad to show.";
        switch (format, success)
        {
            case (AdFormat.Banner, true): BannerArrived(adUnit); break;
            case (AdFormat.Banner, false): BannerMissed(adUnit, NoFill); break;
            case (AdFormat.Interstitial, true): InterstitialArrived(adUnit); break;
            case (AdFormat.Interstitial, false): InterstitialMissed(adUnit, NoFill); break;
            case (AdFormat.RewardedVideo, true): VideoArrived(adUnit); break;
            case (AdFormat.RewardedVideo, false): VideoMissed(adUnit, NoFill); break;
        }
    }

    /// <summary>The ad covers the game, which a phone pauses.</summary>
    private void Cover()
    {
        IsShowing = true;
        Runtime.Pause(PauseReason.Overlay);
    }

    private void Uncover()
    {
        IsShowing = false;
        Runtime.Resume(PauseReason.Overlay);
    }
}
