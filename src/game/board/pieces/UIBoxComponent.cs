namespace Pebblemarch.Board;

/// <summary>A box on the board. Its opening animation calls <see cref="Open"/> at the reveal and <see cref="Destroy"/> at its end.</summary>
public abstract class UIBoxComponent : UIMergeSlotComponent
{
    public Image imageAdIcon = null!;

    protected bool isOpened;

    protected static UIPopupManager Popups => GUIManager.Instance.PopupController;

    public sealed override bool IsPacking() => true;

    public sealed override void DisablePacking()
    {
        if (isDestroying) return;
        Sfx.Play(AudioClipType.animalbox);
        Offer();
    }

    public void Open()
    {
        if (isOpened) Grant();
    }

    public virtual void Destroy()
    {
        parentSlot?.RemoveModel();
        FreeObject();
    }

    /// <summary>Answers the tap, and sooner or later calls <see cref="StartOpening"/>.</summary>
    protected abstract void Offer();

    protected abstract void Grant();

    protected void Seal(bool needsVideo)
    {
        isOpened = isDestroying = false;
        imageAdIcon.Node.SetActive(needsVideo);
    }

    protected void StartOpening(bool granted, string state)
    {
        (isOpened, isDestroying) = (granted, true);
        PlayAnimation(granted ? state : PieceStates.DeclineBox);
    }
}
