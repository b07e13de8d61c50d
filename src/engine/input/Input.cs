using System.Runtime.InteropServices;

namespace QuickVolley.Engine;

public enum InputDevice
{
    KeysAndMouse,
    Finger,
}

/// <summary>Keys, mouse and fingers. The host posts events at any time; they take effect as a frame begins.</summary>
public static partial class Input
{
    private const int KeyCount = (int)Key.MouseMiddle + 1;

    private static readonly Queue<InputEvent> queue = new(64);
    private static readonly List<InputEvent> events = new(64);
    private static readonly List<Touch> touches = new(10);
    private static readonly KeyState[] keys = new KeyState[KeyCount];
    private static bool mouseCaptured;

    [Flags]
    private enum KeyState : byte
    {
        Held = 1,
        Pressed = 2,
        Released = 4,

        /// <summary>Taken away in mid-frame; the next frame reports the release, so that everyone sees it.</summary>
        Dropped = 8,
    }

    /// <summary>In window pixels from the lower left. It stands still while the mouse is captured.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>All of this frame's motion, in the mouse's counts, y up.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>All of this frame's notches; positive y is away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The fingers on the screen and those that left it in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public static InputDevice LastDevice { get; private set; }

    /// <summary>
    /// The game's wish to hide the cursor and look around with the mouse; the UI then gets nothing from it. A change
    /// drops the buttons that are down, so that the click that closes a dialog fires no shot.
    /// </summary>
    public static bool MouseCaptured
    {
        get => mouseCaptured;
        set
        {
            if (value != mouseCaptured)
            {
                mouseCaptured = value;
                DropMouse();
            }
        }
    }

    /// <summary>Whether a text field has the keyboard: the host then sends typed text, and shortcuts rest.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>This frame's events in their order, auto-repeats included.</summary>
    internal static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    public static void Post(InputEvent input) => queue.Enqueue(input);

    /// <summary>True for at least one frame, however short the press was.</summary>
    public static bool Held(Key key) => (keys[(int)key] & KeyState.Held) != 0;

    public static bool Pressed(Key key) => (keys[(int)key] & KeyState.Pressed) != 0;

    public static bool Released(Key key) => (keys[(int)key] & KeyState.Released) != 0;

    internal static void Reset()
    {
        queue.Clear();
        events.Clear();
        touches.Clear();
        Array.Clear(keys);
        mouseCaptured = false;
        IsTyping = false;
        MousePosition = MouseDelta = Wheel = Vector2.Zero;
        LastDevice = InputDevice.KeysAndMouse;
    }

    private static void DropMouse()
    {
        MouseDelta = Wheel = Vector2.Zero;
        for (Key button = Key.MouseLeft; button <= Key.MouseMiddle; button++)
        {
            if (Held(button))
            {
                keys[(int)button] = KeyState.Dropped;
            }
        }
    }
}
