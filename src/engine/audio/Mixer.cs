namespace Pebblemarch.Engine;

/// <summary>Sums the playing voices into one stereo signal. The game starts voices; the device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer : IAudioOutput
{
    private readonly Lock gate = new();
    private readonly List<Track> tracks = [];
    private readonly Limiter limiter = new();

    /// <summary>Ends when every clip asked for so far has its samples.</summary>
    public Task Preparing { get; private set; } = Task.CompletedTask;

    public void Prepare(AudioClip clip) => Preparing = Preparing.ContinueWith(_ => clip.Render(), TaskScheduler.Default);

    public void Start(Voice voice, float delay)
    {
        if (voice.Clip is not { } clip)
            return;

        if (clip.Samples is null)
            Prepare(clip);

        lock (gate)
            tracks.Add(new Track(voice, clip, delay));
    }

    /// <summary>Fills a buffer with the next frames, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = tracks.Count - 1; i >= 0; i--)
            {
                if (!tracks[i].AddTo(stereo))
                    tracks.RemoveAt(i);
            }
        }

        limiter.Apply(stereo);
    }
}
