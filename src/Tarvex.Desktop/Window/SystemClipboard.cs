/*
 * Reads and writes the desktop's clipboard through SDL, giving empty text for null.
 */
using static SDL.SDL3;

namespace Tarvex.Desktop;

/// <summary>The desktop's clipboard.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
