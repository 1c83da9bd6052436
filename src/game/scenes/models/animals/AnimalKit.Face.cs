using static Pebblemarch.Scenes.AnimalPaints;

namespace Pebblemarch.Scenes;

internal sealed partial class AnimalKit
{
    /// <summary>Eyes and cheeks. Paint the face's own markings first; a <paramref name="rim"/> sets the eyes off from dark fur.</summary>
    public void Face(double apart = 28, double pitch = 0, double size = 1, uint? rim = null, uint blush = Blush)
    {
        Cheeks(apart + 17 * .44 / Head.Radii.X, pitch - 17 * .38 / Head.Radii.Y, blush, size);
        Eyes(Head, apart, pitch, size, rim);
    }

    public void Cheeks(double apart, double pitch, uint color = Blush, double size = 1) =>
        Head.Spot(apart, pitch, 4.2 * size / Head.Radii.X, 2.6 * size / Head.Radii.Y, color).Minor();

    /// <summary>A glossy pair on a head, or one on each of a pair of bulges.</summary>
    public static void Eyes(Ovoid host, double apart, double pitch, double size = 1, uint? rim = null)
    {
        (double width, double height) = (3.9 * size / host.Radii.X, 4.8 * size / host.Radii.Y);
        if (rim is uint color) host.Spot(apart, pitch, width * 1.3, height * 1.24, color).Glowing(.4).On(Limb.Eyes);
        host.Spot(apart, pitch, width, height, Pupil).On(Limb.Eyes).Vital();
        host.Spot(apart, pitch - height * .52, width * .6, height * .3, Iris).Glowing().On(Limb.Eyes).Minor();

        // Both highlights of a pair face the same sun.
        foreach (double yaw in host.HasTwin ? [apart] : new[] { apart, -apart })
        {
            Marking glint = host.Spot(yaw + width * .28, pitch + height * .38, width * .4, height * .33, 0xFFFFFF).Glowing().On(Limb.Eyes);
            glint.IsLone = !host.HasTwin;
        }
    }

    /// <summary>A soft muzzle with a button nose and a smile.</summary>
    public Ovoid Muzzle(uint color, Xyz? radii = null, uint nose = Pupil, double noseSize = 1, double pitch = -22)
    {
        Ovoid muzzle = Head.Ball(Head.At(0, pitch) * .9f, radii ?? (.17, .125, .13), color);
        muzzle.Ball(muzzle.At(0, 28), (.055 * noseSize, .04 * noseSize, .04 * noseSize), nose).Pear(-.3);
        muzzle.Line(Lips, .009, (0, 20), (0, -8));
        muzzle.Line(Lips, .009, (0, -8), (12, -22), (27, -22), (38, -8));
        return muzzle;
    }

    /// <summary>The broad nose of grazers, with nostrils and a smile.</summary>
    public Ovoid Snout(uint color, Xyz radii, uint nostrils = Lips, double pitch = -26)
    {
        Ovoid snout = Head.Ball(Head.At(0, pitch) * .84f, radii, color).Boxy(.25);
        snout.Spot(24, 22, 1.4 / snout.Radii.X, 1.7 / snout.Radii.Y, nostrils, roll: 20);
        Smile(snout, -20, 26, nostrils);
        return snout;
    }

    public static void Smile(Ovoid host, double pitch, double reach, uint color = Lips)
    {
        double rise = Math.Min(12, reach * .36);
        host.Line(color, .011, (-reach, pitch + rise), (-reach / 2, pitch + rise / 4), (0, pitch), (reach / 2, pitch + rise / 4),
            (reach, pitch + rise)).Lone();
    }

    public void Whiskers()
    {
        Head.Line(Lips, .008, (54, -9), (65, -5), (76, -3));
        Head.Line(Lips, .008, (57, -18), (68, -18), (79, -20));
    }

    public void BuckTeeth(Ovoid muzzle, double size = 1) =>
        muzzle.Ball(muzzle.At(0, -42) + ((Xyz)(.024 * size, -.02 * size, 0)).Value, (.024 * size, .042 * size, .016), White).Boxy(.8);

    public Ovoid RoundEars(double radius, uint inside, uint? color = null, double pitch = 48)
    {
        Vector3 root = Head.At(88, pitch) * .86f;
        Vector3 tip = root + Vector3.Normalize(root) * (float)radius * 2;
        Ovoid ear = Head.Leaf(root, tip, radius, .05 + radius * .1, color, (.15, 0, 1)).On(Limb.Ear).Vital();
        ear.Spot(0, 6, 40, 40, inside);
        return ear;
    }

    /// <summary>Ears that reach from the skull to <paramref name="tip"/>, measured from the head's centre.</summary>
    public Ovoid Ears(Xyz tip, double width, uint inside, uint? color = null, double point = .6, double pitch = 48)
    {
        Ovoid ear = Head.Leaf(Head.At(85, pitch) * .66f, tip, width, .065, color, (.2, 0, 1)).Pear(point).On(Limb.Ear).Vital();
        ear.Spot(0, 8, 34, 44, inside);
        return ear;
    }
}
