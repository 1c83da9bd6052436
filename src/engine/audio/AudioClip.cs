namespace Pebblemarch.Engine;

/// <summary>A sound whose length is known at once, and whose samples are computed only if something is there to play them.</summary>
/// <param name="name">Its resource path.</param>
/// <param name="seconds">Its length.</param>
/// <param name="channels">1 for mono, 2 for stereo.</param>
/// <param name="render">Fills a silent buffer with samples from -1 to 1, left and right interleaved. Runs on any thread.</param>
public sealed class AudioClip(string name, float seconds, int channels, Action<float[]> render)
{
    /// <summary>Frames per second, of every clip and of the mix.</summary>
    public const int SampleRate = 32000;

    private volatile short[]? samples;

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public int Channels { get; } = channels;

    public int Frames { get; } = (int)MathF.Round(seconds * SampleRate);

    /// <summary>Null until <see cref="Render"/> has finished.</summary>
    public short[]? Samples => samples;

    /// <summary>Computes the samples, the first time it is called. That can take a second, so never call it in a frame.</summary>
    public short[] Render()
    {
        if (samples is { } done)
            return done;

        float[] buffer = new float[Frames * Channels];
        render(buffer);
        return samples = Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
