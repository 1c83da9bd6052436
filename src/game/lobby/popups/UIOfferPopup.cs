namespace Pebblemarch.Lobby;

/// <summary>A popup that takes one answer for each showing, whether it comes from a button, the back key or a video.</summary>
public abstract class UIOfferPopup : UIPopupBase
{
    private bool open;
    private int showing;

    protected static UserManager User => UserManager.Instance;

    protected static void ShowPortrait(Image image, AnimalData animal, float scale) =>
        CommonLogic.EnableSprite(image, Catalog.Load<Sprite>($"Sprites/{animal.Prefab}"), true, scale);

    /// <summary>Begins a showing.</summary>
    protected void Arm() => (open, showing) = (true, showing + 1);

    /// <summary>True for the first answer of a showing only.</summary>
    protected bool Claim()
    {
        if (!open) return false;
        open = false;
        return true;
    }

    protected bool ClaimByButton()
    {
        if (!Claim()) return false;
        Sfx.Play(AudioClipType.button);
        return true;
    }

    /// <summary>Shows a video. Its reward is dropped if this showing has been answered by the time it ends.</summary>
    protected void OfferVideo(string placement, Action reward)
    {
        if (!open) return;
        Sfx.Play(AudioClipType.button);
        int asked = showing;
        ADManager.Instance.ShowRewardedVideo(placement, success =>
        {
            if (success && asked == showing && !IsDestroyed && Claim()) reward();
        }, null, 0);
    }
}
