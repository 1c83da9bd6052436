/*
 * Builds the toast's two lines, one at the top and one at the bottom, and the dimmed busy
 * indicator. Line makes a pill, its label and its motion, and hands the last two back through out
 * parameters, which fill the toast component's fields while the tree is being built.
 */
namespace Pebblemarch.Scenes;

/// <summary>The toast lines and the busy indicator, which stay over every scene.</summary>
internal static class NoticeViews
{
    /// <summary>
    /// Time and alpha as fractions of the 2.6 second motion: in by about 0.16 s, held until about
    /// 2.24 s, then out by the end.
    /// </summary>
    private static readonly Curve ToastFade = new((0, 0), (0.06f, 1), (0.86f, 1), (1, 0));

    // Over everything, even an ad or the store's sheet, and it plays on while they hold the game.
    private const int OverCovers = 70;

    public static Node Toast()
    {
        var toast = new UIToastMessage();
        return Ui.OverlayScreen("Toast", OverCovers).With(
            Line("Top", out toast.animator, out toast.textMessage).At(Anchor.Top, 0, -250),
            Line("Bottom", out toast.bottomAnimator, out toast.bottomTextMessage).At(Anchor.Bottom, 0, 190))
            .Having(toast, new SaveNotices());
    }

    public static Node Indicator() => Ui.Screen("Indicator", 10, SortLayer.Overlay).With(
        Ui.Backdrop("Parent", Palette.Shade.WithAlpha(0.35f)).With(
            Ui.Pill("Image Background", Tone.Panel.Face).Sized(132).With(
                Ui.Picture("Image", Icons.Named("spinner")).Sized(92).Having(Sway.Spin(300)))))
        .Having(new UIIndicator());

    private static Node Line(string name, out MotionPlayer player, out Label label)
    {
        // Alpha 0 keeps the line unseen until its motion plays; the curve ends at 0, which hides
        // it again.
        var group = new Group { Alpha = 0 };
        Node line = Ui.Pill(name, Palette.Shade.WithAlpha(0.86f)).Sized(0, 72).With(
            Ui.Text("Text", new TextStyle(29, Color.White)).Sized(0, 64).Hugging(650).Bind(out label));
        player = new MotionPlayer().Add("Toast", new Motion(2.6f)
            .Track(t => group.Alpha = ToastFade.At(t))
            .Track(0, 0.28f, Ease.OutBack, t => line.SetScale(float.Lerp(0.75f, 1, t))));
        return line.Having(group, player, new Stack { HugsContent = true, Padding = 34 }, new UIToastPlacement());
    }
}
