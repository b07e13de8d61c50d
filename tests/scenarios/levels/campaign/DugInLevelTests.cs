using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The grenade level on the real game, in the brickworks: three nests of two men, none in a throw's reach of the
/// start, so the lane is worked nest by nest. The autopilot's tests win it by grenades alone.
/// </summary>
public sealed class DugInLevelTests : GameTest
{
    private const string Name = "dug-in";

    /// <summary>The speed at which a grenade leaves the hand.</summary>
    private const float ThrowSpeed = 16f;

    /// <summary>Long enough for the dock to be manned and to have fired, had it seen the start.</summary>
    private const float StartWaitSeconds = 15f;

    /// <summary>From the start to about the middle of the lane.</summary>
    private const float WalkSeconds = 3.5f;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static FPSLevelControl Runtime => Battle.levelCtrl;

    // The player has to go to each nest: none lies in a throw's reach of the start, and a nest is manned only once
    // the one before it has fallen, the dock first, then the south cut, then the chimney.
    [Fact]
    public void TheNestsAreMannedOneAfterAnotherAndNoneIsInReachOfTheStart()
    {
        Enter();
        Assert.Empty(BattleData.ShooterWeapon);
        Vector3 start = Battle.playerTrans.Position;
        float reach = ThrowSpeed * ThrowSpeed / -Physics.Gravity.Y;
        Battle.playerHealthMgr.isImmortal = true;
        var nests = new List<float>();
        while (BattleData.KillCount < BattleData.LevelData.killCount)
        {
            StepUntil(() => Runtime.activeTObjs.Count == BattleData.LevelData.tCountMax, 5f, "the next nest manned");
            StepSeconds(1f);
            Assert.Equal(BattleData.LevelData.tCountMax, Runtime.activeTObjs.Count);
            Node[] men = [.. Runtime.activeTObjs];
            Assert.All(men, man => Assert.True(Vector3.Distance(man.Position, start) > reach, $"{man.Position}"));
            nests.Add(MathF.Round(men.Average(man => man.Position.Z)));
            foreach (Node man in men)
            {
                man.Require<AIShooter>().TakeDamage(new vDamage(1000) { sender = Battle.playerTrans, damageType = "Grenade" });
                Step();
            }
        }

        // The dock is on the middle lane, the cut south of it, the chimney far to the north.
        Assert.Equal(3, nests.Count);
        Assert.InRange(nests[0], -2f, 2f);
        Assert.True(nests[1] < -5f, $"{nests[1]}");
        Assert.True(nests[2] > 15f, $"{nests[2]}");
    }

    // The dock's men watch the lane, not the gate yard: a player who waits at the start is left alone, and one who
    // walks halfway up the lane and stands there in the open is shot down from the dock.
    [Fact]
    public void TheStartIsOutOfTheDocksSightButTheMiddleOfTheLaneIsNot()
    {
        Enter();
        vHealthController health = Battle.playerHealthMgr;
        StepSeconds(StartWaitSeconds);
        Assert.Equal(health.MaxHealth, health.currentHealth);

        App.Hold(Key.W, WalkSeconds);
        Assert.InRange(Battle.playerTrans.Position.X, 10f, 20f);
        StepUntil(() => health.isDead, 90f, "the player shot down");
        Assert.Equal(0, BattleData.KillCount);
    }

    private BattleWatch Enter()
    {
        BattleWatch battle = Enter(Name);
        Assert.Equal(LevelType.Grenade, BattleData.LevelData.mode);
        return battle;
    }
}
