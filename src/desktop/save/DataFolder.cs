namespace Pebblemarch.Desktop;

/// <summary>The folder of the player's files, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        Root = path;
        try
        {
            Root = Directory.CreateDirectory(path).FullName;

            // The system lets go of the lock when the process ends, however it ends.
            hold = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // A folder made read-only after a first run still has a lock that can be written, so the folder itself is tried, with a
            // file made anew, which no link planted at its name can carry outside the folder.
            DurableFiles.Clear(PathOf("lock.trial"));
            new FileStream(PathOf("lock.trial"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (IsLocked(exception))
        {
            throw new StartupException($"another running copy is using the data folder {Root}.", exception);
        }
        catch (IOException exception) when (FullDisk.Caused(exception))
        {
            hold?.Dispose();
            throw FullDisk.Failure(Root, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            hold?.Dispose();
            throw new StartupException(
                $"it cannot write to its data folder {Root}. Make that folder writable, or start the game with --data-dir and a folder that you can write to.",
                exception);
        }
    }

    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pebblemarch");

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>A random name for this installation, made at first need and kept in the folder.</summary>
    public string InstallationId()
    {
        string file = PathOf("installation-id");
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out Guid kept))
                id = kept;
            else
                File.WriteAllText(file, id.ToString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The installation's id cannot be kept: {exception.Message}");
        }

        return id.ToString("N");
    }

    public void Dispose() => hold.Dispose();

    // A sharing violation on Windows; "would block" on macOS and on Linux.
    private static bool IsLocked(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
