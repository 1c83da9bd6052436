/*
 * Builds the overlays shown while scenes change: a bare one, and one with a curtain, a progress
 * bar and three bobbing animals. Frame puts the transition on its screen and binds its canvas.
 */
namespace Pebblemarch.Scenes;

internal static class TransitionViews
{
    public static Node Basic() => Frame(new SceneTransitionBasic());

    public static Node FadeInOut()
    {
        var fade = new SceneTransitionFadeInOut { startDuration = 0.2f, endDuration = 0.4f };
        Node root = Frame(fade).With(
            Ui.Backdrop("Curtain", Palette.SeaNear.WithAlpha(0)).Bind(out Image curtain),
            Ui.Bar("Progress", Palette.DeepSea, Tone.Confirm.Face, 6).Sized(480, 48).At(0, -110).Hidden().Bind(out fade.sliderProgressBar).With(
                Ui.Text("Percent", Texts.OverSea(28)).Stretched().Bind(out fade.textProgress),
                Ui.Row(0, Hopper("Chick", 0.5f), Hopper("Rabbit", 0.6f), Hopper("Fox", 0.7f)).At(0, 130)));
        // The curtain starts at alpha 0, and this list is how the transition gets hold of it.
        fade.fadeInOutImages.Add(curtain);
        return root;
    }

    /// <summary>
    /// Different periods, 0.5 to 0.7, keep the three animals from bobbing in step.
    /// </summary>
    private static Node Hopper(string animal, float period) => Ui.Icon(Portraits.Of(animal), 160).Having(Sway.Bob(0.07f, period));

    private static Node Frame(SceneTransition transition) =>
        Ui.Screen("Transition", 30, SortLayer.Overlay).Bind(out transition.canvas).Having(transition);
}
