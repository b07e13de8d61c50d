/*
 * Each use resets the pooled node, plays the clip and starts a routine that hands the node back to
 * PoolManager after 1.1 seconds.
 */
namespace QuickVolley.Rules;

/// <summary>A floating "+N" or "-N" of gold that rises, fades and goes back to its pool.</summary>
public sealed class CostMoneyUI : Component
{
    public const string ClipName = "CostMoneyAni";

    private const float ReleaseDelay = 1.1f;

    public UiGroup? canvGroup;
    public UiRect? rootRans;
    public ClipPlayer? itemAni;
    public UiText? itemTxt;

    private Routine? costCor;
    private Wait waitRelease;

    /// <summary>
    /// The sign comes from isAdd alone, so value is a magnitude: 50 with false shows "-50". Alpha
    /// and position are reset because a reused node keeps what its last clip left.
    /// </summary>
    public void ResetAndPlay(int value, bool isAdd)
    {
        canvGroup?.Alpha = 1f;
        rootRans?.AnchoredPosition = Vector2.Zero;
        itemTxt?.Text = StrExt.Format("{0}{1}", isAdd ? "+" : "-", value);
        itemAni?.Play(ClipName);
        // A timer still running from an earlier use would release the node too soon.
        costCor?.Stop();
        costCor = Run(Release());
    }

    protected override void OnCreate() => waitRelease = Wait.Seconds(ReleaseDelay);

    private IEnumerator<Wait> Release()
    {
        yield return waitRelease;
        costCor = null;
        if (Node.IsAlive())
        {
            PoolManager.ReleaseObject(Node);
        }
    }
}
