using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pebblemarch.Tests;

/// <summary>The real executable, running as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> log = [];

    /// <param name="started">As an automated run, or as a player starts it, which is not an automated run.</param>
    /// <param name="user">The user who runs it, if not the one who runs the tests.</param>
    public GameProcess(string? display, string dataDir, string? installedIn = null, Started started = Started.Automated, int? user = null)
    {
        string program = Path.Combine(installedIn ?? AppContext.BaseDirectory, "Pebblemarch.dll");
        string[] command = [.. user is { } id ? As(id) : [], "dotnet", program, "--data-dir", dataDir];
        ProcessStartInfo start = started switch
        {
            // The terminal's output arrives as the output of the program that holds it.
            Started.FromATerminal => new("script", ["-qec", string.Join(' ', command.Select(Quoted)), "/dev/null"]) { RedirectStandardOutput = true },
            Started.FromALauncher => new("setsid", command),
            _ => new(command[0], command[1..]),
        };
        start.RedirectStandardError = true;
        start.Environment["CI"] = started == Started.Automated ? "true" : null;
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        process = Process.Start(start)!;
        process.ErrorDataReceived += Read;
        process.BeginErrorReadLine();
        if (started == Started.FromATerminal)
        {
            process.OutputDataReceived += Read;
            process.BeginOutputReadLine();
        }
    }

    public enum Started
    {
        Automated,
        FromALauncher,
        FromATerminal,
    }

    public string[] Log => [.. log];

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The command that runs what follows it as another user, where the tests may change users.</summary>
    public static string[] As(int user) =>
        Environment.IsPrivilegedProcess ? ["setpriv", $"--reuid={user}", $"--regid={user}", "--clear-groups"] : [];

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    public void WaitForLog(string text) => WaitUntil(() => log.Any(line => line.Contains(text)));

    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(watch.Elapsed < Patience && !process.HasExited, $"Waited in vain. The log:\n{string.Join('\n', log)}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        process.WaitForExit(); // lets the last lines of the log arrive
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static string Quoted(string word) => $"'{word.Replace("'", "'\\''", StringComparison.Ordinal)}'";

    private void Read(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            log.Enqueue(line.Data.TrimEnd('\r'));
    }
}
