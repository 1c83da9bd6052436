namespace Pebblemarch.Engine;

/// <summary>One rounded rectangle of a <see cref="PlateSprite"/>. The radius is limited to half the shorter side.</summary>
public readonly record struct Plate(Color Color, float Radius)
{
    // Distances inward from the edges of the image's box; negative ones reach outside it.
    public float Left { get; init; }
    public float Top { get; init; }
    public float Right { get; init; }
    public float Bottom { get; init; }

    /// <summary>The share of the inset box's height that is filled, from the top.</summary>
    public float HeightShare { get; init; } = 1;

    /// <summary>When set, the plate shades from <see cref="Color"/> at its top to this at its bottom.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>When above zero, only a border of this width is drawn, inside the plate.</summary>
    public float Border { get; init; }

    public Plate Inset(float all) => this with { Left = all, Top = all, Right = all, Bottom = all };

    /// <summary>Where the plate lies within an image's box.</summary>
    public Box Within(Box box)
    {
        var max = new Vector2(box.Max.X - Right, box.Max.Y - Top);
        return new Box(new Vector2(box.Min.X + Left, float.Lerp(max.Y, box.Min.Y + Bottom, HeightShare)), max);
    }
}
