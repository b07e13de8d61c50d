using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The pooled ad screens: the two popups that play an ad and the watch-ad or pay-gold dialog.</summary>
public static class AdScreens
{
    public static readonly Template RewardPopup = new("Rewarded ad popup", AdPopupLook.BuildRewarded);

    public static readonly Template InterstitialPopup = new("Interstitial popup", AdPopupLook.BuildInterstitial);

    public static readonly Template ConfirmDialog = new("Watch-ad dialog", ConfirmDialogLook.Build);

    /// <summary>Hands the ad gates their screens and the toast they speak through.</summary>
    public static void Install()
    {
        AdGates.RewardPopup = RewardPopup;
        AdGates.InterstitialPopup = InterstitialPopup;
        AdGates.ConfirmDialog = ConfirmDialog;
        AdGates.Tips = ScreenKit.Tips;
    }
}
