using System.Diagnostics;
using System.Text.RegularExpressions;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

/// <summary>What a power cut could undo of a start's renames, read from the system calls of a real start.</summary>
public sealed partial class FolderSyncTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A damaged save with a good copy: the start keeps it aside, puts the copy in its place and makes a new copy, a rename each.
    [LinuxFact]
    public void Each_rename_that_the_save_depends_on_is_followed_by_a_sync_of_its_folder()
    {
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        for (int start = 0; start < 2; start++)
        {
            using var save = new SqliteSaveFile(data);
            save.Load();
            save.Commit(new() { ["level"] = 3L }, durable: true);
        }

        using (var damaged = new FileStream(Path.Combine(data, "save.db"), FileMode.Open)) damaged.Write(new byte[64]);
        File.WriteAllText(folder["quit"], "");

        string[] calls = Trace(data, "dotnet", Path.Combine(AppContext.BaseDirectory, "Pebblemarch.Workbench.dll"), "script", folder["quit"], "--data-dir", data);

        string[] renames = [.. calls.Where(call => call.StartsWith("rename", StringComparison.Ordinal))];
        Assert.Contains(renames, call => call.Contains("save.damaged-1.db", StringComparison.Ordinal));
        Assert.Contains(renames, call => call.EndsWith("/save.db", StringComparison.Ordinal));
        Assert.Contains(renames, call => call.EndsWith("/save.last-good.db", StringComparison.Ordinal));
        for (int i = 0; i < calls.Length; i++)
        {
            if (calls[i].StartsWith("rename", StringComparison.Ordinal))
                Assert.True(i + 1 < calls.Length && calls[i + 1] == "sync", $"Not synced after {calls[i]}.");
        }
    }

    // The store's receipts keep a paid purchase until the game has answered for it; a power cut must not take back the rename that
    // put it there.
    [LinuxFact]
    public void The_store_receipts_that_hold_a_paid_purchase_are_renamed_in_and_synced()
    {
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        using (var save = new SqliteSaveFile(data))
        {
            save.Load();
            save.Commit(new() { ["level"] = 5L, ["clearedtutorialtype"] = 9L, ["startDirector"] = "True" }, durable: true);
        }

        File.WriteAllLines(folder["buy"], ["wait 8", "tap \"Button Shop\"", "wait 1", "tap \"Product 1/Button Buy\"", "wait 1",
            "tap \"Store Sheet/Sheet/Row/Button Buy\"", "wait 2"]);
        string[] calls = Trace(data, "dotnet", Path.Combine(AppContext.BaseDirectory, "Pebblemarch.Workbench.dll"), "script", folder["buy"],
            "--data-dir", data, "--local-services");

        int kept = Array.FindIndex(calls, call => call.EndsWith("/store-receipts.json", StringComparison.Ordinal));
        Assert.True(kept >= 0, "The purchase never reached the receipts.");
        Assert.Equal("sync", calls.ElementAtOrDefault(kept + 1));
    }

    /// <summary>The renames into the folder and the syncs of the folder itself, in order, as "rename FROM TO" and "sync".</summary>
    private string[] Trace(string data, params string[] command)
    {
        string trace = folder["trace"];
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-y", "-o", trace, "-e", "trace=rename,renameat,renameat2,fsync,fdatasync", .. command])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using (var process = Process.Start(start)!)
        {
            process.StandardOutput.ReadToEnd();
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(90)));
            Assert.Equal(0, process.ExitCode);
        }

        return [.. File.ReadLines(trace).Select(line => Call().Match(line)).Where(call => call.Success).Select(call => call.Groups switch
        {
            var groups when groups["sync"].Success => groups["sync"].Value == data ? "sync" : "",
            var groups => groups["to"].Value.StartsWith(data + "/", StringComparison.Ordinal) ? $"rename {groups["from"].Value} {groups["to"].Value}" : "",
        }).Where(call => call.Length > 0)];
    }

    // For example: 123 renameat2(AT_FDCWD</x>, "/d/a", AT_FDCWD</x>, "/d/b", 0) = 0, or 123 fsync(7</d>) = 0.
    [GeneratedRegex("""(?:rename\w*\([^"]*"(?<from>[^"]+)"[^"]*"(?<to>[^"]+)"[^)]*|f(?:data)?sync\(\d+<(?<sync>[^>]+)>)\)\s+= 0""")]
    private static partial Regex Call();
}
