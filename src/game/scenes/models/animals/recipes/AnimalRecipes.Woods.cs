/*
 * Builds woodland and small furry animals, a snail and a bat, by adding shapes to the AnimalKit
 * passed in. A stock build such as FourLegs, Upright or RoundBird, or a hand-made Trunk and Skull,
 * comes first and supplies the hosts; fur patches, face, ears, muzzle and tail follow. Calls that
 * hand back the shape they made are nested or chained to hang a further detail on it, such as
 * teeth on a muzzle. Paint order matters on a shared host, because later markings cover earlier
 * ones.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void Wolf(AnimalKit a)
    {
        const uint Grey = 0x7F8CA6, Dark = 0x56607A, Pale = 0xEEF1F7;
        a.FourLegs(Grey, Pale, (.32, .29, .47), (.43, .36, .37), tall: .05, legs: .105);
        // The sine of 180 degrees leaves only a rounding error in x, well under the .001 that
        // makes a marking count as off centre, so this saddle gets no twin.
        a.Body.Spot(180, 75, 56, 60, Dark);
        a.Body.Leaf((0, .26, .34), (0, -.24, .48), .23, .14, Pale).Pear(.6);
        a.Head.Spot(36, -22, 38, 40, Pale);
        a.Head.Spot(0, 50, 22, 44, Dark).Pear(-.7);
        a.Head.Leaf((.25, -.04, 0), (.58, -.06, -.04), .12, .09).Pear(.8);
        a.Head.Leaf((.2, -.12, .02), (.5, -.23, 0), .11, .09, Pale).Pear(.8);
        a.Face(pitch: 4, size: .92);
        a.Head.Spot(25, 25, 8, 3.5, Pale, roll: -14);
        a.Ears((.31, .64, 0), .15, Pale, Dark, .7, 55);
        a.Muzzle(Pale, (.15, .12, .25), noseSize: 1.25, pitch: -17);
        // Grey is given twice so that the dark colour takes only the last of three bands, the tip.
        a.Tail(Grey, (0, .08, -.4, .07), (.06, .1, -.64, .14), (.12, .26, -.82, .12), (.15, .48, -.86, .02)).Banded(Grey, Grey, Dark);
    }

    public static void Deer(AnimalKit a)
    {
        const uint Coat = 0xD08A4E, Antler = 0x80553A;
        a.FourLegs(Coat, Cocoa, (.28, .25, .44), (.42, .35, .35), tall: .04, legs: .078);
        a.Body.Spot(0, 0, 38, 50, Cream);
        foreach ((double yaw, double pitch) in Rows((42, 95, 36), (14, 82, 28))) a.Body.Spot(yaw, pitch, 6, 8, Cream);
        a.Head.Spot(29, -2, 19, 24, 0xF2CFA0);
        a.Face(29);
        a.Muzzle(Cream, (.13, .1, .15));
        a.Ears((.7, .28, 0), .115, Cream, point: .25, pitch: 26);
        a.Head.Tube(Antler, (.14, .26, 0, .045), (.26, .46, 0, .042), (.46, .56, -.02, .037), (.55, .7, -.02, .03)).Vital();
        // The tine starts at (.23, .45), inside the main beam, which passes (.26, .46) with
        // thickness .042. Move the beam and the tines must follow, since they are placed from the
        // head and not from the beam.
        a.Head.Tube(Antler, (.23, .45, 0, .04), (.15, .62, .04, .03)).Vital();
        a.Head.Tube(Antler, (.37, .52, 0, .036), (.35, .71, 0, .028));
        a.Body.Leaf((0, .08, -.34), (0, .34, -.54), .08, .06, Cream).Pear(.4).On(Limb.Tail);
    }

    public static void Hamster(AnimalKit a)
    {
        const uint Fur = 0xF7B255;
        a.RoundBird(Fur, Pink, (.5, .5, .45), legs: 0);
        a.Body.Spot(0, -38, 52, 40, White);
        a.Body.Spot(0, 14, 9, 34, White).Pear(.6);
        a.Body.Spot(27, -3, 35, 20, White);
        a.Face(24, 20);
        // Muzzle runs first and its result becomes the host of the teeth, so they follow it when
        // it is moved.
        a.BuckTeeth(a.Muzzle(White, (.1, .075, .08), Rose, .7, 9), .7);
        a.RoundEars(.13, Pink, 0xD98E3E, 52);
        // A seed on the middle plane, reaching about .08 to either side; the paws below start at x
        // = .05, so they grip its edges.
        a.Body.Leaf((0, -.38, .44), (0, -.12, .5), .08, .045, 0x5E5350).Pear(.45).Spot(0, 0, 12, 70, Cream);
        a.Body.Ball((.12, -.22, .44), (.07, .055, .06), Pink).On(Limb.Arm);
        a.Body.Ball((0, -.3, -.42), .07, White).On(Limb.Tail);
    }

    public static void Squirrel(AnimalKit a)
    {
        const uint Fur = 0xC9662E, Light = 0xEB9A55;
        a.Upright(Fur, Cream, head: (.39, .34, .35), girth: .29);
        (a.Stride, a.PortraitTurn) = (AnimalStride.Hop, 44);
        a.Head.Spot(28, -30, 40, 26, Cream);
        a.Face(pitch: 4);
        a.Ears((.3, .6, 0), .1, Cream, point: .5, pitch: 56);
        a.BuckTeeth(a.Muzzle(Cream, (.12, .085, .1), Cocoa, .75, -18), .9);
        a.Tail(Fur, (0, -.18, -.2, .09), (.06, -.02, -.52, .2), (.1, .4, -.58, .25), (.14, .74, -.66, .24), (.18, .74, -.92, .16),
            (.18, .56, -.96, .08)).Fading(Light);
        // The second Ball is chained to the nut, so its offset counts from the nut's centre. At
        // .13 across against .11 it overhangs as the cup of an acorn.
        a.Body.Ball((0, 0, .36), (.11, .13, .11), 0xE0A85A).Pear(-.25).Ball((0, .08, 0), (.13, .07, .13), Cocoa);
    }

    public static void Snail(AnimalKit a)
    {
        const uint Skin = 0xF5E08C, Shell = 0xF08A5D, Coil = 0xFFD0A0;
        (a.Stride, a.PortraitTurn) = (AnimalStride.Slide, 56);
        a.Trunk((0, .1, -.08), (.25, .16, .68), Skin).Tapered(-.3);
        a.Neck(Skin, (0, .04, .36, .2), (0, .4, .46, .2));
        a.Skull((0, .62, .42), (.31, .28, .28), Skin);
        a.Face(29, 2, .85);
        Smile(a.Head, -22, 13);
        // The stalk and the ball at its tip share the Ear bone, so they swing as one.
        a.Head.Tube(Skin, (.11, .22, 0, .035), (.2, .48, .02, .028)).On(Limb.Ear).Vital();
        a.Head.Ball((.2, .5, .02), .065, Shell).On(Limb.Ear);
        Ovoid shell = a.Body.Ball((0, .48, -.2), (.27, .43, .43), Shell);
        // The coil winds outwards over the shell's side, 18 steps of .75 radians, or a little over
        // two turns. The shell is .27 thick in x and .43 in radius, so x follows that ellipsoid
        // from just inside, at .265: about .265 at the start and .134 at the end. The tube's own
        // thickness of .034 then stands out from the surface.
        shell.Tube(Coil, [.. Enumerable.Range(0, 19).Select(step =>
        {
            (double sin, double cos) = Math.SinCos(step * .75);
            // The radius must stay below .43, or the square root turns into NaN. The last step,
            // 18, gives .371; step 21 would still fit with .4295, but step 22 would give .449.
            double radius = .02 + step * .0195;
            return (.265 * Math.Sqrt(1 - Math.Pow(radius / .43, 2)), radius * sin, radius * cos, .034);
        })]);
    }

    public static void Bat(AnimalKit a)
    {
        const uint Fur = 0x6F5C9C, Skin = 0xA884D4;
        a.Trunk((0, .32, 0), (.25, .28, .23), Fur).Spot(0, 0, 40, 46, 0xB9A6DC);
        a.Skull((0, .8, .04), (.43, .36, .35), Fur);
        (a.Stride, a.PortraitTurn, a.Flies) = (AnimalStride.Hop, 24, true);
        a.Body.Ball((.12, -.27, .05), (.07, .06, .1), Soot).On(Limb.Leg);
        a.Face(rim: 0xEDE4FF, blush: 0xE58AB8);
        a.Ears((.38, .7, 0), .17, 0xF0A0C8);
        a.Muzzle(0xB9A6DC, (.13, .085, .08), noseSize: .7).Spike(32, -30, .01, .026, White, (0, -.045, 0));
        a.WebbedWings((.2, .1, -.04), .9, Soot, Skin);
    }

    public static void Raccoon(AnimalKit a)
    {
        const uint Fur = 0x9C9798;
        a.FourLegs(Fur, Soot, (.33, .3, .42), (.46, .36, .37), legs: .1);
        a.Head.Spot(30, 2, 34, 30, White);
        // The mask goes over the larger white patch and leaves a white border. In the other order
        // the white would hide it.
        a.Head.Spot(33, -3, 29, 19, Soot, roll: 14);
        a.Head.Leaf((.25, -.08, .02), (.58, -.17, 0), .12, .1, White).Pear(.7);
        Eyes(a.Head, 27, 0, .85, White);
        a.Ears((.38, .54, 0), .15, Soot, 0xD9D5D4, .4);
        a.Muzzle(White, (.15, .11, .16));
        a.Tail(Fur, (0, .05, -.36, .08), (.08, .14, -.62, .15), (.14, .38, -.76, .16), (.17, .62, -.78, .09))
            .Banded(Fur, Soot, 0xD9D5D4, Soot, 0xD9D5D4, Soot);
    }

    public static void Beaver(AnimalKit a)
    {
        const uint Fur = 0x96603A, Tan = 0xDDB283, Paddle = 0x5A4034;
        a.Upright(Fur, Tan, Paddle, (.41, .35, .36), girth: .37);
        a.PortraitTurn = 42;
        a.Face(pitch: 8, size: .9, blush: 0xE0857A);
        a.RoundEars(.085, Paddle, pitch: 44);
        a.BuckTeeth(a.Muzzle(Tan, (.21, .13, .13), noseSize: 1.45, pitch: -16), 1.9);
        // The paddle swings out to x = .22, so without Lone it would be mirrored into a second
        // tail.
        Ovoid tail = a.Body.Leaf((0, -.3, -.2), (.22, .3, -.86), .24, .05, Paddle, (1, .4, .5)).Pear(-.25).On(Limb.Tail).Lone();
        // Rolls of 50 and -50 cross at three heights to form a lattice. Yaw 0 on a lone host keeps
        // these lines single.
        foreach ((int pitch, int roll) in new[] { (-10, 50), (15, 50), (38, 50), (-10, -50), (15, -50), (38, -50) })
            tail.Spot(0, pitch, 2, 42, 0x86644E, roll).Minor();
        // The log already runs from x = -.36 to .36; Lone stops a mirror image from being laid
        // over it. The pale outer bands are its cut ends.
        a.Body.Tube(0xC9955C, (-.36, -.02, .38, .06), (.36, .04, .38, .06)).Lone().Banded(0xF2D7A6, 0x74503A, 0x74503A, 0x74503A, 0xF2D7A6);
    }
}
