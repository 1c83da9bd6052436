using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pebblemarch.Desktop;

public sealed partial class SqliteSaveFile
{
    private const int NoRoomForSharedIndex = raw.SQLITE_IOERR | (19 << 8);

    private readonly string copyPath = Path.Combine(folder, "save.last-good.db");
    private readonly List<string> unreadableKeys = [];
    private bool hasCopyOfThisStart;

    /// <summary>The stored values, or null when the file is damaged, which includes a file without the table, such as an emptied one.</summary>
    private Dictionary<string, object>? TryOpen(bool exclusive = false)
    {
        try
        {
            connection = Connect(path);
            if (exclusive)
                Query("PRAGMA locking_mode = EXCLUSIVE");
            if (Query("PRAGMA integrity_check(1)") is "ok")
            {
                Dictionary<string, object> values = ReadAll();
                UseTheLog();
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

    /// <summary>
    /// Every save this game makes keeps a log, but one made elsewhere may not. A read-only one cannot take it up, and is played all
    /// the same: its commits say that it cannot be written, and a connection made once it can takes up the log.
    /// </summary>
    private void UseTheLog()
    {
        try
        {
            Query("PRAGMA journal_mode = WAL");
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == raw.SQLITE_READONLY)
        {
            Warn($"The save is read-only: {exception.Message}");
        }
    }

    /// <summary>The first start's save, which arrives whole, so that an empty file is never a save that this game made.</summary>
    private Dictionary<string, object>? TryOpenNew()
    {
        DeleteLogOfMissingSave();
        NewSave(kept: null);
        return TryOpen();
    }

    private static SqliteConnection Connect(string file)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        opened.DefaultTimeout = 2;
        opened.Open();
        return opened;
    }

    private Dictionary<string, object> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM settings WHERE key IS NOT NULL", connection);
        using SqliteDataReader rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        unreadableKeys.Clear();
        while (rows.Read())
        {
            if (rows.GetValue(1) is (long or double or string) and var value)
                values[rows.GetString(0)] = value;
            else
            {
                Warn($"The saved value of {rows.GetString(0)} is neither a number nor a text, and is ignored.");
                unreadableKeys.Add(rows.GetString(0));
            }
        }

        return values;
    }

    /// <summary>
    /// A run that found the save read-only leaves its log and the log's shared index read-only too, and they would keep every later
    /// run from writing. The index is rebuilt from the log, so it goes; the log may hold commits, so a writable copy replaces it.
    /// </summary>
    private void ReplaceUnwritableLog()
    {
        string index = path + "-shm", log = path + "-wal";
        try
        {
            if (File.Exists(index) && !CanWrite(index))
                Files.Delete(index);
            if (File.Exists(log) && !CanWrite(log))
            {
                Files.Copy(log, log + ".new");
                Files.MoveIn(log + ".new", log);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn($"The save's log cannot be made writable: {exception.Message}");
        }
    }

    private static bool CanWrite(string file)
    {
        try
        {
            using var opened = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            // Missing, or busy: nothing to say that it is read-only.
            return true;
        }
    }

    private bool KeepCopy()
    {
        string unfinished = copyPath + ".new";
        try
        {
            DeleteLeftovers(unfinished);
            using var command = new SqliteCommand("VACUUM INTO $file", connection);
            command.Parameters.AddWithValue("$file", unfinished);
            command.ExecuteNonQuery();
            Files.Move(unfinished, copyPath);
            hasCopyOfThisStart = true;
            return true;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Warn($"No copy of the save could be made: {exception.Message}");
            try
            {
                // A copy cut short, on a full disk say, is nothing to leave in the folder; the next start would clear it anyway.
                DeleteLeftovers(unfinished);
            }
            catch (Exception leftover) when (leftover is IOException or UnauthorizedAccessException)
            {
                Warn($"The unfinished copy of the save cannot be deleted: {leftover.Message}");
            }

            return false;
        }
    }

    private void Warn(string message) => log?.Invoke(new LogEntry(LogKind.Warning, message));

    private object? Query(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
