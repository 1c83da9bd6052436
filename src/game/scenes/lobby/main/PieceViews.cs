/*
 * Registers factories under names starting with "2D_", each of which builds a new component and
 * node tree when it runs. Piece makes the common body and its appear, fusion and idle motions; Box
 * calls Piece first, then adds a video icon and the opening and declining motions to the body and
 * animator it got back. The motions act on the inner body, not on the outer node that carries the
 * components.
 */
namespace Pebblemarch.Scenes;

/// <summary>The templates of the board's animals and boxes, with their animations.</summary>
internal static class PieceViews
{
    private const string Idle = "Idle";
    private const float AnimalSide = 112, BoxSide = 84;

    /// <summary>
    /// Width and height are paired to squash and stretch: at 0.3 the body is 0.85 wide and 1.3
    /// tall, at 0.55 it is 1.2 wide and 0.85 tall. Both end at 1, its natural size.
    /// </summary>
    private static readonly Curve PopWidth = new((0, 0), (0.3f, 0.85f), (0.55f, 1.2f), (0.8f, 0.95f), (1, 1));
    private static readonly Curve PopHeight = new((0, 0), (0.3f, 1.3f), (0.55f, 0.85f), (0.8f, 1.06f), (1, 1));
    private static readonly Curve BurstWidth = new((0, 0.6f), (0.2f, 1.45f), (0.5f, 0.88f), (0.75f, 1.1f), (1, 1));
    private static readonly Curve BurstHeight = new((0, 0.6f), (0.3f, 1.55f), (0.6f, 0.86f), (0.8f, 1.06f), (1, 1));
    /// <summary>
    /// Both opening curves reach 0 at 0.8, so the box has shrunk away before the motion ends and
    /// destroys it.
    /// </summary>
    private static readonly Curve OpenWidth = new((0, 1), (0.3f, 1.25f), (0.5f, 0.9f), (0.6f, 1.3f), (0.8f, 0));
    private static readonly Curve OpenHeight = new((0, 1), (0.3f, 0.7f), (0.5f, 1.35f), (0.6f, 1.2f), (0.8f, 0));
    private static readonly Curve Shrink = new((0, 1), (0.25f, 1.1f), (1, 0));
    private static readonly Curve Wiggle = new((0.6f, 0), (0.66f, 9), (0.74f, -9), (0.82f, 6), (0.9f, -4), (1, 0));

    public static void Register()
    {
        // The loop variable is new in each round, so each factory keeps its own prefab name.
        foreach (string prefab in AnimalModels.Names)
            Catalog.AddTemplate($"2D_{prefab}", () => Piece(new UI2DAnimalComponent(), Portraits.Of(prefab), AnimalSide, out _));
        Catalog.AddTemplate("2D_GoldBox", () => Box(new UIGoldBoxComponent(), "box-gold"));
        Catalog.AddTemplate("2D_AnimalBox", () => Box(new UIAnimalBoxComponent(), "box-animal"));
        Catalog.AddTemplate("2D_SelectBox", () => Box(new UISelectBoxComponent(), "box-select"));
    }

    // The body stands on its pivot, so that it squashes against the slot's floor.
    private static Node Piece(UIMergeSlotComponent piece, Sprite picture, float side, out Node body)
    {
        // A lambda can't capture an out parameter, hence the local copy. The body's -42 cancels
        // the children's 42, which centres the packing and the question mark on the piece while
        // scaling keeps its fixed point 42 lower.
        Node moved = body = Ui.Box("Body").At(0, -42).With(
            Ui.Picture("Picture", picture).Sized(side).At(0, 44).Bind(out piece.imageIcon),
            Ui.Picture("Packing", Icons.Named("box-packed", BoxSide)).At(0, 42).Hidden().Bind(out piece.imagePacking),
            Ui.Text("Unknown", Texts.Outlined(48, Palette.Ink), "?").Sized(60).At(0, 42).Hidden().Bind(out piece.objectSilhouette));
        // Rest restores scale and rotation, the two properties that the motions here change.
        piece.animator = new MotionPlayer { IdleState = Idle, Rest = () => (moved.LocalScale, moved.LocalRotation) = (Vector3.One, Quaternion.Identity) }
            .Add(PieceStates.Appear, Squash(body, 0.42f, PopWidth, PopHeight))
            .Add(PieceStates.Fusion, Squash(body, 0.5f, BurstWidth, BurstHeight))
            .Add(Idle, new Motion(1.8f) { Loops = true }.Track(t =>
            {
                // The idle loop runs for unpacked pieces too, but tilts the body only while the
                // piece is packing.
                if (piece.IsPacking()) moved.LocalAngles = new Vector3(0, 0, Wiggle.At(t));
            }));
        return Ui.Box("Piece").With(body).Having(piece, piece.animator);
    }

    private static Node Box(UIBoxComponent box, string icon)
    {
        Node node = Piece(box, Icons.Named(icon, BoxSide), BoxSide, out Node body);
        body.With(Ui.Icon(Icons.Video, 36).At(38, 16).Bind(out box.imageAdIcon));
        // The effect is cued before Open at the same moment, and reads the node's position when it
        // fires, not when the template is built.
        Motion opening = Squash(body, 0.7f, OpenWidth, OpenHeight)
            .Cue(0.4f, () => GUIManager.Instance.ShowMergeEffect(node.Position)).Cue(0.4f, box.Open).AtEnd(box.Destroy);
        // One opening motion serves both states. Declining shrinks the box evenly and destroys it
        // without calling Open.
        box.animator.Add(PieceStates.OpenBox, opening).Add(PieceStates.OpenGoldBox, opening)
            .Add(PieceStates.DeclineBox, Squash(body, 0.35f, Shrink, Shrink).AtEnd(box.Destroy));
        return node;
    }

    private static Motion Squash(Node body, float seconds, Curve width, Curve height) =>
        new Motion(seconds).Track(t => body.LocalScale = new Vector3(width.At(t), height.At(t), 1));
}
