namespace Pebblemarch.Scenes;

/// <summary>An animal in the making. A recipe picks a body plan, then adds what tells the species.</summary>
internal sealed partial class AnimalKit
{
    public List<MeshShape> Shapes { get; } = [];
    public Ovoid Body { get; private set; } = null!;

    /// <summary>The body itself in an animal that has no neck.</summary>
    public Ovoid Head { get; private set; } = null!;

    public AnimalStride Stride { get; set; }
    public bool Flies { get; set; }

    /// <summary>The wings are modelled open, and beat to both sides of that; others hang folded and only rise.</summary>
    public bool WingsSpread { get; set; }

    public float PortraitTurn { get; set; } = 42;

    public Ovoid Trunk(Xyz centre, Xyz radii, uint color) => Head = Body = new Ovoid(Shapes, centre, radii, color);

    public Ovoid Skull(Xyz centre, Xyz radii, uint color)
    {
        Head = new Ovoid(Shapes, centre, radii, color).On(Limb.Head).Pear(.08);
        Head.Root -= Head.Radii * new Vector3(0, .6f, .3f);
        return Head;
    }

    /// <summary>The plain four-legged animal; <paramref name="tall"/> lengthens its legs.</summary>
    public void FourLegs(uint fur, uint? paws = null, Xyz? body = null, Xyz? head = null, double tall = 0, double legs = .115)
    {
        Trunk((0, .43 + tall, -.12), body ?? (.33, .3, .46), fur);
        Skull((0, .88 + tall * 1.3, .24), head ?? (.44, .38, .38), fur);
        Legs(legs, fur, fur, paws ?? fur);
    }

    /// <summary>Four legs from the body to the ground, banded from hip to foot.</summary>
    public void Legs(double radius, params uint[] colors)
    {
        (double x, double z) = (Body.Radii.X - radius * 1.15, Body.Radii.Z * .56);
        (double hip, double foot) = (-Body.Radii.Y * .3, radius * .6 - Body.Centre.Y);
        Body.Tube(colors[0], (x * .92, hip, z * .92, radius * 1.1), (x, foot, z + .02, radius)).Banded(colors).On(Limb.Arm).Vital();
        Body.Tube(colors[0], (x * .92, hip, -z * .92, radius * 1.2), (x, foot, -z, radius)).Banded(colors).On(Limb.Leg).Vital();
    }

    /// <summary>Four feet that only peep out from under the body.</summary>
    public void StubbyFeet(uint color)
    {
        (double x, double z, double ground) = (Body.Radii.X * .58, Body.Radii.Z * .5, .06 - Body.Centre.Y);
        Body.Tube(color, (x * .8, ground + .18, z, .06), (x, ground, z + .06, .075)).On(Limb.Arm).Vital();
        Body.Tube(color, (x * .8, ground + .18, -z * .6, .06), (x, ground, -z * .6, .075)).On(Limb.Leg).Vital();
    }

    /// <summary>Stands on two feet with its arms before a pear-shaped body.</summary>
    public void Upright(
        uint fur, uint belly, uint? paws = null, Xyz? head = null, double girth = .32, double feet = .17, uint? limbs = null)
    {
        (Stride, PortraitTurn) = (AnimalStride.Waddle, 36);
        Trunk((0, .38, -.02), (girth, .36, girth * .92), fur).Pear(.18).Spot(0, -8, 40, 48, belly);
        Skull((0, .94, .06), head ?? (.43, .37, .37), fur);
        Ovoid foot = Body.Ball((girth * .62, -.32, feet * .75), (.105, .075, feet), paws).Turned(yaw: 14).On(Limb.Leg).Vital();
        foot.Root = Body.Centre + new Vector3((float)girth * .6f, -.1f, 0);
        uint arm = limbs ?? fur;
        Body.Tube(arm, (girth * .74, .17, .06, .095), (girth * .78, .02, girth * .78, .08)).Banded(arm, arm, arm, paws ?? arm).On(Limb.Arm);
    }

    /// <summary>A low body on four splayed legs, with the head in front of it.</summary>
    public void Sprawler(uint skin, Xyz body, Xyz head, uint? face = null, double chin = .26)
    {
        Vector3 radii = body;
        Trunk((0, radii.Y + .07, -.2), body, skin);
        Skull((0, head.Value.Y + chin, radii.Z - .12), head, face ?? skin);
        foreach ((Limb limb, double z) in new[] { (Limb.Arm, radii.Z * .55), (Limb.Leg, radii.Z * -.5) })
        {
            Body.Tube(face ?? skin, (radii.X * .7, .16 - radii.Y, z, .1), (radii.X * .98, -radii.Y - .02, z + .06, .1)).On(limb).Vital();
        }
    }

    /// <summary>A neck that carries the head and bends with it. Its knots are measured from the body's centre.</summary>
    public Tube Neck(uint color, params (double X, double Y, double Z, double Radius)[] knots) => Body.Tube(color, knots).On(Limb.Head);

    public Tube Tail(uint color, params (double X, double Y, double Z, double Radius)[] knots) =>
        Body.Tube(color, knots).On(Limb.Tail).Lone();

    public Ovoid BobTail(double radius, uint? color = null) => Body.Ball(Body.At(180, 15), radius, color).On(Limb.Tail);

    /// <summary>A thin tail that ends in a brush.</summary>
    public void TuftedTail(uint tuft)
    {
        double z = -Body.Radii.Z;
        Tail(Body.Paint, (0, .1, z + .06, .04), (.04, .12, z - .14, .032), (.08, .28, z - .22, .03));
        Body.Leaf((.08, .22, z - .21), (.1, .48, z - .25), .075, .075, tuft).Pear(.5).On(Limb.Tail).Lone();
    }
}
