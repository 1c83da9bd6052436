namespace Pebblemarch.Scenes;

/// <summary>The island's number and hearts, the buttons down the right edge, and the overlay of the view modes.</summary>
internal static class TopBarView
{
    private const float ButtonSide = 68, ButtonStep = 88;
    private const int Hearts = 10;

    /// <summary>Builds the bar's canvas; <paramref name="buttons"/> is all of it but the overlay.</summary>
    public static Node Build(UILobbyTop top, out Node buttons) => Ui.Screen($"Canvas ({UIType.LobbyTop})", 10).Having(top).With(
        Ui.Box("Bar").Stretched().Bind(out buttons).With(
            IslandLevel().Bind(out top.worldLevelComponent),
            SideButton(0, "Button Settings", top.OnClickSettingsButton, Ui.Icon(Icons.Gear, 42).Tinted(Palette.Ink)),
            SideButton(1, "Button View", top.OnClickViewModeButton, Ui.Icon(Icons.Eye, 46).Tinted(Palette.Ink)),
            SideButton(2, "Button VIP", top.OnClickVIPButton, Ui.Icon(Icons.Crown, 46)),
            FreeGems(top).Bind(out top.buttonADCash)),
        Ui.Box("View Mode").Stretched().Hidden().Bind(out top.objectViewModeUI).With(
            Ui.IconButton("Button Leave View", Tone.Remove, top.OnClickViewModeButton, Icons.Close, 84).At(Anchor.TopRight, -66, -70),
            Ui.Localized("island.zoomhint", Texts.OverSea(32)).Sized(680, 50).At(Anchor.Bottom, 0, 70)));

    private static Node SideButton(int row, string name, Action onClick, Node icon) =>
        Ui.Button(name, Tone.Panel, onClick, icon).Sized(ButtonSide, ButtonSide + 4).At(Anchor.TopRight, -49, -175 - row * ButtonStep);

    private static Node FreeGems(UILobbyTop top)
    {
        var offer = new UIEnduringAdButton { spriteEnableButton = Tone.Locked.Raised, spriteDisableButton = Tone.Panel.Raised };
        Node button = SideButton(3, "Button Free Gems", top.OnClickADCashButton, Ui.Icon(Icons.Gem, 44)).Bind(out offer.button).With(
            Ui.Icon(Icons.Video, 34).At(Anchor.BottomLeft, 6, 10).Bind(out Node badge),
            Ui.Text("Remaining", Texts.OverSea(24)).Sized(88, 32).At(Anchor.Bottom, 0, 0).Bind(out offer.textRemainingTime));
        (offer.disableObjects, offer.enableObjects) = ([badge], [offer.textRemainingTime.Node]);
        return button.Having(offer);
    }

    private static Node IslandLevel()
    {
        var level = new UIWorldLevelComponent
        {
            enableSprite = Icons.Named("heart", 28),
            halfSprite = Icons.Named("heart-half", 28),
            disableSprite = Icons.Named("heart-empty", 28),
        };
        Node[] hearts = [.. Enumerable.Range(0, Hearts).Select(i => Ui.Icon(level.disableSprite, 28))];
        level.images = [.. hearts.Select(heart => heart.Get<Image>()!)];

        // The row grows from its left end, so that a short name in any language keeps its number and hearts close. It sits a line
        // under the income rates, which ten hearts would reach.
        return Ui.Box("Island Level").Having(level, new Stack { Spacing = 8, HugsContent = true }).Sized(0, 36).Pivoted(Anchor.Left)
            .At(Anchor.TopLeft, 16, -138).With(
                Ui.Localized("island.name", Texts.OverSea(25)).Sized(120, 36).Hugging(120),
                Ui.Text("Island Number", Texts.OverSea(26)).Sized(48, 36).Hugging(48).Bind(out level.textLevel),
                Ui.Box("Hearts").Having(new Stack { Spacing = 1, HugsContent = true }).Sized(0, 28).With(hearts));
    }
}
