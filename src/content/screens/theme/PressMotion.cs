namespace QuickVolley.Content;

/// <summary>Sinks a control a little while it is pressed, and lets it spring back, in real time.</summary>
public sealed class PressMotion : Component
{
    private const float PressedScale = 0.95f;
    private const float Sharpness = 28f;

    private UiControl? control;

    protected override void OnCreate() => control = Node.Get<UiControl>();

    protected override void OnDisable() => Node.LocalScale = Vector3.One;

    protected override void OnLateUpdate()
    {
        control ??= Node.Get<UiControl>();
        float goal = control?.State == UiControlState.Pressed ? PressedScale : 1f;
        float now = Node.LocalScale.X;
        if (now != goal)
        {
            float next = Maths.Lerp(now, goal, 1f - MathF.Exp(-Sharpness * Time.RealDelta));
            Node.LocalScale = new Vector3(MathF.Abs(next - goal) < 0.002f ? goal : next);
        }
    }
}
