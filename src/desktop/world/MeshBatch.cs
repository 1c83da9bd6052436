using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pebblemarch.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
internal struct BatchVertex
{
    public Vector3 Position;
    public float Glow;
    public Vector4 Normal;
    public Vector4 Color;
}

/// <summary>Meshes posed into world space and joined, so that many take one draw call and no skinning shader.</summary>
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
    /// <remarks>Given an <paramref name="eye"/>, triangles that face away from it are left out, which spares the driver.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, Color tint, Vector3? eye = null)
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
            target.Normal = Vector3.TransformNormal(source.Normal, bone).AsVector4();
            target.Color = Unsafe.BitCast<Color, Vector4>(source.Color) * tinting;
        }

        Span<int> kept = Grow(indices, mesh.Indices.Length);
        int count = 0;
        for (int i = 0; i < kept.Length; i += 3)
        {
            (int a, int b, int c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            (kept[count], kept[count + 1], kept[count + 2]) = (first + a, first + b, first + c);
            Vector3 corner = posed[a].Position, outward = Vector3.Cross(posed[b].Position - corner, posed[c].Position - corner);
            count += !eye.HasValue || Vector3.Dot(outward, eye.GetValueOrDefault() - corner) > 0 ? 3 : 0;
        }

        CollectionsMarshal.SetCount(indices, indices.Count - kept.Length + count);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
