namespace Pebblemarch.Lobby;

/// <summary>Asks whether to go on to the game services: 1 for OK, 0 for cancel.</summary>
public sealed class UIGPGSPopup : UIPopupBase
{
    public override UIPopupType GetPopupType() => UIPopupType.GPGS;

    public void OnClickOkayButton() => Answer(1);

    public void OnClickCancelButton() => Answer(cancelButtonIndex);
}
