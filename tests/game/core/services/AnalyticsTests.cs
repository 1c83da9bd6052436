/*
 * Checks that both analytics services are started and that discovering an animal is reported to
 * each of them.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran(level: 4, newestAnimal: 6);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Prerequisites.Present, true)]
    [InlineData(Prerequisites.Missing, false)]
    [InlineData(Prerequisites.Outdated, false)]
    public void TheStartChecksTheFirstServiceWithoutWaitingAndStartsTheSecond(Prerequisites status, bool ready)
    {
        game.Analytics.Prerequisites = status;
        game.StartManagers();
        // The first service becomes ready in the background, hence the polling; the other rows
        // wait 200 ms to show that it stays unready.
        Assert.Equal(ready, SpinWait.SpinUntil(() => game.Analytics.IsReady, TimeSpan.FromMilliseconds(ready ? 5000 : 200)));
        Assert.Equal(["initialize"], game.Analytics.Lines);
    }

    [Fact]
    public void ADiscoveryGoesToBothServicesAsAProgressionStep()
    {
        // Merging two animals numbered 6, the newest one known, makes 7, which is therefore a
        // discovery.
        game.WithBoard(6, 6).StartInLobby();
        game.Drag("[tObject2]Plane (Default)", "[tObject1]Plane (Default)");
        game.Wait(1.2);
        Assert.Contains("progression Animal7", game.Analytics.Lines);
        Assert.Contains("event Animal7 workbench 4", game.Analytics.Lines);
    }
}
