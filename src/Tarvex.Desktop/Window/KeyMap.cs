/*
 * Turns an SDL key event into one of the game's keys, or null for a key that stands for none.
 * WindowEvents asks it for presses and releases alike, and the answer depends only on the key and
 * the modifiers reported with it.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tarvex.Desktop;

/// <summary>Which key of the keyboard is which of the game's.</summary>
static class KeyMap
{
    static readonly SDL_Keymod ShortcutModifier = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static Key? Translate(in SDL_KeyboardEvent press)
    {
        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        var shortcut = (press.mod & ShortcutModifier) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // A letter counts only with the shortcut modifier: Ctrl+C gives Copy off macOS, while a
        // plain C gives null.
        return press.key switch
        {
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when shortcut => Key.SelectAll,
            SDLK_C when shortcut => Key.Copy,
            SDLK_X when shortcut => Key.Cut,
            SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }
}
