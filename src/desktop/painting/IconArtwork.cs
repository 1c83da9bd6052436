/*
 * Parses an SVG into a picture the first time PrepareFor is called, after which Rasterise draws
 * that picture at any size. Until then Shape and Rasterise give null. A failed parse counts as
 * prepared too: it is not tried again, and Rasterise logs the fault and returns a blank square.
 */
using SkiaSharp;
using Svg.Skia;

namespace Pebblemarch.Desktop;

/// <summary>An SVG file. Parsing it is slow and happens once; drawing it is quick.</summary>
internal sealed class IconArtwork(AssetFolder assets, string path) : SpriteArtwork
{
    // The SVG parser fills shared tables as it goes.
    private static readonly Lock Parser = new();

    // The picture lives only as long as the document that owns it.
    private IDisposable? document;
    private SKPicture? picture;
    private string? fault;
    private Vector2 extent = Vector2.One;
    private volatile bool isPrepared;

    /// <summary>
    /// Scaled so that the longer side is 1: an extent of 200 x 100 gives 1 x 0.5.
    /// </summary>
    public override Vector2? Shape => isPrepared ? extent / Math.Max(extent.X, extent.Y) : null;

    public override void PrepareFor(float size)
    {
        if (isPrepared)
            return;
        lock (Parser)
        {
            // Another thread may have finished the parse while this one waited for the lock.
            if (!isPrepared)
                Parse();
            // Set last, so that a thread that reads true without the lock also sees the picture,
            // extent and fault.
            isPrepared = true;
        }
    }

    public override SKImage? Rasterise(float size)
    {
        if (Shape is not { } shape)
            return null;

        using SKSurface surface = Raster.Surface(shape * size);
        if (picture != null)
        {
            surface.Canvas.Scale(size / Math.Max(extent.X, extent.Y));
            surface.Canvas.DrawPicture(picture);
        }
        else
        {
            Log.Warning($"The icon {path} cannot be drawn: {fault}");
        }

        GC.KeepAlive(document);
        return surface.Snapshot();
    }

    private void Parse()
    {
        try
        {
            using var file = new MemoryStream(assets.Read(path) ?? throw new FileNotFoundException("there is no such file"));
            var svg = new SKSvg();
            document = svg;
            // The throw comes before the assignment, so a refused file leaves picture null and
            // extent at 1 x 1, and Shape never divides zero by zero.
            picture = svg.Load(file) is { CullRect.IsEmpty: false } loaded ? loaded : throw new InvalidDataException("it has no size");
            extent = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        }
        catch (Exception exception)
        {
            fault = exception.Message;
        }
    }
}
