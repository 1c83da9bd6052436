/*
 * Assembles the large and the legendary animals on an AnimalKit, with nothing returned and no
 * state shared beyond that kit. PolarBear and Mammoth start from FourLegs, Unicorn from Pony and
 * Dragon from Upright, while Brontosaurus and Triceratops place Trunk, Skull and Legs on their
 * own. Only after that base do the recipes add faces, horns, tusks, tails and markings, as these
 * hang on a.Body, a.Head or a returned shape.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void PolarBear(AnimalKit a)
    {
        const uint Snow = 0xF5FAFF, Scarf = 0x4FB0F0;
        a.FourLegs(Snow, body: (.42, .37, .52), head: (.44, .37, .38), tall: .04, legs: .155);
        a.Face(pitch: 6, size: .88);
        a.RoundEars(.1, 0xBCCBE0, pitch: 46);
        a.Muzzle(0xFFF8EC, (.2, .15, .2), noseSize: 1.6, pitch: -19);
        a.Body.Ball((0, .17, .3), (.38, .1, .32), Scarf).Turned(20);
        // The loose end of the scarf is a single piece, so Lone is called on it; the white cap
        // colours its tip.
        a.Body.Leaf((.2, .14, .54), (.26, -.24, .6), .08, .035, Scarf).Boxy(.6).Lone().Cap(40, White);
        a.BobTail(.1);
    }

    public static void Brontosaurus(AnimalKit a)
    {
        const uint Hide = 0x52C7A8, Dapple = 0x2F9C8C;
        a.PortraitTurn = 56;
        a.Trunk((0, .47, -.14), (.39, .35, .5), Hide).Spot(0, -32, 44, 46, 0xE6F5C4);
        // The last neck point lies at .47 + .88 = 1.35 and -.14 + .48 = .34, well inside the skull
        // at 1.38 and .42. Trunk, neck and skull have to be adjusted together or the head comes
        // loose.
        a.Neck(Hide, (0, .05, .26, .24), (0, .42, .48, .16), (0, .88, .48, .135));
        a.Skull((0, 1.38, .42), (.36, .32, .34), Hide);
        a.Legs(.135, Hide, Hide, Hide, Dapple);
        foreach ((double yaw, double pitch) in Rows((56, 70, 62), (24, 82, 36))) a.Body.Spot(yaw, pitch, 9, 11, Dapple);
        a.Face(33, 14, .92);
        a.Snout(Hide, (.25, .16, .2), 0x226B60, -26);
        a.Head.Spot(120, 50, 14, 14, Dapple);
        a.Tail(Hide, (0, 0, -.34, .22), (.04, -.04, -.68, .14), (.1, .1, -.94, .08), (.14, .36, -1, .025));
    }

    public static void Mammoth(AnimalKit a)
    {
        const uint Fur = 0x9C5F38, Shag = 0x74432A;
        a.FourLegs(Fur, Shag, (.43, .39, .5), (.43, .42, .39), tall: .05, legs: .15);
        // The final offset pulls the tips down by .24, far more than the .04 they stand out, so
        // the wool hangs instead of bristling.
        foreach ((double yaw, double pitch) in Rows((-8, 50, 26))) a.Body.Spike(yaw, pitch, .04, .12, Shag, (0, -.24, 0));
        a.Head.Ball((0, .34, 0), (.25, .19, .24), Shag);
        foreach (int yaw in (int[])[0, 34]) a.Head.Spike(yaw, 54, .03, .1, Shag, (0, -.13, .12));
        a.Face(30, 8, 1.05, Cream, 0xE0857A);
        a.RoundEars(.14, 0xC98A66, Shag, 12);
        a.Head.Tube(Fur, (0, -.04, .28, .15), (0, -.24, .48, .11), (0, -.5, .52, .085), (0, -.62, .66, .07));
        a.Head.Tube(Ivory, (.19, -.18, .26, .07), (.32, -.4, .42, .068), (.54, -.38, .56, .052), (.64, -.12, .58, .016)).Vital();
        a.TuftedTail(Shag);
    }

    public static void Triceratops(AnimalKit a)
    {
        const uint Hide = 0x8FBF58, Frill = 0xF5924A;
        a.PortraitTurn = 46;
        a.Trunk((0, .44, -.2), (.38, .33, .5), Hide);
        a.Skull((0, .72, .32), (.39, .34, .36), Hide);
        a.Legs(.13, Hide, Hide, Hide, 0x6B9640);
        Ovoid frill = a.Head.Ball((0, .2, -.16), (.56, .5, .08), Frill).Turned(-18);
        frill.Spot(0, 0, 58, 58, 0xFFC470);
        // The frill is a disc only .08 deep, and yaw 90 lies along its rim. The pitches therefore
        // walk the studs up the edge from just below the middle to the very top at 90.
        foreach (int pitch in (int[])[-8, 18, 43, 67, 90]) frill.Spike(90, pitch, .09, .065, Ivory);
        a.Face(33, 4, .9);
        // The nose horn is chained on the shape that Snout returns, while the brow horns below are
        // placed on the head.
        a.Snout(0xC4DE8A, (.22, .15, .2), 0x4C6B2E).Spike(0, 52, .15, .075, Ivory).Vital();
        a.Head.Spike(32, 40, .3, .08, Ivory, (-.04, .04, .1)).Vital();
        a.Tail(Hide, (0, 0, -.36, .2), (.04, -.06, -.68, .12), (.1, .06, -.92, .03));
    }

    public static void Unicorn(AnimalKit a)
    {
        const uint Berry = 0xFF85B8, Lilac = 0xB58CF5, Sky = 0x6CCBF7, Lemon = 0xFFE470;
        a.Pony(White, 0xFFD9E4, White, Gold);
        a.Body.Spot(118, 12, 9, 12, Berry).Pear(-.8);
        a.Face(36, 8, 1);
        a.Mane(Berry, Lilac, Sky, Lemon, Berry);
        // Seven alternating entries let the horn both begin and end in Gold.
        a.Head.Spike(0, 44, .46, .085, Gold, (0, .08, 0)).Banded(Gold, Ivory, Gold, Ivory, Gold, Ivory, Gold).Glowing(.3).Vital();
        a.Tail(Berry, (0, .14, -.4, .05), (.05, .28, -.62, .12), (.09, .02, -.76, .14), (.1, -.24, -.74, .08), (.1, -.32, -.9, .02))
            .Banded(Berry, Lilac, Sky, Lemon);
    }

    public static void Dragon(AnimalKit a)
    {
        const uint Scales = 0x8A66E8, Belly = 0xFFDF8A, Fin = 0x45D6C0;
        a.Upright(Scales, Belly, head: (.41, .35, .36), girth: .34);
        (a.Flies, a.PortraitTurn) = (true, 28);
        foreach (int pitch in (int[])[-28, -10, 8]) a.Body.Spot(0, pitch, 34, 1.6, 0xE0AE52).Minor();
        a.Face(31, 10, .95, blush: 0xF090D0);
        a.Snout(0xA98AF5, (.24, .15, .2), 0x4A3490).Spike(36, -22, .01, .03, White, (0, -.05, 0));
        a.Head.Tube(Ivory, (.19, .24, 0, .08), (.29, .44, -.06, .06), (.28, .62, -.16, .015)).Vital();
        foreach (int pitch in (int[])[62, 92, 124]) a.Head.Spike(0, pitch, .12, .075, Fin);
        a.WebbedWings((.24, .22, -.12), .92, 0x6B4AC4, Fin);
        a.Tail(Scales, (0, -.14, -.2, .17), (.2, -.26, -.46, .11), (.42, -.29, -.52, .06), (.58, -.26, -.48, .035));
        // The fin starts at (.52, -.28, -.5), close to the tail's last point at (.58, -.26, -.48).
        // Nothing links the two, so reshaping the tail means moving the fin by hand.
        a.Body.Leaf((.52, -.28, -.5), (.82, -.18, -.42), .11, .04, Fin).Pear(.8).On(Limb.Tail).Lone();
    }
}
