using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>The picture of a sprite, prepared in the background. Its size is its longer side in pixels.</summary>
internal abstract class SpriteArtwork : IArtwork
{
    /// <summary>The picture's proportions, with the longer side 1; null until it has been prepared.</summary>
    public abstract Vector2? Shape { get; }

    public virtual float ReadySize => float.PositiveInfinity;

    /// <summary>Prepares what any drawing needs, unless that is done. Blocks, and is safe on any thread.</summary>
    public abstract void Prepare();

    /// <summary>Blocks until <see cref="Rasterise"/> can answer for this size.</summary>
    public virtual void PrepareFor(float size) => Prepare();

    public abstract SKImage? Rasterise(float size);
}
