/*
 * Paints one reusable feed line and times its own removal. SetData fills the line and starts a
 * timer; when the timer ends, or when the feed calls Release early, onRelease hands the node back
 * to its owner. OnCreate has to run before SetData, since it builds the wait and records the
 * weapon icon's place.
 */
namespace QuickVolley.Rules;

/// <summary>One line of the kill feed: killer, weapon, headshot and victim, gone after a moment.</summary>
public sealed class KillInfoItem : Component
{
    public float releaseTime = 2f;
    public UiText? killerTxt;
    public UiText? killedTxt;
    public UiImage? weaponIcon;
    public UiImage? headshotIcon;
    public Color blueColor = Color.White;
    public Color redColor = Color.White;
    public Action<Node>? onRelease;

    private Vector2 weaponOriginPos;
    private Routine? releaseCor;
    private Wait waitTime;

    public void SetData(bool isTDead, string killer, string killed, bool headShot, Sprite? icon)
    {
        if (weaponIcon != null)
        {
            weaponIcon.Sprite = icon;
            weaponIcon.SetNativeSize();
            // Set both ways, since the line is reused: a headshot puts the weapon icon at its
            // authored place, otherwise it goes to the zero position.
            weaponIcon.Node.Rect.AnchoredPosition = headShot ? weaponOriginPos : Vector2.Zero;
        }

        if (killerTxt != null)
        {
            killerTxt.Text = killer;
            killerTxt.Color = isTDead ? blueColor : redColor;
        }

        if (killedTxt != null)
        {
            killedTxt.Text = killed;
            killedTxt.Color = isTDead ? redColor : blueColor;
        }

        headshotIcon?.Enabled = headShot;
        releaseCor?.Stop();
        releaseCor = Run(ReleaseLater());
    }

    public void Release()
    {
        releaseCor?.Stop();
        releaseCor = null;
        onRelease?.Invoke(Node);
    }

    protected override void OnCreate()
    {
        waitTime = Wait.Seconds(releaseTime);
        weaponOriginPos = weaponIcon?.Node.Rect.AnchoredPosition ?? Vector2.Zero;
    }

    private IEnumerator<Wait> ReleaseLater()
    {
        yield return waitTime;
        // Forgotten before Release, which would otherwise stop the very routine that is running
        // it.
        releaseCor = null;
        Release();
    }
}
