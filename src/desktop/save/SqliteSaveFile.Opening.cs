using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pebblemarch.Desktop;

public sealed partial class SqliteSaveFile
{
    private const int NoRoomForSharedIndex = raw.SQLITE_IOERR | (19 << 8);

    private readonly string copyPath = Path.Combine(folder, "save.last-good.db");
    private bool hasUnreadableRows;
    private bool hasKeptDamagedCopy;
    private bool hasCopyOfThisStart;

    /// <summary>The stored values, or null when the file is damaged.</summary>
    private Dictionary<string, object>? TryOpen(bool exclusive = false)
    {
        // A file cut down to nothing passes for a new database, but a new one has no copy from an earlier start.
        bool mustHaveTable = File.Exists(path) && File.Exists(copyPath);
        try
        {
            connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.DefaultTimeout = 2;
            connection.Open();
            if (exclusive)
                Query("PRAGMA locking_mode = EXCLUSIVE");
            if (Query("PRAGMA integrity_check(1)") is "ok")
            {
                if (!mustHaveTable)
                    Query("PRAGMA journal_mode = WAL; CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value)");
                Dictionary<string, object> values = ReadAll();
                Query("PRAGMA journal_mode = WAL");
                return values;
            }
        }
        catch (SqliteException exception) when (exception.SqliteExtendedErrorCode == NoRoomForSharedIndex && !exclusive)
        {
            // The disk is full. A connection that shares the file with nobody keeps that index in memory.
            Dispose();
            return TryOpen(exclusive: true);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            Warn($"The save is damaged: {exception.Message}");
        }

        Dispose();
        return null;
    }

    private Dictionary<string, object> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM settings WHERE key IS NOT NULL", connection);
        using SqliteDataReader rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            if (rows.GetValue(1) is (long or double or string) and var value)
                values[rows.GetString(0)] = value;
            else
            {
                Warn($"The saved value of {rows.GetString(0)} is neither a number nor a text, and is ignored.");
                hasUnreadableRows = true;
            }
        }

        return values;
    }

    /// <summary>
    /// Goes on from the last good copy, or else from a new save. Whatever is replaced is kept aside first, and the save that takes
    /// its place arrives whole, in one rename, already holding the notice that the player is owed.
    /// </summary>
    private Dictionary<string, object> Recover()
    {
        WasRecovered = true;
        string? aside = null;
        if (File.Exists(path))
        {
            aside = SetAside(path, copy: true);
            Warn($"The save is damaged; it is kept as {aside}.");
        }
        else
        {
            // The log of a save that is gone cannot be read without it, and would be applied to the copy that takes its place.
            foreach (string log in new[] { path + "-wal", path + "-shm" }.Where(File.Exists))
            {
                File.Delete(log);
                Warn($"The save is missing; its log {log} is deleted with it.");
            }
        }

        if (File.Exists(copyPath))
        {
            string restored = path + ".restored";
            File.Copy(copyPath, restored, overwrite: true);
            string kind = aside == null ? SaveRecovery.Missing : SaveRecovery.Damaged;
            if (TryMarkRecovered(restored, kind, aside, newGame: false))
            {
                File.Move(restored, path, overwrite: true);
                if (TryOpen() is { } values)
                    return values;
            }

            // The copy is no better.
            string badCopy = SetAside(File.Exists(restored) ? restored : path, copy: false);
            Warn($"The last good copy cannot be read either; it is kept as {badCopy}.");
            aside ??= badCopy;
        }

        string fresh = path + ".new";
        File.Delete(fresh);
        if (!TryMarkRecovered(fresh, SaveRecovery.Lost, aside, newGame: true))
            throw new IOException("A new save cannot be made.");
        File.Move(fresh, path, overwrite: true);
        return TryOpen() ?? throw new IOException("A new save cannot be made.");
    }

    /// <summary>Writes the notice of a recovery into a save that has not taken the save's place yet.</summary>
    private bool TryMarkRecovered(string file, string kind, string? aside, bool newGame)
    {
        try
        {
            using var marked = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
            marked.Open();
            using var command = marked.CreateCommand();
            command.CommandText = (newGame ? "CREATE TABLE settings (key TEXT PRIMARY KEY, value);" : "")
                + "INSERT OR REPLACE INTO settings (key, value) VALUES ($kind, $kindValue), ($file, $fileValue)";
            command.Parameters.AddWithValue("$kind", SaveRecovery.Key);
            command.Parameters.AddWithValue("$kindValue", kind);
            command.Parameters.AddWithValue("$file", SaveRecovery.FileKey);
            command.Parameters.AddWithValue("$fileValue", aside == null ? "" : Path.GetFileName(aside));
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps a file under the first unused damaged name, with its write-ahead log, which must not follow the save that takes its
    /// place. A copy leaves the save where it is, so that a start cut short never finds it missing.
    /// </summary>
    private string SetAside(string file, bool copy)
    {
        string aside = UnusedDamagedName();
        foreach (string suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(file + suffix))
                File.Move(file + suffix, aside + suffix, overwrite: true);
        }

        if (copy)
            File.Copy(file, aside);
        else
            File.Move(file, aside);
        return aside;
    }

    /// <summary>The last good copy was made by this start, before anything was written, so it is the save as this start found it.</summary>
    public void KeepDamagedCopy()
    {
        if (hasKeptDamagedCopy) return;
        hasKeptDamagedCopy = true;
        try
        {
            if (!hasCopyOfThisStart)
                throw new IOException("this start could make no copy of it.");
            string aside = UnusedDamagedName();
            File.Copy(copyPath, aside);
            Warn($"A saved value was damaged; the save as this start found it is kept as {aside}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn($"A saved value was damaged, and the save as this start found it cannot be kept: {exception.Message}");
        }
    }

    private string UnusedDamagedName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
        .First(name => !File.Exists(name));

    private void KeepCopy()
    {
        string unfinished = copyPath + ".new";
        try
        {
            File.Delete(unfinished);
            using var command = new SqliteCommand("VACUUM INTO $file", connection);
            command.Parameters.AddWithValue("$file", unfinished);
            command.ExecuteNonQuery();
            File.Move(unfinished, copyPath, overwrite: true);
            hasCopyOfThisStart = true;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Warn($"No copy of the save could be made: {exception.Message}");
        }
    }

    private void Warn(string message) => log?.Invoke(new LogEntry(LogKind.Warning, message));

    private object? Query(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
