/*
 * Moves a rig by an endless routine that begins when the component is enabled and stops when it is
 * disabled. Drift repeats Move and rests after some of the legs; Move picks a nearby point and a
 * height and leaves the travelling to Roaming.Travel.
 */
namespace Pebblemarch.Board;

/// <summary>A camera rig that drifts over the island like a slow bird.</summary>
public sealed class CameraAIComponent : Component
{
    public float walkingSpeed = 1;
    public float minimumHeight = 10;
    public float maximumHeight = 15;
    public float changeOffsetSpeed = 0.1f;
    public float idleChance = 20;
    public float minimumIdleDuration = 1;
    public float maximumIdleDuration = 3;
    public float maximumRunDuration = 5;
    public string? state;

    private Walker navMeshAgent = null!;

    public void StopAll() => StopAllRoutines();

    protected override void OnWake()
    {
        navMeshAgent = Node.Get<Walker>()!;
        navMeshAgent.Enabled = false;
    }

    protected override void OnEnabled()
    {
        StopAll();
        StartRoutine(Drift());
    }

    protected override void OnDisabled() => StopAll();

    private IEnumerator<Wait> Drift()
    {
        yield return Wait.Frame;
        // The agent stays off from OnWake until one frame after the start.
        navMeshAgent.Enabled = true;
        while (true)
        {
            yield return StartRoutine(Move());
            if (!CommonLogic.CheckChance(idleChance)) continue;
            state = "Idle";
            yield return Wait.Seconds(Chance.Real(minimumIdleDuration, maximumIdleDuration));
        }
    }

    private IEnumerator<Wait> Move()
    {
        // This frame also paces refusals: if no destination is accepted, Drift calls Move again at
        // once, and without a wait here it could loop within one frame.
        yield return Wait.Frame;
        state = "Move";
        if (!navMeshAgent.HeadFor(Node.Position + Roaming.Scatter(Roaming.WanderReach))) yield break;
        state = "Moving";
        // Passing the present height leaves no gap to close, so such a leg stays level.
        float height = CommonLogic.CheckChance(50) ? Chance.Real(minimumHeight, maximumHeight) : navMeshAgent.HeightOffset;
        navMeshAgent.Speed = UserManager.Instance.IslandScale * walkingSpeed;
        // A leg ends near its goal or when time is up. At the default 0.1 units a second, five
        // seconds change the height by about 0.5 at most.
        yield return StartRoutine(navMeshAgent.Travel(maximumRunDuration, Roaming.CloseEnough, new(height, changeOffsetSpeed, null)));
    }
}
