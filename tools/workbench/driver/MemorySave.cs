namespace Pebblemarch.Workbench;

/// <summary>A save file in memory, which holds only what was committed and can run out of room.</summary>
public sealed class MemorySave : ISaveFile
{
    public Dictionary<string, object> Values { get; } = [];
    public bool IsFull { get; set; }
    public bool WasRecovered { get; set; }

    /// <summary>Null when absent. Whole numbers go in as any kind and come out as <see cref="long"/>; a date goes in as its ticks.</summary>
    public object? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            if (value is null) Values.Remove(key);
            else Values[key] = value switch { int whole => (long)whole, DateTime date => $"{date.Ticks}", _ => value };
        }
    }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool Commit(Dictionary<string, object?> changes, bool durable)
    {
        if (IsFull) return false;
        foreach ((string key, object? value) in changes) this[key] = value;
        return true;
    }
}
