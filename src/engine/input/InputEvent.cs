namespace QuickVolley.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    MouseMove,
    Wheel,
    FingerDown,
    FingerMove,
    FingerUp,
    FingerCancel,
    Typed,
    FocusLost,
}

/// <summary>One thing that the user did. Positions and motion are in window pixels from the lower left, y up.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    Vector2 Position = default,
    Vector2 Delta = default,
    int Finger = 0,
    string Text = "")
{
    /// <summary>A key or a mouse button goes down. For a key that is already down it is an auto-repeat.</summary>
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, key);

    /// <summary>The position is ignored while the mouse is captured; the motion is in the mouse's own counts.</summary>
    public static InputEvent MouseMove(Vector2 position, Vector2 motion = default) =>
        new(InputEventKind.MouseMove, Position: position, Delta: motion);

    /// <summary>Notches: positive y is away from the user, positive x to the right.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Delta: notches);

    /// <summary>A finger's number is zero or more, and its own for as long as it stays down.</summary>
    public static InputEvent FingerDown(int finger, Vector2 position) =>
        new(InputEventKind.FingerDown, Position: position, Finger: finger);

    public static InputEvent FingerMove(int finger, Vector2 position) =>
        new(InputEventKind.FingerMove, Position: position, Finger: finger);

    public static InputEvent FingerUp(int finger, Vector2 position) =>
        new(InputEventKind.FingerUp, Position: position, Finger: finger);

    public static InputEvent FingerCancel(int finger) => new(InputEventKind.FingerCancel, Finger: finger);

    public static InputEvent Typed(string text) => new(InputEventKind.Typed, Text: text);

    public static InputEvent FocusLost() => new(InputEventKind.FocusLost);
}
