namespace Pebblemarch.Board;

/// <summary>Marks an animal on display with the shape that a pointer can hit.</summary>
public sealed class LobbyAnimalController : Component
{
    public HitBall? collider;
}
