namespace QuickVolley.Rules;

/// <summary>A full-screen veil that clears or darkens in real time, so that it works while the game is paused.</summary>
public sealed class FadeInOutUI : Component
{
    public UiImage? fadeImage;

    /// <summary>From covered to clear. The start is there for the callers' sake and changes nothing.</summary>
    public void FadeIn(float duration, float start) => Fade(1f, 0f, duration);

    /// <summary>From clear to covered.</summary>
    public void FadeOut(float duration, float start) => Fade(0f, 1f, duration);

    /// <summary>The alpha of the veil's colour, which the fade itself does not touch.</summary>
    public float GetImgAProgress() => fadeImage?.Color.A ?? 0f;

    /// <summary>How covered the screen is now, 0..1.</summary>
    public float Coverage => fadeImage is { Enabled: true } image ? image.Fade : 0f;

    private void Fade(float alphaFrom, float alphaTo, float duration)
    {
        if (fadeImage == null)
        {
            return;
        }

        fadeImage.Enabled = true;
        fadeImage.FadeTo(alphaFrom);
        fadeImage.FadeTo(alphaTo, MathF.Max(duration, 0f));

        // What lies under a darkening or dark veil cannot be seen, so it cannot be touched either: a press on a dark
        // loading screen would reach the hub behind it, and open its popups over the battle that comes next. A veil
        // that clears shows what it uncovers, which may be touched at once.
        fadeImage.TakesPointer = alphaTo > 0f;
    }
}
