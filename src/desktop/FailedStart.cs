using System.Runtime.InteropServices;

namespace Pebblemarch.Desktop;

/// <summary>Tells why the game cannot start: on the terminal, and in a box as well where nobody reads one.</summary>
internal static partial class FailedStart
{
    /// <summary>The player reads the failure in plain words; what a library said of it goes under it on the terminal only.</summary>
    public static void Tell(StartupException failure)
    {
        string message = $"Pebblemarch cannot start: {failure.Message.ReplaceLineEndings(" ")}";
        Console.Error.WriteLine(message);
        if (failure.Detail is { } detail)
            Console.Error.WriteLine($"  {detail.ReplaceLineEndings(" ")}");
        if (!IsReadOnATerminal())
            GameWindow.ShowFailure(message);
    }

    // A start from a terminal, and any script run from one, has a terminal that reads the line on stderr; a desktop launcher gives
    // none. Automated runs say so with CI, and must never wait for a box that nobody will close.
    private static bool IsReadOnATerminal()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            return true;

        // A console of its own, which closes with the game, is all that a start from the desktop gets; one from a console shares it.
        if (OperatingSystem.IsWindows())
            return GetConsoleProcessList(new uint[2], 2) > 1;
        try
        {
            using var terminal = new FileStream("/dev/tty", FileMode.Open, FileAccess.Write);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [LibraryImport("kernel32", SetLastError = true)]
    private static partial uint GetConsoleProcessList([Out] uint[] processes, uint count);
}
