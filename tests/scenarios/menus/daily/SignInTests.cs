using static QuickVolley.Rules.SignInRewardType;

namespace QuickVolley.Tests;

/// <summary>The seven-day sign-in, met as the hub opens day after day, and claimed by clicks.</summary>
public sealed class SignInTests : DailyTest
{
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    private static List<SignInRewardsDefine> Days => Global.tableData.SignInRewards;

    [Fact]
    public void SevenDaysInARowPayGoldWeaponsAndTonicsAndTheEighthOffersNothing()
    {
        LaunchAtSignIn();
        int signInGold = 0;
        int tonicsBefore = Save.GetPropState(FPSPropType.BloodTonic).count;
        List<UnlockElementType> announced = [];
        for (int day = 1; day <= SignInUI.Days; day++)
        {
            SignInUI signIn = WaitFor<SignInUI>();
            AssertStrip(signIn, claimed: day - 1);
            int gold = Save.playerGold;
            var write = new OneWrite(App.Host.DataFolder);
            User.Click(signIn.containerBtn!);
            Step();
            write.AssertDone();

            // One tap claims and closes; the reward popup stands alone, and the chain waits for it.
            UnlockElementUI reward = WaitFor<UnlockElementUI>();
            Assert.Null(Open<SignInUI>());
            Assert.Null(Open<OfflineRewardUI>());
            Assert.Equal((day, true), (Save.signInRewardProgress, Save.isGetSignInRewardToday));
            announced.Add(reward.unlockType);
            signInGold += Save.playerGold - gold;
            AssertGranted(Days[day - 1], Save.playerGold - gold);
            CloseReward();
            Assert.Equal(day < SignInUI.Days, Hub.signInBtn!.Node.IsActiveSelf);

            // From the second day on the game has been closed for a day, which the offline earnings pay for next.
            if (day > 1)
            {
                User.Click(WaitFor<OfflineRewardUI>().normalGetBtn!);
                Step(2);
            }

            Relaunch(OneDay);
        }

        Assert.Equal(
            [UnlockElementType.Gold, UnlockElementType.Weapon, UnlockElementType.Prop, UnlockElementType.Weapon,
                UnlockElementType.Gold, UnlockElementType.Weapon, UnlockElementType.Gold],
            announced);
        int[] goldDays = [1, 5, 7];
        Assert.Equal(goldDays.Sum(day => Days[day - 1].RewardValue), signInGold);
        Assert.Equal(tonicsBefore + Days[2].RewardValue, Save.GetPropState(FPSPropType.BloodTonic).count);

        // The eighth day: only the offline earnings, and no sign-in button any more.
        WaitFor<OfflineRewardUI>();
        StepSeconds(1f);
        Assert.Null(Open<SignInUI>());
        Assert.False(Hub.signInBtn!.Node.IsActiveSelf);
    }

    [Fact]
    public void AnAdClosedEarlyPaysNothingAWatchedOneDoublesAndAClaimedDayOnlyShowsTheCountdown()
    {
        LaunchAtSignIn();
        SignInUI signIn = WaitFor<SignInUI>();
        int gold = Save.playerGold;
        User.Click(signIn.adBtn!);
        AnswerAd(watch: false);
        Assert.Equal((gold, 0, false), (Save.playerGold, Save.signInRewardProgress, signIn.todayIsGetReward));
        Assert.Same(signIn, Open<SignInUI>());

        // A double click asks for one ad, and the watched ad pays twice the day, with the popup left open.
        Assert.True(UiReach.TryReach(signIn.adBtn!.Node, out Vector2 ad));
        User.ClickAt(ad);
        User.ClickAt(ad);
        AnswerAd(watch: true);
        Assert.Equal(2, Sdk.Rewarded.TimesShown);
        int doubled = 2 * Days[0].RewardValue;
        Assert.Equal((gold + doubled, 1), (Save.playerGold, Save.signInRewardProgress));
        Assert.Equal("x" + doubled, WaitFor<UnlockElementUI>().descTxt!.Text);
        CloseReward();
        Assert.Same(signIn, Open<SignInUI>());
        Assert.False(signIn.adBtn!.Node.IsActiveSelf);
        Assert.StartsWith(Word("<Next_reward_time>") + " ", signIn.countDown!.Text);
        Assert.True(signIn.countDown.Node.IsActive);

        // Claimed, the claim area only says so, and closes.
        User.Click(signIn.containerBtn!);
        Step();
        Assert.Contains(Word("<HaveReceived>"), Tip());
        Assert.Null(Open<SignInUI>());
        Assert.Equal((gold + doubled, 1), (Save.playerGold, Save.signInRewardProgress));
    }

    [Fact]
    public void QuittingWhileTheAdPlaysPaysNothingAndLeavesTheDayToClaim()
    {
        LaunchAtSignIn();
        int gold = Save.playerGold;
        User.Click(WaitFor<SignInUI>().adBtn!);
        StepUntil(() => Sdk.Card != null, timeoutSeconds: 5f, "the ad card");
        StepSeconds(2f);

        Relaunch(TimeSpan.FromMinutes(1) / 2);
        AssertStrip(WaitFor<SignInUI>(), claimed: 0);
        Assert.Equal((gold, 0, false), (Save.playerGold, Save.signInRewardProgress, Save.isGetSignInRewardToday));
    }

    [Fact]
    public void AMissedDayKeepsTheProgressAndEscapeClosesWithoutAClaim()
    {
        LaunchAtSignIn();
        User.Click(WaitFor<SignInUI>().containerBtn!);
        CloseReward();
        Save.SaveAdRewardState(AdRewardType.Gold1, 3);

        // Two days on: the sequence goes on at day 2, and the same change of day has reached the reward boxes.
        Relaunch(2 * OneDay);
        SignInUI signIn = WaitFor<SignInUI>();
        AssertStrip(signIn, claimed: 1);
        Assert.Equal(0, Save.GetAdRewardState(AdRewardType.Gold1));

        User.Tap(Key.Escape);
        Step();
        Assert.Null(Open<SignInUI>());
        Assert.Equal((1, false), (Save.signInRewardProgress, Save.isGetSignInRewardToday));

        // The chain goes on to the offline earnings; the sign-in stays at hand on its button.
        User.Click(WaitFor<OfflineRewardUI>().normalGetBtn!);
        Step(2);
        User.Click(Hub.signInBtn!);
        AssertStrip(WaitFor<SignInUI>(), claimed: 1);
    }

    [Fact]
    public void AClockSetBackBeginsNoDayAndBreaksNothing()
    {
        LaunchAtSignIn();
        User.Click(WaitFor<SignInUI>().containerBtn!);
        CloseReward();

        Relaunch(-OneDay);
        StepSeconds(2f);
        Assert.Null(Open<SignInUI>());
        Assert.Null(Open<OfflineRewardUI>());
        User.Click(Hub.signInBtn!);
        SignInUI signIn = WaitFor<SignInUI>();
        Step();
        Assert.True(signIn.todayIsGetReward);
        Assert.True(signIn.countDown!.Node.IsActive);
        User.Click(signIn.containerBtn!);
        Step();
        Assert.Equal((1, true), (Save.signInRewardProgress, Save.isGetSignInRewardToday));

        // Set right again, it is still the day of the claim; only the next one opens the sign-in.
        Relaunch(OneDay);
        StepSeconds(2f);
        Assert.Null(Open<SignInUI>());
        Relaunch(OneDay);
        AssertStrip(WaitFor<SignInUI>(), claimed: 1);
    }

    [Fact]
    public void TheDayEndsAtLocalMidnightHoweverLateItWasClaimedOrLastOpened()
    {
        LaunchAtSignIn();
        User.Click(WaitFor<SignInUI>().containerBtn!);
        CloseReward();

        // Two minutes before midnight it is still the day of the claim: the button's popup only counts down.
        DateTimeOffset now = Time.Calendar.GetUtcNow();
        Relaunch(now.Date.AddHours(24) - TimeSpan.FromMinutes(2) - now);
        User.Click(WaitFor<OfflineRewardUI>().normalGetBtn!);
        Step(2);
        Assert.Null(Open<SignInUI>());
        User.Click(Hub.signInBtn!);
        SignInUI signIn = WaitFor<SignInUI>();
        Step();
        Assert.StartsWith($"{Word("<Next_reward_time>")} 00:01:", signIn.countDown!.Text);
        User.Tap(Key.Escape);
        Step();

        // Four minutes on, the next day has begun, though the last opening was only just now.
        Relaunch(TimeSpan.FromMinutes(4));
        signIn = WaitFor<SignInUI>();
        AssertStrip(signIn, claimed: 1);
        Assert.False(signIn.todayIsGetReward);
    }

    private static void AssertStrip(SignInUI signIn, int claimed)
    {
        Assert.Equal(SignInUI.Days, signIn.items.Count);
        foreach ((int index, SignInItem item) in signIn.items.Index())
        {
            Assert.Equal(index < claimed, item.lockRoot!.IsActiveSelf);
            Assert.Equal(index == claimed, item.todayRoot!.IsActiveSelf);
            Assert.Equal($"{Word("<Day>")} {index + 1}", item.dayTxt!.Text);
        }
    }

    private static void AssertGranted(SignInRewardsDefine day, int goldGained)
    {
        if (SignInUI.IsWeaponDay(day.RewardType))
        {
            var weapon = (FPSShooterWeaponType)day.RewardValue;
            Assert.True(Save.GetWeaponIsUnlock(weapon), $"{weapon} unlocked");
            Assert.True(Save.GetWeaponIsEquip(weapon), $"{weapon} equipped");
            Assert.Equal(0, goldGained);
        }
        else if (day.RewardType == Day3Reward)
        {
            Assert.Equal(0, goldGained);
        }
        else
        {
            Assert.Equal(day.RewardValue, goldGained);
        }
    }
}
