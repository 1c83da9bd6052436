namespace Pebblemarch.Engine;

/// <summary>An animation state machine: named motions, one playing at a time, and flags for whoever poses by them.</summary>
public class MotionPlayer : Playhead
{
    private readonly Dictionary<string, Motion> states = [];
    private readonly HashSet<string> flags = [];

    /// <summary>Puts what the motions move back to rest. Runs before each state and when the player is disabled.</summary>
    public Action? Rest { get; set; }

    /// <summary>The state that plays by itself when the player is enabled, and that follows every other state.</summary>
    public string? IdleState { get; set; }

    /// <summary>The state last played.</summary>
    public string? State { get; private set; }

    public MotionPlayer Add(string state, Motion motion)
    {
        states.Add(state, motion);
        return this;
    }

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state)
    {
        Rest?.Invoke();
        State = state;
        Begin(states[state]);
    }

    public bool GetFlag(string flag) => flags.Contains(flag);

    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    protected override void OnAnimate()
    {
        if (!IsPlaying && IdleState is not null) Play(IdleState);
        base.OnAnimate();
    }

    protected override void OnDisabled()
    {
        Stop();
        Rest?.Invoke();
    }
}
