/*
 * Holds the static events through which game code hears of ad, configuration and attribution
 * reports. Other classes can only add and remove handlers; raising is left to the Trigger methods
 * of this class. For all but the media source event they do it from an action that the Daemon runs
 * in its update. Being static, the events keep a subscriber referenced until it unsubscribes, so
 * short-lived objects must remove their handlers.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The SDK's callbacks as events on the game's thread. Each has the arguments of its trigger: for an ad, the network
/// and the placement come first.
/// </summary>
public static partial class EventAgent
{
    /// <summary>
    /// Not replayed: a handler added after the action has run hears nothing of that report.
    /// </summary>
    public static event Action? onNetworkInitialized;
    public static event Action<string, string, string>? onAdImpression;
    /// <summary>
    /// The strings are network, placement, ad format, precision type and currency code. The
    /// compiler cannot catch a handler that takes them in another order.
    /// </summary>
    public static event Action<string, string, string, string, string, double>? onAdRevenue;

    /// <summary>
    /// The two numbers are the width and then the height, in pixels.
    /// </summary>
    public static event Action<string, string, int, int>? onBannerLoaded;
    /// <summary>
    /// The third string is the error text, as in the other load and show failures.
    /// </summary>
    public static event Action<string, string, string>? onBannerFailedToLoad;
    public static event Action<string, string>? onBannerOpened;
    public static event Action<string, string>? onBannerClicked;
    public static event Action<string, string>? onBannerClosed;

    public static event Action<string, string>? onInterstitialAdLoaded;
    public static event Action<string, string, string>? onInterstitialAdFailedToLoad;
    public static event Action<string, string>? onInterstitialAdShowed;
    public static event Action<string, string, string>? onInterstitialAdFailedToShow;
    public static event Action<string, string>? onInterstitialAdClicked;
    public static event Action<string, string>? onInterstitialAdDismissed;

    public static event Action<string, string>? onRewardedAdLoaded;
    public static event Action<string, string, string>? onRewardedAdFailedToLoad;
    public static event Action<string, string>? onRewardedAdShowed;
    public static event Action<string, string, string>? onRewardedAdFailedToShow;
    public static event Action<string, string>? onRewardedAdClicked;
    public static event Action<string, string>? onRewardedAdDismissed;
    /// <summary>
    /// After network and placement come the reward type and the amount.
    /// </summary>
    public static event Action<string, string, string, int>? onRewardedAdEarnedReward;

    public static event Action<string, string>? onRewardedInterstitialAdLoaded;
    public static event Action<string, string, string>? onRewardedInterstitialAdFailedToLoad;
    public static event Action<string, string>? onRewardedInterstitialAdShowed;
    public static event Action<string, string, string>? onRewardedInterstitialAdFailedToShow;
    public static event Action<string, string>? onRewardedInterstitialAdDismissed;
    public static event Action<string, string>? onRewardedInterstitialAdClicked;
    public static event Action<string, string, string, int>? onRewardedInterstitialAdEarnedReward;

    public static event Action<string, string>? onOpenAdLoaded;
    public static event Action<string, string, string>? onOpenAdFailedToLoad;
    public static event Action<string, string>? onOpenAdShowed;
    public static event Action<string, string, string>? onOpenAdFailedToShow;
    public static event Action<string, string>? onOpenAdClicked;
    public static event Action<string, string>? onOpenAdDismissed;

    /// <summary>
    /// Carries the fetched configuration as unparsed text.
    /// </summary>
    public static event Action<string>? onRemoteConfigFetched;
    public static event Action<string>? onUserIdAvailable;

    /// <summary>Unlike the others, raised at once on the SDK's own thread.</summary>
    public static event Action<string, string, string, string, string, string, string>? onMediaSourceTracked;
}
