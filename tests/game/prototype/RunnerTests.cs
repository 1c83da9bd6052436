/*
 * Plays the runner game from the developer panel: countdown, crash, bumping a rival, finish,
 * restart and joystick. EnterRunner goes through the lobby and waits for the game scene to load,
 * after which Runner, Player and Controller reach the live objects through the GameManager
 * singleton. Races are driven by Steer, which holds the joystick and corrects its lean until a
 * condition is met or the time is up. Positions along the track are read from Z and lanes from X.
 */
using Pebblemarch.Prototype;

namespace Pebblemarch.Tests;

public sealed class RunnerTests : IDisposable
{
    /// <summary>
    /// Stick lean per unit of distance from the target lane: 0.4 off gives a lean of 0.6, and from
    /// about 0.67 the stick is at its limit.
    /// </summary>
    private const float Gain = 1.5f;

    private readonly GameDriver game = new GameDriver { IsDeveloper = true }.Veteran();

    private static GameManager Runner => GameManager.Instance;

    private static Node Player => Runner.car!;

    private static PlayerControllerScript Controller => Runner.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCountdownHoldsThePlayerAndThenTheRaceBegins()
    {
        EnterRunner();
        Assert.Equal(SceneType.Game, SceneManager.Instance.CurrentScene);
        float start = Player.LocalPosition.Z;
        List<string> shown = [];
        while (Runner.CountTime > 0)
        {
            if (game.Sees("Countdown") && Text("Countdown") is { } count && !shown.Contains(count)) shown.Add(count);
            // Checked on every frame of the countdown, so even a brief creep forward fails.
            Assert.Equal(start, Player.LocalPosition.Z);
            game.Step();
        }
        Assert.Equal(["3", "2", "1", "0"], shown);
        Assert.False(game.Sees("Countdown"));
        game.Wait(1);
        Assert.True(Player.LocalPosition.Z > start + 10);
    }

    [Theory]
    [InlineData(-2.2f)] // the first fence
    [InlineData(-6)] // the hedge along the track
    public void RunningIntoAWallLosesAndTheResetRunsAgain(float lane)
    {
        EnterRunner();
        // Ends when the crash hides the player. The lane is constant, so the car holds it until it
        // meets the fence or the hedge.
        Steer(_ => lane, () => !Player.IsActive, 20);
        Assert.Equal(Strings.Get(UIManager.LostKey), Text("Result Text"));

        game.Tap("Button Reset");
        Assert.True(Player.IsActive);
        Assert.False(game.Sees("Result Text"));
        Assert.True(game.Sees("Countdown"));
        float start = Player.LocalPosition.Z;
        game.Wait(1);
        Assert.True(Player.LocalPosition.Z > start, "after a crash the player keeps its speed into the next countdown");
    }

    [Fact]
    public void BumpingARivalKnocksItOverAndBoostsThePlayer()
    {
        EnterRunner();
        Car first = Runner.animalAIList[0];
        game.WaitUntil(() => Runner.CountTime <= 0);
        // The rival's position is read again at every correction, so the player follows it even if
        // it moves sideways.
        Steer(_ => first.Node.Position.X, () => first.isCrash, 15);
        Assert.True(Runner.Boost);
        Assert.False(first.rigid.ColliderEnabled);

        float cruising = Runner.MoveSpeed;
        game.Wait(0.5);
        // The boost adds about 1 to the speed and raises z above 10. It is over 1.1 seconds after
        // the bump, and two more seconds bring both back to the cruising speed and 9.
        Assert.InRange(Controller.MoveSpeed, cruising + 0.8f, cruising + 1.2f);
        Assert.True(Controller.z > 10);
        game.Wait(0.6);
        Assert.False(Runner.Boost);
        game.Wait(2);
        Assert.Equal((cruising, 9f), (Controller.MoveSpeed, Controller.z));
    }

    [Fact]
    public void DodgingTheFencesReachesTheFinishAndWins()
    {
        EnterRunner();
        Steer(ThroughTheGaps, () => game.Sees("Result Text"), 45);
        Assert.Equal(Strings.Get(UIManager.WonKey), Text("Result Text"));
        // The finish is a pooled piece of road. Its collider is off once it has been passed, and
        // the reset must hide the piece and switch the collider on again, or the next race could
        // not end there.
        Node finish = Runner.RoadPoolList[GameManager.ROADTYPE.END][0];
        Assert.Equal(new Vector3(0, 0, 150), finish.LocalPosition);
        Assert.False(finish.Find("End")!.Get<Body>()!.ColliderEnabled);
        Assert.Equal(0, Controller.MoveSpeed);

        game.Tap("Button Reset");
        Assert.False(finish.IsActive);
        Assert.True(finish.Find("End")!.Get<Body>()!.ColliderEnabled);
        float start = Player.LocalPosition.Z;
        game.Wait(2);
        // The finish left the speed at 0, so the player stands still during this countdown, unlike
        // after a crash, where it keeps rolling.
        Assert.Equal(start, Player.LocalPosition.Z);
        game.Wait(2);
        Assert.True(Player.LocalPosition.Z > start);
        game.WaitUntil(() => finish.IsActive);
        Assert.Equal(new Vector3(0, 0, 150), finish.LocalPosition);
        // The second race must reuse the piece at the same place instead of adding another to the
        // pool.
        Assert.Single(Runner.RoadPoolList[GameManager.ROADTYPE.END]);
    }

    [Fact]
    public void ARaceRestartedOnTheWayPastTheFinishIsNotEndedByIt()
    {
        EnterRunner();
        // Stops steering while the car is slowing down past the finish, before any result is
        // shown. The wait after the restart then gives an ending left over from the first race
        // time to show itself.
        Steer(ThroughTheGaps, () => Controller.MoveSpeed == 1, 45);
        game.Tap("Button How To");
        game.Tap("Button Race");
        game.Wait(2.5);
        Assert.False(game.Sees("Result Text"));
        game.Wait(2);
        Assert.Equal(Runner.MoveSpeed, Controller.MoveSpeed);
    }

    [Theory]
    [InlineData(1000, 1)]
    [InlineData(-1000, -1)]
    [InlineData(30, 0.25f)]
    public void TheStickGoesOnlySidewaysAndComesBackWhenReleased(float pixels, float expected)
    {
        EnterRunner();
        Vector2 centre = game.PointOf("Joystick Area");
        float width = Runner.joystick.bgImg.Node.ScreenRect.Size.X;
        // The stick's full reach is half its width, so an eighth of the width is a lean of 0.25.
        // The offsets of 1000 lie far outside and must be held to 1 and -1.
        float offset = pixels is 30 ? width / 8 : pixels;
        game.Press(centre);
        game.Move(centre + new Vector2(offset, 0));
        // Moves upward as well, to show that the vertical value stays 0 and the horizontal one is
        // unaffected.
        game.Move(centre + new Vector2(offset, 40));
        Assert.Equal(expected, Runner.joystick.GetHorizontalValue(), 0.02f);
        Assert.Equal(0, Runner.joystick.GetVerticalValue());
        game.Release(centre + new Vector2(offset, 40));
        Assert.Equal(0, Runner.joystick.GetHorizontalValue());
        Assert.False(Runner.joystick.bgImg.Node.IsActive);
    }

    /// <summary>
    /// The lane for each stretch of track: 0.3 up to 70, -2.0 up to 100, then the middle. It must
    /// match where the fences stand.
    /// </summary>
    private static float ThroughTheGaps(float z) => z switch { < 70 => 0.3f, < 100 => -2.0f, _ => 0 };

    private void EnterRunner()
    {
        game.StartInLobby().Tap("Button Developer Panel");
        game.Tap("Button OnClickGoGameSceneButton");
        game.WaitUntil(() => SceneManager.Instance is { CurrentScene: SceneType.Game, IsLoading: false });
    }

    private string? Text(string name) => game.Find(name).Get<Label>()?.Text;

    // Holds the stick and leans it toward where the player should be at each point of the course.
    private void Steer(Func<float, float> targetX, Func<bool> until, double seconds)
    {
        Vector2 centre = game.PointOf("Joystick Area");
        // Half the stick's width, scaled to the screen pixels that Press and Move work in.
        float reach = Runner.joystick.bgImg.Node.Rect.Size.X / 2 * Viewport.Scale;
        game.Press(centre);
        game.Move(centre + new Vector2(reach / 2, 0));
        // Allows 60 corrections for each second, so 20 seconds are 1200. The condition is tested
        // first, so one that already holds ends the drive without a correction.
        for (int frames = (int)(seconds * 60); !until(); frames--)
        {
            if (frames <= 0) throw new DriverException($"Steered {seconds} s in vain; the player is at {Player.Position}.");
            Vector3 at = Player.Position;
            // At X 0 with the target at 0.3 the lean is 0.45; a target 6 to the left gives -9,
            // which is held to -1.
            float lean = Math.Clamp((targetX(at.Z) - at.X) * Gain, -1, 1);
            game.Move(centre + new Vector2(lean * reach, 0));
        }
        game.Release(centre);
    }
}
