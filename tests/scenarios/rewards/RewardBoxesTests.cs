/*
 * Exercises the reward boxes from the hub button to the saved result, with the time of the last
 * free claim set when the save is prepared. OpenBoxes and CloseBoxes drive the screen, Box finds a
 * box by its reward type, and ads are offered through the shared base class. The tests read the
 * same facts in two places, the saved state and what the box or hub button displays, so that both
 * must agree. Limits and the free claim depend on the clock, which tests move with App.Calendar
 * and then step for a moment so that the screens can notice.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The reward boxes, opened from the hub's button and claimed by ad and for free on a moving calendar.</summary>
public sealed class RewardBoxesTests() : RewardHubTest(save => save.SaveLastLogFreeTime())
{
    /// <summary>
    /// Closed screens can still be found in the scene, so the open one is recognised by
    /// isCheckingTime. Single fails if there is none or more than one.
    /// </summary>
    private AdRewardUI Screen => Open<AdRewardUI>().Single(screen => screen.isCheckingTime);

    private static AdRewardsDefine Row(AdRewardType type) => Global.tableData.AdRewards.First(row => row.RewardType == type);

    [Fact]
    public void AGoldBoxPaysForEachWatchedAdUntilTheDaysLimitAndIsFullAgainTheNextDay()
    {
        int max = Row(AdRewardType.Gold1).MaxCount;
        int gold = Save.playerGold;
        OpenBoxes();
        AdRewardBoxItem pouch = Box(AdRewardType.Gold1);
        Assert.Equal($"{max} / {max}", pouch.progress!.Text);
        // The label counts what is left, not what was claimed: with a limit of 3 it reads 2 / 3, 1
        // / 3 and 0 / 3.
        for (int claim = 1; claim <= max; claim++)
        {
            Offer(pouch.playAdBtn!, AdOutcome.Watched);
            Assert.Equal($"{max - claim} / {max}", pouch.progress.Text);
        }

        Assert.Equal(gold + max * Row(AdRewardType.Gold1).GoldReward, Save.playerGold);
        Assert.Same(pouch.grayIcon, pouch.playAdBtn!.Node.Get<UiImage>()!.Sprite);

        // The hub counts up to the new gold.
        Assert.Equal(Save.playerGold, Hub.lastGoldCount);

        // One click beyond the limit must start no ad, explain itself with a tip and leave the
        // saved count where it was.
        User.Click(pouch.playAdBtn);
        Assert.Null(Sdk.Card);
        Assert.Contains(Word("<RewardLimit>"), Tip());
        Assert.Equal(max, Save.GetAdRewardState(AdRewardType.Gold1));

        // Past midnight the open screen fills every box again within a second.
        App.Calendar.Skip(TimeSpan.FromSeconds(Utils.GetNextClockZeroDisTime(Now, Utils.GetTimeZone())));
        StepSeconds(1.1f);
        Assert.Equal($"{max} / {max}", pouch.progress.Text);
        Assert.Equal(0, Save.GetAdRewardState(AdRewardType.Gold1));
        Assert.Same(pouch.orgIcon, pouch.playAdBtn.Node.Get<UiImage>()!.Sprite);
    }

    [Theory]
    [InlineData(AdOutcome.Closed)]
    [InlineData(AdOutcome.Missing)]
    public void AnAdThatIsNotWatchedToTheEndPaysNothingAndCountsNothing(AdOutcome outcome)
    {
        // Both gold and the day's count are compared, since a failed ad that used up the only
        // claim would be as wrong as one that paid.
        int gold = Save.playerGold;
        OpenBoxes();
        AdRewardBoxItem chest = Box(AdRewardType.Gold2);
        Offer(chest.playAdBtn!, outcome);
        Assert.Equal((gold, 0), (Save.playerGold, Save.GetAdRewardState(AdRewardType.Gold2)));
        Assert.Equal("1 / 1", chest.progress!.Text);
        Assert.False(chest.isWaitingForAd);

        // The box can still be claimed afterwards.
        Sdk.Rewarded.Supply = AdSupply.Stocked;
        StepSeconds(0.5f);
        Offer(chest.playAdBtn!, AdOutcome.Watched);
        Assert.Equal(gold + Row(AdRewardType.Gold2).GoldReward, Save.playerGold);
    }

    [Fact]
    public void ADoubleClickOnTheAdButtonPlaysOneAdAndPaysOnce()
    {
        int gold = Save.playerGold;
        OpenBoxes();
        AdRewardBoxItem pouch = Box(AdRewardType.Gold1);
        // The point is worked out once, before the first click, so that the second click lands on
        // the same spot whatever the first has opened.
        Vector2 point = UiReach.TryReach(pouch.playAdBtn!.Node, out Vector2 at) ? at : default;
        User.ClickAt(point);
        User.ClickAt(point);
        StepUntil(() => Sdk.Card != null);
        StepUntil(() => Sdk.Card == null, AdCard.Seconds + 2f);
        // Leaves time for a second ad or a late second payment to show up before the totals are
        // compared.
        StepSeconds(2f);
        Assert.Equal((gold + Row(AdRewardType.Gold1).GoldReward, 1), (Save.playerGold, Save.GetAdRewardState(AdRewardType.Gold1)));
    }

    [Fact]
    public void TheFreeClaimComesEveryTenMinutesCountsAgainstTheDayAndTheHubButtonCountsDownToIt()
    {
        OpenBoxes();
        Assert.All(Screen.items, box => Assert.False(box.freeBtn!.Node.IsActiveSelf));
        CloseBoxes();
        AdRewardBtnUI button = Hub.adRewardBtnUI!;
        StepSeconds(1.1f);
        // The countdown started when the save was prepared, a few seconds ago, so it reads a
        // little under ten minutes, such as 09:56.
        Assert.Matches("^0[89]:5[0-9]$", button.boxRewardTxt!.Text);

        // At 600 s the screen offers it while the button still shows zero; a second later the button says so too.
        App.Calendar.Skip(TimeSpan.FromSeconds(Save.lastLogFreeTime + GameData.BoxRewardFreeDuration - Now));
        // No time is stepped between switching the button back on and reading it, so the text has
        // to be right as soon as it is shown.
        button.SetActive(false);
        button.SetActive(true);
        Assert.Equal("00:00", button.boxRewardTxt.Text);
        OpenBoxes();
        AdRewardBoxItem chest = Box(AdRewardType.Gold2);
        Assert.True(chest.freeBtn!.Node.IsActive);
        Assert.False(chest.playAdBtn!.Node.IsActive);
        StepSeconds(1.1f);
        Assert.Equal((Word("<Free>"), true), (button.boxRewardTxt.Text, button.redDot!.IsActiveSelf));

        int gold = Save.playerGold;
        // Two clicks on one spot without a step between them must give a single claim; the payment
        // and the count of 1 below prove it.
        Vector2 point = UiReach.TryReach(chest.freeBtn.Node, out Vector2 at) ? at : default;
        User.ClickAt(point);
        User.ClickAt(point);
        Step(2);
        Assert.Equal(gold + Row(AdRewardType.Gold2).GoldReward, Save.playerGold);
        Assert.Equal((1, "0 / 1"), (Save.GetAdRewardState(AdRewardType.Gold2), chest.progress!.Text));
        // The clock may tick over between the claim and this reading, hence one second of
        // tolerance.
        Assert.Equal(Now, Save.lastLogFreeTime, tolerance: 1);
        // The wait is shared by all boxes, so one free claim takes the free button away from the
        // others too.
        Assert.All(Screen.items, box => Assert.False(box.freeBtn!.Node.IsActiveSelf));
        Assert.Same(chest.grayIcon, chest.playAdBtn.Node.Get<UiImage>()!.Sprite);

        // Closed, the screen hands the button a fresh ten minutes.
        CloseBoxes();
        StepSeconds(1.1f);
        Assert.Matches("^09:5[0-9]$", button.boxRewardTxt.Text);
        Assert.False(button.redDot.IsActiveSelf);
    }

    [Fact]
    public void AReusedBoxShowsNoFreeButtonWhereNoFreeClaimMayBeMade()
    {
        // Opened once with the free claim due, every box shows its free button.
        App.Calendar.Skip(TimeSpan.FromSeconds(GameData.BoxRewardFreeDuration));
        OpenBoxes();
        Assert.True(Box(AdRewardType.Gold1).freeBtn!.Node.IsActiveSelf);
        CloseBoxes();

        // Next time the pouch is at its limit and the boots are locked: the same pooled boxes show no free button there.
        Save.SaveAdRewardState(AdRewardType.Gold1, Row(AdRewardType.Gold1).MaxCount);
        LockProp(FPSPropType.Boots);
        OpenBoxes();
        Assert.False(Box(AdRewardType.Gold1).freeBtn!.Node.IsActiveSelf);
        Assert.False(Box(AdRewardType.BoxBoots).freeBtn!.Node.IsActiveSelf);
        Assert.True(Box(AdRewardType.Gold2).freeBtn!.Node.IsActiveSelf);
    }

    [Fact]
    public void APropBoxWithALockedPropSortsLastShowsItsLockAndCannotBeOpened()
    {
        LockProp(FPSPropType.Boots);
        OpenBoxes();
        List<AdRewardType> order = [.. Screen.items.Select(box => box.rewardType)];
        // The list has to end with these two in this order; the crate that holds every prop is
        // sorted back along with the boots box.
        Assert.Equal([AdRewardType.BoxAll, AdRewardType.BoxBoots], order[^2..]);
        AdRewardBoxItem boots = Box(AdRewardType.BoxBoots);
        Assert.True(boots.lockRoot!.IsActiveSelf);
        Assert.False(boots.playAdBtn!.Node.IsActiveSelf);

        User.Click(boots.boxBtn!);
        Assert.Contains(Word("<RewardLocked>"), Tip());
        Assert.Empty(Open<AdRewardDisplayUI>());
    }

    [Fact]
    public void TheFieldCrateGrantsEveryPropItHoldsAndShowsThemAsItsContents()
    {
        // Lists the crate's props in the order in which the popup must show them. Entries with an
        // amount of zero are left out of the expected rows: amounts of 2, 0 and 1 would show +2
        // and +1.
        AdRewardsDefine crate = Row(AdRewardType.BoxAll);
        (FPSPropType Prop, int Amount, AdRewardItemType Picture)[] held =
        [
            (FPSPropType.Grenade, crate.GrenadeReward, AdRewardItemType.Grenade),
            (FPSPropType.BloodTonic, crate.BloodTonic, AdRewardItemType.BloodTonic),
            (FPSPropType.Boots, crate.Boots, AdRewardItemType.Boots),
            (FPSPropType.Armor, crate.ArmorReward, AdRewardItemType.Armor),
            (FPSPropType.RPGBullet, crate.RPGBullet, AdRewardItemType.RPGAmmo),
        ];
        int[] before = [.. held.Select(entry => PropCount(entry.Prop))];
        OpenBoxes();
        AdRewardBoxItem box = Box(AdRewardType.BoxAll);

        // Looked into, it shows its contents and grants nothing; a tap anywhere closes it.
        User.Click(box.boxBtn!);
        StepSeconds(1.5f);
        AdRewardDisplayUI display = Open<AdRewardDisplayUI>().Single();
        Assert.Equal(held.Count(entry => entry.Amount > 0), display.items.Count);
        Assert.Equal([.. held.Where(entry => entry.Amount > 0).Select(entry => $"+{entry.Amount}")],
            display.items.Select(row => row.count!.Text));
        AdRewardUI screen = display.context!;
        Assert.Equal([.. held.Where(entry => entry.Amount > 0).Select(entry => screen.GetItemSprite(entry.Picture))],
            display.items.Select(row => row.icon!.Sprite));
        // Looking into a box earns nothing, so there must be nothing to collect.
        Assert.False(display.getBtn!.Node.IsActiveSelf);
        User.Tap(Key.Escape);
        Step(2);
        Assert.Empty(Open<AdRewardDisplayUI>());
        Assert.Equal(before, held.Select(entry => PropCount(entry.Prop)));

        // Earned, it is granted at once, and the collect button only closes the popup.
        Offer(box.playAdBtn!, AdOutcome.Watched);
        int[] after = [.. held.Select((entry, i) => before[i] + entry.Amount)];
        // Compared before the collect button is clicked and again afterwards: the first shows that
        // the grant does not wait for the button, the second that the button does not grant it
        // twice.
        Assert.Equal(after, held.Select(entry => PropCount(entry.Prop)));
        display = Open<AdRewardDisplayUI>().Single();
        StepSeconds(1f);
        User.Click(display.getBtn!);
        StepSeconds(1.2f);
        Assert.Empty(Open<AdRewardDisplayUI>());
        Assert.Equal(after, held.Select(entry => PropCount(entry.Prop)));
        Assert.Equal(1, Save.GetAdRewardState(AdRewardType.BoxAll));
    }

    [Fact]
    public void QuittingWithTheContentsOpenKeepsWhatTheAdEarned()
    {
        int grenades = PropCount(FPSPropType.Grenade);
        OpenBoxes();
        Offer(Box(AdRewardType.BoxGrenade).playAdBtn!, AdOutcome.Watched);
        // The contents popup is still open and uncollected here, so what survives the restart must
        // have been saved when the ad ended.
        Assert.Single(Open<AdRewardDisplayUI>());
        App.Restart();
        StepSeconds(1f);
        Assert.Equal(grenades + Row(AdRewardType.BoxGrenade).GrenadeReward, PropCount(FPSPropType.Grenade));
        Assert.Equal(1, Save.GetAdRewardState(AdRewardType.BoxGrenade));
    }

    private void OpenBoxes()
    {
        // The wait lets the screen finish opening before a test clicks in it.
        User.Click(Hub.adRewardBtn!);
        StepSeconds(1.5f);
        Assert.Single(Open<AdRewardUI>(), screen => screen.isCheckingTime);
    }

    private void CloseBoxes()
    {
        User.Click(Screen.closeBtn!);
        Step(2);
        // Asks that no screen is still checking the time, not that none exists, because a closed
        // screen may remain for reuse.
        Assert.DoesNotContain(Open<AdRewardUI>(), screen => screen.isCheckingTime);
    }

    private AdRewardBoxItem Box(AdRewardType type) => Screen.items.Single(box => box.rewardType == type);

    /// <summary>
    /// The changed state is saved back explicitly. Call this before OpenBoxes, so that the boxes
    /// are built with the lock in place.
    /// </summary>
    private static void LockProp(FPSPropType prop)
    {
        FPSPropState state = Save.GetPropState(prop);
        state.SetLockState(true);
        Save.SavePropState(prop, state);
    }
}
