/*
 * Launches the game, relaunches it after a chosen time away and checks what the offline earnings
 * popup offers and pays. Launch and Relaunch move the calendar, WaitFor picks up the popup once
 * the hub is in view, and AnswerAd plays or closes the ad card. Each test reads the gold before it
 * acts on the popup, so the difference is what that action paid.
 */
using System.Globalization;
using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The gold paid for the time the game was closed, collected by clicks, by Esc and for a watched ad.</summary>
public sealed class OfflineEarningsTests : DailyTest
{
    private const int DaySeconds = 86400;

    // Below the sign-in's level, so that the offline earnings are the first popup of the chain.
    private const int Level = 1;

    /// <summary>
    /// The ways to leave the popup without an ad, each of which must pay the plain sum.
    /// </summary>
    public enum Way
    {
        CollectTwice,
        Escape,
        CloseButton,
    }

    private static int PerInterval => GameData.GetLevelBaseReward(GameData.OfflineRewardMut);

    [Theory]
    [InlineData(2, Way.CollectTwice)]
    [InlineData(2, Way.Escape)]
    [InlineData(48, Way.CloseButton)]
    public void EveryWayOutPaysThePlainSumOnceAndATimeAwayOfOverADayCountsAsOne(int hoursAway, Way way)
    {
        Launch(Level, TimeSpan.FromHours(hoursAway));
        OfflineRewardUI offline = WaitFor<OfflineRewardUI>();
        // 2 hours give 7200 seconds; 48 hours give 172800, cut to the 86400 of one day.
        int seconds = Math.Min(hoursAway * 3600, DaySeconds);

        // The time away ends as the game starts: the seconds of its own launch are not counted.
        Assert.Equal(seconds, offline.Seconds);
        // Pay is counted in intervals of five minutes: 7200 / 300 = 24, and a full day's 86400 /
        // 300 = 288.
        Assert.Equal((hoursAway >= 24 ? 288 : 24) * PerInterval, offline.reward);
        Assert.Equal("x" + offline.reward.ToString("N0", CultureInfo.InvariantCulture), offline.rewardTotal!.Text);
        Assert.Equal(($"+{PerInterval}", "/5min"), (offline.rewardValue!.Text, offline.rewardInterval!.Text));
        Assert.Equal(Utils.GetSecondString(offline.Seconds), offline.rewardOfflineTime!.Text);

        int gold = Save.playerGold;
        switch (way)
        {
            case Way.CollectTwice:
                // The point is looked up once, beforehand, because the first click may already
                // close the popup; the second then lands on the same spot and must not pay again.
                Assert.True(UiReach.TryReach(offline.normalGetBtn!.Node, out Vector2 collect));
                User.ClickAt(collect);
                User.ClickAt(collect);
                break;
            case Way.Escape:
                User.Tap(Key.Escape);
                break;
            case Way.CloseButton:
                User.Click(offline.closeBtn!);
                break;
        }

        Step(2);
        Assert.Null(Open<OfflineRewardUI>());
        Assert.Equal(gold + offline.reward, Save.playerGold);

        // Paid, the absence is over: a run that ends without its quit handler does not pay it again.
        Assert.True(Utils.GetOfflineTimeToInt(Save.lastCloseAppTime, TimeType.Second) < GameData.OfflineMinSecond);
        // Clears the flag so that the check runs again; it must now refuse because of the renewed
        // closing time alone.
        Save.isCheckOfflineReward = false;
        Assert.False(Save.CheckOfflineReward());
    }

    [Fact]
    public void QuittingWhileTheAdPlaysPaysNothingAndTheNextLaunchCountsFromTheQuit()
    {
        Launch(Level, TimeSpan.FromHours(2));
        int gold = Save.playerGold;
        User.Click(WaitFor<OfflineRewardUI>().adGetBtn!);
        StepUntil(() => Sdk.Card != null, timeoutSeconds: 5f, "the ad card");

        // Relaunches with the ad card still open, so no result of the ad has arrived.
        Relaunch(TimeSpan.FromMinutes(30));
        OfflineRewardUI offline = WaitFor<OfflineRewardUI>();
        // The absence is 1800 seconds, not two and a half hours: the unpaid first two hours are
        // not carried over.
        Assert.Equal(30 * 60, offline.Seconds);
        Assert.Equal(gold, Save.playerGold);
    }

    [Fact]
    public void ABattleFoughtBeforeTheHubsPopupsIsNoTimeAway()
    {
        Launch(Level, TimeSpan.FromSeconds(20));
        StepSeconds(1f);
        Assert.Null(Open<OfflineRewardUI>());

        new MenuPilot(App).EnterBattle(Level);
        // Keeps the player alive, so that the four minutes pass inside the battle.
        FPSGameControl.Instance.battleCtrl.playerHealthMgr.isImmortal = true;
        StepSeconds(4 * 60);
        LeaveBattle(WayOut.Home, new vDamage(0));
        StepUntil(() => Hub.Node.IsActive && Hub.btnClickAble, timeoutSeconds: 20f);
        StepSeconds(1f);

        // Never offered, rather than offered and closed.
        Assert.False(Save.isCheckOfflineReward);
        Assert.Null(Open<OfflineRewardUI>());
    }

    [Fact]
    public void AnAdClosedEarlyOrFailingPaysNothingAndAWatchedOneDoubles()
    {
        Launch(Level, TimeSpan.FromHours(2));
        OfflineRewardUI offline = WaitFor<OfflineRewardUI>();
        int gold = Save.playerGold;
        User.Click(offline.adGetBtn!);
        AnswerAd(watch: false);
        Assert.Same(offline, Open<OfflineRewardUI>());
        // With isPlayAd back to false, the same popup can ask for another ad.
        Assert.Equal((gold, false), (Save.playerGold, offline.isPlayAd));

        Sdk.Rewarded.Supply = AdSupply.FailsToShow;
        User.Click(offline.adGetBtn!);
        StepSeconds(3f);
        Assert.Same(offline, Open<OfflineRewardUI>());
        Assert.Equal(gold, Save.playerGold);

        Sdk.Rewarded.Supply = AdSupply.Stocked;
        // The failed ad may still hold the button, so the next click waits until the popup is free
        // and the button can be reached.
        StepUntil(() => !offline.isPlayAd && UiReach.CanReach(offline.adGetBtn!.Node), timeoutSeconds: 5f);
        User.Click(offline.adGetBtn!);
        AnswerAd(watch: true);
        Assert.Null(Open<OfflineRewardUI>());
        // The watched ad pays the scaled reward in place of the plain sum, not on top of it, and
        // the two failed tries have added nothing.
        Assert.Equal(gold + (GameData.OfflineRewardScale * offline.reward), Save.playerGold);
    }
}
