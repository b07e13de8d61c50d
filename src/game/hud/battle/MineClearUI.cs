/*
 * Runs the defuse ring in two phases driven by OnUpdate. SetAble(true, seconds) resets the timers
 * and starts the filling phase, marked by clearAble; Advance fills the ring and, at full time,
 * swaps to the closing phase, marked by completeAniAble. Once ClosingTime has passed, the panel
 * hides itself through SetAble(false). A SetAble(false) during filling hides it at once, with no
 * closing clip and no onClearComplete.
 */
namespace QuickVolley.Rules;

/// <summary>The bomb-defuse ring: two half rings that close from red to green while the player holds the zone.</summary>
public sealed class MineClearUI : Component
{
    public const string ShowClip = "MineClearUIC4Ani";
    public const string CloseClip = "MainClearUIC4DisappearAni";

    private const float ClosingTime = 1f;
    private const string Done = "00:00";

    public ClipPlayer? uiAni;
    public UiRect? aniRoot;
    public UiGroup? aniGroup;
    public Node? clearRoot;
    public UiImage? circleLeft;
    public UiImage? circleRight;
    public UiText? countDown;
    public Color redColor = Color.Hex(0xE0473A);
    public Color greenColor = Color.Hex(0x4CC870);
    public float clipDuration = 0.6f;
    public AudioClip? clearClip;
    public AudioClip? clearingClip;
    public AudioClip? clearEndClip;

    /// <summary>Raised once when the defuse completes.</summary>
    public Action? onClearComplete;

    public bool clearAble;
    public float clearDt;
    public float clearDuration;
    public float clipDt;
    public float completeAniDt;
    public bool completeAniAble;

    public void SetAble(bool able, float clearTime)
    {
        clearRoot?.SetActive(able);
        clearAble = able;
        completeAniAble = false;
        clearDt = 0f;
        clipDt = 0f;
        completeAniDt = 0f;
        Paint(0f, redColor);
        countDown?.Text = Done;
        clearDuration = clearTime;
        if (!able)
        {
            uiAni?.Stop();
            return;
        }

        // Alpha and scale return to full first, so a new showing does not depend on where an
        // earlier clip left them.
        aniGroup?.Alpha = 1f;
        aniRoot?.Node.LocalScale = Vector3.One;
        uiAni?.Play(ShowClip);
        AudioManager.Instance.PlayEffect(clearClip);
    }

    protected override void OnUpdate()
    {
        if (clearAble)
        {
            Advance();
        }

        if (completeAniAble)
        {
            // The frame that completes the defuse already counts here, since Advance runs first in
            // the same update.
            completeAniDt += Time.Delta;
            if (completeAniDt > ClosingTime)
            {
                SetAble(false, 1f);
            }
        }
    }

    private void Advance()
    {
        clearDt += Time.Delta;
        clipDt += Time.Delta;
        if (clipDt > clipDuration)
        {
            clipDt = 0f;
            AudioManager.Instance.PlayEffect(clearingClip);
        }

        // A clearDuration of zero fails this test and completes on the first update, so the
        // division below never meets a zero.
        if (clearDt < clearDuration)
        {
            // With 5 seconds to hold and 2 gone, progress is 0.4, each half fills to 0.2 and the
            // text shows 3 seconds.
            float progress = clearDt / clearDuration;
            Paint(progress, redColor.LerpTo(greenColor, progress));

            // Whole seconds left, rounded up, so the text reaches 00:00 only as the ring closes.
            countDown?.Text = Utils.GetCountDownFormat((int)MathF.Ceiling(clearDuration - clearDt));
            return;
        }

        Paint(1f, greenColor);
        countDown?.Text = Done;
        completeAniAble = true;
        clearAble = false;
        uiAni?.Play(CloseClip);
        AudioManager.Instance.PlayEffect(clearEndClip);
        // Raised last, with both flags already set, so a handler that calls SetAble is not
        // overwritten here.
        onClearComplete?.Invoke();
    }

    // Each half fills to half a turn, so together they close the circle.
    private void Paint(float progress, Color color)
    {
        foreach (UiImage? half in (ReadOnlySpan<UiImage?>)[circleLeft, circleRight])
        {
            if (half != null)
            {
                half.Color = color;
                half.FillAmount = 0.5f * progress;
            }
        }
    }
}
