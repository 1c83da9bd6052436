/*
 * Swaps a button's sprite and two lists of nodes between idle and running. The sprite on show is
 * the only record of that state, and IsEnabled reads it back. The last second written is kept, so
 * a countdown may call SetRemainingTime every frame and the label changes once a second.
 */
namespace Pebblemarch.Lobby;

/// <summary>A timed offer's button: an idle look, and a running look with a countdown.</summary>
public sealed class UIEnduringAdButton : Component
{
    public Button button = null!;
    public Sprite spriteEnableButton = null!;
    public Sprite spriteDisableButton = null!;
    public Image? imageFilled;
    public Label textRemainingTime = null!;
    public List<Node> disableObjects = [];
    public List<Node> enableObjects = [];

    private int? shownSeconds;

    public void Enable(bool enable)
    {
        CommonLogic.EnableSprite(button.Image, enable ? spriteEnableButton : spriteDisableButton);
        foreach (Node running in enableObjects) running.SetActive(enable);
        foreach (Node idle in disableObjects) idle.SetActive(!enable);
    }

    public void EnableAlways()
    {
        Enable(true);
        (shownSeconds, textRemainingTime.Text) = (null, "∞");
    }

    public void SetRemainingTime(double seconds)
    {
        // The fraction is dropped: 125.9 seconds become 125 and read 2:05.
        int whole = (int)seconds;
        if (whole != shownSeconds) (shownSeconds, textRemainingTime.Text) = (whole, $"{whole / 60:#0}:{whole % 60:00}");
    }

    public void SetFillAmount(float amount) => imageFilled?.Fill = amount;

    public bool IsEnabled() => button.Image.Sprite == spriteEnableButton;

    public void ChangeDisableButtonSprite(Sprite sprite)
    {
        // The shown sprite is compared with the old idle sprite, so this must happen before the
        // field is overwritten.
        if (button.Image.Sprite == spriteDisableButton) button.Image.Sprite = sprite;
        spriteDisableButton = sprite;
    }
}
