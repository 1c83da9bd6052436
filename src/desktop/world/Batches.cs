/*
 * Sorts meshes into three buffers that are cleared and uploaded together, once a round of filling
 * is complete. For picks between the opaque and translucent batches, while shadow casters must be
 * added to their own batch separately.
 */
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>The triangles of some meshes, by the pass that draws them.</summary>
internal sealed class Batches(GL gl, BufferUsageARB usage) : IDisposable
{
    public BatchBuffer Opaque { get; } = new(gl, usage);
    public BatchBuffer Translucent { get; } = new(gl, usage);
    public BatchBuffer Casters { get; } = new(gl, usage);

    /// <summary>
    /// A tint with alpha 0.5 makes even an opaque mesh translucent.
    /// </summary>
    public MeshBatch For(Mesh mesh, Color tint) => mesh.IsTranslucent || tint.A < 1 ? Translucent.Batch : Opaque.Batch;

    public void Clear()
    {
        Opaque.Batch.Clear();
        Translucent.Batch.Clear();
        Casters.Batch.Clear();
    }

    public void Upload()
    {
        Opaque.Upload();
        Translucent.Upload();
        Casters.Upload();
    }

    public void Dispose()
    {
        Opaque.Dispose();
        Translucent.Dispose();
        Casters.Dispose();
    }
}
