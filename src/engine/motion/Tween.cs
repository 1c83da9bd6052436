namespace Pebblemarch.Engine;

/// <summary>A change spread over game time. It eases out quadratically unless told otherwise, and dies with its target.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;

    /// <summary>Starts a tween that calls <paramref name="apply"/> each frame with its eased progress, ending with 1.</summary>
    public Tween(Node target, float seconds, Action<float> apply)
    {
        (Target, duration, this.apply) = (target, seconds, apply);
        World.Current.Tweens.Add(this);
    }

    public Node Target { get; }
    public bool IsDone { get; private set; }

    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        if (IsDone) return;
        IsDone = true;
        apply(1);
        completed?.Invoke();
    }

    internal static void StepAll(List<Tween> tweens)
    {
        // Tweens that a completion starts take their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++) Log.Guard(tweens[i], static tween => tween.Step());
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    private void Step()
    {
        if (Target.IsDestroyed) Kill();
        if (IsDone || Target.IsFrozen) return;
        elapsed += GameTime.Delta;
        if (elapsed >= duration - 1e-4f) Complete();
        else apply(ease.At(elapsed / duration));
    }
}
