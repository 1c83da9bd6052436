namespace Pebblemarch.Engine;

/// <summary>An authored animation: tracks that move things over spans of time, and cues that call the game at moments.</summary>
public sealed class Motion(float duration)
{
    private readonly List<(float Start, float End, Ease Ease, Action<float> Apply)> tracks = [];
    private readonly List<(float Time, Action Action)> cues = [];

    public float Duration { get; } = duration;
    public bool Loops { get; init; }

    /// <summary>Calls <paramref name="apply"/> each frame with the share of the whole motion that has passed.</summary>
    public Motion Track(Action<float> apply) => Track(0, Duration, Ease.Linear, apply);

    /// <summary>Calls <paramref name="apply"/> each frame of a span with its eased progress; the last call is with 1.</summary>
    public Motion Track(float start, float end, Ease ease, Action<float> apply)
    {
        tracks.Add((start, end, ease, apply));
        return this;
    }

    /// <summary>Calls an action when the time is reached. Cues of the same time run in the order they were added.</summary>
    public Motion Cue(float time, Action action)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, action));
        return this;
    }

    public Motion AtEnd(Action action) => Cue(Duration, action);

    /// <summary>Poses every track that the stretch of time touches.</summary>
    internal void Pose(float from, float to)
    {
        foreach ((float start, float end, Ease ease, Action<float> apply) in tracks)
            if (to >= start && from < end) apply(ease.At((to - start) / (end - start)));
    }

    internal Action? CueDue(int index, float time) => index < cues.Count && cues[index].Time <= time ? cues[index].Action : null;
}
