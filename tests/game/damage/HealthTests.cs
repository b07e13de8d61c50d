/*
 * Checks how health, armour, recovery and limbs respond to damage, and in which order the events
 * come. Watched makes a soldier whose death and damage events are written to one list, so a test
 * can compare the whole sequence. The limb test sends a hit through a damage receiver to its
 * owner, and the last test needs only the geometry of a victim and a point. Without a game control
 * in the scene damage simply counts; one with an inactive battle blocks it.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class HealthTests : CombatTest
{
    private readonly List<string> events = [];

    [Fact]
    public void DeathIsRaisedOnceAndBeforeTheDamageUntilAReset()
    {
        vHealthController health = Watched();
        health.maxArmor = 50;

        health.TakeDamage(new vDamage(FullHealth));
        health.TakeDamage(new vDamage(5));
        health.TakeDamage(null);
        // The killing hit reports death first. The next hit reports only itself, and null reports
        // nothing.
        Assert.Equal(["dead", "hit dead", "hit dead"], events);
        Assert.Equal(0f, health.currentHealth);

        events.Clear();
        health.ResetHealth();
        Assert.Equal((false, 0f, 50f), (health.isDead, Lost(health), health.currentArmor));
        // ChangeHealth sets the value instead of adding to it, so -1 kills, and does so without a
        // damage event.
        health.ChangeHealth(-1);
        Assert.Equal(["dead"], events);
    }

    /// <summary>
    /// Health loses damage times coefficient and armour the rest: 100 * 0.35 = 35, and 10 - 65 =
    /// -55. Armour may thus fall below zero, and then it protects no more. A coefficient of 2 acts
    /// as 1, and an immortal loses neither but still reports the hit.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.35f, false, 35f, -55f)]
    [InlineData(-55f, 0.35f, false, 100f, -55f)]
    [InlineData(10f, 2f, false, 100f, 10f)]
    [InlineData(10f, 0.35f, true, 0f, 10f)]
    public void ArmourTakesItsShare(float armour, float coefficient, bool immortal, float lost, float armourLeft)
    {
        vHealthController health = Watched();
        (health.currentArmor, health.isImmortal) = (armour, immortal);

        health.TakeDamage(new vDamage(100) { armorCoefficient = coefficient });

        Assert.Equal(lost, Lost(health), 0.001f);
        Assert.Equal(armourLeft, health.currentArmor, 0.001f);
        Assert.Equal(["hit alive"], events);
    }

    [Fact]
    public void NothingIsHurtOutsideABattle()
    {
        var battle = new FPSBattleControl();
        new Node("Game").Add(new FPSGameControl { battleCtrl = battle });
        vHealthController health = Watched();

        health.TakeDamage(new vDamage(7));
        // Even the event is held back, not only the loss.
        Assert.Empty(events);

        battle.isActive = true;
        health.TakeDamage(new vDamage(7));
        Assert.Equal(7f, Lost(health));
    }

    [Fact]
    public void RecoveryKeepsItsRateHoweverOftenItIsBegunAndStopsAtFullHealth()
    {
        vHealthController health = Watched();
        (health.healthRecovery, health.healthRecoveryDelay) = (100f, 1f);
        Step();

        health.ChangeHealth(700);
        health.AddHealth(100);
        StepSeconds(2f);
        // From 800, one second of delay and one of recovery at 100 a second give 900. Two
        // recoveries running side by side would reach 1000.
        Assert.InRange(health.currentHealth, 897f, 903f);

        StepSeconds(2f);
        // Already at the maximum, so the extra 50 must be cut off.
        health.AddHealth(50);
        Assert.Equal(0f, Lost(health));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ALimbScalesACopyAndMarksTheAttackersRecord(bool byKnife, bool withRagdoll)
    {
        vHealthController health = Watched();
        if (withRagdoll)
        {
            health.Node.Add<vRagdoll>();
        }

        Node head = AddLimb(health.Node, Vector3.Up, 4f, 3).Node;
        vDamage? taken = null;
        health.onReceiveDamage += damage => taken = damage;
        var blow = new vDamage(30, ignoreReaction: true) { damageType = "Ann", hitPosition = Vector3.One };
        Step();

        if (byKnife)
        {
            vDamageHelper.ApplyDamage(head, blow);
        }
        else
        {
            vIMeeleFighterHelper.ApplyDamage(head, blow, null);
        }

        // The limb's factor makes 30 * 4 = 120, yet the attacker's own record keeps 30. Only the
        // reaction is written back to it, so that the attacker can tell a headshot.
        Assert.Equal((120f, 30, 3), (Lost(health), blow.damageValue, blow.reaction_id));
        Assert.Equal((3, "Ann", Vector3.One), (taken!.reaction_id, taken.damageType, taken.hitPosition));
        // The hit still causes a reaction, although the blow was made with ignoreReaction.
        Assert.True(taken.hitReaction);
    }

    /// <summary>
    /// The front gives way to the right side between 45.5 and 46.5 degrees. Straight behind is 180
    /// from either side, never -180.
    /// </summary>
    [Theory]
    [InlineData(45.5f, 0f)]
    [InlineData(46.5f, 90f)]
    [InlineData(-134.5f, -90f)]
    [InlineData(135.5f, 180f)]
    [InlineData(-179f, 180f)]
    public void AHitComesFromTheNearestSide(float bearing, float side)
    {
        var victim = new Node("Victim") { Angles = new(0f, 30f, 0f) };
        // The victim is turned by 30 degrees, so the bearing is added to that to place the point
        // relative to where it faces.
        Vector3 point = Quaternion.Euler(0f, 30f + bearing, 0f) * Vector3.Forward;

        Assert.Equal(side, vDamageHelper.HitAngle(victim, point));
    }

    private vHealthController Watched()
    {
        vHealthController health = AddHealth(new Node("Soldier"));
        health.onDead += _ => events.Add("dead");
        // Reading isDead inside the handler records whether death was already set when the damage
        // was reported.
        health.onReceiveDamage += _ => events.Add(health.isDead ? "hit dead" : "hit alive");
        return health;
    }
}
