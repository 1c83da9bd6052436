using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>Draws the interface with Skia. Plates are drawn as shapes; icons, portraits and text from cached textures.</summary>
public sealed partial class SkiaPainter(GlSurface surface, Typesetter typesetter, AssetFolder assets) : IPainter, IDisposable
{
    private static readonly SKColor Sea = new(0xFF4FBFE0);

    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private Box screen;
    private Box? clip;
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
    }

    public void EndFrame()
    {
        SetClip(null);
        surface.Flush();
        sprites.Trim(frame);
        texts.Trim(frame);
    }

    public void DrawWorld()
    {
        SetClip(null);
        surface.DrawWorld();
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
        isDisposed = true;
        sprites.Dispose();
        texts.Dispose();
        gradients.Dispose();
        tints.Dispose();
        paint.Dispose();
        shapePaint.Dispose();
    }

    private static float ScaleOf(in Matrix3x2 transform) =>
        MathF.Sqrt(Math.Max(transform.X.LengthSquared(), transform.Y.LengthSquared()));

    /// <summary>Clips the canvas for an element, unless nothing of the element would show.</summary>
    private bool Enter(in Placement placement, float alpha)
    {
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
        canvas.RestoreToCount(1);
        if (wanted is not { } box)
            return;
        canvas.Save();
        canvas.SetMatrix(Matrix3x2.Identity.ToSkia(screen.Max.Y));
        canvas.ClipRect(new Box(Vector2.Round(box.Min), Vector2.Round(box.Max)).ToSkia());
    }
}
