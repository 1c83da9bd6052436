namespace Pebblemarch.Desktop;

/// <summary>What a camera sees of the world this frame, above the rows that the interface hides.</summary>
internal readonly struct ViewVolume(Camera camera, Box pixels)
{
    private readonly Matrix4x4 view = camera.View;
    private readonly float focal = camera.FocalPixels;
    private readonly Box slopes = new(
        (pixels.Min - Viewport.ToScreen(camera.LensShift)) / camera.FocalPixels,
        (pixels.Max - Viewport.ToScreen(camera.LensShift)) / camera.FocalPixels);

    public Camera Camera => camera;

    public bool Sees(Vector3 center, float radius)
    {
        Vector3 seen = Vector3.Transform(center, view);
        Vector2 beyondMax = (seen.AsVector2() - slopes.Max * seen.Z) / Vector2.SquareRoot(Vector2.One + slopes.Max * slopes.Max);
        Vector2 beyondMin = (slopes.Min * seen.Z - seen.AsVector2()) / Vector2.SquareRoot(Vector2.One + slopes.Min * slopes.Min);
        Vector2 beyond = Vector2.Max(beyondMax, beyondMin);
        return seen.Z > -radius && seen.Z < camera.Far + radius && MathF.Max(beyond.X, beyond.Y) < radius;
    }

    public float Distance(Vector3 point) => MathF.Max(Vector3.Transform(point, view).Z, camera.Near);

    /// <summary>How many pixels a length covers at a point.</summary>
    public float Pixels(Vector3 point, float length) => length * focal / Distance(point);
}
