/*
 * Moves the camera node in three stages: a timed flight to the target, a frame-by-frame chase, and
 * a timed flight home. SetTarget starts the first, whose end sets follow and so lets OnLateFrame
 * take over. Stop clears follow before flying back to the local position and angles stored in
 * OnWake.
 */
namespace Pebblemarch.Board;

/// <summary>Flies the camera to an animal, keeps it in view, and flies back.</summary>
public sealed class FollowCam : Component
{
    public const float FlightSeconds = 2;
    public static readonly Vector3 FollowAngles = new(46, 0, 0);

    public Vector3 adjustPosition;
    public float speed = 5;

    private Node? target;
    private Vector3 adjustAnimalPosition;
    private float adjustScale = 1;
    private Vector3 startPoint;
    private Vector3 startAngle;
    private bool follow;

    private Vector3 Offset => adjustPosition + adjustAnimalPosition;

    public void SetTarget(Node target, Vector3 adjustAnimalPosition, float adjustScale)
    {
        (this.target, this.adjustAnimalPosition, this.adjustScale) = (target, adjustAnimalPosition, adjustScale);
        Enabled = true;
        Node.KillTweens();
        Node.TweenLocalAngles(FollowAngles, 1);
        Node.TweenPosition(target.Position + Offset * adjustScale, FlightSeconds).Eased(Ease.InOutCubic).Then(() => follow = true);
    }

    public void Stop()
    {
        follow = false;
        // An unfinished flight out must not pull against the flight home.
        Node.KillTweens();
        Node.TweenLocalAngles(startAngle, 1);
        Node.TweenLocalPosition(startPoint, FlightSeconds).Eased(Ease.InOutCubic).Then(() =>
        {
            (Node.LocalPosition, Node.LocalAngles) = (startPoint, startAngle);
            // The component stays enabled until the camera has landed.
            Enabled = false;
        });
    }

    protected override void OnWake() => (startPoint, startAngle) = (Node.LocalPosition, Node.LocalAngles);

    protected override void OnLateFrame()
    {
        if (!follow || !target.Exists()) return;
        float distance = Vector3.Distance(Node.Position, target.Position + Offset);
        // Expresses this frame's step as a share of the distance: at speed 5, a 0.02 second frame
        // and distance 10, it is 0.1 / 10 = 0.01. The cap at 1 prevents overshooting, and distance
        // zero skips the division.
        float share = distance > 0 ? MathF.Min(1, GameTime.Delta * speed / distance) : 1;
        Node.Position = Vector3.Lerp(Node.Position, target.Position + Offset * adjustScale, share);
    }
}
