using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pebblemarch.Tests;

/// <summary>The real executable, running as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> log = [];

    /// <param name="asFromALauncher">Started with no terminal, as a desktop launcher starts it, and not as an automated run.</param>
    public GameProcess(string? display, string dataDir, string? installedIn = null, bool asFromALauncher = false)
    {
        string program = Path.Combine(installedIn ?? AppContext.BaseDirectory, "Pebblemarch.dll");
        var start = asFromALauncher
            ? new ProcessStartInfo("setsid", ["dotnet", program, "--data-dir", dataDir]) { RedirectStandardError = true, Environment = { ["CI"] = null } }
            : new ProcessStartInfo("dotnet", [program, "--data-dir", dataDir]) { RedirectStandardError = true, Environment = { ["CI"] = "true" } };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data != null)
                log.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
    }

    public string[] Log => [.. log];

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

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
}
