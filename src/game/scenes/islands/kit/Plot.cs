namespace Pebblemarch.Scenes;

/// <summary>Draws a piece of scenery about one unit across, standing on the origin and facing the viewer (towards -z).</summary>
internal delegate void Prop(Facets f);

/// <summary>An island being laid out. What is put on it also tells the animals where they cannot walk.</summary>
internal sealed class Plot
{
    private const float WalkRadius = 4.7f;
    private const float CliffMargin = 0.35f;

    private readonly Terrain terrain;
    private readonly Random dice;
    private readonly List<Obstacle> obstacles = [];
    private readonly List<Obstacle> bare = [];

    public Plot(int seed, Terrain terrain)
    {
        this.terrain = terrain;
        dice = new Random(seed);
        Facets = new Facets(dice);
        terrain.Build(Facets);
    }

    public Facets Facets { get; }

    /// <summary>How far the animals roam at each bearing, where a grove or a hill stops them short of the cliffs.</summary>
    public Coast Range { get; init; } = new(WalkRadius);

    /// <summary>Stands a prop on the ground. <paramref name="solid"/> is the radius to walk around, at the prop's own size.</summary>
    public void Put(Prop prop, float x, float z, float size = 1, float solid = 0, float? yaw = null, float y = 0)
    {
        using (Facets.At(new Vector3(x, y, z), size, yaw ?? Facets.Roll(0, 360)))
            prop(Facets);
        if (solid > 0)
            Block(x, z, solid * size);
    }

    public void Block(float x, float z, float radius) => obstacles.Add(new Obstacle(new Vector2(x, z), radius));

    /// <summary>Stands props along the cliff top, each at a bearing, some way in from the edge.</summary>
    public void Rim(Prop prop, float solid, params ReadOnlySpan<(float Bearing, float Inset, float Size)> places)
    {
        foreach ((float bearing, float inset, float size) in places)
        {
            Vector3 point = terrain.Top.Point(bearing, -inset);
            Put(prop, point.X, point.Z, size, solid);
        }
    }

    /// <summary>Lays props on the sand at the foot of the cliffs.</summary>
    public void Beach(Prop prop, float size, params ReadOnlySpan<float> bearings)
    {
        foreach (float bearing in bearings)
        {
            Vector3 point = Vector3.Lerp(terrain.Top.Point(bearing, 0.15f), terrain.Shore.Point(bearing), 0.4f);
            Put(prop, point.X, point.Z, size * Facets.Roll(0.85f, 1.15f), y: Terrain.BeachLevel - 0.05f);
        }
    }

    /// <summary>Sets a prop on the water, facing away from the island and then turned by <paramref name="turn"/>.</summary>
    public void Offshore(Prop prop, float bearing, float outset, float size, float turn = 0)
    {
        Vector3 point = terrain.Shore.Point(bearing, outset);
        Put(prop, point.X, point.Z, size, yaw: bearing + 180 + turn, y: Terrain.SeaLevel);
    }

    public void Fence(Color color, float fromBearing, float toBearing, int spans, float height)
    {
        Vector3 up = new(0, height, 0), last = default;
        for (int i = 0; i <= spans; i++)
        {
            Vector3 post = terrain.Top.Point(float.Lerp(fromBearing, toBearing, (float)i / spans), -0.14f);
            Facets.Rod(post, post + up, height * 0.13f, color);
            for (int rail = 1; i > 0 && rail <= 2; rail++)
                Facets.Rod(last + up * 0.38f * rail, post + up * 0.38f * rail, height * 0.08f, color.Darker(0.05f), sides: 3);
            last = post;
        }
    }

    /// <summary>Lays flat stones from one point to another along a gentle bend.</summary>
    public void Trail(Color color, Vector2 from, Vector2 to, int stones, float radius)
    {
        for (int i = 0; i < stones; i++)
        {
            float t = i / (stones - 1f);
            Vector2 point = Vector2.Lerp(from, to, t) + new Vector2(MathF.Sin(t * 5) * radius * 1.3f, 0);
            Put(f => f.Disc(new Vector3(0, 0.012f, 0), radius, f.Vary(color, 0.05f), 6), point.X, point.Y, Facets.Roll(0.8f, 1.1f));
            bare.Add(new Obstacle(point, radius));
        }
    }

    /// <summary>Strews small props that animals walk through over the free ground, in clumps, thinning towards the middle.</summary>
    public void Strew(Prop prop, int clumps, float size, int perClump = 1)
    {
        for (int clump = 0; clump < clumps; clump++)
        {
            Vector3 center = terrain.Top.Point(Facets.Roll(0, 360)) * float.Lerp(0.2f, 0.97f, MathF.Pow(Facets.Roll(0, 1), 0.6f));
            for (int i = 0; i < perClump; i++)
            {
                Vector3 point = center + Facets.Bearing(i * 137 + clump * 50, MathF.Sqrt(i) * size * 0.9f);
                var spot = new Vector2(point.X, point.Z);
                bool isTaken = obstacles.Concat(bare).Any(other => Vector2.Distance(other.Center, spot) < other.Radius + 0.05f);
                if (!isTaken && terrain.Top.Depth(point) > 0.1f)
                    Put(prop, point.X, point.Z, size * Facets.Roll(0.8f, 1.2f));
            }
        }
    }

    public IslandModel Finish()
    {
        Vector2[] outline = [.. Coast.Ring(32, EdgeOfRange).Select(point => new Vector2(point.X, point.Z))];
        var inRange = obstacles.Where(obstacle => outline.Any(corner => Reaches(obstacle, corner)));
        Facets lamps = Facets.Lamps;
        Mesh shallows = terrain.BuildShallows(new Facets(dice));
        return new IslandModel(Facets.ToMesh(), shallows, lamps.ToMesh(), Facets.MovingParts(), lamps.MovingParts(), outline, [.. inRange]);
    }

    private Vector3 EdgeOfRange(float bearing) =>
        Facets.Bearing(bearing, MathF.Min(Range.RadiusAt(bearing), terrain.Top.RadiusAt(bearing) - CliffMargin));

    // Whether the obstacle touches the spoke from the middle to a corner of the outline, or lies close beside it.
    private static bool Reaches(Obstacle obstacle, Vector2 corner)
    {
        float along = Vector2.Dot(obstacle.Center, Vector2.Normalize(corner));
        return along > obstacle.Center.Length() * 0.99f && along - obstacle.Radius < corner.Length();
    }
}
