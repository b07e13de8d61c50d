using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Answers an offer over the battle (health, a refill, a trial firearm) by its close button, and lets a revive run
/// out, so that every battle a pilot wins is won without an ad.
/// </summary>
public sealed class PilotDialogs(PilotHands hands)
{
    /// <summary>How often it looks for a dialog over the battle; a person needs a moment to take one in, too.</summary>
    private const int DialogCheckFrames = 6;

    /// <summary>A click that the dialog did not take, while it was still fading in, is tried again after this.</summary>
    private const float ClickAgainSeconds = 1f;

    private RewardAdConfirmUI? dialog;
    private float clickedAt = float.NegativeInfinity;

    /// <summary>True while a dialog covers the battle; the hands are then busy with it and with nothing else.</summary>
    public bool Answer()
    {
        if (Time.Frame % DialogCheckFrames == 0)
        {
            dialog = Scenes.FindAll<RewardAdConfirmUI>().FirstOrDefault(ui => ui.Node.IsActive);
        }

        if (dialog is not { Node.IsActive: true })
        {
            dialog = null;
            return false;
        }

        // The game stands still under the dialog, so the clock of the click is the real one.
        hands.LetGoOfEverything();
        bool waited = Time.RealNow - clickedAt > ClickAgainSeconds;
        if (!dialog.IsWaitingForAd && waited && dialog.closeBtn is { } close
            && UiReach.TryReach(close.Node, out Vector2 point))
        {
            hands.ClickAt(point);
            clickedAt = Time.RealNow;
        }

        return true;
    }
}
