using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pebblemarch.Workbench;

/// <summary>Starts a published build a few times and reads how long each took to its first frame.</summary>
internal static partial class FirstFrame
{
    private const int Runs = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of a few cold starts, in milliseconds, as the game itself logs it.</summary>
    public static double Measure(string executable)
    {
        double[] runs = [.. Enumerable.Range(0, Runs).Select(_ => Once(executable)).Order()];
        return runs[Runs / 2];
    }

    private static double Once(string executable)
    {
        string dataDir = Directory.CreateTempSubdirectory("pebblemarch-bench-").FullName;
        try
        {
            var start = new ProcessStartInfo(executable, ["--data-dir", dataDir]) { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            using Process process = Process.Start(start)!;
            double? firstFrame = null;
            using var found = new ManualResetEventSlim();
            process.ErrorDataReceived += (_, line) =>
            {
                if (firstFrame is not null || line.Data is not { } text || Logged().Match(text) is not { Success: true } match) return;
                firstFrame = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
                found.Set();
            };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            bool arrived = found.Wait(Patience);
            process.Kill();
            // Waits for the output too, so that no line arrives after this.
            process.WaitForExit();
            return arrived ? firstFrame!.Value : throw new DriverException($"{executable} drew no first frame within {Patience.TotalSeconds} s.");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex Logged();
}
