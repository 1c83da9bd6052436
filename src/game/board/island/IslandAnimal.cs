namespace Pebblemarch.Board;

/// <summary>What the free and the scripted animal have in common: a body, an agent, and the steps that move them.</summary>
public abstract class IslandAnimal : Component
{
    public Node? model;
    public AnimalAnimationController animationController = null!;
    public Walker navMeshAgent = null!;
    public AnimalSpecialAction? specialAction;

    /// <summary>The running step, for inspection.</summary>
    public string? currentState;

    /// <summary>Where the speeds, heights and durations come from.</summary>
    protected abstract AnimalAIComponent Traits { get; }

    private float AnyCruisingHeight => Chance.Real(Traits.minimumHeight, Traits.maximumHeight);

    public void StopAll() => StopAllRoutines();

    protected override void OnWake()
    {
        animationController = Node.Get<AnimalAnimationController>()!;
        navMeshAgent = Node.Get<Walker>()!;
        specialAction = Node.Get<AnimalSpecialAction>();
        navMeshAgent.Enabled = false;
        model ??= Node.Children is [var first, ..] ? first : null;
    }

    protected Routine Wander(AnimationType gait, float scale)
    {
        Roaming.Cruise? cruise = Traits.isFlying ? new(AnyCruisingHeight, Traits.changeOffsetSpeed, model) : null;
        SetOff(gait, scale);
        return StartRoutine(navMeshAgent.Travel(Traits.maximumRunDuration, Roaming.CloseEnough, cruise));
    }

    /// <summary>Goes to a point, or only looks at it if there is no way, and then stands for a second.</summary>
    protected IEnumerator<Wait> GoTo(Vector3 point, AnimationType gait, float scale, float seconds)
    {
        if (navMeshAgent.HeadFor(point))
        {
            SetOff(gait, scale);
            yield return StartRoutine(navMeshAgent.Travel(seconds, Roaming.Arrived));
        }
        else
        {
            Node.Face(point);
        }
        animationController.PlayAnimation(AnimationType.Idle);
        yield return Wait.Seconds(1);
    }

    protected IEnumerator<Wait> Idle()
    {
        navMeshAgent.IsStopped = true;
        animationController.PlayAnimation(AnimationType.Idle);
        currentState = "Idle";
        yield return Wait.Seconds(Chance.Real(Traits.minimumIdleDuration, Traits.maximumIdleDuration));
    }

    protected IEnumerator<Wait> Flying()
    {
        currentState = "Flying";
        yield return Wait.Frame;
        animationController.PlayAnimation(AnimationType.Flying);
        yield return StartRoutine(navMeshAgent.ClimbTo(AnyCruisingHeight));
    }

    /// <summary>Tries the special action, and says how long to hold its pose: one frame if nothing came of it.</summary>
    protected Wait TrySpecialAction()
    {
        if (specialAction is null || !specialAction.CheckChance() || !specialAction.FindNearbyOtherAnimalAndPlay()) return Wait.Frame;
        animationController.PlayAnimation(AnimationType.SpecialAction);
        currentState = "SpecialAction";
        return Wait.Seconds(specialAction.duration);
    }

    private void SetOff(AnimationType gait, float scale)
    {
        navMeshAgent.Speed = scale * (gait == AnimationType.Walk ? Traits.walkingSpeed : Traits.runningSpeed);
        animationController.PlayAnimation(Traits.isFlying ? AnimationType.Flying : gait);
    }
}
