namespace Pebblemarch.Engine;

/// <summary>A piece of behaviour on a node. Override the callbacks you need; the others cost nothing.</summary>
public abstract partial class Component
{
    private bool isAwake;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isAwake) RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>The passes that list this component, one bit for each callback.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Once, when its node first is live, whether enabled or not.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="GameTime.PhysicsStep"/> seconds of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame after the routines and tweens: where animations move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>When the game is paused (true) and resumed (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>At an orderly quit, after the pause and before the last commit of the save.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Lets engine components keep their books without taking the callbacks from their subclasses.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void Wake()
    {
        if (isAwake || !Node.IsLive) return;
        isAwake = true;
        Call(Callback.OnWake);
    }

    internal void RefreshRunning()
    {
        if (!Node.IsLive) StopAllRoutines();
        bool running = isAwake && Enabled && Node.IsLive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) World.Current.Enlist(this);
        OnRunningChanged();
        Call(running ? Callback.OnEnabled : Callback.OnDisabled);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning) return;
        HasStarted = true;
        Call(Callback.OnStart);
    }

    internal void Die()
    {
        if (isAwake) Call(Callback.OnDestroyed);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnFrame: OnFrame(); break;
                case Callback.OnAnimate: OnAnimate(); break;
                case Callback.OnLateFrame: OnLateFrame(); break;
                case Callback.OnPhysicsStep: OnPhysicsStep(); break;
                case Callback.OnWake: OnWake(); break;
                case Callback.OnEnabled: OnEnabled(); break;
                case Callback.OnStart: OnStart(); break;
                case Callback.OnPause: OnPause(true); break;
                case Callback.OnResume: OnPause(false); break;
                case Callback.OnQuit: OnQuit(); break;
                case Callback.OnDisabled: OnDisabled(); break;
                case Callback.OnDestroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error) when (error is not StartupException)
        {
            Log.Exception(error);
        }
    }
}

/// <summary>The callbacks of a component, named as its methods are.</summary>
internal enum Callback
{
    OnPhysicsStep, OnFrame, OnAnimate, OnLateFrame, OnWake, OnEnabled, OnStart, OnPause, OnResume, OnQuit, OnDisabled, OnDestroyed,
}
