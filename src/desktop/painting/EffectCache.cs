namespace Pebblemarch.Desktop;

/// <summary>Small Skia objects by value, so that a frame need not make them anew. Starts over when an animation has filled it.</summary>
internal sealed class EffectCache<TKey, TEffect>(Func<TKey, TEffect> make) : IDisposable
    where TKey : notnull
    where TEffect : IDisposable
{
    private const int Capacity = 256;

    private readonly Dictionary<TKey, TEffect> effects = [];
    private readonly List<TEffect> retired = [];

    public TEffect this[TKey key]
    {
        get
        {
            if (effects.TryGetValue(key, out TEffect? effect))
                return effect;
            if (effects.Count >= Capacity)
            {
                retired.AddRange(effects.Values);
                effects.Clear();
            }

            return effects[key] = make(key);
        }
    }

    /// <summary>Lets go of the effects dropped since the last time. The frame's drawing may hold them until it is flushed.</summary>
    public void Release()
    {
        foreach (TEffect effect in retired)
            effect.Dispose();
        retired.Clear();
    }

    public void Dispose()
    {
        Release();
        foreach (TEffect effect in effects.Values)
            effect.Dispose();
        effects.Clear();
    }
}
