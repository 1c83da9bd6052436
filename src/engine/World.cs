/*
 * Gathers the state of one run in a single object, so that Runtime.Start begins afresh by
 * replacing Current. Enlist queues a component for its start and offers it to the four passes,
 * which Runtime.Step runs in a fixed order, calling StartNewComponents in between.
 */
namespace Pebblemarch.Engine;

/// <summary>All that the engine holds for one run of the game.</summary>
internal sealed class World(Host host)
{
    private readonly Dictionary<Type, object> tracked = [];
    private readonly Queue<Component> starting = [];

    public static int NextNodeId { get; set; }

    public static World Current
    {
        get => field ?? throw new InvalidOperationException("The runtime has not been started.");
        set;
    }

    public Host Host { get; } = host;
    public Node Root { get; } = Node.NewStageRoot();
    public Dictionary<string, Lazy<object>> Resources { get; } = [];
    public SaveState Save { get; } = new(host.SaveFile);
    public InputState Input { get; } = new();
    public DrawList DrawList { get; } = new();
    public PointerRouter Pointer { get; } = new();
    public SceneLoad? SceneLoad { get; set; }
    public PhysicsSpace? Physics { get; set; }

    public Pass PhysicsPass { get; } = new(Callback.OnPhysicsStep);
    public Pass FramePass { get; } = new(Callback.OnFrame);
    public Pass AnimationPass { get; } = new(Callback.OnAnimate);
    public Pass LatePass { get; } = new(Callback.OnLateFrame);
    public List<Routine> Routines { get; } = [];
    public List<Tween> Tweens { get; } = [];
    public Queue<Node> Doomed { get; } = [];
    /// <summary>
    /// Other threads may add to this queue while the frame empties it, hence the concurrent kind.
    /// </summary>
    public System.Collections.Concurrent.ConcurrentQueue<Action> Posted { get; } = [];

    /// <summary>Used as a stack by nodes that come to life, so that switching one allocates nothing.</summary>
    public List<Component> Scratch { get; } = [];

    public List<T> Tracked<T>()
    {
        // The list is made on first request and is the live one: later calls with the same type
        // get the same instance.
        if (!tracked.TryGetValue(typeof(T), out object? list)) tracked[typeof(T)] = list = new List<T>();
        return (List<T>)list;
    }

    public void Enlist(Component component)
    {
        // A component that is enlisted again after its start rejoins the passes without starting
        // twice.
        if (!component.HasStarted) starting.Enqueue(component);
        PhysicsPass.Offer(component);
        FramePass.Offer(component);
        AnimationPass.Offer(component);
        LatePass.Offer(component);
    }

    /// <summary>
    /// Also starts components that are enlisted while this loop runs.
    /// </summary>
    public void StartNewComponents()
    {
        while (starting.TryDequeue(out Component? component)) component.Start();
    }

    public void Broadcast(Callback callback)
    {
        // The copy lets callbacks change the tree. IsRunning is checked just before each call, so
        // a component that an earlier callback stopped is passed over.
        foreach (Component component in Root.Subtree().SelectMany(node => node.Components).ToArray())
            if (component.IsRunning) component.Call(callback);
    }
}
