/*
 * Moves the knob of a switch built by UiTheme.Toggle: OnCreate measures the run, OnEnable jumps to
 * the right side at once, and each late update eases towards it.
 */
namespace QuickVolley.Content;

/// <summary>Slides a switch's knob to the side it stands on, eased in real time.</summary>
public sealed class ToggleKnob : Component
{
    private const float Sharpness = 24f;

    private UiToggle? toggle;
    private UiRect? knob;
    private float travel;

    protected override void OnCreate()
    {
        toggle = Node.Get<UiToggle>();
        knob = Node.Find("Track/Knob")?.Rect;
        UiRect? track = Node.Find("Track")?.Rect;
        // The 8 is a margin of 4 at both ends, matching the 4 that Place starts from.
        travel = track != null && knob != null ? track.Size.X - knob.Size.X - 8f : 0f;
    }

    protected override void OnEnable() => Place(1f);

    /// <summary>
    /// This share keeps the speed alike at any frame rate: at 1/60 s it covers about 33% of what is
    /// left.
    /// </summary>
    protected override void OnLateUpdate() => Place(1f - MathF.Exp(-Sharpness * Time.RealDelta));

    private void Place(float share)
    {
        if (toggle == null || knob == null)
        {
            return;
        }

        float goal = 4f + (toggle.IsOn ? travel : 0f);
        float x = Maths.Lerp(knob.AnchoredPosition.X, goal, share);
        // The last 0.1 is snapped, as easing alone would only creep closer.
        knob.AnchoredPosition = new Vector2(MathF.Abs(x - goal) < 0.1f ? goal : x, 0f);
    }
}
