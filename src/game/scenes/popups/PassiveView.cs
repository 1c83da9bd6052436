/*
 * Builds the upgrades panel from a fixed number of rows. Build creates the popup and calls Cell
 * for each index; Cell adds its UIPassiveCell to the popup's list, binds the nodes it updates and
 * wires its buy button. The panel's height follows from the row constants, so they should be
 * changed together.
 */
namespace Pebblemarch.Scenes;

/// <summary>The upgrades: one row for each, with its level, its value now and next, and a button that may be held to buy on.</summary>
internal static class PassiveView
{
    private const int Cells = 6;
    /// <summary>
    /// Rows start 222 below the top and leave 132 - 120 = 12 between them. Six of them make the
    /// panel 222 + 792 + 10 = 1024 high.
    /// </summary>
    private const float RowWidth = 600, RowHeight = 120, RowStep = 132, FirstRow = 222;

    // By passive type, from the animal discount to the gold while away.
    private static readonly string[] IconNames = ["tag", "coin", "hand", "star", "sparkle", "moon"];

    public static Node Build()
    {
        var popup = new UIPassivePopup();
        // The collection expression runs Cell at once and in order, so popup.cells is full, and
        // sorted from the top row down, before the frame is built.
        Node[] rows = [.. Enumerable.Range(0, Cells).Select(i => Cell(popup, i).At(Anchor.Top, 0, -FirstRow - i * RowStep))];
        Node root = PopupFrame.Build(popup, 660, FirstRow + Cells * RowStep + 10,
            [
                PopupFrame.CloseButton(popup.OnClickCancelButton),
                PopupFrame.Ribbon("ui.passive.title", Tone.Upgrades),
                Prize.Words("ui.passive.message", 122).Sized(580, 76),
                .. rows,
            ]);
        // Looked up afterwards because the frame creates this node; the name must match the one
        // used there.
        popup.rectView = root.Find("Panel")!;
        return root;
    }

    private static Node Cell(UIPassivePopup popup, int index)
    {
        // Each cell gets the whole set of icons, not just its own, in the order of IconNames.
        var cell = new UIPassiveCell { passiveIcons = [.. IconNames.Select(name => Icons.Named(name))], pressedColor = Color.White.Darker(0.2f) };
        popup.cells.Add(cell);
        Node buy = Ui.Button("Button Level Up", Tone.Confirm, cell.OnClickLevelUpButton, Ui.Column(0,
            Ui.Localized("ui.passive.upgrade", Tone.Confirm.Text(26)).Sized(140, 32),
            Ui.Row(6, Ui.Icon(Icons.Gem, 34), Ui.Text("Price", Tone.Confirm.Text(30)).Sized(100, 38).Hugging(100).Bind(out cell.textPrice)).Sized(150, 40)))
            .Sized(170, 94).Bind(out cell.imageButton);
        // Besides the click, the cell needs to know when the button goes down and up, which is
        // what lets a held button go on buying.
        Button button = buy.Get<Button>()!;
        button.Pressed += cell.OnPointDown;
        button.Released += cell.OnPointUp;

        // The buy button and the Max Level sign take the same place on the right and are bound
        // separately, so the cell can swap one for the other.
        return Ui.Picture($"Passive {index + 1}", Tone.Panel.Flat).Sized(RowWidth, RowHeight).Having(cell).With(
            Ui.Picture("Icon Patch", Tone.Upgrades.Raised).Sized(98, 102).At(Anchor.Left, 64, 0).With(
                Ui.Picture("Icon", null).Sized(58).At(0, 6).Bind(out cell.icon)),
            Ui.Pill("Level", Tone.Upgrades.Lip).Sized(86, 34).At(Anchor.Left, 64, -52).With(
                Ui.Text("Level", Texts.Outlined(24, Tone.Upgrades.Lip)).Stretched(6, 2).Bind(out cell.textLevel)),
            Ui.Text("Name", Texts.Ink(30).Left).Sized(250, 44).Pivoted(Anchor.Left).At(Anchor.Left, 128, 22).Bind(out cell.textName),
            Ui.Text("Value", Texts.Ink(30).Left).Sized(250, 44).Pivoted(Anchor.Left).At(Anchor.Left, 128, -24).Bind(out cell.textStat),
            buy.At(Anchor.Right, -98, 0).Bind(out cell.objectLevelUpButton),
            Ui.Picture("Max Level", Tone.Title.Raised).Sized(150, 70).At(Anchor.Right, -98, 0).Bind(out cell.objectMaxLevelText).With(
                Ui.Localized("ui.maxlevel", Tone.Title.Text(34)).Stretched(12, 10).At(0, 4)),
            EffectViews.Burst(UIPassiveCell.LevelUpState, 90, Tone.Upgrades.Face).At(Anchor.Left, 64, 0).Bind(out cell.animatorLevelUp));
    }
}
