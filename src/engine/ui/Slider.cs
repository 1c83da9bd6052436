namespace Pebblemarch.Engine;

/// <summary>A bar that shows a value from 0 to 1 by stretching its fill from the left.</summary>
public sealed class Slider(Node fill) : Component
{
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            fill.AnchorMax = new Vector2(field, 1);
            fill.SetActive(field > 0);
        }
    }

    protected override void OnWake() => Value = Value;
}
