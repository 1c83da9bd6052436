using Pebblemarch.Scenes;

namespace Pebblemarch.Tests;

public sealed class IslandTests
{
    private const float Step = 0.25f;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Islands.Count)];

    [Theory, MemberData(nameof(Numbers))]
    public void AnimalsWalkOnlyOnFlatOpenLand(int number)
    {
        IslandModel island = Islands.Model(number);
        Vector2[] spots = [.. FreeSpots(island)];

        Assert.True(spots.Length * Step * Step > (number == 7 ? 62 : 45), $"Only {spots.Length * Step * Step} square units to roam.");
        Assert.All(spots, spot => Assert.Contains(HeightsAt(island.Land, spot), height => MathF.Abs(height) < 0.001f));

        // Grass and flowers are lower than this and crowns are higher: what lies between is a trunk, a wall or a rock.
        Assert.All(spots, spot => Assert.DoesNotContain(HeightsAt(island.Land, spot), height => height is > 0.3f and < 0.5f));
    }

    [Theory, MemberData(nameof(Numbers))]
    public void NothingStandsBetweenThePresentBoxAndTheCamera(int number) =>
        Assert.DoesNotContain(
            Islands.Model(number).Land.Vertices, vertex => vertex.Position is { X: > -1.5f and < 1.5f, Y: > 0.3f, Z: < 1.5f });

    [Theory, MemberData(nameof(Numbers))]
    public void SceneryKeepsToItsTriangleBudget(int number)
    {
        IslandModel island = Islands.Model(number);
        Assert.InRange(island.Land.TriangleCount + island.MovingParts.Sum(part => part.Mesh.TriangleCount), 1, 8000);
    }

    // Points of a grid, set off from the middle so that none falls on an edge between facets.
    private static IEnumerable<Vector2> FreeSpots(IslandModel island) =>
        from x in Enumerable.Range(-24, 48)
        from z in Enumerable.Range(-24, 48)
        let spot = new Vector2(x + 0.37f, z + 0.41f) * Step
        let outline = island.Outline
        where outline.Where((corner, i) => Weights(default, corner, outline[(i + 1) % outline.Length], spot) != null).Any()
        where island.Obstacles.All(obstacle => Vector2.Distance(obstacle.Center, spot) > obstacle.Radius)
        select spot;

    private static IEnumerable<float> HeightsAt(Mesh mesh, Vector2 spot)
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            if (Weights(new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z), spot) is Vector2 weights)
                yield return a.Y + (b.Y - a.Y) * weights.X + (c.Y - a.Y) * weights.Y;
        }

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>How much of b and of c a point inside the triangle has; null outside it.</summary>
    private static Vector2? Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        Vector2 weights = new Vector2(Vector2.Cross(point - a, c - a), Vector2.Cross(b - a, point - a)) / Vector2.Cross(b - a, c - a);
        return weights is { X: >= 0, Y: >= 0 } && weights.X + weights.Y <= 1 ? weights : null;
    }
}
