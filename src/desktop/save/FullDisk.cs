using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pebblemarch.Desktop;

/// <summary>A start that fails on a full disk, which asks something else of the player than a file or folder they cannot write.</summary>
internal static class FullDisk
{
    // ENOSPC on Linux and macOS; on Windows, the two ways it says the same.
    private const int NoSpace = 28, DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Whether <paramref name="failure"/> says that the disk has no room for more, whether for data or for another file.</summary>
    public static bool Caused(Exception failure) => failure switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == raw.SQLITE_FULL,
        IOException file => OperatingSystem.IsWindows() ? file.HResult is DiskFull or HandleDiskFull : file.HResult == NoSpace,
        _ => false,
    };

    public static StartupException Failure(string folder, Exception cause) => new(
        $"the disk that holds its data folder {folder} is full. Free some space on that disk, or start the game with --data-dir and a folder on another disk.",
        cause);
}
