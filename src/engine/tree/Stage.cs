namespace Pebblemarch.Engine;

/// <summary>The scene tree of the running game.</summary>
public static class Stage
{
    public static IReadOnlyList<Node> Roots => World.Current.Root.Children;

    /// <summary>Makes a detached node a root of the stage, which wakes it.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>Every node on the stage, active or not, depth first.</summary>
    public static List<Node> AllNodes() => World.Current.Root.Subtree()[1..];

    /// <summary>The first live node of that name.</summary>
    public static Node? Find(string name) => AllNodes().Find(node => node.IsLive && node.Name == name);

    /// <summary>The first component of that type on a live node.</summary>
    public static T? Find<T>() where T : class => Find<T>(World.Current.Root);

    /// <summary>Replaces all but the persistent roots with the scene of that name, at once.</summary>
    public static void LoadScene(string name)
    {
        Scene scene = Catalog.Load<Scene>(Scene.PathOf(name)) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
        foreach (Node root in Roots.ToArray())
            if (!root.IsPersistent) root.DestroyNow();
        foreach (Node root in scene.Build()) Add(root);
    }

    /// <summary>Loads a scene over the coming frames.</summary>
    public static SceneLoad BeginLoadScene(string name) => World.Current.SceneLoad = new SceneLoad(name);

    private static T? Find<T>(Node node) where T : class
    {
        T? found = node.Get<T>();
        for (int i = 0; found is null && i < node.Children.Count; i++)
            if (node.Children[i].IsLive) found = Find<T>(node.Children[i]);
        return found;
    }
}
