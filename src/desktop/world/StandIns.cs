/*
 * Builds two small meshes in code, once each, and shares them: WorldGeometry scales the ball for
 * the shadows of small figures and places the star for each particle.
 */
namespace Pebblemarch.Desktop;

/// <summary>The renderer's own small meshes.</summary>
internal static class StandIns
{
    /// <summary>A ball of radius 1 that casts the shadow of something too small on screen to show its shape.</summary>
    public static Mesh Ball { get; } = BuildBall();

    /// <summary>A glowing four-pointed star of radius 1 in a faint halo, facing -z.</summary>
    public static Mesh Spark { get; } = BuildSpark();

    private static Mesh BuildBall()
    {
        const int sides = 8;
        List<Vector3> points = [Vector3.UnitY, -Vector3.UnitY];
        List<int> indices = [];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / sides);
            // Each side adds an upper and a lower point, about 1 from the centre: the root of 0.81
            // + 0.2025 is 1.006.
            points.AddRange([new Vector3(sin * 0.9f, 0.45f, cos * 0.9f), new Vector3(sin * 0.9f, -0.45f, cos * 0.9f)]);
            // Points 0 and 1 are the poles, so side i has its upper point at 2 + 2i and its lower
            // one just after. The last side, 7, has 16 and wraps round to 2.
            int high = 2 + i * 2, nextHigh = 2 + (i + 1) % sides * 2;
            indices.AddRange([0, high, nextHigh, high, high + 1, nextHigh, nextHigh, high + 1, nextHigh + 1, 1, nextHigh + 1, high + 1]);
        }

        return new Mesh([.. points.Select(point => new Vertex(point, point, Color.White))], [.. indices]);
    }

    private static Mesh BuildSpark()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Fan(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0), 1.2f, 1.2f);
        Fan(Color.White, Color.White, 1, 0.4f);
        return new Mesh([.. vertices], [.. indices]);

        void Fan(Color middle, Color rim, float tips, float notches)
        {
            // Both fans share one vertex list, so indices count from where this fan begins.
            int first = vertices.Count;
            vertices.Add(new Vertex(default, -Vector3.UnitZ, middle, Glow: 1));
            for (int i = 0; i < 8; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 8);
                // Even steps are tips and odd ones notches: 1 and 0.4 make four points, while
                // equal lengths make the round halo.
                vertices.Add(new Vertex(new Vector3(sin, cos, 0) * (i % 2 == 0 ? tips : notches), -Vector3.UnitZ, rim, Glow: 1));
                indices.AddRange([first, first + 1 + i, first + 1 + (i + 1) % 8]);
            }
        }
    }
}
