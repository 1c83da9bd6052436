namespace Pebblemarch.Board;

/// <summary>The steps shared by everything that wanders over the island.</summary>
internal static class Roaming
{
    public const float WanderReach = 5;
    public const float CloseEnough = 0.2f;
    public const float Arrived = 0.01f;

    private const float HeightTolerance = 0.1f;
    private const float ClimbSpeed = 2.5f;
    private const float ClimbPitch = 20;

    public static Vector3 Scatter(float reach) => new(Chance.Real(-reach, reach), 0, Chance.Real(-reach, reach));

    public static bool HeadFor(this Walker agent, Vector3 point)
    {
        agent.IsStopped = false;
        return agent.SetDestination(point with { Y = 0 });
    }

    /// <summary>Lets the agent go until it is near its destination or time is up, easing to a cruising height if given one.</summary>
    public static IEnumerator<Wait> Travel(this Walker agent, float seconds, float within, Cruise? cruise = null)
    {
        Vector3 angles = cruise?.Model?.LocalAngles ?? default;
        while ((seconds -= GameTime.Delta) > 0 && agent.RemainingDistance > within)
        {
            if (cruise is var (height, speed, model))
            {
                float gap = height - agent.HeightOffset;
                bool isLevel = MathF.Abs(gap) <= HeightTolerance;
                if (!isLevel) agent.HeightOffset += MathF.Sign(gap) * speed * GameTime.Delta;
                model?.LocalAngles = isLevel ? default : angles with { X = -MathF.Sign(gap) * ClimbPitch };
            }
            yield return Wait.Frame;
        }
        agent.IsStopped = true;
    }

    public static IEnumerator<Wait> ClimbTo(this Walker agent, float height)
    {
        while (MathF.Abs(height - agent.HeightOffset) > ClimbSpeed * GameTime.Delta)
        {
            agent.HeightOffset += MathF.Sign(height - agent.HeightOffset) * ClimbSpeed * GameTime.Delta;
            yield return Wait.Frame;
        }
        agent.HeightOffset = height;
    }

    /// <summary>Turns to a point but stays upright, even if the point is a bird overhead.</summary>
    public static void Face(this Node node, Vector3 point) => node.LookAt(point with { Y = node.Position.Y });

    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    /// <summary>The other animals that a sphere meets as it drops onto a node; both heights are in radii.</summary>
    public static List<AnimalAIComponent> AnimalsAround(Node node, float radius, float raised = 2, float drop = 2) =>
    [
        .. HitBall.CastDown(node.Position + Vector3.UnitY * raised * radius, radius, drop * radius, Layer.AnimalModel)
            .Where(hit => hit != node).Select(hit => hit.Get<AnimalAIComponent>()).OfType<AnimalAIComponent>(),
    ];

    public readonly record struct Cruise(float Height, float Speed, Node? Model);
}
