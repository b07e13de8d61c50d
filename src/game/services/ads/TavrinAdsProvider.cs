/*
 * Turns the game's ad requests into SDK calls and the SDK's events back into callbacks. The
 * constructor subscribes and then enables the three formats, except on a blacklisted device, where
 * it does neither and the SDK never counts as initialized. Each full-screen kind has a single slot
 * for its close callback, filled by a request and emptied by the dismissal or failure event. A
 * rewarded request first waits in a routine until an ad is ready or its time is up.
 */
namespace QuickVolley.Rules;

/// <summary>Ads from the SDK, which loads them by itself once their format is enabled.</summary>
public sealed class TavrinAdsProvider : AdProvider
{
    /// <summary>The game starts as if its last ad were this many seconds old.</summary>
    private const float LastAdAgeAtStart = 150f;

    /// <summary>
    /// These flags are static because they describe the SDK, not one provider: a second provider
    /// would not enable a format again.
    /// </summary>
    private static bool isInited;
    private static bool bannerEnable;
    private static bool interstitialAdEnable;
    private static bool rewardedAdEnable;

    private Action? OnInterstitialAdClose;
    private Action<string, int>? OnRewardedAdReward;
    private Action? OnRewardedAdClose;
    private bool m_IsInBlackList;
    private float m_lastPlayTime;
    private Routine? rewardedAdCor;

    public TavrinAdsProvider()
    {
        // At a game time of 2 seconds the stamp is -148, so code that measures the pause since the
        // last ad already sees 150 seconds.
        LastPlayAdTimeStemp = Time.Now - LastAdAgeAtStart;
        IsInBlackList = Blacklist.Has();
        if (IsInBlackList)
        {
            return;
        }

        // Comes before the enabling calls, so that no event they lead to goes unheard.
        Subscribe();
        CreateBanner();
        LoadInterstitialAd();
        LoadRewardedAd();
    }

    public override bool IsSdkInitialized => isInited;

    public override bool IsInBlackList
    {
        get => m_IsInBlackList;
        set => m_IsInBlackList = value;
    }

    public override float LastPlayAdTimeStemp
    {
        get => m_lastPlayTime;
        set => m_lastPlayTime = value;
    }

    /// <summary>
    /// The same answer whether or not a banner is up, so it cannot be used to find out.
    /// </summary>
    public override AdState GetBannerState() => AdState.Nil;

    public override void CreateBanner() => EnableOnce(ref bannerEnable, DarselProxy.SetBannerEnable);

    /// <summary>The SDK keeps its banner for good; it can only be hidden.</summary>
    public override void DestoryBanner() { }

    public override void SetBannerVisible(bool visible)
    {
        if (visible)
        {
            DarselProxy.ShowBanner();
        }
        else
        {
            DarselProxy.HideBanner();
        }
    }

    public override AdState GetInterstitialAdState() =>
        DarselProxy.IsInterstitialAdReady() ? AdState.Loaded : AdState.Nil;

    public override void LoadInterstitialAd() =>
        EnableOnce(ref interstitialAdEnable, DarselProxy.SetInterstitialAdEnable);

    public override void ShowInterstitialAd(Action? OnClose)
    {
        // A request that is replaced still hears its close, or its popup would stay up for ever.
        Action? replaced = OnInterstitialAdClose;
        // The slot is filled before the SDK is called, so that a failure reported during that call
        // closes this request and not the one it replaces.
        OnInterstitialAdClose = OnClose;
        DarselProxy.ShowInterstitialAd();
        replaced?.Invoke();
    }

    public override bool HasLoadedRewardedAd() => DarselProxy.IsRewardedAdReady();

    public override void LoadRewardedAd() => EnableOnce(ref rewardedAdEnable, DarselProxy.SetRewardedAdEnable);

    public override void LoadAndShowRewardedAd(
        Action? rewardCloseCallback, Action<string, int>? rewardCallback, float timeout)
    {
        // Taken before the slot is overwritten and invoked only once the new request is in place.
        Action? replaced = OnRewardedAdClose;
        CancelRewardedAdLoadAndPlay();
        OnRewardedAdReward = rewardCallback;
        OnRewardedAdClose = rewardCloseCallback;
        // Real time keeps running while a popup holds the time scale at 0. With a timeout of 10 at
        // real time 50, the wait gives up just after 60.
        float expiry = Time.RealNow + timeout;
        rewardedAdCor = Game.WaitCallUntil(() => HasLoadedRewardedAd() || Time.RealNow > expiry, ShowOrGiveUp);
        replaced?.Invoke();
    }

    /// <summary>
    /// Ends only the wait for an ad. Both callbacks stay in their slots, and an ad already on
    /// screen still reports to them.
    /// </summary>
    public override void CancelRewardedAdLoadAndPlay()
    {
        Game.CancelCall(rewardedAdCor);
        rewardedAdCor = null;
    }

    // The slot is emptied first, because the callback may ask for the next ad.
    private static void Close(ref Action? slot)
    {
        Action? callback = slot;
        slot = null;
        callback?.Invoke();
    }

    private void EnableOnce(ref bool latch, Action enable)
    {
        // The blacklist leaves the latch untouched, so a format refused for that reason can still
        // be enabled if the device is later taken off the list.
        if (!IsInBlackList && !latch)
        {
            latch = true;
            enable();
        }
    }

    private void ShowOrGiveUp()
    {
        CancelRewardedAdLoadAndPlay();
        // The wait ends for either of two reasons, so readiness is asked again. An ad that arrives
        // just as time runs out is still shown.
        if (HasLoadedRewardedAd())
        {
            DarselProxy.ShowRewardedAd();
        }
        else
        {
            // Dropped so that a late reward event cannot pay for a request that gave up.
            OnRewardedAdReward = null;
            Close(ref OnRewardedAdClose);
        }
    }

    // Loads, revenue and the banner's reports need no answer.
    private void Subscribe()
    {
        EventAgent.onNetworkInitialized += OnNetworkInitialized;
        EventAgent.onInterstitialAdShowed += OnAdShowed;
        // A failed ad sends no dismissal to rely on, so failure has to close the request as well.
        EventAgent.onInterstitialAdFailedToShow += (_, _, _) => Close(ref OnInterstitialAdClose);
        EventAgent.onInterstitialAdDismissed += (_, _) => Close(ref OnInterstitialAdClose);
        EventAgent.onRewardedAdShowed += OnAdShowed;
        EventAgent.onRewardedAdFailedToShow += (_, _, _) => Close(ref OnRewardedAdClose);
        EventAgent.onRewardedAdDismissed += (_, _) => Close(ref OnRewardedAdClose);
        EventAgent.onRewardedAdEarnedReward += OnEarnedReward;
    }

    private void OnNetworkInitialized()
    {
        isInited = true;
        // Keeps the banner off the screen until the game asks for it.
        SetBannerVisible(false);
    }

    /// <summary>
    /// Serves interstitials and rewarded ads alike, so either kind renews the time of the last ad.
    /// </summary>
    private void OnAdShowed(string network, string placement) => LastPlayAdTimeStemp = Time.Now;

    // The reward may come after the dismissal, which therefore leaves this slot alone.
    private void OnEarnedReward(string network, string placement, string rewardType, int amount)
    {
        // Emptied before the call, so that a repeated event pays nothing and the callback may
        // start a new request.
        Action<string, int>? callback = OnRewardedAdReward;
        OnRewardedAdReward = null;
        callback?.Invoke(rewardType, amount);
    }
}
