namespace Pebblemarch.Scenes;

/// <summary>A cry: a buzzing throat shaped by a mouth. Each array is a curve over the cry's length.</summary>
/// <param name="Seconds">Its length.</param>
/// <param name="Pitch">The throat's frequency.</param>
/// <param name="Mouth">The main resonance: low is "oo", high is "ah".</param>
/// <param name="Level">Its loudness.</param>
internal sealed record AnimalCall(float Seconds, float[] Pitch, float[] Mouth, float[] Level)
{
    /// <summary>A shake in the voice, as in a bleat or a growl: so many a second, and how deep from 0 to 1.</summary>
    public (float Hertz, float Depth) Flutter { get; init; }

    public float Breath { get; init; } = 0.05f;

    /// <summary>The strength of a second, higher resonance, which makes the cry nasal.</summary>
    public float Nose { get; init; } = 0.4f;

    public float[] Render()
    {
        Filter mouth = new(), nose = new(), soften = new();
        float phase = 0;
        int index = 0;
        return Wave.Draw(Seconds, 0.012f, Seconds * 0.25f, time =>
        {
            float position = time / Seconds;
            float shake = Flutter.Depth * MathF.Sin(MathF.Tau * Flutter.Hertz * time);
            float hertz = Wave.Curve(Pitch, position) * (1 + 0.05f * shake);
            phase = (phase + hertz / Wave.Rate) % 1;

            float throat = Buzz(phase, hertz / Wave.Rate) + Breath * Wave.Noise(index++);
            float resonance = Wave.Curve(Mouth, position);
            float shaped = mouth.Band(throat, resonance, 3.5f) + Nose * nose.Band(throat, resonance * 2.2f, 5);
            return soften.Low(shaped, 3200) * Wave.Curve(Level, position) * (1 + shake);
        });
    }

    /// <summary>A sawtooth with its jump rounded over two samples, which would otherwise alias.</summary>
    private static float Buzz(float phase, float step)
    {
        float after = Math.Max(1 - phase / step, 0);
        float before = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
