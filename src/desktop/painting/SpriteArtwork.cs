using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>The picture of a sprite, prepared in the background. Its size is its longer side in pixels.</summary>
internal abstract class SpriteArtwork : IArtwork
{
    /// <summary>The picture's proportions, with the longer side 1; null until it has been prepared.</summary>
    public abstract Vector2? Shape { get; }

    public virtual float ReadySize => float.PositiveInfinity;

    public virtual int Bytes => 0;

    /// <summary>Blocks until <see cref="Rasterise"/> can answer for this size. Safe on any thread.</summary>
    public abstract void PrepareFor(float size);

    /// <summary>Prepares the least that any drawing needs, and never forgets it.</summary>
    public virtual void PrepareForGood() => PrepareFor(1);

    public virtual void Forget() { }

    public abstract SKImage? Rasterise(float size);
}
