namespace QuickVolley.Tests;

/// <summary>Does what a person at the window does, through the same events as the host, and steps the frames.</summary>
public static class User
{
    /// <summary>Posts events and runs one frame.</summary>
    public static void Do(params InputEvent[] events)
    {
        foreach (InputEvent input in events)
        {
            Input.Post(input);
        }

        Runtime.Step();
    }

    public static void Tap(Key key)
    {
        Do(InputEvent.KeyDown(key));
        Do(InputEvent.KeyUp(key));
    }

    public static void ClickAt(Vector2 point)
    {
        Input.Post(InputEvent.MouseMove(point));
        Tap(Key.MouseLeft);
    }

    /// <summary>Fails when a person could not reach the control.</summary>
    public static void Click(Component control)
    {
        Assert.True(UiReach.TryReach(control.Node, out Vector2 point), $"'{control.Node}' is out of reach.");
        ClickAt(point);
    }

    public static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Do(InputEvent.MouseMove(from), InputEvent.KeyDown(Key.MouseLeft));
        for (int frame = 1; frame <= frames; frame++)
        {
            Do(InputEvent.MouseMove(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        Do(InputEvent.KeyUp(Key.MouseLeft));
    }
}
