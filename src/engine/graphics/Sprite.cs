namespace Pebblemarch.Engine;

/// <summary>A picture that an <see cref="Image"/> shows. Sprites are immutable, so a painter may cache by reference.</summary>
public abstract class Sprite(Vector2 nativeSize)
{
    /// <summary>The size the picture was designed for, in interface units.</summary>
    public Vector2 NativeSize { get; } = nativeSize;
}

/// <summary>The SVG file "icons/<paramref name="name"/>.svg" among the assets, fitted into its box.</summary>
public sealed class IconSprite(string name, Vector2 nativeSize) : Sprite(nativeSize)
{
    public string Name { get; } = name;
    public string Path => $"icons/{Name}.svg";
}

/// <summary>A square picture computed on demand, fitted into its box.</summary>
/// <param name="nativeSide">The side in interface units.</param>
/// <param name="render">Given a side in pixels, returns premultiplied RGBA rows from the top. Runs on any thread.</param>
public sealed class RenderedSprite(float nativeSide, Func<int, byte[]> render) : Sprite(new Vector2(nativeSide))
{
    public byte[] Render(int side) => render(side);
}

/// <summary>Rounded rectangles laid over one another, bottom first, that stretch to any box.</summary>
public sealed class PlateSprite(params Plate[] plates) : Sprite(new Vector2(100))
{
    public IReadOnlyList<Plate> Plates { get; } = plates;
}
