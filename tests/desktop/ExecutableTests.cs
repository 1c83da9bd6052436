/*
 * Runs the built game as a separate process and judges it from outside, by its log, exit code,
 * windows and save. The tests share one virtual display, while each gets a data folder of its own
 * that is removed afterwards. Starts that must fail go mostly through AssertRefuses, which checks
 * the exit code and the form of the message and hands back the lines for closer checks.
 */
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

public sealed class ExecutableTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void The_game_arrives_in_the_lobby_holds_its_folder_and_answers_a_signal_with_a_pause_and_a_quit()
    {
        using var game = new GameProcess(display.Name, folder.Root);
        game.WaitForLog("Scene: Lobby");
        // The first game is still running on this folder, so the second copy must give up.
        AssertRefuses(new GameProcess(display.Name, folder.Root), "another running copy");

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // The pause has to come before the quit, and nothing may be logged after them.
        Assert.Equal(["info: Paused.", "info: Quitting."], game.Log[^2..]);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("exception", StringComparison.Ordinal) || line.StartsWith("error", StringComparison.Ordinal));
        // The save can be opened here because the game has exited. The key was not put there by
        // the test, so the game must have written it.
        using var save = new SqliteSaveFile(folder.Root);
        Assert.Contains("StringBagLanguage", save.Load());
    }

    [LinuxFact]
    public void Hiding_the_window_pauses_and_showing_it_resumes()
    {
        using var game = new GameProcess(display.Name, folder.Root);
        game.WaitForLog("First frame");
        string window = display.Xdotool($"search --all --pid {game.Id} --name Pebblemarch");
        Assert.Contains("540x960", display.Xdotool($"getwindowgeometry {window}"));

        // Unmapping hides the window without closing it, so the process lives on and can resume.
        display.Xdotool($"windowunmap {window}");
        game.WaitForLog("Paused.");
        display.Xdotool($"windowmap {window}");
        game.WaitForLog("Resumed.");
    }

    [LinuxFact]
    public void Without_a_display_or_a_writable_folder_it_says_so()
    {
        // The window system's words go beneath the player's, on a line of their own.
        string[] told = AssertRefuses(new GameProcess(null, folder.Root), "no display");
        Assert.Equal("Pebblemarch cannot start: there is no display to open a window on.", told[0]);
        // Exactly one further line is allowed, and it must hold more than its indent.
        Assert.NotEmpty(Assert.Single(told[1..]).Trim());

        // A plain file stands where a folder is needed, so file/data cannot be created whatever
        // rights the user has.
        File.WriteAllText(folder["file"], "");
        AssertRefuses(new GameProcess(display.Name, folder["file/data"]), "cannot write to its data folder");
    }

    // Started from a desktop launcher, nobody reads the terminal: the same line waits in a box until the player closes it.
    [LinuxFact]
    public void A_start_that_fails_with_no_terminal_shows_its_line_in_a_box_as_well()
    {
        File.WriteAllText(folder["file"], "");
        using var game = new GameProcess(display.Name, folder["file/data"], started: GameProcess.Started.FromALauncher);
        string box = display.WaitForWindow("Pebblemarch");
        game.WaitForLog("cannot write to its data folder");
        // Leaves time for a game that does not wait to exit, so that the check below can catch it.
        Thread.Sleep(500);
        Assert.False(game.HasExited, "The game did not wait for the box to be closed.");

        display.Xdotool($"key --window {box} Return");

        Assert.Equal(1, game.WaitForExit());
    }

    // Started from a terminal, the line is read there, and no box waits for a player who has read it already.
    [LinuxFact]
    public void A_start_that_fails_from_a_terminal_says_so_there_and_shows_no_box()
    {
        File.WriteAllText(folder["file"], "");
        using var game = new GameProcess(display.Name, folder["file/data"], started: GameProcess.Started.FromATerminal);

        // No key is pressed here, so a box waiting to be closed would keep the process from
        // ending.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Log, line => line.Contains("cannot write to its data folder", StringComparison.Ordinal));
    }

    [LinuxFact]
    public void A_bad_table_ends_the_start_and_leaves_the_save_untouched()
    {
        using (var save = new SqliteSaveFile(folder.Root))
        {
            save.Load();
            save.Commit(new() { ["level"] = 3L }, durable: true);
        }

        // Read after the save is closed, so the bytes are final before the game starts.
        byte[] before = File.ReadAllBytes(folder["save.db"]);
        string game = folder.CopyOfTheGame();
        // Neither element is closed, so the table cannot be parsed as XML.
        File.WriteAllText(Path.Combine(game, "assets/LogicData/Animal.xml"), "<plist><dict>");

        AssertRefuses(new GameProcess(display.Name, folder.Root, game), "Animal.xml");
        Assert.Equal(before, File.ReadAllBytes(folder["save.db"]));
        // SQLite in write-ahead mode puts changes in this side file first, so an unchanged save.db
        // alone would not prove that nothing was written.
        Assert.False(File.Exists(folder["save.db-wal"]));
    }

    [Fact]
    public void The_help_and_the_readme_give_the_same_default_size()
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Pebblemarch.dll"), "--help"])
        {
            RedirectStandardOutput = true,
        };
        using var help = System.Diagnostics.Process.Start(start)!;
        // The output is read to its end before the wait, since a child blocked on a full pipe
        // would never exit.
        string said = Flat(help.StandardOutput.ReadToEnd());
        help.WaitForExit();

        string readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
        string row = Assert.Single(readme.Split('\n'), line => line.StartsWith("| `--size WxH` |", StringComparison.Ordinal));
        // The row starts with a bar, so part 0 is empty, part 1 is the option and part 2 its
        // description. A description ending in "by default 540x960" gives 540x960.
        string written = row.Split('|')[2].Split("by default")[1].Trim();
        Assert.Contains($"By default {written}.", said);
    }

    /// <summary>
    /// Line breaks and runs of spaces become single spaces, so a sentence that the help wraps over
    /// two lines can still be found.
    /// </summary>
    private static string Flat(string text) => string.Join(' ', text.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Gives what the game told of why it refused.</summary>
    private static string[] AssertRefuses(GameProcess game, string reason)
    {
        // The method takes over the process it is given and disposes it, so callers pass a new one
        // and keep no reference.
        using (game)
        {
            Assert.Equal(1, game.WaitForExit());

            // The reason, then what a library said of it, if anything, beneath.
            string[] told = [.. game.Log.Where(line => !line.StartsWith("info", StringComparison.Ordinal))];
            Assert.StartsWith("Pebblemarch cannot start: ", told[0]);
            Assert.Contains(reason, told[0]);
            // Two leading spaces mark a line as detail beneath the reason, so a second unindented
            // message fails here.
            Assert.All(told[1..], line => Assert.StartsWith("  ", line));
            return told;
        }
    }
}
