/*
 * Builds a ladybug, a bee and a butterfly on the AnimalKit passed in, leaving the result in the
 * kit. Each recipe sets Flies and WingsSpread, then places Trunk and Skull before attaching
 * anything to a.Body or a.Head. Wings are ordinary body shapes assigned to Limb.Wing, and the
 * mouth comes from Smile, which is handed the head to draw on.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void Ladybug(AnimalKit a)
    {
        const uint Red = 0xF03E38;
        (a.Flies, a.WingsSpread, a.PortraitTurn) = (true, true, 46);
        a.Trunk((0, .3, -.14), (.38, .22, .44), Soot);
        a.Skull((0, .44, .38), (.34, .3, .28), Soot).Spot(0, -8, 56, 44, Cream);
        a.StubbyFeet(Soot);
        Ovoid wing = a.Body.Ball((.075, .19, -.03), (.41, .38, .5), Red).On(Limb.Wing);
        // Replaces the wing's root with a point .5 above and .2 in front of the body centre. It
        // reads a.Body.Centre, so Trunk must already have run.
        wing.Root = a.Body.Centre + new Vector3(0, .5f, .2f);
        foreach ((int yaw, int pitch) in new[] { (52, 42), (82, 8), (118, 42), (132, 2) }) wing.Spot(yaw, pitch, 13, 14, Soot);
        a.Face(26, -2, .88);
        Smile(a.Head, -26, 13);
        a.Feelers(Soot);
    }

    public static void Bee(AnimalKit a)
    {
        const uint Honey = 0xFFD23A, Stripe = 0x4A352C, Glass = 0xDDF4FF;
        (a.Flies, a.WingsSpread, a.PortraitTurn) = (true, true, 52);
        a.Trunk((0, .42, -.22), (.36, .36, .46), Honey);
        a.Skull((0, .6, .3), (.38, .35, .33), Honey);
        a.StubbyFeet(Stripe);
        foreach (int forward in (int[])[-34, 6]) a.Body.Stripe(forward, 11, 180, Stripe);
        // The sting points backwards at yaw 180 and is assigned to Limb.Tail, as the bee has no
        // separate tail shape.
        a.Body.Spike(180, 0, .2, .09, Stripe).On(Limb.Tail).Vital();
        a.Face(blush: 0xFF9A66);
        Smile(a.Head, -24, 13);
        a.Feelers(Stripe);
        a.Body.Leaf((.08, .28, .08), (.4, .92, -.2), .19, .03, Glass, (1, 0, .8)).Pear(-.35).Glowing(.4).On(Limb.Wing);
        a.Body.Leaf((.1, .26, .02), (.46, .6, -.44), .13, .03, 0xBFE6FA, (1, 0, .8)).Pear(-.35).Glowing(.4).On(Limb.Wing);
    }

    public static void Butterfly(AnimalKit a)
    {
        const uint Fur = 0x7A5CC4, Edge = 0x4A3C9C;
        (a.Flies, a.WingsSpread, a.Stride, a.PortraitTurn) = (true, true, AnimalStride.Hop, 22);
        a.Trunk((0, .33, 0), (.18, .33, .17), Fur).Pear(-.2);
        a.Skull((0, .8, .08), (.34, .3, .28), Fur).Spot(0, -8, 58, 46, 0xFFE6C9);
        a.Face(26, -4, .88);
        Smile(a.Head, -30, 13);
        a.Feelers(Edge);
        Ovoid upper = a.Body.Leaf((.04, .14, -.12), (.84, .92, -.2), .3, .035, Edge).Pear(-.45).On(Limb.Wing);
        Ovoid lower = a.Body.Leaf((.04, .16, -.15), (.7, -.2, -.22), .22, .035, Edge).Pear(-.4).On(Limb.Wing);
        // Yaw 0 and 180 are the two faces of a thin wing, so the pattern shows from the front and
        // from behind. The Edge colour stays visible as a rim around the large spots.
        foreach (int side in (int[])[0, 180])
        {
            upper.Spot(side, 0, 58, 62, 0x4FC4FA).Glowing(.3);
            upper.Spot(side, 28, 22, 15, 0xFFF0A0).Glowing(.3);
            lower.Spot(side, 0, 56, 60, 0xFF8FC4).Glowing(.3);
            lower.Spot(side, 24, 20, 14, White).Glowing(.3);
        }
    }
}
