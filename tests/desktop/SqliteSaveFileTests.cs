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

    [Theory]
    [InlineData("header")]
    [InlineData("table")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    public void A_damaged_save_is_set_aside_and_the_last_good_start_goes_on(string damage)
    {
        Run(new() { ["level"] = 3L });
        Run(new() { ["level"] = 4L });
        byte[] bytes = File.ReadAllBytes(folder["save.db"]);
        if (damage is "header" or "table")
            bytes.AsSpan(damage == "header" ? 0 : 4096, 64).Fill(0xAB);
        else
            bytes = bytes[..(damage == "emptied" ? 0 : 5000)];
        File.WriteAllBytes(folder["save.db"], bytes);

        (IReadOnlyDictionary<string, object> loaded, bool recovered) = Run(new() { ["level"] = 5L });

        Assert.Equal((3L, true), (loaded["level"], recovered));
        Assert.Equal(bytes, File.ReadAllBytes(folder["save.damaged-1.db"]));
        (loaded, recovered) = Run();
        Assert.Equal((5L, false), (loaded["level"], recovered));
    }

    [Fact]
    public void With_no_usable_copy_the_game_starts_afresh_and_no_damaged_file_is_overwritten()
    {
        File.WriteAllText(folder["save.damaged-1.db"], "from last week");
        File.WriteAllText(folder["save.db"], "not a database");
        File.WriteAllText(folder["save.last-good.db"], "nor is this");

        (IReadOnlyDictionary<string, object> loaded, bool recovered) = Run(new() { ["level"] = 1L });

        Assert.Empty(loaded);
        Assert.True(recovered);
        Assert.Equal(
            ["from last week", "not a database", "nor is this"],
            Directory.GetFiles(folder.Root, "save.damaged-*.db").Order().Select(File.ReadAllText));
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
        Query(other, clear);
        Assert.Equal(0L, Query(other, "SELECT count(*) FROM settings"));

        Assert.True(save.Commit(purchase, durable: false));
        Assert.Equal(2L, Query(other, "SELECT count(*) FROM settings"));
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
}
