/*
 * Checks the rules that turn saved progress into unlocks, chapters, guides and offline earnings,
 * using the small tables and real save file of SmallSaveTest. A case usually sets progress through
 * Data, moves the calendar if time matters, and calls Reload where the rule belongs to the next
 * start. Reload replaces Data, so what is read afterwards came from the disk. The expected numbers
 * depend on the base class's rows: chapters of 2, 2 and 3 levels, and an energy cost of 100.
 */
using QuickVolley.Rules;
using static QuickVolley.Rules.ChapterType;
using static QuickVolley.Rules.FPSShooterWeaponType;
using static QuickVolley.Rules.FunGuideOpenState;

namespace QuickVolley.Tests;

public sealed class ProgressTests : SmallSaveTest
{
    /// <summary>
    /// The grenade row unlocks at level 5, so 4 leaves it locked and 5 opens it. The AWP is
    /// equipped without having been unlocked, which makes it a trial: it lasts until the reload,
    /// after which the AK47 is the one equipped.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheNextStartEndsTrialsAndUnlocksTheLevelsProps(int level, bool isLocked)
    {
        Data.EquipWeapon(AWP);
        Data.SaveLevel(level);
        Assert.True(Data.GetWeaponIsEquip(AWP));

        Reload();

        Assert.Equal((false, true), (Data.GetWeaponIsEquip(AWP), Data.GetWeaponIsEquip(AK47)));
        Assert.Equal(isLocked, Data.GetPropState(FPSPropType.Grenade).isLock);
    }

    /// <summary>
    /// P90 has order 1, AWP and MP5 share order 2, and AWP's row was added first. M249 has order 0
    /// and is passed over, so the answer is None at the end although it was never given any energy.
    /// </summary>
    [Fact]
    public void FirearmsAreOfferedInTheirOrderAndTheEarlierRowWinsATie()
    {
        foreach (FPSShooterWeaponType next in new[] { P90, AWP, MP5 })
        {
            Data.SaveWeaponState(next, new() { energy = 99 });
            Assert.Equal(next, Data.GetCurrentLockWeapon());
            Assert.Equal(0.99f, Data.GetWeaponEnergyPropgress(next));
            // Reaching the cost of 100 moves the offer on to the next firearm; 99 does not.
            Data.SaveWeaponState(next, new() { energy = 100 });
        }

        Assert.Equal(None, Data.GetCurrentLockWeapon());
    }

    /// <summary>
    /// With 2, 2 and 3 levels, level 5 is past the first four and so is number 1 of Chapter3. The
    /// second assertion takes the same pair back to the level.
    /// </summary>
    [Theory]
    [InlineData(4, Chapter2, 2)]
    [InlineData(5, Chapter3, 1)]
    [InlineData(7, Chapter3, 3)]
    public void LevelsAreNumberedAcrossChapters(int level, ChapterType chapter, int number)
    {
        Assert.Equal((chapter, number), (Data.GetCurrChapter(level), Data.GetCurrLevel(level)));
        Assert.Equal(level, Data.SwitchChapterLevelTolevel(chapter, number));
    }

    /// <summary>
    /// There are 7 levels in all, and level 9 leaves 2 after them, which becomes the number within
    /// Chapter1.
    /// </summary>
    [Fact]
    public void ALevelBeyondTheLastFallsBackToTheFirstChapter() =>
        Assert.Equal((Chapter1, 2), (Data.GetCurrChapter(9), Data.GetCurrLevel(9)));

    [Fact]
    public void StarsOnlyImproveAndOpenTheChaptersAfterThem()
    {
        // A chapter counts the stars of the chapters before it, so three stars in Chapter3 itself
        // open nothing.
        Data.SaveLevelStarState(5, 3, crown: false);
        Assert.Equal(Chapter1, Data.GetCurrChapter());

        Data.SaveLevelStarState(1, 3, crown: true);
        // A worse result without the crown must leave the earlier 3 stars and crown in place.
        Data.SaveLevelStarState(1, 2, crown: false);
        Assert.True(Data.GetStarState(1) is { starCount: 3, isCrown: true });
        // Chapter2 needs 4 stars and Chapter3 needs 3. With 3 earned the later one opens first,
        // and the current chapter skips over the locked one.
        Assert.False(Data.GetChapterLevelIsUnlock(Chapter2, out int stars, out int needed));
        Assert.Equal((3, 4), (stars, needed));
        Assert.Equal(Chapter3, Data.GetCurrChapter());

        Data.SaveLevelStarState(2, 1, crown: false);
        Assert.True(Data.GetChapterLevelIsUnlock(Chapter2) && Data.GetChapterLevelIsUnlock(Muiltplayer));
        Assert.Equal([4, 0, 3], new[] { Chapter1, Chapter2, Chapter3 }.Select(Data.GetChapterStar));
    }

    /// <summary>
    /// Before it has been shown the prompt is due from level 10. Afterwards it waits for the last
    /// level plus 15: 10 + 15 = 25, so 24 is still too early.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(24, true, false)]
    [InlineData(25, true, true)]
    public void TheRatingPromptReturnsEveryFifteenLevels(int level, bool wasShownAtTen, bool isDue)
    {
        (Data.currLevel, Data.isCvaluation, Data.lastCvaluatioLv) = (level, wasShownAtTen, 10);
        Assert.Equal(isDue, Data.IsShowGuide(GradeApp));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void AGuideIsDueFromItsMatchCountUntilItIsShown(int matches, bool wasShown, bool isDue)
    {
        // With add false the count is set, not raised. The guide's row asks for 2 matches.
        Data.SavePVPCount(matches, add: false);
        Data.SaveFunGuideState(Weapon, wasShown);
        Assert.Equal(isDue, Data.IsShowGuide(Weapon));
    }

    // The hub may first offer the earnings only after a battle: the minutes played since the start are no time away.
    [Theory]
    [InlineData(59, 0, false)]
    [InlineData(59, 4, false)]
    [InlineData(60, 4, true)]
    public void OfflineEarningsAreDueOnceAfterAMinuteAwayHoweverLongTheRunHasLasted(
        int secondsAway, int minutesPlayed, bool isDue)
    {
        // The close time is stamped, the calendar moves while the game is away, and the reload
        // fixes the end of that absence. The later skip is play time: 59 seconds away plus 4
        // minutes played is still under the minute.
        Data.SaveLastCloseAppTime();
        Calendar.Skip(TimeSpan.FromSeconds(secondsAway));
        Reload();
        Calendar.Skip(TimeSpan.FromMinutes(minutesPlayed));

        Assert.Equal(isDue, Data.CheckOfflineReward());
        Data.isCheckOfflineReward = true;
        Assert.False(Data.CheckOfflineReward());
    }

    /// <summary>
    /// No close time was stamped before these ten minutes, so they earn nothing. Two minutes
    /// between a stamp and the next start do.
    /// </summary>
    [Fact]
    public void AFirstRunCountsItsOwnPlayAsNoTimeAway()
    {
        Calendar.Skip(TimeSpan.FromMinutes(10));
        Assert.False(Data.CheckOfflineReward());

        Data.SaveLastCloseAppTime();
        Calendar.Skip(TimeSpan.FromMinutes(2));
        Reload();
        Assert.True(Data.CheckOfflineReward());
    }

    [Fact]
    public void MidnightReachesBothTheSignInAndTheRewardBoxes()
    {
        Data.SaveSignInRewardIsGet(true);
        Data.SaveAdRewardState(AdRewardType.Gold1, 3);
        // Midnight lies twelve hours after the calendar's start, so this stops one second short of
        // the new day and nothing may reset yet.
        Calendar.Skip(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Data.SaveLastLogTime();
        Assert.Equal((false, 3), (Data.IsShowGuide(SignIn), Data.GetAdRewardState(AdRewardType.Gold1)));

        Calendar.Skip(TimeSpan.FromSeconds(1));
        // The sign-in guide notices the new day while the game runs. The stored sign-in flag and
        // box count are checked after the new log time and a reload, when both must be back at
        // their start values.
        Assert.True(Data.IsShowGuide(SignIn));

        Data.SaveLastLogTime();
        Reload();
        Assert.Equal((false, 0), (Data.isGetSignInRewardToday, Data.GetAdRewardState(AdRewardType.Gold1)));
    }
}
