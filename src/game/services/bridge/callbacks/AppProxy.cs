/*
 * The SDK's reports enter the game here. Invoker.InitDarsel creates an instance and passes it to
 * the SDK, and each callback forwards its arguments, unchanged and in the same order, to the
 * EventAgent method of the same name with a capital first letter. The class keeps no state and
 * makes no decisions, so reactions to an event belong behind EventAgent. A callback that changes
 * its parameters has to be changed in IAppProxy and EventAgent as well.
 */
namespace QuickVolley.Rules;

/// <summary>The object that the SDK calls back; it hands everything on to <see cref="EventAgent"/>.</summary>
public sealed class AppProxy() : NativeProxy(InterfaceName), IAppProxy
{
    /// <summary>
    /// The Java interface this object stands for, given to the NativeProxy base on construction. It
    /// is a constant, so it can be used in the base call before the instance exists, and it must
    /// match the Java name exactly.
    /// </summary>
    public const string InterfaceName = "com.darsel.IAppProxy";

    /// <summary>
    /// The lower-case first letter is required, as the methods have to match the members of
    /// IAppProxy.
    /// </summary>
    public void triggerNetworkInitialized() => EventAgent.TriggerNetworkInitialized();

    public void triggerAdImpression(string network, string placement, string adformat) =>
        EventAgent.TriggerAdImpression(network, placement, adformat);

    /// <summary>
    /// Five texts come before the amount, so a swapped pair would still compile. The revenue stays
    /// a double in the currency named by currencyCode; nothing is rounded or converted here.
    /// </summary>
    public void triggerAdRevenue(
        string network, string placement, string adformat, string precisionType, string currencyCode, double revenue) =>
        EventAgent.TriggerAdRevenue(network, placement, adformat, precisionType, currencyCode, revenue);

    /// <summary>
    /// Width comes before height, both as whole pixels; any scaling to the game's own units is left
    /// to the receiver.
    /// </summary>
    public void triggerBannerLoaded(string network, string placement, int pixelWidth, int pixelHeight) =>
        EventAgent.TriggerBannerLoaded(network, placement, pixelWidth, pixelHeight);

    /// <summary>
    /// The error is passed on as the SDK's text, with no code to branch on.
    /// </summary>
    public void triggerBannerFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerBannerFailedToLoad(network, placement, error);

    /// <summary>
    /// Banners report opened and closed, where the full-screen kinds report showed and dismissed.
    /// </summary>
    public void triggerBannerOpened(string network, string placement) =>
        EventAgent.TriggerBannerOpened(network, placement);

    public void triggerBannerClicked(string network, string placement) =>
        EventAgent.TriggerBannerClicked(network, placement);

    public void triggerBannerClosed(string network, string placement) =>
        EventAgent.TriggerBannerClosed(network, placement);

    public void triggerInterstitialAdLoaded(string network, string placement) =>
        EventAgent.TriggerInterstitialAdLoaded(network, placement);

    public void triggerInterstitialAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerInterstitialAdFailedToLoad(network, placement, error);

    public void triggerInterstitialAdShowed(string network, string placement) =>
        EventAgent.TriggerInterstitialAdShowed(network, placement);

    /// <summary>
    /// Failing to show is a separate event from failing to load, so a listener waiting for an ad to
    /// end has to handle this one as well as the dismissal.
    /// </summary>
    public void triggerInterstitialAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerInterstitialAdFailedToShow(network, placement, error);

    public void triggerInterstitialAdClicked(string network, string placement) =>
        EventAgent.TriggerInterstitialAdClicked(network, placement);

    public void triggerInterstitialAdDismissed(string network, string placement) =>
        EventAgent.TriggerInterstitialAdDismissed(network, placement);

    public void triggerRewardedAdLoaded(string network, string placement) =>
        EventAgent.TriggerRewardedAdLoaded(network, placement);

    public void triggerRewardedAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerRewardedAdFailedToLoad(network, placement, error);

    public void triggerRewardedAdShowed(string network, string placement) =>
        EventAgent.TriggerRewardedAdShowed(network, placement);

    public void triggerRewardedAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerRewardedAdFailedToShow(network, placement, error);

    public void triggerRewardedAdClicked(string network, string placement) =>
        EventAgent.TriggerRewardedAdClicked(network, placement);

    /// <summary>
    /// The dismissal does not say whether the reward was earned; that comes only through
    /// triggerRewardedAdEarnedReward.
    /// </summary>
    public void triggerRewardedAdDismissed(string network, string placement) =>
        EventAgent.TriggerRewardedAdDismissed(network, placement);

    /// <summary>
    /// The reward has a call of its own and may come late, which is why AdRewardPopupUI waits
    /// RewardGraceSeconds after a close before it reports its result.
    /// </summary>
    public void triggerRewardedAdEarnedReward(string network, string placement, string rewardType, int amount) =>
        EventAgent.TriggerRewardedAdEarnedReward(network, placement, rewardType, amount);

    public void triggerRewardedInterstitialAdLoaded(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdLoaded(network, placement);

    public void triggerRewardedInterstitialAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerRewardedInterstitialAdFailedToLoad(network, placement, error);

    public void triggerRewardedInterstitialAdShowed(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdShowed(network, placement);

    public void triggerRewardedInterstitialAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerRewardedInterstitialAdFailedToShow(network, placement, error);

    public void triggerRewardedInterstitialAdDismissed(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdDismissed(network, placement);

    public void triggerRewardedInterstitialAdClicked(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdClicked(network, placement);

    /// <summary>
    /// Rewarded interstitials have their own set of events, so a listener for the plain rewarded
    /// ones does not hear of this reward.
    /// </summary>
    public void triggerRewardedInterstitialAdEarnedReward(
        string network, string placement, string rewardType, int amount) =>
        EventAgent.TriggerRewardedInterstitialAdEarnedReward(network, placement, rewardType, amount);

    /// <summary>
    /// Open ads have the same load, show, click and dismiss events as interstitials, and no reward
    /// event.
    /// </summary>
    public void triggerOpenAdLoaded(string network, string placement) =>
        EventAgent.TriggerOpenAdLoaded(network, placement);

    public void triggerOpenAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerOpenAdFailedToLoad(network, placement, error);

    public void triggerOpenAdShowed(string network, string placement) =>
        EventAgent.TriggerOpenAdShowed(network, placement);

    public void triggerOpenAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerOpenAdFailedToShow(network, placement, error);

    public void triggerOpenAdClicked(string network, string placement) =>
        EventAgent.TriggerOpenAdClicked(network, placement);

    public void triggerOpenAdDismissed(string network, string placement) =>
        EventAgent.TriggerOpenAdDismissed(network, placement);

    /// <summary>
    /// The configuration travels as one raw string; it is neither parsed nor checked here, so the
    /// receiver must cope with whatever text arrives.
    /// </summary>
    public void triggerRemoteConfigFetched(string cfg) => EventAgent.TriggerRemoteConfigFetched(cfg);

    public void triggerUserIdAvailable(string userId) => EventAgent.TriggerUserIdAvailable(userId);

    /// <summary>
    /// Seven texts in a row are matched by position only: the source first, then id before name for
    /// campaign, ad group and creative. Keep that order the same in IAppProxy, here and in
    /// EventAgent, because the compiler cannot detect a mix-up.
    /// </summary>
    public void triggerMediaSourceTracked(
        string mediaSource,
        string campaignId,
        string campaignName,
        string adGroupId,
        string adGroupName,
        string creativeId,
        string creativeName) =>
        EventAgent.TriggerMediaSourceTracked(
            mediaSource, campaignId, campaignName, adGroupId, adGroupName, creativeId, creativeName);
}
