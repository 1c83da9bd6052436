namespace Pebblemarch.Engine;

/// <summary>Why the game is paused. It runs again when no reason is left.</summary>
[Flags]
public enum PauseReason
{
    /// <summary>The window is minimised or the machine sleeps: nothing runs or is drawn.</summary>
    Background = 1,

    /// <summary>A video or a system sheet covers the game: only overlay nodes run.</summary>
    Overlay = 2,
}

/// <summary>The main loop's body. The host starts it, feeds it input, and steps and draws it once a frame.</summary>
public static class Runtime
{
    /// <summary>The longest a frame may count, so that a stall does not make everything jump.</summary>
    private const float LongestFrame = 0.1f;

    private static PauseReason pauseReasons;
    private static float physicsDebt;
    private static bool isInFrame;

    /// <summary>Raised when the system runs short of memory.</summary>
    public static event Action? LowMemory;

    public static Host Host => World.Current.Host;
    public static InputState Input => World.Current.Input;
    public static bool IsPaused => pauseReasons != 0;
    public static bool IsInBackground => pauseReasons.HasFlag(PauseReason.Background);

    /// <summary>Set by <see cref="RequestQuit"/>; the host then calls <see cref="Stop"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Begins a run with an empty stage and reads the save.</summary>
    public static void Start(Host host)
    {
        World.Current = new World(host);
        Viewport.Refresh();
    }

    /// <summary>Runs one frame that took this many real seconds.</summary>
    public static void Step(float seconds)
    {
        if (IsInBackground) return;
        World world = World.Current;
        isInFrame = true;
        GameTime.Advance(MathF.Min(seconds, LongestFrame));
        Viewport.Refresh();
        world.SceneLoad?.Advance();
        while (world.Posted.TryDequeue(out Action? action)) Log.Guard(action);
        world.StartNewComponents();

        world.Input.BeginFrame();
        world.Pointer.Route(world.Input);
        for (physicsDebt += GameTime.Delta; physicsDebt >= GameTime.PhysicsStep; physicsDebt -= GameTime.PhysicsStep)
        {
            world.PhysicsPass.Run();
            world.Physics?.Step(GameTime.PhysicsStep);
        }
        world.StartNewComponents();
        world.FramePass.Run();
        Routine.StepAll(world.Routines);
        Tween.StepAll(world.Tweens);
        world.StartNewComponents();
        world.AnimationPass.Run();
        world.LatePass.Run();

        while (world.Doomed.TryDequeue(out Node? node)) node.DestroyNow();
        isInFrame = false;
        world.Save.Commit();
    }

    public static void Draw(IPainter painter)
    {
        Viewport.Refresh();
        World.Current.DrawList.Paint(painter);
    }

    public static void Pause(PauseReason reason = PauseReason.Background) => SetPauseReasons(pauseReasons | reason);

    public static void Resume(PauseReason reason = PauseReason.Background) => SetPauseReasons(pauseReasons & ~reason);

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run in order: a pause, the quit callbacks, and a durable commit.</summary>
    public static void Stop()
    {
        Pause();
        World.Current.Broadcast(Callback.OnQuit);
        Save.Flush();
        World.Current.Save.Commit(evenIfFailing: true);
    }

    /// <summary>A way for any thread to have something run at the start of a frame of this run.</summary>
    public static Action<Action> Dispatcher => World.Current.Posted.Enqueue;

    /// <summary>Runs an action at the start of the next frame. Other threads should take <see cref="Dispatcher"/> beforehand.</summary>
    public static void Post(Action action) => World.Current.Posted.Enqueue(action);

    public static void ReportLowMemory() => LowMemory?.Invoke();

    private static void SetPauseReasons(PauseReason reasons)
    {
        bool wasPaused = IsPaused;
        pauseReasons = reasons;
        if (IsPaused == wasPaused) return;
        World.Current.Broadcast(IsPaused ? Callback.OnPause : Callback.OnResume);
        if (!isInFrame) World.Current.Save.Commit(evenIfFailing: true);
    }
}
