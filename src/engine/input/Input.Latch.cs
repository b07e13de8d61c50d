/*
 * Drains the queue that Post fills into the state one frame reads: key flags, touches, mouse
 * motion and the event list. Latch first clears what held for a single frame, then takes events in
 * order until the queue is empty or a release would hide a press made in this same latch. Apply
 * changes the state, and its answer decides whether the event is listed.
 */
namespace QuickVolley.Engine;

// Turning the queued events into the state of one frame.
public static partial class Input
{
    internal static void Latch()
    {
        // This must come before the loop: a waiting release stays blocked while its key's Pressed
        // flag is set, and clearing that flag lets the queue move on.
        ForgetLastFrame();
        while (queue.TryPeek(out InputEvent next) && !EndsFreshPress(next))
        {
            queue.Dequeue();
            if (next.Kind == InputEventKind.KeyDown && Held(next.Key))
            {
                // A repeat leaves the key's flags alone, so Pressed is not set a second time.
                next = next with { Kind = InputEventKind.KeyRepeat };
            }

            if (Apply(next))
            {
                events.Add(next);
            }
        }
    }

    private static void ForgetLastFrame()
    {
        events.Clear();
        MouseDelta = Wheel = Vector2.Zero;
        foreach (ref KeyState state in keys.AsSpan())
        {
            // Held with Pressed (3) becomes Held (1), Released (4) becomes 0, and Dropped (8)
            // becomes Released (4) for this one frame.
            state = state == KeyState.Dropped ? KeyState.Released : state & KeyState.Held;
        }

        // Finished touches must go first; the loop below would turn them Stationary, and so down
        // again.
        touches.RemoveAll(static touch => !touch.IsDown);
        for (int i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
    }

    /// <summary>
    /// A release waits for the frame after its press, and all that came later waits with it. Rules that look at a
    /// button once a frame thus see every press, and in the order in which they were made.
    /// </summary>
    private static bool EndsFreshPress(InputEvent input) => input.Kind switch
    {
        InputEventKind.KeyUp => Pressed(input.Key),
        InputEventKind.FingerUp => IndexOf(input.Finger) is >= 0 and int i && touches[i].Phase == TouchPhase.Began,
        _ => false,
    };

    /// <summary>False for an event that means nothing, such as the release of a button that was dropped.</summary>
    private static bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                return Press(input.Key);
            case InputEventKind.KeyUp:
                return Release(input.Key);
            case InputEventKind.MouseMove:
                MousePosition = mouseCaptured ? MousePosition : input.Position;
                MouseDelta += input.Delta;
                LastDevice = InputDevice.KeysAndMouse;
                return true;
            case InputEventKind.Wheel:
                Wheel += input.Delta;
                LastDevice = InputDevice.KeysAndMouse;
                return true;
            case InputEventKind.FingerDown:
                return BeginTouch(input);
            case InputEventKind.FingerMove:
                return ChangeTouch(input, TouchPhase.Moved);
            case InputEventKind.FingerUp:
                return ChangeTouch(input, TouchPhase.Ended);
            case InputEventKind.FingerCancel:
                return ChangeTouch(input, TouchPhase.Canceled);
            case InputEventKind.FocusLost:
                ReleaseEverything();
                return true;
            default:
                return true;
        }
    }

    private static bool Press(Key key)
    {
        if (key == Key.None)
        {
            return false;
        }

        LastDevice = InputDevice.KeysAndMouse;
        // Adding flags keeps an earlier Released: a held key that goes up and down again within
        // one frame ends as 4 | 3 = 7.
        keys[(int)key] |= KeyState.Held | KeyState.Pressed;
        return true;
    }

    private static bool Release(Key key)
    {
        // After a drop or a loss of focus the key is already up, so its late KeyUp is left out of
        // the event list.
        if (!Held(key))
        {
            return false;
        }

        keys[(int)key] = KeyState.Released;
        return true;
    }

    private static bool BeginTouch(InputEvent input)
    {
        if (IndexOf(input.Finger) >= 0)
        {
            return false;
        }

        LastDevice = InputDevice.Finger;
        touches.Add(new Touch(input.Finger, TouchPhase.Began, input.Position, Vector2.Zero));
        return true;
    }

    private static bool ChangeTouch(InputEvent input, TouchPhase phase)
    {
        int index = IndexOf(input.Finger);
        if (index < 0)
        {
            return false;
        }

        Touch touch = touches[index];
        // A cancel event carries no position; using its zero would make Delta leap.
        Vector2 position = phase == TouchPhase.Canceled ? touch.Position : input.Position;
        bool stillBeginning = touch.Phase == TouchPhase.Began && phase == TouchPhase.Moved;
        // Delta sums the frame's steps: a finger resting at (10, 10) that moves to (13, 10) and
        // then (18, 10) ends with (8, 0). Began outlasts a move, so a FingerUp still waits.
        touches[index] = touch with
        {
            Phase = stillBeginning ? TouchPhase.Began : phase,
            Position = position,
            Delta = touch.Delta + position - touch.Position,
        };
        return true;
    }

    /// <summary>
    /// The event list gets the one FocusLost and no KeyUp per key. Canceled touches stay visible
    /// until the next latch removes them.
    /// </summary>
    private static void ReleaseEverything()
    {
        for (int key = 0; key < KeyCount; key++)
        {
            Release((Key)key);
        }

        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].IsDown)
            {
                touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
            }
        }
    }

    /// <summary>
    /// A finger that lifts and lands within one frame has two entries, so the finished one is
    /// skipped.
    /// </summary>
    private static int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger && touches[i].IsDown)
            {
                return i;
            }
        }

        return -1;
    }
}
