/*
 * Draws small plants from simple solids through a Facets builder. A prop with options is a factory
 * whose returned lambda does the drawing, so its rolls and picks happen when it is drawn; one
 * without options takes the builder directly. Fern, Sunflower and Bloom share Fronds for their
 * leaves. A scope from At places what is drawn until its using ends, so the order of statements
 * decides which pieces it moves.
 */
namespace Pebblemarch.Scenes;

internal static class Plants
{
    public static Prop Tuft(Color color) => f =>
    {
        for (int blade = 0; blade < 3; blade++)
        {
            using Facets.Scope _ = f.At(Facets.Bearing(blade * 120, 0.16f), f.Roll(0.75f, 1.1f), blade * 120, 22);
            f.Lathe(color, 3, (0.2f, 0), (0, 1));
        }
    };

    public static Prop Flower(params Color[] petals) => f =>
    {
        // Picked once per drawing, so the petals match; yellow ones get an orange centre that
        // stands out.
        Color color = f.Pick<Color>(petals);
        f.Lathe(color, 5, (0.1f, 0), (0.45f, 0.36f));
        f.Disc(new(0, 0.39f, 0), 0.18f, color == Paints.Yellow ? Paints.Orange : Paints.Yellow, 4);
    };

    public static Prop Bush(Color leaves, Color? berries = null) => f =>
    {
        f.Ball(new(0, 0.26f, 0), new Vector3(0.5f, 0.42f, 0.5f), leaves);
        f.Ball(new(0.45f, 0.16f, -0.1f), 0.3f, leaves.Lighter(0.1f), 5);
        // Without berries the pattern fails at once and the loop draws nothing.
        for (int i = 0; berries is Color color && i < 4; i++)
            f.Bead(Facets.Bearing(i * 95, 0.37f, 0.52f), 0.09f, color);
    };

    public static Prop Fern(Color color) => f => Fronds(f, color, 6, 0.8f, -32);

    public static Prop Toadstool(Color cap) => f =>
    {
        f.Lathe(Paints.Cream, 5, (0.2f, 0), (0.14f, 0.5f));
        f.Lathe(cap, 7, (0.52f, 0.42f), (0.4f, 0.7f), (0.14f, 0.84f));
        // The spots lie on the cap's upper slope: halfway from (0.4, 0.7) to (0.14, 0.84) is
        // radius 0.27, height 0.77, so 0.775 clears it by 0.005, and the tilt of 29 follows its
        // slope of about 28 degrees.
        for (int i = 0; i < 4; i++)
        {
            using Facets.Scope _ = f.At(Facets.Bearing(i * 103, 0.27f, 0.775f), yaw: i * 103, tilt: 29);
            f.Disc(default, 0.09f, Color.White, 5);
        }
    };

    public static void Reeds(Facets f)
    {
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = Facets.Bearing(i * 120, 0.14f), tip = Facets.Bearing(i * 120, 0.28f, f.Roll(0.6f, 0.95f));
            f.Rod(foot, tip, 0.045f, Paints.Needle, 0.5f, 3);
            f.Rod(tip, tip * 1.28f, 0.065f, Paints.Bark);
        }
    }

    public static void LilyPad(Facets f)
    {
        f.Disc(new(0, 0.2f, 0), 0.5f, Paints.Leaf, 7);
        f.Bead(new(0.1f, 0.3f, 0), 0.22f, Paints.Blossom);
    }

    public static void Sunflower(Facets f)
    {
        f.Rod(default, new(0, 0.9f, 0), 0.04f, Paints.Needle, sides: 3);
        // Drawn before the scope below, which would otherwise lift and tilt the leaves along with
        // the head.
        Fronds(f, Paints.Leaf, 2, 0.4f, -40);
        using Facets.Scope _ = f.At(new(0, 0.92f, -0.05f), tilt: -55);
        f.Lathe(Paints.Yellow, 8, (0, -0.08f), (0.27f, 0));
        f.Disc(new(0, 0.02f, 0), 0.13f, Paints.DarkWood, 6);
    }

    public static void Pumpkin(Facets f)
    {
        f.Lathe(Paints.Orange, 7, (0.35f, 0), (0.5f, 0.25f), (0.42f, 0.52f), (0.15f, 0.62f));
        f.Rod(new(0, 0.6f, 0), new(0.06f, 0.8f, 0), 0.07f, Paints.Needle, sides: 3);
    }

    /// <summary>A big tropical flower in a rosette of leaves.</summary>
    public static Prop Bloom(Color petals) => f =>
    {
        Fronds(f, Paints.Needle, 4, 0.75f, -15);
        using Facets.Scope _ = f.At(new(0, 0.26f, 0));
        Fronds(f, petals, 5, 0.45f, -30);
        f.Bead(new(0, 0.16f, 0), 0.1f, Paints.Yellow);
    };

    /// <summary>Arching, creased leaves fanned out from the origin; a negative <paramref name="droop"/> raises them.</summary>
    public static void Fronds(Facets f, Color color, int count, float length, float droop)
    {
        // The float 360f keeps the spacing exact: seven leaves stand about 51.4 degrees apart,
        // where whole numbers would give 51.
        for (int i = 0; i < count; i++)
        {
            using Facets.Scope _ = f.At(default, length * f.Roll(0.85f, 1.1f), i * 360f / count + f.Roll(-10, 10), droop + f.Roll(-10, 10));
            // The tip lies at z = 1, so the scope's scale is the leaf's reach.
            Vector3 ridge = new(0, 0.22f, 0.52f), tip = new(0, -0.14f, 1), left = new(-0.22f, 0.1f, 0.5f), right = new(0.22f, 0.1f, 0.5f);
            Color shade = f.Vary(color, 0.09f);
            f.Face(shade, default, left, ridge);
            f.Face(shade, left, tip, ridge);
            f.Face(shade.Lighter(0.08f), default, ridge, right);
            f.Face(shade.Lighter(0.08f), ridge, tip, right);
            // Wound the opposite way to the faces above, this closes the leaf from below.
            f.Face(shade, left, default, right, tip);
        }
    }
}
