/*
 * Finds depth jumps between neighbouring samples and stamps a soft dot at each, so the dots run
 * together into lines. The constructor does all the work and keeps no hold on the raster. Outer
 * and Inner are rented, may be longer than side * side, and must not be read after Dispose.
 */
using System.Buffers;

namespace Pebblemarch.Scenes;

/// <summary>How much of each pixel lies under the thick line round a figure, and under thin ones where it overlaps itself.</summary>
internal sealed class PortraitOutline : IDisposable
{
    private readonly int side;

    public PortraitOutline(DepthRaster raster, int side, float width)
    {
        this.side = side;
        (Outer, Inner) = (Blank(), Blank());
        float pixels = (float)side / raster.Side;
        float[] depths = raster.Depths;
        for (int y = 0; y < raster.Side - 1; y++)
        {
            for (int x = 0, sample = y * raster.Side; x < raster.Side - 1; x++, sample++)
            {
                float depth = depths[sample];
                float step = MathF.Max(MathF.Abs(depth - depths[sample + 1]), MathF.Abs(depth - depths[sample + raster.Side]));
                if (step < .09f) continue;
                // Moves to the corner between the samples, in pixels whose centres are whole
                // numbers: with three samples a pixel, x = 2 gives .5.
                Vector2 at = new Vector2(x + 1, y + 1) * pixels - new Vector2(.5f);
                // Only a jump to or from Empty is this large. Inner lines fade in with the step
                // and reach full strength near .23.
                if (step > DepthRaster.Empty / 2) Stamp(Outer, at, width, 1);
                else Stamp(Inner, at, width * .2f, MathF.Min(1, (step - .09f) * 7));
            }
        }
    }

    public float[] Outer { get; }
    public float[] Inner { get; }

    public void Dispose()
    {
        ArrayPool<float>.Shared.Return(Outer);
        ArrayPool<float>.Shared.Return(Inner);
    }

    private float[] Blank()
    {
        float[] cover = ArrayPool<float>.Shared.Rent(side * side);
        Array.Clear(cover, 0, side * side);
        return cover;
    }

    private void Stamp(float[] cover, Vector2 at, float radius, float strength)
    {
        (int left, int right) = (Math.Max(0, (int)(at.X - radius)), Math.Min(side - 1, (int)(at.X + radius + 1)));
        for (int y = Math.Max(0, (int)(at.Y - radius)); y <= Math.Min(side - 1, (int)(at.Y + radius + 1)); y++)
        {
            for (int x = left; x <= right; x++)
            {
                ref float pixel = ref cover[y * side + x];
                if (pixel >= strength) continue;
                // Cover falls from 1 to 0 across one pixel around the radius. Taking the maximum
                // keeps overlapping dots from adding up.
                pixel = MathF.Max(pixel, strength * MathF.Min(1, radius + .5f - Vector2.Distance(at, new Vector2(x, y))));
            }
        }
    }
}
