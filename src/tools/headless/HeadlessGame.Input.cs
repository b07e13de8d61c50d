namespace QuickVolley.Tools;

// What a player can do. Single events wait for the next frame; whole gestures run the frames that they take.
// Positions are window pixels from the lower left.
public sealed partial class HeadlessGame
{
    public void KeyDown(Key key) => Input.Post(InputEvent.KeyDown(key));

    public void KeyUp(Key key) => Input.Post(InputEvent.KeyUp(key));

    /// <summary>Moves the captured mouse by so many counts, y up.</summary>
    public void MoveMouse(Vector2 counts) => Input.Post(InputEvent.MouseMove(Input.MousePosition, counts));

    public void PointAt(Vector2 position) => Input.Post(InputEvent.MouseMove(position));

    /// <summary>Positive notches are away from the user.</summary>
    public void TurnWheel(float notches) => Input.Post(InputEvent.Wheel(new Vector2(0f, notches)));

    public void Type(string text) => Input.Post(InputEvent.Typed(text));

    public void FingerDown(int finger, Vector2 position) => Input.Post(InputEvent.FingerDown(finger, position));

    public void FingerMove(int finger, Vector2 position) => Input.Post(InputEvent.FingerMove(finger, position));

    public void FingerUp(int finger, Vector2 position) => Input.Post(InputEvent.FingerUp(finger, position));

    public void Press(Key key) => Hold(key, Time.RealDelta);

    public void Hold(Key key, float seconds)
    {
        KeyDown(key);
        StepSeconds(seconds);
        KeyUp(key);
        Step();
    }

    public void Click(Vector2 position)
    {
        PointAt(position);
        Press(Key.MouseLeft);
    }

    public void Tap(Vector2 position, int finger = 0)
    {
        FingerDown(finger, position);
        Step();
        FingerUp(finger, position);
        Step();
    }

    public void Swipe(Vector2 from, Vector2 to, int frames = 12, int finger = 0)
    {
        FingerDown(finger, from);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            FingerMove(finger, from.LerpTo(to, (float)frame / frames));
            Step();
        }

        FingerUp(finger, to);
        Step();
    }

    /// <summary>The player turns to another window for a while, and comes back.</summary>
    public void SwitchAway(TimeSpan time)
    {
        Input.Post(InputEvent.FocusLost());
        Runtime.Suspend(true);
        Calendar.Skip(time);
        Runtime.Suspend(false);
        Step();
    }
}
