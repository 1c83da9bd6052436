namespace Pebblemarch.Engine;

/// <summary>Something round to walk around. Its centre is a world (x, z).</summary>
public readonly record struct Obstacle(Vector2 Center, float Radius);

/// <summary>The flat ground that agents may stand on: a polygon less some obstacles, in world (x, z) whatever the node's scale.</summary>
public sealed class WalkableArea(Vector2[] outline, Obstacle[] obstacles) : Tracked<WalkableArea>
{
    public Vector2[] Outline { get; } = outline;
    public Obstacle[] Obstacles { get; } = obstacles;
}
