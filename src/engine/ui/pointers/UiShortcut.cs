namespace QuickVolley.Engine;

/// <summary>
/// Lets a key operate the control on its node, but only while a finger could reach that control too. The key presses
/// and clicks as it goes down, and holds the control until it comes up. One press operates one control: the topmost.
/// </summary>
public sealed class UiShortcut(params Key[] keys) : Component
{
    private static readonly List<UiShortcut> running = [];
    private static float wheelTurn;

    private readonly UiPointer pointer = new(UiPointer.KeyId);
    private Key heldBy;

    /// <summary>Mouse buttons count only while the mouse is captured; otherwise they point and click.</summary>
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Whether a notch of the captured mouse's wheel, either way, counts as a tap of the key.</summary>
    public bool OnWheel { get; set; }

    /// <summary>Among reachable controls with the same key the highest wins; among equals, the one drawn last.</summary>
    public int Priority { get; set; }

    /// <summary>When set, the key does this instead of operating the control, which then only guards it.</summary>
    public Action<Key>? Pressed { get; set; }

    /// <summary>Follows every press: when the key comes up, or as soon as the control is out of reach.</summary>
    public Action? Released { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>The shortcut that a key would set off now, if any.</summary>
    public static UiShortcut? For(Key key) => Find(key, out _);

    internal static void Press(Key key) => Find(key, out Vector2 point)?.Begin(key, point);

    internal static void TurnWheel(float notches)
    {
        // A touchpad sends a notch in many small parts.
        wheelTurn += notches;
        if (MathF.Abs(wheelTurn) >= 1f)
        {
            wheelTurn = 0f;
            Press(Key.None);
        }
    }

    internal static void ReleaseLapsed()
    {
        using var shortcuts = new Snapshot<UiShortcut>(running);
        foreach (UiShortcut shortcut in shortcuts.Items)
        {
            if (shortcut.IsHeld && !(Input.Held(shortcut.heldBy) && UiReach.CanReach(shortcut.Node)))
            {
                shortcut.End();
            }
        }
    }

    internal static void Reset()
    {
        running.Clear();
        wheelTurn = 0f;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        End();
    }

    private static UiShortcut? Find(Key key, out Vector2 point)
    {
        UiShortcut? best = null;
        point = default;
        foreach (UiShortcut shortcut in running)
        {
            if (shortcut.Answers(key) && shortcut.Outranks(best) && UiReach.TryReach(shortcut.Node, out Vector2 at))
            {
                (best, point) = (shortcut, at);
            }
        }

        return Input.IsTyping ? null : best;
    }

    private bool Answers(Key key) => key == Key.None ? OnWheel : Array.IndexOf(keys, key) >= 0;

    private bool Outranks(UiShortcut? other) =>
        other == null || (Priority == other.Priority ? UiReach.IsInFront(Node, other.Node) : Priority > other.Priority);

    private void Begin(Key key, Vector2 point)
    {
        End();
        heldBy = key;
        IsHeld = true;
        if (Pressed != null)
        {
            Handlers.Send<UiShortcut, Key>(this, key, static (shortcut, cause) => shortcut.Pressed?.Invoke(cause));
            return;
        }

        pointer.Press(point, Node);
        pointer.Click(Node);
    }

    private void End()
    {
        if (IsHeld)
        {
            IsHeld = false;
            pointer.Release(null);
            Handlers.Send<UiShortcut>(this, pointer, static (shortcut, _) => shortcut.Released?.Invoke());
        }
    }
}
