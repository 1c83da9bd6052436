/*
 * Sends each neighbour along the line that leads from the actor to it, over a distance scaled with
 * the island.
 */
namespace Pebblemarch.Board;

/// <summary>The neighbours scatter.</summary>
public sealed class HowlSpecialAction : AnimalSpecialAction
{
    public float moveDistance = 10;
    public bool isApproach;

    protected override void PlayAction(List<AnimalAIComponent> targets)
    {
        foreach (AnimalAIComponent target in targets)
        {
            Vector3 away = target.Node.Position - Node.Position;
            float distance = isApproach ? MathF.Min(moveDistance, away.Length() - 1) : moveDistance;
            // A neighbour on the actor's very spot yields a zero direction and is sent to where it
            // stands.
            target.ForceMove(target.Node.Position + Roaming.Direction(away) * distance * GetAdjustScale(), duration);
        }
    }
}
