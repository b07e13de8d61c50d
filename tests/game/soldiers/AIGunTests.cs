/*
 * Fires the AI soldiers' weapon and checks its bullets or the health that plates lose. Gun builds
 * a weapon with fixed damage and its chances turned down, so that each test changes only the
 * setting it is about. Fired has to be called before Shoot, because it collects bullets through a
 * callback as they are created. Bullets are pooled, so a later shot may get bodies that an earlier
 * one used.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class AIGunTests : CombatTest
{
    /// <summary>
    /// The mass of 0.5 is the figure the pellet test divides: five pellets weigh 0.1 each.
    /// </summary>
    private static readonly Template Bullet = new("AIBullet", root =>
    {
        root.Add(new Body { UseGravity = false, Mass = 0.5f });
        root.Add(new AIShooterBullet());
    });

    private static AIShooterWeapon Gun(int pellets = 1, int min = 40, int max = 40)
    {
        Node node = new("Gun");
        return node.Add(new AIShooterWeapon
        {
            projectile = Bullet,
            projectilesPerShot = pellets,
            minDamage = min,
            maxDamage = max,
            ammo = 1000,
            shootFrequency = 0f,
            dispersion = 5f,
            damageByDistance = false,
            headshotRate = -1,
            shotFailRate = 0,
            hitLayer = LayerMask.All,
            damageType = "Bot",
        });
    }

    private static List<AIShooterBullet> Fired(AIShooterWeapon gun)
    {
        List<AIShooterBullet> bullets = [];
        // Assigned, not added, so it replaces any earlier listener on the gun. The returned list
        // goes on filling with every later shot.
        gun.onInstantiateProjectile = node => bullets.Add(node.Require<AIShooterBullet>());
        return bullets;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 100)]
    public void MissRateCountsOutOf101(int rate, int expectedMissesIn101)
    {
        AIShooterWeapon gun = Gun();
        gun.shotFailRate = rate;
        List<AIShooterBullet> bullets = Fired(gun);
        for (int i = 0; i < 1010; i++)
        {
            gun.Shoot(new Vector3(0f, 0f, 30f));
            Step(0);
        }

        // A shot that does not miss flies straight ahead even with a dispersion of 5, so any turn
        // away from forward counts as a miss.
        int misses = bullets.Count(b => b.Node.Forward.AngleTo(Vector3.Forward) > 0.01f);
        // 1010 shots are ten rounds of 101, so 0 or 1000 misses are expected, with 60 either way
        // allowed for chance.
        Assert.InRange(misses, expectedMissesIn101 * 10 - 60, expectedMissesIn101 * 10 + 60);
    }

    [Fact]
    public void PelletsShareDamageAndTheTemplatesMassAndHeadshotsDoubleIt()
    {
        AIShooterWeapon gun = Gun(pellets: 5, min: 50, max: 100);
        List<AIShooterBullet> bullets = Fired(gun);
        gun.Shoot(new Vector3(0f, 0f, 30f));
        // Five pellets share 50 to 100, which leaves 10 to 20 each. The headshots below double
        // that to 20 to 40 and change the reaction from -1 to 3.
        Assert.All(bullets, b => Assert.Equal((10, 20, -1), (b.minDamage, b.maxDamage, b.damage.reaction_id)));
        foreach (AIShooterBullet bullet in bullets)
        {
            // Releasing puts the bodies, already lightened to 0.1, back in the pool for the second
            // shot. Dividing their own mass again would give 0.02.
            bullet.ReleaseBullet();
        }

        gun.headshotRate = 100;
        bullets.Clear();
        gun.Shoot(new Vector3(0f, 0f, 30f));

        // The same pooled bodies come back; each gets a fifth of the template's mass, not a fifth of a fifth.
        Assert.All(bullets, b => Assert.Equal((20, 40, 3), (b.minDamage, b.maxDamage, b.damage.reaction_id)));
        Assert.All(bullets, b => Assert.Equal(0.1f, b.Node.Require<Body>().Mass, 4));
    }

    /// <summary>
    /// The gun does 40, and a target tagged Enemy or CompanionAI loses 3 x 40 = 120. The tag has to
    /// match as a whole, so EnemyAndMetal loses the plain 40.
    /// </summary>
    [Theory]
    [InlineData("Enemy", 120f)]
    [InlineData("CompanionAI", 120f)]
    [InlineData("Player", 40f)]
    [InlineData("EnemyAndMetal", 40f)]
    public void SoldiersHitSoldiersThreeTimesAsHard(string tag, float lost)
    {
        vHealthController target = Plate(5f, tag);
        AIShooterWeapon gun = Gun();
        gun.Shoot(new Vector3(0f, 0f, 5f));
        StepSeconds(0.2f);

        Assert.Equal(lost, Lost(target));
    }

    [Fact]
    public void ABulletPassesItsShootersOwnColliders()
    {
        vHealthController shooter = Plate(1f);
        vHealthController enemy = Plate(4f);
        AIShooterWeapon gun = Gun();
        // The shooter's plate at 1 stands in the line of fire before the enemy at 4, and only
        // naming it as the shooter lets the bullet through. The loss of 120 shows that Plate's
        // default tag is a soldier's.
        gun.Shoot(new Vector3(0f, 0f, 10f), shooter.Node);
        StepSeconds(0.2f);

        Assert.Equal((0f, 120f), (Lost(shooter), Lost(enemy)));
    }

    [Fact]
    public void ABulletWhoseTimeRunsOutStaysWhereItWasAndIsGone()
    {
        AIShooterWeapon gun = Gun();
        gun.bulletReleaseTime = 0.2f;
        gun.velocity = 10f;
        // Starts as a hit, so finding null at the end proves that the callback ran and reported no
        // hit.
        Hit? last = new Hit();
        List<AIShooterBullet> bullets = Fired(gun);
        gun.Shoot(new Vector3(0f, 0f, 30f));
        bullets[0].onDestroyProjectile = hit => last = hit;
        StepSeconds(0.5f);

        Assert.False(bullets[0].Node.IsActive);
        Assert.Null(last);
        // 0.2 seconds at speed 10 is a flight of 2; the range leaves room for the frames at either
        // end.
        Assert.InRange(bullets[0].Node.Position.Z, 1.5f, 3f);
    }

    [Fact]
    public void AnEmptyGunReportsAFailedShotAndAnEarlyOneNothing()
    {
        AIShooterWeapon gun = Gun();
        (gun.ammo, gun.shootFrequency) = (1, 1f);
        List<bool> results = [];
        gun.Shoot(Vector3.Forward, null, results.Add);
        gun.Shoot(Vector3.Forward, null, results.Add);
        StepSeconds(1.1f);
        gun.Shoot(Vector3.Forward, null, results.Add);

        // The first shot uses the only round and reports true. The second comes within the
        // one-second interval and calls nothing back. The third, after 1.1 seconds, finds the gun
        // empty and reports false.
        Assert.Equal([true, false], results);
    }
}
