namespace QuickVolley.Rules;

/// <summary>A pooled popup that plays one interstitial the SDK has ready, tells its opener once that it is over, and goes back to its pool.</summary>
public sealed class AdInterstitialPopupUI : Component
{
    public const string LoadingClip = "LoadingCircleAni";

    public Node? uiRoot;
    public ClipPlayer? loadAni;
    public LogAdType logType;
    public bool isPause;

    /// <summary>Invoked once when the ad is over, or at once when none was ready, then cleared.</summary>
    public Action? onTryShowAdEnd;

    private Routine? loadAniCor;
    private Routine? playCor;

    /// <summary>Whether the popup is waiting for an ad to end.</summary>
    public bool IsPlaying => playCor != null;

    public void PlayAd(LogAdType type, Action? tryEnd, bool pauseGame)
    {
        playCor?.Stop();
        playCor = Run(Play(type, tryEnd, pauseGame));
    }

    protected override void OnDisable()
    {
        // A popup taken back by a scene change must not leave the game paused.
        if (playCor != null)
        {
            End();
        }
    }

    private IEnumerator<Wait> Play(LogAdType type, Action? tryEnd, bool pauseGame)
    {
        yield return Wait.NextFrame;
        logType = type;
        onTryShowAdEnd = tryEnd;
        isPause = pauseGame;
        uiRoot?.SetActive(pauseGame);
        if (pauseGame)
        {
            Time.Scale = 0f;
            if (loadAni != null)
            {
                loadAniCor = Run(AnimationUtils.PlayAnimation(loadAni, LoadingClip, null));
            }
        }

        AdManager? ads = AdManager.Instance;
        if (ads is { interstitialAdState: AdState.Loaded })
        {
            GAM.Instance.LogAdEvent(type, true);
            ads.ShowInterstitialAd(logType, End);
        }
        else
        {
            End();
        }
    }

    // The provider may call this a second time for an ad it has replaced; only the first call counts.
    private void End()
    {
        if (playCor == null)
        {
            return;
        }

        playCor = null;
        if (isPause)
        {
            Time.Scale = 1f;
        }

        loadAni?.Stop(LoadingClip);
        loadAniCor?.Stop();
        loadAniCor = null;
        Action? ended = onTryShowAdEnd;
        onTryShowAdEnd = null;
        ended?.Invoke();
        if (Node.IsActiveSelf)
        {
            PoolManager.ReleaseObject(Node);
        }
    }
}
