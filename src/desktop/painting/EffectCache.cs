namespace Pebblemarch.Desktop;

/// <summary>Small Skia objects by value, so that a frame need not make them anew. Starts over when an animation has filled it.</summary>
internal sealed class EffectCache<TKey, TEffect>(Func<TKey, TEffect> make) : IDisposable
    where TKey : notnull
    where TEffect : IDisposable
{
    private const int Capacity = 256;

    private readonly Dictionary<TKey, TEffect> effects = [];

    public TEffect this[TKey key]
    {
        get
        {
            if (effects.TryGetValue(key, out TEffect? effect))
                return effect;
            if (effects.Count >= Capacity)
                Dispose();
            return effects[key] = make(key);
        }
    }

    public void Dispose()
    {
        foreach (TEffect effect in effects.Values)
            effect.Dispose();
        effects.Clear();
    }
}
