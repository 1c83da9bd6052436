using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>Something that can be turned into pixels at any size.</summary>
internal interface IArtwork
{
    /// <summary>The largest size that can be had without waiting.</summary>
    float ReadySize => float.PositiveInfinity;

    /// <summary>The pixels at a size, whose meaning is the artwork's own; null while it is still being prepared.</summary>
    SKImage? Rasterise(float size);
}
