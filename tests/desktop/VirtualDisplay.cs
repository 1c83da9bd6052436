using System.Diagnostics;

namespace Pebblemarch.Tests;

/// <summary>An X server of the tests' own, started at first need, and xdotool's hands on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private Process? server;

    public string Name => field ??= Start();

    public string Xdotool(string arguments)
    {
        (string output, int exitCode) = RunXdotool(arguments);
        Assert.Equal(0, exitCode);
        return output;
    }

    /// <summary>Waits for a window of this title, also one whose title is UTF-8 only, which xdotool's own search passes over.</summary>
    public string WaitForWindow(string title)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(60); Thread.Sleep(100))
        {
            string? found = RunXdotool("search --classname \"\"").Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .FirstOrDefault(window => RunXdotool($"getwindowname {window}").Output == title);
            if (found != null)
                return found;
        }
        throw new TimeoutException($"No window \"{title}\" came up.");
    }

    public void Dispose()
    {
        if (server == null)
            return;
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }

    private (string Output, int ExitCode) RunXdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (output.Trim(), tool.ExitCode);
    }

    private string Start()
    {
        // The server picks a free number, and prints it once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
        })!;
        return ":" + server.StandardOutput.ReadLine();
    }
}
