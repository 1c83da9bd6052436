using Microsoft.Data.Sqlite;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

public sealed class SqliteSaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_kind_and_deleted_keys_stay_gone()
    {
        var values = new Dictionary<string, object?>
        {
            ["level"] = long.MinValue,
            ["volume"] = 1.0,
            ["gold"] = "000123456789012345678901234567890",
            ["it's; \"이름\""] = "",
        };
        Run(new(values) { ["gone"] = 1L });
        Run(new() { ["gone"] = null });

        (IReadOnlyDictionary<string, object> loaded, bool recovered) = Run();

        Assert.Equal(values, loaded.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
        Assert.False(recovered);
    }

    // What a start finds after the save was damaged or lost, and the notice that it leaves in the save for the player. No start
    // writes over the only copy of the player's progress: whatever gives way is kept as a damaged file first.
    [Theory]
    [InlineData("header", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("table", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("cut short", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("emptied", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("removed", 3L, SaveRecovery.Missing, "")]
    [InlineData("header, no copy", null, SaveRecovery.Lost, "save.damaged-1.db")]
    [InlineData("removed, copy damaged", null, SaveRecovery.Lost, "save.damaged-1.db")]
    public void A_start_goes_on_from_the_last_good_copy_or_a_new_game_and_owes_the_player_a_notice(
        string damage, object? level, string notice, string keptAs)
    {
        Run(new() { ["level"] = 3L });
        Run(new() { ["level"] = 4L });
        byte[] bytes = File.ReadAllBytes(folder["save.db"]);
        if (damage.StartsWith("header", StringComparison.Ordinal) || damage == "table")
            bytes.AsSpan(damage == "table" ? 4096 : 0, 64).Fill(0xAB);
        else if (damage is "cut short" or "emptied")
            bytes = bytes[..(damage == "emptied" ? 0 : 5000)];
        File.WriteAllBytes(folder["save.db"], bytes);
        if (damage.StartsWith("removed", StringComparison.Ordinal))
            RemoveLeavingItsLog();
        if (damage.EndsWith("no copy", StringComparison.Ordinal))
            File.Delete(folder["save.last-good.db"]);
        if (damage.EndsWith("copy damaged", StringComparison.Ordinal))
            File.WriteAllText(folder["save.last-good.db"], "not a database");

        (IReadOnlyDictionary<string, object> loaded, bool recovered) = Run(new() { ["level"] = 5L });

        Assert.True(recovered);
        Assert.Equal(level, loaded.GetValueOrDefault("level"));
        Assert.Equal([notice, keptAs], [loaded[SaveRecovery.Key], loaded[SaveRecovery.FileKey]]);
        if (!damage.StartsWith("removed", StringComparison.Ordinal))
            Assert.Equal(bytes, File.ReadAllBytes(folder["save.damaged-1.db"]));

        // A start cut short after the recovery still finds the notice owed, until the game deletes it.
        (loaded, recovered) = Run(new() { [SaveRecovery.Key] = null, [SaveRecovery.FileKey] = null });
        Assert.Equal((5L, false), (loaded["level"], recovered));
        Assert.Equal(notice, loaded[SaveRecovery.Key]);
        Assert.DoesNotContain(SaveRecovery.Key, Run().Loaded.Keys);
    }

    [Fact]
    public void With_no_usable_copy_the_game_starts_afresh_and_no_damaged_file_is_overwritten()
    {
        File.WriteAllText(folder["save.damaged-1.db"], "from last week");
        File.WriteAllText(folder["save.db"], "not a database");
        File.WriteAllText(folder["save.last-good.db"], "nor is this");

        (IReadOnlyDictionary<string, object> loaded, bool recovered) = Run(new() { ["level"] = 1L });

        Assert.Equal([SaveRecovery.Key, SaveRecovery.FileKey], loaded.Keys.Order());
        Assert.Equal("save.damaged-2.db", loaded[SaveRecovery.FileKey]);
        Assert.True(recovered);
        Assert.Equal(
            ["from last week", "not a database", "nor is this"],
            Directory.GetFiles(folder.Root, "save.damaged-*.db").Order().Select(File.ReadAllText));
    }

    // A value that is neither a number nor a text is read as absent; the save as the start found it is kept, once, however often
    // the game finds a value it cannot use.
    [Theory]
    [InlineData("X'00FF'", false)]
    [InlineData("NULL", false)]
    [InlineData("'abc'", true)]
    public void A_value_that_cannot_be_read_leaves_a_damaged_copy_of_the_save_as_the_start_found_it(string stored, bool foundByTheGame)
    {
        Run(new() { ["level"] = 3L });
        using (var other = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=False"))
        {
            other.Open();
            Query(other, $"INSERT INTO settings (key, value) VALUES ('exp', {stored})");
        }

        using (var save = new SqliteSaveFile(folder.Root))
        {
            IReadOnlyDictionary<string, object> loaded = save.Load();
            Assert.Equal(foundByTheGame, loaded.ContainsKey("exp"));
            Assert.True(save.Commit(new() { ["exp"] = 0L, ["level"] = 4L }, durable: true));
            save.KeepDamagedCopy();
            save.KeepDamagedCopy();
        }

        string kept = Assert.Single(Directory.GetFiles(folder.Root, "save.damaged-*.db"));
        using var copy = new SqliteConnection($"Data Source={kept};Pooling=False");
        copy.Open();
        Assert.Equal((3L, stored.Trim('\'')), (Query(copy, "SELECT value FROM settings WHERE key = 'level'"),
            Query(copy, "SELECT quote(value) FROM settings WHERE key = 'exp'")?.ToString()?.Trim('\'')));
    }

    [LinuxFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_that_cannot_be_written_says_so_and_not_that_the_disk_is_full()
    {
        Run(new() { ["level"] = 3L });
        using var unwritable = new Unwritable(folder["save.db"]);
        using var save = new SqliteSaveFile(folder.Root);
        Assert.Equal(3L, save.Load()["level"]);

        Assert.False(save.Commit(new() { ["level"] = 4L }, durable: false));
        Assert.Equal(SaveFailure.CannotWrite, save.Failure);
    }

    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData("CREATE TRIGGER t BEFORE INSERT ON settings WHEN NEW.key = 'animal' BEGIN SELECT RAISE(FAIL, ''); END", "DROP TRIGGER t")]
    public void A_commit_that_cannot_be_written_leaves_nothing_and_works_later(string obstruct, string clear)
    {
        using var save = new SqliteSaveFile(folder.Root);
        save.Load();
        using var other = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=False");
        other.Open();
        var purchase = new Dictionary<string, object?> { ["gold"] = "0", ["animal"] = 1L };

        Query(other, obstruct);
        Assert.False(save.Commit(purchase, durable: true));
        Assert.Equal(SaveFailure.Other, save.Failure);
        Query(other, clear);
        Assert.Equal(0L, Query(other, "SELECT count(*) FROM settings"));

        Assert.True(save.Commit(purchase, durable: false));
        Assert.Equal(SaveFailure.None, save.Failure);
        Assert.Equal(2L, Query(other, "SELECT count(*) FROM settings"));
    }

    /// <summary>Removes the save while a write of its own is still only in its log, and leaves that log behind.</summary>
    private void RemoveLeavingItsLog()
    {
        using (var other = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=False"))
        {
            other.Open();
            Query(other, "PRAGMA wal_autocheckpoint = 0; UPDATE settings SET value = 99 WHERE key = 'level'");
            File.Copy(folder["save.db-wal"], folder["log"]);
        }

        File.Delete(folder["save.db"]);
        File.Move(folder["log"], folder["save.db-wal"]);
    }

    private static object? Query(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private (IReadOnlyDictionary<string, object> Loaded, bool Recovered) Run(Dictionary<string, object?>? changes = null)
    {
        using var save = new SqliteSaveFile(folder.Root);
        IReadOnlyDictionary<string, object> loaded = save.Load();
        Assert.True(save.Commit(changes ?? [], durable: true));
        return (loaded, save.WasRecovered);
    }

    /// <summary>A file that nobody may write, not even the administrator who runs the tests in CI.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private sealed class Unwritable : IDisposable
    {
        private readonly string file;

        public Unwritable(string file)
        {
            this.file = file;
            if (Environment.IsPrivilegedProcess)
                Attributes("+i");
            else
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        public void Dispose()
        {
            if (Environment.IsPrivilegedProcess)
                Attributes("-i");
        }

        private void Attributes(string change)
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", [change, file])!;
            chattr.WaitForExit();
            Assert.Equal(0, chattr.ExitCode);
        }
    }
}
