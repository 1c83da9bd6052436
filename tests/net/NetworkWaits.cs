using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pebblemarch.Tests;

internal static class NetworkWaits
{
    /// <summary>Steps frames until the condition holds, giving a request on the loopback real time to arrive between them.</summary>
    public static void WaitForNetwork(this GameDriver game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(10)) throw new DriverException($"Waited 10 s in vain for {what}");
            game.Step();
            Thread.Sleep(1);
        }
    }
}
