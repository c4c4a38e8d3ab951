/*
 * Turns SDL events into key presses and pointer calls on a stage's input. Handle takes one event
 * at a time and picks the call by its type. Mouse points arrive in window units and finger points
 * as shares of the window, both from the top left, and leave as pixels from the bottom left. A
 * finger holds one small id from its down to its up or cancel, in a table that HandleFinger keeps.
 */
using SDL;
using static SDL.SDL3;

namespace Corvanta.Desktop;

/// <summary>Reports a window's keys, mouse and touch screen to a stage.</summary>
internal sealed unsafe class SdlInput
{
    private readonly Window _window;
    private readonly Input _input;
    private readonly Display _display;
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingerIds = [];

    public SdlInput(Window window, Stage stage)
    {
        (_window, _input, _display) = (window, stage.Input, stage.Display);
        // The key is cast straight to a scancode, a physical position, and SDL names whatever the
        // player's layout puts there.
        _input.Keys.Layout = static key =>
            SDL_GetKeyName(SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, key_event: false));

        // Each would otherwise be reported a second time as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    private Pointers Pointers => _input.Pointers;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A held key repeats its down event, and only the first counts as a press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                _input.Keys.Press(KeyOf(happened.key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                _input.Keys.Release(KeyOf(happened.key));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointers.Move(Touch.Mouse, MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Down(Touch.Mouse, MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Up(Touch.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointers.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointers.MouseLeft();
                break;
            // Key and button releases may go to another window once focus is lost, so what is held
            // would otherwise stay held.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _input.ReleaseAll();
                break;
            // Touchpads report fingers too, but only a direct device, a touch screen, has points
            // that lie on the picture.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(happened.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                HandleFinger(happened.tfinger);
                break;
        }
    }

    /// <summary>
    /// Key must share its numbers with SDL's scancodes for this cast to hold. The back button
    /// counts as Escape.
    /// </summary>
    private static Key KeyOf(in SDL_KeyboardEvent happened) =>
        happened.scancode == SDL_Scancode.SDL_SCANCODE_AC_BACK ? Key.Escape : (Key)happened.scancode;

    /// <summary>
    /// With a density of 2 and a display 1440 pixels high, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MousePoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window.Handle);
        return new(x * density, _display.Height - y * density);
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        var device = (finger.touchID, finger.fingerID);
        var point = new Vector2(finger.x, 1 - finger.y) * _display.Size;
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            Pointers.Down(_fingerIds[device] = FreeFingerId(), point);
        }
        else if (_fingerIds.TryGetValue(device, out var id))
        {
            // An up or cancel carries a position as well, so the pointer moves there before it
            // ends.
            Pointers.Move(id, point);
            if (finger.type != SDL_EventType.SDL_EVENT_FINGER_MOTION)
            {
                _fingerIds.Remove(device);
                Action<int> end = finger.type == SDL_EventType.SDL_EVENT_FINGER_UP ? Pointers.Up : Pointers.Cancel;
                end(id);
            }
        }
    }

    /// <summary>
    /// Finds the lowest id above the mouse's that no finger holds. If two fingers hold the first
    /// two ids and the first lifts, the next finger gets the first id again.
    /// </summary>
    private int FreeFingerId()
    {
        var id = Touch.Mouse + 1;
        while (_fingerIds.ContainsValue(id))
        {
            id++;
        }

        return id;
    }
}
