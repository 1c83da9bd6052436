using System.Diagnostics;
using System.Text.RegularExpressions;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

/// <summary>What a power cut could undo of a start's renames and deletes, read from the system calls of a real start.</summary>
public sealed partial class FolderSyncTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A damaged save with a good copy: the start keeps it aside, puts the copy in its place and makes a new copy, a rename each. A
    // missing save's log is deleted before the copy takes the save's place, which a log that came back would damage.
    [LinuxTheory]
    [InlineData("damaged", "save.damaged-1.db save.db save.last-good.db", "")]
    [InlineData("removed", "save.db save.last-good.db", "save.db-wal")]
    public void Each_file_operation_that_the_save_depends_on_is_on_the_disk_before_the_next(string damage, string renamed, string deleted)
    {
        string data = Directory.CreateDirectory(folder["data"]).FullName, file = Path.Combine(data, "save.db");
        for (int start = 0; start < 2; start++)
        {
            using var save = new SqliteSaveFile(data);
            save.Load();
            save.Commit(new() { ["level"] = 3L }, durable: true);
        }

        if (damage == "removed")
        {
            KilledSave.CommitToTheLogAlone(file, "UPDATE settings SET value = 4 WHERE key = 'level'");
            File.Delete(file);
        }
        else
        {
            using var damaged = new FileStream(file, FileMode.Open);
            damaged.Write(new byte[64]);
        }

        File.WriteAllText(folder["quit"], "");

        string[] calls = Trace(data, "dotnet", Path.Combine(AppContext.BaseDirectory, "Pebblemarch.Workbench.dll"), "script", folder["quit"], "--data-dir", data);

        string[] renames = [.. calls.Where(call => call.StartsWith("rename", StringComparison.Ordinal))];
        Assert.All(renamed.Split(' '), name => Assert.Contains(renames, call => call.EndsWith($" {data}/{name}", StringComparison.Ordinal)));
        AssertRenamedWhole(calls);
        if (deleted.Length > 0)
        {
            int gone = Array.IndexOf(calls, $"delete {data}/{deleted}");
            Assert.True(gone >= 0, $"{deleted} was not deleted.");
            Assert.Equal("sync", calls.ElementAtOrDefault(gone + 1));
        }
    }

    // The store's receipts keep a paid purchase until the game has answered for it; a power cut must neither take back the rename
    // that put it there nor leave a file renamed in whose content never reached the disk.
    [LinuxFact]
    public void The_store_receipts_that_hold_a_paid_purchase_are_flushed_renamed_in_and_synced()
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

        Assert.Contains(calls, call => call.StartsWith("rename", StringComparison.Ordinal) && call.EndsWith("/store-receipts.json", StringComparison.Ordinal));
        AssertRenamedWhole(calls);
    }

    /// <summary>Each file renamed into the folder was flushed after its last write, and the folder was synced right after the rename.</summary>
    private static void AssertRenamedWhole(string[] calls)
    {
        for (int i = 0; i < calls.Length; i++)
        {
            if (calls[i].Split(' ') is not ["rename", var from, _]) continue;
            int written = Array.FindLastIndex(calls, i, call => call == $"write {from}");
            int flushed = Array.FindLastIndex(calls, i, call => call == $"fsync {from}");
            Assert.True(flushed > written && written >= 0, $"Not flushed before {calls[i]}.");
            Assert.True(calls.ElementAtOrDefault(i + 1) == "sync", $"Not synced after {calls[i]}.");
        }
    }

    /// <summary>
    /// What touched the folder's files, in order: "write FILE", "fsync FILE", "rename FROM TO" into the folder, "delete FILE", and
    /// "sync" of the folder itself.
    /// </summary>
    private string[] Trace(string data, params string[] command)
    {
        string trace = folder["trace"];
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-y", "-o", trace, "-e",
            "trace=write,pwrite64,rename,renameat,renameat2,unlink,unlinkat,fsync,fdatasync", .. command])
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

        bool IsInFolder(string path) => path.StartsWith(data + "/", StringComparison.Ordinal);
        return [.. File.ReadLines(trace).Select(line => Call().Match(line)).Where(call => call.Success).Select(call => call.Groups switch
        {
            var groups when groups["to"].Success => IsInFolder(groups["to"].Value) ? $"rename {groups["from"].Value} {groups["to"].Value}" : "",
            var groups when groups["gone"].Success => IsInFolder(groups["gone"].Value) ? $"delete {groups["gone"].Value}" : "",
            var groups when groups["file"].Value == data => groups["write"].Success ? "" : "sync",
            var groups => IsInFolder(groups["file"].Value) ? $"{(groups["write"].Success ? "write" : "fsync")} {groups["file"].Value}" : "",
        }).Where(call => call.Length > 0)];
    }

    // For example: 123 renameat2(AT_FDCWD</x>, "/d/a", AT_FDCWD</x>, "/d/b", 0) = 0, 123 unlink("/d/a") = 0, 123 fsync(7</d>) = 0, or
    // 123 pwrite64(7</d/a>, "..."..., 4096, 0) = 4096.
    [GeneratedRegex("""^\d+\s+(?:rename\w*\([^"]*"(?<from>[^"]+)"[^"]*"(?<to>[^"]+)"[^)]*\)\s+= 0|unlink\w*\([^"]*"(?<gone>[^"]+)"[^)]*\)\s+= 0|(?<write>p?write\w*)\(\d+<(?<file>[^>]+)>|f(?:data)?sync\(\d+<(?<file>[^>]+)>\)\s+= 0)""")]
    private static partial Regex Call();
}
