using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Turns the window's mouse and key events into the engine's, and shows what the game makes of them.</summary>
sealed unsafe class WindowInput(SDL_Window* window)
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    ITextTarget? typingIn;
    Rect caret;
    bool showsHand;

    /// <summary>When the latest paint reached the screen, on the clock of the events' timestamps.</summary>
    public ulong PresentedAt { get; set; }

    // SDL counts in the desktop's points, which on a dense screen are more than a pixel each.
    float Density => SDL_GetWindowPixelDensity(window);

    public void Take(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(happened.motion.x * Density, happened.motion.y * Density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                TakeKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>After a frame: sets the cursor's shape, and has text input on exactly while a field wants it.</summary>
    public void FollowGame()
    {
        if (showsHand != Pointer.IsOverButton)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        if (typingIn != Keyboard.Focus)
        {
            // Stopping also drops what the input method still holds for the field that was left.
            SDL_StopTextInput(window);
            typingIn = Keyboard.Focus;
            if (typingIn is not null)
                SDL_StartTextInput(window);
        }
        if (typingIn is TextField field && field.CaretBounds != caret)
            PlaceInputMethod(caret = field.CaretBounds);
    }

    static void TakeKey(SDL_KeyboardEvent pressed)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        bool isShortcut = (pressed.mod & command) != 0 && (pressed.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Key? meant = pressed.key switch
        {
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            SDL_Keycode.SDLK_Q when !isShortcut => Key.Q,
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };

        // A held key repeats for editing, but must not back out of one screen after another.
        if (meant is { } key && !(pressed.repeat && key is Key.Back or Key.Enter or Key.Q))
            Keyboard.Press(key, shift: (pressed.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    void TakeButton(SDL_MouseButtonEvent button)
    {
        var (x, y) = (button.x * Density, button.y * Density);

        // A click made while a slow frame was being drawn was aimed at the picture before it.
        int seen = button.timestamp < PresentedAt ? DrawList.Paints - 1 : DrawList.Paints;
        if (button.Button is SDLButton.SDL_BUTTON_X1 && button.down)
            Keyboard.Press(Key.Back);
        else if (button.Button is SDLButton.SDL_BUTTON_LEFT && button.down)
            Pointer.Press(x, y, seen);
        else if (button.Button is SDLButton.SDL_BUTTON_LEFT)
            Pointer.Release(x, y, seen);
    }

    void PlaceInputMethod(Rect place)
    {
        var corner = Screen.ToPixels(new Vector2(place.Left, place.Top)) / Density;
        float height = place.Height * Screen.PixelsPerUnit / Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = 1, h = (int)height };
        SDL_SetTextInputArea(window, &area, 0);
    }
}
