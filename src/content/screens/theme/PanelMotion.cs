namespace QuickVolley.Content;

/// <summary>Opens a panel by fading it in as it grows to full size, and closes it the other way, in real time.</summary>
public sealed class PanelMotion : Component
{
    public const float Seconds = 0.18f;

    private const float ClosedScale = 0.92f;

    private UiGroup group = null!;
    private float shown;
    private float goal = 1f;
    private Action? closed;

    /// <summary>How far open the panel is, 0..1.</summary>
    public float Openness => shown;

    public void Open()
    {
        (shown, goal, closed) = (0f, 1f, null);
        Show();
    }

    /// <summary>Reports once the panel has shrunk away.</summary>
    public void Close(Action? done)
    {
        (goal, closed) = (0f, done);
    }

    protected override void OnCreate() => group = Node.Get<UiGroup>() ?? Node.Add<UiGroup>();

    protected override void OnEnable() => Open();

    protected override void OnLateUpdate()
    {
        if (shown == goal)
        {
            return;
        }

        float step = Time.RealDelta / Seconds;
        shown = goal > shown ? MathF.Min(shown + step, goal) : MathF.Max(shown - step, goal);
        Show();
        if (shown == 0f && goal == 0f)
        {
            Action? done = closed;
            closed = null;
            done?.Invoke();
        }
    }

    private void Show()
    {
        float eased = 1f - MathF.Pow(1f - shown, 3f);
        group.Alpha = eased;
        Node.LocalScale = new Vector3(Maths.Lerp(ClosedScale, 1f, eased));
    }
}
