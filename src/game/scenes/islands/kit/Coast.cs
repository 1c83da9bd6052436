namespace Pebblemarch.Scenes;

/// <summary>A rounded outline, given by its radii at evenly spaced bearings, clockwise from the back.</summary>
internal sealed class Coast(params float[] radii)
{
    public float RadiusAt(float bearing)
    {
        float place = (bearing / 360 + 1) * radii.Length;
        int index = (int)place;
        float t = place - index;
        float a = Radius(index - 1), b = Radius(index), c = Radius(index + 1), d = Radius(index + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>How far inside the outline a point lies, measured towards the middle.</summary>
    public float Depth(Vector3 point) =>
        RadiusAt(float.RadiansToDegrees(MathF.Atan2(point.X, point.Z))) - new Vector2(point.X, point.Z).Length();

    public Vector3 Point(float bearing, float outset = 0, float y = 0) => Facets.Bearing(bearing, RadiusAt(bearing) + outset, y);

    public Vector3[] Ring(int corners, float outset, float y) => Ring(corners, bearing => Point(bearing, outset, y));

    public static Vector3[] Ring(int corners, Func<float, Vector3> at) =>
        [.. Enumerable.Range(0, corners).Select(corner => at(corner * 360f / corners))];

    private float Radius(int index) => radii[(index + radii.Length) % radii.Length];
}
