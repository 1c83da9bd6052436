namespace Pebblemarch.Scenes;

/// <summary>A flatter, cel-like surface: normals lean to the sky, so that light falls in broad bands rather than soft gradients.</summary>
internal static class ToonShader
{
    private const float Lean = 0.7f;

    public static readonly Shader Instance = new("Toon", mesh => new Mesh([.. mesh.Vertices.Select(Lift)], mesh.Indices));

    private static Vertex Lift(Vertex vertex) => vertex.Normal.LengthSquared() > 1e-12f
        ? vertex with { Normal = Vector3.Normalize(Vector3.Normalize(vertex.Normal) + Vector3.UnitY * Lean) }
        : vertex;
}
