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

    /// <summary>How many whole rows of the screen it hides, from the bottom up.</summary>
    internal float CoveredHeight()
    {
        Matrix3x2 toScreen = Node.ToScreen;
        if (Alpha < 1 || Fill < 1 || toScreen.M12 != 0 || Node.Rect.Size.X < Viewport.ReferenceSize.X) return 0;
        Sprite? sprite = StandIn ?? Sprite;
        if (sprite is not PlateSprite { Plates: var plates }) return sprite is null ? RowsUnder(Node.ScreenRect, 0) : 0;

        float height = 0;
        for (int i = 0; i < plates.Count; i++)
        {
            if (plates[i] is { Color.A: >= 1, BottomColor: null or { A: >= 1 }, Border: 0 } plate)
                height = MathF.Max(height, RowsUnder(plate.Within(Node.Rect).Transformed(toScreen), plate.Radius * toScreen.M22));
        }
        return height;

        static float RowsUnder(Box box, float radius) =>
            box.Min.X < 0.5f && box.Max.X > Viewport.ScreenSize.X - 0.5f && box.Min.Y + radius < 0.5f ? box.Max.Y - radius : 0;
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
