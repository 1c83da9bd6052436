namespace Pebblemarch.Board;

/// <summary>The neighbours turn to the actor and strike their own pose.</summary>
public sealed class FaceEachOtherSpecialAction : AnimalSpecialAction
{
    protected override void PlayAction(List<AnimalAIComponent> targets)
    {
        foreach (AnimalAIComponent target in targets)
            target.ForcePlaySpecialActionAnimation(Roaming.Direction(Node.Position - target.Node.Position));
        Node.Face(targets[0].Node.Position);
    }
}
