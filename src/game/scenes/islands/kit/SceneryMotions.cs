namespace Pebblemarch.Scenes;

internal static class SceneryMotions
{
    /// <summary>How far one of several evenly staggered bones is through a loop, from 0 to 1.</summary>
    public static float Phase(int bone, int bones, float time, float period) => (time / period + (float)bone / bones) % 1;

    public static SceneryMotion Spin(Vector3 axis, float period) =>
        (_, time) => Matrix4x4.CreateFromAxisAngle(axis, time / period * MathF.Tau);

    public static SceneryMotion Sway(float radians, float period) =>
        (_, time) => Matrix4x4.CreateRotationX(MathF.Sin(time / period * MathF.Tau) * radians);

    public static SceneryMotion Bob(float height, float offset) => (_, time) =>
        Matrix4x4.CreateRotationZ(MathF.Sin(time * 1.1f + offset) * 0.05f)
        * Matrix4x4.CreateTranslation(0, MathF.Sin(time * 0.9f + offset * 2) * height, 0);

    /// <summary>Puffs that swell, drift along <paramref name="travel"/> and shrink away.</summary>
    public static SceneryMotion Billow(int bones, Vector3 travel, float period) => (bone, time) =>
    {
        float phase = Phase(bone, bones, time, period);
        float size = MathF.Sqrt(phase) * MathF.Min(1, (1 - phase) * 3) * 1.25f;
        var drift = new Vector3(travel.X * phase * phase + MathF.Sin(bone * 2.4f) * travel.Y * 0.12f * phase, travel.Y * phase, 0);
        return Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(phase * 2) * Matrix4x4.CreateTranslation(drift);
    };

    /// <summary>Streaks that run from the origin along <paramref name="travel"/>, growing in and out at the ends.</summary>
    public static SceneryMotion Flow(int bones, Vector3 travel, Vector3 spread, float period) => (bone, time) =>
    {
        float phase = Phase(bone, bones, time, period);
        return Matrix4x4.CreateScale(MathF.Min(1, MathF.Sin(phase * MathF.PI) * 2))
            * Matrix4x4.CreateTranslation(travel * phase + spread * MathF.Sin(bone * 2.4f));
    };

    /// <summary>Specks that hover and twinkle about places within <paramref name="reach"/> of the origin.</summary>
    public static SceneryMotion Hover(float reach) => (bone, time) =>
        Matrix4x4.CreateScale(0.65f + 0.35f * MathF.Sin(time * 3 + bone * 5))
        * Matrix4x4.CreateTranslation(Facets.Bearing(
            bone * 137.5f + MathF.Sin(time * 0.3f + bone) * 14,
            reach * (0.8f + 0.2f * MathF.Sin(time * 0.4f + bone * 3)),
            0.25f * MathF.Sin(time * 0.7f + bone * 2)));

    public static Matrix4x4 Flicker(int bone, float time) =>
        Matrix4x4.CreateScale(1, 1 + 0.16f * MathF.Sin(time * 11) + 0.1f * MathF.Sin(time * 17), 1) * Matrix4x4.CreateRotationY(time * 2);
}
