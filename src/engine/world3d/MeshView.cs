namespace Pebblemarch.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshView : Tracked<MeshView>
{
    /// <summary>Gives the mesh at a level of detail, 0 being the finest. Asked only when it is drawn, so it should cache.</summary>
    public required Func<int, Mesh> MeshAt { get; init; }

    public int DetailLevels { get; init; } = 1;
    public IRig? Rig { get; set; }

    /// <summary>How far, in world units, the rig may carry parts away from the mesh as it was modelled.</summary>
    public float RigReach { get; init; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the surface of every level of detail; none draws the meshes as modelled.</summary>
    public Shader? Shader { get; set; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether it rarely moves, so that its shadow can be kept between frames.</summary>
    public bool IsStill { get; init; }

    /// <summary>The mesh to draw when it is so many pixels across: each finer level takes over at three times the size.</summary>
    public Mesh MeshFor(float pixels)
    {
        int level = DetailLevels - 1;
        for (float limit = 64; level > 0 && pixels > limit; limit *= 3) level--;
        return Shaded(level);
    }

    /// <summary>The mesh at a level of detail as it is drawn, with the shader's surface if it has one.</summary>
    public Mesh Shaded(int level) => Shader is { } shader ? shader.Apply(MeshAt(level)) : MeshAt(level);

    /// <summary>A view of one mesh, built when it is first drawn.</summary>
    public static MeshView Of(Lazy<Mesh> mesh, bool isStill = false) => new() { MeshAt = _ => mesh.Value, IsStill = isStill };
}
