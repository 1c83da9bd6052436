/*
 * Checks on the running island how animals behave while a timeline plays, when they are pushed,
 * and when a special action looks for targets. The tests start a lobby with animals up to 20, pick
 * walkers or a flyer from the children of animalParent, and switch the show on and off through
 * TimelineEvents. Positions are compared before and after a wait, with Nudge as the limit for
 * standing still.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

/// <summary>The animals on the island, in the real lobby: how shows, forced moves and special actions take turns.</summary>
public sealed class IslandAnimalTests : IDisposable
{
    // Standing animals are still jostled a little by those that pass; walking covers far more in a second.
    private const float Nudge = 0.1f;

    private readonly GameDriver game = new GameDriver().Veteran(level: 20, newestAnimal: 20);

    private static UILobbyMain Main => UILobbyMain.Current!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShowFreezesTheWanderersButNotAForcedMoveWhichThenRestsUntilTheShowEnds()
    {
        game.StartInLobby().Wait(2);
        var signals = Stage.Find<TimelineEvents>()!;
        AnimalAIComponent pushed = Walkers()[0], wanderer = Walkers()[1];
        pushed.ForceMove(pushed.Node.Position + new Vector3(1.5f, 0, 0), 3);
        game.Step();

        signals.EnableTimeline();
        // Both positions are read before the next frame, so they mark where the show caught the
        // animals.
        Vector3 frozenAt = wanderer.Node.Position, pushedFrom = pushed.Node.Position;
        game.Wait(1);
        Assert.InRange(Vector3.Distance(frozenAt, wanderer.Node.Position), 0, Nudge);
        Assert.Equal(AnimationType.Idle, wanderer.animationController.currentAnimationType);
        Assert.NotEqual(pushedFrom, pushed.Node.Position);

        // The forced move runs to its end during the show; only then does the pushed animal come
        // under the freeze, which the next wait checks.
        game.Wait(4);
        Assert.False(pushed.isForceMoving);
        Vector3 restingAt = pushed.Node.Position;
        game.Wait(6);
        Assert.InRange(Vector3.Distance(restingAt, pushed.Node.Position), 0, Nudge);

        signals.DisableTimeline();
        // Long enough for both animals to have set off again.
        game.Wait(12);
        Assert.True(Vector3.Distance(frozenAt, wanderer.Node.Position) > Nudge);
        Assert.True(Vector3.Distance(restingAt, pushed.Node.Position) > Nudge);
    }

    [Fact]
    public void AFlyerFirstClimbsIntoItsBandAndKeepsFlyingThroughAShow()
    {
        game.StartInLobby();
        AnimalAIComponent flyer = Main.animalParent.Children.Select(node => node.Get<AnimalAIComponent>()!).First(animal => animal.isFlying);
        game.Wait(1.5);
        Assert.InRange(flyer.navMeshAgent.HeightOffset, flyer.minimumHeight, flyer.maximumHeight);

        Stage.Find<TimelineEvents>()!.EnableTimeline();
        game.Step();
        Assert.Equal(AnimationType.Flying, flyer.animationController.currentAnimationType);
    }

    [Fact]
    public void AnActionFindsOnlyItsTargetsAndThenCoolsDown()
    {
        game.StartInLobby().Wait(1);
        AnimalAIComponent actor = Walkers()[0], neighbour = Walkers()[1];
        var howl = new HowlSpecialAction { chance = 100, scope = 1 / UserManager.Instance.IslandScale, isAllTarget = false };
        actor.Node.Add(howl);
        neighbour.Node.Position = actor.Node.Position + new Vector3(0.5f, 0, 0);
        game.Step();

        // No target ids are set and isAllTarget is off, so the search fails although the neighbour
        // is close. A failed search starts no cooldown, as the next check shows.
        Assert.False(howl.FindNearbyOtherAnimalAndPlay());
        Assert.True(howl.CheckChance());

        howl.targetIds.Add(neighbour.id);
        Assert.True(howl.FindNearbyOtherAnimalAndPlay());
        Assert.True(neighbour.isForceMoving);
        // With a chance of 100, only the cooldown can refuse here.
        Assert.False(howl.CheckChance());
        game.Wait(howl.cooltime + 0.1f);
        Assert.True(howl.CheckChance());
    }

    /// <summary>
    /// Flyers and followers are left out because they move by other rules. The tests index the
    /// first two, so the island needs at least two walkers.
    /// </summary>
    private static List<AnimalAIComponent> Walkers() =>
        [.. Main.animalParent.Children.Select(node => node.Get<AnimalAIComponent>()!).Where(animal => !animal.isFlying && !animal.isFollower)];
}
