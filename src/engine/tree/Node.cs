namespace Pebblemarch.Engine;

/// <summary>A named object in the scene tree. A new node is detached, and nothing on it wakes until it joins the stage.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool isStageRoot;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Layer Layer { get; set; }

    /// <summary>The node's own switch. It runs only while all its ancestors are active too: see <see cref="IsLive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is on the stage and active, with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root node stays when the scene changes.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Whether this subtree goes on running while the game is paused under an overlay.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Tells nodes apart within a run.</summary>
    public int Id { get; } = World.NextNodeId++;

    /// <summary>Null for a root of the stage and for a detached node.</summary>
    public Node? Parent => parent is { isStageRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    internal bool IsFrozen => Runtime.IsPaused && !IsInOverlay;

    private bool IsInOverlay => IsOverlay || parent is { IsInOverlay: true };

    internal static Node NewStageRoot() => new("Stage") { isStageRoot = true, IsLive = true };

    public void SetActive(bool active)
    {
        if (IsActive == active) return;
        IsActive = active;
        RefreshLife();
    }

    /// <summary>Moves the node to the end of a parent's children, or with null to the roots of the stage.</summary>
    /// <param name="newParent">The parent.</param>
    /// <param name="keepWorldPose">Whether it stays where it is on screen, instead of keeping its local pose.</param>
    public void SetParent(Node? newParent, bool keepWorldPose = false)
    {
        if (IsDestroyed) return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        parent?.children.Remove(this);
        parent = newParent ?? World.Current.Root;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, scale / parent.WorldScale);
        RefreshLife();
    }

    /// <summary>Puts the node after its siblings, so that it is drawn over them.</summary>
    public void MoveToFront()
    {
        if (parent is not null && parent.children.Remove(this)) parent.children.Add(this);
    }

    /// <summary>Adds a component. On a live node it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The descendant, active or not, at a path of child names such as "Parent/Image".</summary>
    public Node? Find(string path)
    {
        // Some names hold a slash themselves, so the whole path is tried as a name first.
        foreach (Node child in children)
            if (child.Name == path) return child;
        int slash = path.IndexOf('/');
        return slash < 0 ? null : Find(path[..slash])?.Find(path[(slash + 1)..]);
    }

    /// <summary>This node and all below it, depth first.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>Calls the public method of that name on each component that has one.</summary>
    public void Send(string method, params object?[] arguments)
    {
        const System.Reflection.BindingFlags plainCall = System.Reflection.BindingFlags.DoNotWrapExceptions;
        foreach (Component component in components.ToArray())
            component.GetType().GetMethod(method)?.Invoke(component, plainCall, null, arguments, null);
    }

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => World.Current.Doomed.Enqueue(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        parent?.children.Remove(this);
        parent = null;
        RefreshLife();
        foreach (Node node in Subtree())
        {
            node.IsDestroyed = true;
            foreach (Component component in node.components) component.Die();
        }
    }

    public override string ToString() => Path;

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (Node child in children) child.Collect(nodes);
    }

    // The whole subtree wakes before any of it is enabled, so that siblings can rely on one another.
    private void RefreshLife()
    {
        if (IsLive == (IsActive && parent is { IsLive: true })) return;
        List<Component> changed = World.Current.Scratch;
        int start = changed.Count;
        SetLive(!IsLive, changed);
        int end = changed.Count;
        try
        {
            for (int i = start; i < end; i++) changed[i].Wake();
            for (int i = start; i < end; i++) changed[i].RefreshRunning();
        }
        finally
        {
            changed.RemoveRange(start, end - start);
        }
    }

    private void SetLive(bool live, List<Component> changed)
    {
        IsLive = live;
        changed.AddRange(components);
        foreach (Node child in children)
            if (child.IsActive) child.SetLive(live, changed);
    }
}
