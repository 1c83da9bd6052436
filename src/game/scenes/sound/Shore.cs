/*
 * Renders a looping stereo seashore onto a Tape when the clip's samples are asked for. Record has
 * Surf write filtered noise, shaped by Swell, into each channel; Tweets, Whistle and Trill then
 * mix in panned tone sweeps at set times. Tape's Master adds the room and sets the final level
 * afterwards.
 */
namespace Pebblemarch.Scenes;

/// <summary>The ambience: small waves on sand, and three kinds of bird. Its length shares no beat with the music's.</summary>
internal static class Shore
{
    public const float Seconds = 37;

    // The sea's swell over one loop: five waves, each quick to break and slow to draw back.
    private static readonly float[] Swell =
    [
        0.2f, 0.4f, 0.9f, 0.7f, 0.45f, 0.28f, 0.18f, 0.3f, 0.65f, 0.5f, 0.3f, 0.2f, 0.16f, 0.45f, 1, 0.8f, 0.55f,
        0.35f, 0.22f, 0.15f, 0.3f, 0.75f, 0.55f, 0.35f, 0.2f, 0.35f, 0.6f, 0.8f, 0.55f, 0.35f, 0.24f, 0.17f, 0.2f,
    ];

    public static void Record(Tape tape)
    {
        // Surf must come before the birds: Process overwrites the channel and the callback ignores
        // the old sample, so sounds added earlier would be erased.
        Surf(tape, channel: 0, lag: 0);
        Surf(tape, channel: 1, lag: 0.35f);

        Tweets(tape, 4.4f, 3, "E7", -0.6f);
        Whistle(tape, 6.8f, "G6", "E6", 0.5f);
        Trill(tape, 12.4f, "A7", 0.7f);
        Tweets(tape, 13.4f, 2, "G7", -0.3f);
        Whistle(tape, 19.9f, "C7", "A6", -0.55f);
        Tweets(tape, 21.7f, 4, "D7", 0.6f);
        Trill(tape, 27.5f, "G7", -0.7f);
        Tweets(tape, 33.6f, 2, "E7", 0.35f);
        Whistle(tape, 35.1f, "G6", "E6", 0.75f);
    }

    private static void Surf(Tape tape, int channel, float lag)
    {
        Filter water = new(), foam = new(), distance = new();
        tape.Process(channel, (frame, _) =>
        {
            // The foam hisses a moment after the water has fallen.
            float time = frame / Wave.Rate + lag;
            // Reads Swell 0.6 s ahead of wash. The remainder wraps it: at 36.9 s it reads 0.5 s
            // into the loop, and since Swell starts and ends on 0.2, the wrap makes no jump.
            float swell = Wave.Curve(Swell, (time + 0.6f) / Seconds % 1);
            float wash = Wave.Curve(Swell, time / Seconds % 1);
            // Depends only on frame and channel, so a loop's run-up hears the same noise as the
            // real pass; even and odd indices keep left and right different.
            float noise = Wave.Noise(frame * 2 + channel);
            float fall = water.Band(noise, 200 + 380 * swell, 0.6f) * swell;
            float hiss = foam.Band(noise, 1500 + 1100 * wash, 0.7f) * wash * wash * 0.18f;
            return distance.Low(fall + hiss, 1500 + 2500 * wash);
        });
    }

    private static void Tweets(Tape tape, float at, int count, string note, float pan)
    {
        float hertz = Wave.Hertz(Wave.Note(note));
        float[] tweet = Wave.Sweep(0.09f, [hertz * 0.8f, hertz * 1.15f, hertz], [0.2f, 1, 0.3f]);
        for (int i = 0; i < count; i++)
            tape.Add(at + i * 0.17f, tweet, 0.15f - i * 0.02f, pan);
    }

    private static void Whistle(Tape tape, float at, string first, string second, float pan)
    {
        float high = Wave.Hertz(Wave.Note(first)), low = Wave.Hertz(Wave.Note(second));
        tape.Add(at, Wave.Sweep(0.26f, [high * 0.88f, high, high, high], [0, 1, 0.8f, 0.3f]), 0.1f, pan);
        tape.Add(at + 0.34f, Wave.Sweep(0.36f, [low * 1.06f, low, low, low * 0.97f], [0, 1, 0.7f, 0]), 0.09f, pan);
    }

    private static void Trill(Tape tape, float at, string note, float pan)
    {
        const int Count = 10;
        for (int i = 0; i < Count; i++)
        {
            float hertz = Wave.Hertz(Wave.Note(note) - i * 0.2f);
            // The added ones keep the end chirps audible: the level climbs from 0.28 to 0.99 in
            // the middle and falls back to 0.28.
            float level = MathF.Sin(MathF.PI * (i + 1) / (Count + 1));
            tape.Add(at + i * 0.062f, Wave.Sweep(0.042f, [hertz * 1.1f, hertz * 0.88f], [1, 0.5f]), 0.08f * level, pan);
        }
    }
}
