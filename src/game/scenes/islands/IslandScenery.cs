/*
 * Builds an island's child nodes from its model when the node first wakes: ground to walk on,
 * still meshes, moving parts and evening lamps. The model comes from a Lazy that Islands starts
 * filling in the background.
 */
namespace Pebblemarch.Scenes;

/// <summary>Gives an island's node its meshes and its walkable area, so that only the islands visited are ever waited for.</summary>
internal sealed class IslandScenery(Lazy<IslandModel> source) : Component
{
    protected override void OnWake()
    {
        // Blocks here if the background build is still running.
        IslandModel model = source.Value;
        Child("Walkable").Add(new WalkableArea(model.Outline, model.Obstacles));
        Child("Land").Add(new MeshView { MeshAt = _ => model.Land, IsStill = true });
        Child("Shallows").Add(new MeshView { MeshAt = _ => model.Shallows, IsStill = true, CastsShadow = false });

        Node moving = Child("Moving");
        foreach (MeshView view in model.MovingParts.Select(MovingView))
            moving.Add(view);

        // The lamps component only tints its views. Each view must also be added to the node
        // below, or it would belong to no node.
        var lamps = new EveningLamps([
            new MeshView { MeshAt = _ => model.Lamps, IsStill = true, CastsShadow = false },
            .. model.MovingLamps.Select(MovingView),
        ]);
        Node lampNode = Child("Lamps");
        lampNode.Add(lamps);
        foreach (MeshView view in lamps.Views)
            lampNode.Add(view);
    }

    private static MeshView MovingView((Mesh Mesh, IRig Rig) part) =>
        new() { MeshAt = _ => part.Mesh, Rig = part.Rig, RigReach = 6, CastsShadow = false };

    private Node Child(string name)
    {
        var child = new Node(name);
        child.SetParent(Node);
        return child;
    }
}
