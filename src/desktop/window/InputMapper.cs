/*
 * Turns SDL's mouse, touch and key events into the game's input events, or null for those the game
 * does not use. Positions become pixels with y counted up from the bottom, by the window's last
 * measured size. Touches are numbered through slots remembered between calls, so events must be
 * mapped in the order they arrive.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Pebblemarch.Desktop;

/// <summary>Translates SDL's events into the game's. The left button is finger 0, and real fingers count from 1.</summary>
internal sealed class InputMapper(GameWindow window)
{
    /// <summary>
    /// A finger's index is its slot and null marks a free one; slots are never removed, so held
    /// fingers keep their numbers.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public InputEvent? Map(in SDL_Event sdl) => sdl.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(Mouse(sdl.motion.x, sdl.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when sdl.button.Button == SDLButton.SDL_BUTTON_LEFT => InputEvent.Press(Mouse(sdl.button.x, sdl.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when sdl.button.Button == SDLButton.SDL_BUTTON_LEFT => InputEvent.Release(Mouse(sdl.button.x, sdl.button.y)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(Mouse(sdl.wheel.mouse_x, sdl.wheel.mouse_y), sdl.wheel.y),
        SDL_EVENT_FINGER_DOWN => Touch(InputKind.Press, sdl.tfinger),
        SDL_EVENT_FINGER_MOTION => Touch(InputKind.Move, sdl.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(InputKind.Release, sdl.tfinger),
        SDL_EVENT_KEY_DOWN when !sdl.key.repeat && KeyOf(sdl.key.key) is { } key => InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyOf(sdl.key.key) is { } key => InputEvent.KeyUp(key),
        _ => null,
    };

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };

    private Vector2 Mouse(float x, float y) => new(x * window.PixelsPerUnit, window.PixelSize.Y - y * window.PixelsPerUnit);

    private InputEvent? Touch(InputKind kind, in SDL_TouchFingerEvent touch)
    {
        if (kind == InputKind.Press)
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            // Takes the lowest free slot: if fingers 1 and 2 are down and 1 lifts, the next press
            // is 1 again while the other stays 2.
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }

        int index = fingers.IndexOf(touch.fingerID);
        // A move or release without a known press is dropped.
        if (index < 0)
            return null;
        if (kind == InputKind.Release)
            fingers[index] = null;
        // SDL gives touches as fractions of the window, hence the scaling by its whole size.
        return new InputEvent(kind, new Vector2(touch.x, 1 - touch.y) * window.PixelSize, index + 1);
    }
}
