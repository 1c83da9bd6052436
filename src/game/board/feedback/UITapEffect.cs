namespace Pebblemarch.Board;

/// <summary>The pooled coin and amount of a tap. It is free while it is hidden.</summary>
public sealed class UITapEffect : Component
{
    public const string PlainState = "Tap_Coin";
    public const string CriticalState = "Tap_Coin_Critical";
    public const string PlainClimbState = "Tap_Coin_Climb";
    public const string CriticalClimbState = "Tap_Coin_Critical_Climb";

    public MotionPlayer animator = null!;
    public Label text = null!;

    /// <summary>The coin and the amount, centred on the effect's place unless <see cref="StartAtLeft"/> says otherwise.</summary>
    public Node content = null!;

    private bool isCritical;

    public void Initialize() => EndAnimation();

    public void SetTarget(Node target, Vector3 adjustPosition) => Node.Position = target.Position + adjustPosition;

    public void SetTarget(Vector3 position) => Node.Position = new Vector3(Viewport.FromScreen(position.AsVector2()), 0);

    /// <summary>The text keeps the colour of its template.</summary>
    public void SetText(string text, Color color, int fontSize) => (this.text.Text, this.text.FontSize) = (text, fontSize);

    /// <summary>Lets the coin and the amount begin at the effect's place and reach to the right, as beside a button.</summary>
    public void StartAtLeft() => content.Pivot = Anchor.Left;

    /// <summary>Rises at an even pace instead of slowing, so that a stream of them, critical or not, keeps its spacing.</summary>
    public void Climb() => animator.Play(isCritical ? CriticalClimbState : PlainClimbState);

    public void Play(bool vibration, bool isCritical)
    {
        content.Pivot = Anchor.Center;
        this.isCritical = isCritical;
        Node.SetActive(true);
        if (vibration) Vibration.PlayVibratePeek();
        animator.Play(isCritical ? CriticalState : PlainState);
    }

    public void EndAnimation() => Node.SetActive(false);
}
