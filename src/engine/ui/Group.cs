namespace Pebblemarch.Engine;

/// <summary>Fades all that is below it, and can let the pointer through it all.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;

    /// <summary>When false, what is below still stops the pointer but does not react to it.</summary>
    public bool IsInteractive { get; set; } = true;
}
