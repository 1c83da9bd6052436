using System.Runtime.InteropServices;

namespace Pebblemarch.Desktop;

/// <summary>Tells why the game cannot start: on the terminal, and in a box as well where nobody reads one.</summary>
internal static partial class FailedStart
{
    // What fits a box on a small screen, as a line of text; a path's line may be of wide letters only, and is shorter.
    private const int Width = 60, PathWidth = 36;

    public static void Tell(StartupException failure) =>
        Tell(failure, Console.Error, IsReadOnATerminal() ? null : GameWindow.ShowFailure);

    /// <summary>The player reads the failure in plain words; what a library said of it goes under it on the terminal only.</summary>
    /// <param name="box">Shows the words where nobody reads the terminal, and waits until the player has closed them.</param>
    internal static void Tell(StartupException failure, TextWriter terminal, Action<string>? box)
    {
        string message = $"Pebblemarch cannot start: {failure.Message.ReplaceLineEndings(" ")}";
        terminal.WriteLine(message);
        if (failure.Detail is { } detail)
            terminal.WriteLine($"  {detail.ReplaceLineEndings(" ")}");
        box?.Invoke(InLines(message));
    }

    /// <summary>
    /// Lines that fit the box. A short word is never cut. A long one, which is a path, stands on lines of its own, broken after its
    /// separators, and inside a name that is still too long for one: the box is as wide as its longest line.
    /// </summary>
    private static string InLines(string message)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bool isLong = word.Length > Width / 2;
            if (line.Length > 0 && (isLong || line.Length + 1 + word.Length > Width))
            {
                lines.Add(line);
                line = "";
            }

            if (isLong)
                lines.AddRange(Broken(word));
            else
                line = line.Length == 0 ? word : $"{line} {word}";
        }

        if (line.Length > 0)
            lines.Add(line);
        return string.Join('\n', lines);
    }

    private static IEnumerable<string> Broken(string word)
    {
        // The sentence's full stop stays with the path's last name rather than stand alone.
        int stop = word.Length - word.TrimEnd('.', ',').Length;
        while (word.Length - stop > PathWidth)
        {
            // After the last separator that fits, unless that leaves a line of a separator alone; inside a name, after the last
            // hyphen, underscore or dot that fits, where its words join.
            int cut = word.LastIndexOfAny(['/', '\\'], PathWidth - 1) + 1;
            if (cut <= 1)
                cut = word.LastIndexOfAny(['-', '_', '.'], PathWidth - 1) + 1;
            if (cut <= 1)
                cut = PathWidth;
            yield return word[..cut];
            word = word[cut..];
        }

        yield return word;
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
