/*
 * Eases a slider from a stored start to a target over a given number of seconds. Init sets the
 * start, Play arms the countdown and enables the component, and OnUpdate moves the slider until
 * time runs out, then disables it again.
 */
namespace QuickVolley.Rules;

/// <summary>Moves a slider smoothly to a new value, as a bar that fills when something is earned.</summary>
public sealed class SliderChangeAni : Component
{
    public UiSlider? slider;

    private float from;
    private float to;
    private float aniDt;
    private float totalTime;
    private bool aniAble;

    public bool IsPlaying => aniAble;

    /// <summary>Starts from where the slider stands.</summary>
    public void Init() => from = slider?.Value ?? 0f;

    public void Init(float from)
    {
        this.from = from;
        UpdateSlider(from);
    }

    public void Play(float to, float duration)
    {
        this.to = to;
        if (to == from)
        {
            return;
        }

        aniDt = totalTime = duration;
        Enabled = true;
        aniAble = true;
    }

    public void UpdateSlider(float target) => slider?.Value = target;

    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate()
    {
        if (!aniAble)
        {
            return;
        }

        // Progress is the elapsed share of the duration: with 2 seconds in all and 1.5 left it is
        // 0.25, so 10 to 20 shows 12.5. A zero duration jumps to the end.
        UpdateSlider(Maths.Lerp(from, to, aniDt > 0f ? (aniDt - totalTime) / aniDt : 1f));
        totalTime -= Time.Delta;
        if (totalTime <= 0f)
        {
            UpdateSlider(to);
            aniAble = false;
            Enabled = false;
        }
    }
}
