using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pebblemarch.Desktop;

/// <summary>One turn after another: take the events, step, draw, and sleep until the next frame is due.</summary>
internal sealed unsafe class MainLoop(GameWindow window, GameDisplay display, DesktopDevice device, Speakers speakers, WallClock clock)
{
    private const int MinimisedWaitMs = 200;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>No frame takes this long: the machine has slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    private readonly InputMapper input = new(window);
    private DateTimeOffset lastSeen = clock.GetUtcNow();
    private ulong lastStep = SDL_GetTicksNS();
    private ulong nextFrameDue;
    private bool isSilent;

    public bool IsClosed { get; private set; }

    public void RunFrame()
    {
        if (Runtime.IsInBackground)
            SDL_WaitEventTimeout(null, MinimisedWaitMs);
        NoticeSleep();
        window.Measure();
        for (SDL_Event next; SDL_PollEvent(&next);)
            Handle(next);

        ulong now = SDL_GetTicksNS();
        Runtime.Step((float)(now - lastStep) / NanosecondsPerSecond);
        lastStep = now;
        if (isSilent != Runtime.IsPaused)
            speakers.SetPaused(isSilent = Runtime.IsPaused);
        if (Runtime.IsInBackground)
            return;

        display.Draw(window.PixelSize);
        window.Present();
        WaitForNextFrame(now);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                Runtime.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Runtime.Resume();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Runtime.ReportLowMemory();
                break;
            default:
                if (input.Map(next) is { } mapped)
                    Runtime.Input.Enqueue(mapped);
                break;
        }
    }

    // Sleep is only noticed on waking. The pause is dated back to the last frame, so that the time away counts.
    private void NoticeSleep()
    {
        DateTimeOffset now = clock.GetUtcNow();
        if (now - lastSeen > SleepGap && !Runtime.IsInBackground)
        {
            clock.HeldAt = lastSeen;
            Runtime.Pause();
            clock.HeldAt = null;
            Runtime.Resume();
        }

        lastSeen = now;
    }

    // Waiting for the display is not enough: some drivers don't, and some displays are far faster than the game needs.
    private void WaitForNextFrame(ulong frameStart)
    {
        ulong period = NanosecondsPerSecond / (ulong)device.TargetFrameRate;
        nextFrameDue = (frameStart > nextFrameDue + period ? frameStart : nextFrameDue) + period;
        ulong now = SDL_GetTicksNS();
        if (now < nextFrameDue)
            SDL_DelayNS(nextFrameDue - now);
    }
}
