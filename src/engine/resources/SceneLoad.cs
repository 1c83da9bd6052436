namespace Pebblemarch.Engine;

/// <summary>A scene on its way. The old scene stays for a moment, so that a transition can cover the swap.</summary>
public sealed class SceneLoad(string name)
{
    private const float Seconds = 0.3f;

    /// <summary>From 0 to 1; at 1 the new scene has replaced the old.</summary>
    public float Progress { get; private set; }

    internal void Advance()
    {
        if (Progress >= 1) return;
        Progress = MathF.Min(1, Progress + GameTime.UnscaledDelta / Seconds);
        if (Progress >= 1) Stage.LoadScene(name);
    }
}
