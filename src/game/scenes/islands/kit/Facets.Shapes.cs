namespace Pebblemarch.Scenes;

internal sealed partial class Facets
{
    /// <summary>A level ring of corners, each nudged by up to <paramref name="rough"/> of the radius.</summary>
    public Vector3[] Ring(int sides, float radius, float y, float rough = 0, float turn = 0.5f)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
            ring[i] = Bearing((i + turn) * 360 / sides, radius * (1 + Roll(-rough, rough)), y + radius * Roll(-rough, rough) / 2);
        return ring;
    }

    /// <summary>Joins a ring to the next one above or inside it with four-cornered faces.</summary>
    public void Band(Vector3[] lower, Vector3[] upper, Color color, float vary = 0.02f)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            Face(Vary(color, vary), lower[i], lower[next], upper[next], upper[i]);
        }
    }

    /// <summary>Joins two rings of any corner counts with triangles, each coloured by its middle.</summary>
    public void Stitch(Vector3[] lower, Vector3[] upper, Func<Vector3, Color> paint)
    {
        for (int i = 0, j = 0; i < lower.Length || j < upper.Length;)
        {
            Vector3 a = lower[i % lower.Length], c = upper[j % upper.Length];
            bool alongLower = j == upper.Length || (i < lower.Length && (i + 1) * upper.Length <= (j + 1) * lower.Length);
            Vector3 b = alongLower ? lower[++i % lower.Length] : upper[++j % upper.Length];
            Face(paint((a + b + c) / 3), a, b, c);
        }
    }

    /// <summary>A turned shape, from its lowest ring to its highest, closed at the top.</summary>
    public void Lathe(Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        Vector3[] lower = Ring(sides, profile[0].Radius, profile[0].Y);
        foreach ((float radius, float y) in profile[1..])
        {
            Vector3[] upper = Ring(sides, radius, y);
            Band(lower, upper, color);
            lower = upper;
        }

        Face(color, lower);
    }

    /// <summary>A rough turned shape of triangles. Each ring gives its colour to the band below it.</summary>
    public void Crag(int sides, float rough, params ReadOnlySpan<(float Radius, float Y, Color Color)> profile)
    {
        Vector3[] lower = Ring(sides, profile[0].Radius, profile[0].Y, rough, 0);
        for (int i = 0; i < sides; i++)
            lower[i].Y = profile[0].Y;
        for (int i = 1; i < profile.Length; i++)
        {
            (float radius, float y, Color color) = profile[i];
            Vector3[] upper = Ring(radius > 0 ? sides : 1, radius, y, rough, i * 0.5f);
            Stitch(lower, upper, _ => Vary(color));
            lower = upper;
        }
    }

    /// <summary>A lumpy ball, lighter at the top: a crown of leaves, a puff of smoke.</summary>
    public void Ball(Vector3 center, Vector3 radii, Color color, int sides = 6)
    {
        using Scope _ = Under(Matrix4x4.CreateRotationY(Roll(0, 6)) * Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        Color low = color.Darker(0.05f), high = color.Lighter(0.07f);
        if (sides <= 5)
            Crag(sides, 0.06f, (0, -1, low), (0.92f, -0.42f, low), (0.92f, 0.45f, color), (0, 1, high));
        else
            Crag(sides, 0.07f, (0, -0.95f, low), (0.74f, -0.64f, low), (1, 0, low), (0.74f, 0.66f, color), (0, 0.97f, high));
    }

    public void Ball(Vector3 center, float radius, Color color, int sides = 6) => Ball(center, new Vector3(radius), color, sides);

    /// <summary>The cheapest round thing, for berries and buds.</summary>
    public void Bead(Vector3 center, float radius, Color color)
    {
        using Scope _ = At(center, radius, Roll(0, 90));
        Lathe(color, 4, (0, -1), (1.1f, 0), (0, 1));
    }

    /// <summary>A box standing on <paramref name="foot"/>.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color)
    {
        using Scope _ = Under(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(foot));
        Lathe(color, 4, (MathF.Sqrt(0.5f), 0), (MathF.Sqrt(0.5f), 1));
    }

    public void Rod(Vector3 from, Vector3 to, float radius, Color color, float taper = 1, int sides = 4)
    {
        Vector3 along = Vector3.Normalize(to - from);
        Vector3 across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        using Scope _ = Under(Matrix4x4.CreateWorld(from, across, along));
        Lathe(color, sides, (radius, 0), (radius * taper, Vector3.Distance(from, to)));
    }

    public void Disc(Vector3 center, float radius, Color color, int sides = 8)
    {
        using Scope _ = At(center);
        Face(color, Ring(sides, radius, 0));
    }

    /// <summary>A level disc that fades to nothing at its rim.</summary>
    public void Haze(float radius, Color color)
    {
        Vector3[] rim = Ring(10, radius, 0);
        for (int i = 0; i < rim.Length; i++)
            Blend([color, color.WithAlpha(0)], Vector3.Zero, rim[i], rim[(i + 1) % rim.Length]);
    }

    /// <summary>The evening glow around a lamp, seen from any side.</summary>
    public void Halo(Vector3 center, float radius, Color color)
    {
        Facets glow = Lamps;
        for (int side = 0; side < 3; side++)
        {
            using Scope _ = glow.At(center, yaw: side * 120, tilt: -70);
            glow.Haze(radius, color.WithAlpha(0.5f));
        }
    }

    /// <summary>The pool that a lamp throws on the ground in the evening.</summary>
    public void LightPool(Vector3 center, float radius, Color color)
    {
        Facets glow = Lamps;
        using Scope _ = glow.At(center + new Vector3(0, 0.045f, 0));
        glow.Haze(radius, color.WithAlpha(0.5f));
    }
}
