/*
 * Checks how bullets, rockets and grenades spread their damage, what they pass through and when
 * they end. Most tests line up plates or limbs along z, fire through the CombatTest helpers, step
 * the simulation and compare the health lost. Templates are pooled, so a projectile fired later
 * can be an earlier one again, and nothing from its last flight may remain. Time advances by 60
 * steps a second.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class ProjectileTests : CombatTest
{
    private static readonly Template Bullet = Projectile(_ => new FPSBullet());

    /// <summary>
    /// Falloff runs from 8 to 208. At 33 it is 12.5 percent, rounded to 12, which gives 200 - 12 =
    /// 188. At 35 it is 13.5 percent, rounded to 14, which gives 186.
    /// </summary>
    [Theory]
    [InlineData(8f, 200)]
    [InlineData(33f, 188)]
    [InlineData(35f, 186)]
    [InlineData(108f, 150)]
    [InlineData(900f, 100)]
    public void DamageFallsOffInWholePercentsRoundedToEven(float flown, int damage) =>
        Assert.Equal(damage, DamageFalloff.At(flown, 8f, 208f, 200, 100));

    [Fact]
    public void ABulletPassesItsShooterAndAlliesAndStopsInTheFirstEnemy()
    {
        vHealthController[] row = [Plate(1f), Plate(2f, "CompanionAI"), Plate(3f), Plate(4f)];

        FPSBullet bullet = Fire(Bullet);
        // Set after firing but before the first step, which is early enough because nothing is hit
        // until then.
        bullet.shooterTransform = row[0].Node;
        StepUntil(() => !bullet.Node.IsActive, 0.2f);

        Assert.Equal([0f, 0f, 40f, 0f], row.Select(Lost));
    }

    [Fact]
    public void APiercingBulletGoesOnWeakeningPushesOnceAndEndsInTime()
    {
        vHealthController[] row = [Plate(10f), Plate(30f)];
        Body loose = row[1].Node.Add(new Body { UseGravity = false });

        FPSBullet bullet = Fire(Projectile(_ => new FPSBullet { destroyOnCast = false, damageByDistance = true }), 20f);
        StepSeconds(3.1f);

        // The second plate, at 30 m, is halfway through a falloff from 10 to 50 m, so it loses 30.
        // Each plate is hurt only once although the bullet flies on.
        Assert.Equal([40f, 30f], row.Select(Lost));
        // The only loose body is on the second plate, and a plate struck after the first gets no
        // push.
        Assert.Equal(Vector3.Zero, loose.Velocity);
        // Nothing stopped the bullet, so it must have ended by its own time limit.
        Assert.False(bullet.Node.IsActive);
    }

    [Fact]
    public void AReusedBulletForgetsItsHeadshot()
    {
        vHealthController soldier = AddHealth(new Node("Soldier"));
        AddLimb(soldier.Node, new(5f, 0f, 5f), 4f, 3);
        int? reaction = null;
        Plate(5f).onReceiveDamage += damage => reaction = damage.reaction_id;

        FPSBullet first = Fire(Bullet, from: new(5f, 0f, 0f));
        Step(3);
        // The second shot has to be the same object, or the test would prove nothing about reuse.
        Assert.Same(first, Fire(Bullet));
        Step(3);

        // The head took 40 * 4 = 160, and the plate hit next must see reaction 0 instead of the
        // head's 3.
        Assert.Equal((160f, 0), (Lost(soldier), reaction));
    }

    [Fact]
    public void ARocketHurtsEveryLimbInItsBlastFullyAndThroughWalls()
    {
        new Node("Wall") { Position = new(0f, 0f, 10f) }.Add(new BoxCollider { Size = new(9f, 9f, 0.2f) });
        vHealthController soldier = AddHealth(new Node("Soldier"));
        AddLimb(soldier.Node, new(0f, 0f, 11f), 4f, 3);
        AddLimb(soldier.Node, new(0f, 0f, 13f), 0.75f, 0);
        AddLimb(soldier.Node, new(0f, 0f, 15f), 1f, 1);
        Template rocket = Projectile(_ => new FPSBulletRPG { minExplosionRadius = 1f, maxExplosionRadius = 4f });

        // The rocket bursts on the wall's face at z 9.9. The limbs at 11 and 13 are within 4 units
        // and take the full 40, scaled to 160 and 30, while the one at 15 is out of reach. A
        // second shot must do just the same.
        for (int shot = 1; shot <= 2; shot++)
        {
            Fire(rocket, 60f);
            StepSeconds(0.5f);
            Assert.Equal(shot * (160f + 30f), Lost(soldier));
        }
    }

    [Fact]
    public void ARocketMarksAHeadshotOnTheHeadAloneAndNotOnWhatElseItsBlastReaches()
    {
        new Node("Wall") { Position = new(0f, 0f, 10f) }.Add(new BoxCollider { Size = new(9f, 9f, 0.2f) });
        vHealthController soldier = AddHealth(new Node("Soldier"));
        AddLimb(soldier.Node, new(0f, 0f, 11f), 4f, 3);
        List<int> reactions = [];
        // The plate stands beside the head within the same blast, so a reaction kept from the head
        // would show up here.
        Plate(11f, x: 1.5f).onReceiveDamage += damage => reactions.Add(damage.reaction_id);

        Fire(Projectile(_ => new FPSBulletRPG { minExplosionRadius = 1f, maxExplosionRadius = 4f }), 60f);
        StepSeconds(0.5f);

        Assert.Equal(160f, Lost(soldier));
        Assert.Equal([0], reactions);
    }

    [Fact]
    public void AGrenadeHurtsEachTaggedObjectOnceByDistanceThenPushesAndLeaves()
    {
        vHealthController[] around = [Plate(1.9f), Plate(4f), Plate(6.1f), Plate(1f, "CompanionAI")];
        // A second collider on the same object must not make it count twice.
        around[0].Node.Add(new SphereCollider { Radius = 0.1f });
        string? credited = null;
        around[1].onReceiveDamage += damage => credited = damage.damageType;
        Node crate = new("Crate") { Position = new(-1f, 0f, 0f) };
        crate.Add(new SphereCollider { Radius = 0.2f });
        Body loose = crate.Add(new Body { UseGravity = false });
        Node grenade = new("Grenade");
        grenade.Add(new Body { UseGravity = false });

        grenade.Add(new FPSBulletExplode
        {
            damage = new vDamage(100),
            method = ExplosiveMethod.timer,
            timeToExplode = 1f,
            minExplosionRadius = 2f,
            maxExplosionRadius = 6f,
            applyDamageLayer = LayerMask.All,
            applyDamageTags = ["Enemy"],
            applyForceLayer = LayerMask.All,
            explosionForce = 5f,
            forceMode = PushMode.Impulse,
        }).InitBullet("Ann");
        // At 60 steps a second the fuse of one second runs out on the next step, not on this one.
        Step(59);
        Assert.Null(credited);
        Step();

        // Up to 2 units the damage is full and from there it falls to nothing at 6, so at 4 it is
        // (6 - 4) / (6 - 2) = half. The companion is nearest but its tag is not listed.
        Assert.Equal([100f, 50f, 0f, 0f], around.Select(Lost));
        // The push comes later than the damage, so the crate is still at rest in the step of the
        // explosion.
        Assert.Equal(("Ann", Vector3.Zero), (credited, loose.Velocity));
        StepSeconds(0.1f);
        Assert.True(loose.Velocity.X < -1f);
        Assert.False(grenade.IsActive);
    }
}
