/*
 * Turns a PosedMesh into bytes in one pass over the pixels. Paint fits the box to the square, then
 * builds the depth raster, the outline from that raster, and the light with its own shadow map.
 * For each pixel Average blends the samples that Shade has coloured, and Paint adds creases and
 * ink. The three helpers give their rented arrays back on return, while the pixel array is new and
 * belongs to the caller.
 */
namespace Pebblemarch.Scenes;

/// <summary>Draws a posed figure as a lit, outlined, anti-aliased picture.</summary>
internal static class PortraitPainter
{
    private const float OutlineShare = .019f;

    private static readonly Vector3 Ink = new Vector3(0x5A, 0x3C, 0x28) / 255;
    private static readonly Vector3 Crease = new(.66f, .56f, .54f);

    /// <summary>Fits the box from <paramref name="min"/> to <paramref name="max"/> to the bottom middle of the square.</summary>
    /// <returns>Premultiplied RGBA rows from the top.</returns>
    public static byte[] Paint(PosedMesh figure, Vector2 min, Vector2 max, int side)
    {
        // Samples along each edge of a pixel: a side of 200 gives a grid of 600, and 201 gives
        // 402.
        int grain = side <= 200 ? 3 : 2;
        // Leaves room for the outline, which reaches beyond the figure: 4.54 pixels at a side of
        // 160.
        float margin = side * OutlineShare + 1.5f;
        float scale = MathF.Max(1, side - 2 * margin) * grain / MathF.Max(max.X - min.X, max.Y - min.Y);
        // Puts the box's bottom middle at the origin, then flips y because rows count downwards.
        // Depth keeps its scale, so the outline's thresholds mean the same at every size. The half
        // samples put sample centres on whole numbers.
        Matrix4x4 projection = Matrix4x4.CreateTranslation(-(min.X + max.X) / 2, -min.Y, 0) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(side * grain / 2f - .5f, (side - margin) * grain - .5f, 0);
        using var raster = new DepthRaster(figure, projection, side * grain);
        using var outline = new PortraitOutline(raster, side, side * OutlineShare);
        using var light = new PortraitLight(figure);

        byte[] pixels = new byte[side * side * 4];
        for (int pixel = 0; pixel < side * side; pixel++)
        {
            Vector4 fur = Average(figure, raster, light, pixel % side * grain, pixel / side * grain, grain);
            fur *= new Vector4(Vector3.Lerp(Vector3.One, Crease, outline.Inner[pixel]), 1);
            // Ink shows only through what the fur leaves uncovered, so alpha stays within 1.
            // Adding .5 makes the cast round to the nearest byte.
            Vector4 color = (fur + new Vector4(Ink, 1) * outline.Outer[pixel] * (1 - fur.W)) * 255 + new Vector4(.5f);
            for (int channel = 0; channel < 4; channel++) pixels[pixel * 4 + channel] = (byte)color[channel];
        }

        return pixels;
    }

    /// <summary>The mean of a pixel's samples. Samples that follow one another on a triangle share its shading.</summary>
    private static Vector4 Average(PosedMesh figure, DepthRaster raster, PortraitLight light, int left, int top, int grain)
    {
        (Vector4 sum, Vector4 color, int shaded) = (default, default, -1);
        for (int y = top; y < top + grain; y++)
        {
            for (int x = left, sample = y * raster.Side + left; x < left + grain; x++, sample++)
            {
                if (raster.Depths[sample] == DepthRaster.Empty) continue;
                // No triangle starts at index -1, so the first covered sample is always shaded.
                if (raster.Triangles[sample] != shaded)
                {
                    shaded = raster.Triangles[sample];
                    color = new Vector4(Shade(figure, raster.Points, light, shaded, new Vector2(x, y)), 1);
                }

                sum += color;
            }
        }

        // Empty samples count in the divisor, so six covered out of nine give an alpha of .67 with
        // the colour already multiplied by it.
        return sum / (grain * grain);
    }

    private static Vector3 Shade(PosedMesh figure, Vector3[] points, PortraitLight light, int triangle, Vector2 at)
    {
        (int i, int j, int k) = (figure.Indices[triangle], figure.Indices[triangle + 1], figure.Indices[triangle + 2]);
        (Vector2 toA, Vector2 toB, Vector2 toC) = (points[i].AsVector2() - at, points[j].AsVector2() - at, points[k].AsVector2() - at);
        // Each corner's weight is the area of the triangle opposite it. The floor keeps rounding
        // at an edge from giving a negative weight or a zero sum.
        Vector3 share = Vector3.Max(new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)), new(1e-6f));
        share /= Vector3.Sum(share);
        ref readonly Vertex a = ref figure.Vertices[i], b = ref figure.Vertices[j], c = ref figure.Vertices[k];
        return light.Light(
            Rgb(a.Color) * share.X + Rgb(b.Color) * share.Y + Rgb(c.Color) * share.Z,
            a.Position * share.X + b.Position * share.Y + c.Position * share.Z,
            Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z),
            a.Glow);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
