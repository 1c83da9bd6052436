/*
 * Turns the mesh views and particles of a frame into batches. Gather filters the views by tint,
 * layer and view volume, and Add sends each to one of three places: the list of still meshes, the
 * list of opaque rigged figures, or straight into the moving batches. Still batches are refilled
 * only if their list differs from that of the previous Gather. Figures wait with their poses in a
 * shared bone list until TakeFigures has drained them, which must happen before the next Gather
 * clears both.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>Sorts what the camera sees into batches. Those of still things are rebuilt only when one of them changes.</summary>
internal sealed class WorldGeometry(GL gl) : IDisposable
{
    /// <summary>Things farther from the camera cast no shadow, which keeps the shadow maps sharp.</summary>
    private const float ShadowDistance = 50;

    /// <summary>Figures of fewer pixels than this cast the shadow of a ball.</summary>
    private const float ShapedShadowPixels = 56;

    private readonly List<Matrix4x4> bones = [];
    private readonly List<Figure> figures = [];
    /// <summary>
    /// Two lists that trade places at each Gather, so that this frame's can be compared with the
    /// last without allocating.
    /// </summary>
    private List<StillMesh> stills = [], lastStills = [];

    /// <summary>
    /// Equality of these values decides whether the still batches are rebuilt, so whatever affects
    /// their contents must be a member here.
    /// </summary>
    private readonly record struct StillMesh(Mesh Mesh, Matrix4x4 Transform, Color Tint, bool Casts);

    /// <summary>An opaque rigged mesh, whose pose starts at <paramref name="FirstBone"/>.</summary>
    private readonly record struct Figure(Mesh Mesh, int FirstBone, Color Tint);

    public Batches Still { get; } = new(gl, BufferUsageARB.StaticDraw);
    public Batches Moving { get; } = new(gl, BufferUsageARB.StreamDraw);

    /// <summary>Whether the last <see cref="Gather"/> rebuilt <see cref="Still"/>.</summary>
    public bool StillChanged { get; private set; }

    public void Gather(in ViewVolume volume)
    {
        (stills, lastStills) = (lastStills, stills);
        // After the swap this is the older list; the previous frame's stays intact for the
        // comparison below.
        stills.Clear();
        figures.Clear();
        bones.Clear();
        Moving.Clear();
        int layers = volume.Camera.LayerMask;
        foreach (MeshView view in MeshView.All)
        {
            if (view.Tint.A > 0 && (layers & Camera.MaskOf(view.Node.Layer)) != 0)
                Add(view, volume);
        }

        AddParticles(volume.Camera.Node.Rotation);
        Moving.Upload();
        // The comparison goes by position, so a mesh that enters or leaves the view, changes its
        // detail level or merely its place in the order also causes a rebuild.
        StillChanged = !CollectionsMarshal.AsSpan(stills).SequenceEqual(CollectionsMarshal.AsSpan(lastStills));
        if (StillChanged)
            RebuildStill();
    }

    /// <summary>Fills the batch with the next helping of the gathered figures; false when there are none left.</summary>
    public bool TakeFigures(MeshBatch batch, Vector3 eye)
    {
        const int helping = 12_000;
        batch.Clear();
        // The size is checked before a figure is added, so a batch can exceed the helping: at
        // 11,900 indices, a mesh of 3,000 still goes in and makes 14,900. Figures are taken from
        // the end, where removal moves nothing.
        for (; figures.Count > 0 && batch.Indices.Length < helping; figures.RemoveAt(figures.Count - 1))
        {
            (Mesh mesh, int firstBone, Color tint) = figures[^1];
            batch.Add(mesh, CollectionsMarshal.AsSpan(bones).Slice(firstBone, IRig.MaxBones), tint, eye);
        }

        return !batch.Indices.IsEmpty;
    }

    public void Dispose()
    {
        Still.Dispose();
        Moving.Dispose();
    }

    private static Matrix4x4 Around(Vector3 middle, Vector3 radii) => Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(middle);

    private void Add(MeshView view, in ViewVolume volume)
    {
        Matrix4x4 world = view.Node.WorldMatrix;
        Mesh coarsest = view.MeshAt(view.DetailLevels - 1);
        Vector3 middle = (coarsest.Min + coarsest.Max) / 2, half = (coarsest.Max - coarsest.Min) / 2;
        // A mirrored node has a negative scale, so its absolute value is taken to keep the extents
        // positive.
        Vector3 center = Vector3.Transform(middle, world), reach = half * Vector3.Abs(view.Node.WorldScale);
        float radius = reach.Length();

        // The margin is for shadows, and for whatever a rig moves beyond the mesh as it was modelled.
        if (radius == 0 || !volume.Sees(center, radius * (view.CastsShadow ? 2 : 1.2f) + view.RigReach))
            return;

        float pixels = volume.Pixels(center, 2 * MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)));
        Mesh mesh = view.MeshFor(pixels);
        // Measured to the near side of the bounding sphere: with radius 5, a thing whose centre is
        // 54 away still casts.
        bool casts = view.CastsShadow && volume.Distance(center) - radius < ShadowDistance;
        if (view.IsStill && view.Rig is null)
        {
            stills.Add(new StillMesh(mesh, world, view.Tint, casts));
            return;
        }

        // This span looks into the bone list, so it may be used only until that list grows again.
        ReadOnlySpan<Matrix4x4> pose = Pose(view.Rig, world);
        MeshBatch batch = Moving.For(mesh, view.Tint);
        // Pose has just appended its matrices, so they start at the count less their number.
        // Translucent rigged meshes are not deferred but join their batch at once.
        if (view.Rig is not null && batch == Moving.Opaque.Batch)
            figures.Add(new Figure(mesh, bones.Count - pose.Length, view.Tint));
        else
            batch.Add(mesh, pose, view.Tint);

        // The ball is fitted to 85% of the mesh's box and follows the first bone, whose matrix
        // already includes the world transform. Larger figures cast with the mesh chosen for a
        // third of their pixels.
        if (casts && view.Rig is not null && pixels < ShapedShadowPixels)
            Moving.Casters.Batch.Add(StandIns.Ball, [Around(middle, half * 0.85f) * pose[0]], default);
        else if (casts)
            Moving.Casters.Batch.Add(view.Rig is null ? mesh : view.MeshFor(pixels / 3), pose, default);
    }

    private ReadOnlySpan<Matrix4x4> Pose(IRig? rig, in Matrix4x4 world)
    {
        int first = bones.Count;
        // A rig always takes MaxBones entries, which TakeFigures relies on when it slices; a mesh
        // without one takes a single entry.
        CollectionsMarshal.SetCount(bones, first + (rig is null ? 1 : IRig.MaxBones));
        Span<Matrix4x4> pose = CollectionsMarshal.AsSpan(bones)[first..];
        // Growing the list by SetCount leaves old contents in the new entries, so they are reset
        // before the rig writes its own.
        pose.Fill(Matrix4x4.Identity);
        rig?.Pose(pose);
        foreach (ref Matrix4x4 bone in pose)
            bone *= world;
        return pose;
    }

    private void AddParticles(Quaternion facing)
    {
        var toCamera = Matrix4x4.CreateFromQuaternion(facing);
        foreach (ParticleEmitter emitter in ParticleEmitter.All)
        {
            foreach (Particle particle in emitter.Particles)
            {
                // Grows to full size by age 0.1 and shrinks to nothing at age 1: the factor is
                // about 0.5 at age 0.05 and 0.875 at age 0.5.
                float size = particle.Size * MathF.Min(1, particle.Age * 10) * (1 - particle.Age * particle.Age * particle.Age);
                Matrix4x4 placed = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationZ(particle.Age * 2) * toCamera;
                placed.Translation = particle.Position;
                Moving.Translucent.Batch.Add(StandIns.Spark, [placed], particle.Color);
            }
        }
    }

    private void RebuildStill()
    {
        Still.Clear();
        foreach ((Mesh mesh, Matrix4x4 transform, Color tint, bool casts) in stills)
        {
            Still.For(mesh, tint).Add(mesh, [transform], tint);
            if (casts)
                Still.Casters.Batch.Add(mesh, [transform], default);
        }

        Still.Upload();
    }
}
