/*
 * Drives the developer log viewer through a simulated game, along with its HTTP report and the
 * frame rate caption. Most tests start in the lobby, write to Log, step the game so that the
 * viewer can react, then read the monitor's list or the visible texts. The Post tests go through
 * Posted, which turns a callback from another thread into a plain result. Each test gets its own
 * driver, disposed afterwards.
 */
using System.Net;

namespace Pebblemarch.Tests;

public sealed class LogMonitorTests : IDisposable
{
    private readonly GameDriver game = new GameDriver { IsDeveloper = true }.Veteran();

    private LogMonitor Monitor => Stage.Find<LogMonitor>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnErrorOpensTheViewerAndOtherKindsAreKeptQuietly()
    {
        game.StartInLobby();
        Log.Info("hello");
        Log.Write(new LogEntry(LogKind.Assert, "checked"));
        Log.Warning("ignored");
        game.Step();
        Assert.False(game.Sees("Log View"));
        // The newest entry comes first, and the warning is not kept at all.
        Assert.Equal(["checked", "hello"], Monitor.logs.Select(log => log.condition));

        Log.Write(new LogEntry(LogKind.Error, "broken", "at Somewhere()"));
        game.Step(2);
        Assert.True(game.Sees("Log View"));
        Assert.Equal("\n[<color=#FF00BA>Error</color>]\nCondition >>> <color=#B9EA53>broken</color>\nStackTrace >>> at Somewhere()",
            Monitor.textCurrentLog.Text);
        // The combined list leaves out stack traces until the button is tapped, although the
        // current log already shows its own.
        Assert.StartsWith("\n-\n[<color=#FF00BA>Error</color>]\nCondition >>> <color=#B9EA53>broken</color>\n-", Monitor.textLogs.Text);
        Assert.DoesNotContain("StackTrace", Monitor.textLogs.Text);
        Assert.Equal("자세히", Text("Button Shortly/Face/Label"));

        game.Tap("Button Shortly");
        Assert.Contains("StackTrace >>> at Somewhere()", Monitor.textLogs.Text);
        Assert.Equal("간략히", Text("Button Shortly/Face/Label"));
    }

    [Fact]
    public void WhileTheViewerIsOpenNewLogsAreLost()
    {
        game.StartInLobby();
        Log.Error("first");
        game.Step();
        Log.Error("second");
        Log.Exception(new InvalidOperationException("third"));
        // The first error opened the viewer without making the step throw. Errors written while it
        // is open miss the monitor's list, and the next step throws instead.
        Assert.Throws<DriverException>(() => game.Step());
        Assert.Equal(["first"], Monitor.logs.Select(log => log.condition));
    }

    [Fact]
    public void TheListKeepsTheNewestTwenty()
    {
        game.StartInLobby();
        for (int i = 1; i <= 21; i++) Log.Info($"message {i}");
        Assert.Equal(20, Monitor.logs.Count);
        // With 21 messages written, only the oldest, message 1, drops out.
        Assert.Equal(("message 21", "message 2"), (Monitor.logs[0].condition, Monitor.logs[^1].condition));
    }

    [Fact]
    public void ClosingLeavesTheReopenTabForTwoSeconds()
    {
        game.StartInLobby();
        Log.Error("broken");
        game.Step();
        game.Tap("Button Close Log");
        Assert.False(game.Sees("Log View"));
        // One second is inside the two-second life of the tab, so it can still be tapped; the wait
        // of 2.1 seconds further down is just past it.
        game.Wait(1);
        game.Tap("Button Reopen Log");
        Assert.True(game.Sees("Log View"));
        game.Tap("Button Close Log");
        game.Wait(2.1);
        Assert.False(game.Sees("Button Reopen Log"));
    }

    [Fact]
    public void LowMemoryFlashesANotice()
    {
        game.StartInLobby();
        Runtime.ReportLowMemory();
        game.Step();
        Assert.Contains("Low Memory!! Low Memory!!", game.Texts());
        game.Wait(2.1);
        Assert.DoesNotContain("Low Memory!! Low Memory!!", game.Texts());
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, true)]
    [InlineData(HttpStatusCode.InternalServerError, false)]
    [InlineData(HttpStatusCode.NotFound, false)]
    public void PostReportsWhatTheServerAnswered(HttpStatusCode status, bool expected)
    {
        using var server = new HttpListener();
        int port = FreePort();
        server.Prefixes.Add($"http://127.0.0.1:{port}/");
        server.Start();
        // The server answers a single request in the background while the test thread keeps
        // stepping the game. The status has to be set before Close, which sends the response.
        _ = Task.Run(async () =>
        {
            HttpListenerContext context = await server.GetContextAsync();
            context.Response.StatusCode = (int)status;
            context.Response.Close();
        });
        Assert.Equal(expected, Posted($"http://127.0.0.1:{port}/report"));
    }

    /// <summary>
    /// FreePort has stopped its probe by the time it returns, so nothing is listening there and the
    /// connection fails.
    /// </summary>
    [Fact]
    public void PostReportsANetworkFailure() => Assert.False(Posted($"http://127.0.0.1:{FreePort()}/report"));

    [Theory]
    [InlineData("ftp://127.0.0.1/report")]
    [InlineData("file:///dev/null")]
    [InlineData("not an address")]
    [InlineData("")]
    public void PostAnswersAnAddressThatIsNoWebAddressWithAFailure(string url) => Assert.False(Posted(url));

    /// <summary>
    /// Starts the lobby, posts, and steps until the callback has run. The nullable answer separates
    /// no reply yet from a reported failure, so false also ends the wait.
    /// </summary>
    private bool Posted(string url)
    {
        game.StartInLobby();
        bool? answer = null;
        LogMonitor.Post(url, succeeded => answer = succeeded);
        // WaitABit returns true, so its negation keeps the condition false; it is only reached,
        // and only sleeps, while there is no answer.
        game.WaitUntil(() => answer is not null || !WaitABit());
        return answer!.Value;
    }

    // The answer arrives on another thread, so the stepped clock gives it real time.
    private static bool WaitABit()
    {
        Thread.Sleep(5);
        return true;
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port. Disposing the probe on return frees it for
        // the caller to bind.
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private string Text(string path) => game.Find(path).Get<Label>()!.Text;

    /// <summary>
    /// Rounding halves to even would show 60 for 60.5 and 0 for 0.5, so those two rows tell the
    /// modes apart.
    /// </summary>
    [Theory]
    [InlineData(60.5f, "61")]
    [InlineData(59.5f, "60")]
    [InlineData(0.5f, "1")]
    [InlineData(59.49f, "59")]
    public void TheFrameRateRoundsHalvesAwayFromZero(float rate, string shown) => Assert.Equal($"프레임\n{shown}", FrameTextComponent.Caption(rate));
}
