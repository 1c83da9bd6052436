/*
 * Builds the purchase bar and binds its images, labels and buttons into a new
 * UIMainPurchaseAnimalButtonController, which is attached to the bar's root. The centre button and
 * the two side buttons share the Animal and Price helpers, whose out parameters write straight
 * into that controller's fields. Clicks go to the UILobbyMain instead.
 */
namespace Pebblemarch.Scenes;

/// <summary>The buy button between the two buttons that move the offer.</summary>
internal static class PurchaseBarView
{
    /// <summary>
    /// Places a side button and its unavailable plate at the same spot, negated for the left, so
    /// that the two stay aligned.
    /// </summary>
    private const float SideX = 195;

    public static Node Build(UILobbyMain main)
    {
        var bar = new UIMainPurchaseAnimalButtonController();
        return Ui.Box("Purchase Bar").Having(bar).With(
            Unavailable().At(-SideX, -2).Bind(out bar.objectDisableLeftButton),
            Unavailable().At(SideX, -2).Bind(out bar.objectDisableRightButton).With(Ui.Icon(Icons.Lock, 36).Tinted(Tone.Slot.Lip)),
            Side("Button Lower Animal", main.OnClickLeftPurchaseAnimalButton,
                Animal(out bar.imageLeftPurchaseAnimal, out bar.textLeftPurchaseAnimalGrade),
                Price(Texts.Ink(20), 22, out bar.textLeftPurchaseAnimalPrice, out bar.imageLeftCoin, out bar.imageLeftCash, out bar.imageLeftAd))
                .At(-SideX, -2).Bind(out bar.buttonLeftPurchaseAnimal),
            Side("Button Higher Animal", main.OnClickRightPurchaseAnimalButton,
                Animal(out bar.imageRightPurchaseAnimal, out bar.textRightPurchaseAnimalGrade),
                Price(Texts.Ink(20), 22, out bar.textRightPurchaseAnimalPrice, out bar.imageRightCoin, out bar.imageRightCash, out bar.imageRightAd))
                .At(SideX, -2).Bind(out bar.buttonRightPurchaseAnimal),
            Ui.Button("[tObject1]Buttton Purchase Random", Tone.Confirm, main.OnClickRandomPurchaseAnimalButton,
                Scaled(0.84f, Animal(out bar.imageCenterPurchaseAnimal, out bar.textCenterPurchaseAnimalGrade)).At(-76, 3),
                Price(Tone.Confirm.Text(), 36, out bar.textCenterPurchaseAnimalPrice,
                    out bar.imageCenterCoin, out bar.imageCenterCash, out bar.imageCenterAd).At(46, 0))
                .Sized(254, 108).At(0, 4).Bind(out bar.buttonCenterPurchaseAnimal));
    }

    /// <summary>
    /// Nearly the size of a side button, 112 by 86 against 112 by 90, to fill the same place.
    /// </summary>
    private static Node Unavailable() => Ui.Picture("Unavailable", Tone.Slot.Flat).Tinted(Color.White.WithAlpha(0.6f)).Sized(112, 86);

    private static Node Side(string name, Action onClick, Node animal, Node price) =>
        Ui.Button(name, Tone.Slot, onClick, Scaled(0.54f, animal).At(0, 15), price.At(0, -26)).Sized(112, 90);

    /// <summary>
    /// The portrait starts without a sprite; its image and the grade label go out to be filled
    /// through the controller.
    /// </summary>
    private static Node Animal(out Image picture, out Label grade) =>
        Ui.Box("Animal").With(Ui.Picture("Portrait", null).Bind(out picture), BoardView.GradeBadge(out grade).At(38, -32));

    /// <summary>
    /// Builds the coin, gem and video icons together and leaves the choice between them to the
    /// holder of the three images. Sizes follow the icon: 22 gives a label 66 wide, 36 gives one
    /// 108 wide.
    /// </summary>
    private static Node Price(TextStyle style, float icon, out Label amount, out Image coin, out Image gem, out Image video) => Ui.Row(3,
        Ui.Icon(Icons.Coin, icon).Bind(out coin),
        Ui.Icon(Icons.Gem, icon).Bind(out gem),
        Ui.Icon(Icons.Video, icon * 1.3f).Bind(out video),
        Ui.Text("Price", style).Sized(icon * 3, icon * 1.4f).Hugging(icon * 3).Bind(out amount));

    /// <summary>
    /// Changes the node itself and returns it, so that At can follow. The same animal layout thus
    /// serves at 0.84 in the centre and 0.54 at the sides.
    /// </summary>
    private static Node Scaled(float scale, Node node)
    {
        node.SetScale(scale);
        return node;
    }
}
