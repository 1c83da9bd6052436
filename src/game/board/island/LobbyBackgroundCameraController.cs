/*
 * Routes touches by mode. In view mode, while no popup holds the pointer, drags orbit the camera
 * node around center and pinches change the field of view; outside it, and while no timeline
 * plays, taps go out through TapEvent. OnAwake copies the starting position, angles and field of
 * view into static fields, which the static reset methods read, so it must have run before either
 * is called.
 */
namespace Pebblemarch.Board;

/// <summary>Reads the touches on the island: taps in normal play, orbiting and zooming in view mode.</summary>
public sealed class LobbyBackgroundCameraController : TouchController
{
    private const float DegreesPerPixel = 0.1f;
    private const float KeyZoomPerFrame = 0.1f;

    public static bool touchable;
    public static bool pinchable;

    private static Vector3 startPoint;
    private static Vector3 startAngle;
    private static Node tr = null!;
    private static Camera staticCam = null!;
    private static float fieldOfView;

    public Camera cam = null!;
    public Node center = null!;
    public FollowCam follow = null!;

    private bool isPointDown;
    private Data beforeData;

    /// <summary>A finger was lifted from the island, at this screen point.</summary>
    public static event Action<Vector3> TapEvent = _ => { };

    public static event Action<Vector3> PointDownEvent = _ => { };

    private bool IsViewing => TimelineEvents.IsViewMode && !CheckUIPopup();

    public static void ResetTransform() => (tr.Position, tr.LocalAngles, staticCam.FieldOfView) = (startPoint, startAngle, fieldOfView);

    public static IEnumerator<Wait> ResetFieldOfView()
    {
        // Each step closes only a share of the remaining gap, so the loop ends at a small
        // tolerance and the exact value is set afterwards.
        while (MathF.Abs(staticCam.FieldOfView - fieldOfView) > 0.01f)
        {
            staticCam.FieldOfView = float.Lerp(staticCam.FieldOfView, fieldOfView, MathF.Min(1, GameTime.Delta * 2));
            yield return Wait.Frame;
        }
        staticCam.FieldOfView = fieldOfView;
    }

    public float GetAdjustScale() => UserManager.Instance.IslandScale;

    public bool CheckUIPopup() => GUIManager.Instance.PopupController.IsHoldingPointer;

    public void StartMoveToTarget(Node target, Vector3 adjustPosition) => follow.SetTarget(target, adjustPosition, GetAdjustScale());

    public void StopMove() => follow.Stop();

    public void ZoomCamera(float speed)
    {
        Vector3 inward = center.Position - Node.Position;
        // A positive speed moves inward while farther than 10 from the centre, any other moves
        // outward while nearer than 50. The step is a share of the distance: at distance 40, speed
        // 5 and a 0.02 second frame it is 0.1 of 40, so 4 units. The clamp keeps one frame from
        // jumping past the centre.
        if (speed > 0 ? inward.Length() > 10 : inward.Length() < 50) Node.Position += inward * Math.Clamp(GameTime.Delta * speed, -1, 1);
    }

    protected override void OnAwake()
    {
        (staticCam, fieldOfView, tr, startPoint, startAngle) = (cam, cam.FieldOfView, Node, Node.Position, Node.LocalAngles);
        UseMultiTapping = true;
    }

    protected override void OnMultiTapping(List<Touch> touches)
    {
        if (CheckUIPopup() || TimelineEvents.IsTimelinePlaying || TimelineEvents.IsViewMode) return;
        foreach (Touch touch in touches) TapEvent(new Vector3(touch.Position, 0));
    }

    protected override void OnTouchDown(Data data)
    {
        // A drag is obeyed only after a press has passed this same test, since only then is
        // beforeData a valid starting point.
        if (!IsViewing || !touchable) return;
        (isPointDown, beforeData) = (true, data);
        PointDownEvent(new Vector3(data.currentPoint.X, data.currentPoint.Y, 0));
    }

    protected override void OnDragging(Data data)
    {
        if (!IsViewing || !touchable || !isPointDown) return;
        // The turn is measured from the previous drag event, not from the press: 100 pixels make
        // 10 degrees.
        var turn = (data.currentPoint - beforeData.currentPoint) * DegreesPerPixel;
        Node.Orbit(center.Position, Vector3.UnitY, turn.X);
        // Read after the orbit, so that the yaw it leaves is kept; only pitch is changed, within 0
        // to 50, and roll is set to zero.
        Vector3 angles = Node.LocalAngles;
        Node.LocalAngles = new Vector3(Math.Clamp(angles.X - turn.Y, 0, 50), angles.Y, 0);
        beforeData = data;
    }

    protected override void OnTouchUp(Data data)
    {
        if (IsViewing && touchable) isPointDown = false;
    }

    protected override void OnPinch(Data data)
    {
        // The sign is flipped: a pinch distance of 50 takes 5 degrees off the field of view and so
        // zooms in.
        if (IsViewing && pinchable) Widen(-data.pinchDistance * DegreesPerPixel);
    }

    protected override void OnUpdate()
    {
        if (Runtime.Input.IsHeld(Key.Q)) Widen(KeyZoomPerFrame);
        if (Runtime.Input.IsHeld(Key.W)) Widen(-KeyZoomPerFrame);
    }

    private void Widen(float degrees) => cam.FieldOfView = Math.Clamp(cam.FieldOfView + degrees, 20, 70);
}
