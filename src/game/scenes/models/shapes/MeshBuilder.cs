namespace Pebblemarch.Scenes;

/// <summary>Turns smooth shapes into triangles that stray no further than <paramref name="tolerance"/> from the true surface.</summary>
public sealed class MeshBuilder(float tolerance)
{
    // Fine meshes are built for every portrait, so the scratch lists are kept.
    [ThreadStatic] private static List<Vertex>? vertices;
    [ThreadStatic] private static List<int>? indices;

    public float Tolerance => tolerance;

    /// <summary>The finest mesh of the shapes, give or take a little, that has at most so many triangles.</summary>
    public static Mesh Within(int triangles, IReadOnlyList<MeshShape> shapes)
    {
        float tolerance = 6f / triangles;
        while (true)
        {
            Mesh mesh = new MeshBuilder(tolerance).Build(shapes);
            if (mesh.TriangleCount <= triangles) return Welded(mesh);
            tolerance *= MathF.Max(1.03f, MathF.Sqrt((float)mesh.TriangleCount / triangles));
        }
    }

    /// <summary>Leaves out the shapes too small to see at this tolerance, and flattens whatever reaches below the ground.</summary>
    public Mesh Build(IEnumerable<MeshShape> shapes)
    {
        (vertices ??= []).Clear();
        (indices ??= []).Clear();
        foreach (MeshShape shape in shapes)
        {
            if (!shape.ShowsAt(tolerance)) continue;
            (int firstVertex, int firstIndex) = (vertices.Count, indices.Count);
            shape.AddTo(this);
            if (shape.HasTwin) Mirror(firstVertex, firstIndex);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>How many straight pieces an arc needs; by default a whole circle.</summary>
    internal int Segments(float radius, float angle = MathF.Tau) => (int)MathF.Ceiling(angle * MathF.Sqrt(radius / (8 * tolerance)));

    /// <summary>Adds a sheet of quads. Its corners may coincide, as at a pole; the normals tell which side is seen.</summary>
    internal void Sheet(int rows, int columns, Func<int, int, Vertex> corner)
    {
        int first = vertices!.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                Vertex vertex = corner(row, column);
                vertices.Add(vertex with { Position = vertex.Position with { Y = MathF.Max(0, vertex.Position.Y) } });
                if (row == 0 || column == 0) continue;
                int last = first + row * (columns + 1) + column;
                Triangle(last, last - 1, last - columns - 2);
                Triangle(last, last - columns - 2, last - columns - 1);
            }
        }
    }

    /// <summary>Joins the corners that sheets repeat at seams and poles: a software rasteriser pays for every vertex.</summary>
    private static Mesh Welded(Mesh mesh)
    {
        Dictionary<Vertex, int> places = [];
        List<Vertex> kept = [];
        int[] joined = Array.ConvertAll(mesh.Indices, index =>
        {
            Vertex vertex = mesh.Vertices[index];
            Vertex key = vertex with { Position = Vector3.Round(vertex.Position * 2000), Normal = Vector3.Round(vertex.Normal * 10) };
            if (places.TryAdd(key, kept.Count)) kept.Add(vertex);
            return places[key];
        });
        return new Mesh([.. kept], joined);
    }

    private static void Triangle(int a, int b, int c)
    {
        (Vertex p, Vertex q, Vertex r) = (vertices![a], vertices[b], vertices[c]);
        Vector3 facing = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (facing.LengthSquared() < 1e-13f) return;
        bool outward = Vector3.Dot(facing, p.Normal + q.Normal + r.Normal) > 0;
        indices!.AddRange(a, outward ? b : c, outward ? c : b);
    }

    private static void Mirror(int firstVertex, int firstIndex)
    {
        var flip = new Vector3(-1, 1, 1);
        int count = vertices!.Count - firstVertex;
        for (int i = 0; i < count; i++)
        {
            Vertex vertex = vertices[firstVertex + i];
            int bone = vertex.Bone >= (int)Limb.Arm ? vertex.Bone ^ 1 : vertex.Bone;
            vertices.Add(vertex with { Position = vertex.Position * flip, Normal = vertex.Normal * flip, Bone = bone });
        }

        for (int i = firstIndex, end = indices!.Count; i < end; i += 3)
            indices.AddRange(indices[i] + count, indices[i + 2] + count, indices[i + 1] + count);
    }
}
