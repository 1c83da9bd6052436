namespace Pebblemarch.Scenes;

/// <summary>The raw material of every sound: mono samples from partials, sweeps and noise.</summary>
internal static class Wave
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>The frequency of a MIDI note number; 69 is the A at 440 Hz.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>The MIDI number of a white key such as "C5". Everything is in C major, so no other is needed.</summary>
    public static int Note(string name) => "C D EF G A B".IndexOf(name[0]) + 12 * (name[1] - '0' + 1);

    /// <summary>White noise from -1 to 1. The same index always gives the same value, so noise can loop.</summary>
    public static float Noise(int index)
    {
        uint bits = (uint)index * 0x9E3779B1 + 0x7F4A7C15;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
    }

    /// <summary>A smooth curve through evenly spaced points, at a position from 0 to 1.</summary>
    public static float Curve(ReadOnlySpan<float> points, float position)
    {
        float place = position * (points.Length - 1);
        int index = (int)place;
        return index >= points.Length - 1 ? points[^1] : float.Lerp(points[index], points[index + 1], Ease(place - index));
    }

    public static float Ease(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>Samples from a function of the time in seconds, faded in and out so that neither end clicks.</summary>
    public static float[] Draw(float seconds, float attack, float release, Func<float, float> sample)
    {
        float[] wave = new float[(int)(seconds * Rate)];
        for (int i = 0; i < wave.Length; i++)
            wave[i] = sample(i / Rate) * Ease(i / Rate / attack) * Ease((wave.Length - 1 - i) / Rate / release);
        return wave;
    }

    /// <summary>Something struck or plucked: partials that each die away, by a factor of e in their own decay time.</summary>
    public static float[] Struck(float hertz, float seconds, float attack, params (float Ratio, float Level, float Decay)[] partials) =>
        Draw(seconds, attack, seconds * 0.3f, time =>
        {
            float sum = 0;
            foreach (var (ratio, level, decay) in partials)
            {
                if (hertz * ratio < Rate * 0.4f && time < decay * 10)
                    sum += level * MathF.Exp(-time / decay) * MathF.Sin(MathF.Tau * hertz * ratio * time);
            }
            return sum;
        });

    /// <summary>A pure tone whose frequency and level each follow a curve: bubbles, whistles, birds.</summary>
    public static float[] Sweep(float seconds, float[] hertz, float[] level)
    {
        float phase = 0;
        return Draw(seconds, 0.004f, seconds * 0.25f, time =>
        {
            phase = (phase + Curve(hertz, time / seconds) / Rate) % 1;
            return MathF.Sin(MathF.Tau * phase) * Curve(level, time / seconds);
        });
    }

    /// <summary>A band of noise whose centre and level each follow a curve: shakers, whooshes, paper.</summary>
    public static float[] Hiss(float seconds, float[] hertz, float[] level, int seed = 0)
    {
        var filter = new Filter();
        int index = seed << 16;
        return Draw(seconds, 0.003f, seconds * 0.3f, time =>
            filter.Band(Noise(index++), Curve(hertz, time / seconds), 2) * Curve(level, time / seconds));
    }
}
