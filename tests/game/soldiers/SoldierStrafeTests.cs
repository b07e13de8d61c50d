/*
 * Tests when a soldier strafes in combat, by reading strafeCombatMovement before and after a hit
 * of 10 from 100 health, which he survives. Soldier builds him and sets the rule after the first
 * step; Hit delivers the damage.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class SoldierStrafeTests : EngineTest
{
    private static AIShooter Soldier(AIStrafeType rule, bool alwaysStrafe)
    {
        var node = new Node("Soldier");
        AIShooter soldier = node.Add(new AIShooter());
        node.SetActive(true);
        Step();
        soldier.maxHealth = 100;
        soldier.ResetHealth();
        soldier.strafeType = rule;
        soldier._alwaysStrafe = alwaysStrafe;
        return soldier;
    }

    private static void Hit(AIShooter soldier) => soldier.TakeDamage(new vDamage { damageValue = 10, hitReaction = true });

    /// <summary>
    /// The alwaysStrafe flag is set to the opposite of the answer expected before the hit, so a
    /// soldier who obeyed it would fail. Only GetDamage changes its answer with the hit.
    /// </summary>
    [Theory]
    [InlineData(AIStrafeType.None, true, false, false)]
    [InlineData(AIStrafeType.EnterCombat, false, true, true)]
    [InlineData(AIStrafeType.GetDamage, true, false, true)]
    [InlineData(AIStrafeType.FireEnd, true, false, false)]
    public void OnlyTheStrafeRuleDecidesWhetherASoldierStrafes(
        AIStrafeType rule, bool alwaysStrafe, bool beforeAHit, bool afterAHit)
    {
        AIShooter soldier = Soldier(rule, alwaysStrafe);
        bool before = soldier.strafeCombatMovement;
        Hit(soldier);

        Assert.Equal((beforeAHit, afterAHit), (before, soldier.strafeCombatMovement));
    }

    [Fact]
    public void TheLastEnemyStopsStrafingForGoodAtItsFirstHit()
    {
        BattleData.IsNormalLevel = true;
        // One kill needed and none made leaves this soldier as the last enemy, which overrides
        // even a rule that otherwise keeps him strafing.
        BattleData.LevelData = new LevelSingleData { killCount = 1 };
        BattleData.KillCount = 0;
        AIShooter soldier = Soldier(AIStrafeType.EnterCombat, alwaysStrafe: true);
        Assert.True(soldier.strafeCombatMovement);

        Hit(soldier);

        Assert.False(soldier.strafeCombatMovement);
    }
}
