namespace Pebblemarch.Scenes;

/// <summary>A finished island, in world units. Nothing in it changes, so every lobby shares it.</summary>
internal sealed record IslandModel(
    Mesh Land,
    Mesh Shallows,
    Mesh Lamps,
    (Mesh Mesh, SceneryRig Rig)[] MovingParts,
    (Mesh Mesh, SceneryRig Rig)[] MovingLamps,
    Vector2[] Outline,
    Obstacle[] Obstacles);
