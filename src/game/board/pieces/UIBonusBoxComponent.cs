namespace Pebblemarch.Board;

/// <summary>A box that opens for free, or for a video.</summary>
public abstract class UIBonusBoxComponent : UIBoxComponent
{
    private const int Watched = 1;

    public bool isAd;

    public void SetBox(bool isAd)
    {
        this.isAd = isAd;
        Seal(isAd);
    }

    protected void OpenOrAsk(string state, Action<PopupViewDelegate> ask)
    {
        if (isAd) ask(new PopupViewDelegate(answer => StartOpening(answer == Watched, state)));
        else StartOpening(true, state);
    }
}
