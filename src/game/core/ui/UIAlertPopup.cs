/*
 * Fills an alert with its message and button texts, and turns a click into the answer 1 for okay
 * or 0 for cancel, which the base reports before it closes the popup.
 */
namespace Pebblemarch.Core;

/// <summary>A message with one or two buttons.</summary>
public sealed class UIAlertPopup : UIPopupBase
{
    public Label textMessage = null!;
    public Button cancelButton = null!;
    public Label textOkayButton = null!;
    public Label textCancelButton = null!;

    public override UIPopupType GetPopupType() => UIPopupType.Alert;

    public void DrawPopup(string message, bool useTwoButton)
    {
        textMessage.Text = message;
        // Set both ways, because popup objects are reused and the last alert may have hidden it.
        cancelButton.Node.SetActive(useTwoButton);
        textOkayButton.Text = Strings.Get("ui.button.okay");
        textCancelButton.Text = Strings.Get("ui.button.cancel");
    }

    public void OnClickOkayButton() => Answer(1);

    public void OnClickCancelButton() => Answer(cancelButtonIndex);
}
