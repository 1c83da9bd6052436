/*
 * Plays one commanded behaviour at a time, using the speeds and durations of aiComponent, which
 * must be set before a command is given. PlayIdle, PlayMove, ForceMove and OnMoveEvent each hand a
 * routine to Begin, which replaces whatever was running. SpecialAction is different: it only
 * returns its endless routine, and the caller has to run it.
 */
namespace Pebblemarch.Board;

/// <summary>An animal for staged scenes: it moves and rests only when told to.</summary>
public sealed class CustomAnimalAI : IslandAnimal
{
    /// <summary>
    /// In seconds; GoTo gives up travelling after this long.
    /// </summary>
    private const float LongestForcedMove = 10;

    public AnimalAIComponent aiComponent = null!;
    public AnimationType animationType = AnimationType.Walk;
    public float adjustScale = 1;
    public CustomAnimals.CustomAnimal? customAnimalData;

    protected override AnimalAIComponent Traits => aiComponent;

    public void SetIslandScale(float scale) => adjustScale = scale;

    public void SetCustomAnimal(CustomAnimals.CustomAnimal record) => customAnimalData = record;

    public void PlayIdle() => Begin(Idle());

    public void PlayMove(bool isWalking)
    {
        animationType = isWalking ? AnimationType.Walk : AnimationType.Run;
        Begin(Move());
    }

    public void ForceMove(Vector3 point, bool isRunning)
    {
        // The gait is kept, so a later OnMoveEvent uses whichever was chosen last.
        animationType = isRunning ? AnimationType.Run : AnimationType.Walk;
        OnMoveEvent(point);
    }

    public void OnMoveEvent(Vector3 point) => Begin(MoveEventRoutine(point));

    public IEnumerator<Wait> SpecialAction()
    {
        while (true)
        {
            // The action has already been played when this returns; the wait only holds its pose.
            Wait pose = TrySpecialAction();
            yield return pose;

            // After a pose, one frame more before the next try.
            if (pose != Wait.Frame) yield return Wait.Frame;
        }
    }

    private void Begin(IEnumerator<Wait> behaviour)
    {
        // OnWake leaves the agent disabled, so the first command has to switch it on.
        navMeshAgent.Enabled = true;
        // Without this, the old and the new routine would both steer the same agent.
        StopAll();
        StartRoutine(behaviour);
    }

    private IEnumerator<Wait> Move()
    {
        yield return Wait.Frame;
        while (true)
        {
            currentState = "Move";
            bool accepted = navMeshAgent.HeadFor(Node.Position + Roaming.Scatter(Roaming.WanderReach));
            // A refused point costs one frame before the next is drawn, which keeps the loop from
            // spinning.
            yield return accepted ? Wander(animationType, adjustScale) : Wait.Frame;
        }
    }

    private IEnumerator<Wait> MoveEventRoutine(Vector3 point)
    {
        yield return StartRoutine(GoTo(point, animationType, adjustScale, LongestForcedMove));
        // Idle ends after a single rest and nothing follows it, so the animal stands until the
        // next command.
        StartRoutine(Idle());
    }
}
