using System.Runtime.CompilerServices;

namespace Pebblemarch.Workbench;

/// <summary>Hosts the real game on a stepped clock, with no window. One driver can quit and start again on the same save.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly StaticState Statics = new(typeof(Runtime).Assembly, typeof(PoolManager).Assembly, typeof(UserManager).Assembly);

    private readonly Queue<LogEntry> failures = [];
    private Random? random;

    public SteppedClock Clock { get; init; } = new(new DateTime(2027, 3, 1, 12, 0, 0));
    public int Seed { get; init; } = 1;
    public FakeDevice Device { get; init; } = new();
    public ISaveFile SaveFile { get; init; } = new MemorySave();
    public AssetFolder Assets { get; init; } = AssetFolder.Shipped;
    public BuildSettings Settings { get; init; } = new();
    public ITextMeter? TextMeter { get; init; }
    public FakeNotifications Notifications { get; } = new();
    public bool IsDeveloper { get; init; }
    public FakeAchievements Achievements { get; } = new();
    public FakeNativeBridge Native { get; init; } = new();

    /// <summary>Where downloaded bundles are kept; none by default.</summary>
    public BundleCache? Bundles { get; init; }

    /// <summary>When the doubles' answers come.</summary>
    public Later Later { get; } = new();

    public FakeAds Ads => field ??= new FakeAds(Later);
    public FakeStore Store => field ??= new FakeStore(Later);
    public FakeAnalytics Analytics { get; } = new();

    /// <summary>Runs at each start, after the controllable services are in place, to replace or add some.</summary>
    public Action<ServiceSet>? ConfigureServices { get; init; }

    public List<LogEntry> Logged { get; } = [];
    public long Frames { get; private set; }
    public bool IsRunning { get; private set; }

    /// <summary>The save as it is on "disk": what a kill would leave behind. Fill it before a start to begin mid-game.</summary>
    public MemorySave Stored => (MemorySave)SaveFile;

    /// <summary>Puts all static state back to what it was before the first run.</summary>
    public static void ResetStatics() => Statics.Restore();

    /// <summary>Starts the game at the logo, as a new process would.</summary>
    public GameDriver Start()
    {
        ResetStatics();
        failures.Clear();
        Later.Clear();
        Ads.Restart();
        Store.Restart();
        ServiceSet services = CreateServices();
        ConfigureServices?.Invoke(services);
        Scenes.Game.Start(new Host
        {
            Clock = Clock,
            Random = random ??= new Random(Seed),
            Device = Device,
            SaveFile = SaveFile,
            Log = Record,
            Assets = Assets,
            Settings = Settings,
            TextMeter = TextMeter,
            IsDeveloper = IsDeveloper,
            Services = services,
        });
        IsRunning = true;
        return this;
    }

    /// <summary>Starts and plays on until the lobby's transition has closed.</summary>
    public GameDriver StartInLobby()
    {
        Start().WaitUntil(() => SceneManager.Instance is { CurrentScene: SceneType.Lobby, IsLoading: false });
        return this;
    }

    /// <summary>Runs frames. An exception that the game logs is thrown from here; a quit that it asks for is carried out.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && IsRunning; i++)
        {
            Clock.Advance(TimeSpan.FromTicks(166_667));
            Frames++;
            Later.Tick();
            Runtime.Step(FrameSeconds);
            ThrowFailures();
            if (Runtime.IsQuitRequested) Quit();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(seconds / FrameSeconds); !condition(); left--)
        {
            if (left <= 0 || !IsRunning) throw new DriverException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Pauses, moves the clock and resumes.</summary>
    public void Away(TimeSpan time)
    {
        Runtime.Pause();
        Clock.Advance(time);
        Runtime.Resume();
        Step();
    }

    /// <summary>Ends the run as closing the window would.</summary>
    public void Quit()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Runtime.Stop();
        ThrowFailures();
    }

    /// <summary>Ends the run at once, with no pause and no quit.</summary>
    public void Kill() => IsRunning = false;

    public void Dispose() => Kill();

    private ServiceSet CreateServices()
    {
        var services = new ServiceSet().Set<IAdMediation>(Ads).Set<IStore>(Store)
            .Set<IAnalytics>(Analytics).Set<IProgressAnalytics>(Analytics).Set<IAttribution>(Analytics);
        services.Set<IAchievements>(Achievements);
        services.Set<ILocalNotifications>(Notifications);
        services.Set<INativeBridge>(Native);
        if (Bundles is not null) services.Set(Bundles);
        return services;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Type == LogKind.Exception) failures.Enqueue(entry);
    }

    private void ThrowFailures()
    {
        if (failures.TryDequeue(out LogEntry failure)) throw new DriverException($"{failure.Message}\n{failure.StackTrace}");
    }
}
