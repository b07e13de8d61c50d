/*
 * Holds the switches for ads and hands permitted requests to a provider. Init creates a node with
 * this component, OnCreate publishes it as Instance, and OnStart builds the provider outside the
 * editor. Three private properties yield the provider only while the general switch and that of
 * their kind are both on, so a call through them otherwise does nothing or returns a default. The
 * two show methods test the switches themselves, because their callers wait for a close callback.
 */
namespace QuickVolley.Rules;

/// <summary>The game's one entry point for ads: it passes a request on only while that kind is switched on.</summary>
public sealed class AdManager : Component
{
    public bool adEnable = true;
    public bool bannerAdEnable = true;
    public bool interAdEnable = true;
    public bool rewardAdEnable = true;

    /// <summary>Null until start-up has loaded the tables; a banner request before that is dropped.</summary>
    public static AdManager? Instance { get; private set; }

    public static bool IsInitialized => Instance?.adProvider?.IsSdkInitialized ?? false;

    /// <summary>Null until the component starts, and for good in the editor.</summary>
    public AdProvider? adProvider { get; set; }

    public AdState bannerState => Banners?.GetBannerState() ?? AdState.Nil;

    public AdState interstitialAdState => Interstitials?.GetInterstitialAdState() ?? AdState.Nil;

    public bool HasLoadedRewardedAd => RewardedAds?.HasLoadedRewardedAd() ?? false;

    private AdProvider? Banners => adEnable && bannerAdEnable ? adProvider : null;

    private AdProvider? Interstitials => adEnable && interAdEnable ? adProvider : null;

    private AdProvider? RewardedAds => adEnable && rewardAdEnable ? adProvider : null;

    public static void Init()
    {
        if (Instance == null)
        {
            new Node("_AD_MANAGER_").Add<AdManager>();
        }
    }

    public static void SetBannerAdVisibled(bool able)
    {
        // Requests made before the SDK has reported itself ready are dropped, not remembered, so
        // the caller has to ask again.
        if (IsInitialized)
        {
            Instance?.SetBannerVisible(able);
        }
    }

    /// <summary>
    /// Reads the provider directly, so switching ads off does not hide the time of the last one.
    /// The result is 0 until the SDK is ready.
    /// </summary>
    public static float GetLastPlayAdTime() =>
        Instance?.adProvider is { IsSdkInitialized: true } provider ? provider.LastPlayAdTimeStemp : 0f;

    public void SetBannerVisible(bool visible) => Banners?.SetBannerVisible(visible);

    public void CreateBanner() => Banners?.CreateBanner();

    public void DestoryBanner() => Banners?.DestoryBanner();

    public void LoadInterstitialAd() => Interstitials?.LoadInterstitialAd();

    public void ShowInterstitialAd(LogAdType type, Action? OnClose)
    {
        // When switched off, the close is reported at once, so that a popup waiting for it can
        // end. The type is not passed to the provider.
        if (adEnable && interAdEnable)
        {
            adProvider?.ShowInterstitialAd(OnClose);
        }
        else
        {
            OnClose?.Invoke();
        }
    }

    public void LoadRewardedAd() => RewardedAds?.LoadRewardedAd();

    public void CancelRewardedAdLoadAndPlay() => RewardedAds?.CancelRewardedAdLoadAndPlay();

    public void LoadAndShowRewardedAd(
        Action? rewardCloseCallback, Action<string, int>? rewardCallback, float timeout, LogAdType type)
    {
        // When switched off, the request closes immediately and the reward callback is not called,
        // so the caller sees an ad that paid nothing.
        if (adEnable && rewardAdEnable)
        {
            adProvider?.LoadAndShowRewardedAd(rewardCloseCallback, rewardCallback, timeout);
        }
        else
        {
            rewardCloseCallback?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Keeps Instance and its provider usable after a scene change.
        Node.KeepAcrossScenes = true;
    }

    protected override void OnStart()
    {
        if (!Platform.IsEditor)
        {
            adProvider = new TavrinAdsProvider();
            // On a listed device this shuts all three kinds at once. It also overwrites whatever
            // adEnable was set to before the component started.
            adEnable = !adProvider.IsInBlackList;
        }
    }
}
