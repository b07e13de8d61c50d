namespace QuickVolley.Rules;

/// <summary>Counts a number on a text up or down to a new value, with a few ticks on the way.</summary>
public sealed class TextChangeAni : Component
{
    public UiText? text;

    /// <summary>Shows nothing for 0, for counters that would rather be empty than say nought.</summary>
    public bool isZeroNull;

    /// <summary>Ticks per animation; 0 keeps it silent.</summary>
    public int clipCount;

    public AudioClip? changeClip;

    /// <summary>The number on screen; a user that goes on from it passes it to <see cref="Init"/>.</summary>
    public int currentValue;

    private int from;
    private int to;
    private string suffix = "";
    private bool hasSuffix;
    private float aniDt;
    private float totalTime;
    private bool aniAble;
    private float clipDuration;
    private float clipDt;

    public bool IsPlaying => aniAble;

    public void Init(int from, string suffix)
    {
        this.from = from;
        this.suffix = suffix;
        hasSuffix = !string.IsNullOrEmpty(suffix);
        UpdateText(from);
    }

    public void Play(int to, float duration)
    {
        this.to = to;
        if (to == from)
        {
            return;
        }

        aniDt = totalTime = duration;
        if (clipCount > 0)
        {
            clipDt = 0f;
            clipDuration = duration / clipCount;
        }

        Enabled = true;
        aniAble = true;
    }

    /// <summary>Jumps to the end.</summary>
    public void Stop()
    {
        UpdateText(to);
        aniAble = false;
        Enabled = false;
    }

    /// <summary>Leaves the number where it stands.</summary>
    public void ResetAni()
    {
        aniAble = false;
        Enabled = false;
    }

    public void UpdateText(int n)
    {
        currentValue = n;
        if (text == null)
        {
            return;
        }

        if (hasSuffix)
        {
            text.Text = StrExt.Format("{0}{1}", n, suffix);
        }
        else if (n == 0 && isZeroNull)
        {
            text.Text = "";
        }
        else
        {
            text.SetNumber(n);
        }
    }

    protected override void OnCreate()
    {
        Enabled = false;
        aniAble = false;
    }

    protected override void OnUpdate()
    {
        if (!aniAble)
        {
            return;
        }

        // A zero duration has nothing to show between the two ends.
        float progress = aniDt > 0f ? (aniDt - totalTime) / aniDt : 1f;
        UpdateText((int)Maths.Lerp(from, to, progress));
        if (clipCount > 0)
        {
            clipDt += Time.Delta;
            if (clipDt >= clipDuration)
            {
                clipDt = 0f;
                AudioManager.Instance.PlayEffect(changeClip);
            }
        }

        totalTime -= Time.Delta;
        if (totalTime <= 0f)
        {
            UpdateText(to);
            aniAble = false;
            Enabled = false;
        }
    }
}
