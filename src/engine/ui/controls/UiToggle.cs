namespace QuickVolley.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class UiToggle : UiControl, IClickHandler
{
    private bool isOn;

    /// <summary>Raised at every change, also one made by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>A picture that shows only while the toggle is on.</summary>
    public UiGraphic? Mark
    {
        get;
        set
        {
            field = value;
            field?.Enabled = isOn;
        }
    }

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            isOn = value;
            Mark?.Enabled = value;
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    }

    public void ClearListeners() => Changed = null;

    void IClickHandler.OnClick(UiPointer pointer)
    {
        if (IsUsable)
        {
            IsOn = !isOn || Group is { AllowsNone: false };
        }
    }

    protected override void OnDestroy() => Group = null;
}
