using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>
/// Random presses of a careless player, spread over the frames that they take: keys held for a moment, clicks and taps
/// mostly on controls that can be reached now (so that every screen is found), and elsewhere, drags and mouse looks.
/// </summary>
public sealed class MonkeyHands(HeadlessGame game, Random chance)
{
    /// <summary>How often a new gesture starts while none runs, per frame.</summary>
    private const double GestureChance = 0.12;

    private const int QuietFactor = 10;

    /// <summary>The weight of a screen's main button against an untried other one, which weighs 1.</summary>
    private const double PrimaryWeight = 3;

    private const int Fingers = 3;

    private static readonly Key[] GameKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.C, Key.R, Key.G, Key.E, Key.H, Key.F, Key.Q, Key.B, Key.Tab,
        Key.Escape, Key.Enter, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit9, Key.MouseLeft, Key.MouseRight,
        Key.Shift, Key.Backspace, Key.Left, Key.Right,
    ];

    private readonly List<(int Frame, Action Act)> pending = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<int> fingersDown = [];

    /// <summary>How often each control was pressed: the untried ones are preferred, which leads on to new screens.</summary>
    private readonly Dictionary<string, int> pressed = [];

    /// <summary>How many of the latest gestures a failure's message tells of.</summary>
    private const int Remembered = 12;

    private readonly Queue<string> recent = [];

    /// <summary>What the last gesture aimed at, for a failure's message.</summary>
    public string LastGesture
    {
        get => recent.Count > 0 ? recent.Last() : "nothing yet";
        private set
        {
            recent.Enqueue($"{value} (in frame {Time.Frame}, over {MonkeyWatch.Screens()})");
            if (recent.Count > Remembered)
            {
                recent.Dequeue();
            }
        }
    }

    /// <summary>The latest gestures, oldest first, each with its frame and the screens that it met.</summary>
    public string LastGestures => string.Join("\n  ", recent);

    public int Gestures { get; private set; }

    /// <summary>Less random input while a steady hand plays a battle, so that it can also be won.</summary>
    public bool Quiet { get; set; }

    /// <summary>No new gestures at all, while a steady hand plays a battle on its own; those under way still end.</summary>
    public bool Resting { get; set; }

    /// <summary>Called before each frame: sends what is due, and now and then starts a gesture.</summary>
    public void Act()
    {
        int now = Time.Frame;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Frame <= now)
            {
                Action act = pending[i].Act;
                pending.RemoveAt(i--);
                act();
            }
        }

        if (pending.Count == 0 && !Resting && chance.NextDouble() < GestureChance / (Quiet ? QuietFactor : 1))
        {
            Start();
        }
    }

    /// <summary>Lifts every key and finger, as before the player walks away or the game restarts.</summary>
    public void LetGo()
    {
        pending.Clear();
        foreach (Key key in held)
        {
            game.KeyUp(key);
        }

        foreach (int finger in fingersDown)
        {
            game.FingerUp(finger, Input.MousePosition);
        }

        held.Clear();
        fingersDown.Clear();
    }

    private void Start()
    {
        Gestures++;
        int roll = chance.Next(100);
        List<UiControl> controls = roll < 70 ? UiReach.Controls() : [];
        if (controls.Count > 0)
        {
            UiControl control = Choose(controls);
            pressed[Name(control)] = pressed.GetValueOrDefault(Name(control)) + 1;
            if (UiReach.TryReach(control.Node, out Vector2 point))
            {
                LastGesture = $"{(chance.Next(2) == 0 ? "click" : "tap")} on {control.Node.Name}";
                PressAt(point, recent.Last().StartsWith("tap", StringComparison.Ordinal));
                return;
            }
        }

        switch (chance.Next(10))
        {
            case < 4:
                Key key = GameKeys[chance.Next(GameKeys.Length)];
                LastGesture = $"key {key}";
                HoldKey(key, chance.Next(1, 90));
                break;
            case < 6:
                Vector2 anywhere = Anywhere();
                LastGesture = $"press at {anywhere}";
                PressAt(anywhere, chance.Next(2) == 0);
                break;
            case < 8:
                LastGesture = "drag";
                Drag(Anywhere(), Anywhere(), chance.Next(3, 30));
                break;
            default:
                LastGesture = "mouse look and wheel";
                Look(chance.Next(5, 40));
                break;
        }
    }

    private UiControl Choose(List<UiControl> controls)
    {
        double[] weights = [.. controls.Select(control => IsPrimary(control)
            ? PrimaryWeight
            : 1.0 / (1 + pressed.GetValueOrDefault(Name(control))))];
        double roll = chance.NextDouble() * weights.Sum();
        for (int i = 0; i < controls.Count; i++)
        {
            roll -= weights[i];
            if (roll <= 0)
            {
                return controls[i];
            }
        }

        return controls[^1];
    }

    // A screen's main action wears the amber accent, and draws the eye as it draws a person's.
    private static bool IsPrimary(UiControl control) => control.Node.Get<UiImage>() is { } face && face.Color == UiTheme.Amber;

    private static string Name(UiControl control) => $"{control.Node.Parent?.Name}/{control.Node.Name}";

    private Vector2 Anywhere() =>
        new(chance.NextSingle() * Display.Width, chance.NextSingle() * Display.Height);

    private void PressAt(Vector2 point, bool finger)
    {
        int frames = chance.Next(1, 8);
        if (finger)
        {
            int id = chance.Next(Fingers);
            if (fingersDown.Add(id))
            {
                game.FingerDown(id, point);
                Later(frames, () => Lift(id, point));
            }

            return;
        }

        game.PointAt(point);
        HoldKey(Key.MouseLeft, frames);
    }

    private void HoldKey(Key key, int frames)
    {
        if (held.Add(key))
        {
            game.KeyDown(key);
            Later(frames, () =>
            {
                held.Remove(key);
                game.KeyUp(key);
            });
        }
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        int id = chance.Next(Fingers);
        if (!fingersDown.Add(id))
        {
            return;
        }

        game.FingerDown(id, from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Vector2 at = from.LerpTo(to, (float)frame / frames);
            Later(frame, () => game.FingerMove(id, at));
        }

        Later(frames + 1, () => Lift(id, to));
    }

    private void Look(int frames)
    {
        var sweep = new Vector2(chance.NextSingle() * 80f - 40f, chance.NextSingle() * 40f - 20f);
        for (int frame = 0; frame < frames; frame++)
        {
            Later(frame, () => game.MoveMouse(sweep));
        }

        if (chance.Next(3) == 0)
        {
            game.TurnWheel(chance.Next(2) == 0 ? 1f : -1f);
        }
    }

    private void Lift(int finger, Vector2 point)
    {
        if (fingersDown.Remove(finger))
        {
            game.FingerUp(finger, point);
        }
    }

    private void Later(int frames, Action act) => pending.Add((Time.Frame + frames, act));
}
