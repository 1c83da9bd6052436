/*
 * Builds the merge board's nodes and fills in the components that run it. Build creates the slot
 * objects and gives the same ones to the controller and to Slot, which lays out a cell for each
 * and stores its nodes in the slot's fields. The cells and the remove target carry tags defined by
 * UIMergeSlotController, which tell the two kinds of drop target apart.
 */
namespace Pebblemarch.Scenes;

/// <summary>The grid of slots, and the remove target.</summary>
internal static class BoardView
{
    private const int Columns = 5, Rows = 4;
    private const float CellWidth = 142, CellHeight = 106, Radius = 22;

    private static readonly Sprite Hollow = Sunken(Tone.Slot.Face, Tone.Slot.Lip);
    private static readonly Sprite ForVideo = Sunken(Tone.Video.Face.Lighter(0.68f), Tone.Video.Face.Lighter(0.5f));
    private static readonly Sprite Closed = new PlateSprite(new Plate(Color.Lerp(Tone.Slot.Face, Tone.Locked.Face, 0.25f), Radius).Inset(4));
    private static readonly Sprite Glowing = new PlateSprite(
        new Plate(Palette.Gold.Lighter(0.6f), Radius).Inset(4), new Plate(Tone.Title.Face, Radius + 2) { Border = 6 }.Inset(2));

    public static Node Build()
    {
        // IDs run from 1 to 20, while the index that places a cell runs from 0 to 19, so slot 1 is
        // cell 0.
        List<UIMergeSlot> slots = [.. Enumerable.Range(1, Columns * Rows).Select(id => new UIMergeSlot { slotId = id })];
        // The controller receives the list before Slot has filled in the slots' nodes. This works
        // because both hold the same objects.
        return Ui.Box("Board").Having(new UIMergeSlotController { mergeSlots = slots, dragThreshold_cm = 0.2f }).With([.. slots.Select(Slot)]);
    }

    public static Node RemoveTarget()
    {
        // The clear 92-unit square takes the pointer, and the resting and lit pictures lie inside
        // it, so the target keeps its size when the larger lit one shows.
        var target = new SellAnimalObjectComponent();
        Node node = Ui.Picture("Remove Target", null).Tinted(Color.Clear).Solid().Sized(92).Having(target).With(
            Ui.Picture("Resting", Tone.Remove.Raised).Sized(66, 68).Bind(out target.image),
            Ui.Picture("Lit", Tone.Remove.Hovered).Sized(82, 84).Having(Sway.Pulse(0.07f, 0.6f)).Hidden().Bind(out target.enableEffect),
            Ui.Icon(Icons.Named("bin"), 42).At(0, 4));
        node.Tag = UIMergeSlotController.GraveTag;
        return node;
    }

    /// <summary>
    /// The disc is inset by 3 on a white pill, which leaves a white rim. The badge comes back
    /// visible, so a caller that wants it hidden, as Slot does, must say so.
    /// </summary>
    public static Node GradeBadge(out Label grade) => Ui.Pill("Grade", Color.White).Sized(36).With(
        Ui.Pill("Disc", Tone.Video.Face).Stretched(3, 3),
        Ui.Text("Number", new TextStyle(21, Color.White)).Stretched(4, 4).Bind(out grade));

    // The whole cell takes the pointer, so that no drop falls between two slots.
    private static Node Slot(UIMergeSlot slot, int index)
    {
        // Cells are centred on the board and fill it row by row from the top left. Index 0 lands
        // at (-284, 159) and index 19 at (284, -159); index / Columns has to stay an integer
        // division to give the row.
        Node node = Ui.Picture($"[tObject{slot.slotId}]Plane (Default)", null).Tinted(Color.Clear).Solid().Sized(CellWidth, CellHeight)
            .At((index % Columns - (Columns - 1) / 2f) * CellWidth, ((Rows - 1) / 2f - index / Columns) * CellHeight).Having(slot).With(
                Look("Empty", Hollow, out slot.objectEmptySlot),
                Look("Taken", Hollow, out slot.objectDefaultSlot),
                Look("Locked", Closed, out slot.objectLockSlot).With(Ui.Icon(Icons.Lock, 40).Tinted(Tone.Panel.Lip.Darker(0.08f))),
                Look("Video", ForVideo, out slot.objectAdLockSlot).With(Ui.Icon(Icons.Video, 52)),
                Look("Match", Glowing, out slot.panelEffect).Having(Sway.Pulse(0.03f, 0.6f)),
                Ui.Box("Piece").Having(new Canvas { Order = UIMergeSlot.RestingOrder }).Bind(out slot.modelCanvas),
                GradeBadge(out slot.textGrade).Having(new Canvas { Order = UIMergeSlot.RestingOrder }).At(Anchor.BottomRight, -24, 23)
                    .Hidden().Bind(out slot.gradePanel));
        node.Tag = UIMergeSlotController.SlotTag;
        return node;
    }

    /// <summary>
    /// Hands the node out to the slot's field and also returns it, so that an icon or a pulse can
    /// be added in the same expression. Every look starts hidden, and a new cell shows nothing
    /// until one is switched on.
    /// </summary>
    private static Node Look(string name, Sprite plate, out Node look) => look = Ui.Picture(name, plate).Stretched().Hidden();

    /// <summary>
    /// Both plates have the same inset, but the floor's top edge lies lower, so a strip of the edge
    /// colour shows above it like a shadow inside a hollow.
    /// </summary>
    private static PlateSprite Sunken(Color floor, Color edge) =>
        new(new Plate(edge, Radius).Inset(4), new Plate(floor, Radius).Inset(4) with { Top = 9 });
}
