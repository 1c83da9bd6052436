/*
 * Adds the bird parts of the kit: two body plans, then wings, tails, beaks and tufts for a recipe
 * to choose from. A plan must run first, since the parts read Body or Head, which stay null until
 * Trunk sets them. Parts are placed relative to the centre of the body or head that they hang
 * from, with y up and z towards the face.
 */
namespace Pebblemarch.Scenes;

internal sealed partial class AnimalKit
{
    /// <summary>A plump bird with a round head, on short legs.</summary>
    public void Bird(uint feathers, uint feet, uint? head = null)
    {
        (Stride, PortraitTurn) = (AnimalStride.Waddle, 44);
        // Trunk makes the body the head as well, so Skull has to follow it to put a separate head
        // in place.
        Trunk((0, .44, -.06), (.36, .34, .41), feathers);
        Skull((0, .95, .12), (.38, .35, .35), head ?? feathers);
        BirdLegs(feet);
    }

    /// <summary>A bird that is one egg shape, face and all.</summary>
    public void RoundBird(uint feathers, uint feet, Xyz radii, double legs = .08)
    {
        (Stride, PortraitTurn) = (AnimalStride.Waddle, 26);
        // Lifts the egg so that its underside clears the ground by the leg length: a radius of .4
        // and legs of .08 put the centre at .48. Without a Skull call, Head stays the body, and
        // face parts land on it.
        Trunk((0, radii.Value.Y + legs, 0), radii, feathers).Pear(.12);
        BirdLegs(feet);
    }

    /// <summary>
    /// Ground level is minus the body's height, as the coordinates start at its centre. For Bird,
    /// with its centre at .44, the leg runs from -.204 down to -.39.
    /// </summary>
    public void BirdLegs(uint color, double thickness = .04)
    {
        (double x, double ground) = (Body.Radii.X * .44, -Body.Centre.Y);
        Body.Tube(color, (x, -Body.Radii.Y * .6, .04, thickness), (x, ground + .05, .06, thickness * .85)).On(Limb.Leg);
        Body.Ball((x + .01, ground + .035, .15), (.1, .045, .15), color).Tapered(-.35).Turned(yaw: 14).On(Limb.Leg).Vital();
    }

    /// <summary>Folded wings that hang from the shoulders and sweep back.</summary>
    public Ovoid Wings(uint color, double sweep = .42, double drop = .3, double width = .18)
    {
        Vector3 shoulder = Body.At(74, 28);
        // The tip lies .1 outside the body's half width, so that the folded wing clears the flank
        // whatever the sweep.
        var tip = new Vector3(Body.Radii.X + .1f, shoulder.Y - (float)drop, shoulder.Z - (float)sweep);
        return Body.Leaf(shoulder, tip, width, .06, color, (1, .35, .1)).Pear(.3).On(Limb.Wing);
    }

    /// <summary>A fan of feathers from one root, each turned <paramref name="step"/> degrees further from straight up.</summary>
    public void OpenWings(Xyz root, double length, double from, double step, params (uint Root, uint Tip)[] feathers)
    {
        // Marks the wings as modelled open, which sets how they beat.
        WingsSpread = true;
        // SinCos returns the sine first, so x is the sine and y the cosine: 0 degrees points up
        // and 90 sideways.
        for (int i = 0; i < feathers.Length; i++)
        {
            (double x, double y) = Math.SinCos(double.DegreesToRadians(from + step * i));
            // Each further feather is 11% of the length shorter and leans further back. The factor
            // is .01 for the tenth and negative from the eleventh, which would point it the
            // opposite way.
            Vector3 reach = ((Xyz)(x, y, -.08 - .05 * i)).Value * (float)(length * (1 - .11 * i));
            Body.Leaf(root, root.Value + reach, length * .17, .04, feathers[i].Root).Fading(feathers[i].Tip).On(Limb.Wing);
        }
    }

    /// <summary>Three feathers from the rump towards <paramref name="tip"/>.</summary>
    public void TailFeathers(Xyz tip, uint middle, uint sides, double width = .09)
    {
        // Starts at 70% of the way to the rump's surface, so that the roots are buried in the
        // body.
        Vector3 root = Body.At(180, 0) * .7f;
        Vector3 outer = Vector3.Lerp(root, tip, .85f) + Vector3.UnitX * (float)width * 1.7f;
        Body.Leaf(root, tip, width, .05, middle, (0, 1, 1)).On(Limb.Tail);
        Body.Leaf(root, outer, width, .045, sides, (0, 1, 1)).On(Limb.Tail).Minor();
    }

    /// <summary>A short pointed beak.</summary>
    public void Beak(uint color, double pitch = -10, double size = 1)
    {
        // Both halves start from this point on the face, and their sizes and the gap between them
        // scale together.
        Vector3 at = Head.At(0, pitch);
        Head.Ball(at, (.085 * size, .06 * size, .17 * size), color).Tapered(.85).Vital();
        Head.Ball(at - Vector3.UnitY * .035f * (float)size, (.06 * size, .04 * size, .11 * size), color).Tapered(.8).Minor();
    }

    /// <summary>
    /// The hook comes from the last two knots, which drop from -.13 to -.24 while z turns back from
    /// .51 to .49. These measures are fixed and don't follow the head's radii.
    /// </summary>
    public void HookedBeak(uint upper, uint lower)
    {
        Head.Tube(upper, (0, -.02, .28, .12), (0, -.03, .43, .1), (0, -.13, .51, .055), (0, -.24, .49, .014)).Vital();
        Head.Ball((0, -.15, .33), (.085, .06, .1), lower);
    }

    /// <summary>Three feathers or locks on the crown.</summary>
    public void Tuft(uint color, double length = .22)
    {
        // Sinks the roots slightly below the crown, so that no gap shows under the locks.
        Vector3 crown = Head.At(0, 80) * .92f;
        Head.Leaf(crown, crown + ((Xyz)(0, length * 1.15, .03)).Value, length * .22, .045, color).Pear(-.3);
        Head.Leaf(crown, crown + ((Xyz)(length * .6, length * .8, 0)).Value, length * .19, .04, color).Pear(-.3);
    }
}
