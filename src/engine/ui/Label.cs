namespace Pebblemarch.Engine;

/// <summary>Shows text, which may hold colour tags, fitted into its node's rectangle.</summary>
public sealed class Label : Graphic
{
    private (string Text, TextStyle Style, float Width, Vector2 Size) measured;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; }

    /// <summary>When above zero, a <see cref="Stack"/> sizes the label to its text, up to this length along the stack.</summary>
    public float HugsUpTo { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The room the text would like, at the node's width if it wraps.</summary>
    public Vector2 Measure()
    {
        float width = Style.Wraps ? Node.Rect.Size.X : float.MaxValue;
        if (measured.Text != Text || measured.Style != Style || measured.Width != width)
            measured = (Text, Style, width, Runtime.Host.TextMeter?.Measure(Text, Style, width) ?? Estimate(width));
        return measured.Size;
    }

    internal override void Paint(IPainter painter, Placement placement)
    {
        if (Text.Length > 0) painter.DrawText(Text, Style, Color, placement);
    }

    private Vector2 Estimate(float width)
    {
        float length = Text.Length * Style.Size * 0.6f;
        return new Vector2(MathF.Min(length, width), (MathF.Ceiling(length / width) + Text.AsSpan().Count('\n')) * Style.Size * 1.25f);
    }
}
