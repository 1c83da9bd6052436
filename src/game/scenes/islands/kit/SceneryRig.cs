namespace Pebblemarch.Scenes;

/// <summary>Where a bone of a moving part is after so many seconds, about the part's own origin.</summary>
internal delegate Matrix4x4 SceneryMotion(int bone, float time);

/// <summary>Plays a motion that depends on the time alone, so scenery costs no logic and islands can share their rigs.</summary>
internal sealed class SceneryRig(SceneryMotion motion, int boneCount, Matrix4x4 placement) : IRig
{
    private readonly Matrix4x4 toOrigin = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    public void Pose(Span<Matrix4x4> bones)
    {
        for (int bone = 0; bone < boneCount; bone++)
            bones[bone] = toOrigin * motion(bone, (float)GameTime.Elapsed) * placement;
    }
}
