using SDL;
using static SDL.SDL3;

namespace Brelvanto.Desktop;

/// <summary>Turns SDL's events into the engine's input.</summary>
public static unsafe class WindowEvents
{
    // The left button as last fed, and whether SDL still holds a press whose release went to another window.
    private static bool _held;
    private static bool _stale;

    // Whether the button has been seen up since the window went away with it held.
    private static bool _letGo;

    /// <summary>Feeds all waiting events; false once the player has closed the window.</summary>
    public static bool Pump(GameWindow window)
    {
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            if (message.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Feed(window, message);
        }

        if (_stale)
            CatchUpWithButton(window);
        else if (_held)
            LetGoOutside(window);
        window.SetTextEntry(Input.WantsText);
        return true;
    }

    /// <summary>Keeps the window answering the desktop while a script, not the player, is at the controls.</summary>
    public static void Discard()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    private static void Feed(GameWindow window, in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.FeedMove(window.ToScreen(new Vector2(message.motion.x, message.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedMove(window.ToScreen(new Vector2(message.button.x, message.button.y)));

                // A release with no press before it ends a press that SDL swallowed, too short to catch up with; the
                // release of the press that the window left with, held through its return, is that press's end.
                if (_stale && _letGo && !message.button.down && !_held)
                    Input.FeedButton(true);
                Input.FeedButton(_held = message.button.down);
                _stale = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when _held:
                // Out of sight the window no longer has the pointer: its release, if any, goes elsewhere, and is no click.
                _held = false;
                Input.FeedCancel();
                (_stale, _letGo) = (true, false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(message.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                FeedFinger(window, message.tfinger, held: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                FeedFinger(window, message.tfinger, held: false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(message.key) is { } key:
                Input.FeedKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(message.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                World.Focused = message.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                Screen.SafeArea = window.SafeArea;
                break;
        }
    }

    // SDL takes the next press for one that it already holds and reports only its release, but the desktop knows of it.
    // The press that the window left with, held on through its return, is not one to begin again.
    private static void CatchUpWithButton(GameWindow window)
    {
        float x, y;
        if ((SDL_GetGlobalMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
            _letGo = true;
        else if (_letGo && window.HasMouse)
        {
            SDL_GetMouseState(&x, &y);
            Input.FeedMove(window.ToScreen(new Vector2(x, y)));
            Input.FeedButton(_held = true);
            _stale = false;
        }
    }

    // A press carried out of the window and let go there may never be reported; the desktop knows the button is up.
    private static void LetGoOutside(GameWindow window)
    {
        float x, y;
        if (window.HasMouse || (SDL_GetGlobalMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            return;
        _held = false;
        Input.FeedCancel();
        (_stale, _letGo) = (true, true);
    }

    private static void FeedFinger(GameWindow window, in SDL_TouchFingerEvent finger, bool held)
    {
        // A touchpad reports its fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Input.FeedTouch((long)finger.fingerID, window.ToScreen(new Vector2(finger.x, finger.y) * window.Size), held);
    }

    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}
