namespace Pebblemarch.Engine;

/// <summary>Something round to walk around. Its centre is a world (x, z).</summary>
public readonly record struct Obstacle(Vector2 Center, float Radius);

/// <summary>The flat ground that agents may stand on: a polygon less some obstacles, in world (x, z) whatever the node's scale.</summary>
public sealed class WalkableArea(Vector2[] outline, Obstacle[] obstacles) : Tracked<WalkableArea>
{
    // Keeps a point that was moved onto an edge on the right side of it, despite rounding.
    private const float Skin = 0.002f;

    // Most points lie well inside the outline, and one distance settles those.
    private readonly (Vector2 Center, float Radius) core = CoreOf(outline);

    public Vector2[] Outline { get; } = outline;
    public Obstacle[] Obstacles { get; } = obstacles;

    public bool Contains(Vector2 point)
    {
        foreach (Obstacle obstacle in Obstacles)
            if (Vector2.DistanceSquared(point, obstacle.Center) < obstacle.Radius * obstacle.Radius) return false;
        return IsInsideOutline(point);
    }

    /// <summary>The walkable point nearest to a point, keeping some room from obstacles where it can.</summary>
    public Vector2 Nearest(Vector2 point, float room = 0)
    {
        if (TrySlide(point, room, out Vector2 found)) return found;

        // Wedged between obstacles, or between one and the edge: look around in growing rings.
        for (float reach = 0.1f; reach < 20; reach += 0.1f)
        {
            for (int i = 0; i < 16; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 16);
                Vector2 probe = found + new Vector2(sin, cos) * reach;
                if (Contains(probe)) return probe;
            }
        }
        return found;
    }

    /// <summary>Pushes a point out of the obstacles and back over the edge; false if that does not make it walkable.</summary>
    internal bool TrySlide(Vector2 point, float room, out Vector2 result)
    {
        result = point;
        foreach (Obstacle obstacle in Obstacles)
        {
            Vector2 away = result - obstacle.Center;
            float reach = obstacle.Radius + room + Skin;
            if (away.LengthSquared() < reach * reach) result = obstacle.Center + DirectionOf(away) * reach;
        }
        if (!IsInsideOutline(result))
        {
            Vector2 edge = NearestOnOutline(Outline, result);
            result = edge + DirectionOf(core.Center - edge) * Skin;
        }
        else if (result == point)
        {
            return true;
        }
        return Contains(result);
    }

    internal static Vector2 DirectionOf(Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.UnitX;

    private static (Vector2, float) CoreOf(Vector2[] outline)
    {
        Vector2 center = outline.Aggregate(Vector2.Add) / outline.Length;
        return (center, Encloses(outline, center) ? Vector2.Distance(center, NearestOnOutline(outline, center)) : 0);
    }

    private static bool Encloses(Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        Vector2 a = outline[^1];
        foreach (Vector2 b in outline)
        {
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
            a = b;
        }
        return inside;
    }

    private static Vector2 NearestOnOutline(Vector2[] outline, Vector2 point)
    {
        Vector2 best = outline[0], a = outline[^1];
        foreach (Vector2 b in outline)
        {
            Vector2 onEdge = Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1));
            if (Vector2.DistanceSquared(onEdge, point) < Vector2.DistanceSquared(best, point)) best = onEdge;
            a = b;
        }
        return best;
    }

    private bool IsInsideOutline(Vector2 point) =>
        Vector2.DistanceSquared(point, core.Center) < core.Radius * core.Radius || Encloses(Outline, point);
}
