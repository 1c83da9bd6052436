/*
 * Supplies small props and shared building parts, drawn through the Facets they are given. Some
 * are drawing methods used directly as props, Fireflies returns one for a chosen colour, and
 * Window, Door, Roof, Smoke and Flame take a position or measurements so that other drawings can
 * include them. Parts meant for the evening go to Lamps, slightly in front of their daytime twins.
 * Moving parts come from Moving, and where there are several bones, Bone must be set before each
 * piece is drawn.
 */
namespace Pebblemarch.Scenes;

/// <summary>Small made things, and the pieces that buildings share.</summary>
internal static class Fixtures
{
    /// <summary>A framed window on a wall that faces -z. It lights up in the evening.</summary>
    public static void Window(Facets f, Vector3 center, float radius, int sides = 4)
    {
        // Drawn before the scope tilts the axes, so this offset still points out of the wall.
        f.Halo(center + new Vector3(0, 0, -0.1f), radius * 2.6f, Paints.Lamplight);
        using Facets.Scope _ = f.At(center, tilt: -90);
        // With the tilt, y points out of the wall. The frame starts 0.06 inside it and ends at
        // 0.02, then the pane at 0.028 and the lit pane at 0.036 lie in front.
        f.Lathe(Paints.Cream, sides, (radius * 1.3f, -0.06f), (radius * 1.3f, 0.02f));
        f.Disc(new(0, 0.028f, 0), radius, Paints.Blue, sides);
        f.Lamps.Disc(new(0, 0.036f, 0), radius, Paints.Lamplight.Lighter(0.3f), sides);
    }

    /// <summary>A round-topped door on a wall that faces -z.</summary>
    public static void Door(Facets f, Vector3 foot, float height, Color color)
    {
        using Facets.Scope _ = f.At(foot, height);
        // The shape is 0.6 wide and 0.96 tall before scaling, so a height of 0.5 gives a door 0.3
        // wide and 0.48 tall.
        f.Face(color, new(-0.3f, 0, 0), new(-0.3f, 0.72f, 0), new(-0.15f, 0.96f, 0), new(0.15f, 0.96f, 0), new(0.3f, 0.72f, 0),
            new(0.3f, 0, 0));
    }

    /// <summary>Gables and a roof over a building, from one half of its outline: (distance from the ridge, height), eaves first.</summary>
    public static void Roof(Facets f, Color roof, Color gable, float depth, params Vector2[] slope)
    {
        // The half is mirrored and then walked back down, skipping the ridge so it appears once:
        // (1, 0), (0, 1) becomes (-1, 0), (0, 1), (1, 0). This needs the last point to be the
        // ridge at distance 0.
        Vector2[] outline = [.. slope.Select(point => point with { X = -point.X }), .. Enumerable.Reverse(slope).Skip(1)];
        f.Face(gable, [.. outline.Select(point => new Vector3(point, -depth / 2))]);
        // The back gable takes the points in reverse so that it faces the opposite way from the
        // front one.
        f.Face(gable, [.. Enumerable.Reverse(outline).Select(point => new Vector3(point, depth / 2))]);
        for (int i = 1; i < outline.Length; i++)
        {
            Vector2 along = outline[i] - outline[i - 1];
            // The slab is turned to the slope about its own centre and only then moved to the
            // middle of the segment.
            Matrix4x4 onSlope = Matrix4x4.CreateRotationZ(MathF.Atan2(along.Y, along.X))
                * Matrix4x4.CreateTranslation(new Vector3(outline[i - 1] + along / 2, 0));
            using Facets.Scope _ = f.Under(onSlope);
            // The extra 0.07 lets neighbouring slabs overlap at the bends, and the extra 0.2 makes
            // the roof stick out 0.1 past each gable.
            f.Block(default, new(along.Length() + 0.07f, 0.06f, depth + 0.2f), roof);
        }
    }

    public static void Smoke(Facets f, Vector3 source, float size, Color color, int puffs = 5)
    {
        using Facets.Scope _ = f.At(source, size);
        // The scope is scaled by size, so the drift and the puffs are given in multiples of it.
        // The count is used again as the loop limit.
        Facets smoke = f.Moving(SceneryMotions.Billow(puffs, new Vector3(2.4f, 3.6f, 0), 6), puffs);
        using Facets.Scope glow = smoke.Glowing(0.15f);
        for (smoke.Bone = 0; smoke.Bone < puffs; smoke.Bone++)
            smoke.Ball(default, f.Roll(0.6f, 0.9f), f.Vary(color, 0.08f));
    }

    public static void Flame(Facets f, Vector3 foot, float height)
    {
        using Facets.Scope _ = f.At(foot, height);
        f.Halo(new(0, 0.4f, 0), 1.5f, Paints.Orange.Lighter(0.2f));
        Facets fire = f.Moving(SceneryMotions.Flicker);
        using Facets.Scope glow = fire.Glowing();
        // The outline is 1 high and ends at radius 0, so the scope's scale is the height of the
        // flame's tip.
        fire.Crag(5, 0.2f, (0.16f, 0, Paints.Yellow), (0.32f, 0.28f, Paints.Yellow), (0.17f, 0.6f, Paints.Orange), (0, 1, Paints.Lava));
    }

    public static void Torch(Facets f)
    {
        f.Lathe(Paints.Bark, 5, (0.045f, 0), (0.04f, 0.6f), (0.12f, 0.76f));
        Flame(f, new(0, 0.75f, 0), 0.36f);
        f.LightPool(default, 1.1f, Paints.Lamplight);
    }

    public static void Lantern(Facets f)
    {
        f.Lathe(Paints.DarkWood, 4, (0.07f, 0), (0.04f, 0.12f), (0.04f, 0.72f));
        f.Lathe(Paints.Cream, 4, (0.09f, 0.72f), (0.13f, 0.92f));
        // The lit glass is 0.01 wider than the cream one, so it covers it completely when shown.
        f.Lamps.Lathe(Paints.Lamplight.Lighter(0.4f), 4, (0.1f, 0.72f), (0.14f, 0.92f));
        f.Lathe(Paints.Red, 4, (0.2f, 0.92f), (0, 1.08f));
        f.Halo(new(0, 0.82f, 0), 0.5f, Paints.Lamplight);
        f.LightPool(default, 1.3f, Paints.Lamplight);
    }

    public static void Campfire(Facets f)
    {
        // Seven steps of 51 degrees make 357, close enough to a full circle for the stones to look
        // evenly spaced.
        for (int i = 0; i < 7; i++)
            f.Bead(Facets.Bearing(i * 51, 0.42f, 0.04f), 0.13f, Paints.Stone);
        // The logs start 120 degrees apart and lean together at one point, 0.2 above the ground.
        for (int i = 0; i < 3; i++)
            f.Rod(Facets.Bearing(i * 120, 0.32f, 0.04f), new(0, 0.2f, 0), 0.07f, Paints.DarkWood);
        Flame(f, new(0, 0.1f, 0), 0.7f);
        f.LightPool(default, 2.4f, Paints.Lamplight);
    }

    public static void Log(Facets f) => Roll(f, Paints.Bark, Paints.Plank.Lighter(0.3f), 0.18f, 1);

    public static void HayBale(Facets f) => Roll(f, Paints.Straw, Paints.Straw.Darker(0.12f), 0.4f, 0.7f);

    public static void Stump(Facets f)
    {
        f.Lathe(Paints.Bark, 6, (0.5f, 0), (0.36f, 0.16f), (0.34f, 0.45f));
        f.Disc(new(0, 0.47f, 0), 0.28f, Paints.Plank.Lighter(0.3f), 6);
    }

    /// <summary>Lights that hover about the island's rim in the evening.</summary>
    public static Prop Fireflies(Color color) => f =>
    {
        using Facets.Scope _ = f.At(new(0, 0.8f, 0));
        Facets flies = f.Lamps.Moving(SceneryMotions.Hover(4.6f), IRig.MaxBones);
        using Facets.Scope glow = flies.Glowing();
        for (flies.Bone = 0; flies.Bone < IRig.MaxBones; flies.Bone++)
        {
            // Bead and haze are drawn on the same bone, so the glow travels with its light. Only
            // the haze is tilted, and that scope ends with each pass.
            flies.Bead(default, 0.035f, color.Lighter(0.5f));
            using Facets.Scope facing = flies.At(default, tilt: -50);
            flies.Haze(0.16f, color.WithAlpha(0.6f));
        }
    };

    private static void Roll(Facets f, Color side, Color end, float radius, float length)
    {
        // Each pass draws half the length from the middle outwards, and the second is turned
        // round, so both ends get a cap. A log of length 1 has halves of 0.5 and caps at 0.51. The
        // centre lies at 0.9 of the radius, which sinks the roll slightly into the ground.
        for (int half = 0; half < 2; half++)
        {
            using Facets.Scope _ = f.At(new(0, radius * 0.9f, 0), yaw: half * 180, tilt: 90);
            f.Lathe(side, 8, (radius, 0), (radius, length / 2));
            f.Disc(new(0, length / 2 + 0.01f, 0), radius * 0.72f, end);
        }
    }
}
