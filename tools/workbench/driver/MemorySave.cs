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

    /// <summary>Where each commit is written down, whether it failed or how durable it was, with what it changed.</summary>
    public Journal? Journal { get; set; }

    public bool Commit(Dictionary<string, object?> changes, bool durable)
    {
        if (IsFull)
        {
            Journal?.Write("commit failed");
            return false;
        }
        string entry = string.Join(' ', changes.OrderBy(change => change.Key, StringComparer.Ordinal)
            .Select(change => FormattableString.Invariant($"{change.Key}={change.Value}")).Prepend(durable ? "commit durable" : "commit"));
        if (Journal?.Write(entry) == false) return true;
        foreach ((string key, object? value) in changes) this[key] = value;
        return true;
    }
}
