namespace QuickVolley.Rules;

/// <summary>
/// The two ways the game asks for an ad, and the toast the ad screens speak through. Screens go through these gates
/// and never open an ad popup themselves, so that a shut gate treats every caller alike.
/// </summary>
public static class AdGates
{
    /// <summary>The rewarded-ad popup, an <see cref="AdRewardPopupUI"/>.</summary>
    public static Template? RewardPopup { get; set; }

    /// <summary>The interstitial popup, an <see cref="AdInterstitialPopupUI"/>.</summary>
    public static Template? InterstitialPopup { get; set; }

    /// <summary>The watch-ad or pay-gold dialog, a <see cref="RewardAdConfirmUI"/>.</summary>
    public static Template? ConfirmDialog { get; set; }

    /// <summary>The tips toast, a <see cref="GlobalTipsUI"/>.</summary>
    public static Template? Tips { get; set; }

    /// <summary>Plays a rewarded ad and reports once whether it paid. A shut gate, or one with no popup, grants.</summary>
    public static void TryShowRewardAd(LogAdType type, Action<bool>? tryEnd, bool showLoading, bool isPause)
    {
        if (GameData.RewardAdAble && !Platform.IsEditor && RewardPopup != null)
        {
            AdRewardPopupUI popup = PoolManager.SpawnObject(RewardPopup).Require<AdRewardPopupUI>();
            popup.onPlayAdResult = tryEnd;
            popup.LoadAndPlayAd(type, showLoading, isPause);
        }
        else
        {
            tryEnd?.Invoke(true);
        }
    }

    /// <summary>Plays an interstitial once the player is past the first level, and reports once when it is over.</summary>
    public static void TryShowInterstitialAd(LogAdType type, Action? tryEnd, bool isPause)
    {
        bool pastFirstLevels = Global.localData.GetChapterLevel(ChapterType.Chapter1) >= GameData.ShowInterstitialAdLevel;
        if (GameData.InterstitialAdAble && pastFirstLevels && !Platform.IsEditor && InterstitialPopup != null)
        {
            PoolManager.SpawnObject(InterstitialPopup).Require<AdInterstitialPopupUI>().PlayAd(type, tryEnd, isPause);
        }
        else
        {
            tryEnd?.Invoke();
        }
    }

    /// <summary>A fresh dialog; the caller sets its <c>onClose</c> and then opens it in one mode.</summary>
    public static RewardAdConfirmUI ShowConfirmUI() =>
        PoolManager.SpawnObject(ConfirmDialog ?? throw new InvalidOperationException("No confirm dialog is set."))
            .Require<RewardAdConfirmUI>();

    public static void ShowTips(string msg)
    {
        if (Tips != null)
        {
            PoolManager.SpawnObject(Tips).Require<GlobalTipsUI>().ResetData(msg);
        }
    }
}
