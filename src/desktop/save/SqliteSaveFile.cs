using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pebblemarch.Desktop;

/// <summary>The save as "save.db" in a folder: one table of keys and values, written one transaction at a time.</summary>
/// <remarks>The folder is held by this process (<see cref="DataFolder"/>), so no other connection has its files open.</remarks>
public sealed partial class SqliteSaveFile(string folder, Action<LogEntry>? log = null) : ISaveFile, IDisposable
{
    private readonly string path = Path.Combine(folder, "save.db");
    private SqliteConnection? connection;
    private bool isLoaded;

    // Commits come as often as frames, so they use prepared statements directly: no garbage, and no waiting on a lock.
    private sqlite3_stmt? upsert;
    private sqlite3_stmt? delete;

    public SaveFailure Failure { get; private set; }

    internal DurableFiles Files { get; } = new(folder);

    /// <exception cref="StartupException">The file is out of reach, as opposed to damaged.</exception>
    public IReadOnlyDictionary<string, object> Load()
    {
        Dispose();
        try
        {
            ReplaceUnwritableLog();

            // A missing save beside a last good copy is progress gone astray, not a new player.
            bool isNew = !File.Exists(path) && !File.Exists(copyPath);
            Dictionary<string, object> values = (isNew ? TryOpenNew() : File.Exists(path) ? TryOpen() : null) ?? Recover();
            KeepCopy();
            SetUnreadableRowsAside(values);
            Prepare();
            isLoaded = true;
            return values;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw FullDisk.Caused(exception)
                ? FullDisk.Failure(Path.GetDirectoryName(path)!, exception)
                : new StartupException($"it cannot open its save, {path}. Check that you can read and write that file.", exception);
        }
    }

    public bool Commit(Dictionary<string, object?> changes, bool durable)
    {
        if (!isLoaded)
            throw new InvalidOperationException("The save has not been loaded.");

        // A connection that found the file read-only stays so; one made after the file has become writable again can write.
        if (Failure == SaveFailure.CannotWrite && !TryReopen())
            return false;

        // With nothing new to write, a checkpoint is what brings the earlier commits to the disk.
        if (changes.Count == 0)
            return !durable || Written(Execute("PRAGMA wal_checkpoint(PASSIVE)"));

        if (durable)
            Execute("PRAGMA synchronous = FULL");
        bool written = Written(Execute("BEGIN IMMEDIATE") && WriteAll(changes) && Execute("COMMIT"));
        if (!written)
            Execute("ROLLBACK");
        if (durable)
            Execute("PRAGMA synchronous = NORMAL");
        return written;
    }

    /// <summary>A start makes the copy before anything is written, on the disk at once; this one is made as durably.</summary>
    public bool KeepGoodCopy()
    {
        if (!isLoaded || Failure != SaveFailure.None)
            return false;
        Execute("PRAGMA synchronous = FULL");
        bool kept = KeepCopy();
        Execute("PRAGMA synchronous = NORMAL");
        return kept;
    }

    public void Dispose()
    {
        upsert?.Dispose();
        delete?.Dispose();
        connection?.Dispose();
        connection = null;
    }

    private void Prepare()
    {
        Execute("PRAGMA synchronous = NORMAL");
        raw.sqlite3_prepare_v2(connection!.Handle, "INSERT OR REPLACE INTO settings (key, value) VALUES (?, ?)", out upsert);
        raw.sqlite3_prepare_v2(connection.Handle, "DELETE FROM settings WHERE key = ?", out delete);
    }

    private bool TryReopen()
    {
        Dispose();
        try
        {
            ReplaceUnwritableLog();
            connection = Connect(path);
            Query("PRAGMA journal_mode = WAL");
            Prepare();
            return true;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            return false;
        }
    }

    private bool Execute(string sql) => raw.sqlite3_exec(connection!.Handle, sql) == raw.SQLITE_OK;

    /// <summary>Takes note of why a commit failed, from the error of the statement that failed, before anything else runs.</summary>
    private bool Written(bool written)
    {
        Failure = written ? SaveFailure.None : FailureOf(raw.sqlite3_extended_errcode(connection!.Handle));
        return written;
    }

    private SaveFailure FailureOf(int error) => (error & 0xFF) switch
    {
        _ when error == NoRoomForSharedIndex => SaveFailure.NoRoom,
        raw.SQLITE_FULL => SaveFailure.NoRoom,
        raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN => SaveFailure.CannotWrite,

        // A file made read-only or immutable during play shows only as a write that failed.
        raw.SQLITE_IOERR when !new[] { path, path + "-wal", path + "-shm" }.All(CanWrite) => SaveFailure.CannotWrite,
        _ => SaveFailure.Other,
    };

    private bool WriteAll(Dictionary<string, object?> changes)
    {
        foreach ((string key, object? value) in changes)
        {
            sqlite3_stmt statement = (value == null ? delete : upsert)!;
            raw.sqlite3_bind_text(statement, 1, key);
            if (value is long integer)
                raw.sqlite3_bind_int64(statement, 2, integer);
            else if (value is double real)
                raw.sqlite3_bind_double(statement, 2, real);
            else if (value != null)
                raw.sqlite3_bind_text(statement, 2, (string)value);

            int result = raw.sqlite3_step(statement);
            raw.sqlite3_reset(statement);
            if (result != raw.SQLITE_DONE)
                return false;
        }

        return true;
    }
}
