/*
 * Passes mouse events to Input, with positions converted from window units by the window, and sets
 * the system cursor from what Input reports back. Only the left button counts. UpdateCursor reads
 * Input's present state, so it belongs after the events that change it.
 */
namespace Slingpop.Desktop;

/// <summary>Hands the mouse to the engine, and shows a hand over whatever can be clicked.</summary>
sealed unsafe class PointerInput(GameWindow window)
{
    readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// Whether the hand was the last cursor set; false at first, when SDL still shows its default.
    /// </summary>
    bool _showsHand;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(window.ToScreen(new Vector2(next.motion.x, next.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PressPointer(window.ToScreen(new Vector2(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReleasePointer(window.ToScreen(new Vector2(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // An amount turned, not a position, so it is not converted.
                Input.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.LeaveWindow();
                break;
        }
    }

    public void UpdateCursor()
    {
        if (SDL_CursorVisible() != Input.IsCursorVisible)
            _ = Input.IsCursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        // Sets the cursor only when the answer changes, not at every call.
        if (_showsHand == Input.IsOverClickable)
            return;
        _showsHand = Input.IsOverClickable;
        SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
    }
}
