using SDL;
using static SDL.SDL3;

namespace Pebblemarch.Desktop;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Pebblemarch";

    private readonly SDL_GLContextState* context;

    /// <param name="size">In the desktop's units; by default a portrait that fits the display.</param>
    /// <param name="isOffscreen">Whether to draw where nobody sees it, which on Linux needs no display at all.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Vector2? size, bool isOffscreen = false)
    {
        StartVideo(isOffscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | (isOffscreen
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Vector2 chosen = size ?? FitToDisplay();
        Handle = SDL_CreateWindow(Title, (int)chosen.X, (int)chosen.Y, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw Failure("OpenGL 3.3 is not available");

        SDL_SetWindowMinimumSize(Handle, (int)Math.Min(chosen.X, 180), (int)Math.Min(chosen.Y, 320));
        SDL_GL_SetSwapInterval(isOffscreen ? 0 : 1);
        Measure();
    }

    public Vector2 PixelSize { get; private set; }

    /// <summary>Pixels to one of the units in which the desktop reports the mouse.</summary>
    public float PixelsPerUnit { get; private set; }

    internal SDL_Window* Handle { get; }

    /// <summary>Shows why the game cannot start in a message box, and waits until the player has closed it.</summary>
    public static void ShowFailure(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Takes note of the window's size, which then holds for a whole frame.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        PixelsPerUnit = SDL_GetWindowPixelDensity(Handle);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool isOffscreen)
    {
        SDL_SetAppMetadata(Title, DesktopDevice.GameVersion, "com.quorvane.pebblemarch");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL would settle for a driver that shows nothing. The environment can still ask for one.
        if (OperatingSystem.IsLinux() && isOffscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("there is no display to open a window on");
    }

    private static Vector2 FitToDisplay()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        Vector2 size = new Vector2(540, 960) * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        const int TitleBar = 48;
        return SDL_GetDisplayUsableBounds(display, &room) ? size * Math.Min(1, Math.Min(room.w / size.X, (room.h - TitleBar) / size.Y)) : size;
    }

    private static StartupException Failure(string what) => new($"{what}.", detail: SDL_GetError());
}
