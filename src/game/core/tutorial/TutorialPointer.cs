namespace Pebblemarch.Core;

/// <summary>The hand that shows a step: it moves to its point, springs back and goes again until it is hidden.</summary>
public sealed class TutorialPointer : Component
{
    private const float MoveSeconds = 1, BackSeconds = 0.5f;

    public Node rect = null!;
    public Node objectUp = null!;
    public Node objectDown = null!;
    public Vector2 startPoint;
    public Vector2 movePoint;

    private Tween? movement;

    public void Show(Vector2 startPoint, Vector2 movePoint, bool isDown)
    {
        (this.startPoint, this.movePoint) = (startPoint, movePoint);
        objectDown.SetActive(isDown);
        objectUp.SetActive(!isDown);
        Node.SetActive(true);
        movement?.Kill();
        rect.AnchoredPosition = startPoint;
        MoveTo();
    }

    public void Hide()
    {
        movement?.Kill();
        movement = null;
        Node.SetActive(false);
    }

    private void MoveTo() => movement = Between(startPoint, movePoint, MoveSeconds, Ease.InCubic).Then(MoveBack);

    private void MoveBack() => movement = Between(movePoint, startPoint, BackSeconds, Ease.OutCirc).Then(MoveTo);

    // Whole units, so that the hand does not shimmer as it goes.
    private Tween Between(Vector2 from, Vector2 to, float seconds, Ease ease) =>
        new Tween(rect, seconds, t => rect.AnchoredPosition = Vector2.Round(Vector2.Lerp(from, to, t))).Eased(ease);
}
