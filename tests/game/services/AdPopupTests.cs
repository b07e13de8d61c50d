/*
 * Plays ad offers from the click to the result the caller receives, with StandInSdk deciding
 * whether an ad loads, fails or pays late. Open boots the range when needed, shows the confirm
 * dialog and collects its answers in results; other tests call FPSGameControl directly after
 * Start. Most wait on after the first answer, because one offer must give one result. They also
 * check that the clock and the banner are restored.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

/// <summary>Offers for an ad, played through the gates, the popups, the provider and the stand-in SDK.</summary>
public sealed class AdPopupTests : GameTest
{
    /// <summary>
    /// The dialog's own timers run during this wait in Open, so the countdown tests subtract it
    /// from their times.
    /// </summary>
    private const float RevealSeconds = 0.4f;

    private readonly List<bool> results = [];

    private static StandInSdk Sdk => StandInSdk.Current;

    [Fact]
    public void AWatchedAdPaysOnceAndADoubleClickPlaysOneAd()
    {
        RewardAdConfirmUI dialog = Open(d => d.GetGold(GameData.WatchAdGetGoldValue, pauseGame: true));
        Assert.Equal(0f, Time.Scale);
        // The point is looked up once and clicked twice, so the second click lands on the same
        // spot whatever has happened to the button by then.
        Assert.True(UiReach.TryReach(dialog.playAdBtn!.Node, out Vector2 play));
        User.ClickAt(play);
        Step(2);
        User.ClickAt(play);
        Step(2);
        Assert.True(dialog.IsWaitingForAd, $"results {results.Count}, gate {GameData.RewardAdAble}");
        StepUntil(() => Sdk.Card != null);

        StepUntil(() => results.Count > 0, timeoutSeconds: 10f);
        // Time for a wrong second result to arrive before the list is checked.
        StepSeconds(2f);
        Assert.Equal([true], results);
        Assert.Equal((1, 1f), (Sdk.Rewarded.TimesShown, Time.Scale));
    }

    [Fact]
    public void AForfeitedOrMissingAdReportsFailureOnce()
    {
        RewardAdConfirmUI dialog = Open(d => d.ResetData(FPSPropType.Grenade, 8, isAmmoNone: false, pauseGame: true));
        User.Click(dialog.playAdBtn!);
        Step(2);
        StepUntil(() => Sdk.Card != null);
        // Closing the card early forfeits the reward, which gives the first false. The second half
        // offers an ad while none can be loaded and must also end in a single false.
        User.Click(Sdk.Card!.CloseButton);
        Step(2);
        StepUntil(() => results.Count > 0, timeoutSeconds: 3f);

        Sdk.Rewarded.Supply = AdSupply.Empty;
        StepSeconds(0.5f);
        dialog = Open(d => d.ResetData(FPSPropType.Cartridge, 3, isAmmoNone: false, pauseGame: false));
        // For cartridges the label is the fill-up text and not the count of 3 passed in.
        Assert.Equal(Word("<FillUpWeapon>"), dialog.count!.Text);
        Assert.Equal(LogAdType.PropRewardAd, dialog.adType);
        User.Click(dialog.playAdBtn!);
        Step(2);
        StepSeconds(1f);
        Assert.Equal([false, false], results);
    }

    [Fact]
    public void TheReviveOfferRunsOutAfterSixSecondsEvenWhilePaused()
    {
        RewardAdConfirmUI dialog = Open(d => d.ResetData(pauseGame: true));
        Assert.False(dialog.closeBtn!.Node.IsActiveSelf);
        // Open has used up 0.4 of the seconds, so this stands at 5.8 and the next step passes 6.
        // The game is paused throughout, so the countdown cannot depend on the scaled clock.
        StepSeconds(5.8f - RevealSeconds);
        Assert.Empty(results);
        StepSeconds(0.4f);
        Assert.Equal([false], results);
        Assert.Equal(("0", 1f), (dialog.countdown!.Text, Time.Scale));
    }

    [Fact]
    public void PressingPlayStopsTheReviveCountdown()
    {
        RewardAdConfirmUI dialog = Open(d => d.ResetData(pauseGame: true));
        // Play is pressed at 4.5 seconds, and three more go well past the limit of 6. No result by
        // then means the countdown has stopped, and the one that follows comes from the ad.
        StepSeconds(4.5f - RevealSeconds);
        User.Click(dialog.playAdBtn!);
        Step(2);
        StepSeconds(3f);
        Assert.Empty(results);
        StepUntil(() => results.Count > 0, timeoutSeconds: 6f);
        Assert.Equal([true], results);
    }

    /// <summary>
    /// The first row has exactly the price of 500 and ends with 0, so an equal amount is enough.
    /// The second has 90 of 100: the result is false and the gold is untouched.
    /// </summary>
    [Theory]
    [InlineData(500, true, 0)]
    [InlineData(90, false, 90)]
    public void BuyingAPropPaysOnlyWithEnoughGold(int gold, bool bought, int left)
    {
        RewardAdConfirmUI dialog = Open(d =>
        {
            Save.SaveGold(gold, add: false);
            // With the banner hidden beforehand, finding it wanted at the end shows that closing
            // the dialog asks for it again.
            AdManager.Instance!.SetBannerVisible(false);
            d.uiIcons.RemoveAll(entry => entry.type == FPSPropType.Armor);
            d.UseGoldBuyProp(gold == 500 ? 500 : 100, FPSPropType.Armor, pauseGame: false);
        });

        // A prop without a picture of its own shows the first one; an unpaused dialog leaves the clock alone.
        Assert.Same(dialog.uiIcons[0].icon, dialog.icon!.Sprite);
        Assert.Equal((false, true, 1f), (Sdk.IsBannerWanted, dialog.costGoldBtnRoot!.IsActiveSelf, Time.Scale));
        User.Click(dialog.costGoldBtnRoot.Find("Pay")!.Require<UiButton>());
        Step(2);
        Step();
        Assert.Equal([bought], results);
        Assert.Equal(left, Save.playerGold);
        Assert.Equal((true, 1f), (Sdk.IsBannerWanted, Time.Scale));
    }

    /// <summary>
    /// The card is left to finish, but its reward comes some frames after the close. Thirty frames
    /// fall within the allowed second; ninety do not, and the later reward must not change the
    /// false already given.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(30, true)]
    [InlineData(90, false)]
    public void ARewardCountsOnlyWithinASecondOfTheClose(int lagFrames, bool paid)
    {
        Start();
        Sdk.RewardLagFrames = lagFrames;
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.GetReward, results.Add, showLoading: true, isPause: false);
        StepUntil(() => Sdk.Card != null);
        StepUntil(() => results.Count > 0, timeoutSeconds: 10f);
        StepSeconds(2f);
        Assert.Equal([paid], results);
    }

    [Fact]
    public void ATapWhileTheRewardIsAwaitedOnlySaysSoAndTheResultComesOnce()
    {
        Start();
        FPSGameControl.Instance.TryShowRewardAd(LogAdType.GetReward, results.Add, showLoading: true, isPause: false);
        StepUntil(() => Sdk.Card != null);
        // The card is closed before it pays, yet a reward could still follow, so the popup keeps
        // waiting. A tap in that time shows the loading tip and gives no answer; false comes once
        // the wait has run out.
        User.Click(Sdk.Card!.CloseButton);
        Step(2);
        AdRewardPopupUI popup = Scenes.FindAll<AdRewardPopupUI>().Single(found => found.IsPlaying);

        User.Click(popup.rootBtn!);
        Step();
        Assert.Contains(MultiLanguage.Instance.GetWord(AdRewardPopupUI.LoadingTip),
            GlobalTipsUI.OnScreen.Select(tip => tip.tipTxt!.Text));
        Assert.Empty(results);
        StepSeconds(3f);
        Assert.Equal([false], results);
    }

    [Fact]
    public void AnInterstitialWithNothingReadyEndsAtOnceWithoutTouchingTheClock()
    {
        Start();
        // Enough progress is saved to pass the level condition, so the missing ad is what ends the
        // request.
        Save.SaveChapterLevel(GameData.ShowInterstitialAdLevel);
        int ended = 0;
        FPSGameControl.Instance.TryShowInterstitialAd(LogAdType.LevelEndAd, () => ended++, isPause: false);
        Step(3);
        Assert.Equal((1, 1f), (ended, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadedInterstitialHoldsTheGameAsAskedUntilItsCardClosesAndIsCountedOnce(bool pause)
    {
        Start();
        Save.SaveChapterLevel(GameData.ShowInterstitialAdLevel);
        // Interstitials are not loaded by default; the half second gives the newly stocked one
        // time to load.
        Sdk.Interstitial.Supply = AdSupply.Stocked;
        StepSeconds(0.5f);
        int ended = 0;
        FPSGameControl.Instance.TryShowInterstitialAd(LogAdType.LevelEndAd, () => ended++, isPause: pause);
        StepUntil(() => Sdk.Card != null);
        AdInterstitialPopupUI popup = Scenes.FindAll<AdInterstitialPopupUI>().Single(found => found.IsPlaying);

        // Unpaused, the popup neither shows itself nor touches the clock.
        Assert.Equal((pause ? 0f : 1f, pause, 0), (Time.Scale, popup.uiRoot!.IsActiveSelf, ended));

        User.Click(Sdk.Card!.CloseButton);
        StepUntil(() => ended > 0, timeoutSeconds: 2f);
        // A few more frames would let a second callback raise the count above 1.
        Step(3);
        Assert.Equal((1, 1f, false), (ended, Time.Scale, popup.Node.IsActiveSelf));
        string events = File.ReadAllText(Path.Combine(App.Host.DataFolder, "events.log"));
        // The log must hold one line for this ad that names its place and says True, so a doubled
        // entry fails as well.
        Assert.Single(
            events.Split('\n'),
            line => line.Contains("INTERSTITIAL_AD_COUNT") && line.Contains("LevelEndAd") && line.Contains("True"));
    }

    private void Start()
    {
        BootRange();
        StepSeconds(0.5f);

        // The firing range holds the mouse for looking; a battle lets go of it under a dialog.
        FiringRange.Find().Node.Get<RangeControls>()!.Enabled = false;
        Input.MouseCaptured = false;
    }

    private RewardAdConfirmUI Open(Action<RewardAdConfirmUI> opening)
    {
        // A second Open in the same test keeps the running game, along with any supply the test
        // has set on the SDK.
        if (AdManager.Instance == null)
        {
            Start();
        }

        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        // The listener is attached before the offer is made, so an immediate answer is not missed.
        // The opening runs after the boot and may use Save and AdManager.
        dialog.onClose = results.Add;
        opening(dialog);

        // The dialog takes its clicks once it has faded in.
        StepSeconds(RevealSeconds);
        return dialog;
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
