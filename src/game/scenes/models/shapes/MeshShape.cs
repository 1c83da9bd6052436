namespace Pebblemarch.Scenes;

/// <summary>A smooth piece of a figure. A shape that lies off the middle plane gets a mirrored twin, unless it is lone.</summary>
public abstract class MeshShape(uint color)
{
    /// <summary>0xRRGGBB.</summary>
    public uint Paint { get; } = color;

    public Limb Limb { get; internal set; }

    /// <summary>Where the shape is attached. A limb turns about the root of its first shape.</summary>
    public Vector3 Root { get; internal set; }

    internal uint? TipPaint { get; set; }
    internal bool IsLone { get; set; }
    internal float Glow { get; set; }

    /// <summary>Scales the size by which the shape is kept in, or dropped from, coarse meshes.</summary>
    internal float Importance { get; set; } = 1;

    internal bool HasTwin => !IsLone && IsOffCentre;

    protected abstract bool IsOffCentre { get; }

    /// <summary>Roughly the radius of a disc that is as easy to see.</summary>
    protected abstract float Size { get; }

    internal bool ShowsAt(float tolerance) => Size * Importance >= tolerance;

    internal abstract void AddTo(MeshBuilder builder);

    protected static Vector3 Across(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(MathF.Abs(direction.Y) < .9f ? Vector3.UnitY : Vector3.UnitZ, direction));

    protected static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    /// <summary>The direction turned from the front towards +x by the yaw, and up by the pitch, in degrees.</summary>
    protected static Vector3 Towards(double yaw, double pitch)
    {
        (float up, float level) = MathF.SinCos(Radians(pitch));
        return new Vector3(MathF.Sin(Radians(yaw)) * level, up, MathF.Cos(Radians(yaw)) * level);
    }
}
