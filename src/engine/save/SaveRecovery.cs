namespace Pebblemarch.Engine;

/// <summary>
/// What a start had to do to find the player's progress. The save file writes it into the save together with the recovery, so
/// that a start cut short before the player was told still leaves the telling owed; the game deletes it once it has been seen.
/// </summary>
public static class SaveRecovery
{
    /// <summary>One of <see cref="Damaged"/>, <see cref="Missing"/> and <see cref="Lost"/>.</summary>
    public const string Key = "saverecovery";

    /// <summary>The name of the file that was kept aside, if any.</summary>
    public const string FileKey = "saverecoveryfile";

    /// <summary>The save was damaged and the game goes on from the last good copy.</summary>
    public const string Damaged = "damaged";

    /// <summary>The save was missing and the game goes on from the last good copy.</summary>
    public const string Missing = "missing";

    /// <summary>The save could not be read and no good copy was there: a new game begins.</summary>
    public const string Lost = "lost";
}
