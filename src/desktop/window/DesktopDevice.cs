/*
 * Answers the game's questions about screen, language, installation and links from SDL, the window
 * and the data folder. Sizes are in pixels and follow the window's last Measure, while language
 * and installation id are looked up on first use and then kept. Links reach the system only after
 * Links.Resolve has accepted them.
 */
using SDL;
using static SDL.SDL3;

namespace Pebblemarch.Desktop;

/// <summary>The computer and the game's window, as the game sees them.</summary>
internal sealed unsafe class DesktopDevice(GameWindow window, DataFolder folder) : IDevice
{
    private const float UnscaledDensity = 96;

    public static string GameVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public Vector2 ScreenSize => window.PixelSize;

    /// <summary>
    /// The floor of 1 also covers the 0 that SDL returns on failure; a scale of 1.5 gives 144.
    /// </summary>
    public float Density => UnscaledDensity * Math.Max(SDL_GetWindowDisplayScale(window.Handle), 1);

    public Box SafeArea
    {
        get
        {
            SDL_Rect area;
            if (!SDL_GetWindowSafeArea(window.Handle, &area))
                return new Box(Vector2.Zero, ScreenSize);
            Vector2 size = new Vector2(area.w, area.h) * window.PixelsPerUnit;
            // SDL counts y down from the top, the game up from the bottom: with 1600 pixels, 2 per
            // unit, y 20 and height 780, the lower edge is 1600 - 40 - 1560 = 0.
            var corner = new Vector2(area.x * window.PixelsPerUnit, ScreenSize.Y - area.y * window.PixelsPerUnit - size.Y);
            return new Box(corner, corner + size);
        }
    }

    // The interface stays an upright column whatever the window's shape.
    public ScreenOrientation Orientation => ScreenOrientation.Portrait;

    public string Language => field ??= PreferredLanguage();

    public string UniqueId => field ??= folder.InstallationId();

    public string Version => GameVersion;

    /// <summary>
    /// The main loop divides by this, so zero or less becomes 60.
    /// </summary>
    public int TargetFrameRate { get; set => field = value > 0 ? value : 60; } = 60;

    public bool KeepAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void OpenLink(string address)
    {
        if (Links.Resolve(address, Runtime.Host.Settings, Runtime.Host.Assets) is not { } target)
            Log.Warning($"The link \"{address}\" leads nowhere.");
        else if (!SDL_OpenURL(target.AbsoluteUri))
            Log.Warning($"The link \"{address}\" cannot be opened: {SDL_GetError()}");
    }

    private static string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        // Both texts are copied into managed strings before this frees the memory they lie in.
        SDL_free(locales);
        return language is not { Length: > 1 } ? "en" : country == null ? language : $"{language}-{country}";
    }
}
