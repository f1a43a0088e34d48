/*
 * Turns each SDL event handed to Handle into a call on InputFeed. Mouse and finger positions meet
 * in FromPixels, which needs window pixels: the mouse gets there through the window's density, a
 * finger through the window's pixel size. Two pieces of state outlast an event: the numbers of the
 * fingers now down, and the time of the last left release. Events must therefore arrive in the
 * order they happened, or a finger's move or lift finds no number.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace ZideridVelora.Desktop.Window;

/// <summary>Passes the window's mouse, finger and key events on to the engine, in the pixels of the game's screen.</summary>
internal sealed class WindowInput(GameWindow window)
{
    // Under some X11 window managers a very short click arrives twice over. No hand presses again so soon.
    private const ulong EchoNanoseconds = 10_000_000;

    // A finger takes the lowest free number, so the first is finger 0 and acts as the mouse.
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    /// <summary>
    /// Event time in nanoseconds, renewed by each left release, even one whose press was dropped as
    /// an echo.
    /// </summary>
    private ulong _lastRelease;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // While a finger is down, mouse motion is dropped, so that it cannot pull away the
            // pointer that finger 0 is moving.
            case SDL_EVENT_MOUSE_MOTION when _fingers.Count == 0:
                InputFeed.PointerMove(FromMouse(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            // The guard covers both key events: a held key gives one KeyDown, however often the
            // system repeats it.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                HandleKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happening.text.GetText() ?? "");
                break;
        }
    }

    // By place on the keyboard, so that W, A, S and D lie together in every layout.
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.D1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.D0,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        _ => Key.None,
    };

    private void HandleKey(SDL_KeyboardEvent key)
    {
        if (key.scancode == SDL_SCANCODE_F11 && key.down)
        {
            window.ToggleFullScreen();
        }
        else if (KeyOf(key.scancode) is not Key.None and var known)
        {
            (key.down ? (Action<Key>)InputFeed.KeyDown : InputFeed.KeyUp)(known);
        }
    }

    private void HandleButton(SDL_MouseButtonEvent button)
    {
        switch (button.Button, (bool)button.down)
        {
            // After a release at 500 ms, a press at 504 ms is dropped and one at 512 ms passes.
            case (SDLButton.SDL_BUTTON_LEFT, true) when button.timestamp - _lastRelease > EchoNanoseconds:
                InputFeed.PointerDown(FromMouse(button.x, button.y));
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false):
                _lastRelease = button.timestamp;
                InputFeed.PointerUp(FromMouse(button.x, button.y));
                break;
            case (SDLButton.SDL_BUTTON_RIGHT, var isDown):
                InputFeed.RightButton(isDown);
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent touch)
    {
        var (width, height) = window.PixelSize;
        var point = FromPixels(touch.x * width, touch.y * height);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            // One more candidate than there are fingers down, so a free number is always found:
            // with 1 and 2 still held, 0 to 2 are tried and 0 is taken.
            var free = Enumerable.Range(0, _fingers.Count + 1).Except(_fingers.Values).First();
            InputFeed.PointerDown(point, _fingers[touch.fingerID] = free);
        }
        else if (touch.type == SDL_EVENT_FINGER_MOTION && _fingers.TryGetValue(touch.fingerID, out var moved))
        {
            InputFeed.PointerMove(point, moved);
        }
        else if (_fingers.Remove(touch.fingerID, out var lifted))
        {
            // A lifted and a cancelled finger end alike, and the number is free again before the
            // engine hears of it.
            InputFeed.PointerUp(point, lifted);
        }
    }

    private Vector2 FromMouse(float x, float y) => FromPixels(x * window.Density, y * window.Density);

    private Vector2 FromPixels(float x, float y)
    {
        var (width, height) = window.PixelSize;
        var picture = FrameRenderer.Fit(width, height);
        // SDL counts y from the top, the picture from the bottom. With a window 600 high, a
        // picture of 800 by 600 starting at (100, 0) and a screen of 1600 by 1200, (500, 150)
        // becomes (800, 900). Points on the bars are not clamped and land outside the screen's
        // range.
        return (new Vector2(x, height - y) - picture.Min) / picture.Size * Screen.Size;
    }
}
