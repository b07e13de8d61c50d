/*
 * Tests the deathmatch mode from bot entry through scoring, the clock and the kill target to the
 * guns left on the ground. StartMatch fills the shared MatchData tables and queues before it
 * starts the level, because the mode draws its bots from them. Some tests let the match run and
 * shoot a bot, while others call the mode's death and drop methods directly to reach one rule
 * without a fight. Results are read from BattleData for the sides and from the KD tables for
 * single bots.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The team deathmatch's rules on a small match up the main street: three unarmed T bots, whose guns drop as rifles, straight ahead of the
/// player and two CT bots behind, with a short clock.
/// </summary>
public sealed class PVPModeTests : LevelTest
{
    /// <summary>
    /// StartMatch queues the names in this order, and the first test expects the bots to enter in
    /// it.
    /// </summary>
    private static readonly string[] TNames = ["Rook", "Viper", "Ash"];
    private static readonly string[] CTNames = ["Falcon", "Otter"];

    /// <summary>
    /// Looked up on each use, so it follows the level's current mode. The cast holds once
    /// StartMatch has run.
    /// </summary>
    private PVPMode Mode => (PVPMode)Level.levelMode!;

    [Fact]
    public void BotsEnterOneBySpawnIntervalAndAFallenBotDropsItsGunAndComesBack()
    {
        StartMatch(gameTime: 120);
        Assert.Empty(Level.activeTObjs);
        StepUntil(() => Level.activeTObjs.Count == TNames.Length && Level.activeCTObjs.Count == CTNames.Length, 10f);
        Assert.Equal(TNames, Level.activeTObjs.Select(bot => bot.Require<AIShooter>().botName));
        Assert.Empty(Endings);

        // The player's guns were armed under the name they had then: the kill rule knows the player by it.
        string me = Player.Node.GetAllInBranch<FPSShooterWeapon>(true)[0].damageType;
        Save.playerName = me;
        AIShooter first = LiveT();
        // Taken while the bot still stands, to compare with where its gun lands. Height is left
        // out of that distance.
        Vector3 fellAt = first.Node.Position;
        ShootDown(first);
        TriggerDropWeapon drop = Assert.Single(Mode.DropWeapons);
        Assert.Equal(1, drop.DropID);
        Assert.Equal(FPSShooterWeaponType.AK47, drop.dropData!.shotWeapon);
        Assert.True(Vector3.Distance(fellAt.Flat, drop.Node.Position.Flat) < 1.5f);
        // The order is CT kills, T kills, player's kills. The player fights for CT, so one shot
        // raises the first and the last, and no CT bot is credited.
        Assert.Equal((1, 0, 1), (BattleData.PvpCTKillCount, BattleData.PvpTKillCount, BattleData.PvpPlayerKillCount));
        Assert.Equal(1, MatchData.tKDDatas[first.botName].deathCount);
        Assert.All(MatchData.ctKDDatas.Values, kd => Assert.Equal(0, kd.killCount));

        // The fallen bot is queued again and comes back after the spawn interval.
        StepUntil(() => Level.activeTObjs.Count == TNames.Length, 5f);
        Assert.Empty(Endings);
    }

    /// <summary>
    /// The rows are victim's side, killer, victim, then the expected CT, T and player kills. A
    /// killer from the victim's own side, or a name in neither team, scores nothing, yet the death
    /// is still counted and the victim queued. The player is on CT, so his killing Falcon falls
    /// under the same rule.
    /// </summary>
    [Theory]
    [InlineData(true, "Falcon", "Rook", 1, 0, 0)]
    [InlineData(true, PlayerName, "Rook", 1, 0, 1)]
    [InlineData(true, "Viper", "Rook", 0, 0, 0)]
    [InlineData(true, "a falling crate", "Rook", 0, 0, 0)]
    [InlineData(false, "Rook", "Falcon", 0, 1, 0)]
    [InlineData(false, "Otter", "Falcon", 0, 0, 0)]
    [InlineData(false, PlayerName, "Falcon", 0, 0, 0)]
    public void AKillCountsOnlyForTheKillersSideAndTheVictimIsRequeued(
        bool victimIsT, string killer, string victim, int ctKills, int tKills, int playerKills)
    {
        StartMatch(gameTime: 120);
        // No frame passes between here and the second count, so no spawn can take a name off the
        // queue and hide the one added.
        int queued = (victimIsT ? MatchData.deathT : MatchData.deathCT).Count;
        if (victimIsT)
        {
            Mode.TGetDeadDamage(killer, victim);
        }
        else
        {
            Mode.CTGetDeadDamage(killer, victim);
        }

        Assert.Equal((ctKills, tKills, playerKills),
            (BattleData.PvpCTKillCount, BattleData.PvpTKillCount, BattleData.PvpPlayerKillCount));
        Assert.Equal(1, (victimIsT ? MatchData.tKDDatas : MatchData.ctKDDatas)[victim].deathCount);
        Assert.Equal(queued + 1, (victimIsT ? MatchData.deathT : MatchData.deathCT).Count);
        // The victim joins at the back, behind those already waiting.
        Assert.Equal(victim, (victimIsT ? MatchData.deathT : MatchData.deathCT).Last());
        // The KD tables hold bots, so their kills equal the sides' kills less the player's: 1 + 0
        // - 0 = 1 when Falcon kills, 1 + 0 - 1 = 0 when the player does.
        int botKills = MatchData.tKDDatas.Values.Concat(MatchData.ctKDDatas.Values).Sum(kd => kd.killCount);
        Assert.Equal(ctKills + tKills - playerKills, botKills);
    }

    [Theory]
    [InlineData(12, 12, GameOverState.CTWin)]
    [InlineData(11, 12, GameOverState.TERWin)]
    [InlineData(3, 0, GameOverState.CTWin)]
    public void WhenTheClockRunsOutTheSideWithMoreKillsWinsAndATieGoesToCT(int ct, int t, GameOverState winner)
    {
        // A kill target of 30 lies above the scores set below, so the clock must be what ends the
        // match.
        StartMatch(gameTime: 3);
        (BattleData.PvpCTKillCount, BattleData.PvpTKillCount) = (ct, t);
        StepUntil(() => Endings.Count > 0, 6f);
        Assert.Equal(winner, Endings[0]);
        Assert.Equal(0, BattleData.PvpCountdown);
    }

    [Fact]
    public void TheKillTargetEndsTheMatchAtOnceAndAnInactiveModeCountsNothing()
    {
        StartMatch(gameTime: 120, killTarget: 2);
        Mode.TGetDeadDamage("Falcon", "Rook");
        Assert.Empty(Endings);
        // The player's kill counts toward his side's target: with Falcon's it makes 2, and the win
        // is reported without a frame passing.
        Mode.TGetDeadDamage(PlayerName, "Viper");
        Assert.Equal([GameOverState.CTWin], Endings);

        Mode.SetActive(false);
        Mode.CTGetDeadDamage("Rook", "Falcon");
        // A switched-off mode leaves both the side's score and the victim's death count as they
        // were.
        Assert.Equal((2, 0), (BattleData.PvpCTKillCount, BattleData.PvpTKillCount));
        Assert.Equal(0, MatchData.ctKDDatas["Falcon"].deathCount);
    }

    [Fact]
    public void AFifthDropRecyclesTheOldestAndAPickUpOrARespawnTakesDropsAway()
    {
        StartMatch(gameTime: 120);
        // Drops are numbered from 1 to 5, and four may lie at once, so the fifth pushes out number
        // 1.
        for (int i = 0; i < 5; i++)
        {
            Mode.AIDropWeapon(Feet.Flat + new Vector3(i * 2f, 0f, 4f), AIWeaponType.AWP, 10);
        }

        Assert.Equal([2, 3, 4, 5], Mode.DropWeapons.Select(drop => drop.DropID));
        Assert.All(Mode.DropWeapons, drop => Assert.Equal((10, 20), (drop.dropData!.currentAmmo, drop.dropData.totalAmmo)));

        // Guns of one kind on the ground share one model, rather than each building its own as it falls.
        Assert.Single(Mode.DropWeapons
            .SelectMany(drop => drop.Node.GetAllInBranch<MeshRenderer>())
            .Where(renderer => renderer.Material == WeaponModel.Material)
            .Select(renderer => renderer.Mesh)
            .Distinct());

        // The argument is a DropID, not a list position: 3 goes from 2, 3, 4, 5, and an unknown 42
        // changes nothing.
        Mode.ReleaseDropWeapon(3);
        Mode.ReleaseDropWeapon(42);
        Assert.Equal([2, 4, 5], Mode.DropWeapons.Select(drop => drop.DropID));

        // A respawn of the player disables and enables the mode: the drops of the last life are gone.
        Level.SetActive(false, Player.Node);
        Level.SetActive(true, Player.Node);
        Assert.Empty(Mode.DropWeapons);
        // Numbering starts again at 1 after the mode is re-enabled, so a DropID is unique within
        // one life.
        Mode.SpawnDropWeapon(Feet.Flat, FPSShooterWeaponType.M249, 50, 100);
        Assert.Equal(1, Mode.DropWeapons[0].DropID);
    }

    /// <summary>
    /// MatchData is static and outlives a test, so its tables are replaced here before Start lets
    /// the mode use them. Each bot needs three entries under one name: its data, its KD record and
    /// its place in the queue. Leaving one out would break spawning or scoring for that bot.
    /// </summary>
    private void StartMatch(int gameTime, int killTarget = 30)
    {
        MatchData.PvpPlayerIsT = false;
        MatchData.matchTDatas = [];
        MatchData.matchCTDatas = [];
        MatchData.tKDDatas = [];
        MatchData.ctKDDatas = [];
        MatchData.deathT = [];
        MatchData.deathCT = [];
        foreach (string name in TNames)
        {
            MatchData.matchTDatas[name] = Sentry(AISpecialAreaType.Area02);
            MatchData.tKDDatas[name] = new MatchKDData();
            MatchData.deathT.Enqueue(name);
        }

        foreach (string name in CTNames)
        {
            MatchData.matchCTDatas[name] = new AISingleCTData
            {
                mouldData = new AISingleBaseData { action = AIActionType.Idle, weapon = AIWeaponType.None },
                area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area03),
            };
            MatchData.ctKDDatas[name] = new MatchKDData();
            MatchData.deathCT.Enqueue(name);
        }

        // T bots enter 14 m ahead of the player and CT bots 4 m behind him, matching the areas
        // given to them above.
        Start(new LevelSingleData
        {
            mode = LevelType.PVP,
            pvpGameTime = gameTime,
            pvpKillCount = killTarget,
            playerTarget = Mask<AIDamageTarget>.Of(AIDamageTarget.T),
            areas = [Area(AISpecialAreaType.Area02, 14f), Area(AISpecialAreaType.Area03, -4f)],
        });
    }
}
