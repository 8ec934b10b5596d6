using Tolvane.Platform.Devices;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The clipboard that the player's other programs share.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
