using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The look of the enemy helicopter's health bar: a dark frame, a pale trail and a red fill, over the rotor.</summary>
internal static class HelicopterHealthBar
{
    private const float Height = 4.1f;

    /// <summary>Metres to a canvas unit.</summary>
    private const float UnitSize = 0.012f;

    private static readonly Vector2 BarSize = new(200f, 20f);
    private static readonly Color Frame = Color.Hex(0x111416, 0.8f);
    private static readonly Color Trail = Color.Hex(0xF2E2B8);
    private static readonly Color Fill = Color.Hex(0xD8392B);

    public static ApacheHealthBar Add(Node root, vHealthController health)
    {
        Node bar = root.AddChild("HealthBar", Vector3.Up * Height);
        Node shown = bar.AddChild("Shown");

        // The bar is turned toward the camera; its canvas faces the other way, so that it reads from left to right.
        Node canvas = shown.AddChild("Canvas");
        canvas.LocalAngles = new Vector3(0f, 180f, 0f);
        canvas.LocalScale = new Vector3(UnitSize);
        canvas.Add(new UiCanvas { InWorld = true });

        Node frame = new("Frame", canvas);
        frame.Rect.Size = BarSize + new Vector2(6f);
        frame.Add(new UiImage { Color = Frame });
        UiSlider trail = Gauge(canvas, "Trail", Trail);
        UiSlider current = Gauge(canvas, "Health", Fill);
        return bar.Add(new ApacheHealthBar
        {
            lerpDistanceRange = new Vector2(15f, 80f),
            lerpScaleRange = new Vector2(0.6f, 2.2f),
            healthCtrl = health,
            healthSlider = current,
            delaySlider = trail,
            healthRoot = shown,
        });
    }

    private static UiSlider Gauge(Node canvas, string name, Color color)
    {
        Node track = new(name, canvas);
        track.Rect.Size = BarSize;
        Node fill = new("Fill", track);
        fill.Rect.Stretch();
        fill.Add(new UiImage { Color = color });
        var slider = track.Add(new UiSlider { Fill = fill.Rect, Value = 1f });
        slider.Enabled = false;
        return slider;
    }
}
