namespace QuickVolley.Engine;

/// <summary>A tint that runs from one edge of a graphic to the opposite one.</summary>
public readonly record struct UiGradient(Color From, Color To, bool IsVertical)
{
    public static UiGradient Down(Color top, Color bottom) => new(bottom, top, IsVertical: true);

    public static UiGradient Across(Color left, Color right) => new(left, right, IsVertical: false);

    public Color At(Vector2 fraction) => From.LerpTo(To, IsVertical ? fraction.Y : fraction.X);
}
