/*
 * Lays out a wooded island through a Plot and returns the finished model. Build places the tree
 * house and the woods, then the camp, then the pond and its brook, and strews leaves and flowers
 * over the ground that is still free, so solid things have to come before the Strew calls. The
 * brook is drawn straight into the plot's Facets in island coordinates, and its obstacles are
 * added by hand. The private methods draw props about their own origin, with the front towards -z.
 */
namespace Pebblemarch.Scenes;

/// <summary>The third island: an autumn glade with a house in a great tree, a brook and a camp.</summary>
internal static class Forest
{
    private static readonly Color Amber = Color.Hex(0xF7A93B), Rust = Color.Hex(0xE8703F), Fir = Color.Hex(0x38A06C);

    public static IslandModel Build()
    {
        var plot = new Plot(3, new Terrain
        {
            Top = new Coast(6.2f, 5.9f, 5.6f, 5.2f, 4.8f, 5, 4.9f, 4.6f, 5.2f, 5.2f, 5.5f, 6),
            Shore = new Coast(6.7f, 6.5f, 6.1f, 5.7f, 5.4f, 5.7f, 5.6f, 5.6f, 5.8f, 5.7f, 6, 6.6f),
            Ground = (Color.Hex(0x9AD467), Color.Hex(0x6DB95A)),
            Cliff = (Color.Hex(0xA9A5AE), Color.Hex(0x8C8898)),
            Sand = Color.Hex(0xEBDBB0),
            Fineness = 7,
        })
        { Range = new Coast(3.6f, 3.8f, 4, 4.4f, 4.7f, 4.7f, 4.7f, 4.7f, 4.6f, 4.3f, 3.9f, 3.8f) };

        plot.Put(TreeHouse, -0.3f, 4.6f, 1, solid: 1, yaw: 0);
        plot.Trail(Color.Hex(0xCFCBC0), new(-0.3f, 3.5f), new(0, 1.7f), 6, 0.16f);
        // Each place is a bearing, an inset and a size. The solid radius scales with the size, so
        // the first pine blocks 0.5 * 1.35 = 0.675.
        plot.Rim(Trees.Pine(Fir), 0.5f, (22, 0.6f, 1.35f), (34, 0.55f, 1.1f), (53, 0.5f, 1.2f), (66, 0.45f, 0.9f), (80, 0.45f, 0.7f));
        plot.Rim(Trees.Pine(Fir), 0.5f, (-26, 0.5f, 1.35f), (-45, 0.5f, 1.2f), (-66, 0.45f, 1), (-80, 0.4f, 0.75f), (4, 0.35f, 1));
        // Larger insets set smaller pines in front of the back row: the one at bearing 27 stands
        // about a unit further in than its neighbour at 22.
        plot.Rim(Trees.Pine(Paints.Needle), 0.5f, (27, 1.55f, 0.75f), (-56, 1.15f, 0.7f), (-92, 0.45f, 0.55f), (58, 1.25f, 0.6f));
        plot.Rim(Trees.Round(Rust), 0.22f, (43, 1.05f, 0.88f), (-56, 0.35f, 0.85f));
        plot.Rim(Trees.Birch(Paints.Yellow), 0.15f, (-35, 1.25f, 0.85f), (72, 0.9f, 0.65f), (-73, 0.95f, 0.6f));
        plot.Rim(Plants.Toadstool(Paints.Red), 0.35f, (15, 2.15f, 0.7f), (20, 2.3f, 0.42f), (-24, 2, 0.5f), (222, 0.4f, 0.4f),
            (226, 0.35f, 0.28f));
        plot.Rim(Plants.Bush(Paints.Needle, Paints.Violet), 0.6f, (-42, 1.75f, 0.5f), (38, 1.8f, 0.5f), (146, 0.35f, 0.42f));
        plot.Rim(Rocks.Boulder(Paints.Stone, Paints.Leaf), 0.6f, (92, 0.6f, 0.6f), (131, 0.3f, 0.4f));

        plot.Put(Tent, -4.05f, -0.95f, 0.8f, solid: 0.7f, yaw: -50);
        plot.Put(Fixtures.Campfire, -3.35f, -1.85f, 0.52f, solid: 0.6f);
        plot.Put(Fixtures.Log, -4, -2.3f, 0.6f, solid: 0.45f, yaw: -40);
        plot.Put(Fixtures.Stump, -3.2f, 2.1f, 0.45f, solid: 0.5f);

        plot.Put(Waters.Pond(Color.Hex(0xCFCBC0), Paints.Water), 3.15f, -0.9f, 0.95f, solid: 1, yaw: 0);
        // Starts inside the pond, runs nearly level to the cliff, falls from 0.02 to beach height
        // at -0.66 and ends at -0.77, just above the sea.
        Waters.Stream(plot.Facets, Paints.Water, 0.5f, new(3.35f, 0.045f, -1.45f), new(3.7f, 0.03f, -2.2f), new(3.98f, 0.02f, -2.95f),
            new(4.12f, -0.66f, -3.2f), new(4.35f, -0.77f, -3.6f));
        // The stream itself blocks nothing, so these two circles do. They overlap each other and
        // the pond's circle, with centres 0.6 and 1.3 apart, so the barrier has no gap. The
        // footbridge stands inside it and is only for show.
        plot.Block(3.65f, -2.1f, 0.5f);
        plot.Block(3.9f, -2.65f, 0.5f);
        // Stands at beach height, where the fall lands.
        plot.Put(Waters.Spray, 4.15f, -3.27f, 0.55f, yaw: -28, y: -0.66f);
        plot.Put(Footbridge, 3.7f, -2.2f, 0.8f, yaw: -22);
        plot.Put(Plants.Reeds, 3.7f, -0.3f, 0.45f);
        plot.Put(Plants.LilyPad, 2.9f, -0.8f, 0.25f);

        plot.Strew(Plants.Tuft(Paints.Needle.Lighter(0.1f)), 30, 0.15f, 2);
        // The size scales the height too, so a leaf lies about 0.1 * 0.17 = 0.017 above the
        // ground, clear of its surface.
        plot.Strew(f => f.Disc(new(0, 0.1f, 0), 0.35f, f.Pick(Amber, Rust, Paints.Yellow), 4), 30, 0.17f, 4);
        plot.Strew(Plants.Flower(Color.White, Paints.Violet), 10, 0.15f, 3);
        plot.Beach(Rocks.Boulder(Paints.Stone, Paints.Leaf), 0.55f, 200, 250, 160, 40);
        plot.Beach(Fixtures.Log, 0.6f, 213);
        plot.Offshore(Rocks.Skerry(Paints.Stone, Paints.Leaf), 218, 0.9f, 0.7f);
        plot.Offshore(Boats.Boat(Paints.Orange, sail: false), 150, 0.6f, 0.8f, 70);
        plot.Put(Fixtures.Fireflies(Color.Hex(0xD8FF70)), 0, 0, yaw: 0);
        return plot.Finish();
    }

    private static void TreeHouse(Facets f)
    {
        f.Lathe(Paints.Bark, 8, (0.86f, 0), (0.72f, 0.3f), (0.6f, 1.3f), (0.7f, 2));
        // The roots skip the quarter from 135 to 225, because bearing 180 is the front, where the
        // door stands. Their outer ends dip to -0.02 to bury the tips.
        foreach (int bearing in new[] { 20, 80, 135, 225, 285 })
            f.Rod(Facets.Bearing(bearing, 0.5f, 0.35f), Facets.Bearing(bearing, 1.2f, -0.02f), 0.26f, Paints.Bark, 0.3f, 5);
        f.Ball(new(0, 2.6f, 0.2f), new Vector3(1.2f, 0.75f, 1.1f), Amber, 9);
        for (int i = 0; i < 5; i++)
        {
            // Gives bearings -124, -62, 0, 62 and 124, which leaves the front open so that the
            // crowns do not hang over the door.
            Vector3 crown = Facets.Bearing(i * 62 - 124, 1.15f, f.Roll(2.05f, 2.35f));
            f.Rod(new(0, 1.3f, 0), crown, 0.2f, Paints.Bark, 0.5f);
            f.Ball(crown, new Vector3(0.7f, 0.52f, 0.7f), Color.Lerp(Amber, i % 2 == 0 ? Rust : Paints.Yellow, 0.5f), 7);
        }

        using (f.At(new(0, 0, -0.81f), tilt: 9))
        {
            Fixtures.Door(f, default, 0.85f, Paints.Plank.Lighter(0.2f));
            // The larger door behind serves as the frame. This one stands 0.015 in front of it,
            // and the knob 0.015 further, so that the faces do not coincide.
            Fixtures.Door(f, new(0, 0, -0.015f), 0.72f, Color.Hex(0x3FA39A));
            f.Bead(new(0.12f, 0.33f, -0.03f), 0.035f, Paints.Yellow);
        }

        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using Facets.Scope _ = f.At(default, yaw: yaw);
            Fixtures.Window(f, new(0, 1.15f, -0.6f), 0.15f, 8);
        }

        using Facets.Scope post = f.At(new(0.62f, 0, -1.05f), 0.7f);
        Fixtures.Lantern(f);
    }

    private static void Tent(Facets f)
    {
        // The profile starts at ground level, so the roof alone makes the whole tent.
        Fixtures.Roof(f, Paints.Orange, Paints.Cream, 0.95f, new(0.56f, 0), new(0, 0.76f));
        // The roof ends at 0.475, so the dark opening lies 0.015 in front of it.
        f.Face(Paints.DarkWood, new(-0.22f, 0, -0.49f), new(0, 0.58f, -0.49f), new(0.22f, 0, -0.49f));
    }

    private static void Footbridge(Facets f)
    {
        // Planks fan out around a point 0.75 below the ground. At a radius of 0.89, a turn of 0.22
        // radians moves each one about 0.196 along the arch, just over its width of 0.19, so they
        // nearly touch.
        for (int plank = -2; plank <= 2; plank++)
        {
            using Facets.Scope _ = f.Under(Matrix4x4.CreateRotationZ(-plank * 0.22f, new Vector3(0, -0.75f, 0)));
            f.Block(new(0, 0.14f, 0), new(0.19f, 0.05f, 0.5f), f.Vary(Paints.Plank, 0.1f));
            for (int side = -1; side <= 1; side += 2)
            {
                // The rail is further from the pivot, where a step is about 0.244, so its pieces
                // are 0.26 long to overlap.
                f.Block(new(0, 0.36f, side * 0.24f), new(0.26f, 0.04f, 0.04f), Paints.Red);
                // Planks -2, 0 and 2 carry posts, which gives each side one at both ends and one
                // in the middle.
                if (plank % 2 == 0)
                    f.Block(new(0, 0.14f, side * 0.24f), new(0.05f, 0.3f, 0.05f), Paints.Red);
            }
        }
    }
}
