using SDL;
using static SDL.SDL_EventType;

namespace QuickVolley.Desktop;

/// <summary>Posts the window's keys, mouse and fingers to the engine, in pixels from the lower left.</summary>
public sealed class InputTranslator
{
    private const int MostFingers = 10;

    /// <summary>The system's ids are arbitrary; the game numbers fingers by the first free place in here.</summary>
    private readonly (SDL_TouchID, SDL_FingerID)?[] fingers = new (SDL_TouchID, SDL_FingerID)?[MostFingers];

    /// <summary>The mouse reports points, which on a high-DPI display are larger than pixels.</summary>
    public float PixelsPerPoint { get; set; } = 1f;

    public void Post(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(KeyMap.Of(happening.key.scancode), happening.Type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(InputEvent.Typed(happening.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                SDL_MouseMotionEvent motion = happening.motion;
                Input.Post(InputEvent.MouseMove(ToPixels(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The engine's cursor stands still while captured, so a click must say where it is.
                Input.Post(InputEvent.MouseMove(ToPixels(happening.button.x, happening.button.y)));
                PostKey(KeyMap.Of(happening.button.Button), happening.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(InputEvent.Wheel(new Vector2(happening.wheel.x, happening.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(happening.tfinger);
                break;
        }
    }

    /// <summary>Lets go of everything, since the releases will go to another window.</summary>
    public void LoseFocus()
    {
        Array.Clear(fingers);
        Input.Post(InputEvent.FocusLost());
    }

    private static void PostKey(Key key, bool down) =>
        Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

    private void PostFinger(in SDL_TouchFingerEvent touch)
    {
        bool isNew = touch.type == SDL_EVENT_FINGER_DOWN;
        int number = Array.IndexOf(fingers, isNew ? null : (touch.touchID, touch.fingerID));
        if (number < 0)
        {
            return;
        }

        bool staysDown = isNew || touch.type == SDL_EVENT_FINGER_MOTION;
        fingers[number] = staysDown ? (touch.touchID, touch.fingerID) : null;
        Vector2 position = new Vector2(touch.x, 1f - touch.y) * Display.Size;
        Input.Post(touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.FingerDown(number, position),
            SDL_EVENT_FINGER_MOTION => InputEvent.FingerMove(number, position),
            SDL_EVENT_FINGER_UP => InputEvent.FingerUp(number, position),
            _ => InputEvent.FingerCancel(number),
        });
    }

    private Vector2 ToPixels(float x, float y) => new(x * PixelsPerPoint, Display.Height - y * PixelsPerPoint);
}
