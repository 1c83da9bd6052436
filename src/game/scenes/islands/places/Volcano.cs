/*
 * Builds one island by filling a Plot and returning the result of Finish. The other methods are
 * drawing code that Put or Offshore receives as a method, except Spurt, which Mountain gives to
 * Moving as the motion of its embers. Crater is shared by the mountain's placement and the ash
 * stain, so the two move together. Glowing parts are drawn inside Glowing scopes, and what must
 * stay outside the glow, such as rock and smoke, comes before or after them.
 */
namespace Pebblemarch.Scenes;

/// <summary>The last island: a smoking volcano behind a plain wide enough for every animal.</summary>
internal static class Volcano
{
    private static readonly Color Ash = Color.Hex(0x8E7C86), Bone = Color.Hex(0xFBF1DA), Amethyst = Color.Hex(0xD07BF5);
    private static readonly Vector3 Crater = new(0, 0, 6.1f);

    public static IslandModel Build()
    {
        // The stain lays ash around the crater: full up to 2.56 away, gone by 3.36, and 4.2 - 3 *
        // 1.25 = 0.45 at a distance of 3. The mountain's foot has a radius of 2.25 at ground
        // level, so the ash shows as a ring around it.
        var plot = new Plot(7, new Terrain
        {
            Top = new Coast(7.6f, 6.5f, 5.7f, 5.3f, 5.4f, 5.2f, 5.1f, 5.3f, 5.3f, 5.3f, 5.8f, 6.6f),
            Shore = new Coast(8.8f, 7.4f, 6.2f, 5.8f, 5.9f, 5.9f, 5.7f, 5.9f, 5.9f, 5.8f, 6.3f, 7.5f),
            Ground = (Color.Hex(0xA9DD6E), Color.Hex(0x68BB5A)),
            Cliff = (Color.Hex(0x7E7080), Color.Hex(0x60556A)),
            Sand = Color.Hex(0xCDBBC2),
            Stain = (point, color) =>
                Color.Lerp(color, Ash.Lighter(0.15f), Math.Clamp(4.2f - Vector3.Distance(point, Crater) * 1.25f, 0, 1)),
            Fineness = 11,
        })
        { Range = new Coast(3.7f, 4.3f, 4.7f, 4.9f, 4.9f, 4.9f, 4.8f, 4.9f, 4.9f, 4.9f, 4.7f, 4.3f) };

        plot.Put(Mountain, Crater.X, Crater.Z, 1, yaw: 0);
        // The solid value equals the 1.05 outer radius that LavaPool draws before it is scaled, so
        // change them together.
        plot.Put(LavaPool, -1.15f, 4.05f, 0.62f, solid: 1.05f, yaw: 0);
        plot.Put(LavaPool, 1.55f, 4.45f, 0.5f, solid: 1.05f, yaw: 0);
        plot.Put(Ribcage, 3.45f, 3.55f, 0.75f, solid: 1.15f, yaw: 42);
        plot.Put(Rocks.Mesa(Ash, Paints.Leaf, 1.3f), -2.5f, 5.45f, 0.62f);
        plot.Put(Rocks.Mesa(Ash, Paints.Leaf, 1.5f), 2.45f, 5.6f, 0.55f);
        plot.Put(Nest, -3.05f, 3.45f, 0.55f, solid: 0.6f);
        plot.Rim(Trees.Palm(Paints.Leaf), 0.15f, (-33, 0.6f, 0.95f), (-46, 0.45f, 0.8f), (-66, 0.35f, 0.68f), (-90, 0.25f, 0.5f));
        plot.Rim(Trees.Palm(Paints.Needle), 0.15f, (-56, 0.6f, 0.55f), (33, 0.5f, 0.92f), (43, 0.3f, 0.7f), (62, 0.35f, 0.72f),
            (82, 0.25f, 0.52f));
        plot.Rim(Rocks.Crystals(Amethyst), 0.35f, (-27, 1.65f, 0.75f), (28, 1.5f, 0.62f), (71, 0.4f, 0.5f), (228, 0.22f, 0.42f),
            (138, 0.2f, 0.36f));
        plot.Rim(Plants.Fern(Paints.Needle), 0.4f, (-42, 0.95f, 0.5f), (55, 0.6f, 0.45f), (-76, 0.3f, 0.45f), (98, 0.2f, 0.4f),
            (240, 0.2f, 0.36f));
        plot.Rim(Plants.Bloom(Paints.Red), 0.4f, (-61, 0.8f, 0.36f), (131, 0.2f, 0.32f), (-103, 0.25f, 0.36f));
        plot.Rim(Rocks.Boulder(Paints.Basalt), 0.6f, (3, 3.7f, 0.36f), (-38, 1.1f, 0.45f), (221, 0.2f, 0.3f));
        plot.Rim(Fixtures.Torch, 0.1f, (122, 0.2f, 0.5f), (250, 0.2f, 0.5f));

        plot.Put(Waters.Pond(Ash, Color.Hex(0x62E0DC)), 4.2f, -1.2f, 0.72f, solid: 1, yaw: 0);
        // Smoke is drawn straight into the plot's Facets, so its position is in island coordinates
        // and must be kept near the pond by hand.
        Fixtures.Smoke(plot.Facets, new(4.25f, 0.05f, -1.1f), 0.14f, Color.White, puffs: 3);

        plot.Strew(Plants.Tuft(Paints.Needle.Lighter(0.1f)), 26, 0.11f, 2);
        plot.Strew(Plants.Flower(Paints.Red, Paints.Yellow, Color.White), 16, 0.11f, 3);
        plot.Strew(Plants.Fern(Paints.Leaf), 10, 0.22f);
        plot.Strew(Rocks.Pebble(Ash), 12, 0.11f, 2);
        plot.Beach(Rocks.Boulder(Paints.Basalt), 0.42f, 150, 205, 245, 105);
        plot.Offshore(Columns, 144, 0.6f, 0.8f);
        plot.Offshore(Columns, 215, 0.7f, 0.62f);
        plot.Put(Fixtures.Fireflies(Paints.Orange), 0, 0, yaw: 0);
        return plot.Finish();
    }

    private static void Mountain(Facets f)
    {
        Color rock = Color.Hex(0x8A6F74);
        // The outline runs from below the ground up to the rim at 2.2, inwards across it, then
        // down to 2 to hollow out the crater. Starting at -0.8 buries the foot, so no gap shows
        // where the ground dips.
        f.Crag(15, 0.045f, (2.5f, -0.8f, rock), (2.25f, 0, Paints.Basalt), (1.65f, 0.55f, Ash), (1.15f, 1.25f, rock),
            (0.82f, 1.9f, rock.Darker(0.12f)),
            (0.74f, 2.2f, Paints.Basalt), (0.6f, 2.2f, Paints.Basalt.Darker(0.1f)), (0.5f, 2, Paints.Red));
        using (f.Glowing())
        {
            // At y 2.11 the crater wall has a radius of about 0.555, so a disc of 0.58 runs
            // slightly into the rock and leaves no gap at its edge.
            f.Disc(new(0, 2.11f, 0), 0.58f, Paints.Lava, 12);
            f.Disc(new(0, 2.125f, 0), 0.36f, Paints.Yellow, 7);
            foreach ((float bearing, float bend, float width) in new[] { (196, 5, 0.3f), (150, -5, 0.22f), (20f, 6f, 0.28f) })
            {
                // The points follow the mountain's outline about 0.1 outside it: at y 0.6 the rock
                // is near radius 1.61 and the stream at 1.73. If the outline changes, these must
                // change too or the lava sinks into the slope. Different multiples of bend make
                // the flow wind: 196 goes to 206, 201 and then 209 degrees.
                Waters.Stream(f, Paints.Lava, width, Facets.Bearing(bearing, 0.5f, 2.24f), Facets.Bearing(bearing, 0.8f, 2.24f),
                    Facets.Bearing(bearing + bend * 2, 1.22f, 1.29f), Facets.Bearing(bearing + bend, 1.73f, 0.6f),
                    Facets.Bearing(bearing + bend * 2.6f, 2.33f, 0.05f));
            }
        }

        f.Halo(new(0, 2.4f, 0), 1.6f, Paints.Lava);
        Fixtures.Smoke(f, new(0, 2.2f, 0), 0.42f, Color.Hex(0xE4DCE6), puffs: 7);

        using Facets.Scope _ = f.At(new(0, 2.15f, 0));
        // The count of 8 appears here, in the loop and in Spurt's call to Phase; the three must
        // agree.
        Facets embers = f.Moving(Spurt, 8);
        using Facets.Scope glow = embers.Glowing();
        for (embers.Bone = 0; embers.Bone < 8; embers.Bone++)
            embers.Bead(default, 0.07f, f.Pick(Paints.Yellow, Paints.Orange));
    }

    private static Matrix4x4 Spurt(int bone, float time)
    {
        float phase = SceneryMotions.Phase(bone, 8, time, 2.2f);
        // An ember flies outwards while its height follows an arch that is 0 at both ends. Half
        // way it is 0.55 out, 0.9 up and at 0.75 of its size. At the end its size is 0, which
        // hides the return to the crater.
        return Matrix4x4.CreateScale(1 - phase * phase)
            * Matrix4x4.CreateTranslation(Facets.Bearing(bone * 137, phase * 1.1f, phase * (1 - phase) * 3.6f));
    }

    private static void LavaPool(Facets f)
    {
        f.Lathe(Paints.Basalt, 9, (1.05f, 0), (0.9f, 0.1f));
        f.LightPool(default, 2.4f, Paints.Lava);
        using Facets.Scope _ = f.Glowing();
        // The two discs lie at 0.115 and 0.13, above the rim at 0.1 and apart from each other, so
        // none of the surfaces coincide.
        f.Disc(new(0, 0.115f, 0), 0.78f, Paints.Lava, 9);
        f.Disc(new(0.05f, 0.13f, 0), 0.45f, Paints.Orange.Lighter(0.1f), 7);
    }

    private static void Ribcage(Facets f)
    {
        // Holds the end of the backbone so far. It starts at the tail tip, each rib moves it on,
        // and after the loop it is where the neck begins.
        Vector3 last = new(-1.25f, 0.03f, 0);
        for (int rib = -2; rib <= 2; rib++)
        {
            // Squaring makes the back arch evenly about the middle rib: 0.58, 0.82, 0.9, 0.82,
            // 0.58.
            float height = 0.9f - rib * rib * 0.08f;
            var spine = new Vector3(rib * 0.3f, height, 0);
            f.Rod(last, spine, 0.07f, Bone);
            for (int side = -1; side <= 1; side += 2)
            {
                // The ribs' width and bend come from the same height, so lower ribs are also
                // narrower. The second rod then drops straight to the ground.
                var bend = new Vector3(spine.X, height * 0.62f, side * height * 0.48f);
                f.Rod(spine, bend, 0.055f, Bone, sides: 3);
                f.Rod(bend, bend with { Y = 0 }, 0.055f, Bone, 0.5f, 3);
            }

            last = spine;
        }

        f.Rod(last, new(0.95f, 0.3f, 0), 0.07f, Bone);
        f.Ball(new(1.1f, 0.2f, 0), new Vector3(0.36f, 0.24f, 0.24f), Bone);
        f.Bead(new(1.05f, 0.3f, -0.18f), 0.07f, Paints.Basalt);
    }

    private static void Nest(Facets f)
    {
        f.Lathe(Paints.Plank, 8, (0.5f, 0), (0.62f, 0.18f), (0.45f, 0.22f), (0.35f, 0.1f));
        Color[] shells = [Bone, Paints.Ice, Paints.Blossom];
        // Three shells at 120 degrees fill the circle; another colour in the array would need a
        // smaller angle, or the fourth egg would land on the first.
        for (int egg = 0; egg < shells.Length; egg++)
            f.Ball(Facets.Bearing(egg * 120, 0.22f, 0.36f), new Vector3(0.2f, 0.29f, 0.2f), shells[egg]);
    }

    private static void Columns(Facets f)
    {
        f.Disc(new(0, 0.03f, 0), 0.62f, Color.White, 9);
        // The first column stands in the middle and is the tallest at 0.85. The other four take
        // the 60, 120, 180 and 240 degree places around it, leaving one side open, with rolled
        // heights below 0.6.
        for (int i = 0; i < 5; i++)
        {
            using Facets.Scope _ = f.At(Facets.Bearing(i * 60, i == 0 ? 0 : 0.36f));
            f.Lathe(f.Vary(Ash, 0.15f), 6, (0.21f, 0), (0.21f, i == 0 ? 0.85f : f.Roll(0.2f, 0.6f)));
        }
    }
}
