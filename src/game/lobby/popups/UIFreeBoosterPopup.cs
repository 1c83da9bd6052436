namespace Pebblemarch.Lobby;

/// <summary>Introduces the gold booster by starting it, whichever button is pressed.</summary>
public sealed class UIFreeBoosterPopup : UIOfferPopup
{
    public Node objectADButton = null!;
    public Node objectButton = null!;

    public override UIPopupType GetPopupType() => UIPopupType.FreeBooster;

    public void DrawPopup(bool isAD)
    {
        Arm();
        objectADButton.SetActive(isAD);
        objectButton.SetActive(!isAD);
    }

    public void OnClickOkayButton()
    {
        if (ClaimByButton()) StartBooster(1);
    }

    public void OnClickCancelButton()
    {
        if (ClaimByButton()) StartBooster(cancelButtonIndex);
    }

    public void OnClickAdButton() => OfferVideo("Free Booster", () => StartBooster(1));

    private void StartBooster(int index)
    {
        // Never cut short a booster that already runs longer, such as a VIP's.
        DateTime end = GameTime.LocalNow.AddSeconds(Tables.Global.GoldAdsTime);
        if (end > User.GoldBonusExpiredTime) User.GoldBonusExpiredTime = end;
        buttonClickEvent(index, true);
    }
}
