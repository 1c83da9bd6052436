/*
 * Builds text styles from a size and a colour: Ink for dark text, Outlined for white text with a
 * rim; Tone.Text chooses between them by its face.
 */
namespace Pebblemarch.Scenes;

/// <summary>The interface's text styles.</summary>
public static class Texts
{
    /// <summary>
    /// The default size in Tone.Text; the popup ribbon passes 42 instead.
    /// </summary>
    public const float ButtonSize = 36;

    public static readonly TextStyle Heading = Ink(48);
    public static readonly TextStyle Amount = Ink(32);
    public static readonly TextStyle Body = Ink(31).Wrapped;
    public static readonly TextStyle Caption = Ink(24) with { Color = Palette.SoftInk, Wraps = true };

    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    public static TextStyle Outlined(float size, Color outline) => new(size, Color.White) { OutlineColor = outline, Outline = 0.11f };

    /// <summary>Text that floats over the sea and the island.</summary>
    public static TextStyle OverSea(float size) => Outlined(size, Palette.DeepSea);
}
