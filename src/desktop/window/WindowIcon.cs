using Pebblemarch.Scenes;
using SDL;
using static SDL.SDL3;

namespace Pebblemarch.Desktop;

/// <summary>The window's icon: the portrait of one of the game's animals.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Draws the icon in the background and sets it at the start of a later frame.</summary>
    public static void SetSoon(GameWindow window)
    {
        Action<Action> post = Runtime.Dispatcher;
        BackgroundWork.Shared.Run(() =>
        {
            byte[] pixels = Portraits.Of("Fox").Render(Side);
            post(() => Set(window, pixels));
        });
    }

    private static unsafe void Set(GameWindow window, byte[] premultiplied)
    {
        for (int i = 0; i < premultiplied.Length; i += 4)
        {
            int alpha = Math.Max((int)premultiplied[i + 3], 1);
            for (int channel = i; channel < i + 3; channel++)
                premultiplied[channel] = (byte)Math.Min(premultiplied[channel] * 255 / alpha, 255);
        }

        fixed (byte* straight = premultiplied)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)straight, Side * 4);
            SDL_SetWindowIcon(window.Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
