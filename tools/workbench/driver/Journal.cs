namespace Pebblemarch.Workbench;

/// <summary>
/// The order in which a save committed and a store heard the game's answers, for doubles that share it. It can end the run at an
/// entry, as a kill would: nothing after it reaches the disk or the store.
/// </summary>
public sealed class Journal
{
    public List<string> Entries { get; } = [];

    /// <summary>The entry after which the process is gone.</summary>
    public Func<string, bool>? KillAfter { get; set; }

    public bool IsKilled { get; private set; }

    /// <summary>A new process: what it does is written again.</summary>
    public void Restart() => (IsKilled, KillAfter) = (false, null);

    /// <summary>Whether the entry still came about, before a kill.</summary>
    internal bool Write(string entry)
    {
        if (IsKilled) return false;
        Entries.Add(entry);
        IsKilled = KillAfter?.Invoke(entry) == true;
        return true;
    }
}
