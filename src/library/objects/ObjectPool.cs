namespace Quorvane.Library.Vesk;

/// <summary>A pool that never shrinks. It keeps no flags: an object is free exactly when the reuse test accepts it.</summary>
public sealed class ObjectPool<T> where T : class
{
    private readonly List<T> m_objectPoolList = [];
    private readonly Func<T> m_creator;
    private readonly Action<T> m_initilizer;
    private readonly Action<T> m_destroyer;
    private readonly Func<T, bool> m_reuser;

    public ObjectPool(int initializeCount, Func<T, bool> reuser, Func<T> createFunc, Action<T> initializeFunc, Action<T> destroyer)
    {
        (m_reuser, m_creator, m_initilizer, m_destroyer) = (reuser, createFunc, initializeFunc, destroyer);
        CreatePoolObject(initializeCount);
    }

    public void CreatePoolObject(int count)
    {
        for (int i = 0; i < count; i++) CreateOne();
    }

    /// <summary>The oldest free object, prepared again, or else a new one.</summary>
    public T PopObject()
    {
        m_objectPoolList.RemoveAll(static item => item is null);
        foreach (T item in m_objectPoolList)
        {
            if (!m_reuser(item)) continue;
            m_initilizer(item);
            return item;
        }
        return CreateOne();
    }

    public void Clear()
    {
        foreach (T item in m_objectPoolList.OfType<T>()) m_destroyer(item);
        m_objectPoolList.Clear();
    }

    public List<T> GetUsingObjects() => m_objectPoolList.FindAll(item => !m_reuser(item));

    private T CreateOne()
    {
        T item = m_creator();
        m_objectPoolList.Add(item);
        m_initilizer(item);
        return item;
    }
}
