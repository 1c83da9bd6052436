namespace Pebblemarch.Engine;

/// <summary>The one source of chance, seeded by the host. Drawing code must not use it, or a run would not replay.</summary>
public static class Chance
{
    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>; <paramref name="min"/> if there is none.</summary>
    public static int Integer(int min, int limit) => limit <= min ? min : Runtime.Host.Random.Next(min, limit);

    public static float Real(float min, float max) => float.Lerp(min, max, Runtime.Host.Random.NextSingle());

    /// <summary>A point in the cube from -1 to 1.</summary>
    public static Vector3 InCube() => new(Real(-1, 1), Real(-1, 1), Real(-1, 1));
}
