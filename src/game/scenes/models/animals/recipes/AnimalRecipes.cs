/*
 * Builds farm, house, garden and forest animals, and a penguin, from a handful of stock bodies
 * plus details placed by hand. The caller passes an AnimalKit and reads the figure from it
 * afterwards, since the methods return nothing and share no fields. Within a recipe the body call
 * must come first, as it supplies the hosts, and coat patches go on before the face so that eyes
 * are not painted over. Lone marks the patches that should stay on one side.
 */
using static Pebblemarch.Scenes.AnimalKit;
using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

/// <summary>One recipe for each species, named as its prefab. Whatever is put on the right side is mirrored to the left.</summary>
internal static partial class AnimalRecipes
{
    public static void Chick(AnimalKit a)
    {
        const uint Down = 0xFFDC45;
        a.RoundBird(Down, Orange, (.48, .47, .45));
        a.Body.Spot(0, -42, 42, 28, 0xFFEB78).Glowing(.4);
        a.Face(26, 14, 1.05, blush: 0xFFA170);
        a.Beak(Orange, 2, 1.1);
        a.Tuft(Down);
        a.Body.Leaf((.38, .02, .05), (.66, -.2, 0), .13, .06, 0xFFC92E, (.6, .5, 1)).Pear(.2).On(Limb.Wing);
        a.TailFeathers((0, .14, -.62), Down, Down, .07);
    }

    public static void Mouse(AnimalKit a)
    {
        a.Upright(0xB4AFC0, White, Pink, (.4, .34, .36), girth: .29, feet: .14);
        a.Face();
        a.RoundEars(.25, Pink, pitch: 42);
        // The snout is kept in a variable because both the nose and the teeth are hung on it and
        // must move with it.
        Ovoid snout = a.Head.Ball((0, -.11, .3), (.15, .11, .18), 0xE9E5EE).Tapered(.3);
        snout.Ball((0, .02, .17), .048, Rose);
        a.BuckTeeth(snout, .9);
        a.Whiskers();
        a.Tail(Pink, (0, -.2, -.22, .04), (.2, -.24, -.46, .035), (.34, -.04, -.52, .03), (.3, .16, -.46, .026), (.4, .26, -.5, .02))
            .Vital();
    }

    public static void Frog(AnimalKit a)
    {
        const uint Green = 0x6FCB4A, Pale = 0xEDF7B8;
        (a.Stride, a.PortraitTurn) = (AnimalStride.Hop, 30);
        a.Trunk((0, .32, -.06), (.37, .32, .36), Green).Spot(0, -4, 42, 50, Pale);
        a.Skull((0, .7, .08), (.5, .3, .38), Green).Spot(0, -44, 58, 30, Pale);
        // The bulge lies off centre and so has a twin; whatever is placed on it, such as the eye
        // below, is doubled too.
        Ovoid bulge = a.Head.Ball((.26, .26, .08), .175);
        Eyes(bulge, 8, 6, 1.25, White);
        a.Cheeks(46, 2);
        Smile(a.Head, -10, 32);
        a.Head.Spot(7, 16, 1.6, 2.6, 0x3C7D2B);
        // The thigh precedes the foot because the leg bone turns about the root of its first
        // shape. Swapped, the leg would pivot at the foot.
        a.Body.Ball((.36, -.12, -.06), (.16, .2, .25), 0x5DB83C).Turned(yaw: 25).On(Limb.Leg);
        a.Body.Ball((.47, -.28, .14), (.12, .045, .18)).Tapered(-.4).Turned(yaw: 35).On(Limb.Leg);
        // The arm comes before its hand for the same reason: the bone then turns at the shoulder.
        a.Body.Tube(Green, (.24, .08, .2, .07), (.2, -.26, .33, .06)).On(Limb.Arm);
        a.Body.Ball((.2, -.28, .38), (.1, .04, .1)).On(Limb.Arm);
    }

    public static void Rabbit(AnimalKit a)
    {
        a.Upright(0xFFF8F4, 0xFFE6E2, head: (.46, .36, .37), girth: .35, feet: .21);
        a.Stride = AnimalStride.Hop;
        a.Face();
        a.Ears((.32, .82, -.04), .14, Pink, point: -.1, pitch: 60);
        a.BuckTeeth(a.Muzzle(White, (.13, .09, .09), Rose, .75));
        a.Body.Ball((0, -.12, -.42), .16, White).On(Limb.Tail);
    }

    public static void Hedgehog(AnimalKit a)
    {
        const uint Skin = 0xF7DDB4, Quills = 0x8A5A3A;
        a.Trunk((0, .44, -.1), (.45, .42, .48), 0x70472E);
        // The face reaches z = .55 (.24 + .31), while the trunk ends at .38 (-.1 + .48), so it
        // pokes out in front of the quills.
        a.Skull((0, .42, .24), (.36, .33, .31), Skin);
        a.StubbyFeet(0xE8BC94);
        a.Face(30, 6);
        a.RoundEars(.075, Pink, pitch: 40);
        Ovoid snout = a.Head.Ball((0, -.08, .29), (.13, .1, .16)).Tapered(.35);
        snout.Ball((0, .025, .15), .05, Pupil);
        // The quills stand on the body alone, so the skull stays bare.
        foreach ((double yaw, double pitch) in Rows((72, 0, 90), (46, 0, 45), (20, 72, 36), (-8, 90, 30)))
            a.Body.Spike(yaw, pitch, .2, .135, Quills, (0, .02, -.08)).Fading(0xD9AE78);
    }

    public static void Duck(AnimalKit a)
    {
        a.Bird(0xE9E0D2, Orange, head: 0x2FA56A);
        a.Body.Spot(0, 5, 55, 50, 0xA8643C);
        a.Body.Ball((0, .22, .15), (.27, .07, .26), White);
        a.Face(32, 8, rim: 0xD6F5DC, blush: 0x7FD08E);
        a.Head.Ball((0, -.08, .38), (.18, .055, .2), Gold).Boxy(.4).Turned(-6);
        // The lower bill sits .05 below the upper one and is shorter, ending near z = .52 against
        // .58, so only a rim shows beneath.
        a.Head.Ball((0, -.13, .35), (.15, .04, .17), 0xF5A62A).Minor();
        a.Wings(0xA98D70, drop: .16, sweep: .55).Spot(0, 18, 62, 11, 0x4A78E0);
        a.TailFeathers((0, .3, -.62), White, 0x4C4A52);
    }

    public static void Cat(AnimalKit a)
    {
        const uint Fur = 0xFFF6EA, Ginger = 0xF5A04A, Dark = 0x5F5560;
        a.FourLegs(Fur, body: (.29, .27, .42), head: (.46, .37, .37), legs: .1);
        // Lone gives the coat its uneven patches. Mirrored, the ginger at yaw 44 would land across
        // the dark patch at -52, and both sides would look alike.
        a.Head.Spot(44, 36, 42, 46, Ginger).Lone();
        a.Head.Spot(-52, 46, 32, 34, Dark).Lone();
        a.Body.Spot(95, 35, 30, 42, Ginger).Lone();
        a.Body.Spot(-130, 45, 36, 40, Dark).Lone();
        a.Face(size: 1.1);
        a.Ears((.38, .56, .02), .17, Pink, Ginger, .7);
        a.Muzzle(White, (.13, .085, .08), Rose, .75, -19);
        a.Whiskers();
        // Two ginger entries out of three leave the dark colour for the tip.
        a.Tail(Ginger, (0, .1, -.36, .06), (.06, .22, -.6, .065), (.08, .5, -.6, .07), (.14, .66, -.72, .07)).Banded(Ginger, Ginger, Dark);
        a.Body.Ball((0, .1, .43), .06, Gold).Minor();
    }

    public static void Owl(AnimalKit a)
    {
        const uint Bark = 0x9A6B4A, Dark = 0x734A32;
        a.RoundBird(Bark, Gold, (.48, .55, .43));
        a.Flies = true;
        // Reshape the body before anything is placed on it: a marking works out its Root from the
        // host's surface when it is made, and would keep the old point if the body changed later.
        a.Body.Boxy(.25).Pear(.04).Spot(0, -36, 42, 30, 0xF2D9B0);
        // The two entries at yaw 0 stay single and the other three are mirrored, which makes eight
        // flecks.
        foreach ((int yaw, int pitch) in new[] { (0, -22), (20, -24), (10, -36), (28, -38), (0, -48) })
            a.Body.Spot(yaw, pitch, 4, 4, 0xC4935F).Pear(-.8);
        // The pale disc shares its centre, 23 and 17, with the eye that the next call lays over
        // it. Change both together.
        a.Body.Spot(23, 17, 27, 24, Cream);
        Eyes(a.Body, 23, 17, 1.6, Gold);
        // The beak takes its position from the body at yaw 0 and pitch 4 instead of fixed numbers,
        // so it stays on the face if the body is resized.
        a.Body.Ball(a.Body.At(0, 4), (.06, .095, .08), Orange).Pear(-.6).Vital();
        a.Body.Leaf((.16, .36, .08), (.46, .72, .06), .12, .08, Dark).Pear(.7).On(Limb.Ear);
        a.Wings(Dark, .14, .56, .2);
        a.TailFeathers((0, -.36, -.6), Dark, Dark);
    }

    public static void Fox(AnimalKit a)
    {
        const uint Red = 0xFF8530;
        a.FourLegs(Red, Cocoa, (.29, .27, .42), (.45, .36, .37), legs: .095);
        a.Body.Spot(0, -5, 42, 50, White);
        a.Head.Spot(40, -34, 46, 30, White, roll: -18);
        // A cheek tuft that starts within the head and points outwards; being off centre, it needs
        // modelling only once.
        a.Head.Leaf((.25, -.1, .06), (.58, -.17, .02), .12, .1, White).Pear(.7);
        a.Face(pitch: 4);
        a.Ears((.37, .68, 0), .18, Cream, point: .7).Cap(42, Cocoa);
        a.Muzzle(White, (.14, .105, .19), pitch: -19).Tapered(.2);
        a.Tail(Red, (0, .05, -.36, .08), (.08, .2, -.62, .19), (.14, .48, -.72, .18), (.17, .76, -.68, .025)).Banded(Red, Red, White);
    }

    public static void Penguin(AnimalKit a)
    {
        const uint Coat = 0x39466B;
        a.RoundBird(Coat, Orange, (.44, .58, .41));
        a.Body.Spot(0, -26, 50, 40, White);
        // This patch and its twin join the belly in the same white, and the eyes then go on top at
        // nearly the same yaw.
        a.Body.Spot(21, 19, 26, 22, White);
        a.Face(23, 20);
        a.Beak(Orange, 11);
        a.Body.Leaf((.36, .1, 0), (.66, -.34, .02), .13, .055, Coat, (.8, .4, .8)).Pear(.25).On(Limb.Wing);
        // The tail keeps x = 0 from end to end, so there is one, while the flipper above gets a
        // twin.
        a.Body.Leaf((0, -.36, -.25), (0, -.52, -.6), .13, .06, Coat, (0, 1, 0)).Pear(.5).On(Limb.Tail);
    }
}
