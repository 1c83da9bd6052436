/*
 * Builds water animals by filling in the AnimalKit that each method receives; nothing is returned,
 * so the kit holds the whole result. A recipe lays down its trunk first, directly or through a kit
 * call such as Swimmer, Sprawler or Flippered, because a.Body and a.Head are the hosts that later
 * shapes hang from. Markings then go on from the bottom up, since a later patch covers an earlier
 * one. Limb tags decide which bone moves a shape, so parts that must swing together share a tag.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void Whale(AnimalKit a)
    {
        const uint Blue = 0x4A94E8, Spray = 0xBDEEFF;
        a.Swimmer(Blue, 0xE6F5FF, (.56, .48, .64));
        // Yaw 0 lies on the middle plane and stays single, while 15 and 30 are mirrored, so three
        // passes give five stripes.
        foreach (int yaw in (int[])[0, 15, 30]) a.Body.Spot(yaw, -40, 1.1, 20, 0xA6CDF0).Minor();
        a.Face(31, 6, 1.1);
        Smile(a.Body, -9, 16, 0x24467A);
        a.Body.Tube(Spray, (0, .44, .12, .04), (0, .72, .12, .06)).Glowing(.3);
        a.Body.Tube(Spray, (0, .62, .12, .035), (.1, .8, .12, .055), (.25, .76, .12, .08)).Glowing(.3);
        a.Body.Ball((0, .88, .12), (.06, .085, .06), Spray).Pear(.4).Glowing(.3);
    }

    public static void Narwhal(AnimalKit a)
    {
        const uint Ice = 0xA5D8E6;
        a.Swimmer(Ice, White, (.46, .42, .6));
        foreach ((double yaw, double pitch) in Rows((58, 60, 55), (34, 82, 30), (14, 100, 32))) a.Body.Spot(yaw, pitch, 4.5, 5.5, 0x6C9CC9);
        a.Face(32, 4, 1.05);
        Smile(a.Body, -10, 13);
        // Both ends have x = 0, so there is a single tusk. The fourth number is the thickness,
        // which tapers from .1 to .014.
        a.Body.Tube(Ivory, (0, .22, .44, .1), (0, .86, .94, .014)).Banded(Ivory, Gold, Ivory, Gold, Ivory, Gold, Ivory).Vital();
    }

    public static void Turtle(AnimalKit a)
    {
        const uint Skin = 0xA5DB6E, Shell = 0x4C8C46, Plate = 0x7CB552;
        a.Sprawler(0xF2DC96, (.48, .13, .54), (.33, .3, .31), face: Skin);
        a.PortraitTurn = 50;
        Ovoid shell = a.Body.Ball((0, .22, -.04), (.44, .38, .49), Shell).Pear(.22);
        // The rim of the shell: it reaches .09 beyond the dome in x (.53 against .44) and in z
        // (.58 against .49). Resize the two together, or the rim sinks into the dome.
        a.Body.Ball((0, .06, -.04), (.53, .08, .58), 0xD9B860);
        shell.Cap(30, Plate);
        foreach ((double yaw, double pitch) in Rows((22, 30, 60))) shell.Spot(yaw, pitch, 23, 29, Plate);
        a.Face(30, 4, .92);
        Smile(a.Head, -22, 16);
        a.Tail(Skin, (0, 0, -.52, .07), (0, .02, -.74, .02));
    }

    public static void Seal(AnimalKit a)
    {
        const uint Coat = 0xCBD5E3, Dapple = 0x9DAAC0;
        a.Flippered(Coat, Dapple, 1);
        foreach ((double yaw, double pitch) in Rows((44, 100, 38), (16, 85, 30))) a.Body.Spot(yaw, pitch, 5, 7, Dapple);
        a.Face(size: 1.1);
        a.Muzzle(White, (.16, .1, .1), noseSize: 1.1);
        a.Whiskers();
        Ovoid ball = a.Head.Ball((0, .52, .06), .18, White).Turned(20, 0, 25);
        // The stripes at 120 and 240 lie off the middle plane, so without Lone they would gain
        // mirror images that land across the other colours.
        foreach ((int yaw, uint color) in new[] { (0, 0xF0524Au), (120, 0x3FA3F0u), (240, Gold) }) ball.Spot(yaw, 0, 32, 88, color).Lone();
    }

    public static void Walrus(AnimalKit a)
    {
        const uint Hide = 0xB57F66, Muzzle = 0xEBCBA8;
        a.Flippered(Hide, 0x8C5C4A, 1.25);
        a.Face(29, 15, .85, blush: 0xE88A84);
        // At x = .115 with a radius of .17, the jowl overlaps its own mirror image, and the two
        // read as one broad muzzle.
        Ovoid jowl = a.Head.Ball((.115, -.1, .32), (.17, .13, .13), Muzzle);
        // The host has a twin, so these three dots become six.
        foreach ((int yaw, int pitch) in new[] { (10, 4), (36, 12), (30, -16) }) jowl.Spot(yaw, pitch, 4.5, 5.5, Cocoa);
        a.Head.Ball((0, .01, .41), (.07, .048, .05), Pupil);
        // The points are measured from the jowl, so the tusk moves along if the jowl is shifted.
        jowl.Tube(White, (0, -.06, .03, .056), (.02, -.3, .1, .046), (.02, -.52, .08, .014)).Vital();
    }

    public static void Crab(AnimalKit a)
    {
        const uint Red = 0xF7583E, Deep = 0xDB3F30;
        (a.Stride, a.WingsSpread, a.PortraitTurn) = (AnimalStride.Slide, true, 18);
        a.Trunk((0, .38, 0), (.46, .28, .35), Red).Spot(0, -48, 60, 30, 0xFFD9B8);
        // The stalk ends at y = .38, inside the eyeball centred at .44 with radius .125, so no gap
        // shows.
        a.Body.Tube(Red, (.14, .18, .12, .045), (.17, .38, .14, .04));
        Eyes(a.Body.Ball((.17, .44, .14), .125, White), 0, 0, 1.05);
        a.Cheeks(34, 6, 0xFFA594);
        Smile(a.Body, -2, 17);
        // The claw rides on the wing bone, which leaves Arm and Leg to the walking legs. This
        // segment comes before the pincers because a limb turns about the root of its first shape,
        // here the shoulder.
        a.Body.Tube(Deep, (.38, .02, .1, .06), (.58, .12, .16, .055), (.6, .28, .18, .06)).On(Limb.Wing);
        a.Body.Leaf((.6, .18, .18), (.66, .74, .18), .14, .11).Pear(.55).On(Limb.Wing);
        a.Body.Leaf((.62, .22, .18), (.38, .58, .2), .08, .08).Pear(.55).On(Limb.Wing);
        // Three legs a side, six once mirrored. The outer two share the Arm bone and the middle
        // one has Leg, so neighbours can step in turn. Scaling z by 1.5 and 1.7 fans the feet out:
        // .14 ends at .238, while 0 stays straight.
        foreach ((double z, double reach, Limb limb) in new[] { (.14, .5, Limb.Arm), (0, .64, Limb.Leg), (-.16, .7, Limb.Arm) })
            a.Body.Tube(Deep, (.3, -.1, z, .055), (reach - .06, -.14, z * 1.5, .05), (reach, -.37, z * 1.7, .025)).On(limb);
    }

    public static void Octopus(AnimalKit a)
    {
        const uint Skin = 0xC873E0, Pale = 0xF5BDEE;
        (a.Stride, a.WingsSpread, a.PortraitTurn) = (AnimalStride.Slide, true, 22);
        a.Trunk((0, .68, 0), (.47, .47, .45), Skin).Pear(-.12);
        foreach ((int yaw, int pitch, int size) in new[] { (42, 42, 8), (64, 26, 5), (20, 56, 5) })
            a.Body.Spot(yaw, pitch, size, size, Pale);
        a.Face(26, -6, 1.15);
        a.Body.Bump(0, -22, (.06, .055, .04), Rose).Spot(0, 0, 32, 32, Lips);
        // Angles are radians from the front, with sine as x. They lie between 0 and pi, so x is
        // positive and four arms are mirrored into eight.
        foreach ((double angle, Limb limb) in new[] { (.42, Limb.Arm), (1.2, Limb.Wing), (1.96, Limb.Leg), (2.75, Limb.Leg) })
        {
            (double x, double z) = Math.SinCos(angle);
            a.Body.Tube(Skin, (x * .2, -.36, z * .2, .15), (x * .44, -.56, z * .44, .11), (x * .68, -.52, z * .68, .075),
                (x * .72, -.32, z * .72, .04)).Fading(0xE69CEB).On(limb);
        }
    }

    public static void Axolotl(AnimalKit a)
    {
        const uint Skin = 0xFFCFDC, Gill = 0xF7629A;
        a.Sprawler(Skin, (.26, .22, .38), (.47, .34, .34));
        a.Face(33, 0, 1);
        Smile(a.Head, -18, 18);
        // The three gills on a side share the Ear bone and sway together about the root of this
        // first one.
        a.Head.Leaf((.24, .16, -.06), (.52, .62, -.1), .085, .05, 0xFF9CBC).Fading(Gill).Pear(-.2).On(Limb.Ear);
        a.Head.Leaf((.32, .08, -.06), (.78, .32, -.1), .085, .05, 0xFF9CBC).Fading(Gill).Pear(-.2).On(Limb.Ear);
        a.Head.Leaf((.34, -.02, -.06), (.8, -.04, -.1), .08, .05, 0xFF9CBC).Fading(Gill).Pear(-.2).On(Limb.Ear);
        a.Tail(Skin, (0, 0, -.26, .16), (0, .06, -.58, .1), (0, .2, -.84, .03));
        a.Body.Leaf((0, 0, -.2), (0, .26, -1), .21, .035, 0xFFA6C4, (1, 0, 0)).On(Limb.Tail);
    }

    public static void Platypus(AnimalKit a)
    {
        const uint Fur = 0xA8734C, Bill = 0x6C88AD;
        a.Sprawler(Fur, (.36, .3, .4), (.41, .36, .34), chin: .34);
        a.PortraitTurn = 50;
        a.Body.Spot(0, -30, 50, 40, 0xE6C496);
        // Placed where Face puts the eye, at 30 and 12, and laid before it so that the eye ends up
        // on top.
        a.Head.Spot(30, 12, 17, 20, 0xE6C496);
        a.Face(30, 12, .88, blush: 0xE88A84);
        a.Head.Ball((0, -.09, .43), (.23, .07, .29), Bill).Turned(8).Tapered(-.25).Boxy(.35).Spot(16, 40, 4, 6, Soot);
        a.Head.Ball((0, -.06, .27), (.21, .11, .08), Bill);
        a.Body.Leaf((0, -.04, -.3), (0, .56, -.86), .25, .06, 0x6B4630, (.4, 1, .5)).Pear(-.2).On(Limb.Tail);
        a.Body.Ball((.4, -.32, .42), (.13, .04, .15), Bill).Tapered(-.4).Turned(yaw: 25).On(Limb.Arm);
        a.Body.Ball((.42, -.32, -.08), (.13, .04, .15), Bill).Tapered(-.4).Turned(yaw: 45).On(Limb.Leg);
    }
}
