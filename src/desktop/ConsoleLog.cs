using System.Globalization;
using System.Text;

namespace Pebblemarch.Desktop;

/// <summary>Writes the game's log to the standard error stream.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry) => Write(entry, Console.Error);

    internal static void Write(LogEntry entry, TextWriter terminal)
    {
        string level = entry.Type == LogKind.Log ? "info" : entry.Type.ToString().ToLowerInvariant();
        terminal.WriteLine($"{level}: {Visible(entry.Message)}{(entry.StackTrace.Length > 0 ? "\n" : "")}{entry.StackTrace}");
    }

    /// <summary>
    /// A message names what the game read from its files, such as a product or a transaction from the store's receipts: their
    /// control characters are written as escapes, so that none can colour the terminal or start a line of its own.
    /// </summary>
    private static string Visible(string message)
    {
        if (!message.Any(char.IsControl))
            return message;
        var visible = new StringBuilder(message.Length + 8);
        foreach (char letter in message)
        {
            if (char.IsControl(letter))
                visible.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
            else
                visible.Append(letter);
        }

        return visible.ToString();
    }
}
