/*
 * Builds one island around a lighthouse and a pond: a Plot is given its terrain, filled by
 * placement calls and closed by Finish, whose model is returned. Lighthouse is handed to Put as a
 * method and draws in its own space, standing on y 0 with its door towards -z. It stacks turned
 * sections whose radii and heights must meet, and ends with a moving beam on the Lamps layer.
 */
namespace Pebblemarch.Scenes;

/// <summary>The first island: flowers, a lily pond and a lighthouse.</summary>
internal static class Meadow
{
    public static IslandModel Build()
    {
        // Range stays below Top, and Top below Shore, at each of the twelve positions; keep that
        // order when reshaping the coast.
        var plot = new Plot(1, new Terrain
        {
            Top = new Coast(5.5f, 5.5f, 5.2f, 4.9f, 4.9f, 4.7f, 4.8f, 4.9f, 4.9f, 4.8f, 5.1f, 5.5f),
            Shore = new Coast(6.1f, 6.1f, 5.9f, 5.6f, 5.7f, 5.7f, 5.6f, 5.8f, 5.7f, 5.5f, 5.8f, 6.1f),
            Ground = (Color.Hex(0x9CDB62), Color.Hex(0x7FCB52)),
            Cliff = (Color.Hex(0xC48A55), Color.Hex(0xAA7246)),
            Fineness = 5,
        })
        { Range = new Coast(3.7f, 3.7f, 4.3f, 4.6f, 4.6f, 4.6f, 4.6f, 4.6f, 4.6f, 4.5f, 4.2f, 3.8f) };

        plot.Put(Lighthouse, 1.25f, 4.55f, 1, solid: 0.85f, yaw: 10);
        plot.Trail(Color.Hex(0xEFDDB0), new(1.1f, 3.55f), new(0.7f, 1.9f), 4, 0.22f);
        plot.Rim(Trees.Pine(Paints.Needle), 0.68f, (-8, 0.8f, 1.5f), (-22, 0.7f, 1.15f), (-76, 0.45f, 0.85f));
        plot.Rim(Trees.Round(Paints.Leaf, Paints.Red), 0.22f, (-42, 0.8f, 1.25f));
        plot.Rim(Trees.Round(Paints.Lime), 0.22f, (32, 0.55f, 0.95f));
        plot.Rim(Trees.Round(Paints.Blossom), 0.22f, (50, 0.75f, 1.15f));
        plot.Rim(Plants.Bush(Paints.Leaf, Paints.Blossom), 0.6f, (-58, 0.5f, 0.75f), (27, 1.3f, 0.6f), (-27, 1.45f, 0.6f),
            (72, 0.45f, 0.7f));
        plot.Rim(Rocks.Boulder(Paints.Stone), 0.6f, (92, 0.55f, 0.75f));
        plot.Rim(Plants.Toadstool(Paints.Red), 0.55f, (-96, 0.4f, 0.55f), (-101, 0.3f, 0.36f));
        plot.Put(Fixtures.Lantern, 0.2f, 3.7f, 0.9f, solid: 0.1f);
        plot.Fence(Paints.Cream, 212, 250, 5, 0.4f);

        plot.Put(Waters.Pond(Color.Hex(0xF6E2A8), Paints.Water), 2.85f, -1.55f, 1.2f, solid: 1, yaw: 0);
        // Pads and reeds have island coordinates, not pond ones. The pads lie about 0.5 from the
        // pond's centre and the reeds about 1, so they must be moved along with it.
        plot.Put(Plants.LilyPad, 3.2f, -1.25f, 0.36f);
        plot.Put(Plants.LilyPad, 2.45f, -1.95f, 0.28f);
        plot.Put(Plants.Reeds, 3.55f, -0.85f, 0.55f);
        plot.Put(Plants.Reeds, 3.85f, -1.25f, 0.42f);

        plot.Strew(Plants.Tuft(Paints.Leaf), 30, 0.2f, 2);
        plot.Strew(Plants.Flower(Color.White, Color.White, Paints.Yellow, Paints.Blossom), 22, 0.22f, 3);
        plot.Beach(Rocks.Boulder(Paints.Stone), 0.7f, 236, 60, 330);
        plot.Beach(Rocks.Starfish, 0.3f, 205, 160);
        plot.Offshore(Boats.Jetty, 141, -0.05f, 1);
        plot.Offshore(Boats.Boat(Paints.Red, sail: false), 149, 0.55f, 0.9f, -20);
        plot.Offshore(Rocks.Skerry(Paints.Stone), 214, 0.9f, 0.55f);
        plot.Put(Fixtures.Fireflies(Paints.Yellow), 0, 0, yaw: 0);
        return plot.Finish();
    }

    private static void Lighthouse(Facets f)
    {
        f.Lathe(Paints.Stone, 10, (0.8f, 0), (0.74f, 0.16f));
        for (int stripe = 0; stripe < 4; stripe++)
        {
            // Each stripe ends at the radius and height where the next begins: 0.62 narrows to
            // 0.565 at y 0.66, and so on up to 0.4 at y 2.16. The gallery starts at the same 0.4
            // but at y 2.1, so it overlaps the last stripe.
            float radius = 0.62f - stripe * 0.055f, y = 0.16f + stripe * 0.5f;
            f.Lathe(stripe % 2 == 0 ? Paints.Cream : Paints.Red, 10, (radius, y), (radius - 0.055f, y + 0.5f));
        }

        f.Lathe(Paints.Cream, 10, (0.4f, 2.1f), (0.6f, 2.2f), (0.6f, 2.28f));
        using (f.Glowing(0.7f))
            f.Lathe(Paints.Lamplight, 6, (0.28f, 2.28f), (0.28f, 2.72f));
        // Copying each foot with a new Y keeps the bars upright around the lamp, from the gallery
        // floor at 2.28 into the roof, which begins at 2.7.
        foreach (Vector3 foot in f.Ring(6, 0.3f, 2.28f))
            f.Rod(foot, foot with { Y = 2.72f }, 0.03f, Paints.Cream);
        f.Lathe(Paints.Red, 10, (0.46f, 2.7f), (0.24f, 2.94f), (0, 3.08f));
        f.Bead(new(0, 3.12f, 0), 0.07f, Paints.Yellow);
        // The wall narrows by 0.055 over each 0.5 of height, a slope of about 6 degrees, so the
        // door leans back by the same angle to lie along it.
        using (f.At(new(0, 0.16f, -0.6f), tilt: 6))
            Fixtures.Door(f, default, 0.48f, Paints.DarkWood);
        // At y 1.4 the wall's radius is about 0.484, so z -0.48 sets the window on its surface.
        Fixtures.Window(f, new(0, 1.4f, -0.48f), 0.1f, 8);
        f.Halo(new(0, 2.5f, 0), 1.1f, Paints.Lamplight);

        using Facets.Scope _ = f.At(new(0, 2.5f, 0));
        // The scope at lamp height is already open here, so the beam's zero point is the lamp and
        // the spin turns about it.
        Facets beam = f.Lamps.Moving(SceneryMotions.Spin(Vector3.UnitY, 12));
        using Facets.Scope glow = beam.Glowing();
        Color[] fading = [Paints.Lamplight.WithAlpha(0.6f), Paints.Lamplight.WithAlpha(0)];
        beam.Blend(fading, default, new(-0.7f, 0, 4), new(0.7f, 0, 4));
        // This is the first triangle turned half way round the y axis, with its points in the
        // matching order, so both beams face the same way.
        beam.Blend(fading, default, new(0.7f, 0, -4), new(-0.7f, 0, -4));
    }
}
