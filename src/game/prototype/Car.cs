/*
 * Holds a racer's run state, moves the rivals sideways and decides what each collision does.
 * GameManager saves the starting pose, starts the racer after the countdown and resets it for a
 * new run. The player's own movement is in PlayerControllerScript; OnFrame here moves only rivals.
 * Collisions lead to a knocked-over rival and a boost, a broken box, the end of the run, or the
 * walk past the finish.
 */
namespace Pebblemarch.Prototype;

/// <summary>A racer: the player's giraffe or one of the three that side-step across the course.</summary>
public sealed class Car : Component
{
    public const string RunningFlag = "isRunning", WalkingFlag = "isWalking", DeathAnimation = "Death";

    private const float SideStep = 2;
    /// <summary>
    /// Both are multiplied by the frame time: at 0.02 s the target yaw is 14 degrees and the blend
    /// 0.08.
    /// </summary>
    private const float TurnDegrees = 700, TurnBlend = 4;
    private const float FinishWalkSeconds = 2;

    public bool isCom;
    public bool isComMoveRight;
    /// <summary>
    /// The starting pose, taken by SaveCar and OnStart and put back by ResetCar.
    /// </summary>
    public Vector3 pos, scale;
    public Quaternion rot;
    public Body rigid = null!;
    public bool isCrash;
    /// <summary>
    /// The x at which a rival turns round; its sign matches the side it is heading for.
    /// </summary>
    public float randomWall;

    /// <summary>0 waiting, 1 racing.</summary>
    public int State { get; private set; }

    private static GameManager Game => GameManager.Instance;

    private MotionPlayer Animator => Node.Get<MotionPlayer>()!;

    public void StartGame()
    {
        State = 1;
        Animator.SetFlag(RunningFlag, true);
    }

    public void SaveCar()
    {
        (pos, scale, rot) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);
        Animator.Speed = Game.AnimationSpeed;
    }

    /// <summary>
    /// Needs rigid, which OnStart fills in.
    /// </summary>
    public void ResetCar()
    {
        // A walk past the finish that is still going would end the new run.
        StopAllRoutines();
        // Running into a wall hides the racer, so it has to be shown again.
        Node.SetActive(true);
        Animator.Speed = Game.AnimationSpeed;
        State = 0;
        // KnockOver switches the collider off.
        rigid.ColliderEnabled = true;
        (Node.LocalPosition, Node.LocalScale, Node.LocalRotation) = (pos, scale, rot);
        rigid.Halt();
        Animator.SetFlag(RunningFlag, false);
        Animator.SetFlag(WalkingFlag, false);
        Animator.Stop();
        if (isCom) isCrash = false;
    }

    /// <summary>
    /// Takes the body from the node, so it does not depend on OnStart having set rigid. The player
    /// is kept from tipping over, while rivals stay free to tumble.
    /// </summary>
    public void SetCarRigid() => Node.Get<Body>()!.Freeze = isCom ? BodyFreeze.None : BodyFreeze.RotationX | BodyFreeze.RotationZ;

    protected override void OnEnabled() => Node.Get<Body>()!.Collided += OnCollision;

    protected override void OnDisabled() => Node.Get<Body>()!.Collided -= OnCollision;

    protected override void OnStart()
    {
        (State, isCrash) = (0, false);
        isComMoveRight = Chance.Integer(0, 100) > 50;
        // Comes after the direction is drawn, because NextWall picks its side from it.
        randomWall = NextWall();
        rigid = Node.Get<Body>()!;
        (pos, scale, rot) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);
    }

    protected override void OnFrame()
    {
        if (!isCom || State != 1 || isCrash) return;
        float dt = GameTime.Delta;
        var step = new Vector3(isComMoveRight ? SideStep : -SideStep, 0, 0);
        // The step is turned by the racer's own rotation, so a turned rival also moves along z.
        Node.LocalPosition += Vector3.Transform(step * dt, Node.LocalRotation);

        float x = Node.LocalPosition.X;
        // Heading right with randomWall at 6, the rival turns once x is 6 or more, and its next
        // wall lies between -7.5 and -5.
        if (isComMoveRight ? x >= randomWall : x <= randomWall)
        {
            isComMoveRight = !isComMoveRight;
            // The direction must be flipped first, or the new wall would be on the side just
            // reached.
            randomWall = NextWall();
        }

        Vector3 angles = Node.LocalAngles;
        // Uses the step taken above, so on the frame of a flip the body still turns the old way.
        float yaw = step.X > 0 ? TurnDegrees * dt : -TurnDegrees * dt;
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, Angles.ToRotation(angles with { Y = yaw }), TurnBlend * dt);
    }

    private float NextWall() => isComMoveRight ? Chance.Real(5, 7.5f) : Chance.Real(-7.5f, -5);

    private void OnCollision(Body other)
    {
        // A rival already knocked over does not match, so it gives no second boost.
        if (other.Node.Get<Car>() is { isCom: true, isCrash: false } rival)
        {
            KnockOver(rival);
            // Rivals can knock each other over, but only the player gets the boost.
            if (isCom) return;
            // Restarts the boost's clock, so a hit during a boost gives it the full time again.
            Node.Get<PlayerControllerScript>()!.Impulse();
            Game.Boost = true;
            Animator.Speed = Game.AnimationCrashSpeed;
        }
        else if (other.Node.Get<Object>() is { } obstacle)
        {
            if (obstacle.type == GameManager.OBJECTTYPE.BOX)
            {
                obstacle.Node.SetActive(false);
                return;
            }
            Node.SetActive(false);
            Game.EndGame();
        }
        else if (other.Node.Name == "End")
        {
            // Stops further contacts with the finish; ResetGame switches it on again.
            other.ColliderEnabled = false;
            Animator.SetFlag(RunningFlag, false);
            Animator.SetFlag(WalkingFlag, true);
            if (!isCom) StartRoutine(WalkOut());
        }
    }

    private static void KnockOver(Car rival)
    {
        // Stops the side-stepping in OnFrame, which would otherwise go on moving the flying rival.
        rival.isCrash = true;
        // The sideways push goes against the rival's heading when it moves right: an X of 3
        // becomes -3.
        Vector3 crash = Game.CrashVector;
        // Pushed high on the neck, so that it tumbles as it flies.
        rival.rigid.AddImpulse(crash with { X = rival.isComMoveRight ? -crash.X : crash.X }, rival.Node.Position + rival.Node.WorldScale.Y * Vector3.UnitY);
        rival.rigid.ColliderEnabled = false;
        rival.Animator.Play(DeathAnimation);
    }

    private IEnumerator<Wait> WalkOut()
    {
        // Only the player's node has this component, which is why rivals do not start the routine.
        PlayerControllerScript player = Node.Get<PlayerControllerScript>()!;
        player.MoveSpeed = 1;
        yield return Wait.Seconds(FinishWalkSeconds);
        Animator.SetFlag(WalkingFlag, false);
        player.MoveSpeed = 0;
        Game.EndGame();
    }
}
