/*
 * Each frame goes one of two ways: exactly two touches are followed as a pinch, anything else as a
 * single pointer. Both share one data record, which is passed by value to the abstract callbacks,
 * so a subclass that changes its copy alters nothing here. Lifted fingers are reported first if
 * that is turned on, and OnUpdate runs last, when the frame's state is settled.
 */
namespace Pebblemarch.Board;

/// <summary>Polls the pointer each frame and turns it into presses, drags, releases, pinches and finger lifts.</summary>
public abstract class TouchController : Component
{
    private const float CentimetresPerInch = 2.54f;

    /// <summary>
    /// Read once on waking, so later changes have no effect.
    /// </summary>
    public float dragThreshold_cm = 1;
    public bool UseUITouch;
    public bool TouchEnabled = true;

    protected Data data;
    protected bool isDown;
    protected bool isDrag;

    private readonly List<Touch> multiTappingDataList = [];
    private float dragThreshold;
    private float beforePinchDistance;

    public struct Data
    {
        public Vector3 beginningPoint;
        public Vector3 currentPoint;
        /// <summary>
        /// The time the press has been held so far, not the length of a frame.
        /// </summary>
        public float deltaTime;
        public bool isDrag;
        public bool isMultiTouch;
        public float pinchDistance;
    }

    public bool UseMultiTapping { get; set; }

    private static Vector2 Pointer => Runtime.Input.PointerPosition;

    public Data GetCopiedData() => data;

    public bool IsTouching() => isDown || isDrag || data.isMultiTouch;

    public bool CheckUsableTouch() => TouchEnabled && (UseUITouch || !IsPointerOverUIObject());

    public bool IsPointerOverUIObject() => Canvas.HitAt(Pointer) is not null;

    public bool IsPointerOverTagObject(string tagName) => Canvas.HitAt(Pointer)?.Tag == tagName;

    protected abstract void OnTouchDown(Data data);

    protected abstract void OnDragging(Data data);

    /// <summary>Follows every release, even one whose press was refused.</summary>
    protected abstract void OnTouchUp(Data data);

    protected abstract void OnPinch(Data data);

    protected abstract void OnMultiTapping(List<Touch> touches);

    protected virtual void OnAwake() { }

    protected virtual void OnUpdate() { }

    protected override void OnWake()
    {
        UseMultiTapping = false;
        // Converts centimetres to pixels: at a density of 254 per inch, 1 cm becomes 100 pixels.
        dragThreshold = dragThreshold_cm * (Runtime.Host.Device.Density / CentimetresPerInch);
        OnAwake();
    }

    protected override void OnFrame()
    {
        ReadOnlySpan<Touch> touches = Runtime.Input.Touches;
        data.isMultiTouch = touches.Length == 2;
        if (UseMultiTapping) ReportLiftedFingers(touches);
        if (data.isMultiTouch) FollowPinch(Vector2.Distance(touches[0].Position, touches[1].Position));
        else FollowPointer(Runtime.Input);
        OnUpdate();
    }

    private void ReportLiftedFingers(ReadOnlySpan<Touch> touches)
    {
        // The same list is reused on each call, so a receiver that wants to keep the touches must
        // copy them.
        multiTappingDataList.Clear();
        foreach (Touch touch in touches)
            if (touch.Phase == TouchPhase.Ended) multiTappingDataList.Add(touch);
        if (multiTappingDataList.Count > 0 && CheckUsableTouch()) OnMultiTapping(multiTappingDataList);
    }

    private void FollowPinch(float distance)
    {
        // A second finger cancels the press, so no drag resumes after the pinch until there is a
        // new press.
        isDown = isDrag = false;
        if (IsPointerOverUIObject()) return;
        // The first frame has nothing to compare with and only records the distance. Going from
        // 200 to 230 then reports 30.
        if (beforePinchDistance != 0)
        {
            data.pinchDistance = distance - beforePinchDistance;
            OnPinch(data);
        }
        beforePinchDistance = distance;
    }

    private void FollowPointer(InputState input)
    {
        var point = new Vector3(Pointer, 0);
        // Zero marks that no pinch is under way, so the next one starts afresh.
        beforePinchDistance = 0;
        if (input.WasPointerPressed && CheckUsableTouch())
        {
            data = data with { beginningPoint = point, currentPoint = point, isDrag = false, deltaTime = 0 };
            isDown = true;
            OnTouchDown(data);
        }

        if (input.WasPointerReleased)
        {
            data.currentPoint = point;
            // Called before the flags are cleared, so a subclass can still tell from isDown
            // whether the press was accepted and from isDrag whether it moved.
            OnTouchUp(data);
            isDown = isDrag = false;
        }
        else if (isDown)
        {
            data.currentPoint = point;
            // Once a drag has begun it goes on, even if the pointer comes back within the
            // threshold.
            if (data.isDrag || Vector3.Distance(data.beginningPoint, point) > dragThreshold)
            {
                data.isDrag = isDrag = true;
                OnDragging(data);
            }
            data.deltaTime += GameTime.Delta;
        }
    }
}
