using System.Runtime.InteropServices;

namespace Pebblemarch.Desktop;

/// <summary>What stands at a name in the data folder.</summary>
internal enum EntryKind { None, File, Directory, Link, Other }

/// <summary>
/// Tells what stands at a name without opening it: opening a pipe waits for a writer, and .NET reports a pipe or a device as a
/// plain file of no length.
/// </summary>
internal static partial class FolderEntry
{
    private const int CurrentFolder = -100, NoFollow = 0x100, TypeAndSize = 0x1 | 0x200, Missing = 2;
    private const int TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000, SymbolicLink = 0xA000;

    /// <summary>The kind of what stands at <paramref name="path"/>, and its length when it is a file. A link is looked through only
    /// when <paramref name="followLinks"/>; anything that cannot be looked at counts as something other than a file.</summary>
    public static (EntryKind Kind, long Length) At(string path, bool followLinks = false)
    {
        if (!OperatingSystem.IsLinux())
            return Described(path, followLinks);

        Span<byte> status = stackalloc byte[256];
        if (statx(CurrentFolder, path, followLinks ? 0 : NoFollow, TypeAndSize, ref MemoryMarshal.GetReference(status)) != 0)
            return (Marshal.GetLastPInvokeError() == Missing ? EntryKind.None : EntryKind.Other, 0);
        int mode = BitConverter.ToUInt16(status[28..]);
        long length = BitConverter.ToInt64(status[40..]);
        return (mode & TypeBits) switch
        {
            RegularFile => (EntryKind.File, length),
            Folder => (EntryKind.Directory, 0),
            SymbolicLink => (EntryKind.Link, 0),
            _ => (EntryKind.Other, 0),
        };
    }

    /// <summary>Where the system cannot be asked directly: Windows has no pipes or devices in a folder.</summary>
    private static (EntryKind, long) Described(string path, bool followLinks)
    {
        FileSystemInfo? entry = Directory.Exists(path) ? new DirectoryInfo(path) : File.Exists(path) ? new FileInfo(path) : null;
        if (entry is { LinkTarget: not null } && followLinks)
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } target ? target : null;
        return entry switch
        {
            null => (EntryKind.None, 0),
            { LinkTarget: not null } => (EntryKind.Link, 0),
            DirectoryInfo => (EntryKind.Directory, 0),
            FileInfo file when !file.Attributes.HasFlag(FileAttributes.Device) => (EntryKind.File, file.Length),
            _ => (EntryKind.Other, 0),
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, int mask, ref byte status);
}
