/*
 * Builds one island by filling a Plot and returning what Finish gives. Arch, Hut and Balloon are
 * passed to Put as drawing methods and work in their own space, so one Hut serves two places at
 * different sizes. The Waterhole position is shared by the ground stain and the pond, which keeps
 * the green patch and the water together. Arch and Balloon both make rings of points first and
 * then join neighbouring rings, so the point counts of joined rings must agree.
 */
namespace Pebblemarch.Scenes;

/// <summary>The fourth island: golden grass, a red rock arch, a waterhole and a balloon.</summary>
internal static class Savanna
{
    private static readonly Color Sandstone = Color.Hex(0xDE8850), DryGrass = Color.Hex(0xE3C165), Scrub = Color.Hex(0x9DB84E);
    private static readonly Vector3 Waterhole = new(-3.05f, 0, -1.45f);

    public static IslandModel Build()
    {
        // The stain turns the ground green near the waterhole: fully within 1.125 of it, not at
        // all beyond 2.375, and by 1.9 - 1.5 * 0.8 = 0.7 at a distance of 1.5. Clamp keeps the
        // blend from overshooting either colour.
        var plot = new Plot(4, new Terrain
        {
            Top = new Coast(6, 6.1f, 5.3f, 5.2f, 5.3f, 4.7f, 4.9f, 5.1f, 5, 5.1f, 5.7f, 5.8f),
            Shore = new Coast(6.7f, 6.7f, 6, 5.7f, 5.9f, 5.7f, 5.6f, 5.8f, 5.7f, 5.7f, 6.2f, 6.5f),
            Ground = (Color.Hex(0xF2DC8A), Color.Hex(0xE2C066)),
            Cliff = (Sandstone, Color.Hex(0xBE6742)),
            Sand = Color.Hex(0xFBE7BC),
            Stain = (point, color) =>
                Color.Lerp(color, Color.Hex(0xA5CB5A), Math.Clamp(1.9f - Vector3.Distance(point, Waterhole) * 0.8f, 0, 1)),
            Fineness = 8,
        })
        { Range = new Coast(3.9f, 3.9f, 4.3f, 4.7f, 4.7f, 4.7f, 4.7f, 4.7f, 4.7f, 4.6f, 4.3f, 3.9f) };

        plot.Put(Arch, 0.35f, 4.95f, 1, yaw: 4);
        plot.Put(Rocks.Mesa(Sandstone, DryGrass, 1.15f), 2.6f, 4.7f, 0.85f, solid: 1);
        // The tree stands on the mesa placed just before it: size 0.85 times height ratio 1.15 is
        // about 0.98. Change either number and this y must follow.
        plot.Put(Trees.Acacia, 2.6f, 4.7f, 0.55f, y: 0.98f);
        plot.Put(Trees.Baobab, -2.75f, 3.85f, 1.25f, solid: 0.5f);
        plot.Rim(Trees.Acacia, 0.15f, (-60, 0.7f, 0.95f), (-84, 0.5f, 0.65f), (50, 0.45f, 0.95f), (92, 0.5f, 0.62f));
        plot.Put(Hut, 3.55f, 2.55f, 0.72f, solid: 0.85f, yaw: 35);
        plot.Put(Hut, 4.2f, 1.35f, 0.56f, solid: 0.85f, yaw: 55);
        plot.Put(Fixtures.Campfire, 3.3f, 1.55f, 0.36f, solid: 0.6f);
        plot.Rim(Rocks.TermiteMound, 0.45f, (-20, 1.7f, 0.7f), (122, 0.55f, 0.6f), (-68, 1.2f, 0.5f));
        plot.Rim(Rocks.Boulder(Sandstone), 0.6f, (22, 2.05f, 0.55f), (131, 0.4f, 0.42f), (-47, 0.6f, 0.7f), (212, 0.35f, 0.36f));
        plot.Rim(Plants.Bush(Scrub), 0.6f, (-8, 1.9f, 0.42f), (37, 1.75f, 0.45f), (-48, 1.5f, 0.45f), (108, 0.4f, 0.4f),
            (-100, 0.4f, 0.4f));
        plot.Put(Balloon, -1.35f, 6.2f, 0.62f, y: 1.75f);

        plot.Put(Waters.Pond(Color.Hex(0xD9A868), Paints.Water), Waterhole.X, Waterhole.Z, 1.1f, solid: 1, yaw: 10);
        // The reeds and the boulder have fixed coordinates, so they do not follow if Waterhole
        // changes.
        plot.Put(Plants.Reeds, -3.7f, -0.75f, 0.45f);
        plot.Put(Plants.Reeds, -4, -1.2f, 0.36f);
        plot.Put(Rocks.Boulder(Paints.Stone), -3.4f, -1.3f, 0.32f);
        plot.Put(Fixtures.Torch, -4.3f, -2.1f, 0.6f, solid: 0.1f);

        plot.Strew(Plants.Tuft(Color.Hex(0xD3A440)), 34, 0.17f, 3);
        plot.Strew(Plants.Tuft(Scrub), 16, 0.14f, 2);
        plot.Strew(Rocks.Pebble(Sandstone), 14, 0.14f, 2);
        plot.Strew(Plants.Flower(Paints.Red, Paints.Cream), 9, 0.14f, 3);
        plot.Beach(Rocks.Boulder(Sandstone), 0.55f, 150, 232, 320);
        plot.Beach(Rocks.Starfish, 0.24f, 163, 205);
        plot.Offshore(Rocks.Skerry(Sandstone), 143, 0.8f, 0.75f);
        plot.Offshore(Rocks.Skerry(Sandstone), 213, 0.9f, 0.45f);
        plot.Put(Fixtures.Fireflies(Paints.Yellow), 0, 0, yaw: 0);
        return plot.Finish();
    }

    private static void Arch(Facets f)
    {
        const int steps = 10;
        Vector3[]? last = null;
        // The bound is inclusive, giving eleven rings and ten joined bands, so that both feet of
        // the arch are drawn.
        for (int step = 0; step <= steps; step++)
        {
            float angle = step * MathF.PI / steps, rise = MathF.Sin(angle);
            // The ring is tilted about the origin first and then moved along the curve; the other
            // order would swing it away. At angle 0 it lies flat at x 1.15, and half way it stands
            // on edge at x 0, y 1.9.
            Matrix4x4 section = Matrix4x4.CreateRotationZ(angle)
                * Matrix4x4.CreateTranslation(MathF.Cos(angle) * 1.15f, rise * 1.95f - 0.05f, 0);
            // The radius shrinks from 0.62 at the feet to 0.35 at the crown.
            Vector3[] ring = [.. f.Ring(7, 0.62f - rise * 0.27f, 0, 0.14f).Select(point => Vector3.Transform(point, section))];
            // The first ring has nothing to join. The colour alternates in layers about 0.38 high:
            // y 0.5 gives (int)1.3 = 1 and a lighter stone, y 1 gives (int)2.6 = 2 and the plain
            // one.
            if (last != null)
                f.Stitch(last, ring, point => f.Vary(Sandstone.Lighter((int)(point.Y * 2.6f) % 2 * 0.17f), 0.04f));
            last = ring;
        }
    }

    private static void Hut(Facets f)
    {
        f.Lathe(Color.Hex(0xF3D9AE), 10, (0.6f, 0), (0.6f, 0.7f));
        // A radius 0.01 larger than the wall's keeps the painted band in front of it.
        f.Lathe(Paints.Red, 10, (0.61f, 0.1f), (0.61f, 0.2f));
        f.Lathe(Paints.Plank.Darker(0.08f), 10, (0.82f, 0.64f), (0.46f, 1));
        f.Lathe(Paints.Plank, 10, (0.55f, 0.96f), (0.06f, 1.42f), (0.12f, 1.56f));
        Fixtures.Door(f, new(0, 0, -0.62f), 0.56f, Paints.DarkWood);
        Fixtures.Door(f.Lamps, new(0, 0, -0.635f), 0.5f, Paints.Lamplight);
    }

    private static void Balloon(Facets f)
    {
        // Envelope, basket and ropes are drawn through balloon, so they bob as one; a piece drawn
        // through f would stay still.
        Facets balloon = f.Moving(SceneryMotions.Bob(0.2f, 0));
        (float Radius, float Y)[] profile = [(0.18f, 0.6f), (0.62f, 1.1f), (0.8f, 1.55f), (0.68f, 1.98f), (0.36f, 2.24f), (0, 2.32f)];
        Vector3[][] rings = [.. profile.Select(ring => f.Ring(12, ring.Radius, ring.Y))];
        using Facets.Scope _ = balloon.Glowing(0.3f);
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int i = 0; i < 12; i++)
            {
                // Even panels are cream and odd ones take turns: 1, 5, 9 are red and 3, 7, 11 are
                // blue. The count of 12 is a multiple of 4, so the pattern also meets correctly at
                // the seam.
                Color gore = i % 2 == 0 ? Paints.Cream : i % 4 == 1 ? Paints.Red : Paints.Blue;
                balloon.Face(gore, rings[ring - 1][i], rings[ring - 1][(i + 1) % 12], rings[ring][(i + 1) % 12], rings[ring][i]);
            }
        }

        balloon.Block(default, new(0.3f, 0.22f, 0.3f), Paints.Bark);
        // The ropes stand at radius 0.18, the same as the envelope's mouth, and end just inside it
        // at 0.62.
        foreach (Vector3 corner in f.Ring(4, 0.18f, 0.2f))
            balloon.Rod(corner, corner with { Y = 0.62f }, 0.015f, Paints.DarkWood, sides: 3);
    }
}
