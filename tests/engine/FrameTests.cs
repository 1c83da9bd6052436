/*
 * Runs the engine's stage frame by frame with no game on top, and checks when routines,
 * destruction, exceptions and tweens take effect. The runtime and stage are static, so the
 * constructor resets them and starts a host with a stepped clock, and Dispose resets them again. A
 * test puts an Actor on the stage through Place, moves time with Frames, and then reads what the
 * Actor wrote to the shared said list or what the host's log collected.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

/// <summary>The promises of one frame that every component relies on, on a bare stage with no game.</summary>
public sealed class FrameTests : IDisposable
{
    private readonly List<string> said = [];
    private readonly List<LogEntry> logged = [];

    public FrameTests()
    {
        GameDriver.ResetStatics();
        Runtime.Start(new Host
        {
            Clock = new SteppedClock(new DateTime(2027, 3, 1, 12, 0, 0)),
            Random = new Random(1),
            Device = new FakeDevice(),
            SaveFile = new MemorySave(),
            Log = logged.Add,
        });
    }

    public void Dispose() => GameDriver.ResetStatics();

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndCanWaitForAnother()
    {
        var actor = Place(new Actor(said));
        Routine slow = actor.StartRoutine(actor.Count("slow", 3));
        actor.StartRoutine(actor.After(slow));
        // StartRoutine has already run Count up to its first yield, before any frame. The second
        // routine is parked on slow and has said nothing.
        Assert.Equal(["slow 0"], said);

        Frames(5);
        Assert.Equal(["slow 0", "slow 1", "slow 2", "after slow"], said);
    }

    [Fact]
    public void RoutinesEndWithTheirNodeAndDestructionWaitsForTheFrameToEnd()
    {
        var actor = Place(new Actor(said));
        actor.StartRoutine(actor.Count("tick", 100));
        Frames(2);
        // Switching the node off ends the routine for good: two frames gave ticks 1 and 2, and the
        // three after the node is back add none.
        actor.Node.SetActive(false);
        actor.Node.SetActive(true);
        Frames(3);
        Assert.Equal(["tick 0", "tick 1", "tick 2"], said);

        actor.DestroyOnNextFrame = true;
        Frames(1);
        // Actor calls Destroy inside OnFrame and looks at once: the node still counts as alive and
        // can be found until that frame is over.
        Assert.True(actor.SawItselfAliveAfterDestroy);
        Assert.True(actor.Node.IsDestroyed);
        Assert.Null(Stage.Find("Actor"));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        Place(new Actor(said) { FailsEachFrame = true });
        var other = Place(new Actor(said));
        other.StartRoutine(other.Count("other", 2));

        Frames(2);
        Assert.Equal(["other 0", "other 1"], said);
        // The failing actor throws once in each of the two frames, hence two entries.
        Assert.Equal(2, logged.Count(entry => entry.Type == LogKind.Exception));
    }

    [Fact]
    public void ATweenEasesOutAndDiesWithItsTarget()
    {
        var actor = Place(new Actor(said));
        Node node = actor.Node;
        node.TweenLocalX(100, 1);
        Frames(30);
        // At half of the one second a linear tween would stand at 50; a quadratic ease-out would
        // give 75.
        Assert.InRange(node.LocalPosition.X, 70, 80);

        node.Destroy();
        // 30 and 40 frames exceed the 60 that the tween needs, so staying below 100 shows that it
        // stopped with its node.
        Frames(40);
        Assert.True(node.LocalPosition.X < 100);
    }

    private static T Place<T>(T component) where T : Component
    {
        Stage.Add(new Node("Actor")).Add(component);
        return component;
    }

    private static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Step(1f / 60);
    }

    private sealed class Actor(List<string> said) : Component
    {
        public bool FailsEachFrame { get; init; }
        public bool DestroyOnNextFrame { get; set; }
        public bool SawItselfAliveAfterDestroy { get; private set; }

        public IEnumerator<Wait> Count(string name, int times)
        {
            for (int i = 0; i < times; i++)
            {
                said.Add($"{name} {i}");
                yield return Wait.Frame;
            }
        }

        public IEnumerator<Wait> After(Routine other)
        {
            yield return other;
            said.Add("after slow");
        }

        protected override void OnFrame()
        {
            if (FailsEachFrame) throw new InvalidOperationException("on purpose");
            if (!DestroyOnNextFrame) return;
            DestroyOnNextFrame = false;
            Node.Destroy();
            SawItselfAliveAfterDestroy = !Node.IsDestroyed && Stage.Find("Actor") == Node;
        }
    }
}
