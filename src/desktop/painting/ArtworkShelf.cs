/*
 * Keeps one shared SpriteArtwork for each icon name, picture or rendered sprite, made when first
 * asked for, so that its preparation serves every later request.
 */
using System.Collections.Concurrent;

namespace Pebblemarch.Desktop;

/// <summary>The artwork of every sprite seen or expected, prepared away from the thread that draws.</summary>
internal sealed class ArtworkShelf(AssetFolder assets)
{
    private readonly ConcurrentDictionary<string, SpriteArtwork> icons = [];
    private readonly ConcurrentDictionary<RenderedSprite, SpriteArtwork> rendered = [];
    private readonly ConcurrentDictionary<PictureSprite, SpriteArtwork> pictures = [];

    /// <summary>
    /// Icons are keyed by name alone, so the first sprite of a name decides the path. Racing
    /// threads may both run a factory, but all receive the one stored artwork. A sprite of any
    /// further type would fail the cast.
    /// </summary>
    public SpriteArtwork Of(Sprite sprite) => sprite switch
    {
        IconSprite icon => icons.GetOrAdd(icon.Name, static (_, it) => new IconArtwork(it.assets, it.icon.Path), (assets, icon)),
        PictureSprite picture => pictures.GetOrAdd(picture, static it => new PictureArtwork(it)),
        _ => rendered.GetOrAdd((RenderedSprite)sprite, static it => new RenderedArtwork(it)),
    };

    public IEnumerable<Sprite> AllIcons()
    {
        string folder = Path.Combine(assets.Root, "icons");
        // A missing folder yields no icons, where GetFiles would throw.
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [];
        return files.Select(file => new IconSprite(Path.GetFileNameWithoutExtension(file), Vector2.One));
    }
}
