/*
 * Builds one island by filling a Plot and returning the result of Finish. Igloo, Snowman,
 * FishingHole and Flurry are handed to Put as drawing methods, each in its own space with -z as
 * the front. Flurry differs from the others: it makes flakes that sit on bones, and its local
 * function Fall works out where each bone is at a given time. Random sizes, distances and time
 * offsets come from the Roll of the Facets in use.
 */
namespace Pebblemarch.Scenes;

/// <summary>The sixth island: peaks, an igloo, a frozen pond and falling snow.</summary>
internal static class Snowfield
{
    private static readonly Color Slate = Color.Hex(0x93A3C4);

    public static IslandModel Build()
    {
        // Top and Shore list sixteen values and Range twelve, so a Coast does not need a fixed
        // count; compare them by direction here, not by position in the list.
        var plot = new Plot(6, new Terrain
        {
            Top = new Coast(6.4f, 5.9f, 6.1f, 5.5f, 5, 5.3f, 4.8f, 5.2f, 4.8f, 5.1f, 4.8f, 5.3f, 5, 5.6f, 5.9f, 6.3f),
            Shore = new Coast(6.9f, 6.6f, 6.6f, 6, 5.7f, 5.8f, 5.7f, 5.8f, 5.5f, 5.8f, 5.7f, 5.8f, 5.6f, 6.1f, 6.5f, 6.9f),
            Ground = (Color.Hex(0xE9F5FF), Color.Hex(0xC6E2FF)),
            Cliff = (Color.Hex(0x8FDFFF), Color.Hex(0x62BEF5)),
            Sand = Color.Hex(0xCFEAFF),
            Shallows = Color.Hex(0xB0EEF7),
            Fineness = 10,
        })
        { Range = new Coast(3.9f, 3.9f, 4.3f, 4.7f, 4.7f, 4.7f, 4.7f, 4.7f, 4.7f, 4.6f, 4.3f, 3.9f) };

        plot.Put(Rocks.Peak, -0.6f, 5.45f, 1.6f, solid: 1);
        plot.Put(Rocks.Peak, -2.3f, 5, 1.15f, solid: 1);
        plot.Put(Rocks.Peak, 1.1f, 5.55f, 1.1f, solid: 1);
        plot.Put(Igloo, 2.45f, 3.65f, 1, solid: 1.05f, yaw: 32);
        // The entrance tunnel reaches beyond the igloo's own solid radius. This spot lies about
        // 1.05 from the igloo's centre along its 32 degree yaw, so it covers the tunnel.
        plot.Block(1.9f, 2.75f, 0.45f);
        plot.Put(Fixtures.Lantern, 1.15f, 3.3f, 0.7f, solid: 0.1f);
        plot.Put(Fixtures.Lantern, -4.3f, -1.5f, 0.6f, solid: 0.1f);
        plot.Put(Snowman, -2.6f, 3, 0.75f, solid: 0.42f, yaw: -20);
        plot.Trail(Color.Hex(0xBDD4F0), new(1.6f, 2.3f), new(0.9f, 1.1f), 7, 0.07f);

        Prop pine = Trees.Pine(Color.Hex(0x2F9480), snowy: true);
        plot.Rim(pine, 0.5f, (-42, 0.7f, 1.05f), (-53, 0.5f, 0.85f), (-62, 0.9f, 0.62f), (-72, 0.4f, 0.8f), (-84, 0.4f, 0.55f),
            (-96, 0.35f, 0.42f));
        plot.Rim(pine, 0.5f, (29, 0.4f, 1.05f), (42, 0.5f, 0.95f), (54, 0.7f, 0.8f), (66, 0.5f, 0.65f), (78, 0.4f, 0.5f));
        plot.Rim(pine, 0.5f, (6, 2.05f, 0.55f), (-22, 2.15f, 0.5f), (-46, 1.6f, 0.5f));
        plot.Rim(Rocks.Crystals(Color.Hex(0x7FD8FF)), 0.35f, (-7, 2.45f, 0.6f), (92, 0.45f, 0.65f), (232, 0.35f, 0.5f), (58, 1.5f, 0.45f));
        plot.Rim(Rocks.Boulder(Slate, Paints.Snow), 0.6f, (142, 0.35f, 0.42f), (241, 0.35f, 0.4f));
        plot.Rim(Rocks.Snowdrift, 0, (160, 0.3f, 0.5f), (205, 0.3f, 0.55f), (110, 0.3f, 0.6f), (262, 0.3f, 0.6f));

        plot.Put(Waters.Pond(Color.White, Color.Hex(0x8FD8F5), ripples: false), 3.15f, -1.5f, 1.05f, solid: 1, yaw: 0);
        plot.Put(FishingHole, 3.25f, -1.45f, 0.8f, yaw: 0);

        plot.Strew(Rocks.Pebble(Color.White), 26, 0.2f, 2);
        plot.Strew(Rocks.Pebble(Slate), 10, 0.12f, 2);
        plot.Strew(Plants.Tuft(Color.Hex(0x8FC2C0)), 20, 0.12f, 2);
        plot.Beach(Rocks.Boulder(Paints.Ice, Paints.Snow), 0.5f, 136, 184, 226, 270, 90);
        // Bearings are picked by hand, while each floe's distance and size are rolled separately.
        foreach (float bearing in new[] { 20, 48, 75, 110, 136, 146, 155, 204, 214, 226, 255, 290, 312, 335 })
            plot.Offshore(Rocks.Floe, bearing, plot.Facets.Roll(0.6f, 1.5f), plot.Facets.Roll(0.5f, 1));
        // A flurry has one flake per bone and stops at IRig.MaxBones, so denser snow takes
        // several. Quarter turns and small lifts keep the four from coinciding.
        for (int flurry = 0; flurry < 4; flurry++)
            plot.Put(Flurry, 0, 0.8f, 1, yaw: flurry * 90, y: flurry * 0.2f);
        return plot.Finish();
    }

    private static void Igloo(Facets f)
    {
        // This darker shell lies inside the bricks, about 0.96 from the centre against their 1.03,
        // and shows through the gaps as mortar.
        f.Lathe(Paints.Ice.Darker(0.1f), 12, (0.96f, 0), (0.88f, 0.4f), (0.62f, 0.74f), (0.3f, 0.92f));
        for (int course = 0; course < 4; course++)
        {
            (float low, float high) = (course * 0.34f + 0.015f, course * 0.34f + 0.325f);
            for (int brick = 0; brick < 12; brick++)
            {
                // Bricks repeat every 30 degrees but span 28.4, leaving a 1.6 degree joint. Each
                // course shifts by 15 degrees, half a brick, so the upright joints do not line up.
                float from = brick * 30 + course * 15 + 0.8f, to = from + 28.4f;
                f.Face(f.Vary(Color.White, 0.04f), Dome(from, low), Dome(to, low), Dome(to, high), Dome(from, high));
            }
        }

        // The top course stops at a rise of 1.345, where the dome's radius is still about 0.23;
        // this disc of 0.25 covers the hole.
        f.Disc(new(0, 1, 0), 0.25f, Color.White);
        f.Rod(new(0, 0.1f, -0.6f), new(0, 0.1f, -1.25f), 0.46f, Color.White, sides: 10);
        // The tunnel ends at z -1.25, so the door and then its lit copy sit 0.015 further out
        // each.
        Fixtures.Door(f, new(0, 0, -1.265f), 0.46f, Color.Hex(0x3E5C96));
        Fixtures.Door(f.Lamps, new(0, 0, -1.28f), 0.44f, Paints.Lamplight);
        f.LightPool(new(0, 0, -1.5f), 1, Paints.Lamplight);
        f.Rod(new(0, 1, 0), new(0, 1.55f, 0), 0.022f, Paints.Bark);
        f.Sheet(Paints.Red, new(0, 1.55f, 0), new(0.42f, 1.43f, 0), new(0, 1.3f, 0));

        // Bearing is in degrees, but rise is in radians because it goes straight to Cos and Sin.
        static Vector3 Dome(float bearing, float rise) => Facets.Bearing(bearing, MathF.Cos(rise) * 1.03f, MathF.Sin(rise) * 1.03f);
    }

    private static void Snowman(Facets f)
    {
        f.Ball(new(0, 0.34f, 0), 0.44f, Color.White, 8);
        f.Ball(new(0, 0.92f, 0), 0.31f, Color.White, 8);
        f.Lathe(Paints.Red, 8, (0.3f, 0.64f), (0.28f, 0.76f));
        f.Lathe(Paints.Basalt, 8, (0.3f, 1.14f), (0.3f, 1.18f), (0.18f, 1.18f), (0.2f, 1.44f));
        f.Rod(new(0, 0.92f, -0.26f), new(0, 0.9f, -0.58f), 0.06f, Paints.Orange, 0);
        for (int side = -1; side <= 1; side += 2)
        {
            f.Bead(new(side * 0.11f, 1.01f, -0.27f), 0.04f, Color.Black);
            f.Rod(new(side * 0.3f, 0.5f, 0), new(side * 0.72f, 0.8f, 0), 0.03f, Paints.Bark, sides: 3);
        }
    }

    private static void FishingHole(Facets f)
    {
        f.Lathe(Color.White, 8, (0.34f, 0), (0.29f, 0.06f));
        f.Disc(new(0, 0.07f, 0), 0.23f, Paints.Blue);
        // Rod and line share the point (0.05, 0.62, 0), and the line drops from there to the water
        // at 0.07. Move both ends together.
        f.Rod(new(0.62f, 0, 0.2f), new(0.05f, 0.62f, 0), 0.022f, Paints.Bark, sides: 3);
        f.Rod(new(0.05f, 0.62f, 0), new(0.05f, 0.07f, 0), 0.008f, Paints.Basalt, sides: 3);
        f.Bead(new(0.05f, 0.1f, 0), 0.05f, Paints.Red);
    }

    private static void Flurry(Facets f)
    {
        // Rolled once per flurry over the same span of 9 that Fall passes to Phase, so the
        // flurries do not fall in step.
        float offset = f.Roll(0, 9);
        Facets snow = f.Moving(Fall, IRig.MaxBones);
        using Facets.Scope _ = snow.Glowing(0.8f);
        // Bone is both the loop counter and the bone that the next bead is attached to, so the
        // bead must be drawn inside the loop. Its limit has to match the count given to Moving.
        for (snow.Bone = 0; snow.Bone < IRig.MaxBones; snow.Bone++)
            snow.Bead(default, f.Roll(0.03f, 0.045f), Color.White.WithAlpha(0.9f));

        Matrix4x4 Fall(int bone, float time)
        {
            float phase = SceneryMotions.Phase(bone * 5, IRig.MaxBones, time + offset, 9);
            // Turning 137.5 degrees per bone while the radius grows by 0.38 scatters the flakes in
            // a spiral. The sine sways them by up to 3 degrees, and the height runs from 3.6 down
            // to -0.6.
            Vector3 place = Facets.Bearing(bone * 137.5f + MathF.Sin(time + bone) * 3, 1.5f + bone * 0.38f, 3.6f - phase * 4.2f);
            // A flake grows in at the start of its fall and shrinks away at the end, so the jump
            // back to the top is not seen. It is full size from a phase of about 0.08 to 0.92.
            // Scaling comes before moving, so it shrinks in place.
            return Matrix4x4.CreateScale(MathF.Min(1, MathF.Sin(phase * MathF.PI) * 4)) * Matrix4x4.CreateTranslation(place);
        }
    }
}
