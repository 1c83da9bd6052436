using Pebblemarch.Scenes;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class TempAdTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().StartInLobby();
    private readonly List<(bool Result, double At)> results = [];
    private readonly UITempAD panel;
    private readonly double start;

    public TempAdTests()
    {
        var view = new Node("View");
        var text = new Label(new TextStyle(30, Color.White));
        panel = Stage.Add(new Node("Temp AD").With(view.Having(text))).Add(new UITempAD { view = view, textRemainingSeconds = text });
        start = GameTime.Elapsed;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The delay is added after the outcome is decided: a full countdown of 2 with a delay of 1
    /// answers at 3, a cancel at 0.5 with the same delay at 1.5.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true, 2)]
    [InlineData(null, 1, true, 3)]
    [InlineData(0.5, 0, false, 0.5)]
    [InlineData(0.5, 1, false, 1.5)]
    public void OnlyTheFirstResultReachesTheCallerAfterItsDelay(double? cancelAt, float delay, bool success, double at)
    {
        panel.Show(Done, delay);
        if (cancelAt is { } seconds)
        {
            game.Wait(seconds);
            panel.OnClickCancel();
            Assert.False(panel.view.IsActive);
        }
        // Runs well past the latest expected answer, so a second result, such as a success after a
        // cancel, would be caught by Assert.Single.
        game.Wait(4);

        (bool result, double when) = Assert.Single(results);
        Assert.Equal(success, result);
        Assert.Equal(at, when, 0.05);
    }

    [Fact]
    public void TheCountdownRunsTwoOneNought()
    {
        panel.Show(Done, 0);
        List<string> shown = [panel.textRemainingSeconds.Text];
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            // Keeps changes of text only, so 150 frames, or 2.5 seconds, shrink to the three
            // values.
            if (shown[^1] != panel.textRemainingSeconds.Text) shown.Add(panel.textRemainingSeconds.Text);
        }
        Assert.Equal(["2초", "1초", "0초"], shown);
    }

    [Fact]
    public void ShowingAgainDropsAResultStillWaitingItsDelay()
    {
        // Marked with -1 to be told apart. Its reward is taken at 0.2 and would arrive at 1.2, but
        // the second Show at 0.5 drops it and answers at 0.5 + 2 = 2.5.
        panel.Show(_ => results.Add((true, -1)), 1);
        game.Wait(0.2);
        panel.OnClickGetReward();
        game.Wait(0.3);
        panel.Show(Done, 0);
        game.Wait(4);
        Assert.Equal([(true, 2.5)], results.Select(entry => (entry.Result, Math.Round(entry.At, 1))));
    }

    private void Done(bool result) => results.Add((result, GameTime.Elapsed - start));
}
