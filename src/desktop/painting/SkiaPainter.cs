/*
 * Runs a frame: BeginFrame sets the state that all drawing reads, DrawSprite and DrawText queue
 * steps, and EndFrame puts them on the canvas. DrawWorld, called in between, first draws what was
 * queued so far, then the world, and sends later steps to a second set of layers above it. Without
 * that call everything stays in the first set. BeginFrame must come first, as the canvas and
 * layers are unset until then.
 */
using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>Draws the interface with Skia. Plates are drawn as shapes; icons, portraits and text from cached textures.</summary>
public sealed partial class SkiaPainter(GlSurface surface, Typesetter typesetter, AssetFolder assets) : IPainter, IDisposable
{
    private static readonly SKColor Sea = new(0xFF4FBFE0);

    private readonly SteadyLayers belowWorld = new(surface.Context), overWorld = new(surface.Context);
    private SKCanvas canvas = null!;
    private SteadyLayers layers = null!;
    private Box screen;
    private Box? clip;
    private SKRectI? clipPixels;
    /// <summary>
    /// Screen pixels per reference unit, without an element's own transform. Text and pictures pass
    /// a size based on it beside the size they need now.
    /// </summary>
    private float restingScale;
    private int frame;

    /// <summary>Whether a frame waits for its pictures and has each at its very size, as a screenshot should.</summary>
    public bool IsExact { get; set; }

    public void BeginFrame(int width, int height)
    {
        frame++;
        portraitsDrawn = 0;
        screen = new Box(Vector2.Zero, new Vector2(width, height));
        restingScale = Math.Min(width / Viewport.ReferenceSize.X, height / Viewport.ReferenceSize.Y);
        culture = typesetter.InterfaceCulture;
        canvas = surface.CanvasOfSize(width, height);
        canvas.Clear(Sea);
        layers = belowWorld;
    }

    public void EndFrame()
    {
        // Clearing the clip also drops its pixel form, which depends on the screen's height and
        // would be stale after a resize.
        SetClip(null);
        layers.Draw(canvas);
        surface.Flush();
        // Trimming and releasing follow the drawing, because queued steps refer to the cached
        // images, shaders and filters.
        sprites.Trim(frame);
        texts.Trim(frame);
        gradients.Release();
        tints.Release();
    }

    public void DrawWorld()
    {
        SetClip(null);
        layers.Draw(canvas);
        surface.DrawWorld();
        layers = overWorld;
    }

    public void DrawSprite(Sprite? sprite, Color tint, in Placement placement)
    {
        if (!Enter(placement, tint.A))
            return;

        if (sprite == null)
            DrawPlate(new Plate(Color.White, 0), tint, placement);
        else if (sprite is PlateSprite plates)
            DrawPlates(plates, tint, placement);
        else
            DrawPicture(sprite, tint, placement);
    }

    public void Dispose()
    {
        // Set before the caches go, so that a running Prepare stops at its next sprite.
        isDisposed = true;
        sprites.Dispose();
        texts.Dispose();
        gradients.Dispose();
        tints.Dispose();
        belowWorld.Dispose();
        overWorld.Dispose();
    }

    /// <summary>
    /// Takes the longer axis, so that an uneven scale of 2 by 3 counts as 3 and textures are not
    /// sized too small.
    /// </summary>
    private static float ScaleOf(in Matrix3x2 transform) =>
        MathF.Sqrt(Math.Max(transform.X.LengthSquared(), transform.Y.LengthSquared()));

    /// <summary>Clips what follows to an element's clip, unless nothing of the element would show.</summary>
    private bool Enter(in Placement placement, float alpha)
    {
        // The negated comparison also turns away a determinant that is not a number.
        if (alpha * placement.Alpha < 1 / 255f || placement.Box.IsEmpty || !(Math.Abs(placement.ToScreen.GetDeterminant()) > 1e-6f))
            return false;

        SetClip(placement.Clip);
        return true;
    }

    private void SetClip(Box? wanted)
    {
        if (wanted == clip)
            return;

        clip = wanted;
        // Flips y into pixel rows: on a screen 600 high, a box from y 100 to 200 covers rows 400
        // to 500.
        clipPixels = wanted is { } box
            ? SKRectI.Round(Matrix3x2.Identity.ToSkia(screen.Max.Y).MapRect(new Box(Vector2.Round(box.Min), Vector2.Round(box.Max)).ToSkia()))
            : null;
    }
}
