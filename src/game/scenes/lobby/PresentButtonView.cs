namespace Pebblemarch.Scenes;

/// <summary>The gift under its balloon. It waits, hidden, just above the top of the main screen.</summary>
internal static class PresentButtonView
{
    public static Node Build()
    {
        var present = new UIPresentButtom();
        return Ui.Box("Present").Sized(130, 190).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 0).Hidden().Bind(out present.rect).With(
            Ui.Icon(Icons.Named("balloon-gift"), 190).Having(Sway.Rock(7)).With(Ui.Icon(Icons.Video, 44).At(40, -74)),
            Ui.TapArea("Button Present", present.OnClickPresentButton)).Having(present);
    }
}
