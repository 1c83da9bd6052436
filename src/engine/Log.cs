namespace Pebblemarch.Engine;

/// <summary>How grave a log entry is.</summary>
public enum LogKind { Error, Assert, Warning, Log, Exception }

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(LogKind Type, string Message, string StackTrace = "");

/// <summary>The game's log. Entries go to the host and to whoever listens.</summary>
public static class Log
{
    public static event Action<LogEntry>? Logged;

    public static void Info(string message) => Write(new LogEntry(LogKind.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    public static void Write(LogEntry entry)
    {
        Runtime.Host.Log(entry);
        Logged?.Invoke(entry);
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error) when (error is not StartupException)
        {
            Exception(error);
        }
    }
}
