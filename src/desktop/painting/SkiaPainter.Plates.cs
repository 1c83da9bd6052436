/*
 * Turns the plates of a sprite into paint steps, in list order, so that later plates lie over
 * earlier ones. Each is fitted into the element's box, flipped to Skia's downward y, and given a
 * flat colour or a vertical gradient. Nothing reaches the canvas here: the steps wait in the
 * current layers until those are drawn.
 */
using SkiaSharp;

namespace Pebblemarch.Desktop;

public sealed partial class SkiaPainter
{
    private readonly EffectCache<(uint Top, uint Bottom, float From, float To), SKShader> gradients = new(it =>
        SKShader.CreateLinearGradient(new(0, it.From), new(0, it.To), [new SKColor(it.Top), new SKColor(it.Bottom)], SKShaderTileMode.Clamp));

    private void DrawPlates(PlateSprite sprite, Color tint, in Placement placement)
    {
        for (int i = 0; i < sprite.Plates.Count; i++)
            DrawPlate(sprite.Plates[i], tint, placement);
    }

    private void DrawPlate(in Plate plate, Color tint, in Placement placement)
    {
        Box box = plate.Within(placement.Box);
        if (box.IsEmpty)
            return;

        SKRect rect = box.ToSkia();
        float mostRadius = Math.Min(rect.Width, rect.Height) / 2;
        // A stroke is centred on its path, so the path moves in by half the border. For a 100 by
        // 40 rectangle with border 4 and radius 30, the radius becomes 20 - 2 = 18 and the outer
        // edge stays on the box. A border of 20 or more would count as 0 there, which fills the
        // plate.
        float border = plate.Border < mostRadius ? plate.Border : 0;
        float radius = Math.Min(plate.Radius, mostRadius) - border / 2;
        rect.Inflate(-border / 2, -border / 2);

        SKShader? shader = null;
        SKColor color = (plate.Color * tint).ToSkia(placement.Alpha);
        if (plate.BottomColor is { } bottom)
        {
            // The tint's alpha goes into the paint colour and stays out of the gradient's key, so
            // a fading plate keeps asking for the same shader.
            Color opaque = tint.WithAlpha(1);
            shader = gradients[((uint)(plate.Color * opaque).ToSkia(), (uint)(bottom * opaque).ToSkia(), rect.Top, rect.Bottom)];
            color = Color.White.ToSkia(tint.A * placement.Alpha);
        }

        // Upright rectangles stay hard-edged, so that two that touch leave no seam.
        layers.Add(new PaintStep(placement.ToScreen.ToSkia(screen.Max.Y), clipPixels, color, shader, Rect: rect, Radius: Math.Max(radius, 0),
            IsAntialias: radius > 0 || border > 0 || placement.ToScreen.M12 != 0, StrokeWidth: border));
    }
}
