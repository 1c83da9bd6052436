using Microsoft.Data.Sqlite;
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

// Commits that cannot be written, and why the file says they cannot.
public sealed partial class SqliteSaveFileTests
{
    // Read-only at the start, or made immutable during play (where the log still takes commits, but nothing else): either way the
    // save says that it cannot be written, and saves again once it can.
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_that_cannot_be_written_says_so_and_not_that_the_disk_is_full(bool duringPlay)
    {
        Run(new() { ["level"] = 3L });
        using var save = new SqliteSaveFile(folder.Root);
        if (duringPlay)
            Assert.Equal(3L, save.Load()["level"]);
        using (new Unwritable(folder["save.db"]))
        {
            if (!duringPlay)
                Assert.Equal(3L, save.Load()["level"]);
            Assert.False(save.Commit(new() { ["level"] = 4L }, durable: true) && save.Commit([], durable: true));
            Assert.Equal(SaveFailure.CannotWrite, save.Failure);
        }

        Assert.True(save.Commit(new() { ["level"] = 4L }, durable: true));
        Assert.Equal(SaveFailure.None, save.Failure);
    }

    [PrivilegedLinuxFact]
    public void A_full_disk_says_there_is_no_room_and_saving_resumes_once_there_is()
    {
        using var disk = new SmallDisk(folder["disk"]);
        using var save = new SqliteSaveFile(disk.Root);
        save.Load();
        var purchase = new Dictionary<string, object?> { ["gold"] = new string('9', 100_000), ["animal"] = 1L };

        disk.Fill();
        Assert.False(save.Commit(purchase, durable: true));
        Assert.Equal(SaveFailure.NoRoom, save.Failure);

        disk.Empty();
        Assert.True(save.Commit(purchase, durable: true));
        Assert.Equal(SaveFailure.None, save.Failure);
    }

    // A start on a full disk, with no room left for the save's pages or for another file, names the disk as full and says what to
    // do, rather than a file or a folder to make writable, and leaves no empty save behind.
    [PrivilegedLinuxTheory]
    [InlineData(true, false, "lock")]
    [InlineData(true, true, "")]
    [InlineData(false, true, "lock save.db save.last-good.db")]
    public void A_start_on_a_full_disk_says_that_the_disk_is_full_and_leaves_nothing_behind(bool isFirst, bool noRoomForFiles, string left)
    {
        using var disk = new SmallDisk(folder["disk"]);
        string data = Path.Combine(disk.Root, "data");
        if (!isFirst)
            Start(data);

        disk.Fill(withFiles: noRoomForFiles);
        StartupException failure = Assert.Throws<StartupException>(() => Start(data));

        Assert.StartsWith($"the disk that holds its data folder {data} is full. Free some space on that disk, or ", failure.Message);
        string[] found = Directory.Exists(data) ? [.. Directory.GetFiles(data).Select(Path.GetFileName).Order(StringComparer.Ordinal)!] : [];
        Assert.Equal(left, string.Join(' ', found));
    }

    // A later start on a disk full of data plays on from its save; the last good copy that it had no room for leaves nothing.
    [PrivilegedLinuxFact]
    public void A_later_start_on_a_full_disk_plays_on_and_leaves_no_unfinished_copy()
    {
        using var disk = new SmallDisk(folder["disk"]);
        string data = Path.Combine(disk.Root, "data");
        Start(data);

        disk.Fill();
        Start(data);

        Assert.False(Path.Exists(Path.Combine(data, "save.last-good.db.new")));
        Assert.True(File.Exists(Path.Combine(data, "save.last-good.db")));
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

    /// <summary>A file that nobody may write, not even the administrator who runs the tests in CI, until it is disposed.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private sealed class Unwritable : IDisposable
    {
        private readonly string file;
        private readonly UnixFileMode mode;

        public Unwritable(string file)
        {
            this.file = file;
            mode = File.GetUnixFileMode(file);
            if (Environment.IsPrivilegedProcess)
                Execute("chattr", "+i", file);
            else
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        public void Dispose()
        {
            if (Environment.IsPrivilegedProcess)
                Execute("chattr", "-i", file);
            else
                File.SetUnixFileMode(file, mode);
        }
    }

    /// <summary>As the game starts: it holds its folder, then loads the save.</summary>
    private static void Start(string data)
    {
        using var held = new DataFolder(data);
        using var save = new SqliteSaveFile(held.Root);
        save.Load();
    }

    /// <summary>A disk of its own, small enough to fill, with its pages or with files.</summary>
    private sealed class SmallDisk : IDisposable
    {
        public SmallDisk(string root)
        {
            Root = Directory.CreateDirectory(root).FullName;
            Execute("mount", "-t", "tmpfs", "-o", "size=1m,nr_inodes=64", "tmpfs", Root);
        }

        public string Root { get; }

        private string Filler => Path.Combine(Root, "filler");

        public void Fill(bool withFiles = false)
        {
            try
            {
                using var filler = new FileStream(Filler, FileMode.Create);
                byte[] block = new byte[4096];

                // Until no other file can be made, which leaves pages free.
                for (int file = 0; withFiles; file++)
                    File.Create($"{Filler}-{file}").Dispose();
                while (true) filler.Write(block);
            }
            catch (IOException)
            {
            }
        }

        public void Empty() => File.Delete(Filler);

        public void Dispose() => Execute("umount", Root);
    }

    private static void Execute(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
