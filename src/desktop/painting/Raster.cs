using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>Makes images in main memory.</summary>
internal static class Raster
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A transparent surface that holds at least the given size.</summary>
    public static SKSurface Surface(Vector2 size) =>
        SKSurface.Create(Format(Math.Max(1, (int)MathF.Ceiling(size.X - 0.01f)), Math.Max(1, (int)MathF.Ceiling(size.Y - 0.01f))));
}
