namespace Pebblemarch.Lobby;

/// <summary>One product of the gem store. The store stays open after a purchase, whatever its result.</summary>
public sealed class UIShopPopupCell : Component
{
    public Label textAmount = null!;
    public Node objectNoAds = null!;
    public Label textPrice = null!;

    private string storeID = "";

    /// <summary>The store's price in the player's currency, or the table's until the store has told it.</summary>
    public static string PriceOf(StoreData data) => IAPManager.Instance.GetMetaData(data.PlayStore)?.LocalizedPriceString ?? data.PriceString;

    /// <summary>Buys a product with the empty payload, under the busy indicator.</summary>
    public static void Purchase(string productID, Action<bool, StorePurchase?, string> done)
    {
        UIIndicator.Display(true);
        IAPManager.Instance.Purchase(productID, "", done);
    }

    public void SetCell(StoreData data)
    {
        storeID = data.PlayStore;
        textPrice.Text = PriceOf(data);
        textAmount.Text = FormattableString.Invariant($"{data.Amount}");
        objectNoAds.SetActive(data.NoAds == 1);
    }

    public void OnClickButton()
    {
        Sfx.Play(AudioClipType.button);
        Purchase(storeID, Purchased);
    }

    private static void Purchased(bool success, StorePurchase? purchase, string error)
    {
        UIIndicator.Display(false);
        GUIManager.Instance.PopupController.DisplayAlertPopup(Strings.Get(success ? "uishop_buysuccess" : "uishop_buyfail"), null, false, true);
    }
}
