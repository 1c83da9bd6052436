/*
 * Describes birds as calls on an AnimalKit that collects their shapes; the methods return nothing,
 * so the changed kit is the whole result. Flamingo, Swan, Ostrich and Peacock place Trunk, Skull
 * and BirdLegs themselves and set a Waddle stride, while Parrot, Eagle, Toucan and Phoenix start
 * from Bird and set Flies. Either way the body and head calls come first, because later calls hang
 * spots, beaks, wings and crests on a.Body and a.Head. The recipes do not call one another and
 * share only the kit they are given.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void Flamingo(AnimalKit a)
    {
        const uint Plume = 0xFF8FB0, Deep = 0xF2648F;
        (a.Stride, a.PortraitTurn) = (AnimalStride.Waddle, 56);
        a.Trunk((0, .6, -.12), (.31, .25, .42), Plume);
        // The neck points fit the skull only when read as offsets from the trunk centre: .6 + .62
        // puts the top at 1.22, inside a skull centred at 1.32 with a height of .29. The skull has
        // its own absolute position, so a change to the trunk height or the last neck point has to
        // be matched there.
        a.Neck(Plume, (0, .02, .24, .12), (0, .2, .42, .085), (0, .42, .3, .075), (0, .62, .28, .085));
        a.Skull((0, 1.32, .24), (.32, .29, .29), Plume);
        a.BirdLegs(Deep, .032);
        a.Face(36, 10, .92, blush: Deep);
        a.Head.Tube(Cream, (0, -.03, .2, .1), (0, -.04, .38, .085), (0, -.14, .46, .058), (0, -.26, .44, .02)).Banded(Cream, Soot).Vital();
        a.Wings(Deep, .52, .06, .16);
        a.TailFeathers((0, .2, -.6), Plume, Deep);
    }

    public static void Swan(AnimalKit a)
    {
        (a.Stride, a.PortraitTurn) = (AnimalStride.Waddle, 56);
        a.Trunk((0, .34, -.1), (.35, .28, .48), White);
        a.Neck(White, (0, .02, .3, .16), (0, .26, .48, .11), (0, .52, .34, .09), (0, .76, .32, .1));
        a.Skull((0, 1.2, .28), (.3, .27, .29), White);
        a.BirdLegs(Soot);
        a.Head.Spot(0, -10, 22, 19, Soot);
        a.Face(42, 12, .85);
        a.Head.Ball((0, -.07, .32), (.09, .055, .18), 0xFF7A38).Tapered(.3).Turned(14).Vital();
        // Gives no colour, so the kit's own choice applies; the smaller leaf below it passes a
        // slightly darker tint to stand apart.
        a.Body.Leaf((.28, 0, .24), (.4, .5, -.42), .2, .07, facing: (1, 0, 0)).Pear(.3).On(Limb.Wing);
        a.Body.Leaf((.32, -.04, .2), (.44, .26, -.52), .15, .06, 0xEDF0FA, (1, 0, 0)).Pear(.2).On(Limb.Wing);
        a.TailFeathers((0, .24, -.7), White, White);
    }

    public static void Parrot(AnimalKit a)
    {
        const uint Red = 0xF0413C, Blue = 0x3485EB;
        a.Bird(Red, 0x77707A);
        a.Flies = true;
        a.Head.Spot(35, 2, 23, 28, White);
        a.Face(33, 6, .9);
        a.HookedBeak(Ivory, Soot);
        a.Tuft(Red, .2);
        // Wings returns the wing shape, kept here so that both colour caps land on it. Gold's 108
        // exceeds Blue's 80, and that difference of 28 is the gold left between blue and red.
        Ovoid wing = a.Wings(Red, .42, .36, .2);
        wing.Cap(108, Gold);
        wing.Cap(80, Blue);
        a.TailFeathers((0, -.2, -1), Red, Blue);
    }

    public static void Eagle(AnimalKit a)
    {
        const uint Brown = 0x80522F, Dark = 0x5C3A26, Tan = 0xB07C4A;
        a.Bird(Brown, Gold, head: White);
        (a.Flies, a.PortraitTurn) = (true, 26);
        // The int[] cast gives the bracketed list a type, which foreach cannot work out from a
        // bare collection expression.
        foreach (int yaw in (int[])[0, 40, 80, 130, 180]) a.Head.Spike(yaw, -42, .08, .12, White, (0, -.1, 0));
        a.Face(33, 6, .92);
        a.Head.Spot(33, 27, 12, 3.2, 0xA39CA8, roll: -10);
        a.HookedBeak(Gold, 0xE8A52A);
        a.OpenWings((.26, .1, 0), .8, 44, 22, (Dark, Tan), (Brown, Tan), (Dark, Tan), (Brown, Tan));
        a.TailFeathers((0, -.1, -.72), White, White, .11);
    }

    public static void Toucan(AnimalKit a)
    {
        const uint Coat = 0x37364A;
        a.Bird(Coat, 0x5AA5E8);
        (a.Flies, a.PortraitTurn) = (true, 62);
        a.Body.Spot(0, 28, 48, 40, 0xFFF0A0);
        a.Head.Spot(0, -14, 78, 52, 0xFFF0A0);
        a.Face(44, 10, .88, 0x5AC0F5);
        a.Head.Tube(Orange, (0, .02, .26, .17), (0, .04, .52, .165), (0, -.02, .76, .11), (0, -.14, .9, .025))
            .Banded(0x9BD63F, 0xFFB52E, Orange, Orange, 0xE8413C);
        // Lower half of the bill. It starts at y -.12 with thickness .1, so it reaches up to -.02
        // and overlaps the upper half, which reaches down to .02 - .17 = -.15; no gap shows
        // between them.
        a.Head.Tube(0xF07426, (0, -.12, .26, .1), (0, -.13, .54, .08), (0, -.15, .78, .03));
        a.Wings(0x4A4A66);
        a.TailFeathers((0, .08, -.8), Coat, 0xE8413C);
    }

    public static void Ostrich(AnimalKit a)
    {
        const uint Skin = 0xEBDAD3, Plume = 0x453E4C;
        (a.Stride, a.PortraitTurn) = (AnimalStride.Waddle, 46);
        a.Trunk((0, .64, -.12), (.39, .3, .44), Plume);
        a.Neck(Skin, (0, .08, .26, .09), (0, .36, .35, .07), (0, .68, .34, .07));
        a.Skull((0, 1.42, .26), (.37, .32, .32), Skin);
        a.BirdLegs(0xEDA98F, .05);
        a.Body.Ball((0, .22, .31), (.17, .08, .16), White);
        a.Face(32, 12);
        a.Beak(0xF58A4A, -14, 1.5);
        a.Tuft(Plume, .17);
        a.Wings(0x585064, .46, .16, .19).Cap(62, White);
        a.TailFeathers((0, .42, -.66), White, White, .13);
    }

    public static void Peacock(AnimalKit a)
    {
        const uint Blue = 0x2F74E0, Green = 0x2FB57A;
        (a.Stride, a.PortraitTurn) = (AnimalStride.Waddle, 24);
        a.Trunk((0, .4, .04), (.27, .29, .3), Blue).Pear(.2);
        a.Skull((0, .86, .16), (.29, .27, .27), Blue);
        a.BirdLegs(0xE0B060);
        a.Face(30, 4, .78, White, 0x74B0FF);
        a.Beak(Gold, -12, .85);
        a.Tuft(0x45D6E0, .2);
        a.Wings(0x25A0B8, .25, .26, .14);
        // Fans the tail from straight up to just past sideways: SinCos returns the sine first, so
        // step 0 gives x 0, y 1, and step 4 is 1.64 radians, about 94 degrees. Changing the number
        // of steps means changing .41 too, or the fan stops short or swings too low.
        for (int step = 0; step <= 4; step++)
        {
            (double x, double y) = Math.SinCos(step * .41);
            // Odd steps sit .05 further back (-.41 against -.36), so neighbouring feathers do not
            // share one plane where they overlap.
            Xyz tip = (x * .9, y * 1.08, -.36 - step % 2 * .05);
            Ovoid feather = a.Body.Leaf((0, -.05, -.24), tip, .16, .035, step % 2 == 0 ? Green : 0x239668).Pear(-.5).On(Limb.Tail);
            // The two spots share one centre, and the smaller second one leaves a gold ring around
            // the blue.
            feather.Spot(0, 40, 32, 17, Gold);
            feather.Spot(0, 40, 19, 10, 0x2B50C4);
        }
    }

    public static void Phoenix(AnimalKit a)
    {
        const uint Red = 0xF5482C, Flame = 0xFF8A24, Yellow = 0xFFE352;
        a.Bird(Red, Gold, head: 0xFF6A2C);
        (a.Flies, a.PortraitTurn) = (true, 24);
        a.Body.Spot(0, 0, 42, 48, Gold).Pear(-.3).Glowing(.4);
        a.Head.Spot(28, 2, 22, 25, 0xFFC04A, roll: 30);
        a.Face(pitch: 2, blush: Red);
        a.Beak(Yellow);
        a.Head.Tube(Red, (0, .26, .1, .1), (0, .48, .06, .1), (0, .62, -.08, .055), (0, .8, -.06, .012)).Fading(Yellow).Glowing(.5);
        a.Head.Tube(Red, (.1, .24, 0, .08), (.22, .42, -.06, .07), (.24, .62, -.12, .012)).Fading(Yellow).Glowing(.5);
        a.OpenWings((.24, .1, -.1), .88, 40, 22, (Red, Yellow), (Red, Gold), (Red, Yellow), (Red, Gold));
        a.Tail(Red, (0, -.05, -.3, .08), (0, -.12, -.7, .11), (0, .14, -.98, .09), (0, .42, -.96, .015)).Fading(Yellow).Glowing(.5);
        // This side plume is a plain body tube, so it has to be put on Limb.Tail explicitly to
        // belong with the plume made by a.Tail.
        a.Body.Tube(Flame, (.08, -.1, -.3, .07), (.3, -.28, -.62, .09), (.5, -.24, -.86, .06), (.58, -.04, -.98, .012))
            .Fading(Yellow).Glowing(.5).On(Limb.Tail);
    }
}
