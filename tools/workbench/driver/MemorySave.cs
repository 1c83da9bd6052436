namespace Pebblemarch.Workbench;

/// <summary>A save file in memory, which holds only what was committed and can refuse to be written.</summary>
public sealed class MemorySave : ISaveFile
{
    public Dictionary<string, object> Values { get; } = [];
    /// <summary>Why every commit fails from now on, or <see cref="SaveFailure.None"/>.</summary>
    public SaveFailure Refusal { get; set; }

    /// <summary>How often the game asked for a damaged copy; the file keeps one a run.</summary>
    public int DamagedCopiesAsked { get; private set; }

    public SaveFailure Failure => Refusal;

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

    public string? KeepDamagedCopy()
    {
        DamagedCopiesAsked++;
        return "save.damaged-1.db";
    }

    /// <summary>Whether the last good copy can be made; a copy is written down in the journal.</summary>
    public bool CanKeepGoodCopy { get; set; } = true;

    public bool KeepGoodCopy() => CanKeepGoodCopy && Journal?.Write("good copy") != false;

    /// <summary>Where each commit is written down, whether it failed or how durable it was, with what it changed.</summary>
    public Journal? Journal { get; set; }

    public bool Commit(Dictionary<string, object?> changes, bool durable)
    {
        if (Refusal != SaveFailure.None)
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
