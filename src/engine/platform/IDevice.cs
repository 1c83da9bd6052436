namespace Pebblemarch.Engine;

/// <summary>Which way up the screen is held.</summary>
public enum ScreenOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>The machine and window the game runs on.</summary>
public interface IDevice
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Pixels per inch.</summary>
    float Density { get; }

    /// <summary>The part of the screen free of notches, in pixels from the bottom-left corner.</summary>
    Box SafeArea { get; }

    ScreenOrientation Orientation { get; }

    /// <summary>The system's language as a BCP 47 tag, such as "en-US" or "zh-Hant-TW".</summary>
    string Language { get; }

    /// <summary>Tells this installation from others, in analytics.</summary>
    string UniqueId { get; }

    /// <summary>The game's version, as shown to the player.</summary>
    string Version { get; }

    int TargetFrameRate { set; }

    /// <summary>Whether the screen is kept from dimming.</summary>
    bool KeepAwake { set; }

    /// <summary>Opens an address in the browser.</summary>
    void OpenLink(string address);
}
