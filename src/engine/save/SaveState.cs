/*
 * Holds the settings loaded from the save file and gathers edits until Commit hands them over. Set
 * updates Values and changes together, where a null in changes marks a deletion. Edits leave
 * changes only after a successful commit, so a failed one is retried whole.
 */
namespace Pebblemarch.Engine;

/// <summary>The settings store's values in memory, and the changes that its file does not hold yet.</summary>
internal sealed class SaveState(ISaveFile file)
{
    private const int FramesBetweenRetries = 120;

    private readonly Dictionary<string, object?> changes = [];
    private long nextRetryFrame;

    public ISaveFile File => file;
    public Dictionary<string, object> Values { get; } = new(file.Load());
    public HashSet<string> Warned { get; } = [];
    public bool WantsDurable { get; set; }
    public bool IsSealed { get; set; }
    public bool IsFailing { get; private set; }

    public void Set(string key, object? value)
    {
        if (IsSealed || Equals(Values.GetValueOrDefault(key), value)) return;
        if (value is null) Values.Remove(key);
        else Values[key] = value;
        changes[key] = value;
    }

    public void Commit(bool evenIfFailing = false)
    {
        if (changes.Count == 0 && !WantsDurable) return;
        // After a failure at frame 1000, ordinary commits wait until frame 1120; evenIfFailing
        // skips that wait.
        if (IsFailing && !evenIfFailing && GameTime.Frame < nextRetryFrame) return;
        IsFailing = !file.Commit(changes, WantsDurable);
        nextRetryFrame = GameTime.Frame + FramesBetweenRetries;
        if (IsFailing) return;
        changes.Clear();
        WantsDurable = false;
    }
}
