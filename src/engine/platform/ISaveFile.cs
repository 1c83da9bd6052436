namespace Pebblemarch.Engine;

/// <summary>Where the settings store lives between runs. A value is a <see cref="long"/>, a <see cref="double"/> or a text.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Applies all changes or none; a null value deletes its key.</summary>
    /// <param name="changes">Each changed key with its new value.</param>
    /// <param name="durable">Whether the commit must also survive a power cut.</param>
    /// <returns>False when nothing could be written. The same changes are then offered again later.</returns>
    bool Commit(Dictionary<string, object?> changes, bool durable);

    /// <summary>Why the latest commit could not be written, or <see cref="SaveFailure.None"/> when it was.</summary>
    SaveFailure Failure { get; }

    /// <summary>Keeps the save as this start found it beside the save, as a damaged copy; once a run, however often it is asked.</summary>
    /// <returns>The name of the copy, or null when none could be kept.</returns>
    string? KeepDamagedCopy();

    /// <summary>Makes the last good copy again from what has been committed, as a start makes it, so that a save that goes back to
    /// that copy keeps all that it holds now.</summary>
    /// <returns>False when no copy could be made.</returns>
    bool KeepGoodCopy();
}
