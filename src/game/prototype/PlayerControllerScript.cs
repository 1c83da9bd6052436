/*
 * Moves the player, times the boost and places the camera. OnFrame turns the stick into a
 * direction, and OnPhysicsStep uses it for position, speed, camera and turn. GameManager sets
 * MoveSpeed when the countdown ends, and Car restarts the boost clock through Impulse and sets
 * Game.Boost.
 */
namespace Pebblemarch.Prototype;

/// <summary>Runs the player's giraffe forward, steers it by the joystick, runs the boost and keeps the camera behind it.</summary>
public sealed class PlayerControllerScript : Component
{
    private const float CameraDistance = 9, CameraHeight = 12, CameraSide = 2.12f;
    private const float SteerFactor = 4, ForwardFactor = 2;
    private const float BoostAcceleration = 2, BoostPullBack = 3, CameraReturn = 1.5f;
    private const float TurnDegrees = 2000, TurnBlend = 10;

    public Joystick joystick = null!;
    /// <summary>
    /// Changed from outside too: GameManager sets it at the start, and Car lowers it for the walk
    /// past the finish.
    /// </summary>
    public float MoveSpeed;

    /// <summary>Camera distance behind the racer.</summary>
    public float z = CameraDistance;

    /// <summary>Boost duration in seconds.</summary>
    public float impulse = 1;

    /// <summary>
    /// Seconds of the current boost used so far.
    /// </summary>
    public float impulseTime;

    private Vector3 _moveVector;
    private Node _transform = null!;

    private static GameManager Game => GameManager.Instance;

    public void Impulse() => impulseTime = 0;

    protected override void OnStart()
    {
        _transform = Node;
        _moveVector = Vector3.Zero;
    }

    /// <summary>Takes the stick's direction, always with a push forward.</summary>
    public void HandleInput() => _moveVector = Vector3.Normalize(new Vector3(joystick.GetHorizontalValue(), joystick.GetVerticalValue(), 1));

    protected override void OnFrame() => HandleInput();

    protected override void OnPhysicsStep()
    {
        float t = GameTime.PhysicsStep;
        if (Game.Boost && impulse > impulseTime)
        {
            impulseTime += t;
            if (impulseTime > impulse)
            {
                Game.Boost = false;
                // Takes back the faster animation that Car set on the hit.
                Node.Get<MotionPlayer>()!.Speed = Game.AnimationSpeed;
                impulseTime = 0;
            }
        }

        Vector3 at = _transform.LocalPosition;
        // The direction has length 1, so a full stick gives an X of about 0.71 and a sideways
        // speed of about 2.8 times MoveSpeed.
        at.X += t * MoveSpeed * SteerFactor * _moveVector.X;
        // Leaves the stick out, so steering does not slow the run.
        at.Z += ForwardFactor * MoveSpeed * t;
        _transform.LocalPosition = at;

        if (Game.Boost)
        {
            // A boost of one second takes the camera from 9 to about 12 behind and adds about 2 to
            // the speed.
            z += BoostPullBack * t;
            MoveSpeed += BoostAcceleration * t;
        }
        else
        {
            z = MathF.Max(z - CameraReturn * t, CameraDistance);
            // Only lowers the speed. A racer held at 0 during the countdown is not pushed up to
            // Game.MoveSpeed.
            if (MoveSpeed > Game.MoveSpeed) MoveSpeed = MathF.Max(MoveSpeed - BoostAcceleration * t, Game.MoveSpeed);
        }

        // Uses the position just computed, so the camera does not trail a step behind.
        if (Camera.Main is { } camera) camera.Node.LocalPosition = new Vector3(at.X + CameraSide, at.Y + CameraHeight, at.Z - z);

        // Only the stick's sign counts here: at a step of 0.02 s the target is 40 degrees to
        // either side, or straight ahead at zero.
        float yaw = _moveVector.X > 0 ? TurnDegrees * t : _moveVector.X < 0 ? -TurnDegrees * t : 0;
        Vector3 angles = _transform.LocalAngles;
        // Goes a fifth of the way to the target at a 0.02 s step, which makes the turn gradual.
        _transform.LocalRotation = Quaternion.Lerp(_transform.LocalRotation, Angles.ToRotation(new Vector3(angles.X, yaw, 0)), TurnBlend * t);
    }
}
