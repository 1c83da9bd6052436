namespace Pebblemarch.Engine;

/// <summary>Where a line of text sits between the sides of its box.</summary>
public enum TextAlign { Center, Left, Right }

/// <summary>How text is set. Text is centred vertically, and shrinks until it fits its box: it is never cut.</summary>
/// <param name="Size">The font size in interface units.</param>
/// <param name="Color">The colour a label starts with.</param>
public readonly record struct TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size; 0 for none.</summary>
    public float Outline { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether long lines break before the text shrinks. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>Whether the text hangs from the top of its box instead.</summary>
    public bool FromTop { get; init; }

    /// <summary>A culture name ("ko-kr") whose letter shapes this text uses; by default those of the interface's language.</summary>
    public string? Culture { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };
    public TextStyle Right => this with { Align = TextAlign.Right };
    public TextStyle Wrapped => this with { Wraps = true };
}
