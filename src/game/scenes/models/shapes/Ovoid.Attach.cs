namespace Pebblemarch.Scenes;

// What can be put on an ovoid. Points are measured from its centre; yaw and pitch name a place on its surface, in degrees,
// with (0, 0) at the front, (90, 0) on the right and (0, 90) on top. With no colour given, the new shape takes the ovoid's.
public sealed partial class Ovoid
{
    private readonly List<Marking> markings = [];

    public Vector3 At(double yaw, double pitch) => Offset(Towards(yaw, pitch));

    public Ovoid Ball(Xyz at, Xyz radii, uint? color = null) => Attach(new Ovoid(figure, Centre + at.Value, radii, color ?? Paint));

    /// <summary>A ball sunk halfway into the surface, its front facing out.</summary>
    public Ovoid Bump(double yaw, double pitch, Xyz radii, uint? color = null)
    {
        (Vector3 offset, Vector3 normal) = Surface(Towards(yaw, pitch));
        double lean = -float.RadiansToDegrees(MathF.Asin(Math.Clamp(normal.Y, -1, 1)));
        return Ball(offset, radii, color).Turned(lean, float.RadiansToDegrees(MathF.Atan2(normal.X, normal.Z)));
    }

    /// <summary>A flattened ovoid whose top is at <paramref name="tip"/> and whose front looks along <paramref name="facing"/>.</summary>
    public Ovoid Leaf(Xyz root, Xyz tip, double width, double thickness, uint? color = null, Xyz? facing = null)
    {
        Vector3 half = (tip.Value - root.Value) / 2;
        Vector3 up = Vector3.Normalize(half);
        Vector3 side = Vector3.Normalize(Vector3.Cross(up, facing?.Value ?? Vector3.UnitZ));
        Ovoid leaf = Ball(root.Value + half, (width, half.Length(), thickness), color);
        leaf.Root = Centre + root.Value;
        leaf.rotation = Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(side.AsVector4(), up.AsVector4(), Vector3.Cross(side, up).AsVector4(), Vector4.UnitW));
        return leaf;
    }

    public Tube Tube(uint color, params (double X, double Y, double Z, double Radius)[] knots) =>
        Tube(color, knots.Select(knot => new Vector4((float)knot.X, (float)knot.Y, (float)knot.Z, (float)knot.Radius)));

    /// <summary>A cone standing on the surface, its tip pushed aside by <paramref name="sweep"/>.</summary>
    public Tube Spike(double yaw, double pitch, double length, double radius, uint color, Xyz sweep = default)
    {
        (Vector3 offset, Vector3 normal) = Surface(Towards(yaw, pitch));
        Vector3 tip = offset + normal * (float)length + sweep.Value;
        Vector3 root = offset - normal * (float)radius * .6f;
        Tube spike = Tube(color, [new Vector4(root, (float)radius), new Vector4(tip, (float)radius / 6)]);
        spike.IsRootBuried = length >= radius;
        return spike;
    }

    /// <summary>A thin line drawn on the surface: a mouth, a brow.</summary>
    public Tube Line(uint color, double radius, params (double Yaw, double Pitch)[] places) =>
        Tube(color, places.Select(place => new Vector4(At(place.Yaw, place.Pitch), (float)radius)));

    /// <summary>An oval of colour that reaches so many degrees to each side and upwards, rolled outwards at the top.</summary>
    public Marking Spot(double yaw, double pitch, double width, double height, uint color, double roll = 0)
    {
        Vector3 centre = Towards(yaw, pitch);
        Vector3 up = Vector3.Transform(Towards(yaw, pitch + 90), Quaternion.CreateFromAxisAngle(centre, -Radians(roll)));
        return Mark(new Marking(this, centre, up, Radians(width), Radians(height), 0, color));
    }

    /// <summary>A band over the back, <paramref name="forward"/> degrees before the middle, that reaches down both flanks.</summary>
    public Marking Stripe(double forward, double width, double reach, uint color) =>
        Mark(new Marking(this, Vector3.UnitY, -Vector3.UnitX, Radians(width), Radians(reach), Radians(forward), color));

    /// <summary>Colours the top, down to so many degrees.</summary>
    public Marking Cap(double reach, uint color) => Spot(0, 90, reach, reach, color);

    private Tube Tube(uint color, IEnumerable<Vector4> knots)
    {
        var tube = new Tube([.. knots.Select(knot => knot + Centre.AsVector4())], color);
        figure.Add(tube);
        return Attach(tube);
    }

    private Marking Mark(Marking marking)
    {
        marking.LayOver(markings);
        markings.Add(marking);
        figure.Add(marking);
        return Attach(marking);
    }

    private T Attach<T>(T shape) where T : MeshShape
    {
        (shape.Limb, shape.IsLone, shape.Glow) = (Limb, IsLone, Glow);
        return shape;
    }
}
