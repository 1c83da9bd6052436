namespace Pebblemarch.Engine;

/// <summary>What a routine yields: a frame, some game seconds, or another routine.</summary>
public readonly record struct Wait(float Duration, Routine? Other)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static implicit operator Wait(Routine other) => new(0, other);
}
