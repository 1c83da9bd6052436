namespace Pebblemarch.Scenes;

/// <summary>The toast lines and the busy indicator, which stay over every scene.</summary>
internal static class NoticeViews
{
    private static readonly Curve ToastFade = new((0, 0), (0.06f, 1), (0.86f, 1), (1, 0));

    public static Node Toast()
    {
        var toast = new UIToastMessage();
        return Ui.Screen("Toast", 20, SortLayer.Overlay).With(
            Line("Top", out toast.animator, out toast.textMessage).At(Anchor.Top, 0, -250),
            Line("Bottom", out toast.bottomAnimator, out toast.bottomTextMessage, PlaceBottomLine).At(Anchor.Bottom, 0, 190))
            .Having(toast, new SaveNotices());
    }

    // Over a popup the line would hide the button hanging under its panel, so there it shows lower, over the dimmed board.
    private static void PlaceBottomLine(Node line) =>
        line.At(Anchor.Bottom, 0, GUIManager.HasInstance && GUIManager.Instance.PopupController.GetCurrentEnablePopupCount() > 0 ? 96 : 190);

    public static Node Indicator() => Ui.Screen("Indicator", 10, SortLayer.Overlay).With(
        Ui.Backdrop("Parent", Palette.Shade.WithAlpha(0.35f)).With(
            Ui.Pill("Image Background", Tone.Panel.Face).Sized(132).With(
                Ui.Picture("Image", Icons.Named("spinner")).Sized(92).Having(Sway.Spin(300)))))
        .Having(new UIIndicator());

    private static Node Line(string name, out MotionPlayer player, out Label label, Action<Node>? place = null)
    {
        var group = new Group { Alpha = 0 };
        Node line = Ui.Pill(name, Palette.Shade.WithAlpha(0.86f)).Sized(0, 72).With(
            Ui.Text("Text", new TextStyle(29, Color.White)).Sized(0, 64).Hugging(650).Bind(out label));
        player = new MotionPlayer().Add("Toast", new Motion(2.6f)
            .Cue(0, () => place?.Invoke(line))
            .Track(t => group.Alpha = ToastFade.At(t))
            .Track(0, 0.28f, Ease.OutBack, t => line.SetScale(float.Lerp(0.75f, 1, t))));
        return line.Having(group, player, new Stack { HugsContent = true, Padding = 34 });
    }
}
