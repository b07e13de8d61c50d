namespace QuickVolley.Rules;

/// <summary>One stat bar: a value text and a bar whose width runs from empty to full, moved smoothly or at once.</summary>
public sealed class ProtertyItemUI : Component
{
    /// <summary>The bar's left edge is its anchor, so that it shrinks and grows to the right.</summary>
    public UiImage? image;
    public UiText? protertyValue;

    /// <summary>Progress units a second.</summary>
    public float animationSpeed = 2f;
    public Vector2 tempV2;
    public float defaultWidth;
    public float currProgress;
    public float targetProgress;
    public bool animationToRight;

    private Routine? animation;

    public void UpdateUI(float progress, string value, bool anim)
    {
        protertyValue?.Text = value;
        targetProgress = progress;
        animationToRight = currProgress < progress;
        StopAnimation();
        if (anim)
        {
            animation = Run(Animate());
        }
        else
        {
            UpdateProgress(progress);
        }
    }

    /// <summary>Draws the bar at a progress from 0 to 1.</summary>
    public void UpdateProgress(float progress)
    {
        if (image != null)
        {
            tempV2 = new Vector2(defaultWidth * progress, image.Rect.Size.Y);
            image.Rect.Size = tempV2;
        }

        currProgress = progress;
    }

    protected override void OnCreate()
    {
        defaultWidth = image?.Rect.Size.X ?? 0f;
        currProgress = 0f;
    }

    protected override void OnDestroy() => StopAnimation();

    private IEnumerator<Wait> Animate()
    {
        while (true)
        {
            float step = animationSpeed * Time.Delta;
            float next = animationToRight ? currProgress + step : currProgress - step;
            bool arrived = animationToRight ? next >= targetProgress : next <= targetProgress;
            UpdateProgress(arrived ? targetProgress : next);
            if (arrived)
            {
                animation = null;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void StopAnimation()
    {
        animation?.Stop();
        animation = null;
    }
}
