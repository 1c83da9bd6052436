namespace Pebblemarch.Desktop;

/// <summary>Notes scenes, pauses and the quit in the log, which gives any fault reported there its context.</summary>
internal sealed class LifecycleLog : Component
{
    private SceneType? scene;

    public static void Install() => Stage.Add(new Node(nameof(LifecycleLog)) { IsPersistent = true }).Add(new LifecycleLog());

    protected override void OnFrame()
    {
        if (SceneManager.Instance is { IsLoading: false } scenes && scenes.CurrentScene != scene)
            Log.Info($"Scene: {scene = scenes.CurrentScene}");
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "Paused." : "Resumed.");

    protected override void OnQuit() => Log.Info("Quitting.");
}
