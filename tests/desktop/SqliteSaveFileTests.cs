using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

public sealed partial class SqliteSaveFileTests : IDisposable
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

        IReadOnlyDictionary<string, object> loaded = Run();

        Assert.Equal(values, loaded.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
    }

    // What a start finds after the save was damaged or lost, and the notice that it leaves in the save for the player. No start
    // writes over the only copy of the player's progress: whatever gives way is kept as a damaged file first, and named.
    [Theory]
    [InlineData("header", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("table", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("cut short", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("emptied", 3L, SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("removed", 3L, SaveRecovery.Missing, "")]
    [InlineData("header, no copy", null, SaveRecovery.Lost, "save.damaged-1.db")]
    [InlineData("emptied, no copy", null, SaveRecovery.Lost, "save.damaged-1.db")]
    [InlineData("header, copy damaged", null, SaveRecovery.Lost, "save.damaged-1.db save.damaged-2.db")]
    [InlineData("header, copy's pages damaged", null, SaveRecovery.Lost, "save.damaged-1.db save.damaged-2.db")]
    [InlineData("removed, copy damaged", null, SaveRecovery.Lost, "save.damaged-1.db")]
    [InlineData("header, a directory at the first damaged name", 3L, SaveRecovery.Damaged, "save.damaged-2.db")]
    public void A_start_goes_on_from_the_last_good_copy_or_a_new_game_and_owes_the_player_a_notice(
        string damage, object? level, string notice, string keptAs)
    {
        byte[][] damaged = Damage(damage);

        IReadOnlyDictionary<string, object> loaded = Run(new() { ["level"] = 5L });

        Assert.Equal(level, loaded.GetValueOrDefault("level"));
        Assert.Equal([notice, keptAs], [loaded[SaveRecovery.Key], loaded[SaveRecovery.FileKey]]);
        Assert.Equal(damaged, DamagedFiles().Select(File.ReadAllBytes));

        // A start cut short after the recovery still finds the notice owed, until the game deletes it, and needs no recovery.
        loaded = Run(new() { [SaveRecovery.Key] = null, [SaveRecovery.FileKey] = null });
        Assert.Equal((5L, notice), (loaded["level"], loaded[SaveRecovery.Key]));
        Assert.Equal(damaged.Length, DamagedFiles().Length);
        Assert.DoesNotContain(SaveRecovery.Key, Run().Keys);
    }

    // A start killed before any file operation of its recovery leaves the next start the same damage to find: each damaged file is
    // kept once and whole, and the notice names them all.
    [Theory]
    [InlineData("header", SaveRecovery.Damaged, "save.damaged-1.db")]
    [InlineData("header, copy damaged", SaveRecovery.Lost, "save.damaged-1.db save.damaged-2.db")]
    [InlineData("removed, copy damaged", SaveRecovery.Lost, "save.damaged-1.db")]
    public void A_recovery_cut_short_at_any_step_keeps_each_damaged_file_once_and_names_them_all(string damage, string notice, string keptAs)
    {
        for (int kill = 0, steps = int.MaxValue; kill <= steps; kill++)
        {
            foreach (string file in Directory.GetFiles(folder.Root)) File.Delete(file);
            byte[][] damaged = Damage(damage);
            using (var save = new SqliteSaveFile(folder.Root))
            {
                int step = 0;
                save.Files.BeforeEach = operation =>
                {
                    if (step++ == kill) throw new KilledException(operation);
                };
                try
                {
                    save.Load();
                    steps = step;
                }
                catch (KilledException)
                {
                }
            }

            IReadOnlyDictionary<string, object> loaded = Run();
            Assert.Equal([notice, keptAs], [loaded[SaveRecovery.Key], loaded[SaveRecovery.FileKey]]);
            Assert.Equal(damaged, DamagedFiles().Select(File.ReadAllBytes));
        }
    }

    // Whatever stands at a name that a start makes anew, a link to a file outside the folder or a directory, is put out of the way:
    // no write reaches past the folder, nothing is left there, and the start goes on.
    [LinuxTheory]
    [InlineData("header", "save.damaged.new", "link", 3L)]
    [InlineData("header", "save.db.restored", "directory", 3L)]
    [InlineData("emptied, no copy", "save.db.new", "directory", null)]
    [InlineData("none", "save.last-good.db.new", "directory", 4L)]
    [InlineData("none", "lock.trial", "link", 4L)]
    public void A_start_makes_each_file_anew_in_the_folder(string damage, string name, string planted, object? level)
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["outside"], "not the save");
        if (damage == "none")
            Run(new() { ["level"] = 4L });
        else
            Damage(damage);
        if (planted == "link") File.CreateSymbolicLink(folder[name], elsewhere["outside"]);
        else Directory.CreateDirectory(folder[name]);

        new DataFolder(folder.Root).Dispose();
        Assert.Equal(level, Run().GetValueOrDefault("level"));

        Assert.Equal("not the save", File.ReadAllText(elsewhere["outside"]));
        Assert.False(Path.Exists(folder[name]));
        Assert.Equal(level, KeptValues(folder["save.last-good.db"]).Level);
    }

    [Fact]
    public void With_no_usable_copy_the_game_starts_afresh_and_no_damaged_file_is_overwritten()
    {
        File.WriteAllText(folder["save.damaged-1.db"], "from last week");
        File.WriteAllText(folder["save.db"], "not a database");
        File.WriteAllText(folder["save.last-good.db"], "nor is this");

        IReadOnlyDictionary<string, object> loaded = Run(new() { ["level"] = 1L });

        Assert.Equal([SaveRecovery.Key, SaveRecovery.FileKey], loaded.Keys.Order());
        Assert.Equal("save.damaged-2.db save.damaged-3.db", loaded[SaveRecovery.FileKey]);
        Assert.Equal(["from last week", "not a database", "nor is this"], DamagedFiles().Select(File.ReadAllText));
    }

    // A value that is neither a number nor a text reads as absent. The start that finds it keeps the save as it was, deletes the
    // value and owes the player a notice, so that the next start finds a sound save and keeps nothing more.
    [Theory]
    [InlineData("X'00FF'")]
    [InlineData("NULL")]
    public void A_value_that_is_neither_a_number_nor_a_text_is_kept_aside_once_and_deleted(string stored)
    {
        Run(new() { ["level"] = 3L });
        Insert("exp", stored);

        for (int start = 0; start < 3; start++)
        {
            IReadOnlyDictionary<string, object> loaded = Run(new() { ["level"] = 4L + start });
            Assert.DoesNotContain("exp", loaded.Keys);
            Assert.Equal("save.damaged-1.db", loaded[SaveRecovery.UnreadableKey]);
        }

        Assert.Equal((3L, stored), KeptValues(Assert.Single(DamagedFiles())));
    }

    // A value that the game cannot use is the game's to find; the save as this start found it is kept once, however often it asks.
    [Fact]
    public void A_value_that_the_game_cannot_use_is_kept_aside_once_when_the_game_asks()
    {
        Run(new() { ["level"] = 3L });
        Insert("exp", "'abc'");

        using (var save = new SqliteSaveFile(folder.Root))
        {
            Assert.Equal("abc", save.Load()["exp"]);
            Assert.Empty(DamagedFiles());
            Assert.True(save.Commit(new() { ["exp"] = 0L, ["level"] = 4L }, durable: true));
            Assert.Equal(("save.damaged-1.db", "save.damaged-1.db"), (save.KeepDamagedCopy(), save.KeepDamagedCopy()));
        }

        Assert.Equal((3L, "'abc'"), KeptValues(Assert.Single(DamagedFiles())));
    }

    /// <summary>Leaves the save with two starts behind it (level 3 in its copy, 4 in it) and then damaged; gives what must be kept.</summary>
    private byte[][] Damage(string damage)
    {
        Run(new() { ["level"] = 3L });
        Run(new() { ["level"] = 4L });
        byte[] bytes = File.ReadAllBytes(folder["save.db"]);
        if (damage.StartsWith("header", StringComparison.Ordinal) || damage == "table")
            bytes.AsSpan(damage == "table" ? 4096 : 0, 64).Fill(0xAB);
        else if (damage.StartsWith("cut short", StringComparison.Ordinal) || damage.StartsWith("emptied", StringComparison.Ordinal))
            bytes = bytes[..(damage.StartsWith("emptied", StringComparison.Ordinal) ? 0 : 5000)];
        File.WriteAllBytes(folder["save.db"], bytes);
        if (damage.EndsWith("directory at the first damaged name", StringComparison.Ordinal))
            Directory.CreateDirectory(folder["save.damaged-1.db"]);
        List<byte[]> damaged = [bytes];
        if (damage.StartsWith("removed", StringComparison.Ordinal))
        {
            RemoveLeavingItsLog();
            damaged.Clear();
        }

        if (damage.EndsWith("no copy", StringComparison.Ordinal))
            File.Delete(folder["save.last-good.db"]);
        if (damage.EndsWith("copy damaged", StringComparison.Ordinal))
        {
            File.WriteAllText(folder["save.last-good.db"], "not a database");
            damaged.Add(File.ReadAllBytes(folder["save.last-good.db"]));
        }
        else if (damage.EndsWith("copy's pages damaged", StringComparison.Ordinal))
        {
            DamageTheCopysFirstLeaf();
            damaged.Add(File.ReadAllBytes(folder["save.last-good.db"]));
        }

        return [.. damaged];
    }

    /// <summary>
    /// Spreads the copy's table over many pages and overwrites the first of its leaves. The copy is still a database, and a notice
    /// written into it touches none of that leaf: only a check of the whole file finds the damage.
    /// </summary>
    private void DamageTheCopysFirstLeaf()
    {
        string copy = folder["save.last-good.db"];
        long root;
        using (var other = new SqliteConnection($"Data Source={copy};Pooling=False"))
        {
            other.Open();
            Query(other, "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 40) "
                + "INSERT INTO settings (key, value) SELECT 'filler' || i, hex(zeroblob(500)) FROM n");
            root = (long)Query(other, "SELECT rootpage FROM sqlite_schema WHERE name = 'settings'")!;
        }

        byte[] bytes = File.ReadAllBytes(copy);
        int size = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(16));
        Span<byte> rootPage = bytes.AsSpan((int)(root - 1) * size, size);
        Assert.Equal(0x05, rootPage[0]);

        // The first cell of an interior page of a table begins with the number of its leftmost child.
        int firstCell = BinaryPrimitives.ReadUInt16BigEndian(rootPage[12..]);
        int leaf = (int)BinaryPrimitives.ReadUInt32BigEndian(rootPage[firstCell..]);
        bytes.AsSpan((leaf - 1) * size, size).Fill(0xAB);
        File.WriteAllBytes(copy, bytes);
    }

    /// <summary>Removes the save while a write of its own is still only in its log, and leaves that log behind.</summary>
    private void RemoveLeavingItsLog()
    {
        KilledSave.CommitToTheLogAlone(folder["save.db"], "UPDATE settings SET value = 99 WHERE key = 'level'");
        File.Delete(folder["save.db"]);
    }

    private string[] DamagedFiles() => [.. Directory.GetFiles(folder.Root, "save.damaged-*.db").Order(StringComparer.Ordinal)];

    private void Insert(string key, string sqlValue)
    {
        using var other = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=False");
        other.Open();
        Query(other, $"INSERT INTO settings (key, value) VALUES ('{key}', {sqlValue})");
    }

    /// <summary>The level and, as SQL, the experience in a file that was kept aside.</summary>
    private static (object? Level, string Exp) KeptValues(string file)
    {
        using var kept = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        kept.Open();
        return (Query(kept, "SELECT value FROM settings WHERE key = 'level'"),
            (string)Query(kept, "SELECT quote(value) FROM settings WHERE key = 'exp'")!);
    }

    private static object? Query(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private IReadOnlyDictionary<string, object> Run(Dictionary<string, object?>? changes = null)
    {
        using var save = new SqliteSaveFile(folder.Root);
        IReadOnlyDictionary<string, object> loaded = save.Load();
        Assert.True(save.Commit(changes ?? [], durable: true));
        return loaded;
    }

    /// <summary>Ends a start where a kill would.</summary>
    private sealed class KilledException(string step) : Exception($"Killed before {step}.");
}
