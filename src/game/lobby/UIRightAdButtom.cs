namespace Pebblemarch.Lobby;

// PENDING
public sealed class UIRightAdButtom : Component
{
    public void Show(AnimalData animalData) { }
}
