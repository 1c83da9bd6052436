namespace Pebblemarch.Scenes;

/// <summary>A clip's samples while sounds are laid on them. On a loop, what runs past the end comes round to the start.</summary>
internal sealed class Tape(float[] samples, int channels, bool loops)
{
    private readonly Dictionary<(Instrument, int, float), float[]> played = [];

    public int Frames { get; } = samples.Length / channels;

    public float Seconds => Frames / Wave.Rate;

    /// <summary>Lays a mono sound at a time in seconds, panned from -1 (left) to 1.</summary>
    public void Add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        int start = (int)MathF.Round(at * Wave.Rate);
        int length = loops ? sound.Length : Math.Min(sound.Length, Frames - start);
        for (int channel = 0; channel < channels; channel++)
        {
            float level = gain * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            for (int i = 0; i < length; i++)
                samples[(start + i + Frames) % Frames * channels + channel] += sound[i] * level;
        }
    }

    public void Play(float at, Instrument instrument, int note, float seconds, float gain, float pan = 0)
    {
        if (!played.TryGetValue((instrument, note, seconds), out float[]? sound))
            played[(instrument, note, seconds)] = sound = instrument(Wave.Hertz(note), seconds);
        Add(at, sound, gain, pan);
    }

    /// <summary>Plays notes such as "C5 E5 G5", one every <paramref name="step"/> seconds.</summary>
    public void Run(float at, Instrument instrument, string notes, float step = 0, float gain = 1, float hold = 0.3f)
    {
        foreach (string note in notes.Split(' '))
        {
            Play(at, instrument, Wave.Note(note), hold, gain);
            at += step;
        }
    }

    /// <summary>Passes a channel through a process of (frame, sample). A loop's end runs through first, so the seam is whole.</summary>
    public void Process(int channel, Func<int, float, float> process)
    {
        const int RunUpFrames = 3 * AudioClip.SampleRate;
        for (int frame = loops ? Math.Max(Frames - RunUpFrames, 0) : Frames; frame < Frames; frame++)
            process(frame, samples[frame * channels + channel]);
        for (int frame = 0; frame < Frames; frame++)
            samples[frame * channels + channel] = process(frame, samples[frame * channels + channel]);
    }

    /// <summary>Adds the room, brings the loudest sample to <paramref name="peak"/>, and lets a one-shot die away to nothing.</summary>
    public void Master(float peak, float room)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            var reverb = new Reverb(channel);
            Process(channel, (frame, dry) => (dry + room * reverb.Next(dry)) * (loops ? 1 : Wave.Ease((Frames - 1 - frame) * 3f / Frames)));
        }

        float gain = peak / Math.Max(samples.Max(), -samples.Min());
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
