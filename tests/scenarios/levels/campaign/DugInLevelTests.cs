using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The grenade level on the real game, in the brickworks: three nests, the dock's and the chimney's of two men and the
/// siding's of one beyond the south cut, none in a throw's reach of the start, so the lane is worked nest by nest. The
/// autopilot's tests win it by grenades alone.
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

    // The player has to go to each nest: none lies in a throw's reach of the start, and the men come out two at a time
    // as the ones before them fall: the dock's pair first, then the siding's one man with the first of the chimney's, and
    // last the chimney's second.
    [Fact]
    public void TheNestsAreMannedOneAfterAnotherAndNoneIsInReachOfTheStart()
    {
        Enter();
        Assert.Empty(BattleData.ShooterWeapon);
        Vector3 start = Battle.playerTrans.Position;
        float reach = ThrowSpeed * ThrowSpeed / -Physics.Gravity.Y;
        Battle.playerHealthMgr.isImmortal = true;
        var manned = new List<float[]>();
        while (BattleData.KillCount < BattleData.LevelData.killCount)
        {
            int due = Math.Min(BattleData.LevelData.tCountMax, BattleData.LevelData.killCount - BattleData.KillCount);
            StepUntil(() => Runtime.activeTObjs.Count == due, 5f, "the next men out");
            StepSeconds(1f);
            Assert.Equal(due, Runtime.activeTObjs.Count);
            Node[] men = [.. Runtime.activeTObjs];
            Assert.All(men, man => Assert.True(Vector3.Distance(man.Position, start) > reach, $"{man.Position}"));
            manned.Add([.. men.Select(man => man.Position.Z)]);
            foreach (Node man in men)
            {
                man.Require<AIShooter>().TakeDamage(new vDamage(1000) { sender = Battle.playerTrans, damageType = "Grenade" });
                Step();
            }
        }

        // The dock is on the middle lane, the siding south of it, the chimney far to the north.
        Assert.Equal(3, manned.Count);
        Assert.All(manned[0], z => Assert.InRange(z, -2f, 2f));
        Assert.Single(manned[1], z => z < -5f);
        Assert.Single(manned[1], z => z > 15f);
        Assert.All(manned[2], z => Assert.True(z > 15f, $"{z}"));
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
