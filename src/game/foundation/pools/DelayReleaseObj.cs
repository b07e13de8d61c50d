namespace QuickVolley.Rules;

/// <summary>Gives its pooled object back after a delay.</summary>
public sealed class DelayReleaseObj : Component
{
    /// <summary>In seconds; read once, when the component is created.</summary>
    public float delay;

    /// <summary>Whether the object's <see cref="ResetObjHandle"/> puts its pieces back first.</summary>
    public bool reset;

    private bool resetParent;
    private bool isStranded;
    private Routine? releaseCor;
    private Wait waitDelay;
    private Wait pauseWaitDelay;

    /// <summary>Begun while the game is paused, the delay runs in real time.</summary>
    public void DelayRelease(bool resetParent)
    {
        this.resetParent = resetParent;
        releaseCor = Run(ReleaseLater());
    }

    public void Release(bool resetParent)
    {
        releaseCor?.Stop();
        if (!Node.IsAlive())
        {
            return;
        }

        if (resetParent)
        {
            Node.SetParent(ObjectPoolRoot.Root);
            this.resetParent = false;
        }

        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        waitDelay = Wait.Seconds(delay);
        pauseWaitDelay = Wait.RealSeconds(delay);
    }

    // Switched off with the object it rides on, it loses its timer, and would stay on that object for good.
    protected override void OnDisable() => isStranded = resetParent && Node.IsActiveSelf;

    protected override void OnEnable()
    {
        if (isStranded)
        {
            isStranded = false;
            Release(true);
        }
    }

    private IEnumerator<Wait> ReleaseLater()
    {
        yield return Time.Scale <= 0f ? pauseWaitDelay : waitDelay;
        if (reset)
        {
            Node.Require<ResetObjHandle>().ResetObj();
        }

        Release(resetParent);
    }
}
