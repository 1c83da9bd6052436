/*
 * Draws text and pictures by way of cached textures. DrawText and DrawPicture find or add a
 * texture set, work out how many screen pixels the element needs, and ask the set for a texture;
 * if it has none yet, the element is skipped for this frame. DrawTexture then queues a paint step
 * that maps the texture's pixels to the screen. Sizes come from the placement's transform, and the
 * frame number, culture and clip from the state that BeginFrame and Enter set.
 */
using SkiaSharp;

namespace Pebblemarch.Desktop;

public sealed partial class SkiaPainter
{
    private const int LargestPicture = 2048;
    private const int LargestFont = 400;

    private readonly ArtworkShelf shelf = new(assets);
    private readonly TextureCache<SpriteArtwork> sprites = new(mostBytes: 32 << 20, mostSets: 400);
    private readonly TextureCache<TextKey> texts = new(mostBytes: 8 << 20, mostSets: 300);
    private readonly EffectCache<uint, SKColorFilter> tints = new(tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
    /// <summary>
    /// One slot for each computed picture in the order of drawing within a frame, as portraitsDrawn
    /// restarts with each frame. The 129th shares the slot of the first.
    /// </summary>
    private readonly (SpriteArtwork? Artwork, Box Box, int Frame)[] lastPortraits = new (SpriteArtwork?, Box, int)[128];
    private int portraitsDrawn;
    private string culture = "";

    public void DrawText(string text, in TextStyle style, Color color, in Placement placement)
    {
        if (string.IsNullOrEmpty(text) || style.Size <= 0 || !Enter(placement, color.A))
            return;

        Box box = placement.Box;
        // Alpha is left out so that a fade reuses one texture, and the box counts only for text
        // that wraps. The culture is part of the key, so a change of language sets the text anew.
        var key = new TextKey(text, style, color.WithAlpha(1), style.Wraps ? Vector2.Round(box.Size) : default, culture);
        TextureSet set = texts.Find(key) ?? texts.Add(key, new TextureSet(
            new TextArtwork(typesetter.Set(text, style, box.Size), style.Align, key.Color.ToSkia(), style.OutlineColor.ToSkia()),
            surface.Context));

        TextBlock block = ((TextArtwork)set.Artwork).Block;
        float fontSize = block.SizeWithin(box.Size, style.Size);
        float pixels = FontPixels(fontSize * ScaleOf(placement.ToScreen));
        if (set.For(pixels, FontPixels(fontSize * restingScale), frame, IsExact) is not { } texture)
            return;

        // The element's y points up, so Max.Y is its top: FromTop starts there, other text is
        // centred in the spare height.
        Vector2 spare = box.Size - block.Size * fontSize;
        var corner = new Vector2(box.Min.X + spare.X * style.Align.Share(), box.Max.Y - (style.FromTop ? 0 : spare.Y / 2));
        float unitsPerPixel = fontSize / texture.Size;
        // The texture has a margin around the block, so its corner lies further left and up. At
        // font size 20 and texture size 40 a pixel is 0.5 units, and the margin of 10 pixels
        // shifts the corner by 5.
        corner += new Vector2(-1, 1) * TextArtwork.MarginAt(texture.Size) * unitsPerPixel;
        DrawTexture(texture, corner, unitsPerPixel, texture.Size == pixels, Color.White.WithAlpha(color.A), placement);
    }

    /// <summary>
    /// Steps of an eighth of a pixel keep tiny changes of scale from asking for new textures: 17.3
    /// becomes 17.25.
    /// </summary>
    private static float FontPixels(float size) => Math.Clamp(MathF.Round(size * 8) / 8, 1, LargestFont);

    private static float PicturePixels(float size) => Math.Clamp(MathF.Round(size), 1, LargestPicture);

    private void DrawPicture(Sprite sprite, Color tint, in Placement placement)
    {
        SpriteArtwork artwork = shelf.Of(sprite);
        TextureSet set = sprites.Find(artwork) ?? AddPicture(artwork);
        // Shape has to be known before the layout below, so an exact frame waits here for the
        // least preparation and again for the real size once that is known.
        if (IsExact)
            artwork.PrepareFor(1);
        if (sprite is RenderedSprite)
            (artwork, set) = OrPreviousPicture(artwork, set, placement.Box);
        if (artwork.Shape is not { } shape)
            return;

        // The longer side that still fits: shape (1, 0.5) in a box of 100 by 100 allows 100 by
        // width and 200 by height, so the picture is 100 by 50, centred.
        Vector2 room = placement.Box.Size / shape;
        float side = Math.Min(room.X, room.Y);
        float pixels = PicturePixels(side * ScaleOf(placement.ToScreen));
        if (IsExact)
            artwork.PrepareFor(pixels);
        if (set.For(pixels, PicturePixels(side * restingScale), frame, IsExact) is not { } texture)
            return;

        Vector2 corner = placement.Box.Center + new Vector2(-shape.X, shape.Y) * side / 2;
        // At the cap the texture may be smaller than its place on the screen, so it must be scaled
        // and not laid down pixel for pixel.
        DrawTexture(texture, corner, side / texture.Size, texture.Size == pixels && pixels < LargestPicture, tint, placement);
    }

    /// <summary>While an animation's next picture is being computed its last one stays up, or the figure would flicker.</summary>
    private (SpriteArtwork, TextureSet) OrPreviousPicture(SpriteArtwork artwork, TextureSet set, Box box)
    {
        int place = portraitsDrawn++ % lastPortraits.Length;
        (SpriteArtwork? last, Box lastBox, int lastFrame) = lastPortraits[place];
        // The slot is trusted only if it was filled in the frame just before for the very same
        // box; otherwise another element's picture could appear here.
        if (artwork.Shape == null && lastFrame == frame - 1 && lastBox == box && last != null && sprites.Find(last) is { } lastSet)
            (artwork, set) = (last, lastSet);
        lastPortraits[place] = (artwork.Shape == null ? null : artwork, box, frame);
        return (artwork, set);
    }

    private static void PrepareSoon(SpriteArtwork artwork) => BackgroundWork.Shared.Run(() => artwork.PrepareFor(1));

    private TextureSet AddPicture(SpriteArtwork artwork)
    {
        if (artwork.Shape == null && !IsExact)
            PrepareSoon(artwork);
        return sprites.Add(artwork, new TextureSet(artwork, surface.Context));
    }

    /// <summary>Draws a texture down and right from a corner in the element's space; pixel for pixel where it fits and is upright.</summary>
    private void DrawTexture(TextureSet.Texture texture, Vector2 corner, float unitsPerPixel, bool fits, Color tint, in Placement placement)
    {
        Matrix3x2 toScreen = Matrix3x2.CreateScale(unitsPerPixel) * Matrix3x2.CreateTranslation(corner) * placement.ToScreen;
        // Dropping the scale and rounding the position puts texture pixels exactly on screen
        // pixels, which avoids a blur. Turned, mirrored or unevenly scaled elements keep their
        // full transform.
        if (fits && Math.Abs(toScreen.M12) < 1e-4f && toScreen.M11 > 0 && Math.Abs(toScreen.M11 - toScreen.M22) < 1e-3f)
            toScreen = Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation));

        SKColor opaque = tint.WithAlpha(1).ToSkia();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, ScaleOf(toScreen) < 0.5f ? SKMipmapMode.Linear : SKMipmapMode.None);
        // The tint's alpha travels in the paint colour and its hue in a filter, which a white tint
        // does not need.
        layers.Add(new PaintStep(toScreen.ToSkia(screen.Max.Y), clipPixels, Color.White.ToSkia(tint.A * placement.Alpha),
            Filter: opaque == SKColors.White ? null : tints[(uint)opaque], Image: texture.Image, Sampling: sampling));
    }

    private readonly record struct TextKey(string Text, TextStyle Style, Color Color, Vector2 WrapBox, string Culture);
}
