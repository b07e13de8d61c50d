namespace QuickVolley.Tools;

/// <summary>The autopilot's keyboard and mouse: it holds keys down and lets them go, and moves the mouse.</summary>
public sealed class PilotHands(HeadlessGame game)
{
    private readonly HashSet<Key> held = [];
    private readonly List<Key> tapped = [];

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Presses or lets go of a key; nothing is sent while the key already is so.</summary>
    public void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
        {
            game.KeyDown(key);
        }
        else if (!down && held.Remove(key))
        {
            game.KeyUp(key);
        }
    }

    /// <summary>A tap: down now, and up after the next frame, when <see cref="LetGoOfTaps"/> runs.</summary>
    public void Tap(Key key)
    {
        if (!held.Contains(key))
        {
            game.KeyDown(key);
            tapped.Add(key);
        }
    }

    /// <summary>Points at a spot of the window and clicks there, as on a dialog's button.</summary>
    public void ClickAt(Vector2 position)
    {
        game.PointAt(position);
        Tap(Key.MouseLeft);
    }

    public void LetGoOfTaps()
    {
        foreach (Key key in tapped)
        {
            game.KeyUp(key);
        }

        tapped.Clear();
    }

    public void MoveMouse(Vector2 counts)
    {
        if (counts != Vector2.Zero)
        {
            game.MoveMouse(counts);
        }
    }

    public void LetGoOfEverything()
    {
        foreach (Key key in held.ToList())
        {
            Hold(key, false);
        }

        LetGoOfTaps();
    }
}
