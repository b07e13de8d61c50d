/*
 * Checks what BattleData works out for a level: the props it uses up, the score goals, the
 * loadout, the spawn limits and the end of each mode. Nearly every test describes a level in a
 * LevelSingleData, passes it to InitData with a level number, changes some progress and reads the
 * static results. BattleData and MatchData are shared state, so a test sets what it depends on
 * after the constructor has booted the game. Props and weapons reach BattleData through the save
 * and the tables, which the helpers at the end fill.
 */
using QuickVolley.Rules;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Tests;

public sealed class BattleDataTests : GameTest
{
    public BattleDataTests() => Boot();

    [Fact]
    public void EveryLevelBuildUsesOneOfEachPassivePropAndARetryNone()
    {
        Own(FPSPropType.Boots, 2);
        Own(FPSPropType.Armor, 1);
        Own(FPSPropType.Grenade, 4);

        BattleData.InitData(new LevelSingleData(), 1);
        BattleData.ResetData(resetModeData: false);
        // Grenades are owned too, but they are not among the Props of a level.
        Assert.Equal([FPSPropType.Boots, FPSPropType.Armor], BattleData.Props.Order());

        App.Restart();
        // The counts are read back after a restart, so they come from the stored save. Boots went
        // from 2 to 1 and armour from 1 to 0: InitData took one of each and the retry took nothing
        // more.
        Assert.Equal((1, 0, 4), (Owned(FPSPropType.Boots), Owned(FPSPropType.Armor), Owned(FPSPropType.Grenade)));
        BattleData.InitData(new LevelSingleData(), 1);
        Assert.Equal([FPSPropType.Boots], BattleData.Props);
        // The last pair of boots went into the InitData before this, so a full reset, which builds
        // the level anew, finds none to use.
        BattleData.ResetData(resetModeData: true);
        Assert.Empty(BattleData.Props);
    }

    [Fact]
    public void ARetryKeepsProgressAndAReplayStartsOver()
    {
        BattleData.InitData(new LevelSingleData { killCount = 10, replayMax = 1 }, 1);
        BattleData.KillCount = 3;
        // One retry used against a replayMax of 1 leaves no further retry, hence the false
        // expected after the first reset.
        BattleData.RetryCount = 1;
        BattleData.LevelCrownTime = 20;
        BattleData.BattleLevelIsTrial = BattleData.CameraFireOffsetAble = BattleData.autoLockData.AutoLockActive = true;

        BattleData.ResetData(resetModeData: false);
        Assert.Equal(("3/10", 20, false), Attempt());
        // Aiming state belongs to a single attempt, so even a retry that keeps kills and time must
        // clear it.
        Assert.False(BattleData.CameraFireOffsetAble || BattleData.autoLockData.AutoLockActive);

        BattleData.ResetData(resetModeData: true);
        Assert.Equal(("0/10", 300, true), Attempt());
        // The trial flag describes the level and not the attempt, so it outlives both kinds of
        // reset.
        Assert.True(BattleData.BattleLevelIsTrial);

        static (string, int, bool) Attempt() =>
            (BattleData.GetKillCountStr(), BattleData.LevelCrownTime, BattleData.CanRetryLevel);
    }

    [Theory]
    [InlineData(LevelType.Kill, new[] { 120, 150, 180, 200, 200 })]
    [InlineData(LevelType.Apache, new[] { 120, 120, 120, 120, 120 })]
    public void GoalsComeFromTheLevelsRowAndTheTimeLimitNeedsNone(LevelType mode, int[] expected)
    {
        List<LevelsDefine> rows = Global.tableData.Levels;
        // With tCount 12 the first star needs 12 * 10 = 120 points. In Kill mode the headshots add
        // 10 each: 120 + 3 * 10 = 150, 120 + 6 * 10 = 180 and 120 + 8 * 10 = 200. In Apache mode
        // they add nothing, so all five goals are 120.
        rows[^1] = new LevelsDefine { Star2Headshot = 3, Star3Headshot = 6, CrownHeadshot = 8 };
        BattleData.InitData(new LevelSingleData { mode = mode, tCount = 12 }, rows.Count);
        Assert.Equal(expected, Goals());

        BattleData.LevelCrownTime = 0;
        // The level number is one past the last row. The goals therefore keep their earlier values
        // in spite of the new tCount, while the time limit still returns from 0 to 300.
        BattleData.InitData(new LevelSingleData { tCount = 1 }, rows.Count + 1);
        Assert.Equal(expected, Goals());
        Assert.Equal(300, BattleData.LevelCrownTime);

        static int[] Goals() =>
        [
            BattleData.LevelStar1Score, BattleData.LevelStar2Score, BattleData.LevelStar3Score,
            BattleData.LevelCrownScore, BattleData.KillTargetTotalScore,
        ];
    }

    [Theory]
    [InlineData(LevelType.Kill, 0, "P2000 RPG P90", "P90")]
    [InlineData(LevelType.Kill, 2, "P2000 RPG P90", "P90")]
    [InlineData(LevelType.Guide, 0, "P2000 RPG P90", "Dagger")]
    [InlineData(LevelType.Kill, 1, "Gatlin", "Gatlin")]
    [InlineData(LevelType.Apache, 2, "Gatlin", "Gatlin")]
    [InlineData(LevelType.Grenade, 0, "", "M67")]
    [InlineData(LevelType.PVP, 0, "USP P90 Scout P2000", "P90")]
    public void TheLoadoutSuitsTheLevel(LevelType mode, int helicopterPaths, string firearms, string start)
    {
        // The firearms come out in table order, yet the level starts with P90, not with the pistol
        // or the RPG listed before it.
        EquipOnly(P2000, RPG, P90);
        MatchData.CurrentMainWeapon = P90;
        var level = new LevelSingleData { mode = mode };
        // The number of helicopter paths matters in Kill mode: exactly one turns the loadout into
        // the Gatlin, while none or two leave the player's own firearms.
        level.apacheWays.AddRange(Enumerable.Repeat(new CustomApachepointData(), helicopterPaths));

        // A Guide level is built first so that its dagger would show up in the second level if
        // InitData failed to replace the melee weapon.
        BattleData.InitData(new LevelSingleData { mode = LevelType.Guide }, 1);
        BattleData.InitData(level, 1);

        Assert.Equal((firearms, start), (string.Join(' ', BattleData.ShooterWeapon), BattleData.StartWeaponName));
        Assert.Equal([FPSThrowWeaponType.M67], BattleData.ThrowWeapon);
        Assert.Equal(mode == LevelType.Guide, BattleData.MeleeWeapon == FPSMeleeWeaponType.Dagger);
    }

    [Fact]
    public void WithoutAMainFirearmTheDefaultIsNamed()
    {
        EquipOnly(P2000);
        BattleData.InitData(new LevelSingleData(), 1);
        // A lone pistol does not count as a main firearm. The name then falls back to AK47 while
        // the type stays None, so the two need not agree.
        Assert.Equal(("AK47", None), (BattleData.StartWeaponName, BattleData.StartWeaponType));
    }

    /// <summary>
    /// A limit of -1 means no cap on the total: 99 spawned still allows a soldier, but no
    /// helicopter. With a limit of 5, the fourth spawn leaves room for one more and the fifth does
    /// not. Soldiers also stop when 3 are alive, the tCountMax.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 99, true, false)]
    [InlineData(-1, 3, 3, false, false)]
    [InlineData(5, 0, 4, true, true)]
    [InlineData(5, 0, 5, false, false)]
    public void SpawningStopsAtEitherLimit(int limit, int alive, int spawned, bool soldier, bool helicopter)
    {
        BattleData.InitData(new LevelSingleData { tCount = limit, tCountMax = 3, ctCount = -1, t = [new()] }, 1);
        (BattleData.TCount, BattleData.TCountTotal) = (alive, spawned);
        Assert.Equal((soldier, helicopter), (BattleData.SpwanTCondition, BattleData.SpwanApacheCondition));
        // A ctCount of -1 is not enough by itself to let the other side spawn.
        Assert.False(BattleData.SpwanCTCondition);
    }

    [Fact]
    public void EachModeEndsByItsOwnCounter()
    {
        Assert.Equal("", ModesEndedBy(() => { }));
        Assert.Equal("Kill Guide Grenade WoodenMan", ModesEndedBy(() => BattleData.KillCount = 1));
        Assert.Equal("MineClear", ModesEndedBy(() => BattleData.MineClearCount = 1));
        Assert.Equal("Escort", ModesEndedBy(() => BattleData.EscortIndex = 1));
        Assert.Equal("Survival", ModesEndedBy(() => BattleData.SurvivalTime = 45f));
        Assert.Equal("PVP", ModesEndedBy(() => BattleData.PvpCountdown = 0));
        Assert.Equal("PVP", ModesEndedBy(() => BattleData.PvpTKillCount = 30));
        Assert.Equal("PVP", ModesEndedBy(() => BattleData.PvpCTKillCount = 30));

        // Tries the same progress in every mode and lists the modes that it ends, in the order of
        // the enum's values.
        static string ModesEndedBy(Action progress) => string.Join(' ', Enum.GetValues<LevelType>().Where(mode =>
        {
            // Each mode gets a fresh InitData, so progress made for the mode before cannot end
            // this one. The single escort entry is why an EscortIndex of 1 finishes Escort.
            BattleData.InitData(new LevelSingleData { mode = mode, defendDatas = [new()], escortDatas = [new()] }, 1);
            progress();
            return BattleData.IsLevelModeOver;
        }));
    }

    private static int Owned(FPSPropType prop) => Save.GetPropState(prop).count;

    private static void Own(FPSPropType prop, int count) =>
        Save.SavePropState(prop, new FPSPropState { count = count });

    /// <summary>
    /// Replaces the weapon table with the given firearms and equips them in the save. The argument
    /// order becomes the row order, which the loadout follows.
    /// </summary>
    private static void EquipOnly(params FPSShooterWeaponType[] inTableOrder)
    {
        Global.tableData.Weapons.Clear();
        foreach (FPSShooterWeaponType firearm in inTableOrder)
        {
            Global.tableData.Weapons.Add(new WeaponsDefine { Type = firearm });
            Save.EquipWeapon(firearm);
        }

        // Barrett has a row but is not equipped, so a loadout built from the table alone would
        // wrongly contain it.
        Global.tableData.Weapons.Add(new WeaponsDefine { Type = Barrett });
    }
}
