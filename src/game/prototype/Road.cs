namespace Pebblemarch.Prototype;

/// <summary>One tile of the runner's course.</summary>
public sealed class Road : Component
{
    public GameManager.ROADTYPE type;
}
