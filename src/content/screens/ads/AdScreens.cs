using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The pooled ad screens: the two popups that play an ad and the watch-ad or pay-gold dialog.</summary>
public static class AdScreens
{
    public static readonly Template RewardPopup = new("Rewarded ad popup", AdPopupLook.BuildRewarded);

    public static readonly Template InterstitialPopup = new("Interstitial popup", AdPopupLook.BuildInterstitial);

    public static readonly Template ConfirmDialog = new("Watch-ad dialog", ConfirmDialogLook.Build);

    /// <summary>Hands the coordinator the app-wide popups that every screen reaches through it.</summary>
    public static void Fill(FPSGameControl coordinator)
    {
        coordinator.confirmUITemplate = ConfirmDialog;
        coordinator.globalTipsTemplate = ScreenKit.Tips;
        coordinator.globalInterAdTemplate = InterstitialPopup;
        coordinator.globalAdRewardTemplate = RewardPopup;
        coordinator.globalUnlockTemplate = ScreenKit.Unlock;
        coordinator.globalHandTemplate = ScreenKit.GuideHand;
    }
}
