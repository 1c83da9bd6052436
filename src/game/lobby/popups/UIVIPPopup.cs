/*
 * Sells the first product of the VIP list and answers 1 once the purchase succeeds. The open flag
 * lets one action through at a time: okay and cancel both clear it, and only a failed purchase or
 * a new DrawPopup sets it again.
 */
namespace Pebblemarch.Lobby;

/// <summary>Offers the VIP product. It answers 1 once bought; a failed purchase leaves it open under the failure alert.</summary>
public sealed class UIVIPPopup : UIPopupBase
{
    public Label textButton = null!;
    public Label textCashAmount = null!;

    private bool open;
    private string storeID = "";

    public override UIPopupType GetPopupType() => UIPopupType.VIP;

    public void DrawPopup()
    {
        open = true;
        // The pattern needs at least one row. A missing or empty list answers cancel at once,
        // before any text is set.
        if (LogicDataManager.Instance.StoreDataStorage.StoreDataTypeDict.GetValueOrDefault(ProductStoreType.VIP) is not [var row, ..])
        {
            buttonClickEvent(cancelButtonIndex, true);
            return;
        }
        textCashAmount.Text = FormattableString.Invariant($"{row.Amount}");
        storeID = row.PlayStore;
        textButton.Text = UIShopPopupCell.PriceOf(row);
    }

    public void OnClickOkayButton()
    {
        if (!open) return;
        // Cleared before the purchase starts, so that neither a second tap nor cancel gets through
        // while the store is busy.
        open = false;
        Sfx.Play(AudioClipType.button);
        UIShopPopupCell.Purchase(storeID, Purchased);
    }

    public void OnClickCancelButton()
    {
        if (!open) return;
        open = false;
        Answer(cancelButtonIndex);
    }

    private void Purchased(bool success, StorePurchase? purchase, string error)
    {
        UIIndicator.Display(false);
        if (success)
        {
            buttonClickEvent(1, true);
            return;
        }
        // Lets the player try again or cancel after the failure.
        open = true;
        GUIManager.Instance.PopupController.DisplayAlertPopup(Strings.Get("uishop_buyfail"), null, false, false);
    }
}
