namespace Pebblemarch.Scenes;

/// <summary>Warm sun from the upper left and cool shade, with the soft shadows that a figure casts on itself.</summary>
internal sealed class PortraitLight : IDisposable
{
    private const int MapSide = 112;
    private const float MapScale = MapSide / 2.8f;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-.36f, .66f, -.72f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToSun - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(.68f, .70f, .84f);
    private static readonly Vector3 Sun = new(1.05f, 1.02f, .96f);
    private static readonly Vector3 Bounce = new(.24f, .17f, .05f);

    private readonly Matrix4x4 toMap;
    private readonly DepthRaster map;

    public PortraitLight(PosedMesh figure)
    {
        var middle = new Vector3((figure.Min + figure.Max) / 2, 0);
        toMap = Matrix4x4.CreateLookToLeftHanded(middle, -ToSun, Vector3.UnitY)
            * Matrix4x4.CreateScale(MapScale, -MapScale, 1) * Matrix4x4.CreateTranslation(MapSide / 2, MapSide / 2, 0);
        map = new DepthRaster(figure, toMap, MapSide);
    }

    public Vector3 Light(Vector3 color, Vector3 position, Vector3 normal, float glow)
    {
        float facing = Math.Clamp((Vector3.Dot(normal, ToSun) + .1f) / .9f, 0, 1);
        float sunlit = facing > 0 ? facing * facing * (3 - 2 * facing) * (.35f + .65f * Unshadowed(position + normal * .045f)) : 0;

        // Light from the ground keeps undersides from going grey, and a broad sheen makes the toy look smooth.
        Vector3 light = Vector3.Lerp(Shade + Bounce * MathF.Max(0, .45f - normal.Y * .55f), Sun, sunlit);
        float sheen = MathF.Max(0, Vector3.Dot(normal, Halfway));
        for (int i = 0; i < 4; i++) sheen *= sheen;
        return Vector3.Lerp(Vector3.Min(color * light + new Vector3(.08f * sheen * sunlit), Vector3.One), color, glow);
    }

    public void Dispose() => map.Dispose();

    /// <summary>The share of the nearby shadow map that does not cover the point, under a tent filter.</summary>
    private float Unshadowed(Vector3 position)
    {
        Vector3 point = Vector3.Transform(position, toMap);
        (int left, int top) = ((int)point.X - 1, (int)point.Y - 1);
        if (left < 0 || top < 0 || left > MapSide - 4 || top > MapSide - 4) return 1;
        Vector4 columns = Tent(point.X % 1);
        Vector4 rows = Tent(point.Y % 1);
        float lit = 0;
        for (int row = 0; row < 4; row++)
        {
            Vector4 nearer = new Vector4(point.Z) - new Vector4(map.Depths.AsSpan((top + row) * MapSide + left, 4));
            lit += rows[row] * Vector4.Dot(columns, Vector4.Clamp(Vector4.One - nearer * 9, Vector4.Zero, Vector4.One));
        }

        return lit;
    }

    private static Vector4 Tent(float fraction) => new Vector4(1 - fraction, 2 - fraction, 1 + fraction, fraction) / 4;
}
