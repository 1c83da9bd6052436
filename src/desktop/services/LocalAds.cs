/*
 * Answers ad requests with views that the game draws itself. Fetching a video or an interstitial
 * posts a callback that marks the ad unit as ready and raises the arrival event; playing it uses
 * up that mark, puts a cover on the stage and pauses the game. From then on the cover's screen
 * component runs on its own count of seconds: the parade grants its reward and closes by itself,
 * while the poster waits for its button. Either way the view is destroyed and the game resumed
 * before the closed event is raised.
 */
using Pebblemarch.Scenes;

namespace Pebblemarch.Desktop;

/// <summary>
/// Ads without an ad network: a video is a five-second parade of the game's animals over the paused game, and an interstitial is a
/// poster that can be closed after two seconds. Every request is filled at the next frame.
/// </summary>
public sealed class LocalAds : IAdMediation
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 2;

    /// <summary>How long "reward earned" shows before the video closes by itself.</summary>
    public const float EarnedSeconds = 1.2f;

    private const int ParadeLength = 7;

    /// <summary>
    /// The format is part of the key, so one ad unit name can be ready as both. Being a set, it
    /// holds one showing however often the same ad was fetched.
    /// </summary>
    private readonly HashSet<(AdFormat, string)> ready = [];
    private int nextAnimal;

    public bool IsInitialized { get; private set; }

    public event Action? Initialized;
    // A banner never loads, an interstitial never expires, and a video always loads.
    public event Action<string>? BannerArrived { add { } remove { } }
    public event Action<string, string>? BannerMissed;
    public event Action<string>? InterstitialArrived;
    public event Action<string, string>? InterstitialMissed;
    public event Action<string>? InterstitialStale { add { } remove { } }
    public event Action<string>? InterstitialClosed;
    public event Action<string>? VideoArrived;
    public event Action<string, string>? VideoMissed { add { } remove { } }
    public event Action<string, string>? VideoBroke;
    public event Action<string>? VideoEarned;
    public event Action<string>? VideoClosed;

    /// <summary>
    /// IsInitialized turns true in the posted callback, not when this returns, and is already true
    /// when the handlers run.
    /// </summary>
    public void Initialize(string adUnit) => Runtime.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void AllowLocation() { }

    public void PrepareNetworks(AdFormat format, IReadOnlyList<string> adUnits) { }

    /// <summary>The desktop has no room for a banner.</summary>
    public void FetchBanner(string adUnit, Vector2 largestSize, BannerPosition position) =>
        Runtime.Post(() => BannerMissed?.Invoke(adUnit, "There are no banners on the desktop."));

    public void SetBannerShown(string adUnit, bool visible) { }

    public void DropBanner(string adUnit) { }

    public void FetchInterstitial(string adUnit, string keywords) => Fill(AdFormat.Interstitial, adUnit, () => InterstitialArrived?.Invoke(adUnit));

    public bool HasInterstitial(string adUnit) => ready.Contains((AdFormat.Interstitial, adUnit));

    public void PlayInterstitial(string adUnit)
    {
        // Remove both tests and uses up the mark: each showing needs a new fetch.
        if (!ready.Remove((AdFormat.Interstitial, adUnit)))
        {
            // Raised before this method returns, unlike VideoBroke, which PlayVideo posts.
            InterstitialMissed?.Invoke(adUnit, "No interstitial is loaded.");
            return;
        }
        var screen = new PosterScreen(this, adUnit);
        // The view is built first and fills in the screen's Parts, which Tick needs from its first
        // frame on.
        Cover(CoverViews.Poster(NextAnimals(1)[0], screen.Close, out screen.Parts), screen);
    }

    public void DropInterstitial(string adUnit) => ready.Remove((AdFormat.Interstitial, adUnit));

    public void FetchVideo(string adUnit) => Fill(AdFormat.RewardedVideo, adUnit, () => VideoArrived?.Invoke(adUnit));

    public bool HasVideo(string adUnit) => ready.Contains((AdFormat.RewardedVideo, adUnit));

    public void PlayVideo(string adUnit)
    {
        if (!ready.Remove((AdFormat.RewardedVideo, adUnit)))
        {
            Runtime.Post(() => VideoBroke?.Invoke(adUnit, "No video is loaded."));
            return;
        }
        var screen = new ParadeScreen(this, adUnit);
        Cover(CoverViews.Parade(NextAnimals(ParadeLength), screen.Close, out screen.Parts), screen);
    }

    private static void Cover(Node view, CoverScreen screen)
    {
        view.IsPersistent = true;
        Stage.Add(view).Add(screen);
        // Must be matched by the Resume in Leave, with the same reason.
        Runtime.Pause(PauseReason.Overlay);
    }

    private void Fill(AdFormat format, string adUnit, Action loaded) => Runtime.Post(() =>
    {
        // Marked before the event, so that a handler which plays the ad at once finds it ready.
        ready.Add((format, adUnit));
        loaded();
    });

    /// <summary>The next few animals of the game, a different few each time.</summary>
    private string[] NextAnimals(int count)
    {
        IReadOnlyList<string> all = AnimalModels.Names;
        // Wraps around the list, which must not be empty. With ten names and nextAnimal at 8, a
        // parade of seven takes 8, 9, 0, 1, 2, 3 and 4, and the next ad starts at 5. A list
        // shorter than count repeats names.
        string[] chosen = [.. Enumerable.Range(nextAnimal, count).Select(i => all[i % all.Count])];
        nextAnimal = (nextAnimal + count) % all.Count;
        return chosen;
    }

    /// <summary>What shows an ad over the paused game, and gives the game back when it goes.</summary>
    private abstract class CoverScreen : Component
    {
        protected float Seconds { get; private set; }

        public void Close()
        {
            // A press that arrives after the screen has gone must not resume the game or raise the
            // closed event a second time.
            if (IsDestroyed) return;
            Sfx.Play(AudioClipType.button);
            Closing();
        }

        protected abstract void Closing();

        protected abstract void Tick();

        protected void Leave()
        {
            Node.Destroy();
            Runtime.Resume(PauseReason.Overlay);
        }

        protected override void OnFrame()
        {
            // Unscaled, so that the ad's clock does not depend on the time scale of the game it
            // covers.
            Seconds += GameTime.UnscaledDelta;
            Tick();
        }
    }

    private sealed class ParadeScreen(LocalAds ads, string adUnit) : CoverScreen
    {
        public ParadeParts Parts = null!;
        /// <summary>
        /// Time left stays at 0 while "reward earned" shows, so this keeps the reward from being
        /// granted again at each of those frames.
        /// </summary>
        private bool isGranted;

        protected override void Tick()
        {
            float left = MathF.Max(0, VideoSeconds - Seconds);
            // Rounded up: 4.2 seconds left show as 5, and 0 appears only when the time is over.
            Parts.Countdown.Text = Strings.Format("localservices.video.countdown", MathF.Ceiling(left));
            Parts.Progress.Value = Seconds / VideoSeconds;
            March();
            if (!isGranted && left <= 0)
            {
                isGranted = true;
                Parts.Countdown.Node.Parent!.SetActive(false);
                Parts.Earned.SetActive(true);
                ads.VideoEarned?.Invoke(adUnit);
            }
            // Comes after the grant, so even one long frame that jumps past 6.2 seconds raises
            // VideoEarned before VideoClosed.
            if (Seconds >= VideoSeconds + EarnedSeconds) Closing();
        }

        /// <summary>A closed video ends there: a reward it had not granted is lost.</summary>
        protected override void Closing()
        {
            Leave();
            ads.VideoClosed?.Invoke(adUnit);
        }

        /// <summary>Each animal hops across the film in turn, fading in and out at its edges.</summary>
        private void March()
        {
            const float Gap = 125;
            // Seven animals make a line of 875, so x runs from -437.5 up to 437.5 and wraps. At
            // the start the first animal stands at 312.5 and the last at -437.5.
            float line = Parts.Marchers.Count * Gap;
            for (int i = 0; i < Parts.Marchers.Count; i++)
            {
                Node marcher = Parts.Marchers[i];
                float x = (Seconds * 150 + (Parts.Marchers.Count - 1 - i) * Gap) % line - line / 2;
                // The absolute sine gives 2.6 hops a second, and the 0.7 puts neighbours out of
                // step. The tilt, at twice the angle, swings once to each side per hop.
                float step = (Seconds * 2.6f + i * 0.7f) * MathF.PI;
                marcher.At(Anchor.Bottom, x, 150 + 34 * MathF.Abs(MathF.Sin(step)));
                marcher.LocalAngles = new Vector3(0, 0, 6 * MathF.Sin(2 * step));
                // Opaque up to 110 from the film's edge, gone from 65 on. The jump at the wrap
                // stays unseen as long as FilmHalfWidth - 65 is no more than half the line.
                marcher.Get<Image>()!.Alpha = Math.Clamp((CoverViews.FilmHalfWidth - 65 - MathF.Abs(x)) / 45, 0, 1);
            }
        }
    }

    private sealed class PosterScreen(LocalAds ads, string adUnit) : CoverScreen
    {
        public PosterParts Parts = null!;

        protected override void Tick()
        {
            float left = InterstitialSeconds - Seconds;
            Parts.Countdown.Text = Strings.Format("localservices.interstitial.closein", MathF.Ceiling(MathF.Max(0, left)));
            // Countdown and button trade places at exactly two seconds, the moment from which
            // Closing lets the poster go.
            Parts.Countdown.Node.Parent!.SetActive(left > 0);
            Parts.CloseButton.SetActive(left <= 0);
        }

        protected override void Closing()
        {
            // Close can be called at any time, so the minimum is enforced here and not only by
            // hiding the button.
            if (Seconds < InterstitialSeconds) return;
            Leave();
            ads.InterstitialClosed?.Invoke(adUnit);
        }
    }
}
