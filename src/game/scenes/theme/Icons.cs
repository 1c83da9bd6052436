namespace Pebblemarch.Scenes;

/// <summary>The pictures in assets/icons. Glyphs are white, to be tinted.</summary>
public static class Icons
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sprite> Known = new();

    public static Sprite Coin => Named("coin");
    public static Sprite Gem => Named("gem");
    public static Sprite Video => Named("video");
    public static Sprite Crown => Named("crown");
    public static Sprite Bolt => Named("bolt");
    public static Sprite Hand => Named("hand");
    public static Sprite Star => Named("star");
    public static Sprite Close => Named("close");
    public static Sprite Check => Named("check");
    public static Sprite Lock => Named("lock");
    public static Sprite Eye => Named("eye");
    public static Sprite Gear => Named("gear");
    public static Sprite Paw => Named("paw");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Glow => Named("glow");
    public static Sprite Rays => Named("rays");

    /// <summary>The icon of that file name. Its native side is fixed by the first request.</summary>
    public static Sprite Named(string name, float side = 56) =>
        Known.GetOrAdd(name, static (file, size) => new IconSprite(file, new Vector2(size)), side);
}
