namespace Pebblemarch.Engine;

/// <summary>The one source of time: the frame's duration and the host's clock.</summary>
public static class GameTime
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's duration in game seconds.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static long Frame { get; private set; }

    public static DateTime LocalNow => Runtime.Host.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Runtime.Host.Clock.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Elapsed += Delta;
    }
}
