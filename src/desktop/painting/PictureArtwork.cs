/*
 * Decodes an encoded picture at the first PrepareFor, whatever the size, and keeps it in main
 * memory. Rasterise scales that one image for each request. Until decoding has ended Shape is null
 * and Rasterise returns null, and both stay so if the bytes cannot be decoded.
 */
using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>The picture of an image file, read once and scaled to each size asked for.</summary>
internal sealed class PictureArtwork(PictureSprite sprite) : SpriteArtwork
{
    private readonly Lock reading = new();
    private SKImage? image;
    private volatile bool isPrepared;

    /// <summary>
    /// An 800 by 400 image gives (1, 0.5), so Rasterise(200) draws it 200 by 100.
    /// </summary>
    public override Vector2? Shape => isPrepared && image is { } read ? new Vector2(read.Width, read.Height) / Math.Max(read.Width, read.Height) : null;

    public override int Bytes => image is { } read ? read.Width * read.Height * 4 : 0;

    public override void PrepareFor(float size)
    {
        if (isPrepared)
            return;
        lock (reading)
        {
            if (isPrepared)
                return;
            using var data = SKData.CreateCopy(sprite.Encoded.Span);
            image = SKImage.FromEncodedData(data)?.ToRasterImage();
            if (image == null)
                Log.Warning("A picture cannot be read: its bytes are no image file.");
            // Set last, and after a failure too: the volatile write publishes the image to readers
            // outside the lock, and bad bytes are not decoded again.
            isPrepared = true;
        }
    }

    public override SKImage? Rasterise(float size)
    {
        if (Shape is not { } shape)
            return null;
        using SKSurface surface = Raster.Surface(shape * size);
        surface.Canvas.DrawImage(image, SKRect.Create(0, 0, shape.X * size, shape.Y * size), new SKSamplingOptions(SKCubicResampler.CatmullRom));
        return surface.Snapshot();
    }
}
