/*
 * Lays out a farm island through a Plot and returns the finished model. Build places the
 * buildings, crops, pond and scenery, while the private methods draw the props that are particular
 * to this island. They draw about their own origin with the front towards -z, and Put scales,
 * turns and places the result. Order matters twice: Strew avoids only what was laid before it, and
 * the random rolls come from one seeded sequence, so inserting a call can reshuffle what follows.
 */
namespace Pebblemarch.Scenes;

/// <summary>The second island: a windmill, a barn, crops and an orchard.</summary>
internal static class Farm
{
    private static readonly Color Soil = Color.Hex(0xA06C45);

    public static IslandModel Build()
    {
        // Finish takes the smaller of Range and the cliff top less 0.35, so a generous Range
        // cannot send the animals over the edge. Range may be set after the constructor has built
        // the land because only Finish reads it.
        var plot = new Plot(2, new Terrain
        {
            Top = new Coast(5.4f, 6, 5.7f, 4.9f, 5.2f, 5.1f, 4.6f, 5, 5.3f, 4.9f, 5.6f, 5.9f),
            Shore = new Coast(6.1f, 6.5f, 6.2f, 5.6f, 5.8f, 5.8f, 5.6f, 5.7f, 5.8f, 5.6f, 6.1f, 6.5f),
            Ground = (Color.Hex(0xB0DC62), Color.Hex(0x8FCB4E)),
            Cliff = (Color.Hex(0xCE9660), Color.Hex(0xB27A4C)),
            Fineness = 6,
        })
        { Range = new Coast(3.6f, 3.5f, 4.2f, 4.6f, 4.7f, 4.7f, 4.6f, 4.7f, 4.7f, 4.5f, 3.9f, 3.7f) };

        plot.Put(Windmill, -2.1f, 4.35f, 1, solid: 0.85f, yaw: -14);
        plot.Put(Barn, 2.05f, 4.2f, 1, solid: 1.1f, yaw: 24);
        plot.Put(Silo, 3.45f, 4.05f, 0.95f, solid: 0.5f);
        plot.Put(Field(Wheat), -0.1f, 4.35f, 0.85f, solid: 0.8f, yaw: 0);
        plot.Put(Field(Vegetable), -3.75f, 2.2f, 0.8f, solid: 0.95f, yaw: -55);
        // Needs no solid radius of its own: the wheat field already blocks 0.8 * 0.85 = 0.68
        // around nearly the same point.
        plot.Put(Scarecrow, -0.1f, 4.4f, 0.95f, yaw: 8);
        plot.Trail(Color.Hex(0xE8D29A), new(1.65f, 3.1f), new(0.7f, 1.5f), 5, 0.2f);
        plot.Rim(Trees.Round(Paints.Leaf, Paints.Red), 0.22f, (-44, 0.55f, 0.95f), (60, 0.7f, 0.9f), (76, 0.5f, 0.7f));
        plot.Rim(Trees.Round(Paints.Lime, Paints.Orange), 0.22f, (9, 0.25f, 0.8f));
        plot.Put(Fixtures.HayBale, 3.3f, 2.75f, 0.65f, solid: 0.5f, yaw: 40);
        plot.Put(Fixtures.HayBale, 3.85f, 2.1f, 0.55f, solid: 0.5f, yaw: -20);
        plot.Put(Fixtures.Lantern, 0.85f, 3.45f, 0.85f, solid: 0.1f);
        // A zigzag row whose neighbours stand about 0.37 apart. Their blocked circles all but
        // touch, so the row works as a hedge.
        for (int i = 0; i < 5; i++)
            plot.Put(Plants.Sunflower, -4.55f + i % 2 * 0.22f, 0.95f - i * 0.3f, 0.62f + i % 3 * 0.08f, solid: 0.25f, yaw: -15);
        // Fence adds no obstacle. It stands 0.14 in from the edge, and the animals turn back at
        // 0.35.
        plot.Fence(Paints.Cream, 92, 152, 9, 0.36f);
        plot.Fence(Paints.Cream, 208, 262, 8, 0.36f);

        plot.Put(Waters.Pond(Color.Hex(0xE8D29A), Paints.Water), -3.05f, -1.9f, 1, solid: 1, yaw: 170);
        // The reeds and the lily pad stand inside the pond's blocked circle, so they pass no solid
        // radius.
        plot.Put(Plants.Reeds, -3.75f, -1.4f, 0.5f);
        plot.Put(Plants.LilyPad, -2.8f, -2.15f, 0.26f);
        plot.Rim(Plants.Pumpkin, 0.5f, (118, 0.6f, 0.42f), (124, 0.5f, 0.3f));

        // Strewing has to follow the solid props and the trail, or tufts and flowers would come up
        // through them.
        plot.Strew(Plants.Tuft(Paints.Leaf), 34, 0.17f, 2);
        plot.Strew(Plants.Flower(Color.White, Paints.Yellow, Paints.Red), 20, 0.18f, 3);
        plot.Beach(Rocks.Boulder(Paints.Stone), 0.55f, 168, 268, 20);
        plot.Beach(Rocks.Starfish, 0.28f, 190, 96);
        plot.Offshore(Boats.Boat(Paints.Blue, sail: true), 216, 1, 0.95f, 60);
        plot.Offshore(Rocks.Skerry(Paints.Stone), 146, 0.8f, 0.5f);
        plot.Put(Fixtures.Fireflies(Paints.Yellow), 0, 0, yaw: 0);
        return plot.Finish();
    }

    private static void Windmill(Facets f)
    {
        f.Lathe(Paints.Stone, 8, (0.8f, 0), (0.75f, 0.3f));
        f.Lathe(Paints.Cream, 8, (0.72f, 0.3f), (0.48f, 1.9f));
        f.Lathe(Paints.Red, 8, (0.62f, 1.85f), (0.48f, 2.25f), (0, 2.62f));
        // The tower narrows by 0.24 over a height of 1.6, between 8 and 9 degrees, and the door
        // leans to match.
        using (f.At(new(0, 0, -0.755f), tilt: 8))
            Fixtures.Door(f, default, 0.62f, Paints.DarkWood);
        Fixtures.Window(f, new(0, 1.05f, -0.58f), 0.13f);
        f.Rod(new(0, 2, -0.3f), new(0, 2.04f, -0.82f), 0.1f, Paints.DarkWood, sides: 6);

        using Facets.Scope _ = f.At(new(0, 2.04f, -0.74f), tilt: 8);
        // Created inside the hub's scope, so that the sails turn about the hub and not the foot of
        // the mill, once every ten seconds.
        Facets sails = f.Moving(SceneryMotions.Spin(-Vector3.UnitZ, 10));
        using Facets.Scope glow = sails.Glowing(0.15f);
        for (int i = 0; i < 4; i++)
        {
            using Facets.Scope arm = sails.Under(Matrix4x4.CreateRotationZ(i * MathF.PI / 2));
            sails.Rod(default, new(0, 1.35f, 0), 0.04f, Paints.Bark);
            sails.Sheet(Color.White, new(0, 0.3f, 0.02f), new(0, 1.32f, 0.02f), new(0.42f, 1.32f, 0.02f), new(0.32f, 0.3f, 0.02f));
            // Each rib is 0.033 longer than the one below, which follows the slanting sail and
            // ends about 0.01 past its edge.
            for (int rib = 0; rib < 4; rib++)
                sails.Rod(new(0, 0.3f + rib * 0.34f, 0), new(0.33f + rib * 0.033f, 0.3f + rib * 0.34f, 0), 0.02f, Paints.Plank, sides: 3);
        }
    }

    private static void Barn(Facets f)
    {
        f.Block(default, new(1.6f, 0.9f, 1.5f), Paints.Red);
        Fixtures.Roof(f, Color.Hex(0x6D7FA3), Paints.Red, 1.5f, new(0.84f, 0.88f), new(0.56f, 1.42f), new(0, 1.7f));
        f.Block(new(0, 0, -0.76f), new(0.76f, 0.72f, 0.03f), Paints.Red.Darker(0.22f));
        Vector3[] frame = [new(-0.38f, 0, -0.79f), new(-0.38f, 0.72f, -0.79f), new(0.38f, 0.72f, -0.79f), new(0.38f, 0, -0.79f)];
        // Two posts, a lintel and two crossing diagonals; there is no bar along the ground.
        foreach ((int from, int to) in new[] { (0, 1), (1, 2), (2, 3), (0, 2), (1, 3) })
            f.Rod(frame[from], frame[to], 0.04f, Paints.Cream);
        Fixtures.Window(f, new(0, 1.15f, -0.76f), 0.14f, 8);
        for (int yaw = 90; yaw < 360; yaw += 90)
        {
            using Facets.Scope _ = f.At(default, yaw: yaw);
            // The side walls are 0.8 from the middle and the back wall 0.75, so each window sits
            // 0.01 proud. The front has the door, hence the start at 90.
            Fixtures.Window(f, new(0, 0.5f, yaw == 180 ? -0.76f : -0.81f), 0.17f);
        }
    }

    private static void Silo(Facets f)
    {
        f.Lathe(Color.Hex(0xE6E1DA), 10, (0.42f, 0), (0.42f, 1.6f));
        f.Lathe(Paints.Stone, 10, (0.435f, 0.5f), (0.435f, 0.56f));
        f.Lathe(Paints.Stone, 10, (0.435f, 1.05f), (0.435f, 1.11f));
        f.Lathe(Paints.Blue, 10, (0.47f, 1.58f), (0.34f, 1.87f), (0, 2.02f));
    }

    /// <summary>
    /// Returns a prop that plants three rows of five crops, each with its own size and turn. They
    /// start at 0.07, just under the ridge top at 0.08, so none seems to float.
    /// </summary>
    private static Prop Field(Prop crop) => f =>
    {
        f.Block(default, new(1.9f, 0.04f, 1.35f), Soil.Darker(0.12f));
        for (int row = -1; row <= 1; row++)
        {
            f.Block(new(0, 0, row * 0.42f), new(1.76f, 0.08f, 0.26f), Soil);
            for (int column = -2; column <= 2; column++)
            {
                using Facets.Scope _ = f.At(new(column * 0.35f, 0.07f, row * 0.42f), f.Roll(0.9f, 1.1f), f.Roll(0, 360));
                crop(f);
            }
        }
    };

    private static void Wheat(Facets f)
    {
        for (int i = 0; i < 3; i++)
        {
            using Facets.Scope _ = f.At(Facets.Bearing(i * 120, 0.07f), yaw: i * 120, tilt: 9);
            f.Lathe(f.Vary(Paints.Straw, 0.1f), 3, (0.025f, 0), (0.075f, 0.36f), (0, 0.56f));
        }
    }

    /// <summary>
    /// The radius exceeds the centre's height by 0.05, which sinks the ball into the soil.
    /// </summary>
    private static void Vegetable(Facets f) => f.Ball(new(0, 0.09f, 0), 0.14f, f.Pick(Paints.Leaf, Paints.Needle, Paints.Orange), 5);

    private static void Scarecrow(Facets f)
    {
        f.Rod(default, new(0, 0.9f, 0), 0.035f, Paints.Bark);
        f.Lathe(Paints.Blue, 5, (0.17f, 0.55f), (0.11f, 0.95f));
        f.Rod(new(-0.36f, 0.86f, 0), new(0.36f, 0.86f, 0), 0.06f, Paints.Blue);
        f.Ball(new(0, 1.08f, 0), 0.14f, Paints.Cream, 5);
        // The brim at 1.16 is below the top of the head at 1.22, so the hat sits over it.
        f.Lathe(Paints.Bark, 6, (0.25f, 1.16f), (0.11f, 1.21f), (0.07f, 1.35f));
    }
}
