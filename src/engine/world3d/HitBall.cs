namespace Pebblemarch.Engine;

/// <summary>A ball around its node that casts can find.</summary>
public sealed class HitBall : Tracked<HitBall>
{
    /// <summary>In world units, whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The nodes of a layer that a sphere touches on its way straight down from a point.</summary>
    public static List<Node> CastDown(Vector3 origin, float radius, float distance, Layer layer)
    {
        List<Node> hits = [];
        foreach (HitBall ball in All)
        {
            Vector3 center = ball.Node.Position;
            Vector3 nearest = origin with { Y = Math.Clamp(center.Y, origin.Y - distance, origin.Y) };
            if (ball.Node.Layer == layer && Vector3.Distance(center, nearest) <= radius + ball.Radius) hits.Add(ball.Node);
        }
        return hits;
    }
}
