/*
 * Covers what differs between level modes: how survival and helicopter levels are won, which rules
 * are announced at the start, and what a retry keeps. The tests start a record through the base
 * class, then kill by setting health to 0, so that aim plays no part. Endings and Updates, filled
 * by the level's callbacks, show the outcome, while BattleData holds the score.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class LevelModeTests : LevelTest
{
    [Fact]
    public void ASurvivalLevelIsWonOnItsLastSecondAndItsDeathsCountForNothing()
    {
        Start(new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.Survival,
            survivalTime = 3,
            tCountMax = 1,
            tSpawnDuration = 0.5f,
            areas = [Area(AISpecialAreaType.Area01, 14f)],
            t = [Sentry(AISpecialAreaType.Area01)],
        });
        StepUntil(() => Level.activeTObjs.Count == 1, 1f);
        LiveT().ChangeHealth(0);
        Assert.Equal(0, BattleData.KillCount);
        // The live limit is 1, so a second soldier can come once the first is dead. The kill tally
        // stays 0 through it.
        StepUntil(() => Level.activeTObjs.Count == 1, 1f);
        Assert.Empty(Endings);
        StepUntil(() => Endings.Count > 0, 3f);
        Assert.Equal([GameOverState.CTWin], Endings);
        Assert.Equal(3f, BattleData.SurvivalTime);
        // Time goes on after the win to show that the ending is reported once.
        StepSeconds(2f);
        Assert.Single(Endings);
    }

    [Fact]
    public void AHelicopterFightSpawnsGunshipsOnItsPathsInTurnAndScoresEachOneDown()
    {
        // The record lists no soldiers: the gunships come from the two paths, and the live limit
        // of 1 holds the second back until the first is down.
        Start(new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.Apache,
            killCount = 2,
            tCount = 2,
            tCountMax = 1,
            tSpawnDuration = 0.5f,
            areas = [Area(AISpecialAreaType.Area01, 14f)],
            apacheWays = [Way(40f, 0f), Way(30f, 12f)],
        });
        StepUntil(() => Level.activeTObjs.Count == 1, 1f);
        ApacheBattleCtrl first = Level.activeTObjs[0].Require<ApacheBattleCtrl>();
        first.apacheHealth!.ChangeHealth(0);
        Assert.Equal(1, BattleData.KillCount);
        Assert.Equal(GameData.KillTScore, BattleData.KillTargetScore);
        StepUntil(() => Level.activeTObjs.Count == 1, 1f);
        ApacheBattleCtrl second = Level.activeTObjs[0].Require<ApacheBattleCtrl>();
        // pathCount is a zero-based index here: 1 is the second path, and the gunship starts on
        // that path's first point.
        Assert.Equal(1, second.pathCount);
        Assert.Equal(Level.apacheWaysData[1].apachepoint[0].position, second.Node.Position);
        second.apacheHealth!.ChangeHealth(0);
        Assert.Equal([GameOverState.CTWin], Endings);

        // Wrecks fall and go back to their pool once.
        StepUntil(() => Level.readyToReleaseTObjs.Count == 0, GameData.DeadBodyStayTime + 1f);
        Assert.Equal(2, BattleData.TCountTotal);
    }

    /// <summary>
    /// None and the undefined value 42 both fall back to the kill rules.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Kill, LevelType.Kill)]
    [InlineData(LevelType.Grenade, LevelType.Grenade)]
    [InlineData(LevelType.None, LevelType.Kill)]
    [InlineData((LevelType)42, LevelType.Kill)]
    public void EachKindOfLevelAnnouncesItsRulesAsTheBattleStarts(LevelType kind, LevelType announced)
    {
        Start(new LevelSingleData { scene = SceneType.Dust, mode = kind, areas = [Area(AISpecialAreaType.Area01, 14f)] });
        Assert.Equal([announced], Updates);
    }

    [Fact]
    public void ARetryGoesOnWithTheSameModeAndARebuildStartsAFreshOne()
    {
        // A target of 5 keeps the single kill below from ending the battle.
        var record = new LevelSingleData
        {
            scene = SceneType.Dust,
            killCount = 5,
            tCountMax = 1,
            tSpawnDuration = 0.5f,
            areas = [Area(AISpecialAreaType.Area01, 14f)],
            t = [Sentry(AISpecialAreaType.Area01)],
        };
        Start(record);
        LevelModeBase mode = Level.levelMode!;
        StepUntil(() => Level.activeTObjs.Count == 1, 1f);

        // Stopped while waiting, the loop spawns no more until the mode is enabled again.
        LiveT().ChangeHealth(0);
        Level.SetActive(false, Player.Node);
        // Two seconds are four spawn intervals, ample time for a loop still running to show
        // itself.
        StepSeconds(2f);
        Assert.Empty(Level.activeTObjs);
        // Passing false keeps the mode object and the kill count of 1, while true further down
        // builds a new mode and empties both soldier lists at once.
        Level.ResetData(false);
        Level.SetActive(true, Player.Node);
        Assert.Same(mode, Level.levelMode);
        StepUntil(() => Level.activeTObjs.Count == 1, 1f);
        Assert.Equal(1, BattleData.KillCount);

        Level.ResetData(true);
        Assert.NotSame(mode, Level.levelMode);
        Assert.Empty(Level.activeTObjs);
        Assert.Empty(Level.readyToReleaseTObjs);
    }

    /// <summary>
    /// Two points 8 m apart and 14 m up, turned to face the player: Way(30, 12) runs from 12 to 20
    /// m right.
    /// </summary>
    private CustomApachepointData Way(float metres, float right) => new()
    {
        apachepoint =
        [
            new CustomWaypointData { position = Feet.Flat + new Vector3(right, 14f, metres), eulerAngle = new(0f, 180f, 0f) },
            new CustomWaypointData { position = Feet.Flat + new Vector3(right + 8f, 14f, metres), eulerAngle = new(0f, 180f, 0f) },
        ],
    };
}
