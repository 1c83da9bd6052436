namespace Pebblemarch.Engine;

/// <summary>Plays one motion at a time while its node is live. A cue may start another motion or stop this one.</summary>
public abstract class Playhead : Component
{
    private Motion? motion;
    private float time;
    private int nextCue;
    private int take;

    public float Speed { get; set; } = 1;
    public bool IsPlaying => motion is not null;

    public void Stop()
    {
        motion = null;
        take++;
    }

    /// <summary>Shows the motion's first pose at once. Its cues follow from this frame's animation pass on.</summary>
    private protected void Begin(Motion next)
    {
        Stop();
        (motion, time, nextCue) = (next, 0, 0);
        next.Pose(0, 0);
    }

    protected override void OnAnimate()
    {
        if (motion is not { } playing) return;
        float before = time;
        time = MathF.Min(time + GameTime.Delta * Speed, playing.Duration);
        bool ends = time >= playing.Duration;
        int thisTake = take;

        // Cues at the very start set the scene for the tracks; all others see the pose of their frame.
        if (!RunCues(playing, 0, thisTake)) return;
        playing.Pose(before, time);
        if (ends && !playing.Loops) motion = null;
        if (RunCues(playing, time, thisTake) && ends) (time, nextCue) = (0, 0);
    }

    private bool RunCues(Motion playing, float upTo, int thisTake)
    {
        while (take == thisTake && playing.CueDue(nextCue, upTo) is { } cue)
        {
            nextCue++;
            Log.Guard(cue);
        }
        return take == thisTake;
    }
}
