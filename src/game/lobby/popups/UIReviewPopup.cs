namespace Pebblemarch.Lobby;

/// <summary>Asks for a store review: never again once accepted, and not again on the day it was declined.</summary>
public sealed class UIReviewPopup : UIPopupBase
{
    public static bool MayAsk() => Save.GetInt(ConstValues.key_reviewpopup) == 0
        && (Save.GetDate(ConstValues.key_lastshowingreviewpopup) is not { } declined || (GameTime.LocalNow - declined).TotalDays > 1);

    public override UIPopupType GetPopupType() => UIPopupType.Review;

    public void OnClickOkayButton()
    {
        Runtime.Host.Device.OpenLink("market://details?id=com.Quorvane.Pebblemarch");
        Save.SetInt(ConstValues.key_reviewpopup, 1);
        Answer(1);
    }

    public void OnClickCancelButton()
    {
        Save.SetDate(ConstValues.key_lastshowingreviewpopup, GameTime.LocalNow.Date);
        Answer(cancelButtonIndex);
    }
}
