using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pebblemarch.Desktop;

public sealed partial class SqliteSaveFile
{
    private const int NoRoomForSharedIndex = raw.SQLITE_IOERR | (19 << 8);

    private readonly string copyPath = Path.Combine(folder, "save.last-good.db");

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
                Warn($"The saved value of {rows.GetString(0)} is neither a number nor a text, and is ignored.");
        }

        return values;
    }

    private Dictionary<string, object> Recover()
    {
        WasRecovered = true;
        if (File.Exists(copyPath))
        {
            // The damaged file gives way in one step: were the save ever missing, the next start would be a new game.
            string restored = path + ".restored";
            File.Copy(copyPath, restored, overwrite: true);
            File.Replace(restored, path, SetLogAside());
            if (TryOpen() is { } values)
                return values;
        }

        File.Move(path, SetLogAside());
        return TryOpen() ?? throw new IOException("A new save cannot be made.");
    }

    /// <summary>Moves the write-ahead log away from the save, and gives the unused name under which the save should follow it.</summary>
    private string SetLogAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
            .First(name => !File.Exists(name));
        foreach (string suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        Warn($"The damaged save is kept as {aside}.");
        return aside;
    }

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
