namespace Pebblemarch.Scenes;

/// <summary>An ellipsoid that can be tapered, squared off and turned: heads, bodies, ears, feathers.</summary>
public sealed partial class Ovoid : MeshShape
{
    private readonly List<MeshShape> figure;
    private Quaternion rotation = Quaternion.Identity;
    private float pear;
    private float snout;
    private float boxiness;

    /// <summary>Adds itself, and later all that is attached to it, to <paramref name="figure"/>.</summary>
    public Ovoid(List<MeshShape> figure, Xyz centre, Xyz radii, uint color) : base(color)
    {
        this.figure = figure;
        Root = Centre = centre;
        Radii = radii;
        figure.Add(this);
    }

    public Vector3 Centre { get; }
    public Vector3 Radii { get; }

    internal float LongestRadius => MathF.Max(Radii.X, MathF.Max(Radii.Y, Radii.Z));

    protected override bool IsOffCentre => MathF.Abs(Centre.X) > .001f;

    protected override float Size => MathF.Sqrt(Radii.X * Radii.Y * Radii.Z / MathF.Min(Radii.X, MathF.Min(Radii.Y, Radii.Z)));

    /// <summary>Narrower at the top, up to .9 for a point; narrower at the bottom if negative.</summary>
    public Ovoid Pear(double amount)
    {
        pear = (float)amount;
        return this;
    }

    /// <summary>Narrower at the front; narrower at the back if negative.</summary>
    public Ovoid Tapered(double amount)
    {
        snout = (float)amount;
        return this;
    }

    /// <summary>From 0, round, to 1, a cushion.</summary>
    public Ovoid Boxy(double amount)
    {
        boxiness = (float)amount;
        return this;
    }

    /// <summary>Degrees; a positive pitch lowers the front.</summary>
    public Ovoid Turned(double pitch = 0, double yaw = 0, double roll = 0)
    {
        rotation = Quaternion.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));
        return this;
    }

    internal override void AddTo(MeshBuilder builder)
    {
        (int rows, int columns) = Grid(builder);
        float swell = Swell(builder);
        (Color bottom, Color top) = (Color.Hex(Paint), Color.Hex(TipPaint ?? Paint));
        builder.Sheet(rows, columns, (row, column) =>
        {
            (float ring, float y) = MathF.SinCos(MathF.PI * row / rows);
            (float z, float x) = MathF.SinCos(MathF.Tau * column / columns);
            (Vector3 offset, Vector3 normal) = Surface(new Vector3(x * ring, y, z * ring));
            return new Vertex(Centre + offset * swell, normal, Color.Lerp(bottom, top, Math.Clamp(y * .75f + .4f, 0, 1)), (int)Limb, Glow);
        });
    }

    /// <summary>Flat faces cut inside the curve, so a coarse mesh is enlarged to keep its bulk.</summary>
    internal float Swell(MeshBuilder builder) => 2 / (1 + MathF.Cos(MathF.PI / Grid(builder).Columns));

    /// <summary>The point, from the centre, that a direction of the unshaped sphere has become.</summary>
    internal Vector3 Offset(Vector3 direction)
    {
        Vector3 squares = direction * direction;
        Vector3 point = direction * float.Lerp(1, 1 / MathF.Sqrt(squares.Length()), boxiness);
        (float waist, float girth) = (1 - pear * direction.Y, 1 - snout * direction.Z);
        return Vector3.Transform(point * Radii * new Vector3(waist * girth, girth, waist), rotation);
    }

    internal (Vector3 Offset, Vector3 Normal) Surface(Vector3 direction)
    {
        Vector3 offset = Offset(direction);
        Vector3 east = Across(direction) * .004f;
        Vector3 north = Vector3.Cross(direction, east);
        Vector3 alongEast = Offset(Vector3.Normalize(direction + east)) - offset;
        Vector3 alongNorth = Offset(Vector3.Normalize(direction + north)) - offset;
        return (offset, Vector3.Normalize(Vector3.Cross(alongEast * 1000, alongNorth * 1000)));
    }

    private (int Rows, int Columns) Grid(MeshBuilder builder) =>
        (Math.Max(2, builder.Segments(LongestRadius, MathF.PI)), 2 * Math.Max(2, builder.Segments(MathF.Max(Radii.X, Radii.Z), MathF.PI)));
}
