namespace Pebblemarch.Engine;

/// <summary>Keeps a loud mix below full scale by turning it down for a moment. A quiet mix passes untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.25f;
    private const float Release = 1 - 1 / (ReleaseSeconds * AudioClip.SampleRate);

    private float level;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            level = Math.Max(Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])), Math.Max(level * Release, Knee));
            if (level <= Knee)
                continue;

            float allowed = Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee));
            stereo[i] *= allowed / level;
            stereo[i + 1] *= allowed / level;
        }
    }
}
