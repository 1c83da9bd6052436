using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>Sorts what the camera sees into batches. Those of still things are rebuilt only when one of them changes.</summary>
internal sealed class WorldGeometry(GL gl) : IDisposable
{
    /// <summary>Things farther from the camera cast no shadow, which keeps the shadow maps sharp.</summary>
    private const float ShadowDistance = 50;

    /// <summary>Rigged meshes of fewer pixels than this cast the shadow of a ball.</summary>
    private const float ShapedShadowPixels = 44;

    private readonly Matrix4x4[] bones = new Matrix4x4[IRig.MaxBones];
    private List<StillMesh> stills = [], lastStills = [];

    private readonly record struct StillMesh(Mesh Mesh, Matrix4x4 Transform, Color Tint, bool Casts);

    public Batches Still { get; } = new(gl, BufferUsageARB.StaticDraw);
    public Batches Moving { get; } = new(gl, BufferUsageARB.StreamDraw);

    /// <summary>Whether the last <see cref="Gather"/> rebuilt <see cref="Still"/>.</summary>
    public bool StillChanged { get; private set; }

    public void Gather(in ViewVolume volume)
    {
        (stills, lastStills) = (lastStills, stills);
        stills.Clear();
        Moving.Clear();
        int layers = volume.Camera.LayerMask;
        foreach (MeshView view in MeshView.All)
        {
            if (view.Tint.A > 0 && (layers & Camera.MaskOf(view.Node.Layer)) != 0)
                Add(view, volume);
        }

        AddParticles(volume.Camera.Node.Rotation);
        Moving.Upload();

        StillChanged = !CollectionsMarshal.AsSpan(stills).SequenceEqual(
            CollectionsMarshal.AsSpan(lastStills));
        if (StillChanged)
            RebuildStill();
    }

    public void Dispose()
    {
        Still.Dispose();
        Moving.Dispose();
    }

    /// <summary>The level of detail for a mesh so many pixels across: each finer one takes over at three times the size.</summary>
    internal static int DetailFor(float pixels, int levels)
    {
        int level = levels - 1;
        for (float limit = 56; level > 0 && pixels > limit; limit *= 3)
            level--;
        return level;
    }

    private void Add(MeshView view, in ViewVolume volume)
    {
        Matrix4x4 world = view.Node.WorldMatrix;
        Mesh coarsest = view.MeshAt(view.DetailLevels - 1);
        Vector3 middle = (coarsest.Min + coarsest.Max) / 2, half = (coarsest.Max - coarsest.Min) / 2;
        Vector3 center = Vector3.Transform(middle, world), reach = half * Vector3.Abs(view.Node.WorldScale);
        float radius = reach.Length();

        // The margin is for shadows, and for limbs that reach beyond the mesh as it was modelled.
        if (radius == 0 || !volume.Sees(center, view.Rig is null && !view.CastsShadow ? radius : radius * 2))
            return;

        float pixels = volume.Pixels(center, 2 * MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)));
        Mesh mesh = view.MeshAt(DetailFor(pixels, view.DetailLevels));
        bool casts = view.CastsShadow && volume.Distance(center) - radius < ShadowDistance;
        if (view.IsStill && view.Rig is null)
        {
            stills.Add(new StillMesh(mesh, world, view.Tint, casts));
            return;
        }

        ReadOnlySpan<Matrix4x4> pose = Pose(view.Rig, world);
        Moving.For(mesh, view.Tint).Add(mesh, pose, view.Tint, receives: view.Rig is null);
        if (!casts)
            return;
        if (view.Rig is null || pixels > ShapedShadowPixels)
            Moving.Casters.Batch.Add(view.Rig is null ? mesh : view.MeshAt(DetailFor(pixels / 3, view.DetailLevels)), pose, default, false);
        else
            Moving.Casters.Batch.Add(StandIns.Ball, [Matrix4x4.CreateScale(half * 0.88f) * Matrix4x4.CreateTranslation(middle) * pose[0]], default, false);
    }

    private ReadOnlySpan<Matrix4x4> Pose(IRig? rig, in Matrix4x4 world)
    {
        Span<Matrix4x4> pose = bones.AsSpan(0, rig is null ? 1 : bones.Length);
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
                float size = particle.Size * MathF.Min(1, particle.Age * 10) * (1 - particle.Age * particle.Age * particle.Age);
                Matrix4x4 placed = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationZ(particle.Age * 2) * toCamera;
                placed.Translation = particle.Position;
                Moving.Translucent.Batch.Add(StandIns.Spark, [placed], particle.Color, receives: false);
            }
        }
    }

    private void RebuildStill()
    {
        Still.Clear();
        foreach ((Mesh mesh, Matrix4x4 transform, Color tint, bool casts) in stills)
        {
            Still.For(mesh, tint).Add(mesh, [transform], tint, receives: true);
            if (casts)
                Still.Casters.Batch.Add(mesh, [transform], default, false);
        }

        Still.Upload();
    }
}
