namespace Pebblemarch.Scenes;

/// <summary>One note at a frequency, held for so many seconds. Struck instruments ring for as long as they like.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The island's band. The effects use it too, so that they sound like part of the music.</summary>
internal static class Instruments
{
    /// <summary>Bars are tuned to their 4th and 10th partials; the higher the bar, the sooner it dies.</summary>
    public static float[] Marimba(float hertz, float seconds)
    {
        float decay = 0.3f * MathF.Sqrt(523 / hertz);
        return Wave.Struck(hertz, decay * 5, 0.003f, (1, 1, decay), (2, 0.05f, decay / 2), (4, 0.24f, decay / 5), (9.9f, 0.05f, 0.014f));
    }

    public static float[] Kalimba(float hertz, float seconds) =>
        Wave.Struck(hertz, 1.5f, 0.002f, (1, 1, 0.4f), (2, 0.14f, 0.2f), (3, 0.04f, 0.1f), (5.95f, 0.12f, 0.03f));

    /// <summary>A small chime. The second partial, a hair sharp, makes it shimmer.</summary>
    public static float[] Bell(float hertz, float seconds) =>
        Wave.Struck(hertz, 1.2f, 0.002f, (1, 0.8f, 0.3f), (1.003f, 0.2f, 0.36f), (2, 0.16f, 0.14f), (3, 0.06f, 0.07f));

    /// <summary>A short, dry note, for sounds that repeat quickly.</summary>
    public static float[] Plink(float hertz, float seconds) =>
        Wave.Struck(hertz, 0.25f, 0.002f, (1, 1, 0.05f), (2, 0.15f, 0.03f), (4, 0.06f, 0.012f));

    /// <summary>A nylon string, damped at the note's end.</summary>
    public static float[] Ukulele(float hertz, float seconds) =>
        Wave.Struck(hertz, seconds + 0.1f, 0.003f,
            (1, 1, 0.35f), (2, 0.55f, 0.22f), (3, 0.3f, 0.14f), (4, 0.14f, 0.09f), (5, 0.06f, 0.06f), (6, 0.06f, 0.04f));

    /// <summary>Rich in overtones, or a laptop's speakers would lose it.</summary>
    public static float[] Bass(float hertz, float seconds) =>
        Wave.Struck(hertz, seconds + 0.05f, 0.008f, (1, 1, 0.6f), (2, 0.55f, 0.35f), (3, 0.22f, 0.2f), (4, 0.08f, 0.1f));

    /// <summary>Nearly pure, with a little breath and a vibrato that grows on long notes.</summary>
    public static float[] Ocarina(float hertz, float seconds)
    {
        var breath = new Filter();
        float phase = 0;
        int index = 0;
        return Wave.Draw(seconds + 0.06f, 0.05f, 0.14f, time =>
        {
            float vibrato = Wave.Ease((time - 0.2f) / 0.4f) * MathF.Sin(MathF.Tau * 5 * time);
            phase = (phase + hertz * (1 + 0.005f * vibrato) / Wave.Rate) % 1;
            float angle = MathF.Tau * phase;
            float tone = MathF.Sin(angle) + 0.14f * MathF.Sin(2 * angle) + 0.07f * MathF.Sin(3 * angle);
            return (tone + 0.08f * breath.Band(Wave.Noise(index++), hertz * 2, 4)) * (1 + 0.06f * vibrato) / (1 + 0.3f * time);
        });
    }

    /// <summary>A soft swell that overlaps the next note.</summary>
    public static float[] Pad(float hertz, float seconds) =>
        Wave.Draw(seconds + 0.4f, 0.45f, 0.6f, time =>
        {
            float angle = MathF.Tau * hertz * time;
            return 0.7f * MathF.Sin(angle) + 0.3f * MathF.Sin(angle * 1.004f) + 0.2f * MathF.Sin(angle * 1.997f);
        });

    /// <summary>A drop of water that rises to its note.</summary>
    public static float[] Bubble(float hertz, float seconds) =>
        Wave.Sweep(0.1f, [hertz * 0.55f, hertz * 0.95f, hertz, hertz], [0.8f, 1, 0.4f, 0]);

    public static float[] Woodblock(float hertz, float seconds) =>
        Wave.Struck(hertz, 0.11f, 0.001f, (1, 1, 0.018f), (2.4f, 0.3f, 0.008f), (3.9f, 0.1f, 0.004f));

    /// <summary>A hand drum, which sags to its note.</summary>
    public static float[] Drum(float hertz, float seconds) =>
        Wave.Sweep(0.18f, [hertz * 1.6f, hertz * 1.08f, hertz, hertz, hertz], [1, 0.6f, 0.25f, 0.08f, 0]);

    public static float[] Shaker(int seed) => Wave.Hiss(0.09f, [5200, 6400], [0.2f, 1, 0.35f, 0.1f, 0], seed);
}
