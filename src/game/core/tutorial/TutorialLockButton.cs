namespace Pebblemarch.Core;

/// <summary>A lobby button that stays locked until the player's level is high enough.</summary>
public sealed class TutorialLockButton : Component
{
    public Button button = null!;
    public Sprite spriteEnable = null!;
    public Sprite spriteDisable = null!;
    public List<Node> enableObjects = [];
    public List<Node> disableObjects = [];
    public bool isLock;

    public void Enable(bool enable)
    {
        isLock = !enable;
        button.Image.Sprite = enable ? spriteEnable : spriteDisable;
        enableObjects.ForEach(node => node.SetActive(enable));
        disableObjects.ForEach(node => node.SetActive(isLock));
    }
}
