using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pebblemarch.Desktop;

// What a start does with a save that it cannot read: it keeps what is damaged and goes on from what is not.
public sealed partial class SqliteSaveFile
{
    private bool hasAskedForDamagedCopy;
    private string? damagedCopy;

    /// <summary>
    /// Goes on from the last good copy, or else from a new save. Whatever gives way is kept aside first, and the save that takes its
    /// place arrives whole, in one rename, already holding the notice that the player is owed. The save stays where it is until then,
    /// so a start that is cut short leaves the next one the same damage to find, and the same files kept.
    /// </summary>
    private Dictionary<string, object> Recover()
    {
        List<string> kept = [];
        bool isMissing = !File.Exists(path);
        if (isMissing)
            DeleteLogOfMissingSave();
        else
        {
            kept.Add(KeepAside(path, isCopy: true));
            Warn($"The save is damaged; it is kept as {kept[^1]}.");
        }

        if (File.Exists(copyPath))
        {
            string restored = path + ".restored";
            DeleteLeftovers(restored);
            Files.Copy(copyPath, restored);
            if (TryMark(restored, isMissing ? SaveRecovery.Missing : SaveRecovery.Damaged, kept))
            {
                Files.Move(restored, path);
                if (TryOpen() is { } values)
                    return values;
                restored = path;
            }

            kept.Add(KeepAside(restored, isCopy: false));
            Warn($"The last good copy cannot be read either; it is kept as {kept[^1]}.");
        }

        NewSave(kept);
        return TryOpen() ?? throw new IOException("A new save cannot be made.");
    }

    /// <summary>The log of a save that is gone cannot be read without it, and would be applied to the save that takes its place.</summary>
    private void DeleteLogOfMissingSave()
    {
        foreach (string log in new[] { path + "-wal", path + "-shm" }.Where(File.Exists))
        {
            Files.Delete(log);
            Warn($"The save is missing; its log {log} is deleted with it.");
        }
    }

    /// <summary>Writes the notice of a recovery into a save that has not taken the save's place yet; false when that one is damaged too.</summary>
    private bool TryMark(string file, string kind, List<string> kept)
    {
        Files.Write(file);
        try
        {
            using SqliteConnection marked = Connect(file);
            using SqliteCommand command = marked.CreateCommand();
            command.CommandText = "PRAGMA integrity_check(1)";
            if (command.ExecuteScalar() is not "ok")
                return false;
            Owe(command, kind, kept);
            return true;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            return false;
        }
    }

    /// <summary>Puts a new save in place in one rename, holding the notice of the files kept when it follows a save that was lost.</summary>
    private void NewSave(List<string>? kept)
    {
        string fresh = path + ".new";
        DeleteLeftovers(fresh);
        Files.Write(fresh);
        try
        {
            using SqliteConnection made = Connect(fresh);
            using SqliteCommand command = made.CreateCommand();
            command.CommandText = "CREATE TABLE settings (key TEXT PRIMARY KEY, value)";
            command.ExecuteNonQuery();
            if (kept != null)
                Owe(command, SaveRecovery.Lost, kept);
        }
        catch (SqliteException)
        {
            // A save that cannot be made, on a full disk say, leaves no empty file for the next start to take for one.
            DeleteLeftovers(fresh);
            throw;
        }

        Files.Move(fresh, path);
    }

    private static void Owe(SqliteCommand command, string kind, List<string> kept)
    {
        command.CommandText = "INSERT OR REPLACE INTO settings (key, value) VALUES ($kind, $kindValue), ($file, $fileValue)";
        command.Parameters.AddWithValue("$kind", SaveRecovery.Key);
        command.Parameters.AddWithValue("$kindValue", kind);
        command.Parameters.AddWithValue("$file", SaveRecovery.FileKey);
        command.Parameters.AddWithValue("$fileValue", string.Join(' ', kept.Select(Path.GetFileName)));
        command.ExecuteNonQuery();
    }

    /// <summary>A file that a start cut short was writing, with the logs that SQLite would otherwise apply to its next content, or
    /// anything else that stands at those names.</summary>
    private static void DeleteLeftovers(string file)
    {
        foreach (string suffix in (string[])["", "-journal", "-wal", "-shm"])
            DurableFiles.Clear(file + suffix);
    }

    /// <summary>
    /// Keeps a file under a damaged name, with its write-ahead log, which must not follow the save that takes its place. A file that
    /// is kept already, by a start that was cut short, keeps its name; a copy is whole before it takes one.
    /// </summary>
    private string KeepAside(string file, bool isCopy)
    {
        string aside;
        if (isCopy)
            aside = Files.KeepDamagedCopy(file, "save.db");
        else
        {
            (aside, bool isKept) = Files.DamagedPlace(file, "save.db");
            if (isKept)
                Files.Delete(file);
            else
                Files.Move(file, aside);
        }

        foreach (string suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(file + suffix))
                Files.Move(file + suffix, aside + suffix);
        }

        return aside;
    }

    /// <summary>
    /// The last good copy was made by this start before anything was written, or since by a purchase, and a damaged value is kept
    /// before the value that takes its place is written: so the copy holds the save as it was before the value gave way.
    /// </summary>
    public string? KeepDamagedCopy()
    {
        if (hasAskedForDamagedCopy)
            return damagedCopy;
        hasAskedForDamagedCopy = true;
        if (!hasCopyOfThisStart)
        {
            Warn("A saved value was damaged, and the save as this start found it cannot be kept: this start could make no copy of it.");
            return null;
        }

        try
        {
            string aside = KeepAside(copyPath, isCopy: true);
            Warn($"A saved value was damaged; the save as this start found it is kept as {aside}.");
            damagedCopy = Path.GetFileName(aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn($"A saved value was damaged, and the save as this start found it cannot be kept: {exception.Message}");
        }

        return damagedCopy;
    }

    /// <summary>
    /// Values that are neither a number nor a text read as absent. Once the save as it was is kept, they are deleted, and the notice
    /// is owed, in one transaction, so that the next start finds a sound save.
    /// </summary>
    private void SetUnreadableRowsAside(Dictionary<string, object> values)
    {
        if (unreadableKeys.Count == 0)
            return;

        string owed = SaveRecovery.Adding(values.GetValueOrDefault(SaveRecovery.UnreadableKey) as string ?? "", KeepDamagedCopy());
        values[SaveRecovery.UnreadableKey] = owed;
        try
        {
            using SqliteTransaction transaction = connection!.BeginTransaction();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "DELETE FROM settings WHERE key = $key";
            SqliteParameter key = command.Parameters.Add("$key", SqliteType.Text);
            foreach (string unreadable in unreadableKeys)
            {
                key.Value = unreadable;
                command.ExecuteNonQuery();
            }

            command.CommandText = "INSERT OR REPLACE INTO settings (key, value) VALUES ($key, $owed)";
            key.Value = SaveRecovery.UnreadableKey;
            command.Parameters.AddWithValue("$owed", owed);
            command.ExecuteNonQuery();
            transaction.Commit();
        }
        catch (SqliteException exception)
        {
            Warn($"The values that cannot be read cannot be deleted yet: {exception.Message}");
        }
    }
}
