using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>
/// The textures of one artwork. A size that holds still gets a texture of its own, which is drawn pixel for pixel;
/// the sizes that an animation passes through borrow the nearest one.
/// </summary>
internal sealed class TextureSet(IArtwork artwork, GRContext context) : IDisposable
{
    private const int MostTextures = 6;
    private const int FramesToSettle = 5;
    private const float MostStretch = 1.25f;

    private readonly List<Texture> textures = new(1);
    private List<(float Size, int Since, int Last)>? candidates;
    private int textureBytes;

    public IArtwork Artwork => artwork;

    public int Bytes => textureBytes + artwork.Bytes;

    public int LastFrame { get; private set; }

    /// <param name="size">The size on screen now.</param>
    /// <param name="restingSize">The size it has when nothing scales it: where an entrance will most likely end.</param>
    /// <param name="frame">The number of the frame being drawn.</param>
    /// <param name="exact">Whether only a texture of this very size will do.</param>
    public Texture? For(float size, float restingSize, int frame, bool exact)
    {
        LastFrame = frame;
        Texture? nearest = null;
        foreach (Texture texture in textures)
        {
            if (nearest == null || Misfit(texture, size) < Misfit(nearest, size))
                nearest = texture;
        }

        if (nearest?.Size != size)
        {
            if (exact || (nearest != null && HasSettled(size, frame)))
                nearest = Add(size) ?? nearest;
            else if (nearest == null)
                nearest = Add(Math.Max(size, restingSize)) ?? Add(artwork.ReadySize);
            else if (size > nearest.Size * MostStretch)
                nearest = Add(Math.Max(MathF.Round(size * MostStretch), restingSize)) ?? nearest;
        }

        nearest?.LastFrame = frame;
        return nearest;
    }

    public void Dispose()
    {
        foreach (Texture texture in textures)
            texture.Image.Dispose();
        artwork.Forget();
    }

    // Shrinking looks better than stretching, so any larger texture beats one that would be stretched too far.
    private static float Misfit(Texture texture, float size) =>
        size > texture.Size * MostStretch ? 1e6f - texture.Size : Math.Abs(texture.Size - size);

    private bool HasSettled(float size, int frame)
    {
        candidates ??= [];
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            (float candidate, int since, int last) = candidates[i];
            if (last < frame - 1)
            {
                candidates.RemoveAt(i);
            }
            else if (candidate == size)
            {
                candidates[i] = (size, since, frame);
                return frame - since >= FramesToSettle;
            }
        }

        candidates.Add((size, frame, frame));
        return false;
    }

    private Texture? Add(float size)
    {
        using SKImage? pixels = artwork.Rasterise(size);
        if (pixels?.ToTextureImage(context) is not { } image)
            return null;

        if (textures.Count >= MostTextures && textures.MinBy(texture => texture.LastFrame) is { } oldest && oldest.LastFrame < LastFrame - 1)
        {
            textures.Remove(oldest);
            textureBytes -= oldest.Bytes;
            oldest.Image.Dispose();
        }

        textures.Add(new Texture(image, size));
        textureBytes += textures[^1].Bytes;
        return textures[^1];
    }

    internal sealed class Texture(SKImage image, float size)
    {
        public SKImage Image { get; } = image;
        public float Size { get; } = size;
        public Vector2 Pixels { get; } = new(image.Width, image.Height);
        public int Bytes => (int)(Pixels.X * Pixels.Y) * 4;
        public int LastFrame { get; set; }
    }
}
