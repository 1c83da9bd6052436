using System.Collections.Concurrent;

namespace Pebblemarch.Scenes;

/// <summary>The animals' pictures, drawn from the models that walk on the island.</summary>
public static class Portraits
{
    public const float NativeSide = 160;

    /// <summary>The pictures of one second of a gait.</summary>
    public const int FramesPerSecond = 16;

    private static readonly ConcurrentDictionary<string, RenderedSprite> Stills = new();
    private static readonly ConcurrentDictionary<(string, AnimalGait, int, bool), RenderedSprite> Frames = new();

    /// <summary>The three-quarter view, facing right, that fills its square.</summary>
    public static RenderedSprite Of(string prefab) =>
        Stills.GetOrAdd(prefab, static name => new RenderedSprite(NativeSide, side => DrawStill(AnimalModels.Get(name), side)));

    /// <summary>A side-on frame of a gait's one-second loop. All frames of a loop share their scale and their ground line.</summary>
    public static RenderedSprite Of(string prefab, AnimalGait gait, float seconds, bool facingRight = true)
    {
        int frame = (int)((seconds - MathF.Floor(seconds)) * FramesPerSecond) % FramesPerSecond;
        return Frames.GetOrAdd((prefab, gait, frame, facingRight), FrameSprite);
    }

    private static RenderedSprite FrameSprite((string Prefab, AnimalGait Gait, int Frame, bool FacingRight) key) =>
        new(NativeSide, side => DrawFrame(AnimalModels.Get(key.Prefab), key.Gait, key.Frame, key.FacingRight, side));

    private static byte[] DrawStill(AnimalModel model, int side)
    {
        // The body shows its flank while the head turns to the player.
        Span<Matrix4x4> bones = stackalloc Matrix4x4[IRig.MaxBones];
        float glance = float.DegreesToRadians(MathF.Min(22, model.PortraitTurn - 22));
        model.Pose(new AnimalPosture { Head = new Vector3(-.06f, glance, .06f), WingsRaised = .1f }, bones);
        using var figure = new PosedMesh(MeshFor(model, side), bones, model.PortraitTurn);
        return PortraitPainter.Paint(figure, figure.Min, figure.Max, side);
    }

    private static byte[] DrawFrame(AnimalModel model, AnimalGait gait, int frame, bool facingRight, int side)
    {
        float turn = MathF.Min(60, model.PortraitTurn + 18) * (facingRight ? 1 : -1);
        Span<Matrix4x4> bones = stackalloc Matrix4x4[IRig.MaxBones];
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int each = 0; each < FramesPerSecond; each++)
        {
            model.Pose(gait, (float)each / FramesPerSecond, bones);
            using var rough = new PosedMesh(model.Mesh(AnimalDetail.Medium), bones, turn);
            (min, max) = (Vector2.Min(min, rough.Min), Vector2.Max(max, rough.Max));
        }

        model.Pose(gait, (float)frame / FramesPerSecond, bones);
        using var figure = new PosedMesh(MeshFor(model, side), bones, turn);
        return PortraitPainter.Paint(figure, min - new Vector2(.02f), max + new Vector2(.02f), side);
    }

    /// <summary>True to about a fifth of a pixel.</summary>
    private static Mesh MeshFor(AnimalModel model, int side) => model.FineMesh(Math.Clamp(.34f / side, .0007f, .005f));
}
