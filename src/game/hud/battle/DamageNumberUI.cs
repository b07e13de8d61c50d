/*
 * ResetUI places, colours and animates a number and starts its timer; Release ends it, called by
 * the timer or by OnDisable when the node is switched off early. The isRelease flag lets only the
 * first of those calls return the node to the pool.
 */
namespace QuickVolley.Rules;

/// <summary>One floating damage number over the crosshair, taken from a pool and back in it a second later.</summary>
public sealed class DamageNumberUI : Component
{
    private const float Stays = 1f;
    private const float Scatter = 6f;

    /// <summary>Consecutive numbers across the whole HUD take these in turn, so a burst of hits does not stack.</summary>
    public static readonly string[] anis = ["DamageValueAni1", "DamageValueAni2", "DamageValueAni3"];

    /// <summary>
    /// Shared by all instances and only ever raised; the modulo at its use picks the clip, so 0, 1,
    /// 2, 3 play clips 1, 2, 3, 1.
    /// </summary>
    public static int AniIndex;

    private static readonly Vector2 Centre = new(1f, 1f);

    public UiText? txt;
    public ClipPlayer? ani;
    public Color normalColor = Color.White;
    public Color isHeadColor = Color.White;

    private Routine? cor;
    private Wait wait;
    private UiRect? cacheTrans;
    private bool isRelease = true;
    private bool isInited;

    public bool IsReleased => isRelease;

    public void ResetUI(int damage, bool isheadshot)
    {
        isInited = true;
        isRelease = false;
        float angle = Chance.Cosmetic.Range(0f, MathF.Tau);
        // The square root spreads the points evenly over the disc instead of crowding the centre:
        // a draw of 0.25 gives half the radius, 3 units from the centre.
        float radius = MathF.Sqrt(Chance.Cosmetic.Value());
        cacheTrans?.AnchoredPosition = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * Scatter;
        if (txt != null)
        {
            txt.SetNumber(damage);
            txt.Color = isheadshot ? isHeadColor : normalColor;
        }

        ani?.Play(anis[AniIndex % anis.Length]);
        AniIndex++;
        cor?.Stop();
        cor = Run(ReleaseLater());
    }

    public void Release()
    {
        if (isRelease)
        {
            return;
        }

        // Set before the node goes back, so that if the pool disables it, the Release called from
        // OnDisable returns at once.
        isRelease = true;
        ani?.Stop();
        cor?.Stop();
        cor = null;
        if (Node.IsAlive())
        {
            PoolManager.ReleaseObject(Node);
        }
    }

    protected override void OnCreate()
    {
        wait = Wait.Seconds(Stays);
        cacheTrans = Node.Rect;
    }

    protected override void OnDisable()
    {
        // A node disabled before its first ResetUI, such as one made ahead of use, has nothing to
        // release.
        if (isInited)
        {
            Release();
        }
    }

    private IEnumerator<Wait> ReleaseLater()
    {
        yield return wait;
        Release();
    }
}
