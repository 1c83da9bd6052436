using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pebblemarch.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
internal struct BatchVertex
{
    public Vector3 Position;
    public float Glow;
    public Vector3 Normal;

    /// <summary>1 where the shadows of moving things fall on it.</summary>
    public float Receives;

    public Vector4 Color;
}

/// <summary>Meshes posed into world space and joined. A software rasteriser draws one long list far faster than many skinned ones.</summary>
internal sealed class MeshBatch
{
    private readonly List<BatchVertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Adds a mesh, given each bone's transform to the world. With a single transform, all bones follow it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, Color tint, bool receives)
    {
        int first = vertices.Count;
        var tinting = Unsafe.BitCast<Color, Vector4>(tint);
        Span<BatchVertex> posed = Grow(vertices, mesh.Vertices.Length);
        for (int i = 0; i < posed.Length; i++)
        {
            ref readonly Vertex source = ref mesh.Vertices[i];
            ref readonly Matrix4x4 bone = ref bones[Math.Min(source.Bone, bones.Length - 1)];
            ref BatchVertex target = ref posed[i];
            target.Position = Vector3.Transform(source.Position, bone);
            target.Glow = source.Glow;
            target.Normal = Vector3.TransformNormal(source.Normal, bone);
            target.Receives = receives ? 1 : 0;
            target.Color = Unsafe.BitCast<Color, Vector4>(source.Color) * tinting;
        }

        Span<int> shifted = Grow(indices, mesh.Indices.Length);
        for (int i = 0; i < shifted.Length; i++)
            shifted[i] = mesh.Indices[i] + first;
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
