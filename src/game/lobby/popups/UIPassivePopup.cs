namespace Pebblemarch.Lobby;

/// <summary>The passive upgrades, one row each in table order, bought for gems. The gem bar shows above it.</summary>
public sealed class UIPassivePopup : UIPopupBase
{
    public Node rectView = null!;
    public List<UIPassiveCell> cells = [];

    private int closeActionCount = 1;

    public override UIPopupType GetPopupType() => UIPopupType.Passive;

    public void DrawPopup()
    {
        closeActionCount = 1;
        Refresh();
    }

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

    /// <summary>Slides the panel to the middle and closes; each slide since the popup opened is quicker than the one before.</summary>
    public void PlayCloseAnimation()
    {
        rectView.KillTweens();
        rectView.TweenLocalY(0, 0.5f / closeActionCount).Then(() =>
        {
            buttonClickEvent(cancelButtonIndex, true);
            closeActionCount++;
        });
    }

    private void ClosePopup()
    {
        UILobbyMain.Current?.curreny.CloseTopCashUI();
        buttonClickEvent(cancelButtonIndex, true);
    }
}
