/*
 * Builds the scrolling animal panel and the row it is filled with. Build lays out the frame, the
 * ribbon and an empty list, and gives the popup a template that makes rows through Cell. Cell in
 * turn calls Income for the two earnings and Friend for the patch on the right. Clicks go to the
 * popup or to the row's own UIAnimalListCell, whose fields are bound to the nodes it has to fill,
 * show or hide.
 */
namespace Pebblemarch.Scenes;

/// <summary>The list of animals and their friends: a tall panel whose rows scroll under its ribbon.</summary>
internal static class AnimalListView
{
    /// <summary>
    /// ListTop and ListBottom are what the list leaves free above and below: 1060 - 150 - 140 makes
    /// it 770 high.
    /// </summary>
    private const float Width = 680, Height = 1060, RowWidth = 612, RowHeight = 214, ListTop = 150, ListBottom = 140;

    private static readonly Color FriendPatch = Tone.Friends.Face.Lighter(0.55f);

    public static Node Build()
    {
        // The template gets the method, not a finished node, since the number of rows is not known
        // here.
        var popup = new UIAnimalListPopup { cellPrefab = new Template("Friend Animal Cell", Cell) };
        // The height starts at 0 and follows the rows through HugsContent. With its pivot at the
        // top, the content grows downwards and the first row stays in place.
        Node content = Ui.Box("Content").Having(new Stack { IsVertical = true, Spacing = 14, HugsContent = true, Padding = 8 })
            .Sized(RowWidth, 0).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        // Made before the frame because the same object is both kept by the popup and attached,
        // next to the mask, to the list picture that holds the content.
        popup.scrollRect = new ScrollView(content);
        return PopupFrame.Build(popup, Width, Height,
            PopupFrame.Ribbon("ui.animallist.title", Tone.Friends),
            Prize.Words("ui.animallist.message", 108).Sized(600, 70),
            Ui.Picture("List", Tone.Slot.Flat).Tinted(Tone.Slot.Face.Lighter(0.4f)).Solid()
                .Sized(RowWidth + 24, Height - ListTop - ListBottom).Pivoted(Anchor.Top).At(Anchor.Top, 0, -ListTop)
                .Having(new Mask(), popup.scrollRect).With(content),
            Ui.TextButton("Button Okay", Tone.Confirm, popup.OnClickOkayButton, "ui.button.okay", 260).At(Anchor.Bottom, 0, 72),
            PopupFrame.CloseButton(popup.OnClickCancelButton));
    }

    /// <summary>
    /// Each call makes a new UIAnimalListCell that its handlers capture, so a click reaches the row
    /// it was made in. The flag passed to OnClickViewButton tells the two view buttons apart: false
    /// for the animal here, true for its friend.
    /// </summary>
    private static Node Cell()
    {
        var cell = new UIAnimalListCell { nameColor = Palette.Ink, disableAnimalNameColor = Palette.SoftInk, pictureScale = 0.85f };
        // The view button and the lock share the spot at (150, -66), and each is bound to a field
        // of its own so that the cell can switch between them. Both income rows are bound twice,
        // the label for its amount and the whole row for showing it.
        return Ui.Picture("Cell", Tone.Panel.Flat).Sized(RowWidth, RowHeight).Having(cell).With(
            Ui.Picture("Animal Patch", Tone.Slot.Flat).Sized(150).At(Anchor.Left, 88, 0).With(
                Ui.Picture("Animal", null).Bind(out cell.imageIcon)),
            Ui.Text("Name", Texts.Ink(34).Left).Sized(230, 48).Pivoted(Anchor.Left).At(Anchor.Left, 176, 58).Bind(out cell.textName),
            Income(Icons.Coin, "ui.persecond", out cell.textGoldPerSec).At(Anchor.Left, 176, 4).Bind(out cell.objectGoldPerSec),
            Income(Icons.Hand, "ui.pertap", out cell.textGoldPerTap).At(Anchor.Left, 176, -44).Bind(out cell.objectGoldPerTap),
            Ui.Button("Button View", Tone.Panel, () => cell.OnClickViewButton(false), Ui.Icon(Icons.Eye, 38).Tinted(Palette.Ink))
                .Sized(62, 66).At(Anchor.Left, 150, -66).Bind(out cell.objectViewButton),
            Ui.Box("Locked").Stretched().Bind(out cell.objectLockButton).With(
                Ui.Icon(Icons.Lock, 40).Tinted(Tone.Locked.Lip).At(Anchor.Left, 150, -66),
                Ui.Localized("ui.animallist.locked", (Texts.Caption with { Size = 26 }).Left).Sized(220, 80).Pivoted(Anchor.Left).At(Anchor.Left, 178, -16)),
            Friend(cell).At(Anchor.Right, -104, 0));
    }

    /// <summary>
    /// The invite button, the visit button and the lock lie on one another at the bottom and stand
    /// for different states of the friend. They are bound separately; if one is moved, move the
    /// others with it. The cell must exist before this is called, as its fields are assigned here.
    /// </summary>
    private static Node Friend(UIAnimalListCell cell) => Ui.Picture("Friend", Tone.Slot.Flat).Tinted(FriendPatch).Sized(196, 194).With(
        Ui.Icon(Icons.Named("heart", 28), 30).At(Anchor.TopLeft, 22, -20),
        Ui.Picture("Friend Animal", null).At(0, 30).Bind(out cell.imageFriendIcon),
        Ui.Pill("Reward", Color.White.WithAlpha(0.9f)).Sized(86, 36).At(Anchor.TopRight, -48, -22).Bind(out cell.objectReward).With(
            Ui.Row(4, Ui.Icon(Icons.Gem, 30), Ui.Text("Amount", Texts.Ink(26)).Sized(56, 34).Hugging(56).Bind(out cell.textReward))),
        Ui.Button("Button Invite", Tone.Video, cell.OnClickAdButton,
                Ui.Row(6, Ui.Icon(Icons.Video, 36), Ui.Localized("ui.animallist.invite", Tone.Video.Text(27)).Sized(110, 40).Hugging(110)))
            .Sized(176, 62).At(Anchor.Bottom, 0, 38).Bind(out cell.objectFriendAdButton),
        Ui.Button("Button Friend View", Tone.Panel, () => cell.OnClickViewButton(true),
                Ui.Row(6, Ui.Icon(Icons.Eye, 34).Tinted(Palette.Ink), Ui.Localized("ui.animallist.visit", Tone.Panel.Text(27)).Sized(110, 40).Hugging(110)))
            .Sized(176, 62).At(Anchor.Bottom, 0, 38).Bind(out cell.objectFriendViewButton),
        Ui.Icon(Icons.Lock, 40).Tinted(Tone.Locked.Lip).At(Anchor.Bottom, 0, 38).Bind(out cell.objectFriendLockButton));

    // The row grows to the right of its left end, so that both lines of income start in one column.
    private static Node Income(Sprite icon, string unit, out Label amount) =>
        Ui.Box("Income").Having(new Stack { Spacing = 8, HugsContent = true }).Sized(0, 44).Pivoted(Anchor.Left).With(
            Ui.Icon(icon, 36).Tinted(icon == Icons.Coin ? Color.White : Palette.Ink),
            Ui.Text("Amount", Texts.Amount).Sized(120, 40).Hugging(120).Bind(out amount),
            Ui.Localized(unit, Texts.Caption with { Size = 26, Wraps = false }).Sized(80, 40).Hugging(100));
}
