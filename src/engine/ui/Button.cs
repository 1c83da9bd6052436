namespace Pebblemarch.Engine;

/// <summary>Reports presses, releases and clicks.</summary>
public sealed class Button : PointerHandler
{
    public event Action? Pressed;

    /// <summary>Follows every press, on the button or off it, before any click.</summary>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>When false, the button stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The picture of the button itself.</summary>
    public Image Image => Node.Get<Image>()!;

    protected internal override void OnPress(Vector2 point)
    {
        if (Interactable) Pressed?.Invoke();
    }

    protected internal override void OnRelease(Vector2 point) => Released?.Invoke();

    protected internal override void OnClick()
    {
        if (Interactable) Clicked?.Invoke();
    }
}
