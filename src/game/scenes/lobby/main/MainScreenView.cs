/*
 * Builds the main lobby screen as one nested expression and, in the same pass, fills fields of the
 * given UILobbyMain with references into the tree. Booster and Gated each pair a button with a
 * component holding its enabled and disabled looks, and Kept files a node in one of that
 * component's lists on its way into the tree. Clicks go to methods of the same UILobbyMain.
 */
namespace Pebblemarch.Scenes;

/// <summary>The main screen: currencies at the top, boosters on the left, the board and the purchase bar below.</summary>
internal static class MainScreenView
{
    /// <summary>
    /// Gives both the panel's height and, halved, its offset from the bottom: 612 makes 306, so a
    /// change moves the panel as well.
    /// </summary>
    private const float PanelHeight = 612;

    // It reaches below the screen, so that only its upper corners show.
    private static readonly Sprite Panel = new PlateSprite(
        new Plate(Color.Black.WithAlpha(0.12f), 46) { Top = -6, Bottom = -60 },
        new Plate(Tone.Panel.Lip, 42) { Bottom = -60 },
        new Plate(Tone.Panel.Face, 42) { Top = 8, Bottom = -60 });

    public static Node Build(UILobbyMain main)
    {
        // Must come before the tree, because the name plate binds its label into a field of this
        // object and would throw if it were still null.
        main.curreny = new UICurrency();
        return Ui.Screen($"Canvas ({UIType.LobbyMain})").Having(main, main.curreny).With(
            // First, so that the gift drifts behind the amounts, the boosters and the board, and each of them keeps its taps.
            PresentButtonView.Build().Bind(out main.presentButton),
            CurrencyView.Build(main.curreny),
            CurrencyView.GemBar(main.curreny),
            Booster(0, "Button Gold Booster", Icons.Coin, main.OnClickGoldBonusButton).Bind(out main.buttonGoldBonus),
            Booster(1, "Button Tap Booster", Icons.Hand, main.OnClickTapGoldBonusButton).Bind(out main.buttonTapGoldBonus),
            Booster(2, "Button Auto Tap", Icons.Bolt, main.OnClickAutoTouchButton).Bind(out main.buttonAutoTouch),
            Ui.Picture("Board Panel", Panel).Solid().Sized(750, PanelHeight).At(Anchor.Bottom, 0, PanelHeight / 2).With(
                Ui.Picture("Name Plate", Tone.Wood.Raised).Sized(240, 54).At(Anchor.Top, 0, -2).With(
                    Ui.Text("Animal Name", Tone.Wood.Text(27)).Stretched(14, 8).At(0, 4).Bind(out main.curreny.textSelectedAnimalName)),
                BoardView.RemoveTarget().At(Anchor.TopRight, -57, 10),
                BoardView.Build().At(Anchor.Top, 0, -253).Bind(out main.slotController),
                PurchaseBarView.Build(main).At(Anchor.Bottom, 0, 70).Bind(out main.purchaseAnimalButton),
                Gated("[tObject]Buttton Animal List", Tone.Friends, Icons.Paw, main.OnClickPurchaseAnimalButton, out main.animalFriendRedDot)
                    .At(Anchor.BottomLeft, 64, 70).Bind(out main.buttonFriendAnimal),
                Gated("[tObject]Buttton Passive", Tone.Upgrades, Icons.Named("upgrade"), main.OnClickPassiveButton, out main.passiveRedDot)
                    .At(Anchor.BottomRight, -64, 70).Bind(out main.buttonPassive)));
    }

    /// <summary>
    /// Rows count from 0 and step down by 104, so rows 0, 1 and 2 land at -202, -306 and -410.
    /// </summary>
    private static Node Booster(int row, string name, Sprite icon, Action onClick)
    {
        var booster = new UIEnduringAdButton { spriteEnableButton = Tone.Title.Raised, spriteDisableButton = Tone.Panel.Raised };
        return Ui.IconButton(name, Tone.Panel, onClick, icon, 78).At(Anchor.TopLeft, 55, -202 - row * 104).Bind(out booster.button).With(
            Kept(booster.disableObjects, Ui.Icon(Icons.Video, 34).At(Anchor.BottomRight, -10, 14)),
            Kept(booster.enableObjects, Ui.Text("Time Left", Tone.Title.Text(24)).Sized(84, 32).At(Anchor.Bottom, 0, 6))
                .Bind(out booster.textRemainingTime)).Having(booster);
    }

    /// <summary>
    /// Icon and padlock are both children from the start, each in its own list, so that the gate
    /// can switch between them. The red dot belongs to neither list: it starts hidden and is handed
    /// to the caller.
    /// </summary>
    private static Node Gated(string name, Tone tone, Sprite icon, Action onClick, out Node redDot)
    {
        var gate = new TutorialLockButton { spriteEnable = tone.Raised, spriteDisable = Tone.Locked.Raised };
        return Ui.Button(name, tone, onClick, Kept(gate.enableObjects, Ui.Icon(icon, 54)), Kept(gate.disableObjects, Ui.Icon(Icons.Lock, 44)))
            .Sized(92, 96).Bind(out gate.button).Having(gate).With(Ui.RedDot().At(Anchor.TopRight, -7, -5).Hidden().Bind(out redDot));
    }

    /// <summary>
    /// Returns the node it was given, so that a child can be registered in place and calls such as
    /// Bind can still follow.
    /// </summary>
    private static Node Kept(List<Node> list, Node node)
    {
        list.Add(node);
        return node;
    }
}
