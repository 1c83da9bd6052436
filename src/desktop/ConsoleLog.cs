namespace Pebblemarch.Desktop;

/// <summary>Writes the game's log to the standard error stream.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        string level = entry.Type == LogKind.Log ? "info" : entry.Type.ToString().ToLowerInvariant();
        Console.Error.WriteLine($"{level}: {entry.Message}{(entry.StackTrace.Length > 0 ? "\n" : "")}{entry.StackTrace}");
    }
}
