namespace Pebblemarch.Engine;

/// <summary>Plays one clip at a time. It keeps its place by game time, so that a run is the same with any audio device or none.</summary>
public sealed class Voice(IAudioOutput? output)
{
    private bool started;
    private float delayLeft;
    private double position;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True from <see cref="Play"/>, through the delay, to the clip's end; false while paused.</summary>
    public bool IsPlaying => started && !IsPaused;

    /// <summary>Changes at every play and stop, which tells the mixer that what it was sounding is over.</summary>
    internal int Take { get; private set; }

    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null)
            return;

        started = true;
        delayLeft = Math.Max(delay, 0);
        position = 0;
        output?.Start(this, delayLeft);
    }

    public void Stop()
    {
        Take++;
        started = IsPaused = false;
    }

    public void Pause() => IsPaused = started;

    public void Resume() => IsPaused = false;

    /// <summary>Moves on by a frame's duration. The voice's owner calls it.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        float waited = Math.Min(delayLeft, seconds);
        delayLeft -= waited;
        position += (seconds - waited) * Math.Max(Pitch, 0);

        float length = Clip?.Seconds ?? 0;
        if (Loop && length > 0)
            position %= length;
        else if (position >= length)
            started = false;
    }
}
