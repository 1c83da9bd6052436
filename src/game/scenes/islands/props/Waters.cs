/*
 * Draws still and running water, spray and a rainbow. Pond and Stream lay a fixed surface and then
 * call Streaks for the glints that move over it. Moving parts go on a second builder from Moving,
 * where Bone selects which moving copy the next shapes belong to. The glints are raised a little
 * off the surface so that the two do not coincide.
 */
namespace Pebblemarch.Scenes;

/// <summary>Ponds, streams and falls, of water or of lava. They lie just above the flat ground.</summary>
internal static class Waters
{
    /// <summary>A pond of radius 1, its bank included.</summary>
    public static Prop Pond(Color bank, Color water, bool ripples = true) => f =>
    {
        var shape = new Coast(0.9f, 0.98f, 1, 0.93f, 0.86f, 0.97f, 1, 0.88f);
        // The bank climbs from 0 to the crest at 0.04 and drops to the water at 0.02. The rings
        // all have 18 points, so the bands between them pair up point by point.
        Vector3[] crest = shape.Ring(18, -0.08f, 0.04f), edge = shape.Ring(18, -0.16f, 0.02f), deep = shape.Ring(18, -0.34f, 0.02f);
        f.Band(shape.Ring(18, 0.02f, 0), crest, bank);
        f.Band(crest, edge, bank);
        using (f.Glowing(0.2f))
        {
            f.Band(edge, deep, water.Lighter(0.25f), 0.01f);
            f.Stitch(deep, [new Vector3(0, 0.02f, 0)], _ => water);
        }

        if (!ripples)
            return;
        using Facets.Scope surface = f.At(new(-0.3f, 0.028f, 0));
        // The scope starts at x = -0.3, so a travel of 0.6 carries the glints evenly across the
        // centre.
        Streaks(f, water, new Vector3(0.6f, 0, 0), new Vector3(0, 0, 0.42f), new Vector3(0.16f, 0, 0), new Vector3(0, 0, 0.028f), 6);
    };

    /// <summary>A stream through the points, with glints running down each reach. It falls wherever the points do.</summary>
    public static void Stream(Facets f, Color color, float width, params ReadOnlySpan<Vector3> course)
    {
        // The course needs at least two points, as the first reach sets the starting edge.
        Vector3 lastSide = Side(course[0], course[1]) * width / 2;
        for (int i = 1; i < course.Length; i++)
        {
            // The edge at a bend is square to the line from the previous point to the next one,
            // and the next reach starts from it through lastSide, so no gap opens. The last point
            // has no successor and uses its own reach.
            Vector3 from = course[i - 1], to = course[i], side = Side(from, course[Math.Min(i + 1, course.Length - 1)]) * width / 2;
            Color edge = color.Lighter(0.25f);
            f.Blend([edge, edge, color], from - lastSide, to - side, to, from);
            f.Blend([color, color, edge], from, to, to + side, from + lastSide);
            lastSide = side;

            Vector3 along = Vector3.Normalize(to - from);
            using Facets.Scope _ = f.At(from + Vector3.Cross(along, Vector3.Normalize(side)) * 0.012f);
            // A period that grows with length keeps the speed even between reaches: 2 units take 5
            // when gentle, but 1.6 on a steep fall.
            float period = Vector3.Distance(from, to) * (along.Y < -0.7f ? 0.8f : 2.5f);
            Streaks(f, color, to - from, side * 0.65f, along * 0.15f, side * 0.14f, period);
        }
    }

    /// <summary>The white water at the foot of a fall.</summary>
    public static void Spray(Facets f)
    {
        Facets spray = f.Moving(SceneryMotions.Flow(5, new Vector3(0, 0.22f, -0.1f), new Vector3(0.42f, 0, 0), 1.1f), bones: 5);
        using Facets.Scope _ = spray.Glowing(0.4f);
        // The loop's 5 has to match the counts given to Flow and Moving.
        for (spray.Bone = 0; spray.Bone < 5; spray.Bone++)
            spray.Ball(default, 0.2f, Color.White, 5);
    }

    public static void Rainbow(Facets f)
    {
        Facets bow = f.Moving(SceneryMotions.Sway(0.02f, 9));
        using Facets.Scope _ = bow.Glowing(0.6f);
        Color[] bands = [Paints.Red, Paints.Orange, Paints.Yellow, Paints.Lime, Paints.Blue, Paints.Violet];
        const int steps = 14;
        for (int band = 0; band < bands.Length; band++)
        {
            for (int step = 0; step < steps; step++)
            {
                // The sine fades the bow at its feet: alpha is about 0.09 in the first step and
                // 0.8 near the top.
                Color color = bands[band].WithAlpha(0.8f * MathF.Sin((step + 0.5f) / steps * MathF.PI));
                bow.Sheet(color, Arc(step, band), Arc(step + 1, band), Arc(step + 1, band + 1), Arc(step, band + 1));
            }
        }

        // Half a circle of radius 1; each band lies 0.035 further in, and neighbours share an
        // edge.
        static Vector3 Arc(int step, int band) =>
            new Vector3(MathF.Cos(step * MathF.PI / steps), MathF.Sin(step * MathF.PI / steps), 0) * (1 - band * 0.035f);
    }

    /// <summary>
    /// The result is level and square to the way: heading along +Z gives +X. The points must differ
    /// horizontally, since a vertical line gives a zero vector that normalises to NaN.
    /// </summary>
    private static Vector3 Side(Vector3 from, Vector3 to) => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from));

    private static void Streaks(Facets f, Color water, Vector3 travel, Vector3 spread, Vector3 length, Vector3 width, float period)
    {
        const int count = 5;
        Facets streaks = f.Moving(SceneryMotions.Flow(count, travel, spread, period), count);
        using Facets.Scope _ = streaks.Glowing(MathF.Max(f.Glow, 0.4f));
        Color color = water == Paints.Lava ? Paints.Yellow : water.Lighter(0.8f);
        // Each glint is a diamond drawn at the origin; its bone alone carries it along.
        for (streaks.Bone = 0; streaks.Bone < count; streaks.Bone++)
            streaks.Sheet(color, -length, -width, length, width);
    }
}
