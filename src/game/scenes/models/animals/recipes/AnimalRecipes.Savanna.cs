/*
 * Recipes for animals of the dry plains, each adding its shapes to the AnimalKit it receives and
 * returning nothing. Lion, Hippo, Elephant and Cheetah start from FourLegs and Zebra from Pony,
 * while Camel, Giraffe, Meerkat and Rhino place Trunk and Skull one by one. The trunk comes before
 * shapes on a.Body and the skull before those on a.Head, because later positions are relative to
 * them. Coat patterns come from loops over angles, with Rows supplying yaw and pitch pairs for
 * scattered spots.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal static partial class AnimalRecipes
{
    public static void Zebra(AnimalKit a)
    {
        a.Pony(White, 0x7A7080, Soot, Soot, stripes: Soot);
        foreach (int forward in (int[])[-54, -31, -9, 13, 35]) a.Body.Stripe(forward, 6, 125, Soot);
        foreach (int pitch in (int[])[-16, 6, 28]) a.Head.Spot(95, pitch, 36, 5.5, Soot);
        // The stripe width grows with the pitch, from about 17 at 28 to about 27 at 43.
        foreach (int pitch in (int[])[28, 43]) a.Head.Spot(0, pitch, pitch * .62, 4, Soot);
        a.Face(33, 8);
        // The mane runs from the forehead over the crown, which is pitch 90, and down the back.
        // Pitches rise by 20, so the remainder by 40 alternates between 26 and 6 and the colours
        // alternate with it: 66 is Soot, 86 is White. Another spacing or start would break that
        // test.
        foreach (int pitch in (int[])[66, 86, 106, 126, 146, 166])
            a.Head.Bump(0, pitch, (.065, .085, .19), pitch % 40 == 26 ? Soot : White);
        a.TuftedTail(Soot);
    }

    public static void Lion(AnimalKit a)
    {
        const uint Fur = 0xFBBE4F, Mane = 0xC9622A;
        a.FourLegs(Fur, 0xFFE0A0, head: (.41, .36, .37), tall: .03);
        a.Body.Spot(0, -14, 36, 40, Cream);
        // A broad dark ball behind the head backs the ring of tufts below, so no gaps show between
        // them.
        a.Head.Ball((0, 0, -.16), (.5, .48, .3), 0xB05220);
        // Walks half a circle in steps of 30 degrees, from the top of the head down one side to
        // the chin. x is the sine and y the cosine, so step 0 lies at (0, .44), step 3 at (.46,
        // .02) and step 6 at (0, -.4). The loop must include step 6 to close the ring under the
        // chin.
        for (int step = 0; step <= 6; step++)
        {
            (double x, double y) = Math.SinCos(step * Math.PI / 6);
            a.Head.Ball((x * .46, y * .42 + .02, -.03), (.175, .175, .18), step % 2 == 0 ? Mane : 0xD9742F);
        }

        a.Face(pitch: 3);
        // The ears are placed by hand at z .15, which is as far forward as the tufts reach (-.03 +
        // .18), so the mane does not swallow them.
        a.Head.Ball((.28, .3, .15), (.1, .1, .06)).Spot(0, 0, 38, 38, 0xE08A4A);
        a.Muzzle(Cream, (.19, .125, .13), Cocoa, 1.2);
        a.TuftedTail(Mane);
    }

    public static void Camel(AnimalKit a)
    {
        const uint Sand = 0xE8B46A, Shag = 0xB9783C, Lip = 0xF7DDB0;
        a.PortraitTurn = 58;
        a.Trunk((0, .62, -.2), (.32, .25, .5), Sand);

        // Two tall humps, shaggy on top, are what make a camel from across the island.
        foreach ((double z, double height) in new[] { (.06, .3), (-.4, .27) })
            a.Body.Ball((0, .2, z), (.22, height, .21), Sand).Pear(.35).Cap(34, Shag);
        // Read from the trunk centre, the neck ends at height .62 + .5 = 1.12 and depth -.2 + .64
        // = .44, within the skull at 1.2 and .6.
        a.Neck(Sand, (0, -.02, .34, .16), (0, .16, .6, .14), (0, .5, .64, .14));
        a.Skull((0, 1.2, .6), (.41, .35, .35), Sand);
        a.Legs(.09, Sand, Sand, Sand, Shag);
        a.Face(31, 8, .95);
        Ovoid snout = a.Snout(Lip, (.24, .17, .26), 0x9C6A40, -22);
        // The lower lip belongs to the snout, so it moves with it.
        snout.Ball((0, -.13, .08), (.16, .06, .14), Lip).Turned(8);
        a.Ears((.35, .42, -.12), .07, 0xD99C62, point: .3, pitch: 40);
        a.Head.Ball((0, .3, -.04), (.17, .09, .17), Shag);
        a.Tail(Sand, (0, .06, -.48, .04), (.03, 0, -.62, .035), (.04, -.2, -.64, .055)).Banded(Sand, Sand, Shag);
    }

    public static void Hippo(AnimalKit a)
    {
        const uint Hide = 0xA994D1, Pale = 0xC7B4E6;
        a.FourLegs(Hide, body: (.44, .37, .52), head: (.41, .36, .36), legs: .145);
        a.Body.Spot(0, -40, 50, 44, 0xF0C4DA);
        // Eyes and Cheeks are called separately because the eyes sit high at pitch 21 while the
        // cheeks stay at 6.
        Eyes(a.Head, 27, 21, .88);
        a.Cheeks(52, 6);
        Ovoid snout = a.Head.Ball((0, -.16, .27), (.41, .24, .28), Pale).Boxy(.35);
        snout.Bump(26, 40, (.07, .06, .045)).Spot(0, 0, 36, 36, 0x65528C);
        // The mouth is drawn on the wide snout instead of the head, which lies behind it.
        Smile(snout, -16, 44, 0x65528C);
        snout.Bump(26, -22, (.04, .055, .03), White).Boxy(.6);
        a.RoundEars(.09, Pink, pitch: 52);
        a.BobTail(.07);
    }

    public static void Giraffe(AnimalKit a)
    {
        const uint Coat = 0xFFCF55, Patch = 0xC2712F;
        a.Trunk((0, .54, -.16), (.29, .25, .41), Coat);
        // The neck is a leaf held in a variable so that patches can be set on it further down, and
        // it is assigned to Limb.Head by hand. Its upper end at .54 + .92 = 1.46 lies inside the
        // skull centred at 1.38.
        Ovoid neck = a.Body.Leaf((0, -.14, .18), (0, .92, .38), .135, .135).Boxy(.8).Pear(.15).On(Limb.Head);
        a.Skull((0, 1.38, .26), (.39, .32, .33), Coat);
        a.Legs(.08, Coat, Coat, Coat, Cocoa);
        foreach ((double yaw, double pitch) in Rows((44, 95, 50), (4, 40, 38))) a.Body.Spot(yaw, pitch, 12, 16, Patch);
        foreach ((int yaw, int pitch) in new[] { (48, 12), (0, -4), (62, -20), (120, 0), (0, -34) }) neck.Spot(yaw, pitch, 24, 8, Patch);
        a.Head.Spot(72, 28, 13, 14, Patch);
        a.Face(31, 8);
        a.Snout(0xFFEBBC, (.22, .15, .18));
        a.Head.Tube(Coat, (.11, .22, 0, .04), (.14, .42, -.02, .034)).Vital();
        // The knob is centred .02 above the end of the horn tube at (.14, .42, -.02); change both
        // together or it floats free.
        a.Head.Ball((.14, .44, -.02), .062, Patch).Vital();
        a.Ears((.64, .28, 0), .1, Patch, point: .3, pitch: 26);
        a.TuftedTail(Patch);
    }

    public static void Elephant(AnimalKit a)
    {
        const uint Hide = 0x9DB2D1;
        a.FourLegs(Hide, body: (.42, .36, .5), head: (.44, .41, .39), tall: .03, legs: .15);
        a.Face(30, 6);
        // Spot comes last in the chain, so the pink lining is painted on the ear and not on the
        // head.
        a.Head.Leaf((.26, .02, -.04), (.9, .1, -.1), .38, .06, facing: (.2, 0, 1)).Pear(-.15).On(Limb.Ear).Spot(0, 10, 46, 46, 0xF5B5C4);
        a.Head.Tube(Hide, (0, -.04, .28, .15), (0, -.2, .48, .115), (0, -.42, .58, .095), (0, -.48, .78, .08), (0, -.34, .92, .082));
        a.Head.Tube(Ivory, (.17, -.2, .26, .05), (.25, -.33, .36, .042), (.34, -.34, .46, .015));
        a.TuftedTail(0x6B7C9C);
    }

    public static void Meerkat(AnimalKit a)
    {
        const uint Fur = 0xDDB884, Dark = 0x6B4C38;
        (a.Stride, a.PortraitTurn) = (AnimalStride.Waddle, 36);
        a.Trunk((0, .5, 0), (.25, .48, .23), Fur).Pear(.22).Spot(0, -4, 40, 52, Cream);
        a.Skull((0, 1.14, .04), (.38, .3, .31), Fur);
        // Three thin bars across the back, at yaw 180 and 16 apart in pitch.
        foreach (int pitch in (int[])[-20, -4, 12]) a.Body.Spot(180, pitch, 78, 3.5, 0xA98458);
        a.Head.Spot(31, 3, 18, 22, Dark, roll: -25);
        Eyes(a.Head, 29, 5, .8, Cream);
        a.Cheeks(52, -24);
        a.Muzzle(Cream, (.12, .09, .17), noseSize: .85).Tapered(.2);
        a.RoundEars(.075, Soot, Dark, 10);
        // Thigh and foot are separate balls on Limb.Leg, standing in for a Legs call, which this
        // recipe does not make.
        a.Body.Ball((.15, -.32, .04), (.12, .17, .16)).On(Limb.Leg);
        a.Body.Ball((.17, -.46, .16), (.075, .05, .13), Dark).On(Limb.Leg);
        a.Body.Tube(Fur, (.17, .26, .06, .06), (.15, .16, .25, .052), (.09, .02, .29, .048)).Banded(Fur, Fur, Fur, Dark).On(Limb.Arm);
        a.Tail(Fur, (0, -.32, -.15, .07), (.14, -.42, -.42, .055), (.26, -.3, -.62, .04), (.3, -.06, -.68, .02)).Banded(Fur, Fur, Dark);
    }

    public static void Rhino(AnimalKit a)
    {
        const uint Hide = 0xA3A5AB, Fold = 0x83858F;
        a.PortraitTurn = 54;
        a.Trunk((0, .48, -.18), (.4, .35, .5), Hide).Boxy(.2);
        a.Skull((0, .84, .34), (.46, .41, .41), Hide);
        a.Legs(.14, Hide, Hide, Hide, Fold);
        foreach (int forward in (int[])[-26, 8]) a.Body.Stripe(forward, 2.5, 115, Fold);
        a.Face(36, 12, .98);
        Ovoid snout = a.Snout(0xB6B8BE, (.3, .22, .28), 0x5C5C68);
        // The front horn grows from the snout, while the smaller one below is set on the head, so
        // the two move separately if the snout is changed.
        snout.Tube(Ivory, (0, .08, .13, .125), (0, .28, .29, .08), (0, .54, .32, .015)).Vital();
        a.Head.Spike(0, 26, .13, .07, Ivory, (0, .04, 0));
        a.Ears((.4, .46, -.1), .105, Pink, point: .1);
        a.TuftedTail(0x5C5C68);
    }

    public static void Cheetah(AnimalKit a)
    {
        const uint Fur = 0xF7CB62, Dot = 0x4E382C;
        a.FourLegs(Fur, Cream, (.26, .24, .48), (.4, .34, .35), tall: .1, legs: .085);
        a.Body.Spot(0, -5, 34, 48, Cream);
        // Trunk and head each get their own rows, and the spots on the head are smaller to suit
        // its size.
        foreach ((double yaw, double pitch) in Rows((52, 90, 42), (24, 58, 24), (-6, 70, 24))) a.Body.Spot(yaw, pitch, 5.5, 8, Dot);
        foreach ((double yaw, double pitch) in Rows((56, 0, 48), (34, 14, 28), (10, 62, 26), (-14, 74, 30)))
            a.Head.Spot(yaw, pitch, 4.6, 5, Dot);
        a.Head.Spot(0, -36, 42, 24, Cream);
        a.Face(size: .95);

        // The dark tear lines tell a cheetah from the other spotted cats.
        a.Head.Line(Dot, .02, (23, -9), (25, -19), (23, -29));
        a.RoundEars(.105, Dot);
        a.Muzzle(Cream, (.14, .1, .11));
        // Dot fills entries four, six and eight, so the rings gather towards the end and the tip
        // is dark.
        a.Tail(Fur, (0, .08, -.42, .05), (.05, .02, -.7, .05), (.1, .22, -.86, .055), (.12, .48, -.8, .06))
            .Banded(Fur, Fur, Fur, Dot, Fur, Dot, Fur, Dot);
    }
}
