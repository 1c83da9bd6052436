/*
 * Turns a few knots into the skin of a tube, as fine as the builder's tolerance asks. AddTo drives
 * the work: Steps finds how many pieces the curve needs, Rings samples Point at those places and
 * fixes radius, direction and colour there, Cap rounds off the ends, and the sheet joins the rings
 * in order from root to tip. Colours, Limb and Glow are read only while the mesh is built, so they
 * must be set before AddTo runs.
 */
namespace Pebblemarch.Scenes;

/// <summary>A round-ended tube along a smooth curve through knots whose W is the radius. Two knots make a capsule or a cone.</summary>
public sealed class Tube : MeshShape
{
    /// <summary>
    /// At least two are needed, as Point works on the span between a knot and the next. The array
    /// is kept, not copied.
    /// </summary>
    private readonly Vector4[] knots;
    private uint[] bands;

    public Tube(Vector4[] knots, uint color) : base(color)
    {
        this.knots = knots;
        bands = [color];
        Root = knots[0].AsVector3();
    }

    /// <summary>The root lies inside another shape and needs no cap.</summary>
    internal bool IsRootBuried { get; set; }

    /// <summary>
    /// Looks at all knots, so a tube that starts on the middle plane but leans aside counts as off
    /// centre.
    /// </summary>
    protected override bool IsOffCentre => knots.Any(knot => MathF.Abs(knot.X) > .001f);

    /// <summary>
    /// Grows with length only up to 1.8 times the thickest radius. With radius 1, a length of 2
    /// gives the root of 2, about 1.41, while a length of 10 would give 2.45 and is held at 1.8.
    /// </summary>
    protected override float Size => MathF.Min(1.8f * Thickest, MathF.Sqrt(Thickest * (Thickest + Length / 2)));

    private float Thickest => knots.Max(knot => knot.W);

    private float Length => knots.Zip(knots.Skip(1), (from, to) => (to - from).AsVector3().Length()).Sum();

    /// <summary>Paints equal stretches of the curve, from root to tip.</summary>
    public Tube Banded(params uint[] colors)
    {
        // Replaces the constructor's colour. At least one colour is needed, or Rings would return
        // no ring for AddTo to start from. Stretches are equal in the curve's parameter, where
        // each span between knots counts the same however long it is.
        bands = colors;
        return this;
    }

    internal override void AddTo(MeshBuilder builder)
    {
        int columns = Math.Max(4, builder.Segments(Thickest));
        List<Ring> rings = Rings(builder);
        // Cap lists its rings from the end outwards, so the root's are reversed to put the pole
        // first.
        if (!IsRootBuried) rings.InsertRange(0, Cap(rings[0], -1, builder).Reverse());

        // A tip too fine to see is closed with a point.
        bool pointed = rings[^1].Radius < MathF.Min(builder.Tolerance, Thickest / 3);
        // Radius 0 draws the whole last ring into its centre. The limit of a third of the thickest
        // radius keeps an evenly thin tube from being pointed on a coarse mesh.
        if (pointed) rings[^1] = rings[^1] with { Radius = 0 };
        else rings.AddRange(Cap(rings[^1], 1, builder));
        builder.Sheet(rings.Count - 1, columns, (row, column) =>
        {
            Ring ring = rings[row];
            (float y, float x) = MathF.SinCos(MathF.Tau * column / columns);
            Vector3 outward = ring.Side * x + Vector3.Cross(ring.Ahead, ring.Side) * y;
            // The normal also places the vertex, so a leaning ring shifts along the curve as well
            // as shrinking; at a lean of 90 degrees it is a single point, the pole.
            Vector3 normal = outward * MathF.Cos(ring.Lean) + ring.Ahead * MathF.Sin(ring.Lean);
            return new Vertex(ring.Centre + normal * ring.Radius, normal, ring.Color, (int)Limb, Glow);
        });
    }

    /// <summary>The rings that close an end: the last one's sphere, continued to its pole.</summary>
    private static IEnumerable<Ring> Cap(Ring end, int sign, MeshBuilder builder)
    {
        float pole = sign * MathF.PI / 2;
        // Steps count from 1 because the end ring itself is already in the list. From a lean of 0,
        // three steps give 30, 60 and 90 degrees.
        int steps = Math.Max(1, builder.Segments(end.Radius, MathF.Abs(pole - end.Lean)));
        return Enumerable.Range(1, steps).Select(step => end with { Lean = float.Lerp(end.Lean, pole, (float)step / steps) });
    }

    private List<Ring> Rings(MeshBuilder builder)
    {
        int steps = Steps(builder.Tolerance);
        List<Ring> rings = [];
        for (int band = 0, next; band < bands.Length; band = next)
        {
            // Neighbouring bands of one colour are joined into a run. Each run has its own first
            // and last ring, so two rings of different colours meet at a border and keep it sharp.
            // With bands a, a, b and 4 steps, the runs get 3 and 2 rows.
            for (next = band + 1; next < bands.Length && bands[next] == bands[band];) next++;
            int rows = (int)MathF.Ceiling((float)steps * (next - band) / bands.Length);
            for (int row = 0; row <= rows; row++)
            {
                float t = float.Lerp(band, next, (float)row / rows) / bands.Length;
                Vector4 slope = Point(MathF.Min(1, t + .005f)) - Point(MathF.Max(0, t - .005f));
                Vector3 ahead = Vector3.Normalize(slope.AsVector3());
                // Each side is the previous one made square to the new direction, which keeps the
                // columns from twisting round the tube.
                Vector3 side = rings.Count == 0 ? Across(ahead) : rings[^1].Side;
                side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
                // The sine of the lean is the radius lost per unit of length: shrinking by .5 over
                // a length of 1 leans the normal 30 degrees towards the tip.
                float lean = MathF.Asin(Math.Clamp(-slope.W / slope.AsVector3().Length(), -.9f, .9f));
                Color color = Color.Lerp(Color.Hex(bands[band]), Color.Hex(TipPaint ?? bands[band]), t);
                rings.Add(new Ring(Point(t).AsVector3(), MathF.Max(.002f, Point(t).W), ahead, side, lean, color));
            }
        }

        return rings;
    }

    /// <summary>The fewest equal steps whose chords stay near the curve.</summary>
    private int Steps(float tolerance)
    {
        // With four or more knots an S-shaped curve can cross the middle of its single chord and
        // look straight, so the search starts at 2. From 6 on the count grows by more than one at
        // a time: 6, 8, 10, 12, 15.
        for (int steps = knots.Length > 3 ? 2 : 1; ; steps += 1 + steps / 6)
        {
            float worst = 0;
            for (int step = 0; step < steps; step++)
            {
                Vector4 middle = (Point((float)step / steps) + Point((step + 1f) / steps)) / 2;
                // The distance includes W, so a change in radius asks for more steps just as a
                // bend does.
                worst = MathF.Max(worst, Vector4.Distance(middle, Point((step + .5f) / steps)));
            }

            if (worst <= tolerance) return steps;
        }
    }

    private Vector4 Point(float t)
    {
        float along = t * (knots.Length - 1);
        // At t = 1 this stays on the last span with u = 1, which yields the last knot.
        int span = Math.Min((int)along, knots.Length - 2);
        (Vector4 from, Vector4 to, float u) = (knots[span], knots[span + 1], along - span);
        // An inner knot's tangent is half the way between its neighbours, shared by both spans so
        // they join smoothly; an end uses the straight span. With two knots both tangents are to -
        // from and the curve becomes a straight line.
        Vector4 leaving = span > 0 ? (to - knots[span - 1]) / 2 : to - from;
        Vector4 arriving = span + 2 < knots.Length ? (knots[span + 2] - from) / 2 : to - from;
        return Vector4.Lerp(from, to, u * u * (3 - 2 * u)) + (leaving * (1 - u) - arriving * u) * u * (1 - u);
    }

    /// <summary>Where a sphere on the curve touches the tube; <paramref name="Lean"/> is that circle's latitude.</summary>
    private readonly record struct Ring(Vector3 Centre, float Radius, Vector3 Ahead, Vector3 Side, float Lean, Color Color);
}
