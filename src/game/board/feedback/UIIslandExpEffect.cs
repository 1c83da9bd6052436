namespace Pebblemarch.Board;

/// <summary>The orb that flies from the level-up popup to the island's hearts.</summary>
public sealed class UIIslandExpEffect : Component
{
    public void Play(Vector3 position, Action? taskDone) => Node.TweenPosition(position, 1).Eased(Ease.InOutFlash).Then(() =>
    {
        Sfx.Play(AudioClipType.addexp);
        taskDone?.Invoke();
        DestroyObject();
    });

    public void DestroyObject() => Node.Destroy();
}
