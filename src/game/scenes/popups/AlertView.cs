/*
 * Builds a message box with a cancel and an okay button, wiring the clicks to a new UIAlertPopup
 * and binding the labels to its fields, so that the popup can fill in the wording.
 */
namespace Pebblemarch.Scenes;

internal static class AlertView
{
    public static Node Build()
    {
        var popup = new UIAlertPopup();
        return PopupFrame.Build(popup, 600, 380,
            Ui.Text("Message", Texts.Body with { Size = 36 }).Sized(520, 190).At(Anchor.Top, 0, -130).Bind(out popup.textMessage),
            Ui.Row(24,
                Choice("Button Cancel", Tone.Remove, popup.OnClickCancelButton, out popup.textCancelButton).Bind(out popup.cancelButton),
                Choice("Button Okay", Tone.Confirm, popup.OnClickOkayButton, out popup.textOkayButton)).At(Anchor.Bottom, 0, 86));
    }

    /// <summary>
    /// Hands back the label because its text is not known here.
    /// </summary>
    private static Node Choice(string name, Tone tone, Action onClick, out Label label) =>
        Ui.Button(name, tone, onClick, Ui.Text("Text", tone.Text()).Stretched(20, 10).Bind(out label)).Sized(240, 92);
}
