/*
 * Sends each neighbour to its own random point, up to 2 scaled units from the actor along each
 * ground axis.
 */
namespace Pebblemarch.Board;

/// <summary>The neighbours come running.</summary>
public sealed class AssembleSpecialAction : AnimalSpecialAction
{
    protected override void PlayAction(List<AnimalAIComponent> targets)
    {
        foreach (AnimalAIComponent target in targets) target.ForceMove(Node.Position + Roaming.Scatter(2) * GetAdjustScale(), duration);
    }
}
