namespace QuickVolley.Engine;

public enum UiControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>What buttons, toggles, sliders and fields share: they can be disabled, and show how they are touched.</summary>
public abstract class UiControl : Component, IPressHandler, IHoverHandler
{
    private const float FadeSeconds = 0.08f;

    private int hovers;
    private int presses;

    /// <summary>The picture that shows the state. By default it is the first on the control's own node.</summary>
    public UiGraphic? Face { get; set; }

    public Color HoverTint { get; set; } = Color.Grey(1.15f);

    public Color PressTint { get; set; } = Color.Grey(0.78f);

    public Color DisabledTint { get; set; } = Color.Grey(0.55f, 0.7f);

    /// <summary>When false the control still stops pointers, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsRunning && Interactable && UiGroup.AllowsInteraction(Node);

    public UiControlState State =>
        !IsUsable ? UiControlState.Disabled
        : presses > 0 ? UiControlState.Pressed
        : hovers > 0 ? UiControlState.Hovered
        : UiControlState.Normal;

    private Color StateTint => State switch
    {
        UiControlState.Disabled => DisabledTint,
        UiControlState.Pressed => PressTint,
        UiControlState.Hovered => HoverTint,
        _ => Color.White,
    };

    public virtual void OnPointerDown(UiPointer pointer) => presses++;

    public virtual void OnPointerUp(UiPointer pointer) => presses--;

    public void OnPointerEnter(UiPointer pointer) => hovers++;

    public void OnPointerExit(UiPointer pointer) => hovers--;

    protected override void OnEnable()
    {
        Face ??= Node.Get<UiGraphic>();
        Face?.TakesPointer = true;
        Face?.Tint = IsUsable ? Color.White : DisabledTint;
    }

    protected override void OnLateUpdate()
    {
        if (Face != null && Face.Tint != StateTint)
        {
            bool arrives = Vector4.Distance(Face.Tint.Rgba, StateTint.Rgba) < 0.01f;
            Face.Tint = arrives ? StateTint : Face.Tint.LerpTo(StateTint, 2f * Time.RealDelta / FadeSeconds);
        }
    }
}
