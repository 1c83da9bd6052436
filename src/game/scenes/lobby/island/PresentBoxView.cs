/*
 * Builds the present as a crate and a lid, and plays it through three states of one MotionPlayer.
 * Arrival drops it and starts the wiggle, which loops until another state is played; Burst then
 * throws it open, asks the box component for the animal and reports the close at the end. Two
 * invisible walker posts hold the space around it and towards the camera, and are switched on and
 * off by the same motions. The box is reused, so Arrival puts back whatever Burst has changed.
 */
namespace Pebblemarch.Scenes;

/// <summary>The present that drops onto the island, wiggles until it is tapped, and bursts.</summary>
internal sealed class PresentBoxView
{
    /// <summary>
    /// Private because Arrival starts this state itself; the names of the other two states come
    /// from Animal3DBoxComponent.
    /// </summary>
    private const string WaitingState = "present-box_Wiggle";
    private const float Side = 1.15f, CrateHeight = 0.9f, BurstTime = 0.45f;

    private static readonly Color Paper = Color.Hex(0xF2605A), Ribbon = Palette.Gold;
    /// <summary>
    /// Static and lazy, so each mesh is built at most once, when it is first read.
    /// </summary>
    private static readonly Lazy<Mesh> CrateMesh = new(BuildCrate), LidMesh = new(BuildLid);

    private readonly Node body, crate, lid, clearing, foreground;
    private readonly ParticleEmitter confetti = new()
    {
        Colors = [.. IslandSet.Confetti],
        Area = new Vector3(0.4f),
        Velocity = new Vector3(0, 3.4f, 0),
        Scatter = 2.4f,
        Gravity = 5,
        Lifetime = 1.4f,
        Size = 0.09f,
    };

    public PresentBoxView()
    {
        crate = new Node("Crate").Having(MeshView.Of(CrateMesh));
        lid = new Node("Lid").Having(MeshView.Of(LidMesh));
        body = new Node("Body").Hidden().With(crate, lid);

        // Nudges bystanders out of the close-up, further on the camera's side.
        clearing = new Node("Clearing") { LocalPosition = new Vector3(0, 0, -0.7f) }.Hidden().Having(new Walker { IsPost = true, Radius = 1.8f });

        // Keeps the way to the camera free while the newcomer shows itself, so that no bystander looms cut off in front.
        foreground = new Node("Foreground") { LocalPosition = new Vector3(0, 0, -3.4f) }.Hidden().Having(new Walker { IsPost = true, Radius = 1.7f });
        // Arrival looks up Box.animator when it ends and not while it is being built, since the
        // field is assigned only after all three motions exist.
        Box.animator = new MotionPlayer()
            .Add(Animal3DBoxComponent.OpenState, Arrival())
            .Add(WaitingState, Wiggle())
            .Add(Animal3DBoxComponent.CloseState, Burst());
        // The Sway below sets the node's scale to the inverse of its parent's world scale: under a
        // parent at 0.5 it becomes 2, so the present keeps its size on a shrunken island. It reads
        // X alone and so expects a uniform scale.
        new Node("PresentBox").Having(Box.animator, Box).With(
            new Node("Life Size").Having(confetti, new Sway(static (node, _) => node.SetScale(1 / node.Parent!.WorldScale.X))).With(body, clearing, foreground));
    }

    public Animal3DBoxComponent Box { get; } = new();

    /// <summary>The full-screen layer that asks for the tap.</summary>
    public Node BuildTapLayer()
    {
        var touch = new UINewAnimalTouch { animal3DBox = Box };
        // Also fills Box.newAnimalTouchUI and Box.objectFinger, so the layer must be built before
        // a show uses them; IslandSet's Reveal End switches the former off.
        return Ui.Screen("Canvas (NewAnimalTouch)", 300).Hidden().Bind(out Box.newAnimalTouchUI).With(
            Ui.TapArea("Open Present", touch.OnClickView).Bind(out touch.objectTouch).With(
                Ui.Localized("island.openpresent", Texts.OverSea(60)).Sized(680, 90).At(0, 380).Having(Sway.Pulse(0.05f))),
            Ui.Icon(Icons.Hand, 150).At(110, -170).Having(Sway.Bob(0.12f, 0.7f)).Hidden().Bind(out Box.objectFinger)).Having(touch);
    }

    private Motion Arrival()
    {
        // Keys are moments of the one-second motion, with the amounts for Squash. The box touches
        // down at 0.45 still stretched, is flattest at 0.55 and swings out to 0 at the end.
        var squash = new Curve((0.45f, -0.15f), (0.55f, 0.3f), (0.72f, -0.12f), (0.86f, 0.05f), (1, 0));
        return new Motion(1)
            .Cue(0, () =>
            {
                (lid.LocalPosition, lid.LocalAngles, body.LocalAngles) = (new Vector3(0, CrateHeight, 0), default, new Vector3(0, 25, 0));
                // Burst leaves both parts shrunk almost to nothing, so without this the next
                // present would be invisible.
                lid.LocalScale = crate.LocalScale = Vector3.One;
                body.SetActive(true);
                clearing.SetActive(true);
                foreground.SetActive(true);
            })
            .Track(0, 0.45f, Ease.InQuad, t => body.LocalPosition = new Vector3(0, 14 * (1 - t), 0))
            .Track(t => Squash(squash.At(t)))
            .Cue(0.45f, () => confetti.Burst(20))
            .AtEnd(() => Box.animator.Play(WaitingState));
    }

    /// <summary>
    /// The movement takes the first half of the 1.2 seconds, and the rest of the loop is a pause.
    /// </summary>
    private Motion Wiggle() => new Motion(1.2f) { Loops = true }.Track(0, 0.6f, Ease.Linear, t =>
    {
        // Rises from 0 to 1 and back to 0. It scales the tilt, the lid's lift and the stretch, so
        // each pass ends in the pose it began with and the loop shows no jump.
        float swell = MathF.Sin(t * MathF.PI);
        body.LocalAngles = new Vector3(0, 25, 7 * swell * MathF.Sin(t * 3 * MathF.Tau));
        lid.LocalPosition = new Vector3(0, CrateHeight + 0.08f * swell, 0);
        Squash(-0.07f * swell);
    });

    /// <summary>
    /// The box swells and shakes for 0.45 seconds, then bursts: the crate collapses by 0.75, and
    /// the lid flies off until 1.2, when the body is hidden. The rest of the 2.4 seconds keeps the
    /// foreground free before the close is reported.
    /// </summary>
    private Motion Burst() => new Motion(2.4f)
        .Track(0, BurstTime, Ease.OutQuad, t =>
        {
            Squash(0.35f * t);
            body.LocalAngles = new Vector3(0, 25, 5 * MathF.Sin(t * 4 * MathF.Tau));
        })
        .Cue(BurstTime, () =>
        {
            // This post's circle covers the present's own spot, being 0.7 off it with a radius of
            // 1.8, so it is lifted before the animal is generated. The foreground post, 3.4 away
            // with a radius of 1.7, does not reach that spot and can stay.
            clearing.SetActive(false);
            confetti.Burst(120);
            Box.GenerateAnimalEvent();
        })
        .Track(BurstTime, 0.75f, Ease.OutQuad, t =>
        {
            // Starts at 0.35, where the swelling track stopped, so the shape does not jump at the
            // burst.
            Squash(0.35f * (1 - t));
            // Flattens the crate while it spreads, and the cubed term shrinks the whole mostly
            // towards the end. The 1.01 keeps the scale just above zero at t = 1.
            crate.LocalScale = new Vector3(1 + 0.3f * t, 1.01f - t, 1 + 0.3f * t) * (1.01f - t * t * t);
        })
        .Track(BurstTime, 1.2f, Ease.OutQuad, t =>
        {
            (lid.LocalPosition, lid.LocalAngles) = (new Vector3(1.6f * t, CrateHeight + 3.5f * t, t), new Vector3(80, 0, -160) * t);
            lid.SetScale(1.01f - t * t * t);
        })
        .Cue(1.2f, () => body.SetActive(false))
        .AtEnd(() => foreground.SetActive(false))
        .AtEnd(Box.ClosedEvent);

    /// <summary>
    /// A positive amount flattens and widens, a negative one stretches: 0.35 gives a height of 0.65
    /// and a width of 1.21, while -0.15 gives 1.15 and 0.91.
    /// </summary>
    private void Squash(float amount) => body.LocalScale = new Vector3(1 + amount * 0.6f, 1 - amount, 1 + amount * 0.6f);

    private static Mesh BuildCrate() => Wrapped(Side, CrateHeight, Paper).ToMesh();

    private static Mesh BuildLid()
    {
        const float height = 0.26f;
        Facets facets = Wrapped(Side + 0.16f, height, Paper.Lighter(0.12f));
        facets.Ball(new Vector3(0, height + 0.1f, 0), 0.14f, Ribbon.Darker(0.08f), 8);
        // Runs for -1 and 1, one loop of the bow on each side of the knot.
        for (int side = -1; side <= 1; side += 2)
            facets.Ball(new Vector3(side * 0.3f, height + 0.19f, 0), new Vector3(0.26f, 0.19f, 0.13f), Ribbon, 8);
        return facets.ToMesh();
    }

    /// <summary>
    /// The ribbons stand out a little from the paper, and one is 0.01 higher than the other, so
    /// that no two surfaces share a plane and flicker. The fixed seed starts each mesh from the
    /// same random sequence.
    /// </summary>
    private static Facets Wrapped(float side, float height, Color paper)
    {
        var facets = new Facets(new Random(1));
        facets.Block(default, new Vector3(side, height, side), paper);
        facets.Block(default, new Vector3(0.24f, height + 0.02f, side + 0.04f), Ribbon);
        facets.Block(default, new Vector3(side + 0.04f, height + 0.03f, 0.24f), Ribbon);
        return facets;
    }
}
