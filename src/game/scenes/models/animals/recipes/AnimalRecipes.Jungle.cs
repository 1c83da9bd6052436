/*
 * Creates forest and jungle animals, plus a kangaroo, by issuing shape calls to an AnimalKit that
 * holds the outcome. Monkey, Panda, Koala and RedPanda begin with Upright, Crocodile with Sprawler
 * and Tiger with FourLegs; Kangaroo, Chameleon and Sloth place Trunk and Skull directly. That base
 * must exist before details are hung on a.Body and a.Head. Some recipes call Face, while others
 * call Eyes themselves to set the eyes apart from cheeks and mouth. Held items are assigned to an
 * arm limb.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void Monkey(AnimalKit a)
    {
        const uint Fur = 0x96603C, Skin = 0xFFD9AE;
        a.Upright(Fur, Skin, Skin, girth: .28);
        a.Head.Spot(21, 6, 26, 32, Skin);
        a.Head.Spot(0, -26, 52, 28, Skin);
        a.Face(23, 5);
        Ovoid muzzle = a.Head.Ball((0, -.15, .27), (.2, .13, .13), Skin);
        muzzle.Spot(10, 28, 4, 6, Lips);
        Smile(muzzle, -14, 40);
        a.RoundEars(.14, Skin, pitch: 2);
        a.Tuft(Fur, .16);
        a.Tail(Fur, (0, -.18, -.2, .05), (.22, -.18, -.46, .05), (.34, .1, -.56, .048), (.46, .3, -.66, .046), (.58, .18, -.74, .044),
            (.5, .06, -.7, .04)).Vital();
        // The banana is one object in one hand: its x values are negative to match Limb.LeftArm,
        // and Lone is called on it.
        a.Body.Tube(0xFFE04A, (-.2, -.1, .3, .03), (-.27, .02, .38, .06), (-.3, .17, .38, .055), (-.27, .28, .34, .02))
            .Lone().On(Limb.LeftArm);
    }

    public static void Kangaroo(AnimalKit a)
    {
        const uint Fur = 0xE0965A, Dark = 0x8C5632;
        (a.Stride, a.PortraitTurn) = (AnimalStride.Hop, 44);
        a.Trunk((0, .5, -.02), (.34, .45, .33), Fur).Pear(.3).Spot(0, -2, 40, 52, Cream);
        a.Skull((0, 1.1, .08), (.4, .33, .34), Fur);
        a.Face(30, 6);
        a.Muzzle(0xF5CB9C, (.15, .115, .2), noseSize: 1.15, pitch: -18);
        a.Ears((.48, .62, -.04), .125, 0xFFC9B8, point: .25, pitch: 55);
        // No colour is passed for the thigh or the foot, so the kit decides it. Both go on
        // Limb.Leg because this recipe makes no Legs call.
        a.Body.Ball((.28, -.2, -.04), (.15, .23, .23)).On(Limb.Leg);
        a.Body.Ball((.3, -.44, .18), (.09, .065, .28)).On(Limb.Leg).Spot(0, 0, 48, 60, Dark);
        a.Body.Tube(Fur, (.2, .28, .1, .06), (.25, .16, .32, .052)).Banded(Fur, Fur, Dark).On(Limb.Arm);
        a.Tail(Fur, (0, -.2, -.2, .17), (.06, -.36, -.52, .12), (.14, -.34, -.82, .07), (.18, -.2, -1, .03));
        // The pouch reaches up to -.18 + .18 = 0. The joey is centred at .04 with a height of
        // .115, so its lower part sinks into the pouch and its face looks out over the edge.
        a.Body.Ball((0, -.18, .24), (.22, .18, .17), 0xF5D2A6);
        Ovoid joey = a.Body.Ball((0, .04, .33), (.13, .115, .11));
        // Eyes, nose and ears are attached to the joey's own shape, so they follow it if it is
        // moved.
        joey.Spot(30, 6, 10, 13, Pupil);
        joey.Bump(0, -12, .022, Pupil);
        joey.Leaf((.05, .05, 0), (.14, .24, 0), .04, .025);
    }

    public static void Panda(AnimalKit a)
    {
        a.Upright(White, White, Soot, (.47, .39, .39), girth: .38, limbs: Soot);
        a.Body.Cap(56, Soot);
        a.Head.Spot(28, -2, 16, 22, Soot, roll: -28);
        a.Cheeks(50, -24);
        Eyes(a.Head, 26, 1, .72, White);
        a.RoundEars(.14, 0x57505E, Soot);
        a.Muzzle(White, (.16, .11, .11), noseSize: 1.15, pitch: -24);
        a.BobTail(.09);
        // The bamboo lies at positive x and goes on Limb.Arm, and Lone is called on stem and leaf
        // alike. At the leaf's starting height of .3 the stem has reached x of about .44, which is
        // why the leaf begins at .45.
        a.Body.Tube(0x74C24A, (.3, -.22, .38, .04), (.46, .36, .38, .036))
            .Banded(0x74C24A, 0x9AD964, 0x74C24A, 0x9AD964).Lone().On(Limb.Arm);
        a.Body.Leaf((.45, .3, .38), (.74, .42, .34), .06, .02, 0x58AD3C).Pear(.4).Lone().On(Limb.Arm);
    }

    public static void Crocodile(AnimalKit a)
    {
        const uint Green = 0x4FAE5A, Dark = 0x2F8245, Pale = 0xE6EDA6;
        a.Sprawler(Green, (.35, .3, .42), (.38, .33, .32), chin: .36);
        a.Body.Spot(0, -30, 48, 50, Pale);
        a.PortraitTurn = 48;
        Ovoid jaw = a.Head.Ball((0, -.05, .38), (.25, .115, .4)).Boxy(.5);
        a.Head.Ball((0, -.19, .32), (.24, .08, .4), Pale).Boxy(.5);
        jaw.Bump(20, 44, .055).Spot(0, 0, 36, 36, 0x22522E);
        foreach (int yaw in (int[])[28, 70]) jaw.Spike(yaw, -22, .015, .042, White, (0, -.07, 0));
        // The raised ball is created first and handed to Eyes, so the eyes sit on that bump and
        // not on the skull.
        Eyes(a.Head.Ball((.19, .27, .08), .16), 12, 4, 1.08, White);
        a.Cheeks(62, 2);
        foreach (int pitch in (int[])[98, 122, 146]) a.Body.Spike(0, pitch, .14, .1, Dark).Vital();
        a.Tail(Green, (0, 0, -.34, .2), (.03, .02, -.62, .15), (.06, .26, -.8, .1), (.06, .58, -.76, .025));
    }

    public static void Tiger(AnimalKit a)
    {
        const uint Fur = 0xFF9226, Stripe = 0x43302C;
        a.FourLegs(Fur, White, (.35, .31, .48), (.47, .39, .38), legs: .125);
        a.Body.Spot(0, -10, 38, 46, White);
        foreach (int forward in (int[])[-46, -22, 2, 26]) a.Body.Stripe(forward, 5.5, 105, Stripe);
        a.Head.Spot(28, -36, 44, 26, White);
        // The brow stripes widen as they climb: 6 + pitch * .34 gives about 15.5, 20.6 and 25.7
        // for the three pitches.
        foreach (int pitch in (int[])[28, 43, 58]) a.Head.Spot(0, pitch, 6 + pitch * .34, 3.8, Stripe);
        a.Head.Spot(0, 42, 3, 22, Stripe);
        foreach (int pitch in (int[])[-10, 7, 24]) a.Head.Spot(74, pitch, 25, 4.2, Stripe);
        Eyes(a.Head, 27, 2);
        a.RoundEars(.125, White).Cap(38, Stripe);
        a.Muzzle(White, (.19, .125, .12), 0xD9606E, 1.1);
        a.Tail(Fur, (0, .1, -.42, .06), (.05, .14, -.68, .062), (.1, .38, -.76, .066), (.12, .58, -.7, .07))
            .Banded(Fur, Fur, Stripe, Fur, Stripe, Fur, Stripe);
    }

    public static void Koala(AnimalKit a)
    {
        const uint Fur = 0xA5AEBC;
        a.Upright(Fur, 0xF2F0EE, 0x727A8A, (.45, .37, .37), girth: .33);
        a.Head.Spot(0, -44, 30, 18, 0xF2F0EE);
        a.Face(32, 2, .88);
        a.Head.Bump(0, -8, (.1, .14, .085), Soot).Pear(.2).Vital();
        Smile(a.Head, -40, 10);
        // The returned ear is kept so that the fluffy bumps grow from its edge.
        Ovoid ear = a.RoundEars(.215, 0xFBE9EC, pitch: 32);
        foreach (int pitch in (int[])[20, 55]) ear.Bump(90, pitch, (.06, .07, .08)).Minor();
        a.Body.Leaf((-.22, 0, .33), (-.44, .3, .42), .075, .025, 0x5FB878).Pear(.4).Lone().On(Limb.LeftArm);
    }

    public static void RedPanda(AnimalKit a)
    {
        const uint Fur = 0xD9552B, Dark = 0x4F2E28, Ring = 0xF5B878;
        a.Upright(Fur, Dark, Dark, (.46, .36, .37), limbs: Dark);
        a.Head.Spot(55, -20, 15, 25, White);
        a.Head.Spot(21, 25, 8, 6, White);
        Eyes(a.Head, 27, 0);
        a.Ears((.52, .52, 0), .18, Dark, White, .45, 42);
        a.Muzzle(White, (.17, .12, .13));
        // Bands alternate Fur and Ring and finish with Dark, so adding a ring takes two more
        // entries to keep the pattern.
        a.Tail(Fur, (0, -.18, -.2, .09), (.26, -.16, -.42, .16), (.48, .06, -.52, .18), (.56, .32, -.54, .11))
            .Banded(Fur, Ring, Fur, Ring, Fur, Ring, Dark);
    }

    public static void Chameleon(AnimalKit a)
    {
        const uint Green = 0x5FD68A, Teal = 0x27B3B8, Lime = 0xDDF25E;
        a.PortraitTurn = 58;
        a.Trunk((0, .5, -.12), (.25, .33, .42), Green);
        a.Skull((0, .76, .38), (.3, .3, .36), Green).Tapered(.2).Spot(0, -52, 60, 34, Lime);
        a.Legs(.07, Green, Green, Lime);
        // The u suffix makes the first colour a uint like Teal, so new[] can infer one tuple type.
        // A plain hexadecimal literal of this size would be an int and would not match.
        foreach ((int forward, uint color) in new[] { (-38, 0xA87BF0u), (-12, Teal), (14, Gold) }) a.Body.Stripe(forward, 8, 115, color);
        a.Head.Leaf((0, .05, .1), (0, .56, -.26), .2, .09, Teal, (1, 0, 0)).Pear(.5);
        foreach (int pitch in (int[])[88, 108, 128, 148]) a.Body.Spike(0, pitch, .08, .06, Orange);
        Eyes(a.Head.Ball((.21, .08, .12), .16, Lime), 32, 2, 1, White);
        Smile(a.Head, -20, 52);
        // The points curl back on themselves, rising to .6 and then winding inwards, while the
        // thickness falls from .13 to .035 to leave room for the spiral.
        a.Tail(Green, (0, 0, -.34, .13), (0, .02, -.62, .095), (0, .24, -.86, .08), (0, .54, -.8, .07), (0, .6, -.56, .06),
            (0, .4, -.48, .05), (0, .32, -.64, .042), (0, .42, -.67, .035)).Fading(Teal);
    }

    public static void Sloth(AnimalKit a)
    {
        const uint Fur = 0xAD8F6E, Mask = 0x65483A;
        a.PortraitTurn = 28;
        a.Trunk((0, .36, -.02), (.36, .36, .33), Fur).Pear(.15).Spot(0, -4, 40, 46, 0xD1B896);
        a.Skull((0, .9, .06), (.42, .36, .37), Fur).Spot(0, -4, 58, 42, Cream);
        a.Stride = AnimalStride.Waddle;
        a.Head.Spot(37, -5, 24, 13, Mask, roll: 24);
        Eyes(a.Head, 27, 0, .66, Cream);
        a.Head.Bump(0, -8, (.07, .05, .045), Pupil);
        Smile(a.Head, -28, 18);
        a.Tuft(Fur, .13);
        // A flower: the gold ball is the centre, and the rose disc is attached to that ball, .03
        // behind it, so the centre stands out in front.
        a.Head.Ball((.27, .27, .16), .04, Gold).Lone().Ball((0, 0, -.03), (.11, .11, .035), Rose).Turned(-25, 25);
        a.Body.Tube(Fur, (.26, .2, .02, .11), (.48, .02, .12, .1), (.52, -.18, .24, .09)).On(Limb.Arm);
        a.Body.Tube(Fur, (.18, -.2, .1, .13), (.22, -.26, .36, .11)).Banded(Fur, Fur, Fur, Mask).On(Limb.Leg);
        // Three claws at x .47, .52 and .57 on the hand that ends at .52. The factor 1.2 spreads
        // the tips slightly, to .46, .52 and .58. They follow the arm only through Limb.Arm, so a
        // moved hand needs new claw numbers.
        foreach (double x in (double[])[-.05, 0, .05])
            a.Body.Tube(Ivory, (.52 + x, -.2, .3, .028), (.52 + x * 1.2, -.27, .35, .02)).On(Limb.Arm);
    }
}
