/*
 * Owns the texture sets it is given and frees them in Trim or Dispose. A set's age is the frame
 * last passed to TextureSet.For, so a new one counts as frame 0 until then.
 */
namespace Pebblemarch.Desktop;

/// <summary>Texture sets by key. Over its budget, it lets go of those that have been out of sight the longest.</summary>
internal sealed class TextureCache<TKey>(int mostBytes, int mostSets) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, TextureSet> sets = [];

    public TextureSet? Find(in TKey key) => sets.GetValueOrDefault(key);

    public TextureSet Add(in TKey key, TextureSet set) => sets[key] = set;

    public void Trim(int frame)
    {
        // Summed anew at each call, since a set's bytes change as it gains and drops textures.
        long bytes = 0;
        foreach (TextureSet set in sets.Values)
            bytes += set.Bytes;

        while (bytes > mostBytes || sets.Count > mostSets)
        {
            KeyValuePair<TKey, TextureSet> oldest = default;
            foreach (KeyValuePair<TKey, TextureSet> entry in sets)
            {
                // Sets used in the given frame never qualify: at frame 9, sets last used at 9, 7
                // and 8 yield 7.
                if (entry.Value.LastFrame < (oldest.Value?.LastFrame ?? frame))
                    oldest = entry;
            }

            // Only sets in use this frame remain, so the cache stays over budget.
            if (oldest.Value == null)
                return;
            bytes -= oldest.Value.Bytes;
            oldest.Value.Dispose();
            sets.Remove(oldest.Key);
        }
    }

    public void Dispose()
    {
        foreach (TextureSet set in sets.Values)
            set.Dispose();
        sets.Clear();
    }
}
