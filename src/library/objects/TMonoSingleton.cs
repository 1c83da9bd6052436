namespace Quorvane.Library.Vesk;

/// <summary>The base of every manager: the first instance to wake survives scene changes, and later ones remove themselves.</summary>
public abstract class TMonoSingleton<T> : Component where T : TMonoSingleton<T>, new()
{
    private static T? m_instance;

    /// <summary>The manager. It is never created here, so it is null until one exists: ask <see cref="HasInstance"/> where it may not.</summary>
    public static T Instance => (m_instance.Exists() ? m_instance : m_instance = Stage.Find<T>())!;

    public static bool HasInstance => Instance is not null;

    /// <summary>Makes the manager on a new object named after its type, unless it exists.</summary>
    public static T Create()
    {
        if (!m_instance.Exists()) m_instance = Stage.Add(new Node(typeof(T).Name)).Add(new T());
        return m_instance;
    }

    /// <summary>Runs once, as the surviving instance wakes.</summary>
    protected virtual void Initialize() { }

    protected sealed override void OnWake()
    {
        if (m_instance.Exists() && m_instance != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        m_instance = (T)this;
        Node.IsPersistent = true;
        Initialize();
    }
}
