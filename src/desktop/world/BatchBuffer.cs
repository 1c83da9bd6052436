/*
 * Keeps a MeshBatch in ordinary memory together with the vertex array and two buffers that hold
 * its copy for drawing. The batch is filled first, Upload then copies it, and Draw uses the copy
 * but takes its length from the batch, so a changed batch must be uploaded before it is drawn.
 */
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>A batch and its copy in the graphics driver.</summary>
internal sealed unsafe class BatchBuffer : IDisposable
{
    private readonly GL gl;
    private readonly BufferUsageARB usage;
    private readonly uint layout, vertices, indices;

    public BatchBuffer(GL gl, BufferUsageARB usage)
    {
        (this.gl, this.usage) = (gl, usage);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        for (uint attribute = 0; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // The three attributes start at bytes 0, 16 and 32 of a 48-byte BatchVertex, so
            // Position and Glow travel together as the first. The call also ties them to the
            // vertex buffer bound just before.
            gl.VertexAttribPointer(attribute, 4, GLEnum.Float, false, (uint)sizeof(BatchVertex), (void*)(attribute * sizeof(Vector4)));
        }
    }

    public MeshBatch Batch { get; } = new();

    public void Upload()
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, Batch.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, Batch.Indices, usage);
    }

    public void Draw()
    {
        if (Batch.Indices.IsEmpty)
            return;
        // The vertex array remembers its index buffer and attribute sources, so nothing else needs
        // binding.
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)Batch.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }
}
