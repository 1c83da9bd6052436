/*
 * Builds the tutorial's node tree and gives the TutorialManager its references, mostly through the
 * out arguments of Bind as the tree is put together. The manager sits on the root, above the
 * hidden overlay, while the dim, glows, hint, pointer and title lie inside it. Children are listed
 * from back to front: the dim first, then the lifted layer, then the title. BackdropFade drives
 * the dim's alpha while the overlay is showing.
 */
namespace Pebblemarch.Scenes;

/// <summary>The tutorial's overlay: a dimmed sky with the step's targets raised through it, a glow under each, the hand and a hint.</summary>
internal static class TutorialView
{
    // Over the lifted pieces, which keep their own order inside the overlay.
    private const int OverPieces = 10;
    private const float HandSide = 118;

    /// <summary>
    /// The alpha here is also the level at which BackdropFade ends.
    /// </summary>
    private static readonly Color Dim = Color.Hex(0x1E1A3C).WithAlpha(0.7f);

    /// <summary>
    /// The thin white ring is inset by 9 and 5 wide, so it runs within the 16 of the soft rim
    /// behind it.
    /// </summary>
    private static readonly Sprite Glow = new PlateSprite(
        new Plate(Tone.Title.Face.WithAlpha(0.35f), 34) { Border = 16 },
        new Plate(Color.White.WithAlpha(0.9f), 30) { Border = 5 }.Inset(9));

    /// <summary>
    /// Painted in order: a faint shadow that reaches 6 below the bubble, the lip, then the face,
    /// which stops 8 short at the bottom so that the lip shows.
    /// </summary>
    private static readonly Sprite Bubble = new PlateSprite(
        new Plate(Color.Black.WithAlpha(0.14f), 34) { Top = 10, Bottom = -6 },
        new Plate(Tone.Panel.Lip, 34) { Top = 8 },
        new Plate(Tone.Panel.Face, 34) { Bottom = 8 });

    public static Node Build()
    {
        var manager = new TutorialManager();
        Node canvas = Ui.Screen("Canvas (Tutorial)", 0, SortLayer.Tutorial).Bind(out manager.canvas).With(
            Ui.Box("Overlay").Stretched().Hidden().Bind(out manager.enableObject).With(
                Ui.Backdrop("Image Background", Dim).Having(new BackdropFade()).Bind(out manager.imageBackground),
                Ui.Box("Lifted").Stretched().Bind(out manager.tutorialParent).With(
                    Highlight(manager.highlights), Highlight(manager.highlights),
                    Hint(manager),
                    Pointer(out manager.pointer)),
                Title(out manager.titleView)));
        // Needs the image that Bind stored while the tree above was built.
        manager.imageBackground.Node.Tag = TutorialManager.tutorialBackgroundTag;
        // Runs once the tree is complete, so that the pieces nested in it are reached too.
        InstantiationHelper.SetLayerRecursively(canvas, Layer.Tutorial);
        return new Node("Tutorial").Having(manager).With(canvas);
    }

    private static Node Highlight(List<Node> highlights)
    {
        // The ring reaches 16 past the box on each side, so a box 100 wide gets a ring of 132. The
        // pulse sits on the ring and leaves the box's own scale alone.
        Node glow = Ui.Box("Glow").Hidden().With(Ui.Picture("Ring", Glow).Stretched(-16, -16).Having(Sway.Pulse(0.04f, 0.9f)));
        highlights.Add(glow);
        return glow;
    }

    // A speech bubble whose tail points down to the step's targets.
    private static Node Hint(TutorialManager manager) =>
        Ui.Picture("Hint", Bubble).Sized(600, 112).Hidden().Bind(out manager.hint).Having(Sway.Bob(0.05f, 2.4f)).With(
            Ui.Box("Pointing").At(Anchor.Bottom, 0, 0).Bind(out manager.hintTail).With(
                Tail(Tone.Panel.Lip, 34).At(0, -2),
                Tail(Tone.Panel.Face, 28).At(0, 9)),
            Ui.Text("Text", Texts.Ink(34).Wrapped).Stretched(30, 16).At(0, 4).Bind(out manager.hintText));

    private static Node Tail(Color color, float side)
    {
        // Turned by 45 degrees, the square points a corner downwards, half its diagonal below its
        // centre: about 24 for a side of 34.
        Node tail = Ui.Picture("Tail", new PlateSprite(new Plate(color, 5))).Sized(side);
        tail.LocalAngles = new Vector3(0, 0, 45);
        return tail;
    }

    private static Node Pointer(out TutorialPointer pointer)
    {
        // Assigned first, because the Bind calls below write into its fields.
        pointer = new TutorialPointer();
        return Ui.Box("Pointer").Stretched().Having(new Canvas { Order = OverPieces, SortLayer = SortLayer.Tutorial }, pointer).Hidden().With(
            Ui.Box("Hand").Bind(out pointer.rect).With(
                Ui.Pill("Touch", Color.White.WithAlpha(0.45f)).Sized(54).Having(Sway.Pulse(0.25f, 0.75f)),
                Hand("Hand Up", 0).Bind(out pointer.objectUp),
                Hand("Hand Down", 180).Bind(out pointer.objectDown)));
    }

    // The picture's fingertip is near its top, a little left of the middle: it is set on the hand's point.
    private static Node Hand(string name, float turn)
    {
        // The fingertip is measured on a 64-unit picture and scaled to HandSide, giving about
        // (-8.3, 50.7). Shifting the icon by the opposite puts the tip on the node's origin, so
        // the half turn for the downward hand leaves it in place.
        Vector2 tip = new Vector2(-4.5f, 27.5f) / 64 * HandSide;
        Node hand = Ui.Box(name).With(
            Ui.Icon(Icons.Hand, HandSide).Tinted(Color.Black.WithAlpha(0.22f)).At(7 - tip.X, -tip.Y - 7),
            Ui.Icon(Icons.Hand, HandSide).At(-tip.X, -tip.Y));
        hand.LocalAngles = new Vector3(0, 0, turn);
        return hand;
    }

    private static Node Title(out TutorialTitleView title)
    {
        title = new TutorialTitleView { enableDuration = 0.4f, idleDuration = 2.2f, disableDuration = 0.6f };
        var group = new Group { TakesPointer = false };
        // The same group goes on the node below, so the view's changes to it reach the whole
        // title.
        title.canvasGroup = group;
        return Ui.Box("Title").Sized(640, 420).At(0, 230).Having(group, title).Hidden().With(
            Ui.Rays(720).Tinted(Color.White.WithAlpha(0.7f)),
            Ui.Icon(Icons.Star, 120).At(0, 96).Having(Sway.Rock(8, 1.6f)),
            FramedRibbon(),
            Ui.Localized("tutorial.title.line", Texts.OverSea(36).Wrapped).Sized(600, 110).At(0, -118),
            Ui.Icon(Icons.Sparkle, 52).At(-250, 70).Having(Sway.Pulse(0.3f, 0.9f)),
            Ui.Icon(Icons.Sparkle, 40).At(262, 40).Having(Sway.Pulse(0.3f, 1.2f)));
    }

    private static Node FramedRibbon() =>
        Ui.Picture("Ribbon", Tone.Title.Raised).Sized(520, 108).Having(Sway.Pulse(0.03f, 1.4f)).With(
            Ui.Localized("tutorial.title", PopupFrame.RibbonText()).Stretched(26, 14).At(0, 4));

    /// <summary>Fades the dim in when the overlay comes up, though not between two steps that follow at once.</summary>
    private sealed class BackdropFade : Component
    {
        private const float Seconds = 0.3f;

        /// <summary>
        /// Two frames before frame 0, so even a first showing there counts as a fresh one.
        /// </summary>
        private long lastShown = -2;
        private float shown;

        protected override void OnEnabled()
        {
            // Hidden and shown again by the next frame, the gap is 1 and the fade carries on; from
            // a gap of 2 it restarts at 0.
            if (GameTime.Frame - lastShown > 1) shown = 0;
        }

        protected override void OnAnimate()
        {
            lastShown = GameTime.Frame;
            shown = MathF.Min(Seconds, shown + GameTime.Delta);
            // Eased from 0 to the dim's own 0.7; halfway, at 0.15 seconds, it is already 0.525.
            // The component must share its node with the Image.
            Node.Get<Image>()!.Alpha = Dim.A * Ease.OutQuad.At(shown / Seconds);
        }
    }
}
