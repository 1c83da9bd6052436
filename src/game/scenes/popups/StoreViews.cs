/*
 * Builds the gem store and the VIP offer as node trees around their popup objects. Shop makes one
 * cell component for each product and lists it in the popup, then stacks the product rows with the
 * video's row after them. Buttons call methods of the popup or of their cell, and the labels that
 * vary are bound to fields for those objects to fill. Row gives products and video the same size,
 * which the stack's spacing counts on.
 */
namespace Pebblemarch.Scenes;

/// <summary>The gem store and the VIP offer.</summary>
internal static class StoreViews
{
    private const int Cells = 6;
    /// <summary>
    /// RowStep runs from the top of one row to the top of the next, so the gap between rows is 124
    /// - 112 = 12.
    /// </summary>
    private const float RowWidth = 580, RowHeight = 112, RowStep = 124, FirstRow = 164;

    public static Node Shop()
    {
        var popup = new UIShopPopup();
        // Spread into an array so that Product runs just once for each index; every run adds a
        // cell to the popup, and cell i has to belong to row i.
        Node[] rows = [.. Enumerable.Range(0, Cells).Select(i => Product(popup, i))];

        // A column, so that the video's row follows the last product shown. The way out comes first, as it is what a
        // keyboard or a script should reach first.
        return PopupFrame.Build(popup, 640, 940,
            PopupFrame.CloseButton(popup.OnClickCancelButton),
            PopupFrame.Ribbon("ui.shop.title", Tone.Video),
            Prize.Words("ui.shop.message", 116).Sized(580, 60),
            Ui.Box("Products").Having(new Stack { IsVertical = true, Spacing = RowStep - RowHeight, HugsContent = true })
                .Sized(RowWidth, 0).Pivoted(Anchor.Top).At(Anchor.Top, 0, -FirstRow).With(rows).With(VideoRow(popup)));
    }

    /// <summary>
    /// The gem perk is put together by hand instead of through Perk, because a bound amount stands
    /// between its icon and its words. It repeats Perk's 480 by 74 plate, so a change of size
    /// belongs in both places.
    /// </summary>
    public static Node Vip()
    {
        var popup = new UIVIPPopup();
        return PopupFrame.Build(popup, Prize.PanelWidth, 740,
            Prize.DeclineButton(popup.OnClickCancelButton),
            Prize.Spotlight(200, Ui.Icon(Icons.Crown, 190), 380),
            PopupFrame.Ribbon("ui.vip.title"),
            Ui.Column(12,
                Perk(Icons.Bolt, "ui.vip.boosters"),
                Perk(Icons.Named("no-ads"), "ui.vip.noads"),
                Ui.Picture("Perk", Tone.Slot.Flat).Sized(480, 74).With(Ui.Row(12,
                    Ui.Icon(Icons.Gem, 50),
                    Ui.Text("Gem Amount", Texts.Heading with { Size = 40 }).Sized(150, 60).Hugging(150).Bind(out popup.textCashAmount),
                    Ui.Localized("ui.vip.gems", Texts.Ink(30)).Sized(240, 50).Hugging(240)))).At(Anchor.Top, 0, -428),
            Ui.Button("Button Buy", Tone.Confirm, popup.OnClickOkayButton,
                Ui.Text("Price", Tone.Confirm.Text(40)).Stretched(24, 12).Bind(out popup.textButton)).Sized(340, 96).At(Anchor.Bottom, 0, 80)
                .Having(Sway.Pulse(0.04f)));
    }

    private static Node Perk(Sprite icon, string key) => Ui.Picture("Perk", Tone.Slot.Flat).Sized(480, 74).With(
        Ui.Icon(icon, 48).At(Anchor.Left, 46, 0),
        Ui.Localized(key, Texts.Ink(30).Left).Sized(380, 60).Pivoted(Anchor.Left).At(Anchor.Left, 86, 0));

    /// <summary>
    /// The cell is listed, then attached to its row, and only then do the Bind calls fill its label
    /// fields. At the moment of attaching, those fields are therefore still unset.
    /// </summary>
    private static Node Product(UIShopPopup popup, int index)
    {
        var cell = new UIShopPopupCell();
        popup.cells.Add(cell);
        Node gems = Ui.Box("Gems").Sized(100).With(GemPile(index));
        return Row($"Product {index + 1}", Tone.Slot.Flat).Having(cell).With(
            gems.At(Anchor.Left, 72, 0),
            Ui.Text("Amount", Texts.Heading.Left).Sized(140, 60).Pivoted(Anchor.Left).At(Anchor.Left, 134, 14).Bind(out cell.textAmount),
            Ui.Localized("ui.shop.gems", (Texts.Caption with { Wraps = false }).Left).Sized(200, 32).Pivoted(Anchor.Left).At(Anchor.Left, 136, -28),
            Ui.Picture("No Ads", Tone.Remove.Flat).Sized(118, 40).At(Anchor.Left, 334, 0).Having(Sway.Rock(3)).Bind(out cell.objectNoAds).With(
                Ui.Localized("ui.shop.noads", Tone.Remove.Text(24)).Stretched(8, 4)),
            Ui.Button("Button Buy", Tone.Confirm, cell.OnClickButton,
                Ui.Text("Price", Tone.Confirm.Text(32)).Stretched(14, 10).Bind(out cell.textPrice)).Sized(160, 78).At(Anchor.Right, -94, 0));
    }

    /// <summary>
    /// Positions and button size repeat those in Product, so that icons, amounts and buttons line
    /// up down the list. The amount is read from UIShopPopup.VideoGems once, while the row is
    /// built.
    /// </summary>
    private static Node VideoRow(UIShopPopup popup) => Row("Free Gems", Tone.Panel.Flat).Tinted(Tone.Video.Face.Lighter(0.72f)).With(
        Ui.Icon(Icons.Gem, 64).At(Anchor.Left, 72, 0),
        Ui.Text("Amount", Texts.Heading.Left, FormattableString.Invariant($"{UIShopPopup.VideoGems}")).Sized(200, 60)
            .Pivoted(Anchor.Left).At(Anchor.Left, 134, 14),
        Ui.Localized("ui.shop.freegems", (Texts.Caption with { Wraps = false }).Left).Sized(240, 32).Pivoted(Anchor.Left).At(Anchor.Left, 136, -28),
        Ui.Button("Button Video", Tone.Video, popup.OnClickPurchaseAdProduction,
            Ui.Row(6, Ui.Icon(Icons.Video, 40), Ui.Localized("ui.shop.watch", Tone.Video.Text(30)).Sized(90, 44).Hugging(90)))
            .Sized(160, 78).At(Anchor.Right, -94, 0).Having(Sway.Pulse(0.05f)));

    private static Node Row(string name, Sprite plate) => Ui.Picture(name, plate).Sized(RowWidth, RowHeight);

    /// <summary>More gems, a bigger heap: one gem for the smallest pack, up to five.</summary>
    private static Node[] GemPile(int index)
    {
        (float X, float Y, float Side)[] heap = [(0, 0, 64), (-22, -14, 46), (22, -14, 46), (-34, 10, 36), (34, 10, 36)];
        // Index 0 takes the single 64 gem and index 2 takes three. Indices 4 and 5 both take all
        // five, since Min stops at the heap's length. Reverse puts the big middle gem last among
        // the children.
        return [.. heap.Take(Math.Min(index + 1, heap.Length)).Reverse().Select(gem => Ui.Icon(Icons.Gem, gem.Side).At(gem.X, gem.Y))];
    }
}
