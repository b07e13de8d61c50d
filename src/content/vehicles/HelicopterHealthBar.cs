using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The look of the enemy helicopter's health bar: a dark frame, a pale trail and a red fill, over the rotor.</summary>
internal static class HelicopterHealthBar
{
    /// <summary>Metres to a canvas unit.</summary>
    private const float UnitSize = 0.012f;

    /// <summary>
    /// The bar grows with the distance, so that it is the same size on the screen, about a sixteenth of its width, from
    /// its nearest to its farthest distance; its scale rises from nothing at the camera to meet that.
    /// </summary>
    private const float ScalePerMetre = 0.06f;

    private const float NearestSized = 10f;
    private const float FarthestSized = 90f;

    private static readonly Vector2 BarSize = new(200f, 20f);
    private static readonly Color Frame = Color.Hex(0x111416, 0.8f);
    private static readonly Color Trail = Color.Hex(0xF2E2B8);
    private static readonly Color Fill = Color.Hex(0xD8392B);

    public static ApacheHealthBar Add(Node root, vHealthController health)
    {
        Node hub = root.AddChild("RotorHub", Vector3.Up * HelicopterModel.MainRotorHeight);
        Node bar = root.AddChild("HealthBar", hub.LocalPosition + Vector3.Up * HealthBarLift.Clearance);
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
        var healthBar = bar.Add(new ApacheHealthBar
        {
            lerpDistanceRange = new Vector2(NearestSized, FarthestSized),
            lerpScaleRange = new Vector2(0f, FarthestSized * ScalePerMetre),
            healthCtrl = health,
            healthSlider = current,
            delaySlider = trail,
            healthRoot = shown,
        });
        bar.Add(new HealthBarLift { Hub = hub, Bar = healthBar });
        return healthBar;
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
