/*
 * Builds one island by giving a Plot its terrain, then a series of placements, and returns the
 * IslandModel that Finish hands back. Waterfall and Temple go to Put as methods rather than being
 * called here, so each draws around its own origin with -z as its front, and the numbers given to
 * Put decide where that origin lands. Pieces that belong together are tied only by their written
 * coordinates, so moving one means moving its companions by hand. The At and Glowing scopes hold
 * until disposed, which is why the drawing code wraps them in using.
 */
namespace Pebblemarch.Scenes;

/// <summary>The fifth island: a waterfall under a rainbow, an overgrown temple, palms and big flowers.</summary>
internal static class Jungle
{
    private static readonly Color Rock = Color.Hex(0xAAB3AE), Moss = Color.Hex(0x55BB55), Lagoon = Color.Hex(0x4FD6E0);
    private static readonly Color Pink = Color.Hex(0xFF6FA5);

    public static IslandModel Build()
    {
        // Each Shore value is larger than the Top value in the same position, and no Range value
        // exceeds its Top value. At the eighth position Range and Top are both 4.7, so lowering
        // Top there would push Range past the edge.
        var plot = new Plot(5, new Terrain
        {
            Top = new Coast(6.3f, 6.1f, 5.4f, 5, 5.3f, 4.8f, 5, 4.7f, 5.3f, 5, 5.6f, 6.3f),
            Shore = new Coast(6.9f, 6.7f, 6, 5.7f, 5.8f, 5.8f, 5.6f, 5.8f, 5.9f, 5.7f, 6.2f, 6.9f),
            Ground = (Color.Hex(0x98E06C), Color.Hex(0x62C45C)),
            Cliff = (Color.Hex(0xA3805C), Color.Hex(0x86684E)),
            Sand = Color.Hex(0xFCEFC6),
            Shallows = Color.Hex(0x7DF2D8),
            Fineness = 9,
        })
        { Range = new Coast(3.7f, 3.7f, 4.2f, 4.6f, 4.7f, 4.7f, 4.7f, 4.7f, 4.7f, 4.5f, 4.1f, 3.6f) };

        // The stream ends 1.2 in front of this origin, so its foot comes down near z 3.8, close to
        // the pond centred at z 3.35.
        plot.Put(Waterfall, -1.25f, 5, 1, yaw: -10);
        plot.Put(Waters.Pond(Color.Hex(0xC9CFB8), Lagoon), -1, 3.35f, 1.15f, solid: 1, yaw: 0);
        plot.Put(Plants.LilyPad, -1.6f, 3.1f, 0.26f);
        plot.Put(Plants.LilyPad, -0.45f, 2.95f, 0.22f);
        plot.Put(Waters.Rainbow, -1.05f, 3.6f, 1.45f, yaw: -6, y: 0.15f);
        plot.Put(Temple, 2.35f, 4.15f, 0.95f, solid: 1.25f, yaw: 24);
        // The trail starts (-0.6, -1.35) from the temple's origin, which is 24 degrees off -z and
        // so matches the temple's yaw: it leads straight on from the stairs.
        plot.Trail(Color.Hex(0xC9CFB8), new(1.75f, 2.8f), new(1.1f, 1.5f), 5, 0.13f);

        plot.Rim(Trees.Canopy, 0.25f, (10, 0.6f, 1.3f), (44, 0.45f, 1.05f), (-46, 0.6f, 1.1f), (-64, 0.5f, 0.8f));
        plot.Rim(Trees.Palm(Paints.Leaf), 0.15f, (56, 0.8f, 0.95f), (70, 0.45f, 0.75f), (92, 0.35f, 0.6f), (24, 0.3f, 1.15f));
        plot.Rim(Trees.Palm(Paints.Lime), 0.15f, (-53, 1.35f, 0.75f), (-78, 0.45f, 0.8f), (-98, 0.35f, 0.58f));
        plot.Rim(Plants.Fern(Paints.Needle), 0.4f, (8, 2.2f, 0.7f), (-40, 2, 0.7f), (50, 1.5f, 0.65f), (-68, 1, 0.6f), (80, 0.6f, 0.6f));
        plot.Rim(Plants.Fern(Paints.Needle), 0.4f, (116, 0.4f, 0.55f), (142, 0.25f, 0.42f), (238, 0.4f, 0.55f), (214, 0.25f, 0.4f));
        plot.Rim(Plants.Bloom(Pink), 0.4f, (64, 1.1f, 0.55f), (-86, 0.75f, 0.55f), (125, 0.45f, 0.5f), (12, 2.65f, 0.45f));
        plot.Rim(Plants.Bloom(Paints.Orange), 0.4f, (-57, 1.65f, 0.5f), (104, 0.4f, 0.5f), (229, 0.4f, 0.5f));
        plot.Rim(Plants.Bush(Moss, Paints.Red), 0.6f, (6, 1.5f, 0.8f), (-110, 0.4f, 0.5f), (62, 0.3f, 0.6f));

        plot.Strew(Plants.Tuft(Paints.Needle), 34, 0.13f, 2);
        plot.Strew(Plants.Flower(Pink, Paints.Yellow, Color.White, Paints.Violet), 22, 0.13f, 3);
        plot.Beach(Trees.Palm(Paints.Leaf), 0.5f, 222);
        plot.Beach(Rocks.Boulder(Rock, Moss), 0.5f, 152, 255, 100);
        plot.Beach(Rocks.Starfish, 0.22f, 161, 203, 146);
        plot.Offshore(Rocks.Skerry(Rock, Moss), 144, 0.8f, 0.7f);
        plot.Offshore(Boats.Boat(Paints.Orange, sail: true), 213, 0.9f, 0.7f, 75);
        plot.Put(Fixtures.Fireflies(Color.Hex(0x9CFFC0)), 0, 0, yaw: 0);
        return plot.Finish();
    }

    private static void Waterfall(Facets f)
    {
        foreach ((float x, float z, float radius, float height) in new[]
            { (0, 0.15f, 1.15f, 2.1f), (-1.25f, -0.1f, 0.9f, 1.45f), (1.1f, 0.1f, 0.8f, 1.6f), (-1.55f, -0.75f, 0.5f, 0.6f) })
        {
            // Mesa takes its height as a multiple of its radius, because the scope scales it by
            // that radius: 2.1 / 1.15 is about 1.83, and scaling by 1.15 gives 2.1 again.
            using (f.At(new(x, 0, z), radius, f.Roll(0, 360)))
                Rocks.Mesa(Rock, Moss, height / radius)(f);
            using Facets.Scope top = f.At(new(x * 1.1f, height, z + radius * 0.35f), 0.52f, f.Roll(0, 360));
            (x > 0 ? Trees.Palm(Paints.Lime) : x < 0 ? Plants.Bloom(Pink) : Plants.Bush(Paints.Needle))(f);
        }

        using (f.Glowing(0.35f))
            Waters.Stream(f, Lagoon, 0.72f, new(0, 2.2f, 0.3f), new(0, 2.17f, -0.8f), new(0, 1.85f, -1.03f), new(0, 0, -1.2f));
        using Facets.Scope foot = f.At(new(0, 0.05f, -1.25f), 0.9f);
        Waters.Spray(f);
    }

    private static void Temple(Facets f)
    {
        Color stone = Color.Hex(0xDCCB9C);
        for (int tier = 0; tier < 4; tier++)
        {
            // The sides shrink 2, 1.64, 1.28, 0.92. A body of 0.24 and a lip of 0.06 fill each 0.3
            // of height, so the last tier ends at 1.2, where the shrine stands.
            float side = 2 - tier * 0.36f;
            f.Block(new(0, tier * 0.3f, 0), new(side, 0.24f, side), stone.Darker(0.07f));
            f.Block(new(0, tier * 0.3f + 0.24f, 0), new(side + 0.06f, 0.06f, side + 0.06f), stone);
            // The remainder flips the sign, so moss sits left on even tiers and right on odd ones.
            f.Ball(new((tier % 2 - 0.5f) * side * 0.85f, tier * 0.3f + 0.3f, -side * 0.42f), new Vector3(0.22f, 0.12f, 0.2f), Moss, 5);
        }

        // Steps start at ground level and only grow taller, so there is no gap beneath them. The
        // eighth reaches 8 * 0.151 = 1.208, just above the platform at 1.2.
        for (int step = 0; step < 8; step++)
            f.Block(new(0, 0, -1.14f + step * 0.09f), new(0.46f, (step + 1) * 0.151f, 0.2f), stone.Lighter(0.2f));
        f.Block(new(0, 1.2f, 0), new(0.62f, 0.45f, 0.62f), stone);
        f.Block(new(0, 1.65f, 0), new(0.78f, 0.12f, 0.78f), Color.Hex(0x3FB5A0));
        Fixtures.Door(f, new(0, 1.2f, -0.32f), 0.38f, Paints.DarkWood);
        // The lit door lies 0.015 in front of the wooden one, which itself lies 0.01 in front of
        // the shrine wall at -0.31, so the surfaces do not coincide.
        Fixtures.Door(f.Lamps, new(0, 1.2f, -0.335f), 0.34f, Paints.Lamplight);
        using (f.Glowing(0.5f))
            f.Bead(new(0, 1.95f, 0), 0.18f, Paints.Yellow);
        f.Halo(new(0, 1.95f, 0), 0.6f, Paints.Yellow);
        for (int side = -1; side <= 1; side += 2)
        {
            using Facets.Scope _ = f.At(new(side * 0.5f, 0, -1.2f), 0.62f);
            Fixtures.Torch(f);
        }
    }
}
