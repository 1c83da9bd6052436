/*
 * Plays the game at random from three fixed seeds; the restart check proves that each run also got
 * through a restart.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TwoMinutesOfRandomPlayBreakNothing(int seed)
    {
        Soak soak = new Soak(seed, minutes: 2).Run();
        Assert.True(soak.Failures.Count == 0, string.Join("\n\n", soak.Failures));
        Assert.True(soak.Restarts > 0);
    }
}
