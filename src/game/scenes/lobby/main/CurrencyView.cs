/*
 * Lays out the player's currencies and stores each label, bar and animator in the UICurrency it is
 * given. Build makes the permanent row and GemBar the separate bar over popups; they fill
 * different fields, so the component needs both calls before it can drive everything. Neither
 * method attaches the component to a node, which is left to the caller.
 */
namespace Pebblemarch.Scenes;

/// <summary>The row of level, gold and gems, the income under it, and the gem bar that slides in over popups.</summary>
internal static class CurrencyView
{
    /// <summary>
    /// Canvas order of the gem bar; it has to stay above the order of the popups that the bar
    /// slides over.
    /// </summary>
    private const int OverPopups = 600;

    private static readonly Color Track = Palette.DeepSea.WithAlpha(0.82f);
    private static readonly TextStyle Amount = new(33, Color.White);

    /// <summary>
    /// Positions count from the centre of the 750-unit row. The two income rows repeat the x of the
    /// gold and gem pills, 14 and 258, so moving a pill means moving the row beneath it too.
    /// </summary>
    public static Node Build(UICurrency currency) => Ui.Box("Currencies").Sized(750, 108).At(Anchor.Top, 0, -54).With(
        Ui.Bar("Experience", Track, Tone.Confirm.Face.Lighter(0.15f)).Sized(180, 40).At(-214, 0).Bind(out currency.sliderExp),
        Ui.Picture("Level", Tone.Video.Raised).Sized(70, 74).At(-322, 0).Bind(out currency.transformLevelText).With(
            Ui.Text("Level Number", Tone.Video.Text(38)).Stretched(6, 10).At(0, 4).Bind(out currency.textLevel),
            EffectViews.Burst(UICurrency.ExpState, 70, Color.White).Bind(out currency.animatorAddExpEffect)),
        Ui.Pill("Gold", Track).Sized(196, 48).At(14, 0).With(
            BouncingCoin().At(Anchor.Left, 8, 0).Bind(out currency.animatorCoin),
            Ui.Text("Gold Amount", Amount).Sized(144, 44).At(14, 0).Bind(out currency.textCoin)),
        Gems(out currency.textCash).At(258, 0).With(
            Ui.IconButton("Button Shop", Tone.Confirm, currency.OnClickShopButton, Icons.Named("plus"), 48).At(Anchor.Right, -16, 0)
                .Bind(out currency.objectShopButton)),
        // Each rate sits under the pill it feeds, so that the two read apart.
        Ui.Row(4,
            Rate(Ui.Text("Gold Per Second", Texts.OverSea(24))).Bind(out currency.textCoinPerSeconds),
            Rate(Ui.Localized("ui.persecond", Texts.OverSea(24)))).At(14, -44),
        Ui.Row(4,
            Rate(Ui.Text("Gold Per Tap", Texts.OverSea(24))).Bind(out currency.textTapCoin),
            Rate(Ui.Localized("ui.pertap", Texts.OverSea(24)))).At(258, -44));

    // The bar slides by its local height, so it hangs from a point at the top of the screen.
    public static Node GemBar(UICurrency currency) =>
        Ui.Box("Gem Bar").Having(new Canvas { Order = OverPopups }).At(Anchor.Top, 0, -34).Hidden().Bind(out currency.objectCashTopCanvas)
            .With(Gems(out currency.textCashTop).Tinted(Palette.DeepSea).At(258, UICurrency.CashBarHiddenY).Bind(out currency.transformCashTop));

    /// <summary>
    /// The number and its unit both pass through here, so the two halves of a row get the same
    /// height and sizing.
    /// </summary>
    private static Node Rate(Node label) => label.Sized(90, 34).Hugging(100);

    /// <summary>
    /// Used for the row and for the bar over popups. Each call makes its own label, so the two
    /// amounts are separate texts that both have to be updated.
    /// </summary>
    private static Node Gems(out Label amount) => Ui.Pill("Gems", Track).Sized(184, 48).With(
        Ui.Icon(Icons.Gem, 58).At(Anchor.Left, 4, 0),
        Ui.Text("Gem Amount", Amount).Sized(104, 44).At(-4, 0).Bind(out amount));

    /// <summary>
    /// The player sits on the coin's own node, because the caller binds the animator from the node
    /// returned here.
    /// </summary>
    private static Node BouncingCoin()
    {
        Node coin = Ui.Icon(Icons.Coin, 60);
        // Keys are shares of the 0.6 seconds: the coin peaks at 1.5 after 0.12 seconds and dips to
        // 0.9 at 0.3. It begins and ends at 1, so a finished bounce leaves the coin at its normal
        // size.
        var scale = new Curve((0, 1), (0.2f, 1.5f), (0.5f, 0.9f), (0.75f, 1.15f), (1, 1));
        return coin.Having(new MotionPlayer().Add(UICurrency.CoinState, new Motion(0.6f).Track(t => coin.SetScale(scale.At(t)))));
    }
}
