namespace Pebblemarch.Scenes;

/// <summary>The parts of a stand-in video that move.</summary>
public sealed class ParadeParts
{
    public required Label Countdown { get; init; }
    public required Slider Progress { get; init; }
    public required Node Earned { get; init; }
    public required IReadOnlyList<Node> Marchers { get; init; }
}

/// <summary>The parts of a stand-in interstitial that change.</summary>
public sealed class PosterParts
{
    public required Label Countdown { get; init; }
    public required Node CloseButton { get; init; }
}

/// <summary>
/// What the desktop shows in place of an ad network's videos and a store's payment sheet: a card over the dimmed, paused game, in the
/// look of the popups.
/// </summary>
public static class CoverViews
{
    /// <summary>Half the width of the film, where marchers come on and go off.</summary>
    public const float FilmHalfWidth = 300;

    private const int Order = 60;

    private static readonly Sprite Sky = new PlateSprite(
        new Plate(Color.Hex(0x2F6485), 34) { Top = -6, Left = -6, Right = -6, Bottom = -6 },
        new Plate(Color.Hex(0x9FE3F5), 30) { BottomColor = Palette.SeaFar });

    private static readonly Sprite Meadow = new PlateSprite(
        new Plate(Color.Hex(0x5FA83A), 30) { Top = 0 },
        new Plate(Color.Hex(0x8BD45A), 30) { Bottom = 18, BottomColor = Color.Hex(0x74C24A) });

    /// <summary>Animals marching across a meadow, a countdown to the reward, and a way out that forfeits it.</summary>
    public static Node Parade(IReadOnlyList<string> prefabs, Action onClose, out ParadeParts parts)
    {
        List<Node> marchers = [.. prefabs.Select(prefab => Ui.Picture(prefab, Portraits.Of(prefab)).Sized(130))];
        Node root = Card("Video", 790, Tone.Video, "localservices.video.title",
            Film(Ui.Box("Marchers").Stretched().With([.. marchers]),
                Ui.Pill("Countdown", Palette.Shade).Sized(250, 60).At(Anchor.TopRight, -144, -46).With(
                    Ui.Text("Text", new TextStyle(30, Color.White)).Stretched(16, 6).Bind(out Label countdown)),
                Ui.Pill("Earned", Tone.Confirm.Face).Sized(420, 96).At(0, 40).Hidden().Having(Sway.Pulse(0.05f)).With(
                    Ui.Row(12, Ui.Icon(Icons.Check, 56), Ui.Localized("localservices.video.earned", Tone.Confirm.Text(40)).Sized(320, 70).Hugging(320)))
                    .Bind(out Node earned)),
            Ui.Bar("Progress", Tone.Slot.Face, Palette.Gold, 5).Sized(600, 30).At(Anchor.Top, 0, -650).Bind(out Slider progress),
            Ui.Localized("localservices.video.note", Texts.Caption with { Size = 26 }).Sized(600, 70).At(Anchor.Bottom, 0, 58),
            PopupFrame.CloseButton(onClose));
        parts = new ParadeParts { Countdown = countdown, Progress = progress, Earned = earned, Marchers = marchers };
        return root;
    }

    /// <summary>A poster of one animal that can be closed once its countdown has run out.</summary>
    public static Node Poster(string prefab, Action onClose, out PosterParts parts)
    {
        Node root = Card("Interstitial", 660, Tone.Title, "localservices.interstitial.title",
            Film(Ui.Rays(520).At(0, 20),
                Ui.Picture(prefab, Portraits.Of(prefab)).Sized(300).At(0, 20).Having(Sway.Bob(0.05f)),
                Ui.Localized("localservices.interstitial.poster", Texts.OverSea(40)).Sized(580, 70).At(Anchor.Bottom, 0, 60),
                Ui.Pill("Countdown", Palette.Shade).Sized(250, 60).At(Anchor.TopRight, -144, -46).Hidden().With(
                    Ui.Text("Text", new TextStyle(28, Color.White)).Stretched(16, 6).Bind(out Label countdown))),
            PopupFrame.CloseButton(onClose).Bind(out Node close));
        countdown.Node.Parent!.SetActive(true);
        close.SetActive(false);
        parts = new PosterParts { Countdown = countdown, CloseButton = close };
        return root;
    }

    /// <summary>A payment sheet from the bottom edge: what is bought and for how much, and that nothing is charged.</summary>
    public static Node StoreSheet(string title, string price, bool isVip, Action onBuy, Action onCancel)
    {
        Node sheet = Ui.Picture("Sheet", PopupFrame.Panel).Sized(700, 700).At(Anchor.Bottom, 0, 370).With(
            PopupFrame.Ribbon("localservices.store.title", Tone.Confirm),
            Ui.Box("Product").At(Anchor.Top, 0, -210).With(
                Ui.Rays(330), Ui.Icon(isVip ? Icons.Crown : Icons.Gem, 150).Tinted(isVip ? Palette.Gold : Color.White).Having(Sway.Bob())),
            Ui.Text("Title", Texts.Heading, title).Sized(600, 70).At(Anchor.Top, 0, -345),
            Ui.Picture("Price", Tone.Slot.Flat).Sized(300, 80).At(Anchor.Top, 0, -430).With(
                Ui.Text("Text", Texts.Heading, price).Stretched(16, 6)),
            Ui.Localized("localservices.store.note", Texts.Caption with { Size = 27 }).Sized(640, 70).At(Anchor.Top, 0, -520),
            Ui.Row(24,
                Ui.TextButton("Button Cancel", Tone.Remove, onCancel, "ui.button.cancel", 250),
                Ui.TextButton("Button Buy", Tone.Confirm, onBuy, "localservices.store.buy", 300)).At(Anchor.Bottom, 0, 86));
        return Ui.OverlayScreen("Store Sheet", Order).With(Ui.Backdrop("Backdrop", Palette.Shade), sheet).Having(Rise(sheet));
    }

    private static Node Card(string name, float height, Tone tone, string titleKey, params ReadOnlySpan<Node> content)
    {
        Node panel = Ui.Picture("Panel", PopupFrame.Panel).Sized(700, height).With(content).With(PopupFrame.Ribbon(titleKey, tone));
        return Ui.OverlayScreen(name, Order).With(Ui.Backdrop("Backdrop", Palette.Shade.WithAlpha(0.86f)), panel).Having(Rise(panel));
    }

    /// <summary>The sky and meadow that the content stands on.</summary>
    private static Node Film(params ReadOnlySpan<Node> content) =>
        Ui.Picture("Film", Sky).Sized(2 * FilmHalfWidth + 20, 520).At(Anchor.Top, 0, -90 - 260).With(
            Ui.Pill("Sun", Color.Hex(0xFFE98A)).Sized(110).At(Anchor.TopLeft, 90, -80).Having(Sway.Pulse(0.06f, 2.4f)),
            Cloud(-120, 170, 1), Cloud(170, 120, 0.8f),
            Ui.Picture("Meadow", Meadow).Sized(2 * FilmHalfWidth + 20, 170).At(Anchor.Bottom, 0, 85)).With(content);

    private static Node Cloud(float x, float y, float scale) => Ui.Box("Cloud").At(x, y).With(
        Ui.Pill("Puff", Color.White.WithAlpha(0.9f)).Sized(150 * scale, 54 * scale),
        Ui.Pill("Puff", Color.White.WithAlpha(0.9f)).Sized(80 * scale).At(-20 * scale, 22 * scale));

    /// <summary>Pops the panel up as the popups do.</summary>
    private static MotionPlayer Rise(Node panel)
    {
        var player = new MotionPlayer().Add("Open", new Motion(0.3f).Track(0, 0.3f, Ease.OutBack, t => panel.SetScale(float.Lerp(0.7f, 1, t))));
        player.Play("Open");
        return player;
    }
}
