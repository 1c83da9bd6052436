/*
 * Draws rocks, ice and a starfish, mostly as crags: stacks of rings given from the foot up as
 * radius, height and colour, closed by a last ring of radius 0. Several feet start below height 0,
 * which sinks them into the ground or the water. Skerry reuses Boulder by calling the prop it
 * returns on the same builder, so both land in the same place.
 */
namespace Pebblemarch.Scenes;

internal static class Rocks
{
    public static Prop Pebble(Color color) => f => f.Crag(5, 0.2f, (0.5f, 0, color), (0, 0.4f, color));

    public static Prop Boulder(Color color, Color? cap = null) => f =>
    {
        // The cap colours just the topmost point; without one the rock keeps its own colour there.
        f.Crag(6, 0.14f, (0.46f, -0.1f, color), (0.5f, 0.24f, color.Darker(0.06f)), (0.3f, 0.55f, color), (0, 0.62f, cap ?? color));
        using Facets.Scope _ = f.At(new(0.5f, 0, -0.2f), 0.5f);
        // At half scale the foot at -0.2 comes to -0.1, level with the larger rock's.
        f.Crag(5, 0.14f, (0.52f, -0.2f, color), (0.4f, 0.4f, color), (0, 0.55f, cap ?? color));
    };

    /// <summary>A rock standing in the sea, with foam about its foot.</summary>
    public static Prop Skerry(Color color, Color? cap = null) => f =>
    {
        f.Disc(new(0.1f, 0.03f, -0.04f), 0.72f, Color.White, 9);
        Boulder(color, cap)(f);
    };

    /// <summary>A flat-topped, layered hill of radius and height 1.</summary>
    public static Prop Mesa(Color rock, Color top, float height = 1) => f =>
    {
        using Facets.Scope _ = f.Under(Matrix4x4.CreateScale(1, height, 1));
        // The scale above stretches heights alone: with height 2 the top stands at 2.04 and the
        // foot at -2, while the radius stays about 1.
        f.Crag(
            9, 0.07f, (1.02f, -1, rock), (1, 0, rock.Darker(0.1f)), (0.86f, 0.36f, rock.Darker(0.06f)), (0.85f, 0.56f, rock.Lighter(0.16f)),
            (0.78f, 0.86f, rock), (0.8f, 0.98f, top.Darker(0.08f)), (0, 1.02f, top));
    };

    public static void Peak(Facets f)
    {
        Color rock = Color.Hex(0x8FA9D8);
        f.Crag(8, 0.16f, (1, -0.6f, rock), (0.95f, 0.1f, rock), (0.66f, 0.62f, rock), (0.42f, 1.1f, rock.Lighter(0.12f)),
            (0.22f, 1.5f, Paints.Snow), (0, 1.85f, Paints.Snow));
    }

    public static void Snowdrift(Facets f) =>
        f.Crag(7, 0.12f, (0.6f, 0, Paints.Snow), (0.38f, 0.2f, Paints.Snow), (0, 0.28f, Color.White));

    public static Prop Crystals(Color color) => f =>
    {
        f.Halo(new(0, 0.45f, 0), 0.95f, color);
        using Facets.Scope glow = f.Glowing(0.45f);
        // The first crystal stands full size and nearly upright in the middle; the other three
        // lean outwards around it at 120, 240 and 360 degrees.
        for (int i = 0; i < 4; i++)
        {
            using Facets.Scope _ = f.At(Facets.Bearing(i * 120, i == 0 ? 0 : 0.16f), i == 0 ? 1 : f.Roll(0.5f, 0.75f), i * 120,
                i == 0 ? 4 : 28);
            f.Lathe(f.Vary(color, 0.16f), 5, (0.11f, -0.1f), (0.17f, 0.72f), (0, 1));
        }
    };

    public static void TermiteMound(Facets f)
    {
        Color clay = Color.Hex(0xD48A4E);
        f.Crag(6, 0.14f, (0.4f, 0, clay), (0.22f, 0.4f, clay), (0.12f, 0.9f, clay), (0, 1.02f, clay));
        using Facets.Scope _ = f.At(new(0.3f, 0, 0));
        f.Crag(5, 0.14f, (0.25f, 0, clay), (0.1f, 0.5f, clay), (0, 0.6f, clay));
    }

    public static void Floe(Facets f)
    {
        // What should bob must be drawn on the returned builder, not on f.
        Facets ice = f.Moving(SceneryMotions.Bob(0.03f, f.Roll(0, 6)));
        ice.Crag(6, 0.14f, (0.52f, -0.1f, Paints.Ice), (0.48f, 0.15f, Paints.Ice), (0, 0.19f, Paints.Snow));
    }

    public static void Starfish(Facets f)
    {
        Color color = f.Pick(Paints.Red.Lighter(0.15f), Paints.Orange, Paints.Blossom);
        // Neighbouring arms share their inner corners: arm 0 ends at bearing 36, where arm 72
        // begins.
        for (int arm = 0; arm < 360; arm += 72)
            f.Face(color, new(0, 0.3f, 0), Facets.Bearing(arm - 36, 0.22f, 0.2f), Facets.Bearing(arm, 0.55f, 0.16f),
                Facets.Bearing(arm + 36, 0.22f, 0.2f));
    }
}
