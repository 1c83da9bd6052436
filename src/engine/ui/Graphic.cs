namespace Pebblemarch.Engine;

/// <summary>Something drawn in a node's rectangle. A node has at most one, and needs a canvas above it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. It does even where the graphic is transparent.</summary>
    public bool TakesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(IPainter painter, Placement placement);
}
