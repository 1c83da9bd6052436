using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

// The body plans that only a few species share.
internal sealed partial class AnimalKit
{
    /// <summary>Places on a surface, row by row: each row runs from its first yaw round to the back.</summary>
    public static IEnumerable<(double Yaw, double Pitch)> Rows(params (double Pitch, double First, double Step)[] rows)
    {
        foreach ((double pitch, double first, double step) in rows)
        {
            for (double yaw = first; yaw <= 180; yaw += step) yield return (yaw, pitch);
        }
    }

    /// <summary>A horse and its kin. Returns the head.</summary>
    public Ovoid Pony(uint coat, uint nose, uint socks, uint hooves, uint? stripes = null)
    {
        PortraitTurn = 52;
        Trunk((0, .54, -.16), (.3, .27, .46), coat);
        uint band = stripes ?? coat;
        Neck(coat, (0, .04, .24, .21), (0, .5, .4, .17)).Banded(coat, band, coat, band, coat);
        Skull((0, 1.1, .28), (.37, .34, .37), coat);
        Legs(.09, coat, coat, band, coat, socks, stripes is null ? socks : coat, hooves);
        Snout(nose, (.22, .18, .24), pitch: -25);
        Ears((.31, .54, -.04), .095, Pink, point: .4, pitch: 55);
        return Head;
    }

    /// <summary>Locks from the brow down the back of a pony's neck.</summary>
    public void Mane(params uint[] locks)
    {
        Xyz[] places = [(0, .32, .12), (0, .32, -.16), (0, .14, -.38), (0, -.1, -.42), (0, -.3, -.4)];
        for (int i = 0; i < locks.Length; i++) Head.Ball(places[i], (i == 0 ? .15 : .2, i == 0 ? .12 : .18, .19), locks[i]);
    }

    /// <summary>A whale and its kin: all head, with flippers and a raised fluke. It swims through the air.</summary>
    public void Swimmer(uint skin, uint belly, Xyz radii)
    {
        (Stride, Flies, WingsSpread, PortraitTurn) = (AnimalStride.Slide, true, true, 36);
        (double x, double y, double z) = (radii.Value.X, radii.Value.Y, radii.Value.Z);
        Trunk((0, y, .08), radii, skin).Boxy(.15).Spot(0, -64, 66, 50, belly);
        Body.Leaf((x * .8, -y * .35, .1), (x + .32, -y * .75, -.04), .14, .05, facing: (.4, 1, .5)).On(Limb.Wing);
        Tail(skin, (0, -.04, -z * .5, y * .72), (0, -.04, -z - .16, y * .42), (0, .16, -z - .4, .11), (0, .38, -z - .44, .07));
        Body.Leaf((0, .32, -z - .44), (.38, .62, -z - .5), .14, .05).Pear(.3).On(Limb.Tail);
    }

    /// <summary>A seal and its kin, propped up on its front flippers.</summary>
    public void Flippered(uint coat, uint flippers, double bulk)
    {
        (Stride, PortraitTurn) = (AnimalStride.Slide, 44);
        Trunk((0, .29 * bulk, -.08), (.34 * bulk, .31 * bulk, .52), coat).Tapered(-.25).Turned(-14);
        Skull((0, .42 + .36 * bulk, .2), (.41, .36, .37), coat);
        Body.Leaf((.22 * bulk, -.08, .24), (.36 * bulk + .22, -.29 * bulk, .4), .13, .055, flippers, (.3, 1, .4)).On(Limb.Arm);
        Tail(coat, (0, -.08, -.32, .2), (0, -.1, -.6, .12), (0, .04, -.76, .07));
        Body.Leaf((0, -.02, -.74), (.22, .28, -.86), .11, .045, flippers).On(Limb.Tail);
    }

    /// <summary>Open wings of skin: an arm, with three points hanging from its wrist.</summary>
    public void WebbedWings(Xyz shoulder, double size, uint bones, uint skin)
    {
        WingsSpread = true;
        Vector3 At(double x, double y) => shoulder.Value + ((Xyz)(x, y, -.2 * x)).Value * (float)size;
        (Vector3 root, Vector3 wrist, Vector3 tip) = (At(0, 0), At(.4, .44), At(.8, .2));
        Body.Tube(bones, (root.X, root.Y, root.Z, .045), (wrist.X, wrist.Y, wrist.Z, .04), (tip.X, tip.Y, tip.Z, .018)).On(Limb.Wing);
        foreach (Vector3 point in (Vector3[])[At(.82, .02), At(.5, -.22), At(.14, -.26)])
            Body.Leaf(At(.36, .44), point, .16 * size, .025, skin, (.2, 0, 1)).Pear(.6).On(Limb.Wing);
    }

    public void Feelers(uint color)
    {
        double y = Head.Radii.Y;
        Head.Tube(color, (.09, y - .05, .05, .02), (.13, y + .13, .07, .018), (.21, y + .22, .11, .018)).On(Limb.Ear).Vital();
        Head.Ball((.22, y + .23, .11), .055, color).On(Limb.Ear);
    }
}
