/*
 * Turns two coast outlines and a few colours into an island's land and water. Plot calls Build
 * first, which draws ground, cliffs, beach and moving surf into its Facets, and asks for
 * BuildShallows last, as a separate mesh. Neighbouring pieces join because they reuse a ring of
 * points or sample the same corners. The roughness comes from Roll, so an added or dropped roll
 * shifts the random layout that follows.
 */
namespace Pebblemarch.Scenes;

/// <summary>An island's land: a flat top at y = 0, cliffs, a beach, and the surf and shallows around it.</summary>
internal sealed class Terrain
{
    public const float SeaLevel = -0.8f;
    public const float BeachLevel = -0.66f;
    private const int ShoreCorners = 56;

    public required Coast Top { get; init; }
    public required Coast Shore { get; init; }

    /// <summary>The ground's colour, and the one that it drifts towards in patches.</summary>
    public required (Color Main, Color Patch) Ground { get; init; }
    public required (Color Upper, Color Lower) Cliff { get; init; }
    public Color Sand { get; init; } = Color.Hex(0xF6E2A8);
    public Color Shallows { get; init; } = Color.Hex(0x8AE8E6);

    /// <summary>Repaints the ground at a point.</summary>
    public Func<Vector3, Color, Color> Stain { get; init; } = (_, color) => color;

    /// <summary>Rings of facets from the middle to the cliffs: more make the island look larger.</summary>
    public required int Fineness { get; init; }

    public void Build(Facets f)
    {
        int corners = 24 + Fineness * 4;
        // Ground and cliffs both start from this one array, which leaves no crack along the edge.
        Vector3[] rim = Top.Ring(corners, 0, 0);
        BuildGround(f, rim);
        BuildCliffs(f, rim);
        BuildBeach(f);
        BuildSurf(f);
    }

    public Mesh BuildShallows(Facets f)
    {
        using Facets.Scope _ = f.Glowing(0.25f);
        // The first band starts 0.15 inside the shore, where the sand already stands above the sea
        // and hides its edge.
        Fade(f, (-0.15f, Shallows.Lighter(0.3f)), (0.62f, Shallows.WithAlpha(0.85f)));
        Fade(f, (0.62f, Shallows.WithAlpha(0.55f)), (1.25f, Shallows.WithAlpha(0.36f)));
        Fade(f, (1.25f, Shallows.WithAlpha(0.22f)), (2, Shallows.WithAlpha(0.06f)));
        return f.ToMesh();
    }

    private void Fade(Facets f, (float Outset, Color Color) near, (float Outset, Color Color) far)
    {
        Vector3[] inner = Contour(near.Outset), outer = Contour(far.Outset);
        for (int i = 0; i < ShoreCorners; i++)
        {
            int next = (i + 1) % ShoreCorners;
            f.Blend([far.Color, far.Color, near.Color], outer[i], outer[next], inner[next], inner[i]);
        }

        // The factor 0.1222 gives seven whole waves in 360 degrees, so the contour closes on
        // itself. It depends only on bearing and outset, so bands that share an outset also share
        // their edge.
        Vector3[] Contour(float outset) =>
            Coast.Ring(ShoreCorners, bearing => Shore.Point(bearing, outset + 0.07f * MathF.Sin(bearing * 0.1222f + outset * 4), SeaLevel));
    }

    private void BuildGround(Facets f, Vector3[] outer)
    {
        for (int ring = Fineness - 1; ring >= 0; ring--)
        {
            // Jitter is a fifth of the ring spacing, so two rings pushed towards each other still
            // keep three fifths of it. Ring 0 has one corner and no jitter, which closes the
            // ground at the origin.
            float share = (float)ring / Fineness, slack = ring == 0 ? 0 : 0.2f / Fineness;
            Vector3[] inner = Coast.Ring(Math.Max(1, ring * 7), bearing => Top.Point(bearing) * (share + f.Roll(-slack, slack)));
            f.Stitch(outer, inner, point => f.Vary(GroundColor(point), 0.018f));
            outer = inner;
        }
    }

    private Color GroundColor(Vector3 point)
    {
        // Inland the mix is 0.15 ± 0.35, clamped to between 0 and 0.5. Within 3 units of the
        // cliffs the rim adds up to 0.55, so the patch colour gathers there.
        float patch = MathF.Sin(point.X * 0.9f + Fineness) * MathF.Cos(point.Z * 1.1f + point.X * 0.4f) * 0.35f;
        float rim = 1 - Math.Clamp(Top.Depth(point) / 3, 0, 1);
        return Stain(point, Color.Lerp(Ground.Main, Ground.Patch, Math.Clamp(0.15f + patch + rim * 0.55f, 0, 1)));
    }

    private void BuildCliffs(Facets f, Vector3[] rim)
    {
        Vector3[] lip = Layer(0.1f, -0.07f, 0.01f), fringe = Layer(0.1f, -0.19f, 0.05f);
        // Pulled in about 0.06 at a radius of 5, so the rock starts behind the fringe and the turf
        // overhangs it.
        Vector3[] under = [.. fringe.Select(point => point * new Vector3(0.988f, 1, 0.988f))];
        Vector3[] ledge = Layer(0.1f, -0.44f, 0.06f), foot = Layer(0.17f, SeaLevel, 0.06f);
        f.Stitch(lip, rim, point => Stain(point, Ground.Patch).Darker(0.03f));
        f.Stitch(fringe, lip, point => Stain(point, Ground.Patch).Darker(0.1f));
        f.Stitch(ledge, under, _ => f.Vary(Cliff.Upper, 0.07f));
        f.Stitch(foot, ledge, _ => f.Vary(Cliff.Lower, 0.07f));

        Vector3[] Layer(float outset, float y, float rough) =>
            Coast.Ring(rim.Length, bearing => Top.Point(bearing, outset + f.Roll(-rough, rough), y + f.Roll(-rough, rough)));
    }

    private void BuildBeach(Facets f)
    {
        Vector3[] wet = Shore.Ring(ShoreCorners, -0.2f, SeaLevel + 0.06f);
        f.Band(Shore.Ring(ShoreCorners, 0, SeaLevel), wet, Color.Lerp(Sand, Cliff.Upper, 0.16f), 0.01f);
        // The sand runs on to 0.25 inside Top, behind the cliff face, so no gap shows at its foot.
        f.Band(wet, Top.Ring(ShoreCorners, -0.25f, BeachLevel + 0.03f), Sand, 0.015f);
    }

    // The foam washes up and down the wet sand while broken crests roll in behind it.
    private void BuildSurf(Facets f)
    {
        // Bone 0 carries the foam; bones 1 and 2 carry alternate crests.
        Facets surf = f.Moving(Surf, bones: 3);
        using Facets.Scope _ = surf.Glowing(0.25f);
        Vector3[] outer = Coast.Ring(ShoreCorners, bearing => Shore.Point(bearing, f.Roll(0.07f, 0.15f), SeaLevel + 0.02f));
        surf.Band(outer, Shore.Ring(ShoreCorners, -0.16f, SeaLevel + 0.02f), Color.White, 0);

        for (int crest = 0; crest < 14; crest++)
        {
            surf.Bone = 1 + crest % 2;
            float bearing = crest * 360f / 14 + f.Roll(-5, 5), span = f.Roll(3, 5);
            for (int step = -2; step < 2; step++)
                surf.Face(Color.White, Edge(step, 1), Edge(step + 1, 1), Edge(step + 1, -1), Edge(step, -1));

            // A crest is a low ridge, so that it thins to nothing as it sinks.
            Vector3 Edge(int step, int side)
            {
                float body = 1 - step * step / 4f;
                return Shore.Point(bearing + step * span, side * 0.05f * body, SeaLevel + (side < 0 ? 0.03f * body : 0));
            }
        }
    }

    private static Matrix4x4 Surf(int bone, float time)
    {
        const float period = 3.6f;
        if (bone == 0)
        {
            float breath = MathF.Sin(time / period * MathF.Tau);
            return Matrix4x4.CreateScale(1 + breath * 0.011f, 1, 1 + breath * 0.011f) * Matrix4x4.CreateTranslation(0, -breath * 0.008f, 0);
        }

        // Bones 1 and 2 are half a loop apart, so a set of crests rolls in every 3.6 seconds,
        // shrinking from 1.15 to 1.01 times its size.
        float phase = SceneryMotions.Phase(bone, 2, time, period * 2), reach = 1.15f - phase * 0.14f;
        // At both ends of the loop the ridge lies 0.001 under the sea (0.03 + 0.004 - 0.035),
        // which hides the jump back to the start.
        float sunk = 0.035f * (1 - MathF.Min(1, MathF.Sin(phase * MathF.PI) * 1.5f));
        return Matrix4x4.CreateScale(reach, 1, reach) * Matrix4x4.CreateTranslation(0, 0.004f - sunk, 0);
    }
}
