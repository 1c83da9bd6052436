/*
 * Recipes for farm animals and a few of their relatives, each written as a series of calls that
 * fill the given AnimalKit. A base comes first: FourLegs for Pig, Cow, Dog and Goat, Pony for
 * Horse, and separate Trunk, Skull and Legs calls for Sheep, Boar and Llama. Details follow on
 * a.Body, a.Head or a shape that an earlier call returned, in which case their coordinates belong
 * to that shape. Ears, horns and tusks are written once, at positive x.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void Pig(AnimalKit a)
    {
        const uint Skin = 0xFFB3BC, Deep = 0xFA8FA2;
        a.FourLegs(Skin, 0xC9727F, (.38, .33, .46), (.45, .39, .38), tall: -.03);
        a.Face(pitch: 8, blush: 0xFA8498);
        // Kept in a variable so that the nostril is placed on the snout's surface instead of the
        // head's.
        Ovoid snout = a.Head.Ball((0, -.09, .37), (.15, .115, .1), Deep).Boxy(.4);
        snout.Spot(20, 0, 9, 20, 0xA8455C);
        a.Head.Leaf((.2, .22, 0), (.48, .48, .16), .15, .06, Deep).Pear(.6).On(Limb.Ear);
        a.Tail(Deep, (0, .12, -.42, .035), (.05, .16, -.58, .035), (.06, .3, -.62, .033), (.1, .32, -.5, .03), (.16, .22, -.56, .03),
            (.18, .26, -.72, .022));
    }

    public static void Sheep(AnimalKit a)
    {
        const uint Skin = 0x6B5658;
        a.Trunk((0, .52, -.14), (.37, .31, .44), White);
        a.Skull((0, .84, .34), (.35, .32, .31), Skin);
        a.Legs(.075, Skin);
        // Rows turns its triples into yaw and pitch pairs, and each pair becomes one tuft of wool
        // on the trunk.
        foreach ((double yaw, double pitch) in Rows((62, 90, 90), (28, 45, 45), (-14, 22, 45))) a.Body.Bump(yaw, pitch, .165);
        a.Head.Ball((0, .3, .1), .16, White);
        a.Head.Ball((.17, .25, .03), .14, White);
        a.Head.Ball((0, .24, -.12), .2, White);
        a.Face(30, 0, .9, White, 0xE0848E);
        a.Muzzle(0x84696A, (.14, .1, .1), Pink, .8, -26);
        a.Head.Leaf((.26, .1, 0), (.62, -.02, .02), .095, .05).On(Limb.Ear).Spot(0, 10, 36, 44, Pink);
    }

    public static void Cow(AnimalKit a)
    {
        a.FourLegs(White, Soot, (.38, .33, .5), (.42, .37, .36), tall: .03);
        a.Body.Spot(78, 22, 26, 38, Soot, roll: 20);
        a.Body.Spot(132, 20, 20, 30, Soot);
        a.Head.Spot(48, 34, 32, 38, Soot).Lone();
        a.Face(29, 12, .92, White);
        a.Snout(0xFFB9B4, (.29, .18, .2), 0xB05E66, -30);
        a.Head.Tube(0xF2D08A, (.2, .28, 0, .07), (.31, .42, 0, .055), (.29, .56, 0, .022)).Vital();
        a.Head.Leaf((.3, .16, 0), (.7, .14, .02), .11, .05, Soot).On(Limb.Ear).Spot(0, 14, 36, 40, Pink);
        a.Body.Ball((0, -.02, .55), (.085, .095, .075), Gold).Pear(.35);
        a.TuftedTail(Soot);
    }

    public static void Dog(AnimalKit a)
    {
        const uint Tan = 0xE3A45E, Brown = 0x8C5632;
        a.FourLegs(Tan, White, (.31, .28, .43), legs: .105);
        a.Body.Spot(0, -8, 40, 46, White);
        a.Body.Spot(180, 70, 62, 44, Brown);
        a.Head.Spot(0, 10, 13, 52, White).Pear(.45);
        a.Face(pitch: 6);
        Ovoid muzzle = a.Muzzle(White, (.21, .14, .17), noseSize: 1.4);
        // The tongue hangs from the muzzle, so it keeps its place if the muzzle is moved or
        // pitched.
        muzzle.Ball((0, -.11, .12), (.055, .075, .03), Rose).Turned(-20);
        a.Head.Leaf((.3, .34, 0), (.56, -.26, .04), .16, .075, Brown, (1, .3, .7)).Pear(-.25).On(Limb.Ear);
        a.Body.Ball((0, .14, .24), (.29, .06, .25), 0xE8483F).Turned(22);
        a.Body.Ball((0, -.02, .47), (.055, .055, .025), Gold);
        // Brown fills two of the three band entries, which leaves White for the tip alone.
        a.Tail(Tan, (0, .12, -.36, .06), (.04, .26, -.56, .06), (.08, .5, -.58, .04)).Banded(Brown, Brown, White);
    }

    public static void Boar(AnimalKit a)
    {
        const uint Hide = 0x86624E, Bristles = 0x4E382F;
        a.Trunk((0, .48, -.16), (.39, .37, .5), Hide);
        a.Skull((0, .7, .3), (.42, .38, .38), Hide);
        a.Legs(.1, Hide, Hide, Bristles);
        a.Face(30, 12, .9, Cream, 0xD9857A);
        Ovoid snout = a.Head.Ball((0, -.12, .33), (.2, .15, .2), 0xA67F66);
        // A nose pad sits on the snout and the nostril sits on the pad, since Spot is chained on
        // the shape that Ball and Boxy hand back. The tusks below go on the snout itself.
        snout.Ball((0, .01, .17), (.14, .11, .06), 0xEFA096).Boxy(.4).Spot(20, 0, 9, 20, Lips);
        snout.Tube(Ivory, (.14, -.06, .04, .05), (.26, -.02, .1, .045), (.29, .15, .12, .015)).Vital();
        a.Ears((.45, .5, -.04), .13, 0xD9958A, Bristles);
        // Yaw stays 0 for the whole crest because a pitch above 90 carries on over the crown and
        // down the back: 52 and 76 lie before the top, 100 and 124 behind it. The body row
        // continues the crest along the spine.
        foreach (int pitch in (int[])[52, 76, 100, 124]) a.Head.Spike(0, pitch, .16, .1, Bristles, (0, .02, -.06));
        foreach (int pitch in (int[])[95, 118, 141]) a.Body.Spike(0, pitch, .16, .1, Bristles, (0, 0, -.06));
        a.Tail(Bristles, (0, .1, -.46, .035), (.04, .12, -.62, .03), (.06, -.04, -.68, .045));
    }

    public static void Goat(AnimalKit a)
    {
        const uint Coat = 0xF3ECDF, Horn = 0xA98A66, Ridge = 0x8C6E4E;
        a.FourLegs(Coat, 0x6B5A52, (.29, .27, .44), (.36, .35, .35), tall: .08, legs: .085);
        a.Body.Spot(180, 55, 62, 56, 0xC9A67E);
        a.Face(31, 6, .92);
        a.Muzzle(White, (.17, .13, .18), 0xD98A8E, .9, -25);
        a.Head.Leaf((0, -.22, .3), (0, -.6, .38), .085, .07, 0xC9B8A0).Pear(.7);
        a.Head.Tube(Horn, (.14, .26, .06, .08), (.19, .5, -.02, .07), (.24, .6, -.2, .05), (.28, .52, -.36, .02))
            .Banded(Horn, Ridge, Horn, Ridge, Horn, Ridge).Vital();
        a.Head.Leaf((.26, .16, 0), (.64, 0, .02), .09, .045, 0xC9A67E).On(Limb.Ear).Spot(0, 10, 34, 44, Pink);
        // Built as a leaf instead of through a tail helper, so it must be assigned to Limb.Tail
        // here.
        a.Body.Leaf((0, .1, -.36), (0, .4, -.56), .07, .06).Pear(.5).On(Limb.Tail);
    }

    public static void Horse(AnimalKit a)
    {
        const uint Coat = 0xB8693A, Hair = 0x4F3226;
        a.Pony(Coat, 0xE8C2A0, White, Hair).Spot(0, 18, 9, 30, White);
        a.Face(35, 10, .95);
        a.Mane(Hair, Hair, Hair, Hair, Hair);
        a.Tail(Hair, (0, .14, -.4, .05), (.05, .2, -.62, .11), (.09, -.08, -.72, .12), (.1, -.36, -.74, .03));
    }

    public static void Llama(AnimalKit a)
    {
        const uint Wool = 0xFFF1DC;
        a.Trunk((0, .5, -.14), (.33, .29, .44), Wool).Boxy(.2);
        // Measured from the trunk centre at .5, the neck runs from .55 to 1.1 and ends inside the
        // skull, which is centred at 1.22.
        a.Neck(Wool, (0, .05, .24, .22), (0, .6, .34, .18));
        a.PortraitTurn = 50;
        a.Skull((0, 1.22, .24), (.37, .31, .31), Wool);
        a.Legs(.09, Wool, Wool, 0xB08A68);
        // Three blanket layers share one centre and shrink from 82 by 40 to 68 by 30 to 58 by 22,
        // so each smaller one leaves a border of the one before. Resize them together to keep the
        // borders.
        a.Body.Spot(180, 82, 82, 40, 0xE8484F);
        a.Body.Spot(180, 82, 68, 30, Gold);
        a.Body.Spot(180, 82, 58, 22, 0x35B8C4);
        foreach ((double yaw, double pitch) in Rows((62, 0, 72))) a.Head.Bump(yaw, pitch, .12).Minor();
        // The collar hangs from the head but circles the neck: 1.22 - .4 = .82, about halfway
        // between the neck's ends at .55 and 1.1. Moving the skull moves the collar as well.
        a.Head.Ball((0, -.4, -.04), (.22, .05, .22), 0xE8484F);
        a.Face(31, 2, .92);
        a.Muzzle(0xE8CBA6, (.13, .11, .13), Cocoa, .8);
        a.Ears((.36, .54, -.02), .075, 0xE8B5A0, point: .2, pitch: 55);
        a.BobTail(.12);
    }
}
