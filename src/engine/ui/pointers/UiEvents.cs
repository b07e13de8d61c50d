/*
 * Takes the frame's input events in order and turns them into calls on pointers, the edited text
 * field, shortcuts or wheel handlers. Dispatch sends each event through Route, which picks the
 * receiver by kind, typing state and mouse capture. It then settles what events alone do not tell:
 * a mouse button no longer held, nodes that moved or vanished under a pointer, and shortcuts to
 * let go. The mouse and the fingers are static and carry a press from one frame to the next until
 * Reset.
 */
namespace QuickVolley.Engine;

/// <summary>Hands each frame's input to the UI: pointers to what they hit, keys to a text field or a shortcut.</summary>
internal static class UiEvents
{
    /// <summary>
    /// Lifted fingers stay here as spares, so an entry counts as a touch only while it is down.
    /// </summary>
    private static readonly List<UiPointer> fingers = [];
    private static UiPointer mouse = new(UiPointer.MouseId);

    public static void Dispatch()
    {
        // A handler may capture or free the mouse. What the mouse did in the old mode must not act in the new one.
        bool wasCaptured = Input.MouseCaptured;
        foreach (InputEvent input in Input.Events)
        {
            bool fromMouse = input.Key.IsMouseButton || input.Kind == InputEventKind.Wheel;
            // Compared anew for each event: if a click captures the mouse, a wheel turn later in
            // the same frame is dropped, while keys still pass.
            if (!fromMouse || wasCaptured == Input.MouseCaptured)
            {
                Route(input);
            }
        }

        // The button's release may have been dropped by the mode check above, which would leave
        // the pointer down. Releasing over null ends the press without a click.
        if (mouse.IsDown && !Input.Held(Key.MouseLeft))
        {
            mouse.Release(null);
        }

        bool mouseHovers = !Input.MouseCaptured && Input.LastDevice == InputDevice.KeysAndMouse;
        Follow(mouse, mouseHovers);
        foreach (UiPointer finger in fingers)
        {
            Follow(finger, finger.IsDown);
        }

        // Route passes no key releases to shortcuts; this call notices them by asking whether the
        // key is still held.
        UiShortcut.ReleaseLapsed();
    }

    /// <summary>
    /// Forgets the pointers without releasing them, so handlers get no up, let go or exit call.
    /// </summary>
    public static void Reset()
    {
        fingers.Clear();
        UiShortcut.Reset();
        mouse = new UiPointer(UiPointer.MouseId);
    }

    private static void Route(InputEvent input)
    {
        // The order matters: the left button is matched before typing, so it can still click while
        // a field is edited, and typing before shortcuts, so letters do not set them off.
        switch (input.Kind)
        {
            case InputEventKind.MouseMove when !Input.MouseCaptured:
                mouse.MoveTo(input.Position);
                break;
            case InputEventKind.KeyDown when input.Key == Key.MouseLeft && !Input.MouseCaptured:
                Press(mouse, mouse.Position);
                break;
            case InputEventKind.KeyUp when input.Key == Key.MouseLeft && mouse.IsDown:
                mouse.Release(UiReach.NodeAt(mouse.Position));
                break;
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat or InputEventKind.Typed when Input.IsTyping:
                Handlers.Send<UiTextField, InputEvent>(
                    UiTextField.Editing, input, static (field, key) => field.Take(key));
                break;
            case InputEventKind.KeyDown when !input.Key.IsMouseButton || Input.MouseCaptured:
                UiShortcut.Press(input.Key);
                break;
            case InputEventKind.Wheel:
                TurnWheel(input.Delta);
                break;
            case InputEventKind.FingerDown:
                Press(NewFinger(input.Finger), input.Position);
                break;
            case InputEventKind.FingerMove:
                Finger(input.Finger)?.MoveTo(input.Position);
                break;
            case InputEventKind.FingerUp:
                // Moving first lets the last stretch count: a finger lifted 12 pixels from its
                // press can become a drag here and then does not click.
                Finger(input.Finger)?.MoveTo(input.Position);
                Lift(Finger(input.Finger), UiReach.NodeAt(input.Position));
                break;
            case InputEventKind.FingerCancel:
                Lift(Finger(input.Finger), null);
                break;
            case InputEventKind.FocusLost:
                mouse.Release(null);
                fingers.ForEach(static finger => Lift(finger, null));
                break;
        }
    }

    private static void Press(UiPointer pointer, Vector2 position)
    {
        Node? hit = UiReach.NodeAt(position);
        // A press outside the edited field, or on nothing, ends the editing before the new target
        // hears of the press.
        if (UiTextField.Editing is { } field && hit?.IsWithin(field.Node) != true)
        {
            Handlers.Send<UiTextField>(field, pointer, static (edited, _) => edited.EndEditing());
        }

        pointer.Hover(hit);
        pointer.Press(position, hit);
    }

    /// <summary>
    /// The up call comes before the exit call, since a lifted finger is over nothing.
    /// </summary>
    private static void Lift(UiPointer? finger, Node? hit)
    {
        finger?.Release(hit);
        finger?.Hover(null);
    }

    private static void TurnWheel(Vector2 notches)
    {
        if (Input.MouseCaptured)
        {
            UiShortcut.TurnWheel(notches.Y);
            return;
        }

        Component? target = Handlers.Nearest<IWheelHandler>(UiReach.NodeAt(mouse.Position));
        Handlers.Send<IWheelHandler, Vector2>(target, notches, static (handler, turn) => handler.OnWheel(turn));
    }

    /// <summary>Screens move under a pointer that rests, so what it is over is looked up in every frame.</summary>
    private static void Follow(UiPointer pointer, bool hovers)
    {
        pointer.ReleaseVanished();
        pointer.Hover(hovers ? UiReach.NodeAt(pointer.Position) : null);
    }

    private static UiPointer? Finger(int id)
    {
        foreach (UiPointer finger in fingers)
        {
            // A spare keeps its old number, so the number alone could match a finger that has been
            // lifted.
            if (finger.IsDown && finger.Id == id)
            {
                return finger;
            }
        }

        return null;
    }

    private static UiPointer NewFinger(int id)
    {
        UiPointer? finger = fingers.Find(static spare => !spare.IsDown);
        if (finger == null)
        {
            finger = new UiPointer(id);
            fingers.Add(finger);
        }

        // A reused pointer still has its former number: if finger 0 has lifted and finger 3 lands,
        // the same object becomes 3.
        finger.Id = id;
        return finger;
    }
}
