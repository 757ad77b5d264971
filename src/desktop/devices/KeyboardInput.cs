/*
 * Turns SDL's key and text events into calls on Input, and keeps SDL's text input in step with the
 * caret that Input reports. Handle is static and keeps no state; UpdateTextInput compares the
 * caret with the one it saw last, so it has to be called repeatedly to notice a change.
 */
namespace Slingpop.Desktop;

/// <summary>Hands keys and typed text to the engine, and runs the input method while a text field has the focus.</summary>
sealed unsafe class KeyboardInput(GameWindow window)
{
    /// <summary>
    /// The caret last passed on to SDL; null while text input is off.
    /// </summary>
    Vector2? _caret;

    public static void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            // Stands before the general case, which would take the V as an ordinary key press.
            case SDL_EVENT_KEY_DOWN when IsPaste(next.key):
                Input.EnterText(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                Input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.EnterText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    public void UpdateTextInput()
    {
        var caret = Input.TextCaret;
        if (caret == _caret)
            return;

        if (caret is { } position)
        {
            var point = window.FromScreen(position);
            var area = new SDL_Rect { x = (int)point.X, y = (int)point.Y, w = 1, h = 1 };
            SDL_SetTextInputArea(window.Handle, &area, 0);
            // Started only when a caret appears; one that merely moves just gets a new area.
            if (_caret is null)
                SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
        }
        _caret = caret;
    }

    static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Null for a key the game does not use, which Handle then ignores. Ranges map by offset, so
    /// Key must keep its letters, digits and function keys consecutive: SDLK_C lies 2 past SDLK_A
    /// and gives Key.A + 2.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
