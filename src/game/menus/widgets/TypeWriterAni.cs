namespace QuickVolley.Rules;

/// <summary>A plain typewriter in game time: a character every so many seconds, with no regard for tags.</summary>
public sealed class TypeWriterAni : Component
{
    private const float ShortestStep = 0.2f;

    /// <summary>Despite its name, the seconds between two characters.</summary>
    public float charsPerSecond = ShortestStep;
    public bool playClip;
    public AudioClip? writerClip;
    public UiText? myText;

    private bool isActive;
    private string words = "";
    private float timer;
    private int currentPos;

    public bool IsActive => isActive;

    public void Init(string targetText, float speed)
    {
        isActive = false;
        timer = 0f;
        currentPos = 0;
        words = targetText;
        charsPerSecond = MathF.Max(ShortestStep, speed);
        SetText("");
    }

    public void Play() => isActive = true;

    /// <summary>Ends the typing with the whole text shown.</summary>
    public void Stop()
    {
        timer = 0f;
        isActive = false;
        currentPos = 0;
        SetText(words);
    }

    protected override void OnCreate() => myText ??= Node.Get<UiText>();

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        timer += Time.Delta;
        if (timer < charsPerSecond)
        {
            return;
        }

        timer = 0f;
        currentPos++;
        SetText(words[..Math.Min(currentPos, words.Length)]);
        if (playClip)
        {
            AudioManager.Instance.PlayEffect(writerClip);
        }

        if (currentPos >= words.Length)
        {
            Stop();
        }
    }

    private void SetText(string text)
    {
        if (myText != null)
        {
            myText.Text = text;
        }
    }
}
