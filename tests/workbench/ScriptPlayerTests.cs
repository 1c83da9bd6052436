/*
 * Runs scripts through ScriptPlayer against a started game and checks what they print, store and
 * throw. The constructor puts one button on an overlay canvas, and its Witness component counts
 * presses and pauses in the save, where the tests read them back. xUnit builds a new instance for
 * each case, so no count carries over.
 */
namespace Pebblemarch.Tests;

public sealed class ScriptPlayerTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Start();
    private readonly StringWriter output = new() { NewLine = "\n" };

    public ScriptPlayerTests()
    {
        var button = new Node("Big Button") { Size = new Vector2(250, 100), AnchoredPosition = new Vector2(0, 300) };
        button.Add(new Label(new TextStyle(30, Color.White)) { Text = "Go" });
        button.Add(new Witness());
        var canvas = new Node("Test") { IsPersistent = true };
        canvas.Add(new Canvas { SortLayer = SortLayer.Overlay });
        button.SetParent(canvas);
        Stage.Add(canvas);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Names_and_points_from_the_top_left_reach_the_same_object()
    {
        // The rectangle's centre is 180 + 180/2 = 270 across and 228 + 72/2 = 264 down, so the
        // named tap and the hold both press the button. The last tap, at 960 - 264 = 696, would
        // hit only if y ran from the bottom.
        Play("tree", "", "tap \"Test/Big Button\"", "hold 270,264 0.2", "tap 270,696", "get presses", "get absent");

        Assert.Contains("Test/Big Button 180,228 180x72 \"Go\"\n", output.ToString());
        Assert.EndsWith("presses=2\nabsent=\n", output.ToString());
    }

    [Theory]
    [InlineData("", 2L)]
    [InlineData("kill", 1L)]
    public void The_end_of_a_script_pauses_the_game_unless_it_was_killed(string lastLine, long pauses)
    {
        DateTime start = game.Clock.LocalNow;

        // Being away pauses once, and the end of the script adds the second pause unless "kill"
        // came first.
        Play("wait 0.5", "away 3600", lastLine);

        Assert.Equal(pauses, game.Stored["pauses"]);
        Assert.Equal(3600.5, (game.Clock.LocalNow - start).TotalSeconds, tolerance: 0.05);
    }

    [Theory]
    [InlineData("tap \"Nobody\"")]
    [InlineData("tap Big")]
    [InlineData("wait soon")]
    [InlineData("dance")]
    public void A_bad_line_ends_the_run_and_is_named(string line) =>
        Assert.StartsWith($"Line 2 ({line})", Assert.Throws<DriverException>(() => Play("wait 0", line)).Message);

    private void Play(params string[] lines) => new ScriptPlayer(game, output, _ => { }).Play(lines);

    private sealed class Witness : Component
    {
        protected override void OnFrame()
        {
            if (Runtime.Input.WasPointerPressed && Node.ScreenRect.Contains(Runtime.Input.PointerPosition))
                Save.SetInt("presses", Save.GetInt("presses") + 1);
        }

        protected override void OnPause(bool paused) => Save.SetInt("pauses", Save.GetInt("pauses") + (paused ? 1 : 0));
    }
}
