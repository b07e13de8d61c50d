namespace QuickVolley.Rules;

/// <summary>A pooled popup that plays one rewarded ad the SDK has ready and tells its opener once whether it paid.</summary>
public sealed class AdRewardPopupUI : Component
{
    public const string LoadingClip = "LoadingCircleAni";
    public const string LoadingTip = "<ADLoading>";

    /// <summary>The seconds the SDK is given to start the ad.</summary>
    public const float ShowTimeout = 3f;

    /// <summary>How long after the ad's close an earned-reward report still counts; the SDK may send it late.</summary>
    public const float RewardGraceSeconds = 1f;

    public UiButton? rootBtn;
    public ClipPlayer? loadingAni;
    public UiImage? loadingImg;

    /// <summary>Invoked once with whether the reward was earned, then cleared.</summary>
    public Action<bool>? onPlayAdResult;

    public bool isPause;
    public bool rewardRes;
    public LogAdType logAdType;
    public List<Routine> aniCor = [];

    private Wait wait;
    private Wait waitRealtime;
    private Routine? playCor;

    /// <summary>Whether the popup is between its opening and its report.</summary>
    public bool IsPlaying => playCor != null;

    public void LoadAndPlayAd(LogAdType adType, bool showLoading, bool pauseGame)
    {
        playCor?.Stop();
        playCor = Run(Play(adType, showLoading, pauseGame));
    }

    public void OnRewarded(string type, int count)
    {
        if (playCor != null)
        {
            rewardRes = true;
        }
    }

    public void OnRewardClose()
    {
        if (playCor != null)
        {
            playCor = Run(ReportAfterGrace());
        }
    }

    protected override void OnCreate()
    {
        wait = Wait.Seconds(RewardGraceSeconds);
        waitRealtime = Wait.RealSeconds(RewardGraceSeconds);
    }

    protected override void OnEnable() => rootBtn?.Clicked += OnTapWhileWaiting;

    protected override void OnDisable() => rootBtn?.Clicked -= OnTapWhileWaiting;

    private void OnTapWhileWaiting() => FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord(LoadingTip));

    private IEnumerator<Wait> Play(LogAdType adType, bool showLoading, bool pauseGame)
    {
        yield return Wait.NextFrame;
        rewardRes = false;
        isPause = pauseGame;
        logAdType = adType;
        aniCor.Clear();
        if (pauseGame)
        {
            Time.Scale = 0f;
        }

        loadingImg?.Enabled = showLoading;
        if (showLoading && loadingAni != null)
        {
            if (pauseGame)
            {
                aniCor.Add(Run(AnimationUtils.PlayAnimation(loadingAni, LoadingClip, null)));
            }
            else
            {
                loadingAni.Play(LoadingClip);
            }
        }

        AdManager? ads = AdManager.Instance;
        if (ads is { HasLoadedRewardedAd: true })
        {
            ads.LoadAndShowRewardedAd(OnRewardClose, OnRewarded, ShowTimeout, adType);
        }
        else
        {
            OnPlayRewardAdRes(false);
        }
    }

    private IEnumerator<Wait> ReportAfterGrace()
    {
        // A paused game would never end a wait on game time.
        yield return Time.Scale <= 0f ? waitRealtime : wait;
        OnPlayRewardAdRes(rewardRes);
    }

    private void OnPlayRewardAdRes(bool succ)
    {
        playCor = null;
        if (isPause)
        {
            Time.Scale = 1f;
            foreach (Routine routine in aniCor)
            {
                routine.Stop();
            }

            aniCor.Clear();
        }
        else
        {
            loadingAni?.Stop(LoadingClip);
        }

        GAM.Instance.LogAdEvent(logAdType, succ);
        Action<bool>? result = onPlayAdResult;
        onPlayAdResult = null;
        result?.Invoke(succ);
        PoolManager.ReleaseObject(Node);
    }
}
