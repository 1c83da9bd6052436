namespace Pebblemarch.Board;

/// <summary>The layer that waits for the one tap that opens the present.</summary>
public sealed class UINewAnimalTouch : Component
{
    public Node objectTouch = null!;
    public Animal3DBoxComponent animal3DBox = null!;

    public void OnClickView()
    {
        objectTouch.SetActive(false);
        animal3DBox.OpenAnimal();
        Sfx.Play(AudioClipType.newanimal);
    }

    protected override void OnEnabled() => objectTouch.SetActive(true);
}
