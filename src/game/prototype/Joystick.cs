/*
 * Turns a press or drag into a sideways value from -1 to 1 that PlayerControllerScript reads each
 * frame. A press moves the stick to the finger and is then handled as a drag; release sets the
 * value to zero and hides the stick.
 */
namespace Pebblemarch.Prototype;

/// <summary>A stick that only goes left and right, shown where the screen is pressed.</summary>
public sealed class Joystick : PointerHandler
{
    private const float KnobTravel = 3;

    public Image bgImg = null!;
    public Image joystickImg = null!;
    public Vector3 inputVector;

    public float GetHorizontalValue() => inputVector.X;

    public float GetVerticalValue() => inputVector.Y;

    public void SetPostion(Vector2 pos) => bgImg.Node.AnchoredPosition = pos;

    protected override bool TakesDrags => true;

    protected override void OnPress(Vector2 point)
    {
        bgImg.Node.SetActive(true);
        if (bgImg.Node.Parent!.TryFromScreen(point, out Vector2 local)) bgImg.Node.AnchoredPosition = Whole(local);
        // Gives a value at once, without waiting for the finger to move.
        OnDrag(point, default);
    }

    protected override void OnDrag(Vector2 point, Vector2 moved)
    {
        if (!bgImg.Node.TryFromScreen(point, out Vector2 local)) return;
        float width = bgImg.Node.Rect.Size.X;
        float share = (local.X - width / 2) / width;
        // Works out to local.X divided by half the width: with a width of 200, 50 gives 0.5 and
        // 100 gives 1.
        inputVector = new Vector3(2 * share + 1, 0, 0);
        // Past the edge the value stays at 1 or -1, so the knob moves at most a third of the
        // width.
        if (inputVector.Length() > 1) inputVector = Vector3.Normalize(inputVector);
        joystickImg.Node.AnchoredPosition = new Vector2(inputVector.X * width / KnobTravel, 0);
    }

    protected override void OnRelease(Vector2 point)
    {
        // Without this the racer would keep steering after the finger lifts.
        inputVector = Vector3.Zero;
        joystickImg.Node.AnchoredPosition = Vector2.Zero;
        bgImg.Node.SetActive(false);
    }

    private static Vector2 Whole(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
