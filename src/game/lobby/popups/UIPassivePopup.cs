namespace Pebblemarch.Lobby;

/// <summary>The passive upgrades, one row each in table order, bought for gems. The gem bar shows above it.</summary>
public sealed class UIPassivePopup : UIPopupBase
{
    public List<UIPassiveCell> cells = [];

    public override UIPopupType GetPopupType() => UIPopupType.Passive;

    public void DrawPopup() => Refresh();

    public void Refresh()
    {
        IReadOnlyList<PassiveData> rows = LogicDataManager.Instance.PassiveDataStorage.PassiveDataList;
        for (int i = 0; i < cells.Count; i++)
        {
            if (i < rows.Count) cells[i].SetType((PassiveType)rows[i].SkillType);
            cells[i].Node.SetActive(i < rows.Count);
        }
    }

    public override void EnablePopup()
    {
        base.EnablePopup();
        UILobbyMain.Current?.curreny.OpenTopCashUI();
    }

    public void OnClickCancelButton()
    {
        Sfx.Play(AudioClipType.button);
        ClosePopup();
    }

    protected override void OnBackKey() => ClosePopup();

    private void ClosePopup()
    {
        UILobbyMain.Current?.curreny.CloseTopCashUI();
        buttonClickEvent(cancelButtonIndex, true);
    }
}
