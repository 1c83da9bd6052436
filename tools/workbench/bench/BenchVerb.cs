/*
 * Implements a verb that drives the game into a late-game lobby, times its frames and prints one
 * line of JSON. The action sets up a device, display and driver that share one screen size and
 * text meter, then hands them to Measure. Percentile condenses the raw times, and a published
 * build is started only if one was named.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Pebblemarch.Desktop;

namespace Pebblemarch.Workbench;

/// <summary>The command line of "bench", which times the heaviest lobby frame by frame.</summary>
internal static class BenchVerb
{
    /// <summary>
    /// These frames are drawn but not timed, so that one-off costs of starting up stay out of the
    /// figures.
    /// </summary>
    private const int WarmUpFrames = 180;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How many frames to time.", DefaultValueFactory = _ => 600 };
        var published = new Option<FileInfo?>("--published")
        {
            Description = "A published executable, whose time to the first frame is measured too.",
            HelpName = "FILE",
        };
        var shot = new Option<FileInfo?>("--shot") { Description = "Where to keep a picture of the last frame.", HelpName = "FILE.png" };
        Option<Vector2?> size = CommonOptions.Size("The window's size in pixels. [default: 540x960]");

        var verb = new Command("bench", "Times the heaviest lobby: the last island, every animal, a full board and VIP boosters.")
        {
            frames, published, shot, size,
        };
        verb.SetAction(given =>
        {
            var device = new FakeDevice();
            device.ScreenSize = given.GetValue(size) ?? device.ScreenSize;
            using var display = new OffscreenDisplay(device.ScreenSize);
            using var game = new GameDriver { Device = device, TextMeter = display.TextMeter };
            // The first run lasts only until UserManager exists. It is killed before the late-game
            // state is prepared, and the second start is the one that gets timed.
            game.Start().WaitUntil(() => UserManager.HasInstance);
            game.Kill();
            game.LateGame().StartInLobby();

            FrameTimes times = Measure(game, display, given.GetValue(frames));
            // The picture comes after the timing because a capture draws in exact mode, unlike the
            // timed frames.
            if (given.GetValue(shot) is { } picture) display.SaveScreenshot(picture.FullName);
            FileInfo? executable = given.GetValue(published);
            // The memory figure is the peak of this process alone, so a published build started
            // for "first_frame_ms" does not add to it.
            var report = new Dictionary<string, object?>
            {
                ["frames"] = times.Total.Length,
                ["frame_p50_ms"] = Percentile(times.Total, 0.5),
                ["frame_p95_ms"] = Percentile(times.Total, 0.95),
                ["logic_p50_ms"] = Percentile(times.Logic, 0.5),
                ["alloc_bytes_per_frame"] = times.AllocatedBytes / times.Total.Length,
                ["rss_mb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, 1),
                ["first_frame_ms"] = executable is null ? null : FirstFrame.Measure(executable.FullName),
            };
            Console.WriteLine(JsonSerializer.Serialize(report));
        });
        return verb;
    }

    private static FrameTimes Measure(GameDriver game, OffscreenDisplay display, int count)
    {
        for (int i = 0; i < WarmUpFrames; i++) Frame(game, display);
        // Both arrays exist before the allocation counter is read, so they don't count towards the
        // game's bytes. The counter covers only this thread, which steps and draws.
        var total = new double[count];
        var logic = new double[count];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            logic[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            display.DrawFrame();
            // Measured from the same start as the logic time, so the total includes it, and also
            // the wait in DrawFrame for drawing to finish.
            total[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return new FrameTimes(total, logic, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }

    private static void Frame(GameDriver game, OffscreenDisplay display)
    {
        game.Step();
        display.DrawFrame();
    }

    /// <summary>
    /// Picks a measured value without interpolating: with 600 frames, 0.5 takes index 300 and 0.95
    /// index 570 of the sorted times. The cap keeps a fraction of 1 on the last value. There must
    /// be at least one value.
    /// </summary>
    private static double Percentile(double[] values, double fraction)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)Math.Min(sorted.Length - 1, Math.Floor(fraction * sorted.Length))], 2);
    }

    private readonly record struct FrameTimes(double[] Total, double[] Logic, long AllocatedBytes);
}
