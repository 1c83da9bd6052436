using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>A block of text in its colours. Its size is the font size in pixels.</summary>
internal sealed class TextArtwork(TextBlock block, TextAlign align, SKColor color, SKColor outlineColor) : IArtwork
{
    public TextBlock Block => block;

    /// <summary>The empty pixels around the block.</summary>
    public static float MarginAt(float size) => MathF.Ceiling(size * TextBlock.Margin);

    public SKImage Rasterise(float size)
    {
        float margin = MarginAt(size);
        using SKSurface surface = Raster.Surface(block.Size * size + new Vector2(2 * margin));
        surface.Canvas.Translate(margin, margin);
        block.Draw(surface.Canvas, size, align, color, outlineColor);
        return surface.Snapshot();
    }
}
