/*
 * Turns each SDK report into an event of EventAgent. All triggers but one wrap their event call in
 * an action and pass it through Queue to the Daemon, which takes actions in order of arrival and
 * runs at most one per update. Daemon.Init must have run before the first queued trigger, or Queue
 * throws in the caller. TriggerMediaSourceTracked bypasses the queue and calls its listeners at
 * once on the calling thread, so it can overtake reports that were queued before it.
 */
namespace QuickVolley.Rules;

// Safe on any thread: the listeners are looked up and called when the dispatcher gets to the action.
public static partial class EventAgent
{
    // The one callback without arguments has nothing to capture, so every report of it can share one action.
    private static readonly Action RaiseNetworkInitialized = () => onNetworkInitialized?.Invoke();

    /// <summary>
    /// Sharing the action does not merge reports: each call adds its own queue entry, so two calls
    /// raise the event twice, in two different updates.
    /// </summary>
    public static void TriggerNetworkInitialized() => Queue(RaiseNetworkInitialized);

    /// <summary>
    /// The lambda captures the three strings but reads the event only when it runs. A listener
    /// added between the report and its update is therefore still called, and one removed in
    /// between is not.
    /// </summary>
    public static void TriggerAdImpression(string network, string placement, string adformat) =>
        Queue(() => onAdImpression?.Invoke(network, placement, adformat));

    /// <summary>
    /// Five strings stand in a row before the amount, so two swapped arguments would still compile;
    /// keep this order in step with onAdRevenue. If three actions are already waiting, the
    /// listeners hear of this one on the fourth update.
    /// </summary>
    public static void TriggerAdRevenue(
        string network, string placement, string adformat, string precisionType, string currencyCode, double revenue) =>
        Queue(() => onAdRevenue?.Invoke(network, placement, adformat, precisionType, currencyCode, revenue));

    /// <summary>
    /// With no listener the action does nothing when it runs, but it still takes up its update and
    /// delays the reports behind it.
    /// </summary>
    public static void TriggerBannerLoaded(string network, string placement, int pixelWidth, int pixelHeight) =>
        Queue(() => onBannerLoaded?.Invoke(network, placement, pixelWidth, pixelHeight));

    /// <summary>
    /// Only passes the error text on; nothing here asks for the banner again, so a retry is up to a
    /// listener.
    /// </summary>
    public static void TriggerBannerFailedToLoad(string network, string placement, string error) =>
        Queue(() => onBannerFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerBannerOpened(string network, string placement) =>
        Queue(() => onBannerOpened?.Invoke(network, placement));

    public static void TriggerBannerClicked(string network, string placement) =>
        Queue(() => onBannerClicked?.Invoke(network, placement));

    /// <summary>
    /// The queue keeps the order of calls from one thread, so a close reported after an open also
    /// reaches the listeners after it, at least one update later.
    /// </summary>
    public static void TriggerBannerClosed(string network, string placement) =>
        Queue(() => onBannerClosed?.Invoke(network, placement));

    public static void TriggerInterstitialAdLoaded(string network, string placement) =>
        Queue(() => onInterstitialAdLoaded?.Invoke(network, placement));

    public static void TriggerInterstitialAdFailedToLoad(string network, string placement, string error) =>
        Queue(() => onInterstitialAdFailedToLoad?.Invoke(network, placement, error));

    /// <summary>
    /// Returns before any listener has run, so the caller cannot count on the game having reacted
    /// to the ad when the call ends.
    /// </summary>
    public static void TriggerInterstitialAdShowed(string network, string placement) =>
        Queue(() => onInterstitialAdShowed?.Invoke(network, placement));

    /// <summary>
    /// Has the same arguments as the failure to load but raises its own event, which is how a
    /// listener tells the two stages apart.
    /// </summary>
    public static void TriggerInterstitialAdFailedToShow(string network, string placement, string error) =>
        Queue(() => onInterstitialAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerInterstitialAdClicked(string network, string placement) =>
        Queue(() => onInterstitialAdClicked?.Invoke(network, placement));

    public static void TriggerInterstitialAdDismissed(string network, string placement) =>
        Queue(() => onInterstitialAdDismissed?.Invoke(network, placement));

    public static void TriggerRewardedAdLoaded(string network, string placement) =>
        Queue(() => onRewardedAdLoaded?.Invoke(network, placement));

    public static void TriggerRewardedAdFailedToLoad(string network, string placement, string error) =>
        Queue(() => onRewardedAdFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerRewardedAdShowed(string network, string placement) =>
        Queue(() => onRewardedAdShowed?.Invoke(network, placement));

    public static void TriggerRewardedAdFailedToShow(string network, string placement, string error) =>
        Queue(() => onRewardedAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerRewardedAdClicked(string network, string placement) =>
        Queue(() => onRewardedAdClicked?.Invoke(network, placement));

    /// <summary>
    /// Says nothing about whether a reward was earned; that comes only through
    /// TriggerRewardedAdEarnedReward.
    /// </summary>
    public static void TriggerRewardedAdDismissed(string network, string placement) =>
        Queue(() => onRewardedAdDismissed?.Invoke(network, placement));

    /// <summary>
    /// Reward and dismissal reach the listeners in the order of the calls. If the dismissal is
    /// reported first, they hear it first and the reward in a later update, so a listener should
    /// not take the dismissal as the end of the matter. The amount is passed as given, and two
    /// calls raise two events.
    /// </summary>
    public static void TriggerRewardedAdEarnedReward(string network, string placement, string rewardType, int amount) =>
        Queue(() => onRewardedAdEarnedReward?.Invoke(network, placement, rewardType, amount));

    /// <summary>
    /// Rewarded interstitials have their own set of events, so listeners to the onRewardedAd events
    /// hear nothing of them.
    /// </summary>
    public static void TriggerRewardedInterstitialAdLoaded(string network, string placement) =>
        Queue(() => onRewardedInterstitialAdLoaded?.Invoke(network, placement));

    public static void TriggerRewardedInterstitialAdFailedToLoad(string network, string placement, string error) =>
        Queue(() => onRewardedInterstitialAdFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerRewardedInterstitialAdShowed(string network, string placement) =>
        Queue(() => onRewardedInterstitialAdShowed?.Invoke(network, placement));

    public static void TriggerRewardedInterstitialAdFailedToShow(string network, string placement, string error) =>
        Queue(() => onRewardedInterstitialAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerRewardedInterstitialAdDismissed(string network, string placement) =>
        Queue(() => onRewardedInterstitialAdDismissed?.Invoke(network, placement));

    public static void TriggerRewardedInterstitialAdClicked(string network, string placement) =>
        Queue(() => onRewardedInterstitialAdClicked?.Invoke(network, placement));

    /// <summary>
    /// Follows the same ordering as the rewarded ad: the event comes before or after the dismissal
    /// just as the calls did.
    /// </summary>
    public static void TriggerRewardedInterstitialAdEarnedReward(
        string network, string placement, string rewardType, int amount) =>
        Queue(() => onRewardedInterstitialAdEarnedReward?.Invoke(network, placement, rewardType, amount));

    public static void TriggerOpenAdLoaded(string network, string placement) =>
        Queue(() => onOpenAdLoaded?.Invoke(network, placement));

    public static void TriggerOpenAdFailedToLoad(string network, string placement, string error) =>
        Queue(() => onOpenAdFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerOpenAdShowed(string network, string placement) =>
        Queue(() => onOpenAdShowed?.Invoke(network, placement));

    public static void TriggerOpenAdFailedToShow(string network, string placement, string error) =>
        Queue(() => onOpenAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerOpenAdClicked(string network, string placement) =>
        Queue(() => onOpenAdClicked?.Invoke(network, placement));

    public static void TriggerOpenAdDismissed(string network, string placement) =>
        Queue(() => onOpenAdDismissed?.Invoke(network, placement));

    /// <summary>
    /// The text goes on as received, without parsing, so a listener has to read it and deal with a
    /// malformed one.
    /// </summary>
    public static void TriggerRemoteConfigFetched(string cfg) => Queue(() => onRemoteConfigFetched?.Invoke(cfg));

    public static void TriggerUserIdAvailable(string userId) => Queue(() => onUserIdAvailable?.Invoke(userId));

    /// <summary>
    /// Needs no started Daemon, as nothing is queued. A listener runs inside this call: what it
    /// throws goes back to the caller, and work that belongs on the game's thread must be handed to
    /// Daemon.Invoke by the listener itself.
    /// </summary>
    public static void TriggerMediaSourceTracked(
        string mediaSource,
        string campaignId,
        string campaignName,
        string adGroupId,
        string adGroupName,
        string creativeId,
        string creativeName) =>
        onMediaSourceTracked?.Invoke(
            mediaSource, campaignId, campaignName, adGroupId, adGroupName, creativeId, creativeName);

    /// <summary>
    /// Throws on the calling thread before anything is stored, so a report made without a Daemon is
    /// not kept for later. Otherwise it adds to a concurrent queue and returns without waiting,
    /// which lets several threads report at the same time.
    /// </summary>
    private static void Queue(Action raise) =>
        (Daemon.Instance ?? throw new InvalidOperationException("The dispatcher has not been started.")).Invoke(raise);
}
