namespace Pebblemarch.Scenes;

/// <summary>Builds flat-shaded scenery. Its dice are seeded, so a recipe gives the same mesh on every run.</summary>
internal sealed partial class Facets(Random dice)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(Facets Shape, IRig Rig)> parts = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Facets? lamps;

    public float Glow { get; private set; }
    public int Bone { get; set; }

    /// <summary>What shows only in the evening, placed as this builder is now.</summary>
    public Facets Lamps
    {
        get
        {
            lamps ??= new Facets(dice) { Glow = 1 };
            lamps.placement = placement;
            return lamps;
        }
    }

    /// <summary>A point on the ground at a bearing in degrees: 0 is the back of the island and 90 its right.</summary>
    public static Vector3 Bearing(float degrees, float radius, float y = 0)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * radius, y, cos * radius);
    }

    public float Roll(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    public Color Vary(Color color, float amount = 0.03f) => color.Darker(Roll(0, amount)).Lighter(Roll(0, amount));

    /// <summary>Until the scope ends, shapes are scaled, tipped backwards, turned and moved, in that order.</summary>
    public Scope At(Vector3 position, float scale = 1, float yaw = 0, float tilt = 0) =>
        Under(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(tilt), 0)
            * Matrix4x4.CreateTranslation(position));

    public Scope Under(in Matrix4x4 transform)
    {
        var scope = new Scope(this, placement, Glow);
        placement = transform * placement;
        return scope;
    }

    public Scope Glowing(float glow = 1)
    {
        var scope = new Scope(this, placement, Glow);
        Glow = glow;
        return scope;
    }

    /// <summary>Starts a moving part whose motion is about the present origin.</summary>
    public Facets Moving(SceneryMotion motion, int bones = 1)
    {
        var part = new Facets(dice) { placement = placement };
        parts.Add((part, new SceneryRig(motion, bones, placement)));
        return part;
    }

    /// <summary>A convex face, clockwise as seen from outside.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners) => Blend([color], corners);

    /// <summary>A face that shows from both sides.</summary>
    public void Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Face(color, corners);
        Span<Vector3> back = [.. corners];
        back.Reverse();
        Face(color, back);
    }

    /// <summary>A face with a colour for each corner; the last colour serves the remaining corners.</summary>
    public void Blend(ReadOnlySpan<Color> colors, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], placement);

        int first = vertices.Count;
        Vector3 normal = default;
        for (int i = 2; i < placed.Length; i++)
        {
            Vector3 area = Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
            if (area.LengthSquared() < 1e-14f)
                continue;
            normal += area;
            indices.AddRange([first, first + i - 1, first + i]);
        }

        if (normal == default)
            return;
        for (int i = 0; i < placed.Length; i++)
            vertices.Add(new Vertex(placed[i], Vector3.Normalize(normal), colors[Math.Min(i, colors.Length - 1)], Bone, Glow));
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    public (Mesh Mesh, IRig Rig)[] MovingParts() => [.. parts.Select(part => (part.Shape.ToMesh(), part.Rig))];

    public readonly struct Scope(Facets facets, Matrix4x4 placement, float glow) : IDisposable
    {
        public void Dispose() => (facets.placement, facets.Glow) = (placement, glow);
    }
}
