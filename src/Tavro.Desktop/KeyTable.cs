/*
 * Translates SDL key codes into the engine's keys, folding the keypad's digits and Enter, and left
 * and right modifiers, into one key each. Runs of codes are mapped by their distance from the
 * first, so Key must keep its letters, digits and F1 to F12 consecutive and ascending.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tavro.Desktop;

/// <summary>The engine's name for each key that it knows.</summary>
internal static class KeyTable
{
    /// <summary>
    /// SDLK_KP_3 lies 2 past SDLK_KP_1, so it gives Digit1 + 2, Digit3. SDL numbers keypad 0 after
    /// 9, hence its own case.
    /// </summary>
    public static Key Find(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
            >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
            SDLK_KP_0 => Key.Digit0,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_SPACE => Key.Space,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL => Key.Control,
            SDLK_LALT or SDLK_RALT => Key.Alt,
            _ => Key.None,
        };
}
