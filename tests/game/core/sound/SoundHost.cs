/*
 * Plays the clock, the device, the save file, the audio output and the vibrator at once, so a test
 * can read what the sound code sent out from plain lists. Start wires the host into a new runtime
 * and returns the manager, and Step then runs frames. Stored and the lists belong to the host and
 * not to the runtime, so they outlive Runtime.Stop, and a second Start on the same host acts as a
 * restart.
 */
using Pebblemarch.Scenes;

namespace Pebblemarch.Tests;

/// <summary>Runs the sound manager on an empty stage, so that nothing else plays, and records what reaches the device.</summary>
internal sealed class SoundHost : TimeProvider, IDisposable, IDevice, ISaveFile, IAudioOutput, IVibrator
{
    /// <summary>
    /// Moves only when a test sets it; Step runs frames without touching it.
    /// </summary>
    public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;
    public Dictionary<string, object> Stored { get; } = [];
    public List<LogEntry> Logged { get; } = [];
    public List<Voice> Started { get; } = [];
    public List<long> Vibrations { get; } = [];

    public Vector2 ScreenSize => new(540, 960);
    public float Density => 96;
    public Box SafeArea => new(default, ScreenSize);
    public ScreenOrientation Orientation => ScreenOrientation.Portrait;
    public string Language => "en";
    public string UniqueId => "";
    public string Version => "";
    public int TargetFrameRate { get; set; }
    public bool KeepAwake { get; set; }
    public SaveFailure Failure => SaveFailure.None;

    public string? KeepDamagedCopy() => null;

    public bool KeepGoodCopy() => true;

    public SoundManager Start()
    {
        ServiceSet services = new ServiceSet().Set<IAudioOutput>(this).Set<IVibrator>(this);
        GameDriver.ResetStatics();
        Runtime.Start(new Host { Clock = this, Random = new(1), Device = this, SaveFile = this, Log = Logged.Add, Services = services });
        SoundBank.Register();
        return SoundManager.Create();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(1f / 60);
        // An exception that got no further than the log still fails the test here.
        Assert.DoesNotContain(Logged, entry => entry.Type == LogKind.Exception);
    }

    // The driver's record of the statics was taken before any game ran; one taken now might already hold a game's leftovers.
    public void Dispose() => GameDriver.ResetStatics();

    public override DateTimeOffset GetUtcNow() => Now;

    public IReadOnlyDictionary<string, object> Load() => Stored;

    public bool Commit(Dictionary<string, object?> changes, bool durable)
    {
        // Merges into what is stored, so keys outside this batch keep their values.
        foreach ((string key, object? value) in changes) Stored[key] = value!;
        return true;
    }

    public void OpenLink(string address) { }

    public void Prepare(AudioClip clip) { }

    /// <summary>
    /// Keeps the voice itself: a later read shows its present volume and state, and a reused voice
    /// is listed once per start.
    /// </summary>
    public void Start(Voice voice, float delay) => Started.Add(voice);

    public void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    public void Vibrate(long[] pattern, int repeat) { }

    public void Cancel() { }
}
