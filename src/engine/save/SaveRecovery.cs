namespace Pebblemarch.Engine;

/// <summary>
/// What a start had to do to find the player's progress. The save file writes it into the save together with the recovery, so
/// that a start cut short before the player was told still leaves the telling owed; the game deletes it once it has been seen.
/// </summary>
public static class SaveRecovery
{
    /// <summary>One of <see cref="Damaged"/>, <see cref="Missing"/> and <see cref="Lost"/>.</summary>
    public const string Key = "saverecovery";

    /// <summary>The names of the files that were kept aside, if any, separated by spaces.</summary>
    public const string FileKey = "saverecoveryfile";

    /// <summary>
    /// Owes the notice that a value could not be read and was replaced: the names of the files that keep the save as it was, separated
    /// by spaces, or nothing when none could be kept.
    /// </summary>
    public const string UnreadableKey = "saveunreadable";

    /// <summary>The save was damaged and the game goes on from the last good copy.</summary>
    public const string Damaged = "damaged";

    /// <summary>The save was missing and the game goes on from the last good copy.</summary>
    public const string Missing = "missing";

    /// <summary>The save could not be read and no good copy was there: a new game begins.</summary>
    public const string Lost = "lost";

    public static string[] Names(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The names with one more, which is named once.</summary>
    public static string Adding(string names, string? name) =>
        name == null || Names(names).Contains(name) ? names : string.Join(' ', [.. Names(names), name]);
}
