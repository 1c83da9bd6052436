using System.Runtime.InteropServices;

namespace Pebblemarch.Desktop;

/// <summary>
/// The file operations that the save depends on, each made to last: a copy is on the disk before it is renamed into place, and the
/// folder is synced after each rename or deletion, which a power cut could otherwise undo.
/// </summary>
internal sealed partial class DurableFiles(string folder)
{
    private const uint ReplaceExisting = 0x1, WriteThrough = 0x8;

    /// <summary>Runs before each operation with its name; a test can end the run there as a kill would, by throwing.</summary>
    internal Action<string>? BeforeEach { get; set; }

    /// <summary>Writes a copy of <paramref name="source"/> as <paramref name="copy"/>, made anew, through to the disk.</summary>
    public void Copy(string source, string copy)
    {
        Before("copy", source, copy);
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        WriteAnew(copy, from.CopyTo);
    }

    /// <summary>
    /// Makes <paramref name="file"/> anew in the folder and writes it through to the disk. Whatever stood at its name is removed
    /// first, so that a link planted there cannot carry the write outside the folder; a write that fails leaves nothing.
    /// </summary>
    public static void WriteAnew(string file, Action<Stream> write)
    {
        Clear(file);
        try
        {
            using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            Clear(file);
            throw;
        }
    }

    /// <summary>Removes whatever stands at a name that only this game writes: a file, a link (not what it points at) or a directory.</summary>
    public static void Clear(string name)
    {
        EntryKind kind = FolderEntry.At(name).Kind;
        if (kind == EntryKind.Directory)
            Directory.Delete(name, recursive: true);
        else if (kind != EntryKind.None)
            File.Delete(name);
    }

    /// <summary>
    /// Where a damaged file is kept: as <paramref name="name"/> with ".damaged-N" before its extension, the name of a copy kept already
    /// with the same bytes, by a start that was cut short, or else the first name that nothing stands at. None is ever written over.
    /// </summary>
    public (string Path, bool IsKept) DamagedPlace(string file, string name)
    {
        (string stem, string extension) = (Path.GetFileNameWithoutExtension(name), Path.GetExtension(name));
        string? same = Directory.GetFiles(folder, $"{stem}.damaged-*{extension}").FirstOrDefault(kept => HaveSameBytes(kept, file));
        return same != null
            ? (same, true)
            : (Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(folder, $"{stem}.damaged-{number}{extension}"))
                .First(free => FolderEntry.At(free).Kind == EntryKind.None), false);
    }

    /// <summary>Keeps a whole copy of a damaged file at its <see cref="DamagedPlace"/>, whole before it takes the name, and returns
    /// that place.</summary>
    public string KeepDamagedCopy(string file, string name)
    {
        (string aside, bool isKept) = DamagedPlace(file, name);
        if (!isKept)
        {
            string unfinished = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(name)}.damaged.new");
            Copy(file, unfinished);
            MoveIn(unfinished, aside);
        }
        return aside;
    }

    // Only a file is read: a link may lead to a device that never ends, and a pipe waits for a writer.
    private static bool HaveSameBytes(string kept, string file) =>
        FolderEntry.At(kept) is (EntryKind.File, long length) && length == new FileInfo(file).Length
        && File.ReadAllBytes(kept).AsSpan().SequenceEqual(File.ReadAllBytes(file));

    /// <summary>Renames <paramref name="source"/> over <paramref name="target"/>.</summary>
    public void Move(string source, string target)
    {
        Before("move", source, target);
        if (OperatingSystem.IsWindows())
        {
            // Windows has no sync of a folder, but can wait until the rename itself is on the disk.
            if (!MoveFileExW(source, target, ReplaceExisting | WriteThrough))
                throw new IOException($"{source} cannot be renamed to {target}.", Marshal.GetHRForLastWin32Error());
            return;
        }

        File.Move(source, target, overwrite: true);
        SyncFolder();
    }

    /// <summary>Renames a file made anew into its place; one that cannot take it is not left behind.</summary>
    public void MoveIn(string unfinished, string target)
    {
        try
        {
            Move(unfinished, target);
        }
        catch
        {
            Clear(unfinished);
            throw;
        }
    }

    public void Delete(string file)
    {
        Before("delete", file);
        File.Delete(file);
        if (!OperatingSystem.IsWindows())
            SyncFolder();
    }

    /// <summary>Marks a step that writes through SQLite, which makes that file last itself.</summary>
    public void Write(string file) => Before("write", file);

    private void Before(string operation, params string[] files) =>
        BeforeEach?.Invoke($"{operation} {string.Join(' ', files.Select(Path.GetFileName))}");

    // The rename itself has been made: a folder that cannot be synced, as on some network and user-space file systems, leaves it as
    // lasting as that file system makes it, and is no reason to stop the game.
    private void SyncFolder()
    {
        int handle = open(folder, 0);
        if (handle < 0)
            return;
        fsync(handle);
        close(handle);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileExW(string source, string target, uint flags);
}
