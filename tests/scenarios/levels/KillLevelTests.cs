/*
 * Plays two kill-mode levels through the level runtime and checks how spawning, scoring and the
 * ending hang together. Each test writes a record, hands it to Start, then steps time forward and
 * shoots with the player's own aim and fire. The base class gathers endings, mode updates and
 * killer names from the level's callbacks, so the assertions read those lists beside BattleData.
 * Obstacle fills in the fields that the door and the barrel of the second test share.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class KillLevelTests : LevelTest
{
    /// <summary>
    /// With an interval of 1 s, nothing stands at 0.9 s and one soldier stands at 1.1 s.
    /// </summary>
    [Fact]
    public void EnemiesComeOneIntervalApartUpToTheLiveLimitAndTheLastKillWins()
    {
        var record = new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.Kill,
            killCount = 2,
            tCount = 2,
            tCountMax = 1,
            tSpawnDuration = 1f,
            areas = [Area(AISpecialAreaType.Area01, 14f)],
            t = [Sentry(AISpecialAreaType.Area01)],
        };
        Start(record);
        Assert.Equal([LevelType.Kill], Updates);
        StepSeconds(0.9f);
        Assert.Empty(Level.activeTObjs);
        StepSeconds(0.2f);
        Assert.Single(Level.activeTObjs);

        // The live limit holds the second back until the first falls, and it comes an interval after.
        StepSeconds(2f);
        Assert.Single(Level.activeTObjs);
        ShootDown(LiveT());
        Assert.Equal(1, BattleData.KillCount);
        Assert.Empty(Endings);
        StepUntil(() => Level.activeTObjs.Count == 1, 1.5f);

        ShootDown(LiveT());
        Assert.Equal([GameOverState.CTWin], Endings);
        Assert.Equal(2, BattleData.TCountTotal);
        Assert.Equal(2, Killers.Count);
    }

    [Fact]
    public void ABarrelShotByThePlayerKillsInThePlayersNameAndTheRoundsLastDeathOpensItsDoor()
    {
        Vector3 barrelAt = Feet.Flat + new Vector3(1.2f, 0f, 12f);
        var record = new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.Kill,
            killCount = 1,
            tCount = 1,
            tSpawnDuration = 0f,
            areas = [Area(AISpecialAreaType.Area01, 12f)],
            t = [Sentry(AISpecialAreaType.Area01, round: 1)],
            obstacles =
            [
                Obstacle(ObstacleTemplates.DoorName, ObstacleType.Animator, Feet.Flat + new Vector3(-3f, 0f, 20f), round: 1,
                    progress: 0.5f),
                Obstacle(ObstacleTemplates.BarrelName, ObstacleType.Bomb, barrelAt, damage: 300),
            ],
        };
        Start(record);
        // The build takes frames, so the test waits until both obstacles exist before indexing
        // them. They keep the record's order: the door is 0, the barrel 1.
        StepUntil(() => Level.activeObstacles.Count == 2 && Level.activeTObjs.Count == 1, 1f);
        Node leaf = Level.activeObstacles[0].FindDeep("Hinge")!;
        // Read before the first shot, since the blast that kills the round's sentry also starts
        // the door.
        Quaternion shut = leaf.LocalRotation;

        // The condition itself aims, fires and steps time, so each check is another shot at the
        // barrel. The sentry stands about 1.2 m beside it, within the blast.
        StepUntil(() =>
        {
            AimAt(barrelAt + Vector3.Up * 0.5f);
            Fire();
            StepSeconds(0.2f);
            return Level.activeObstacles[1].IsDestroyed;
        }, 15f);
        Assert.Empty(Level.activeTObjs);
        Assert.Equal([GameOverState.CTWin], Endings);
        Assert.Equal([PlayerName], Killers);

        // The door turns a quarter round, a little each frame.
        StepSeconds(1f);
        Vector3 before = shut * Vector3.UnitX;
        Vector3 after = leaf.LocalRotation * Vector3.UnitX;
        // The dot product of the two turned axes is the cosine of the angle, so 0 gives 90
        // degrees. Rounding can push it just past 1, where Acos would return NaN, hence the clamp.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(before, after), -1f, 1f)) * Maths.RadToDeg;
        Assert.InRange(turned, 89f, 91f);
    }

    private static LevelObstacleData Obstacle(
        string name, ObstacleType type, Vector3 at, int round = -1, float progress = 1f, int damage = 0) => new()
        {
            obstacleName = name,
            type = type,
            position = at,
            scale = Vector3.One,
            round = round,
            progress = progress,
            damage = damage,
        };
}
