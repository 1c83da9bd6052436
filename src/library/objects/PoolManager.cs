namespace Quorvane.Library;

/// <summary>Pools of objects by template name. Free objects are inactive and wait under the manager's node.</summary>
public sealed class PoolManager : Vesk.TMonoSingleton<PoolManager>
{
    private readonly Dictionary<string, Vesk.ObjectPool<Node>> pool = [];

    /// <summary>An inactive object of the template at <paramref name="key"/>, or null when there is no such template.</summary>
    public Node? GetObject(string key)
    {
        if (pool.TryGetValue(key, out Vesk.ObjectPool<Node>? known)) return known.PopObject();
        Template? template = Catalog.Load<Template>(key);
        return AddPool(template, 1) ? pool[template!.Name].PopObject() : null;
    }

    public bool AddPool(string path, int initializeCount) => AddPool(Catalog.Load<Template>(path), initializeCount);

    public bool AddPool(Template? template, int initializeCount)
    {
        if (template is null) return false;
        if (pool.ContainsKey(template.Name)) return true;
        pool[template.Name] = new Vesk.ObjectPool<Node>(
            initializeCount,
            go => go.Exists() && !go.IsActive,
            () => InstantiationHelper.Instantiate(template, Node)!,
            go => go.SetActive(false),
            go => go.Destroy());
        return true;
    }

    public void FreeObject(Node go)
    {
        go.SetActive(false);
        InstantiationHelper.SetParent(go, Node);
    }

    /// <summary>Forgets the pools without destroying their objects.</summary>
    public void ClearPool() => pool.Clear();

    public void ResetManager() => ClearPool();

    protected override void Initialize() => ClearPool();
}
