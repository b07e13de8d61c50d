namespace QuickVolley.Engine;

/// <summary>A value in a range, shown from left to right. With the component disabled it is a mere gauge.</summary>
public sealed class UiSlider : UiControl, IDragHandler
{
    private float amount;

    /// <summary>Raised at every change, also one made by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched by its anchors from its parent's left edge as far as the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value along its parent, which is the track.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Maths.Clamp(amount, Min, Max);
        set
        {
            float before = Value;
            amount = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Show();
            if (amount != before)
            {
                Changed?.Invoke(amount);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (IsUsable)
        {
            UiRect track = ((Handle ?? Fill)?.Node.Parent ?? Node).Rect;
            float x = track.ScreenToLocal(pointer.Position).X;
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Area.X, track.Area.Max.X, x));
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0f };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
