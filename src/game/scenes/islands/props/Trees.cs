/*
 * Builds each tree from a trunk of lathed or rod pieces and a crown of balls, crags or fronds. The
 * factories take leaf colours and return a prop, while Acacia, Baobab and Canopy set their own and
 * draw at once. Branches run into the trunk or the foliage, which hides their ends. Palm borrows
 * its crown from Plants.Fronds.
 */
namespace Pebblemarch.Scenes;

/// <summary>Trees, about two units tall.</summary>
internal static class Trees
{
    public static Prop Round(Color leaves, Color? fruit = null) => f =>
    {
        f.Lathe(Paints.Bark, 5, (0.19f, 0), (0.12f, 0.2f), (0.09f, 1));
        f.Ball(new(0, 1.3f, 0), new Vector3(0.66f, 0.58f, 0.66f), leaves, 7);
        f.Ball(new(0.36f, 1.62f, 0.05f), 0.4f, leaves.Lighter(0.08f));
        f.Ball(new(-0.42f, 1.12f, -0.2f), 0.36f, leaves.Darker(0.03f), 5);
        // Even fruits hang low and wide, odd ones higher and closer in; seven steps of 51 degrees
        // make 357, almost a full turn. A null fruit skips the loop.
        for (int i = 0; fruit is Color color && i < 7; i++)
            f.Bead(Facets.Bearing(i * 51, i % 2 == 0 ? 0.67f : 0.56f, i % 2 == 0 ? 1.25f : 1.6f), 0.085f, color);
    };

    public static Prop Birch(Color leaves) => f =>
    {
        f.Lathe(Paints.Cream, 5, (0.08f, 0), (0.05f, 1));
        // The trunk is about 0.071 wide in radius at height 0.3, so this dark band at 0.075 stands
        // just proud of the bark.
        f.Lathe(Paints.Basalt, 5, (0.075f, 0.3f), (0.073f, 0.36f));
        f.Ball(new(0, 1.35f, 0), new Vector3(0.45f, 0.72f, 0.45f), f.Vary(leaves, 0.08f));
    };

    public static Prop Pine(Color needles, bool snowy = false) => f =>
    {
        f.Lathe(Paints.Bark, 5, (0.13f, 0), (0.1f, 0.45f));
        // Varied once, outside the loop, so the tiers differ by their lightening alone.
        Color shade = f.Vary(needles, 0.08f);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers start at 0.36, 0.84 and 1.32 with radii 0.66, 0.5 and 0.34. Each is 0.85
            // tall but only 0.48 above the last, so they overlap and the tree ends at 2.17.
            float radius = 0.66f - tier * 0.16f, y = 0.36f + tier * 0.48f;
            Color color = shade.Lighter(tier * 0.05f);
            // The plain tier starts from a point at its centre and so gets an underside with a
            // darker rim; the snowy one starts at the rim and spends its extra ring on the slope
            // below the white tip.
            if (snowy)
                f.Crag(7, 0.05f, (radius, y, color), (radius * 0.74f, y + 0.22f, color), (0, y + 0.85f, Paints.Snow));
            else
                f.Crag(7, 0.05f, (0, y + 0.05f, color), (radius, y, color.Darker(0.2f)), (0, y + 0.85f, color));
        }
    };

    public static Prop Palm(Color leaves) => f =>
    {
        Vector3 top = default;
        for (int i = 1; i <= 4; i++)
        {
            // The square of i bends the trunk more the higher it goes: x runs 0.022, 0.088, 0.198,
            // 0.352 while y climbs evenly to 1.68.
            var next = new Vector3(i * i * 0.022f, i * 0.42f, 0);
            f.Rod(top, next, 0.105f - i * 0.01f, i % 2 == 0 ? Paints.Plank : Paints.Plank.Darker(0.13f), 0.85f, 5);
            top = next;
        }

        using Facets.Scope _ = f.At(top);
        f.Bead(new(0.1f, -0.1f, -0.08f), 0.1f, Paints.DarkWood);
        f.Bead(new(-0.08f, -0.11f, 0.08f), 0.1f, Paints.DarkWood);
        Plants.Fronds(f, leaves, 7, 0.95f, -8);
    };

    public static void Acacia(Facets f)
    {
        var fork = new Vector3(0.06f, 0.7f, 0);
        Color leaves = Color.Hex(0x86B445);
        f.Rod(default, fork, 0.11f, Paints.Bark, 0.7f, 5);
        foreach ((Vector3 crown, float radius) in new (Vector3, float)[] { (new(-0.4f, 1.35f, 0.1f), 0.6f), (new(0.35f, 1.65f, 0), 0.78f) })
        {
            f.Rod(fork, crown, 0.07f, Paints.Bark, 0.6f);
            f.Ball(crown, new Vector3(radius, 0.19f, radius), f.Vary(leaves, 0.1f), 8);
        }
    }

    public static void Baobab(Facets f)
    {
        Color bark = Color.Hex(0xBC8A66);
        f.Lathe(bark, 8, (0.46f, 0), (0.4f, 0.15f), (0.43f, 0.55f), (0.33f, 1.1f), (0.25f, 1.35f));
        for (int i = 0; i < 6; i++)
        {
            // Five limbs form a ring 72 degrees apart; the sixth has radius 0 and rises straight
            // up to fill the middle.
            Vector3 tip = Facets.Bearing(i * 72, i == 5 ? 0 : 0.68f, i == 5 ? 1.98f : f.Roll(1.6f, 1.85f));
            // Starts at 1.2, below the trunk's top at 1.35, so the joint stays inside the bark.
            f.Rod(new(0, 1.2f, 0), tip, 0.14f, bark, 0.35f);
            f.Ball(tip, new Vector3(0.4f, 0.19f, 0.4f), f.Vary(Color.Hex(0x74AE48), 0.1f));
        }
    }

    /// <summary>A rainforest giant with buttress roots and hanging vines.</summary>
    public static void Canopy(Facets f)
    {
        Color leaves = f.Pick(Color.Hex(0x2FA058), Color.Hex(0x45B552));
        f.Lathe(Paints.Bark, 5, (0.26f, 0), (0.11f, 0.35f), (0.08f, 1.6f));
        f.Ball(new(0, 1.8f, 0), new Vector3(0.72f, 0.36f, 0.72f), leaves, 7);
        f.Ball(new(0.42f, 1.45f, 0.1f), new Vector3(0.5f, 0.25f, 0.5f), leaves.Lighter(0.1f));
        // Both ends share a bearing and a radius, so the vines hang straight down.
        for (int i = 0; i < 3; i++)
            f.Rod(Facets.Bearing(170 + i * 70, 0.52f, 1.7f), Facets.Bearing(170 + i * 70, 0.52f, f.Roll(0.7f, 1.1f)), 0.025f,
                Paints.Lime, sides: 3);
    }
}
