/*
 * Lays a patch over an ovoid as a thin sheet of its own. Direction turns a point of the unit disc
 * into a direction on the host's sphere, the host turns that into a surface point, and AddTo
 * raises it by Lift so that it clears what lies below. LayOver must run before the mesh is built,
 * because Lift depends on the patches it records. Covers undoes Direction to test for overlap.
 */
namespace Pebblemarch.Scenes;

/// <summary>A crisp patch of colour that hugs an ovoid: a belly, a stripe, an eye. Later ones lie on top of earlier ones.</summary>
public sealed class Marking : MeshShape
{
    private readonly Ovoid host;
    private readonly Vector3 centre;
    private readonly Vector3 up;
    private readonly Vector3 side;
    private readonly float width;
    private readonly float height;
    private readonly float shift;
    private Marking[] beneath = [];
    private float pear;

    /// <summary>Angles are radians of the host's unshaped sphere; <paramref name="shift"/> slides the patch sideways.</summary>
    internal Marking(Ovoid host, Vector3 centre, Vector3 up, float width, float height, float shift, uint color) : base(color)
    {
        (this.host, this.centre, this.up, this.width, this.height, this.shift) = (host, centre, up, width, height, shift);
        // Up and centre should be unit vectors at right angles, or Direction no longer yields unit
        // vectors.
        side = Vector3.Cross(up, centre);
        Root = host.Centre + host.Offset(centre);
    }

    /// <summary>
    /// A patch on a mirrored host needs its own twin even if it sits at the host's middle.
    /// </summary>
    protected override bool IsOffCentre => host.HasTwin || MathF.Abs(centre.X) > .001f;

    protected override float Size => MathF.Sqrt(Span(0, 1) * Span(1, 0));

    /// <summary>Narrower at the top, up to 1 for a drop; narrower at the bottom if negative.</summary>
    public Marking Pear(double amount)
    {
        pear = (float)amount;
        return this;
    }

    /// <summary>
    /// Tested both ways, as a small patch inside a large one can slip between the large one's
    /// sample points. Pass only earlier patches: a cycle would make Lift recurse without end.
    /// </summary>
    internal void LayOver(IEnumerable<Marking> earlier) => beneath = [.. earlier.Where(other => Touches(other) || other.Touches(this))];

    internal override void AddTo(MeshBuilder builder)
    {
        // Without its host the patch would float in the air, so it is dropped along with it.
        if (!host.ShowsAt(builder.Tolerance)) return;
        (int rows, int columns) = Grid(builder);
        (float swell, float lift) = (host.Swell(builder), Lift(builder));
        Color color = Color.Hex(Paint);
        // Rows run from the top (y = 1) to the bottom (y = -1), and columns span the disc's width
        // at that height, so the corners of the first and last rows coincide.
        builder.Sheet(rows, columns, (row, column) =>
        {
            (float reach, float y) = MathF.SinCos(MathF.PI * row / rows);
            (Vector3 offset, Vector3 normal) = host.Surface(Direction((2f * column / columns - 1) * reach * (1 - pear * y), y));
            return new Vertex(host.Centre + offset * swell + normal * lift, normal, color, (int)Limb, Glow);
        });
    }

    private Vector3 Direction(float x, float y)
    {
        (float aside, float level) = MathF.SinCos(shift + x * width);
        (float along, float ahead) = MathF.SinCos(y * height);
        return (centre * ahead + up * along) * level + side * aside;
    }

    /// <summary>
    /// Measures to half-way and doubles it, which gives roughly the patch's radius along that axis.
    /// </summary>
    private float Span(float x, float y) => 2 * Vector3.Distance(host.Offset(Direction(x / 2, y / 2)), host.Offset(Direction(0, 0)));

    private (int Rows, int Columns) Grid(MeshBuilder builder)
    {
        int outline = builder.Segments(MathF.Max(Span(0, 1), Span(1, 0)) * 2, MathF.PI);
        // Rows must serve both the rounded outline and the bend of the host, so the larger count
        // wins.
        int rows = Math.Max(outline, builder.Segments(host.LongestRadius, MathF.PI * height));
        return (Math.Max(3, rows), Math.Max(1, builder.Segments(host.LongestRadius, 2.4f * width)));
    }

    /// <summary>Far enough out that the middle of each flat face still clears the host and the markings beneath.</summary>
    private float Lift(MeshBuilder builder)
    {
        (int rows, int columns) = Grid(builder);
        var cell = new Vector2(MathF.PI * height / rows, 2 * width * (1 + MathF.Abs(pear) / 2) / columns);
        float floor = 0;
        foreach (Marking other in beneath)
        {
            if (other.ShowsAt(builder.Tolerance)) floor = MathF.Max(floor, other.Lift(builder));
        }

        // A flat piece spanning an angle d on radius R dips R * d² / 8 below the arc. With R = .5
        // and a cell of .2 by .3, that is .5 * .13 / 8, about .008, on top of the highest patch
        // beneath.
        return floor + host.LongestRadius * cell.LengthSquared() / 8 * (builder.Tolerance > .02f ? .6f : 1) + .001f;
    }

    private bool Touches(Marking other)
    {
        // Samples twelve points of the outline, then the middle. The flipped x also finds overlap
        // with the other patch's mirror image.
        for (int step = 0; step <= 12; step++)
        {
            (float x, float y) = step == 12 ? (0, 0) : MathF.SinCos(MathF.Tau * step / 12);
            Vector3 direction = Direction(x, y);
            if (other.Covers(direction) || other.Covers(direction with { X = -direction.X })) return true;
        }

        return false;
    }

    private bool Covers(Vector3 direction)
    {
        // Rounding can push the dot product past 1, where Asin gives NaN, hence the clamp.
        float x = (MathF.Asin(Math.Clamp(Vector3.Dot(direction, side), -1, 1)) - shift) / width;
        float y = MathF.Atan2(Vector3.Dot(direction, up), Vector3.Dot(direction, centre)) / height;
        // A limit of 1.15 instead of 1 widens the ellipse by about 7%, so near misses count as
        // touching. The pear shape is not considered.
        return x * x + y * y < 1.15f;
    }
}
