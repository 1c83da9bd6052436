/*
 * Renders a square picture at 160 pixels or a doubling of it, and scales it down to each size
 * asked for. Rasterise answers from the current master; when that is too small it returns null and
 * starts a background PrepareFor, so the caller has to ask again. PrepareForGood sets a 160-pixel
 * master aside, and Forget falls back to it.
 */
using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>A computed picture. Computing is slow, so one master is kept and scaled down, and replaced when it is too small.</summary>
internal sealed class RenderedArtwork(RenderedSprite sprite) : SpriteArtwork
{
    private const int FirstSide = 160;
    private const int LargestSide = 1280;

    private readonly Lock rendering = new();
    private volatile SKImage? master;
    private volatile SKImage? kept;
    private Task enlarging = Task.CompletedTask;

    public override Vector2? Shape => master != null ? Vector2.One : null;

    public override float ReadySize => master?.Width ?? 0;

    public override int Bytes => master is { } held && held != kept ? held.Width * held.Height * 4 : 0;

    public override void PrepareForGood()
    {
        PrepareFor(FirstSide);
        if (master is { Width: FirstSide } small)
            kept = small;
    }

    public override void Forget() => master = kept;

    public override void PrepareFor(float size)
    {
        if (Covers(size))
            return;
        lock (rendering)
        {
            if (Covers(size))
                return;
            int side = FirstSide;
            // Doubles until the side reaches the size or the cap: 500 goes through 160 and 320 to
            // 640, and anything above 640 ends at 1280.
            while (side < Math.Min(size, LargestSide))
                side *= 2;
            master = SKImage.FromPixelCopy(Raster.Format(side, side), sprite.Render(side));
        }
    }

    public override SKImage? Rasterise(float size)
    {
        if (!Covers(size))
        {
            // Requests made while an enlargement runs start no second one; a later request checks
            // its size anew.
            if (enlarging.IsCompletedSuccessfully)
                Enlarge(size);
            return null;
        }

        SKImage source = master!;
        using SKSurface surface = Raster.Surface(new Vector2(size));
        SKSamplingOptions sampling = size * 2 >= source.Width
            ? new(SKCubicResampler.CatmullRom)
            : new(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(source, new SKRect(0, 0, size, size), sampling);
        return surface.Snapshot();
    }

    private void Enlarge(float size) => enlarging = BackgroundWork.Shared.Run(() => PrepareFor(size));

    /// <summary>
    /// Sizes beyond the cap count as 1280, so the largest master serves them without a new
    /// rendering. With no master the comparison is false.
    /// </summary>
    private bool Covers(float size) => master?.Width >= Math.Min(size, LargestSide);
}
