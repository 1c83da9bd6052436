/*
 * Drives one island animal through routines, of which a new behaviour first stops the old.
 * PlayAIRoutine is the endless loop of moving, resting and acting, and Resume restarts it after an
 * interruption. Forced moves, calls to a point, special actions and timelines interrupt it.
 * isForceMoving and isViewMode decide whether a timeline may hold the animal still. Event
 * subscriptions and routines last only while the component is enabled.
 */
namespace Pebblemarch.Board;

/// <summary>An animal's life on the island: move, rest, act, and again. The latest request always wins.</summary>
public sealed class AnimalAIComponent : IslandAnimal
{
    private const float DebutSeconds = 3;
    private const float LeaderSearchRadius = 100;

    public int id;
    public bool isFollower;
    public int leaderId;
    public AnimalAIComponent? leader;

    /// <summary>The percent chance that a free move is a walk rather than a run.</summary>
    public float runChange = 20;

    public float walkingSpeed = 1;
    public float runningSpeed = 1;
    public bool isFlying;
    public float minimumHeight = 10;
    public float maximumHeight = 15;
    public float changeOffsetSpeed = 0.1f;
    public Vector3 adjustCameraPosition;
    public float maximumIdleDuration = 7;
    public float minimumIdleDuration = 3;
    public float maximumRunDuration = 5;
    public float forceMoveDuration = 5;
    public Shader? toonShader;
    public bool isViewMode;
    /// <summary>
    /// While true, TimelinePlayingEvent is ignored. The end of the move or the next Begin clears
    /// it.
    /// </summary>
    public bool isForceMoving;

    /// <summary>Calls every animal to a point.</summary>
    public static Action<Vector3>? MoveEvent { get; set; }

    protected override AnimalAIComponent Traits => this;

    public void SetId(int id) => this.id = id;

    public float GetAdjustScale() => UserManager.Instance.IslandScale;

    public void PlayNewAnimalAI() => Begin(PlayAIRoutine(isFirstRoutine: true));

    public void ForceMove(Vector3 point, float duration)
    {
        // The new duration stays in the field, so later calls through MoveEvent use it too.
        forceMoveDuration = duration;
        isForceMoving = true;
        OnMoveEvent(point);
    }

    public void OnMoveEvent(Vector3 point)
    {
        // Begin is not used here, because it would clear the isForceMoving flag that ForceMove has
        // just set.
        StopAll();
        StartRoutine(MoveEventRoutine(point));
    }

    public void ForcePlaySpecialActionAnimation(Vector3 direction) => Begin(PlaySpecialActionRoutine(direction));

    /// <summary>Gives every body below a node the toon surface; the node's own mesh keeps its shader.</summary>
    public void ChangeShader(Node transform)
    {
        foreach (Node child in transform.Subtree().Skip(1)) child.Get<MeshView>()?.Shader = toonShader;
    }

    /// <summary>
    /// When no animal in reach has leaderId, the previous leader is kept, even if that is null. The
    /// reach grows with the island's scale.
    /// </summary>
    public void FindLeader() =>
        leader = Roaming.AnimalsAround(Node, LeaderSearchRadius * GetAdjustScale()).Find(animal => animal.id == leaderId) ?? leader;

    protected override void OnWake()
    {
        base.OnWake();
        if (isFollower) FindLeader();
    }

    protected override void OnEnabled()
    {
        TimelineEvents.TimelinePlayingEvent += TimelinePlayingEvent;
        TimelineEvents.ChangeViewModeEvent += ChangeViewModeEvent;
        MoveEvent += OnMoveEvent;
        Resume();
    }

    protected override void OnDisabled()
    {
        TimelineEvents.TimelinePlayingEvent -= TimelinePlayingEvent;
        TimelineEvents.ChangeViewModeEvent -= ChangeViewModeEvent;
        MoveEvent -= OnMoveEvent;
        // A forced move cut off here leaves its flag set, but the Resume in OnEnabled clears it.
        StopAll();
    }

    // Whatever replaces a forced move also ends it, or the animal would ignore every later timeline.
    private void Begin(IEnumerator<Wait> behaviour)
    {
        StopAll();
        isForceMoving = false;
        StartRoutine(behaviour);
    }

    private void Resume() => Begin(PlayAIRoutine(isFirstRoutine: false));

    private void TimelinePlayingEvent(bool isPlaying)
    {
        if (isForceMoving) return;
        // In view mode animals keep living during a timeline; otherwise they stand or hover until
        // it ends.
        if (!isPlaying || isViewMode)
        {
            Resume();
            return;
        }
        StopAll();
        navMeshAgent.Speed = 0;
        animationController.PlayAnimation(isFlying ? AnimationType.Flying : AnimationType.Idle);
    }

    private void ChangeViewModeEvent(bool viewMode)
    {
        isViewMode = viewMode;
        // Entering view mode frees an animal that a timeline holds still. Leaving it changes
        // nothing until the next timeline event.
        if (viewMode) Resume();
    }

    private IEnumerator<Wait> PlayAIRoutine(bool isFirstRoutine)
    {
        yield return Wait.Frame;
        navMeshAgent.Enabled = true;
        if (isFirstRoutine)
        {
            // A new animal shows its special action for three seconds and, unless it flies, rests
            // once before the normal loop.
            animationController.PlayAnimation(AnimationType.SpecialAction);
            yield return Wait.Seconds(DebutSeconds);
            if (!isFlying) yield return StartRoutine(Idle());
        }
        while (true)
        {
            // A flyer below its minimum height goes through Flying before it moves on; flyers also
            // skip the rest and the special action below.
            if (isFlying && navMeshAgent.HeightOffset < minimumHeight) yield return StartRoutine(Flying());
            yield return Move();
            if (!isFlying)
            {
                yield return StartRoutine(Idle());
                yield return TrySpecialAction();
            }
            // A follower whose leader is gone looks for it once per round and wanders freely
            // meanwhile.
            if (isFollower && !leader.Exists()) FindLeader();
        }
    }

    private Wait Move()
    {
        currentState = "Move";
        Node? followed = isFollower && leader.Exists() ? leader.Node : null;
        // A follower heads for a point scattered closely around its leader, others for one within
        // WanderReach of themselves.
        Vector3 point = followed is null ? Node.Position + Roaming.Scatter(Roaming.WanderReach) : followed.Position + Roaming.Scatter(1);
        // Followers always walk. At the default of 20, a free animal walks about one time in five
        // and runs otherwise.
        AnimationType gait = followed is not null || CommonLogic.CheckChance(runChange) ? AnimationType.Walk : AnimationType.Run;
        // If the agent cannot head for the point, one frame passes before the loop goes on.
        return navMeshAgent.HeadFor(point) ? Wander(gait, GetAdjustScale()) : Wait.Frame;
    }

    private IEnumerator<Wait> MoveEventRoutine(Vector3 point)
    {
        yield return StartRoutine(GoTo(point, AnimationType.Run, GetAdjustScale(), forceMoveDuration));
        isForceMoving = false;
        // If a timeline is playing, the animal stays idle in its place until the event that ends
        // the timeline resumes it.
        if (!TimelineEvents.IsTimelinePlaying) Resume();
    }

    private IEnumerator<Wait> PlaySpecialActionRoutine(Vector3 direction)
    {
        navMeshAgent.IsStopped = true;
        Node.Face(Node.Position + direction);
        animationController.PlayAnimation(AnimationType.SpecialAction);
        // An animal without a specialAction holds the pose for one second.
        yield return Wait.Seconds(specialAction?.duration ?? 1);
        // Begin stops this routine as well, so Resume has to remain the last step.
        Resume();
    }
}
