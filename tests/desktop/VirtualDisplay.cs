using System.Diagnostics;

namespace Pebblemarch.Tests;

/// <summary>An X server of the tests' own, started at first need, and xdotool's hands on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private Process? server;

    public string Name => field ??= Start();

    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    public void Dispose()
    {
        if (server == null)
            return;
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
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
