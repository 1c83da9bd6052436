/*
 * Checks the animal models as data: mesh size, height and normals, mirroring of shapes across the
 * middle, and how far limbs move in a gait. Meshes come from AnimalModels or straight from a
 * MeshBuilder, while the gait tests go through Travel, which poses a model at several moments and
 * measures its limb relative to the body. The tests share no state, so they can run in any order.
 */
using Pebblemarch.Scenes;

namespace Pebblemarch.Tests;

public class AnimalModelTests
{
    [Fact]
    public void EverySpeciesStandsOnTheGroundWithinItsTriangleBudget()
    {
        Assert.Equal(70, AnimalModels.Names.Count);
        Assert.All(AnimalModels.Names, name =>
        {
            AnimalModel model = AnimalModels.Get(name);
            foreach (AnimalDetail detail in Enum.GetValues<AnimalDetail>())
            {
                Mesh mesh = model.Mesh(detail);
                // The numeric value of an AnimalDetail is its triangle budget, and a mesh must use
                // at least 70 percent of it: a value of 1000 would allow 700 to 1000 triangles.
                Assert.InRange(mesh.TriangleCount, (int)detail * .7, (int)detail);
                Assert.InRange(mesh.Min.Y, 0, .03f);
                Assert.InRange(mesh.Max.Y, model.Height * .85f, model.Height * 1.1f);
                Assert.True(Array.TrueForAll(mesh.Vertices, vertex => MathF.Abs(vertex.Normal.Length() - 1) < .01f), "Normals are unit.");
                Assert.Contains(mesh.Vertices, vertex => vertex.Bone == (int)Limb.Eyes);
            }
        });
    }

    [Fact]
    public void AShapeOffTheMiddleGetsAnOutwardFacingTwinOnTheOtherLimb()
    {
        List<MeshShape> figure = [];
        new Ovoid(figure, (1, 1, 0), .5, 0xFFFFFF).On(Limb.Wing);

        Mesh mesh = new MeshBuilder(.01f).Build(figure);

        // The one ovoid spans x from 0.5 to 1.5, so a minimum of -1.5 can only come from its
        // mirrored twin.
        Assert.Equal(-1.5f, mesh.Min.X, .02f);
        Assert.All(mesh.Indices.Chunk(3), triangle =>
        {
            (Vertex a, Vertex b, Vertex c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            // The sign of x picks which ovoid the corner belongs to, centred on (1, 1, 0) or (-1,
            // 1, 0). Mirroring reverses the winding, so a twin whose indices were not turned round
            // would fail the dot product below.
            Vector3 outward = a.Position - new Vector3(MathF.Sign(a.Position.X), 1, 0);
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), outward) > 0);
            Assert.Equal(a.Position.X > 0 ? Limb.Wing : Limb.LeftWing, (Limb)a.Bone);
        });
    }

    [Theory]
    [InlineData("Fox", AnimalGait.Idle, Limb.Head)]
    [InlineData("Fox", AnimalGait.Walk, Limb.LeftLeg)]
    [InlineData("Fox", AnimalGait.Run, Limb.Arm)]
    [InlineData("Fox", AnimalGait.Special, Limb.Tail)]
    [InlineData("Rabbit", AnimalGait.Walk, Limb.Ear)]
    [InlineData("Chick", AnimalGait.Walk, Limb.Leg)]
    [InlineData("Whale", AnimalGait.Fly, Limb.Tail)]
    public void AGaitMovesTheLimbAgainstTheBody(string name, AnimalGait gait, Limb limb) => Assert.True(Travel(name, gait, limb) > .05f);

    [Fact]
    public void EveryFlyerBeatsItsWings() => Assert.All(
        AnimalModels.Names.Where(name => AnimalModels.Get(name).Flies), name => Assert.True(Travel(name, AnimalGait.Fly, Limb.Wing) > .1f));

    [Fact]
    public void PosingAllocatesNothing()
    {
        AnimalModel model = AnimalModels.Get("Parrot");
        var bones = new Matrix4x4[IRig.MaxBones];
        // This first pose keeps one-time allocations out of the count, which starts on the next
        // line.
        model.Pose(AnimalGait.Idle, 0, bones);
        long before = GC.GetAllocatedBytesForCurrentThread();

        for (AnimalGait gait = AnimalGait.Idle; gait <= AnimalGait.Fly; gait++) model.Pose(gait, 1.3f, bones);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The furthest that any corner of the limb gets from where it began, seen from the body, in one second.</summary>
    private static float Travel(string name, AnimalGait gait, Limb limb)
    {
        AnimalModel model = AnimalModels.Get(name);
        // A species without a vertex on this limb leaves the array empty, and Max then throws
        // instead of reporting no movement.
        Vertex[] corners = Array.FindAll(model.Mesh(AnimalDetail.Distant).Vertices, vertex => vertex.Bone == (int)limb);
        Vector3[] start = At(0);
        // Samples run from 0.11 to 0.99 seconds.
        return Enumerable.Range(1, 9).Max(step => start.Zip(At(step * .11f), Vector3.Distance).Max());

        Vector3[] At(float seconds)
        {
            var bones = new Matrix4x4[IRig.MaxBones];
            model.Pose(gait, seconds, bones);
            // Multiplying by the inverse of the body's matrix cancels movement of the whole
            // animal, so a hop alone does not count as a moving limb.
            Matrix4x4.Invert(bones[(int)Limb.Body], out Matrix4x4 toBody);
            return Array.ConvertAll(corners, corner => Vector3.Transform(corner.Position, bones[(int)limb] * toBody));
        }
    }
}
