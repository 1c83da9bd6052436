/*
 * Projects a figure's vertices and fills its triangles into a depth grid, all within the
 * constructor; afterwards the results are only read. The arrays are rented and can be longer than
 * needed, so readers must go by Side and the vertex count. Dispose hands them back, and nothing
 * may read them after that.
 */
using System.Buffers;

namespace Pebblemarch.Scenes;

/// <summary>A square grid of samples that know the nearest triangle of a figure and its depth.</summary>
internal sealed class DepthRaster : IDisposable
{
    /// <summary>
    /// Must lie far beyond any real depth: PortraitOutline takes a jump of more than half of it for
    /// the figure's rim.
    /// </summary>
    public const float Empty = 1000;

    /// <param name="projection">To samples, rows from the top, with depth left in the figure's units.</param>
    public DepthRaster(PosedMesh figure, Matrix4x4 projection, int side)
    {
        Side = side;
        Depths = ArrayPool<float>.Shared.Rent(side * side);
        Triangles = ArrayPool<int>.Shared.Rent(side * side);
        Points = ArrayPool<Vector3>.Shared.Rent(figure.Vertices.Length);
        // Rented arrays keep old contents, so without this fill stale depths would hide triangles.
        Depths.AsSpan(0, side * side).Fill(Empty);
        for (int i = 0; i < figure.Vertices.Length; i++) Points[i] = Vector3.Transform(figure.Vertices[i].Position, projection);

        int[] indices = figure.Indices;
        for (int i = 0; i < indices.Length; i += 3) Draw(i, Points[indices[i]], Points[indices[i + 1]], Points[indices[i + 2]]);
    }

    public int Side { get; }
    public float[] Depths { get; }

    /// <summary>The first index of each sample's triangle; meaningless where the depth is <see cref="Empty"/>.</summary>
    public int[] Triangles { get; }

    /// <summary>The figure's vertices, projected.</summary>
    public Vector3[] Points { get; }

    public void Dispose()
    {
        ArrayPool<float>.Shared.Return(Depths);
        ArrayPool<int>.Shared.Return(Triangles);
        ArrayPool<Vector3>.Shared.Return(Points);
    }

    /// <summary>
    /// Draw only asks for rows that the edge spans, so the two heights differ and the division
    /// holds.
    /// </summary>
    private static float Crossing(Vector3 from, Vector3 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    private void Draw(int triangle, Vector3 a, Vector3 b, Vector3 c)
    {
        // Taken before the corners are sorted, since each swap would flip the sign that tells
        // front from back.
        Vector3 plane = Vector3.Cross(b - a, c - a);
        // Drops triangles that face away or stand edge-on, which also keeps the divisions below
        // from a zero.
        if (plane.Z <= 1e-6f) return;
        (float perColumn, float perRow) = (-plane.X / plane.Z, -plane.Y / plane.Z);
        if (b.Y < a.Y) (a, b) = (b, a);
        if (c.Y < b.Y) (b, c) = (c, b);
        if (b.Y < a.Y) (a, b) = (b, a);

        for (int y = First(a.Y), bottom = First(c.Y); y < bottom; y++)
        {
            (float one, float other) = (Crossing(a, c, y), y < b.Y ? Crossing(a, b, y) : Crossing(b, c, y));
            (int left, int right) = one < other ? (First(one), First(other)) : (First(other), First(one));
            float depth = a.Z + (left - a.X) * perColumn + (y - a.Y) * perRow;
            for (int sample = y * Side + left; sample < y * Side + right; sample++, depth += perColumn)
            {
                if (depth < Depths[sample]) (Depths[sample], Triangles[sample]) = (depth, triangle);
            }
        }
    }

    /// <summary>
    /// Used for both start and end, with the end left out: edges at 2.3 and 5 cover samples 3 and
    /// 4. Neighbours therefore share no sample along a common edge.
    /// </summary>
    private int First(float edge) => Math.Clamp((int)MathF.Ceiling(edge), 0, Side);
}
