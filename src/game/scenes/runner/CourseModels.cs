/*
 * Generates the runner's meshes from code: ground tiles, hedges, crates, fences and the gate. Each
 * builder makes a Facets with a fixed seed, adds blocks, balls and flat strips to it, and turns it
 * into one mesh. Lazy fields put off that work until a mesh is first asked for and then share the
 * result. The public measures are also used for the course's bodies, so what is seen and what is
 * hit stay in step.
 */
namespace Pebblemarch.Scenes;

/// <summary>The runner's scenery: a strip of meadow over the sea with a sandy track, hedges, fences, crates and the finish arch.</summary>
internal static class CourseModels
{
    /// <summary>
    /// Tiles are centred on their origin, so one reaches from z = -15 to 15.
    /// </summary>
    public const float TileLength = 30;
    public const float TrackHalfWidth = 3.9f;
    /// <summary>
    /// The hedge's balls reach 0.55 to either side, from 4.55 to 5.65, which keeps them off the
    /// track's border at 4.25.
    /// </summary>
    public const float HedgeX = 5.1f;
    /// <summary>
    /// Measured from the finish tile's centre. The chequered line, the arch and the End body share
    /// it and move together.
    /// </summary>
    public const float GateZ = -8;
    private const float LandHalfWidth = 9.5f;

    private static readonly Color Grass = Color.Hex(0x8FD45E), Meadow = Color.Hex(0x7CC653);
    private static readonly Color Sand = Color.Hex(0xF6E2A8), Cliff = Color.Hex(0xE3C27F);
    private static readonly Color Track = Color.Hex(0xF3D596), TrackEdge = Color.Hex(0xD9A86A);
    private static readonly Color Hedge = Color.Hex(0x4FAE4A);
    private static readonly Color Rut = Color.Hex(0xEAC27F), Pebble = Color.Hex(0xCFA66B);

    public static readonly Lazy<Mesh> Crate = new(BuildCrate);
    public static readonly Lazy<Mesh> Fence = new(BuildFence);
    public static readonly Lazy<Mesh> Gate = new(BuildGate);
    private static readonly Lazy<Mesh> HedgeRow = new(BuildHedgeRow);
    /// <summary>
    /// The number serves as the random seed, so the three meadows differ from each other but keep
    /// their own scatter.
    /// </summary>
    private static readonly Lazy<Mesh>[] Meadows = [.. Enumerable.Range(0, 3).Select(i => new Lazy<Mesh>(() => BuildTile(i, isFinish: false)))];
    private static readonly Lazy<Mesh> FinishMeadow = new(() => BuildTile(7, isFinish: true));

    /// <summary>
    /// Cycles through the meadows: 0, 1, 2, 0 and so on, so index 4 gives meadow 1. The index must
    /// not be negative, as the remainder would be negative too and fall outside the array.
    /// </summary>
    public static Lazy<Mesh> Tile(int index) => Meadows[index % Meadows.Length];

    public static Lazy<Mesh> FinishTile => FinishMeadow;

    public static Lazy<Mesh> Hedges => HedgeRow;

    /// <summary>
    /// The random scatter comes from one seeded sequence, so adding, removing or reordering a roll
    /// also changes what is scattered after it.
    /// </summary>
    private static Mesh BuildTile(int seed, bool isFinish)
    {
        var f = new Facets(new Random(seed));
        float half = TileLength / 2;
        f.Block(new(0, -1.6f, 0), new(LandHalfWidth * 2 + 1.2f, 1.2f, TileLength), Sand);
        // A block's position is the middle of its base. This one ends at -0.6 + 0.58 = -0.02, just
        // under the grass at 0, so the two surfaces don't flicker through each other.
        f.Block(new(0, -0.6f, 0), new(LandHalfWidth * 2, 0.58f, TileLength), Cliff);
        f.Face(Grass, new(-LandHalfWidth, 0, -half), new(-LandHalfWidth, 0, half), new(LandHalfWidth, 0, half), new(LandHalfWidth, 0, -half));
        // Everything painted on the ground has its own small height, from 0.01 here to 0.04 for
        // the chequers. Layers at equal height would flicker where they overlap.
        Strip(f, -TrackHalfWidth - 0.35f, TrackHalfWidth + 0.35f, -half, half, 0.01f, TrackEdge);
        Strip(f, -TrackHalfWidth, TrackHalfWidth, -half, half, 0.02f, Track);
        foreach (float rut in (ReadOnlySpan<float>)[-2.1f, 2.1f])
            Strip(f, rut - 0.45f, rut + 0.45f, -half, half, 0.025f, Rut);
        for (int i = 0; i < 40; i++)
            f.Disc(new(f.Roll(-TrackHalfWidth + 0.3f, TrackHalfWidth - 0.3f), 0.035f, f.Roll(-half, half)), f.Roll(0.06f, 0.14f), f.Vary(Pebble, 0.06f), 5);
        // Dashes start at -13.5 and every 5 after that, up to 11.5. The next tile's first one lies
        // at 30 - 13.5 = 16.5, again 5 further on, so the line runs evenly across the seam.
        for (float z = -half + 1.5f; z < half; z += 5)
            Strip(f, -0.14f, 0.14f, z, z + 2.2f, 0.03f, Color.Hex(0xFBF1D8));
        if (isFinish) Checkers(f, GateZ);

        for (int side = -1; side <= 1; side += 2)
        {
            // Trees stand between 6.6 and 8.8 from the middle: behind the hedge, and short of the
            // land's edge at 9.5. The flowers below fill the band between hedge and trees.
            for (float z = -half + 2; z < half - 1; z += f.Roll(2.5f, 4.5f))
            {
                using Facets.Scope at = f.At(new(side * f.Roll(6.6f, 8.8f), 0, z), f.Roll(0.7f, 1.1f), f.Roll(0, 360));
                f.Pick<Prop>(Trees.Round(Paints.Leaf), Trees.Round(Paints.Lime, Paints.Red), Trees.Pine(Paints.Needle), Plants.Bush(Meadow))(f);
            }
            for (int i = 0; i < 14; i++)
            {
                using Facets.Scope at = f.At(new(side * f.Roll(5.9f, 6.5f), 0, f.Roll(-half, half)), f.Roll(0.4f, 0.6f));
                f.Pick<Prop>(Plants.Flower(Paints.Yellow, Paints.Cream), Plants.Flower(Paints.Blossom), Plants.Tuft(Meadow))(f);
            }
        }
        return f.ToMesh();
    }

    private static Mesh BuildHedgeRow()
    {
        var f = new Facets(new Random(3));
        float half = TileLength / 2;
        // Balls come every 1.1 but reach 0.68 each way along z, so neighbours overlap and read as
        // one hedge.
        for (float z = -half + 0.55f; z < half; z += 1.1f)
            f.Ball(new(f.Roll(-0.05f, 0.05f), 0.45f, z), new Vector3(0.55f, f.Roll(0.45f, 0.55f), 0.68f), f.Vary(Hedge, 0.06f), 5);
        return f.ToMesh();
    }

    /// <summary>
    /// Modelled with a side of 1.1 and scaled to 0.7 by the scope, which covers the whole method.
    /// The dark beams reach 0.5 + 0.08 = 0.58 from the middle, a little proud of the planks at
    /// 0.55.
    /// </summary>
    private static Mesh BuildCrate()
    {
        var f = new Facets(new Random(4));
        using Facets.Scope small = f.At(default, 0.7f / 1.1f);
        f.Block(new(0, 0, 0), new(1.1f, 1.1f, 1.1f), Paints.Plank);
        foreach (float x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.5f, 0.5f]) f.Block(new(x, -0.01f, z), new(0.16f, 1.13f, 0.16f), Paints.DarkWood);
            f.Block(new(x, 0.97f, 0), new(0.16f, 0.16f, 1.13f), Paints.DarkWood);
            f.Block(new(x, -0.01f, 0), new(0.16f, 0.16f, 1.13f), Paints.DarkWood);
        }
        foreach (float z in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            f.Block(new(0, 0.97f, z), new(1.13f, 0.16f, 0.16f), Paints.DarkWood);
            f.Block(new(0, -0.01f, z), new(1.13f, 0.16f, 0.16f), Paints.DarkWood);
        }
        return f.ToMesh();
    }

    private static Mesh BuildFence()
    {
        var f = new Facets(new Random(5));
        using Facets.Scope small = f.At(default, 0.67f);
        foreach (float x in (ReadOnlySpan<float>)[-1.8f, 1.8f])
        {
            f.Block(new(x, 0, 0), new(0.3f, 1.25f, 0.3f), Paints.DarkWood);
            f.Block(new(x, 1.25f, 0), new(0.38f, 0.1f, 0.38f), Paints.Plank);
        }
        for (int plank = 0; plank < 2; plank++)
        {
            // The planks start at 0.35 and 0.8 and are 0.34 high, so the upper one ends at 1.14,
            // below the posts' 1.25.
            float y = 0.35f + plank * 0.45f;
            for (int stripe = 0; stripe < 6; stripe++)
                f.Block(new(-1.9f + (stripe + 0.5f) * 3.8f / 6, y, 0), new(3.8f / 6, 0.34f, 0.22f), stripe % 2 == 0 ? Paints.Red : Paints.Cream);
        }
        return f.ToMesh();
    }

    private static Mesh BuildGate()
    {
        var f = new Facets(new Random(6));
        // The posts stand at 4.5, outside the track's border, so the arch spans the full width.
        float x = TrackHalfWidth + 0.6f;
        foreach (float side in (ReadOnlySpan<float>)[-x, x])
        {
            using (f.At(new(side, 0, 0))) f.Lathe(Paints.Blue, 6, (0.3f, 0), (0.24f, 4.3f));
            f.Ball(new(side, 4.6f, 0), new Vector3(0.45f, 0.55f, 0.45f), Paints.Red, 7);
            f.Ball(new(side * 0.92f, 4.9f, 0.3f), new Vector3(0.36f, 0.45f, 0.36f), Paints.Yellow, 7);
        }
        f.Block(new(0, 3.3f, 0), new(2 * x + 0.4f, 1.0f, 0.3f), Paints.Orange);
        for (int square = 0; square < 12; square++)
        {
            // Twelve squares share 2 * 4.5 - 0.4 = 8.6, about 0.72 each, from -4.3 to 4.3. The two
            // rows test for opposite remainders, which makes the chequers alternate.
            float width = (2 * x - 0.4f) / 12;
            float left = -x + 0.2f + square * width;
            f.Block(new(left + width / 2, 3.42f, -0.17f), new(width, 0.36f, 0.04f), square % 2 == 0 ? Color.White : Palette.Ink);
            f.Block(new(left + width / 2, 3.78f, -0.17f), new(width, 0.36f, 0.04f), square % 2 == 1 ? Color.White : Palette.Ink);
        }
        return f.ToMesh();
    }

    private static void Checkers(Facets f, float z)
    {
        const int Across = 12;
        // 7.8 / 12 = 0.65, used along z as well so that the fields are square; the two rows cover
        // z to z + 1.3.
        float width = 2 * TrackHalfWidth / Across;
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < Across; i++)
            {
                float left = -TrackHalfWidth + i * width;
                Strip(f, left, left + width, z + row * width, z + (row + 1) * width, 0.04f, (i + row) % 2 == 0 ? Color.White : Palette.Ink);
            }
    }

    /// <summary>
    /// Expects left &lt; right and near &lt; far. The corners run in the same order as the grass
    /// face's; swapping a pair would reverse the winding and turn the strip to face down.
    /// </summary>
    private static void Strip(Facets f, float left, float right, float near, float far, float y, Color color) =>
        f.Face(color, new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near));
}
