/*
 * Places twelve distant sights in a circle around the island, at the height of the water, and
 * returns the Seascape on their parent node. Each sight is a cloud, with islets below every other
 * one, and its mesh is built when first asked for.
 */
namespace Pebblemarch.Scenes;

/// <summary>The water and the sky around the island, with clouds and islets for whoever looks up at the horizon.</summary>
public static class Sea
{
    public const float Level = Terrain.SeaLevel;
    private const int Sights = 12;

    /// <summary>
    /// Static, so a later Build reuses the meshes already made.
    /// </summary>
    private static readonly Lazy<Mesh>[] Distance = [.. Enumerable.Range(0, Sights).Select(i => new Lazy<Mesh>(() => Sight(i)))];

    public static Seascape Build()
    {
        var sea = new Node("Sea") { LocalPosition = new Vector3(0, Level, 0) };
        for (int i = 0; i < Sights; i++)
        {
            Lazy<Mesh> mesh = Distance[i];
            // Steps of 30 degrees from 9: 9, 39 and so on to 339.
            float bearing = i * 360f / Sights + 9;
            var sight = new Node("Distance") { LocalPosition = Facets.Bearing(bearing, 260), LocalAngles = new Vector3(0, bearing, 0) };
            sight.Add(new MeshView { MeshAt = _ => mesh.Value, IsStill = true, CastsShadow = false });
            sight.SetParent(sea);
        }

        return sea.Add(new Seascape());
    }

    private static Mesh Sight(int index)
    {
        // Seeded by index, so a sight looks the same on every run. An added or moved roll changes
        // all that follow it.
        var f = new Facets(new Random(index));
        if (index % 2 == 0)
        {
            Color shore = Color.Hex(0xD5EBDC), hill = Color.Hex(0x93D2BC);
            // Three islets at -9, 0 and 9 across. Each scope ends with its pass, so the placements
            // do not add up.
            for (int i = 0; i < 3; i++)
            {
                using Facets.Scope _ = f.At(new(i * 9 - 9, 0, f.Roll(-8, 8)), f.Roll(7, 14));
                f.Crag(9, 0.1f, (1, 0, shore), (0.85f, 0.09f, shore), (0.5f, 0.4f, hill), (0, f.Roll(0.5f, 0.8f), hill));
            }
        }

        using Facets.Scope cloud = f.At(new(0, 32 + index % 3 * 13, 0), f.Roll(6, 9));
        using Facets.Scope glow = f.Glowing(0.55f);
        for (int puff = -2; puff <= 2; puff++)
        {
            // The middle puff is largest, at 1.05 to 1.3, and the outermost lose 0.56 of that.
            float radius = f.Roll(1.05f, 1.3f) - Math.Abs(puff) * 0.28f;
            f.Ball(new(puff * 1.05f, radius * 0.5f, 0), new Vector3(radius * 1.2f, radius * 0.8f, radius), Color.White, 7);
        }

        return f.ToMesh();
    }
}
