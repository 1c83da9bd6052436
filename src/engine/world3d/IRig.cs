namespace Pebblemarch.Engine;

/// <summary>Moves the rigid parts of a mesh. Asked only when the mesh is drawn, so posing costs nothing without a window.</summary>
public interface IRig
{
    const int MaxBones = 12;

    /// <summary>Writes each bone's transform, from the mesh as modelled to its pose now. All start as the identity.</summary>
    void Pose(Span<Matrix4x4> bones);
}
