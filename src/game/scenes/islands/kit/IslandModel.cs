namespace Pebblemarch.Scenes;

/// <summary>A finished island, in world units. Nothing in it changes, so every lobby shares it.</summary>
public sealed record IslandModel(
    Mesh Land,
    Mesh Shallows,
    Mesh Lamps,
    (Mesh Mesh, IRig Rig)[] MovingParts,
    (Mesh Mesh, IRig Rig)[] MovingLamps,
    Vector2[] Outline,
    Obstacle[] Obstacles);
