namespace Pebblemarch.Engine;

/// <summary>A corner of a mesh. <paramref name="Bone"/> is the rig's part that carries it; 0 in a mesh without a rig.</summary>
/// <remarks><paramref name="Glow"/> runs from 0, lit by the sun, to 1, drawn in its own colour (eye highlights, lava, lamps).</remarks>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, int Bone = 0, float Glow = 0);

/// <summary>Immutable vertex-coloured triangles. Cross(b - a, c - a) of each triangle points to its visible side.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (Vertex vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            IsTranslucent |= vertex.Color.A < 1;
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public bool IsTranslucent { get; }
    public int TriangleCount => Indices.Length / 3;
}
