namespace Pebblemarch.Scenes;

/// <summary>One species: its meshes and its poses. It stands on y = 0 and faces +z. Safe to use from any thread.</summary>
public sealed class AnimalModel
{
    private readonly List<MeshShape> shapes;
    private readonly AnimalSkeleton skeleton;
    private readonly Lazy<Mesh> distant;
    private readonly Lazy<Mesh> medium;
    private readonly Lazy<Mesh> closeUp;

    internal AnimalModel(AnimalKit kit)
    {
        shapes = kit.Shapes;
        skeleton = new AnimalSkeleton(kit);
        (Flies, PortraitTurn) = (kit.Flies, kit.PortraitTurn);
        distant = new(() => MeshBuilder.Within((int)AnimalDetail.Distant, shapes));
        medium = new(() => MeshBuilder.Within((int)AnimalDetail.Medium, shapes));
        closeUp = new(() => MeshBuilder.Within((int)AnimalDetail.CloseUp, shapes));
        Height = FineMesh(.03f).Max.Y;
    }

    /// <summary>To the top of ears or horns: from about 0.8 for a turtle to 1.9 for a giraffe.</summary>
    public float Height { get; }

    public bool Flies { get; }

    /// <summary>Degrees from head-on at which the species shows best.</summary>
    internal float PortraitTurn { get; }

    /// <summary>Built on first use, then kept.</summary>
    public Mesh Mesh(AnimalDetail detail) =>
        (detail switch { AnimalDetail.Distant => distant, AnimalDetail.Medium => medium, _ => closeUp }).Value;

    /// <summary>A mesh true to within <paramref name="tolerance"/>, for pictures. It is not kept.</summary>
    public Mesh FineMesh(float tolerance) => new MeshBuilder(tolerance).Build(shapes);

    /// <summary>Writes all <see cref="IRig.MaxBones"/> bones. Walks and runs loop each second; a cheer lasts one.</summary>
    public void Pose(AnimalGait gait, float seconds, Span<Matrix4x4> bones) => skeleton.Apply(skeleton.Posture(gait, seconds), bones);

    internal void Pose(in AnimalPosture posture, Span<Matrix4x4> bones) => skeleton.Apply(posture, bones);
}
