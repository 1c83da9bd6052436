/*
 * Keeps the reward rows and the delayed cancel button for popups that list prizes. A subclass
 * calls BeginShowing first, then adds its rows and sets displayAdButton and the buttons. OnFrame
 * runs the delay down and reveals cancel.
 */
namespace Pebblemarch.Lobby;

/// <summary>A popup that lists what was won. While it offers a video, its cancel button comes only after a moment.</summary>
public abstract class UIPrizeListPopup : UIOfferPopup
{
    public Sprite spriteCash = null!;
    public Node objectCancelButton = null!;
    public Node objectAdButton = null!;
    public Node objectOkayButton = null!;
    public List<Node> objectRewardList = [];
    public List<Image> rewardIconList = [];
    public List<Label> rewardTextList = [];

    protected bool displayAdButton = true;

    private int rewardIndex;
    private float cancelButtonDelay = ConstValues.CancelButtonDelay;

    /// <summary>
    /// Subclasses also test this in OnBackKey, so the back key can't skip the wait. A visible OK
    /// button lifts it.
    /// </summary>
    protected bool IsCancelHeldBack => displayAdButton && !objectOkayButton.IsActive && cancelButtonDelay > 0;

    protected void BeginShowing()
    {
        Arm();
        (rewardIndex, cancelButtonDelay) = (0, ConstValues.CancelButtonDelay);
        objectCancelButton.SetActive(false);
        objectRewardList.ForEach(row => row.SetActive(false));
    }

    protected void AddRewardRow(Sprite icon, string text, float iconScale = 1)
    {
        // The three lists run in parallel and need an entry for each row added, since rewardIndex
        // isn't checked against their length.
        CommonLogic.EnableSprite(rewardIconList[rewardIndex], icon, true, iconScale);
        rewardTextList[rewardIndex].Text = text;
        objectRewardList[rewardIndex++].SetActive(true);
    }

    protected void AddGemRow(int gems) => AddRewardRow(spriteCash, FormattableString.Invariant($"x{gems:n0}"));

    protected override void OnFrame()
    {
        if (!IsCancelHeldBack) return;
        cancelButtonDelay -= GameTime.Delta;
        // Runs once a showing: at zero or below, IsCancelHeldBack turns false and later frames
        // return early.
        if (cancelButtonDelay <= 0) objectCancelButton.SetActive(true);
    }
}
