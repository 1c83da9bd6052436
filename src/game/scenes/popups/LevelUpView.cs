/*
 * Builds the level-up popup, with the new level on a badge, reward rows and buttons, and gives the
 * popup a template for the orbs of island experience.
 */
namespace Pebblemarch.Scenes;

internal static class LevelUpView
{
    private const float NumberSize = 120;

    public static Node Build()
    {
        var popup = new UILevelUpPopup
        {
            isSpecialPopup = true,
            spriteSlot = Icons.Named("new-slot", 68),
            islandExpEffectPrefab = new Template("Island Exp Orb", Orb),
        };
        // The same number in a darker tone, set 8 lower than the one in front (-2 against 6). Both
        // labels are bound, so the popup has to write the level into both, and both use NumberSize
        // to stay aligned.
        TextStyle shadow = Tone.Video.Text(NumberSize) with { Color = Tone.Video.Lip };
        return PopupFrame.Build(popup, Prize.PanelWidth, 640,
            Prize.Spotlight(235, Ui.Picture("Badge", Tone.Video.Raised).Sized(200).With(
                Ui.Text("Level Shadow", shadow).Sized(176, 160).At(0, -2).Bind(out popup.textLevelShadow),
                Ui.Text("Level", Tone.Video.Text(NumberSize)).Sized(176, 160).At(0, 6).Bind(out popup.textLevel))),
            PopupFrame.Ribbon("ui.levelup.title"),
            Prize.RewardRows(popup, 436),
            Prize.VideoButton(popup.OnClickOkayButton, "ui.button.moregems").Bind(out popup.objectAdButton),
            Prize.PlainButton(popup.OnClickCancelButton).Bind(out popup.objectOkayButton),
            Prize.DeclineButton(popup.OnClickCancelButton).Bind(out popup.objectCancelButton));
    }

    /// <summary>
    /// Used through the template, so each call returns a new node with its own effect object.
    /// </summary>
    private static Node Orb() => Ui.Box("Island Exp Orb").Having(new UIIslandExpEffect()).With(
        Ui.Icon(Icons.Glow, 170).Tinted(Tone.Friends.Face).Having(Sway.Pulse(0.2f, 0.4f)),
        Ui.Icon(Icons.Glow, 90),
        Ui.Icon(Icons.Sparkle, 84).Having(Sway.Spin(300)));
}
