using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The bar over a soldier's head: health with a pale trail behind it, the headshot mark, a sniper's countdown ring and
/// the arrow of a soldier who hunts the player. Each part has a canvas of its own, since each shows on its own.
/// </summary>
public static class OverheadBarLook
{
    /// <summary>Metres to a canvas unit.</summary>
    private const float UnitSize = 0.0085f;

    private const float Height = 2.15f;
    private static readonly Vector2 BarSize = new(100f, 12f);
    // Scaled in step with the distance, so that the bar keeps one size on screen: one that grew as its soldier came near
    // covered the radar when a friend at the player's elbow was hit.
    private static readonly Vector2 DistanceRange = new(0f, 50f);
    private static readonly Vector2 ScaleRange = new(0f, 5f);
    private static readonly Color Trail = Color.Hex(0xF2E2B8);

    private static readonly AnimationClip Pop = new AnimationClip(HealthBar.HeadshotClip, 0.35f)
        .Scale("Mark/Canvas/Headshot", (0f, new Vector3(0.3f)), (0.2f, new Vector3(1.25f), Ease.Out), (0.35f, Vector3.One));

    /// <summary>Puts a bar over the soldier, in its side's colour, and hands it to the soldier.</summary>
    public static HealthBar Add(Node soldierRoot, AIShooter soldier, AIDamageTarget side)
    {
        HealthBar bar = Add(soldierRoot, soldier, soldier, side == AIDamageTarget.T ? UiTheme.TRed : UiTheme.CtBlue, Height);
        soldier.healBarUI = bar;
        return bar;
    }

    /// <summary>A bar at a height of its own over anything with health, such as a training target.</summary>
    public static HealthBar Add(Node owner, vHealthController healthCtrl, AIShooter? soldier, Color fill, float height)
    {
        Node root = owner.AddChild("Overhead bar", Vector3.Up * height);

        Node mark = root.AddChild("Mark");
        Node canvas = Canvas(mark);
        Node health = UiTheme.Place(canvas, "Health", UiAnchor.Center, Vector2.Zero, BarSize + new Vector2(4f));
        health.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = Color.Hex(0x0B0E12, 0.8f) });
        UiSlider trail = Gauge(health, "Trail", Trail);
        UiSlider now = Gauge(health, "Now", fill);
        Node headshot = UiTheme.Place(canvas, "Headshot", UiAnchor.Center, new Vector2(0f, 20f), new Vector2(150f, 40f));
        UiTheme.Place(headshot, "Icon", UiAnchor.Left, Vector2.Zero, new Vector2(36f))
            .Add(new UiImage { Sprite = HudPictures.Headshot });
        UiTheme.Place(headshot, "Word", UiAnchor.Right, Vector2.Zero, new Vector2(110f, 36f)).Add(new UiText
        {
            Text = UiTheme.Word("<HudHeadshot>").ToUpperInvariant(),
            FontSize = UiTheme.HeadingSize,
            MinFontSize = UiTheme.SmallestSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.Amber,
            OutlineColor = Color.Hex(0x000000, 0.7f),
            Alignment = UiAnchor.Left,
        });

        Node warning = root.AddChild("Warning");
        Node ring = UiTheme.Place(Canvas(warning), "Ring", UiAnchor.Center, new Vector2(0f, 40f), new Vector2(48f));
        ring.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.PanelColor });
        UiImage ringFill = UiTheme.Fill(ring, "Fill", new Insets(3f))
            .Add(new UiImage { Sprite = HudPictures.Ring, Fill = UiFill.Clockwise, Color = UiTheme.Amber });
        UiText seconds = ring.Add(new UiText { FontSize = UiTheme.CaptionSize, Weight = FontWeight.Bold });

        Node arrow = root.AddChild("Arrow");
        UiTheme.Place(Canvas(arrow), "Chevron", UiAnchor.Center, new Vector2(0f, 34f), new Vector2(28f, 21f))
            .Add(new UiImage { Sprite = HudPictures.Chevron, Color = UiTheme.TRed });

        var bar = root.Add(new HealthBar
        {
            canvasRoot = mark,
            lerpDistanceRange = DistanceRange,
            lerpScaleRange = ScaleRange,
            lerpScaleProgressRange = ScaleRange,
            healthCtrl = healthCtrl,
            healthSlider = now,
            delaySlider = trail,
            healthRoot = health,
            headshotRoot = headshot,
            headshotAni = root.Add(new ClipPlayer(Pop)),
            progressRoot = warning,
            progressFill = ringFill,
            progressTxt = seconds,
            arrowRoot = arrow,
            aiShooter = soldier,
        });
        mark.SetActive(false);
        warning.SetActive(false);
        headshot.SetActive(false);
        return bar;
    }

    // The bar node is turned toward the camera; its canvases face the other way, so that they read left to right.
    private static Node Canvas(Node part)
    {
        Node canvas = part.AddChild("Canvas");
        canvas.LocalAngles = new Vector3(0f, 180f, 0f);
        canvas.LocalScale = new Vector3(UnitSize);
        canvas.Add(new UiCanvas { InWorld = true, TakesPointer = false });
        return canvas;
    }

    private static UiSlider Gauge(Node health, string name, Color color)
    {
        Node track = UiTheme.Place(health, name, UiAnchor.Center, Vector2.Zero, BarSize);
        UiRect fill = UiTheme.Fill(track, "Fill").Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = color }).Rect;
        UiSlider slider = track.Add(new UiSlider { Fill = fill, Value = 1f });
        slider.Enabled = false;
        return slider;
    }
}
