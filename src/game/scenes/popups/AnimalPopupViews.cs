/*
 * Builds the popup that presents a new animal and the one that offers a choice of two. Both make
 * the popup object first, because the buttons need its handlers and the bound nodes are stored in
 * its fields, and then hand the whole layout to PopupFrame.Build.
 */
namespace Pebblemarch.Scenes;

/// <summary>The popups in which the player meets an animal.</summary>
internal static class AnimalPopupViews
{
    /// <summary>
    /// Handlers don't follow the names of the fields: the gold video button calls
    /// OnClickOkayButton, while the plain button, bound as objectOkayButton, calls
    /// OnClickCancelButton, as the decline button does. Check both sides before renaming or
    /// rewiring one.
    /// </summary>
    public static Node NewAnimal()
    {
        var popup = new UIOpenNewAnimalPopup { spriteCoin = Icons.Coin };
        return PopupFrame.Build(popup, Prize.PanelWidth, 730,
            Prize.Spotlight(245, Ui.Picture("Animal", null).Bind(out popup.imageIcon), 470),
            PopupFrame.Ribbon("ui.newanimal.title"),
            Ui.Text("Name", Texts.Heading).Sized(500, 66).At(Anchor.Top, 0, -442).Bind(out popup.textName),
            Prize.RewardRows(popup, 526),
            Prize.VideoButton(popup.OnClickOkayButton, "ui.button.moregold", name: "Button Gold Video").Bind(out popup.objectAdButton),
            Prize.VideoButton(popup.OnClickAdCashButton, "ui.button.moregems").Bind(out popup.objectAdCashButton),
            Prize.PlainButton(popup.OnClickCancelButton).Bind(out popup.objectOkayButton),
            Prize.DeclineButton(popup.OnClickCancelButton).Bind(out popup.objectCancelButton));
    }

    /// <summary>There is no way out but a choice: the box would take any other answer for the second animal.</summary>
    public static Node SelectAnimal()
    {
        var popup = new UISelectAnimalPopup();
        return PopupFrame.Build(popup, 640, 620,
            PopupFrame.Ribbon("ui.selectanimal.title", Tone.Upgrades),
            Ui.Text("Title", Texts.Heading).Sized(560, 66).At(Anchor.Top, 0, -108).Bind(out popup.textTitle),
            Ui.Row(24,
                Card(popup, 1, out popup.imageFirstAnimal, out popup.objectFirstAnimalEffect),
                Card(popup, 2, out popup.imageSecondAnimal, out popup.objectSecondAnimalEffect)).At(Anchor.Top, 0, -330),
            Prize.Words("ui.selectanimal.message", 554));
    }

    /// <summary>
    /// The number is what the click reports, so it must be 1 for the first animal and 2 for the
    /// second. The highlight is handed out for the popup to control, and the picture starts empty.
    /// </summary>
    private static Node Card(UISelectAnimalPopup popup, int number, out Image picture, out Node highlight)
    {
        Node animal = Ui.Picture("Animal", null).At(0, 40).Having(Sway.Bob()).Bind(out picture);
        animal.SetScale(1.4f);
        return Ui.Button($"Button Animal {number}", Tone.Slot, () => popup.OnClickAnimal(number),
            Ui.Rays(270).At(0, 34),
            Ui.Icon(Icons.Glow, 340).Tinted(Palette.Gold).At(0, 34).Bind(out highlight),
            animal,
            Ui.Picture("Choose", Tone.Confirm.Raised).Sized(210, 72).At(Anchor.Bottom, 0, 52).With(
                Ui.Localized("ui.selectanimal.choose", Tone.Confirm.Text(30)).Stretched(14, 10).At(0, 4))).Sized(276, 344);
    }
}
