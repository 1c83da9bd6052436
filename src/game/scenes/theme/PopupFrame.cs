namespace Pebblemarch.Scenes;

/// <summary>What all popups share: the dimmed backdrop, the cream panel under its ribbon, and the way it pops in and out.</summary>
public static class PopupFrame
{
    public static readonly Sprite Panel = new PlateSprite(
        new Plate(Tone.Panel.Lip, 44) { Top = 20, Bottom = -12 },
        new Plate(Tone.Panel.Face, 44));

    /// <summary>Builds a popup's object around its content, whose parent is the panel.</summary>
    public static Node Build(UIPopupBase popup, float width, float height, params ReadOnlySpan<Node> content)
    {
        var group = new Group();
        Node root = Ui.Screen("Popup").With(
            Ui.Backdrop("Backdrop", Palette.Shade).Bind(out popup.imageBackgroundAlpha),
            Ui.Picture("Panel", Panel).Sized(width, height).With(content).Bind(out Node panel));

        popup.animator = new UIPopupAnimator();
        var player = new MotionPlayer()
            .Add("Popup_open", new Motion(0.3f)
                .Track(0, 0.12f, Ease.OutQuad, t => group.Alpha = t)
                .Track(0, 0.3f, Ease.OutBack, t => panel.SetScale(float.Lerp(0.7f, 1, t)))
                .AtEnd(popup.animator.AnimatorDoneEvent))
            .Add("Popup_close", new Motion(0.16f)
                .Track(0, 0.16f, Ease.InQuad, t => group.Alpha = 1 - t)
                .Track(0, 0.16f, Ease.InBack, t => panel.SetScale(float.Lerp(1, 0.75f, t)))
                .AtEnd(popup.animator.AnimatorDoneEvent));
        return root.Having(group, player, popup.animator, popup);
    }

    /// <summary>Registers a popup's template under the path of its kind.</summary>
    public static void Register(UIPopupType kind, Func<Node> build) => Catalog.AddTemplate($"UI/{UIPopupManager.NameOf(kind)}", build);

    /// <summary>The title ribbon across the panel's top edge, with the text of a key.</summary>
    public static Node Ribbon(string key, Tone? tone = null) => Ribbon(Ui.Localized(key, RibbonText(tone)), tone);

    public static Node Ribbon(Node text, Tone? tone = null) =>
        Ui.Picture("Ribbon", (tone ?? Tone.Title).Raised).Sized(420, 92).At(Anchor.Top, 0, -2).With(text.Stretched(22, 12).At(0, 4));

    public static TextStyle RibbonText(Tone? tone = null) => (tone ?? Tone.Title).Text(42);

    /// <summary>The red cross on the panel's top right corner.</summary>
    public static Node CloseButton(Action onClick) =>
        Ui.IconButton("Button Close", Tone.Remove, onClick, Icons.Close).At(Anchor.TopRight, -22, -20);
}
