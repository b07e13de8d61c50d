namespace QuickVolley.Rules;

public enum AdState
{
    Nil = 0,
    Loaded = 1,
}

/// <summary>A source of banners, interstitials and rewarded ads.</summary>
public abstract class AdProvider
{
    public abstract bool IsSdkInitialized { get; }

    public abstract bool IsInBlackList { get; set; }

    /// <summary>When the last full-screen ad was shown, in seconds of game time.</summary>
    public abstract float LastPlayAdTimeStemp { get; set; }

    public abstract AdState GetBannerState();

    public abstract void CreateBanner();

    public abstract void DestoryBanner();

    public abstract void SetBannerVisible(bool visible);

    public abstract AdState GetInterstitialAdState();

    public abstract void LoadInterstitialAd();

    public abstract void ShowInterstitialAd(Action? OnClose);

    public abstract bool HasLoadedRewardedAd();

    public abstract void LoadRewardedAd();

    /// <summary>Shows an ad as soon as there is one, or closes without a reward after so many real seconds.</summary>
    public abstract void LoadAndShowRewardedAd(
        Action? rewardCloseCallback, Action<string, int>? rewardCallback, float timeout);

    public abstract void CancelRewardedAdLoadAndPlay();
}
