/*
 * Checks how BackgroundWork shuts down, using an action that blocks on a gate so that the test
 * decides when the work ends.
 */
using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

public sealed class BackgroundWorkTests
{
    // The game closes only once drawing in the background has ended, and starts none after that.
    [Fact]
    public async Task ClosingWaitsForTheWorkUnderWayAndStartsNoMore()
    {
        var work = new BackgroundWork();
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        Task drawing = work.Run(() =>
        {
            started.Set();
            gate.Wait();
        });
        Assert.True(started.Wait(TimeSpan.FromSeconds(5)));

        // The gate is still shut, so Finish runs out of time, yet from here on the work counts as
        // closing.
        Assert.False(work.Finish(TimeSpan.FromMilliseconds(50)));
        Assert.True(work.IsClosing);
        bool late = false;
        await work.Run(() => late = true);
        gate.Set();
        Assert.True(work.Finish(TimeSpan.FromSeconds(5)));
        await drawing;
        Assert.False(late);
    }
}
