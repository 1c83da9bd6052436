namespace Pebblemarch.Engine;

/// <summary>Shows a sprite multiplied by its colour, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in place of the sprite for the moment, as by a pressed button.</summary>
    public Sprite? StandIn { get; set; }

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null) Node.Size = Sprite.NativeSize;
    }

    internal override void Paint(IPainter painter, Placement placement)
    {
        if (Fill < 1)
        {
            Box box = placement.Box;
            Box shown = (box with { Max = box.Max with { X = float.Lerp(box.Min.X, box.Max.X, Fill) } }).Transformed(placement.ToScreen);
            placement = placement with { Clip = placement.Clip?.Intersect(shown) ?? shown };
        }
        painter.DrawSprite(StandIn ?? Sprite, Color, placement);
    }
}
