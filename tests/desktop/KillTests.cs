/*
 * Kills the game with a signal that it cannot catch and checks that the save left behind can be
 * used without recovery. One test plays through a real window, driven by Play and Slot, and kills
 * the game after a random pause, over and over on the same folder. The other uses strace to kill a
 * first start at an exact system call. Both then open the save themselves, once the killed process
 * has ended.
 */
using System.Diagnostics;
using System.Globalization;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

public sealed class KillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>CI runs eight; a release check sets PEBBLEMARCH_KILLS=100.</summary>
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("PEBBLEMARCH_KILLS"), out int kills) ? kills : 8;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void A_game_killed_at_random_moments_of_play_always_starts_again_from_a_whole_save()
    {
        // The fixed seed repeats the same actions and pauses in each test run, though the moment
        // of the kill still varies with the speed of the processes.
        var chance = new Random(7);
        for (int run = 0; run < Kills; run++)
        {
            using (var game = new GameProcess(display.Name, folder.Root))
            {
                game.WaitForLog("Scene: Lobby");
                // From the second run on, this also shows that the start after a kill had nothing
                // to complain of.
                Assert.DoesNotContain(game.Log, line => line.StartsWith("warning", StringComparison.Ordinal) || line.StartsWith("exception", StringComparison.Ordinal) || line.StartsWith("error", StringComparison.Ordinal));
                Play(game, chance);
                game.Signal("KILL");
                game.WaitForExit();
            }

            using var save = new SqliteSaveFile(folder.Root);
            IReadOnlyDictionary<string, object> values = save.Load();
            Assert.False(values.ContainsKey(SaveRecovery.Key), $"The save needed its copy after kill {run + 1}.");
            // The coins must be there and not below zero. The invariant culture writes the minus
            // sign as "-" wherever the test runs.
            Assert.DoesNotContain("-", Convert.ToString(values["coin"], CultureInfo.InvariantCulture));
        }
    }

    // The first start's save arrives whole: a start killed as it first writes to save.db leaves the next one a new game to go on
    // with, and not a save that it cannot read.
    [LinuxFact]
    public void A_first_start_killed_at_its_first_write_to_the_save_leaves_a_new_game_to_the_next()
    {
        string data = Directory.CreateDirectory(folder["data"]).FullName, save = Path.Combine(data, "save.db");
        File.WriteAllText(folder["quit"], "");
        // With -P only calls on save.db count, and the first pwrite64 among them brings the KILL
        // signal.
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-o", "/dev/null", "-P", save, "-e", "trace=pwrite64",
            "-e", "inject=pwrite64:signal=KILL:when=1", "dotnet", Path.Combine(AppContext.BaseDirectory, "Pebblemarch.Workbench.dll"),
            "script", folder["quit"], "--data-dir", data])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using (var process = Process.Start(start)!)
        {
            // Reading to the end keeps the child from blocking on a full pipe.
            process.StandardOutput.ReadToEnd();
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(90)));
            // 137 is how a death by signal 9 is reported. It proves that the kill took place,
            // since a start that never wrote to the save would end otherwise.
            Assert.Equal(128 + 9, process.ExitCode);
        }

        using var next = new SqliteSaveFile(data);
        Assert.DoesNotContain(SaveRecovery.Key, next.Load().Keys);
        Assert.Empty(Directory.GetFiles(data, "save.damaged-*"));
    }

    /// <summary>Buys and drags on the board for a moment of random length.</summary>
    private void Play(GameProcess game, Random chance)
    {
        string window = display.Xdotool($"search --all --pid {game.Id} --name Pebblemarch");
        // One to seven actions, as the upper bound is exclusive.
        int actions = chance.Next(1, 8);
        for (int i = 0; i < actions; i++)
        {
            if (chance.Next(3) == 0) display.Xdotool($"mousemove --window {window} 270 905 click 1");
            else
            {
                (int fromX, int fromY) = Slot(chance.Next(10));
                (int toX, int toY) = Slot(chance.Next(10));
                display.Xdotool($"mousemove --window {window} {fromX} {fromY} mousedown 1 mousemove --window {window} {(fromX + toX) / 2} {(fromY + toY) / 2} "
                    + $"sleep 0.05 mousemove --window {window} {toX} {toY} sleep 0.05 mouseup 1");
            }
            // The pause after the last action also sets how long the game runs on before the kill.
            Thread.Sleep(chance.Next(0, 700));
        }
    }

    /// <summary>
    /// Two rows of five slots, in window pixels: slot 7 is column 2 of row 1, at (66 + 204, 587 +
    /// 77) = (270, 664).
    /// </summary>
    private static (int X, int Y) Slot(int index) => (66 + index % 5 * 102, 587 + index / 5 * 77);
}
