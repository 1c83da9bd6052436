namespace Pebblemarch.Core;

/// <summary>The base of every popup: its depth, the back-key rule, its animations and sounds, and its answer.</summary>
public abstract class UIPopupBase : Component, IUIPopUp
{
    public const int cancelButtonIndex = 0;

    public int defaultOrder = 500;
    public bool isSpecialPopup;
    public UIPopupAnimator animator = null!;
    public Image imageBackgroundAlpha = null!;

    protected bool ignoreESCKey;
    protected PopupViewDelegate? popupViewDelegate;

    private int depth;
    private bool isFreePopup = true;

    public static event Action<UIPopupBase>? PopupEnabledEvent;
    public static event Action<IUIPopUp>? PopupDestroyedEvent;

    public abstract UIPopupType GetPopupType();

    public int GetDepth() => depth;

    public bool IsActive() => Node.IsActive;

    public bool IsFree() => isFreePopup;

    public void UsePopup() => isFreePopup = false;

    public void SetViewDelegate(PopupViewDelegate popupViewDelegate, bool ignoreESCKey) =>
        (this.popupViewDelegate, this.ignoreESCKey) = (popupViewDelegate, ignoreESCKey);

    public void SetDepth(int depth)
    {
        this.depth = depth;
        SetBackgroundImage();
        if (Node.Get<Canvas>() is not { } canvas) return;
        canvas.Camera ??= CommonLogic.FindCameraForLayer(Node.Layer);
        canvas.Order = depth + defaultOrder;
    }

    public virtual void SetBackgroundImage() => imageBackgroundAlpha.Node.Size = new Vector2(5000);

    public virtual void DisableAlphaBackgroundImage() => imageBackgroundAlpha.Enabled = false;

    public virtual bool OnBackPressed()
    {
        if (ignoreESCKey) return true;
        if (!IsActive()) return false;
        OnBackKey();
        return true;
    }

    public virtual void EnablePopup()
    {
        UsePopup();
        Node.SetActive(true);
        Node.Get<Group>()?.IsInteractive = true;
        animator.PlayAnimation("Popup_open", () => PopupEnabledEvent?.Invoke(this));
        Sfx.Play(isSpecialPopup ? AudioClipType.specialpopup : AudioClipType.openpopup);
    }

    public virtual void DisablePopup()
    {
        Sfx.Play(AudioClipType.closepopup);
        Node.SetActive(false);
    }

    public virtual void DisableGameObject()
    {
        isFreePopup = true;
        Node.SetActive(false);
    }

    /// <summary>Reports an answer while the popup is still on the stack and then, if asked, closes it.</summary>
    public virtual void buttonClickEvent(int index, bool destroy)
    {
        popupViewDelegate?.ButtonClicked?.Invoke(index);
        if (!destroy) return;
        BlockInput();
        RaiseDestroyed();

        // An ad that pauses the game to cover it would freeze the closing halfway, drawn beneath the ad: then the popup goes at once.
        if (IsActive() && !Runtime.IsPaused) animator.PlayAnimation("Popup_close", Retire);
        else Retire();
    }

    /// <summary>What the back key does to an active popup that does not ignore it.</summary>
    protected virtual void OnBackKey() => buttonClickEvent(cancelButtonIndex, true);

    /// <summary>Plays the button sound and closes with an answer.</summary>
    protected void Answer(int index)
    {
        Sfx.Play(AudioClipType.button);
        buttonClickEvent(index, true);
    }

    /// <summary>Takes the popup off the stack.</summary>
    protected void RaiseDestroyed() => PopupDestroyedEvent?.Invoke(this);

    /// <summary>Switches the buttons off until the next showing, so that a closing popup cannot pay twice.</summary>
    protected void BlockInput() => Node.Get<Group>()?.IsInteractive = false;

    private void Retire()
    {
        DisablePopup();
        DisableGameObject();
    }
}
