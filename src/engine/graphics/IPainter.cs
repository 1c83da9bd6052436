namespace Pebblemarch.Engine;

/// <summary>Where and how one interface element is drawn.</summary>
/// <param name="Box">The element's rectangle in its own space, y up.</param>
/// <param name="ToScreen">From that space to screen pixels, counted from the bottom-left corner.</param>
/// <param name="Alpha">The opacity that the element's groups give it, on top of its own colour's.</param>
/// <param name="Clip">The part of the screen it may cover, when it is masked.</param>
public readonly record struct Placement(Box Box, Matrix3x2 ToScreen, float Alpha, Box? Clip);

/// <summary>Draws one frame, back to front.</summary>
public interface IPainter
{
    /// <summary>Draws a sprite multiplied by a colour; with no sprite, fills the box with the colour.</summary>
    void DrawSprite(Sprite? sprite, Color tint, in Placement placement);

    /// <summary>Draws text, in which &lt;color=#RRGGBB&gt; and &lt;/color&gt; override the colour. Its alpha fades the outline too.</summary>
    void DrawText(string text, in TextStyle style, Color color, in Placement placement);

    /// <summary>Draws the 3D world. Called once a frame, after the background canvases and before all others.</summary>
    void DrawWorld();
}

/// <summary>Measures text as a painter will set it.</summary>
public interface ITextMeter
{
    /// <summary>The text's size in interface units, unshrunk, wrapped at <paramref name="width"/> if its style wraps.</summary>
    Vector2 Measure(string text, in TextStyle style, float width);
}
