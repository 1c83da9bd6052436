/*
 * Moves each vertex by its bone and then into the viewer's space, while measuring the figure's
 * flat bounds. All of it happens in the constructor, and the vertex array is rented, so Vertices
 * must not be used after Dispose.
 */
using System.Buffers;

namespace Pebblemarch.Scenes;

/// <summary>A mesh in a pose, seen from a little above: x right, y up, z away from the viewer.</summary>
internal sealed class PosedMesh : IDisposable
{
    private const float Downwards = .2f;

    private readonly Vertex[] vertices;
    private readonly int count;

    /// <param name="turn">Degrees from facing the viewer to facing right.</param>
    public PosedMesh(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, float turn)
    {
        // A turn of 0 spins the model half round, so its +z front faces the viewer; 90 points it
        // to x.
        Matrix4x4 view = Matrix4x4.CreateRotationY(float.DegreesToRadians(180 - turn)) * Matrix4x4.CreateRotationX(-Downwards);
        Span<Matrix4x4> toView = stackalloc Matrix4x4[bones.Length];
        for (int bone = 0; bone < bones.Length; bone++) toView[bone] = bones[bone] * view;

        (Indices, count) = (mesh.Indices, mesh.Vertices.Length);
        vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            Vector3 position = Vector3.Transform(vertex.Position, toView[vertex.Bone]);
            vertices[i] = vertex with { Position = position, Normal = Vector3.TransformNormal(vertex.Normal, toView[vertex.Bone]) };
            (Min, Max) = (Vector2.Min(Min, position.AsVector2()), Vector2.Max(Max, position.AsVector2()));
        }
    }

    /// <summary>
    /// Cuts off the rented array's spare tail, which holds leftovers.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, count);
    /// <summary>
    /// The mesh's own array, shared by its poses, so it must not be changed.
    /// </summary>
    public int[] Indices { get; }
    /// <summary>
    /// Starts inverted so that the first vertex sets both bounds.
    /// </summary>
    public Vector2 Min { get; } = new(float.MaxValue);
    public Vector2 Max { get; } = new(float.MinValue);

    public void Dispose() => ArrayPool<Vertex>.Shared.Return(vertices);
}
