namespace Pebblemarch.Lobby;

/// <summary>The gem store: a row per product and one that gives a few gems for a video. The gem bar shows above it.</summary>
public sealed class UIShopPopup : UIPopupBase
{
    public const int VideoGems = 10;

    public List<UIShopPopupCell> cells = [];

    public override UIPopupType GetPopupType() => UIPopupType.Shop;

    /// <summary>Also when the store comes back from under an alert, so that prices that arrived meanwhile are shown.</summary>
    public override void EnablePopup()
    {
        base.EnablePopup();
        UILobbyMain.Current?.curreny.OpenTopCashUI();
        List<StoreData> rows = LogicDataManager.Instance.StoreDataStorage.StoreDataTypeDict.GetValueOrDefault(ProductStoreType.Normal) ?? [];
        for (int i = 0; i < cells.Count; i++)
        {
            if (i < rows.Count) cells[i].SetCell(rows[i]);
            cells[i].Node.SetActive(i < rows.Count);
        }
    }

    public void OnClickPurchaseAdProduction()
    {
        Sfx.Play(AudioClipType.button);
        ADManager.Instance.ShowRewardedVideo("Shop", success =>
        {
            if (success) UserManager.Instance.Cash += VideoGems;
        });
    }

    public void OnClickCancelButton()
    {
        Sfx.Play(AudioClipType.button);
        ClosePopup();
    }

    protected override void OnBackKey() => ClosePopup();

    // The bar goes first, so that a popup below that shows it too, such as the upgrades, gets it back.
    private void ClosePopup()
    {
        UILobbyMain.Current?.curreny.CloseTopCashUI();
        buttonClickEvent(cancelButtonIndex, true);
    }
}
