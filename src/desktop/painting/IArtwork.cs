using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>Something that can be turned into pixels at any size.</summary>
internal interface IArtwork
{
    /// <summary>The largest size that can be had without waiting.</summary>
    float ReadySize => float.PositiveInfinity;

    /// <summary>The memory that <see cref="Forget"/> would free.</summary>
    int Bytes => 0;

    /// <summary>Lets go of what was prepared only because it was on screen.</summary>
    void Forget() { }

    /// <summary>The pixels at a size, whose meaning is the artwork's own; null while it is still being prepared.</summary>
    SKImage? Rasterise(float size);
}
