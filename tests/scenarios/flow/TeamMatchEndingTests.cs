using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// How a team match on Blood ends when the player is down, and how it starts over from the pause menu; entered from
/// the hub the way the lobby starts one.
/// </summary>
public sealed class TeamMatchEndingTests : GameTest
{
    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    public TeamMatchEndingTests()
    {
        Boot();
        PlayerProgress.Reach(Save, 2);
        App.Restart();
        new MenuPilot(App).EnterMatch(PVPMapType.Blood);
    }

    [Theory]
    [InlineData(5, 1, GameOverState.CTWin)]
    [InlineData(1, 5, GameOverState.TERWin)]
    [InlineData(3, 2, GameOverState.CTWin)]
    public void AClockThatRunsOutWhileThePlayerIsDownEndsTheMatchByItsScore(int ct, int t, GameOverState winner)
    {
        StepUntil(() => Battle.levelCtrl.activeTObjs.Count > 0, 10f);
        (BattleData.PvpCTKillCount, BattleData.PvpTKillCount, BattleData.PvpCountdown) = (ct, t, 2);
        // The player's death is T's kill too: the last case ends level, and a tie goes to CT.
        Die();
        Assert.False(Battle.isActive);

        StepUntil(() => Battle.pvpResState != GameOverState.None, 12f);
        Assert.Equal(winner, Battle.pvpResState);
        Assert.False(Battle.isActive);
    }

    [Fact]
    public void TheBlowOnThePlayerThatBringsTToItsTargetEndsTheMatchWithoutARespawn()
    {
        StepUntil(() => Battle.levelCtrl.activeTObjs.Count > 0, 10f);
        (BattleData.PvpCTKillCount, BattleData.PvpTKillCount) = (12, BattleData.LevelData.pvpKillCount - 1);
        Die();
        StepUntil(() => Battle.isActive || Battle.pvpResState != GameOverState.None, 10f);
        Assert.Equal(GameOverState.TERWin, Battle.pvpResState);
        Assert.False(Battle.isActive);
    }

    [Fact]
    public void ReplayFromThePauseMenuStartsTheMatchOverWithFullTeamsAndEmptyRecords()
    {
        StepUntil(() => Battle.levelCtrl.activeTObjs.Count == 5 && Battle.levelCtrl.activeCTObjs.Count == 4, 20f);
        BattleData.PvpCTKillCount = 4;
        MatchData.tKDDatas.Values.First().LogDeath();

        Battle.OnSettingClose(SettingCloseType.Replay);
        StepUntil(() => Battle.isActive, 5f);
        Assert.Equal((0, 0), (BattleData.PvpCTKillCount, BattleData.PvpTKillCount));
        Assert.All(MatchData.tKDDatas.Values, kd => Assert.Equal(0, kd.deathCount));
        StepUntil(() => Battle.levelCtrl.activeTObjs.Count == 5 && Battle.levelCtrl.activeCTObjs.Count == 4, 20f);
        Assert.Equal(BattleData.LevelData.pvpGameTime, BattleData.PvpCountdown, tolerance: 20);
    }

    [Fact]
    public void APlayerKilledByABotWhoseNameStandsOnBothSidesIsCountedOnceForTheFoes()
    {
        StepUntil(() => Battle.levelCtrl.activeTObjs.Count > 0, 10f);
        string killer = Battle.levelCtrl.activeTObjs[0].Require<AIShooter>().botName;
        MatchKDData namesake = new();
        MatchData.ctKDDatas[killer] = namesake;
        (BattleData.PvpCTKillCount, BattleData.PvpTKillCount) = (0, 0);

        Die();
        Assert.Equal((0, 1), (BattleData.PvpCTKillCount, BattleData.PvpTKillCount));
        Assert.Equal(1, MatchData.tKDDatas[killer].killCount);
        Assert.Equal(0, namesake.killCount);
    }

    // As a T bot's bullet does, once the player's safe moment after the start is over.
    private void Die()
    {
        StepUntil(() => !Battle.playerHealthMgr.isImmortal, 5f);
        Node shooter = Battle.levelCtrl.activeTObjs[0];
        Battle.playerHealthMgr.TakeDamage(new vDamage(1000)
        {
            sender = shooter,
            damageType = shooter.Require<AIShooter>().botName,
        });
        Step();
    }
}
