namespace Pebblemarch.Engine;

/// <summary>One play of a voice, as the mixer hears it.</summary>
internal sealed class Track(Voice voice, AudioClip clip, float delay)
{
    // A jump in gain would click, so gain glides: slowly for loops, which also fade in, and quickly for one-shots.
    private const float LoopGlideSeconds = 0.2f;
    private const float ShotGlideSeconds = 0.01f;

    private readonly int take = voice.Take;
    private int delayFrames = (int)(delay * AudioClip.SampleRate);
    private double cursor;
    private float gain = voice.Loop || voice.Mute ? 0 : voice.Volume;
    private float pitch = voice.Pitch;
    private bool loop = voice.Loop;

    /// <summary>Adds the next stretch to a stereo buffer; false once nothing is left.</summary>
    public bool AddTo(Span<float> stereo)
    {
        bool over = voice.Take != take;
        if (!over)
            (pitch, loop) = (Math.Max(voice.Pitch, 0), voice.Loop);

        bool halting = over || voice.IsPaused;
        if (halting && (gain == 0 || cursor == 0))
            return !over;

        // A loop waits for its samples. A late one-shot would belong to nothing on screen.
        if (clip.Samples is not { } samples)
            return loop;

        int waited = Math.Min(delayFrames, stereo.Length / 2);
        delayFrames -= waited;

        float target = halting || voice.Mute ? 0 : voice.Volume;
        float glide = 1 / ((loop ? LoopGlideSeconds : ShotGlideSeconds) * AudioClip.SampleRate);
        for (int i = waited * 2; i < stereo.Length; i += 2)
        {
            if (cursor >= clip.Frames)
            {
                if (!loop)
                    return false;
                cursor %= clip.Frames;
            }

            gain += Math.Clamp(target - gain, -glide, glide);
            stereo[i] += Read(samples, 0) * gain;
            stereo[i + 1] += Read(samples, clip.Channels - 1) * gain;
            cursor += pitch;
        }

        return true;
    }

    private float Read(short[] samples, int channel)
    {
        int frame = (int)cursor;
        int next = frame + 1 < clip.Frames ? frame + 1 : loop ? 0 : frame;
        float from = samples[frame * clip.Channels + channel];
        float to = samples[next * clip.Channels + channel];
        return (from + (to - from) * (float)(cursor - frame)) / short.MaxValue;
    }
}
