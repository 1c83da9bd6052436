/*
 * Builds the runner's screen from three layers, the race display, the result and the how-to card,
 * and binds each to a field of the UIManager. The joystick is stored in the GameManager, with its
 * images bound to it while the race layer is made. Countdown and result texts are left for the
 * UIManager to write, whereas the boost text, the steering hint and the progress bar read the
 * GameManager's state in Sway callbacks. The same reset action serves both the result and the
 * how-to card.
 */
using Pebblemarch.Prototype;

namespace Pebblemarch.Scenes;

/// <summary>The runner's screen: the stick, the countdown, the progress to the finish, the result and the how-to card.</summary>
internal static class RunnerHud
{
    private static readonly Color StickShade = Color.White.WithAlpha(0.35f);

    public static Node Build(UIManager ui, GameManager game, Action reset)
    {
        // Has to come before Race, which attaches this joystick to the touch area and binds the
        // stick's images into it.
        game.joystick = new Joystick();
        return Ui.Screen("Canvas (Runner)").With(
            Race(ui, game).Bind(out ui.Game),
            Result(ui, reset).Bind(out ui.ResetBt),
            HowTo(reset).Bind(out ui.Main));
    }

    /// <summary>
    /// The joystick's area is fully transparent but stretched over the whole layer, so steering
    /// isn't tied to one spot. The visible stick inside it starts hidden.
    /// </summary>
    private static Node Race(UIManager ui, GameManager game) => Ui.Box("Game").Stretched().With(
        Ui.Picture("Joystick Area", null).Tinted(Color.Clear).Solid().Stretched().Having(game.joystick).With(
            Ui.Pill("Stick", StickShade).Sized(330, 96).Hidden().Bind(out game.joystick.bgImg).With(
                Ui.Pill("Groove", Palette.DeepSea.WithAlpha(0.25f)).Stretched(40, 38),
                Ui.Picture("Knob", Tone.Panel.Raised).Sized(96, 104).Bind(out game.joystick.joystickImg))),
        Ui.Picture("Progress Plate", Tone.Panel.Raised).Sized(610, 70).At(Anchor.Top, 0, -78).With(Progress(game).At(-14, 4)),
        Ui.IconButton("Button How To", Tone.Video, ui.OpenMain, Icons.Named("question"), 76).At(Anchor.TopLeft, 58, -170),
        Ui.Text("Boost", Texts.Outlined(64, Tone.Title.Lip), "").Sized(400, 90).At(0, 250).Having(
            new Sway((node, t) => node.SetScale(1 + 0.08f * MathF.Sin(t * 14))), Boosting(game)),
        Ui.Text("Countdown", Texts.OverSea(220)).Sized(400, 260).At(0, 180).Having(Sway.Pulse(0.06f, 1)).Bind(out ui.TimerText),
        Ui.Localized("runner.steer", Texts.OverSea(34)).Sized(600, 50).At(Anchor.Bottom, 0, 120).Having(Hint(game)));

    // Shows the text of the boost while it runs.
    private static Component Boosting(GameManager game) => new Sway((node, _) =>
        node.Get<Label>()!.Text = game.Boost ? Strings.Get("runner.boost") : "");

    // The steering hint shows until the race starts.
    private static Component Hint(GameManager game) => new Sway((node, _) => node.Get<Label>()!.Color = Color.White.WithAlpha(game.CountTime > 0 ? 1 : 0));

    /// <summary>
    /// The marker is moved over the bar in step with the slider. Its factor of 520 is the bar's
    /// width, so the two must change together: halfway to the finish, 0.5 * 520 places it 260 from
    /// the bar's left end.
    /// </summary>
    private static Node Progress(GameManager game)
    {
        Node bar = Ui.Bar("Progress", Tone.Slot.Lip, Tone.Confirm.Face, 5).Sized(520, 28);
        Node marker = Ui.Picture("Runner", Portraits.Of("Giraffe")).Sized(76);
        // Needs the node from Ui.Bar to carry a Slider; it is fetched once here and then captured
        // by the callback.
        Slider slider = bar.Get<Slider>()!;
        return bar.With(
            marker,
            Ui.Icon(Icons.Named("flag"), 58).At(Anchor.Right, 30, 14)).Having(new Sway((_, _) =>
            {
                // Without a car the share is 0, so the bar can be shown before a racer exists.
                // Otherwise it is the car's z over the finish line's, which takes the start to be
                // at z = 0.
                float share = game.car is { } car ? car.LocalPosition.Z / RunnerScene.FinishLine : 0;
                slider.Value = share;
                marker.At(Anchor.Left, slider.Value * 520, 14);
            }));
    }

    /// <summary>
    /// The result's words are bound to ui.ResultText, so the same card serves whatever outcome is
    /// written there.
    /// </summary>
    private static Node Result(UIManager ui, Action reset) => Ui.Box("Result").Stretched().With(
        Ui.Backdrop("Shade", Palette.Shade.WithAlpha(0.3f)),
        Ui.Picture("Card", PopupFrame.Panel).Sized(520, 330).At(0, 60).Having(Sway.Bob(0.02f, 2.4f)).With(
            Ui.Picture("Ribbon", Tone.Title.Raised).Sized(420, 92).At(Anchor.Top, 0, -2).With(
                Ui.Text("Result Text", PopupFrame.RibbonText()).Stretched(22, 12).At(0, 4).Bind(out ui.ResultText)),
            Ui.Picture("Giraffe", Portraits.Of("Giraffe")).Sized(150).At(0, 10),
            Ui.TextButton("Button Reset", Tone.Confirm, reset, "runner.again", 330, Icons.Named("replay")).At(Anchor.Bottom, 0, 62)));

    /// <summary>
    /// Starts hidden, and Build binds it to ui.Main. Its button runs the same reset as the
    /// result's, so starting from here and playing again take the same path.
    /// </summary>
    private static Node HowTo(Action reset) => Ui.Box("Main").Stretched().Hidden().With(
        Ui.Backdrop("Shade", Palette.Shade),
        Ui.Picture("Card", PopupFrame.Panel).Sized(600, 640).With(
            PopupFrame.Ribbon("runner.title"),
            Ui.Picture("Giraffe", Portraits.Of("Giraffe")).Sized(190).At(0, 160).Having(Sway.Rock()),
            Ui.Localized("runner.howto", Texts.Body).Sized(520, 220).At(0, -40),
            Ui.TextButton("Button Race", Tone.Confirm, reset, "runner.start", 330, Icons.Named("flag")).At(Anchor.Bottom, 0, 70)));
}
