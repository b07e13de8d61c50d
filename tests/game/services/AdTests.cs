using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class AdTests : GameTest
{
    /// <summary>
    /// Callbacks in the order they came, each with the name of its request in front when a test
    /// makes several.
    /// </summary>
    private readonly List<string> heard = [];

    private static StandInSdk Sdk => StandInSdk.Current;

    private static AdManager Ads => AdManager.Instance!;

    [Fact]
    public void AsShippedOnlyRewardedAdsAreLoadedAndNoBannerIsDrawn()
    {
        Start();
        Ads.SetBannerVisible(true);
        Step();

        Assert.True(AdManager.IsInitialized && Ads.HasLoadedRewardedAd && Sdk.IsBannerWanted);
        // The banner is wanted but not drawn, because the SDK has none to show until HasBanner is
        // set below.
        Assert.Equal(AdState.Nil, Ads.interstitialAdState);
        Assert.False(Sdk.IsBannerVisible);

        Sdk.HasBanner = true;
        Step();
        Assert.True(DarselProxy.IsBannerVisible());

        EventAgent.TriggerNetworkInitialized();
        Step(2);
        Assert.False(DarselProxy.IsBannerVisible());
    }

    [Fact]
    public void TheGameStandsStillUnderTheCardWhichPaysAfterFiveSeconds()
    {
        Start();
        Input.MouseCaptured = true;
        AskForReward();
        StepUntil(() => Sdk.Card != null);
        float shownAt = Time.Now;
        bool gameRan = false;
        // The condition is true at once, so the action would run as soon as the game got a frame.
        // It serves as a probe that the game really stands still.
        Game.WaitCallUntil(() => true, () => gameRan = true);

        StepSeconds(4.9f);
        Assert.Equal(shownAt, Time.Now);
        Assert.False(gameRan || Input.MouseCaptured);
        Assert.Empty(heard);

        // This makes 5.2 seconds in all, just past the five at which the card pays. The reward is
        // reported before the close.
        StepSeconds(0.3f);
        Assert.Equal(["reward", "close"], heard);
        Assert.True(gameRan && Input.MouseCaptured && Ads.HasLoadedRewardedAd);
        // Game time stood still under the card, so the recorded time is still close to the moment
        // it appeared.
        Assert.Equal(shownAt, AdManager.GetLastPlayAdTime(), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheCardEarlyEarnsNothing(bool byKey)
    {
        Start();
        AskForReward();
        StepSeconds(2f);
        if (byKey)
        {
            App.Press(Key.Escape);
        }
        else
        {
            User.Click(Sdk.Card!.CloseButton);
        }

        Assert.Null(Sdk.Card);
        // Goes past the five second mark, when a card that was still counting would have paid.
        StepSeconds(4f);
        Assert.Equal(["close"], heard);
    }

    [Fact]
    public void ARewardAfterTheDismissalStillCountsButOnlyOnce()
    {
        Start();
        Sdk.RewardLagFrames = 30;
        AskForReward();
        StepSeconds(6f);
        // The delayed reward has already arrived after the close; this second one belongs to no
        // open request and must be dropped.
        EventAgent.TriggerRewardedAdEarnedReward("", "", "", 1);
        Step(2);

        Assert.Equal(["close", "reward"], heard);
    }

    [Fact]
    public void WithNothingLoadedARequestClosesAfterItsLimitInRealTime()
    {
        Start();
        Sdk.Rewarded.Supply = AdSupply.Empty;
        // With the clock at zero the limit of 3 seconds has to run in real time: nothing at 2.95,
        // closed at 3.05.
        Time.Scale = 0f;
        AskForReward();
        StepSeconds(2.95f);
        Assert.Empty(heard);

        StepSeconds(0.1f);
        // A reward that comes after the request has timed out must not be counted.
        EventAgent.TriggerRewardedAdEarnedReward("", "", "", 1);
        Step(2);
        Assert.Equal(["close"], heard);
    }

    [Fact]
    public void AdsThatFailToShowCloseWithoutAReward()
    {
        Start();
        Sdk.Rewarded.Supply = Sdk.Interstitial.Supply = AdSupply.FailsToShow;
        AskForInterstitial("interstitial ");
        AskForReward();
        StepSeconds(0.2f);

        Assert.Equal(["interstitial close", "close"], heard);
    }

    [Fact]
    public void AReplacedRequestIsAnsweredAsClosedAndOneAdPlays()
    {
        Start();
        Sdk.Interstitial.Supply = AdSupply.Stocked;
        // The second request replaces the first, which is answered as closed and gets no reward.
        // The same is then done with interstitials, and each kind must have shown one ad for its
        // two requests.
        AskForReward("a ");
        AskForReward("b ");
        StepSeconds(5.5f);
        AskForInterstitial("c ");
        AskForInterstitial("d ");
        StepSeconds(5.5f);

        Assert.Equal(["a close", "b reward", "b close", "c close", "d close"], heard);
        Assert.Equal((1, 1), (Sdk.Rewarded.TimesShown, Sdk.Interstitial.TimesShown));
    }

    [Fact]
    public void ACloseCallbackMayAskForTheNextAd()
    {
        Start();
        // The first request has no reward callback and writes nothing itself, so both words come
        // from the one made inside its close. Eleven seconds leave room for two ads of five.
        Ads.LoadAndShowRewardedAd(() => AskForReward(), null, 3f, LogAdType.GetGold);
        StepSeconds(11f);

        Assert.Equal(["reward", "close"], heard);
    }

    [Fact]
    public void OnAListedDeviceEveryRequestClosesAtOnce()
    {
        EntryPoint.Start();
        // The codename is set before the first frames run, so the ads already see it when they
        // start up. That is why this test does not use Start.
        Sdk.Device.Codename = "hwdra-mg";
        StepSeconds(0.5f);
        Ads.SetBannerVisible(true);
        AskForInterstitial();
        AskForReward();

        // No frame passes between the requests and this check, so both were answered within the
        // call itself.
        Assert.Equal(["close", "close"], heard);
        Assert.False(AdManager.IsInitialized || Ads.HasLoadedRewardedAd || Sdk.IsBannerWanted);
    }

    private void Start()
    {
        BootRange();
        // Gives the SDK time to initialise and load the first rewarded ad.
        StepSeconds(0.5f);
    }

    /// <summary>
    /// The limit of 3 seconds is how long a request waits for an ad to load, and the timeout test
    /// depends on it.
    /// </summary>
    private void AskForReward(string who = "") => Ads.LoadAndShowRewardedAd(
        () => heard.Add(who + "close"), (_, _) => heard.Add(who + "reward"), timeout: 3f, LogAdType.GetGold);

    private void AskForInterstitial(string who = "") =>
        Ads.ShowInterstitialAd(LogAdType.LevelEndAd, () => heard.Add(who + "close"));
}
