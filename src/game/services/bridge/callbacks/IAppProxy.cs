/*
 * Declares the calls by which the SDK hands its reports to the game. Each has the same arguments
 * as the EventAgent trigger of the same name, apart from the case of the first letter, so an
 * implementation can forward them unchanged. Forwarding needs a started Daemon for all but the
 * media source report, since queueing throws without one. No call returns a value, so the SDK
 * learns nothing of what the game did with a report.
 */
namespace QuickVolley.Rules;

/// <summary>What the SDK reports to the game. The calls may come on any thread.</summary>
public interface IAppProxy
{
    void triggerNetworkInitialized();
    void triggerAdImpression(string network, string placement, string adformat);
    /// <summary>
    /// Precision type comes before currency code, and both are strings, so an implementation that
    /// swaps them still compiles.
    /// </summary>
    void triggerAdRevenue(
        string network, string placement, string adformat, string precisionType, string currencyCode, double revenue);
    void triggerBannerLoaded(string network, string placement, int pixelWidth, int pixelHeight);
    void triggerBannerFailedToLoad(string network, string placement, string error);
    void triggerBannerOpened(string network, string placement);
    void triggerBannerClicked(string network, string placement);
    void triggerBannerClosed(string network, string placement);
    void triggerInterstitialAdLoaded(string network, string placement);
    void triggerInterstitialAdFailedToLoad(string network, string placement, string error);
    void triggerInterstitialAdShowed(string network, string placement);
    void triggerInterstitialAdFailedToShow(string network, string placement, string error);
    void triggerInterstitialAdDismissed(string network, string placement);
    void triggerRewardedAdLoaded(string network, string placement);
    void triggerRewardedAdFailedToLoad(string network, string placement, string error);
    void triggerRewardedAdShowed(string network, string placement);
    void triggerRewardedAdFailedToShow(string network, string placement, string error);
    void triggerRewardedAdDismissed(string network, string placement);
    /// <summary>
    /// Separate from the dismissal, and the interface promises no order between the two.
    /// </summary>
    void triggerRewardedAdEarnedReward(string network, string placement, string rewardType, int amount);
    void triggerRewardedInterstitialAdLoaded(string network, string placement);
    void triggerRewardedInterstitialAdFailedToLoad(string network, string placement, string error);
    void triggerRewardedInterstitialAdShowed(string network, string placement);
    void triggerRewardedInterstitialAdFailedToShow(string network, string placement, string error);
    void triggerRewardedInterstitialAdDismissed(string network, string placement);
    void triggerRewardedInterstitialAdEarnedReward(string network, string placement, string rewardType, int amount);
    void triggerOpenAdLoaded(string network, string placement);
    void triggerOpenAdFailedToLoad(string network, string placement, string error);
    void triggerOpenAdShowed(string network, string placement);
    void triggerOpenAdFailedToShow(string network, string placement, string error);
    void triggerOpenAdDismissed(string network, string placement);
    void triggerRemoteConfigFetched(string cfg);
    void triggerUserIdAvailable(string userId);
    /// <summary>
    /// Forwarded to EventAgent, this runs the listeners before it returns, on the SDK's calling
    /// thread; a slow listener holds that thread up.
    /// </summary>
    void triggerMediaSourceTracked(
        string mediaSource,
        string campaignId,
        string campaignName,
        string adGroupId,
        string adGroupName,
        string creativeId,
        string creativeName);
}
