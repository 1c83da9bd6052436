using Microsoft.Data.Sqlite;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

/// <summary>A player whose save was read-only for a while, which only holds for a user other than the administrator.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ReadOnlySaveTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const int Player = 65534;

    private static readonly UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The run that finds the save read-only leaves the save's log read-only too. That must not keep the later runs from saving,
    // whether the save becomes writable between two runs or during one. A save kept without a log (one made elsewhere) is played
    // read-only the same way, and takes up the log once it can.
    [LinuxTheory]
    [InlineData(false, "wal")]
    [InlineData(true, "wal")]
    [InlineData(false, "delete")]
    [InlineData(true, "delete")]
    public void Saving_resumes_once_a_read_only_save_can_be_written_again(bool duringARun, string journal)
    {
        string data = folder["data"];
        using (var save = new SqliteSaveFile(Directory.CreateDirectory(data).FullName))
        {
            save.Load();
            save.Commit(new() { ["startDirector"] = 1L, ["clearedtutorialtype"] = 9L, ["level"] = 6L }, durable: true);
        }

        if (journal != "wal")
            Query(Path.Combine(data, "save.db"), $"PRAGMA journal_mode = {journal}");

        GiveToThePlayer(data);

        // A copy of the game, which the player can read wherever the tests were built.
        string game = folder.CopyOfTheGame();
        string file = Path.Combine(data, "save.db");
        File.SetUnixFileMode(file, ReadOnly);
        PlayUntilTheLobby(game, data, () => { });
        Assert.False(Has(file, "installdate"));

        if (!duringARun)
            File.SetUnixFileMode(file, ReadOnly | UnixFileMode.UserWrite);
        PlayUntilTheLobby(game, data, () =>
        {
            if (!duringARun) return;
            File.SetUnixFileMode(file, ReadOnly | UnixFileMode.UserWrite);

            // A failing commit is tried again every two seconds.
            for (var watch = System.Diagnostics.Stopwatch.StartNew(); !Has(file, "installdate"); Thread.Sleep(100))
                Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "The game does not save while it runs.");
        });

        using var next = new SqliteSaveFile(data);
        IReadOnlyDictionary<string, object> values = next.Load();
        Assert.Contains("installdate", values);
        Assert.Contains("lastplaytime", values);
        Assert.Equal("wal", Query(file, "PRAGMA journal_mode"));
    }

    // The lock left by the first run can still be written, but nothing else can: the player hears which folder, and what to do,
    // in words of the game's own. What the libraries said goes beneath, for whoever reads the terminal.
    [LinuxFact]
    public void A_data_folder_made_read_only_after_a_first_run_is_named_in_plain_words()
    {
        string data = folder["data"];
        new DataFolder(data).Dispose();
        using (var save = new SqliteSaveFile(data))
            save.Load();
        GiveToThePlayer(data);
        File.SetUnixFileMode(data, ReadOnly | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);

        using var game = new GameProcess(display.Name, data, folder.CopyOfTheGame(), user: Player);
        Assert.Equal(1, game.WaitForExit());
        string[] told = [.. game.Log.SkipWhile(line => !line.StartsWith("Pebblemarch cannot start: ", StringComparison.Ordinal))];
        Assert.Equal(2, told.Length);
        Assert.Contains($"cannot write to its data folder {data}. Make that folder writable", told[0]);
        Assert.Contains("--data-dir", told[0]);
        Assert.DoesNotContain("SQLite", told[0]);
        Assert.DoesNotContain("denied", told[0]);
        Assert.Contains("denied", told[1]);
    }

    // A log that holds commits the save does not, made read-only with the save (after a run killed before its checkpoint, say), and
    // left so once the save itself can be written again. The start makes it writable and keeps what it holds, and so it saves from
    // its first frame on: a start killed a second in, before a failing commit would be tried again, has saved the gold that every start
    // writes.
    [LinuxFact]
    public void A_start_saves_at_once_after_its_log_of_commits_was_left_read_only()
    {
        string data = Directory.CreateDirectory(folder["data"]).FullName, file = Path.Combine(data, "save.db"), log = file + "-wal";
        using (var save = new SqliteSaveFile(data))
        {
            save.Load();
            save.Commit(new() { ["startDirector"] = 1L, ["clearedtutorialtype"] = 9L, ["level"] = 6L }, durable: true);
        }

        KilledSave.CommitToTheLogAlone(file, "UPDATE settings SET value = 7 WHERE key = 'level'");
        File.SetUnixFileMode(log, ReadOnly);
        GiveToThePlayer(data);
        File.WriteAllLines(folder["script"], ["wait 1", "kill"]);
        string[] play = [.. GameProcess.As(Player), "dotnet", Path.Combine(folder.CopyOfTheGame(), "Pebblemarch.Workbench.dll"), "script",
            folder["script"], "--data-dir", data];
        using (var run = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(play[0], play[1..])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!)
        {
            Assert.True(run.WaitForExit(TimeSpan.FromSeconds(90)));
            Assert.Equal(0, run.ExitCode);
        }

        Assert.Equal((7L, true), (Value(file, "level"), Has(file, "coin")));
    }

    private void PlayUntilTheLobby(string installed, string data, Action meanwhile)
    {
        using var game = new GameProcess(display.Name, data, installed, user: Player);
        game.WaitForLog("Scene: Lobby");
        meanwhile();
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    private void GiveToThePlayer(string data)
    {
        if (!Environment.IsPrivilegedProcess) return;
        File.SetUnixFileMode(folder.Root, File.GetUnixFileMode(folder.Root) | UnixFileMode.OtherExecute);
        using var chown = System.Diagnostics.Process.Start("chown", ["-R", $"{Player}:{Player}", data])!;
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }

    private static bool Has(string file, string key) => Value(file, key) != null;

    private static object? Value(string file, string key)
    {
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM settings WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    private static object? Query(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
