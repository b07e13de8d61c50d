/*
 * Takes an AI grenade through its fuse, its blast and the fading of its force. Grenade builds one
 * that hovers where it is put; a test then arms it with InitBullet and reports a bounce by calling
 * OnCollision itself, so the moment the fuse starts is exact. Plates at chosen distances are the
 * targets, and Lost tells how much health each has lost.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class AIGrenadeTests : CombatTest
{
    private static AIGrenadeBullet Grenade(Vector3 at = default, float fuse = 1f)
    {
        Node node = new("Grenade") { Position = at };
        // Without gravity the grenade never lands on its own, so the fuse waits for the bounce
        // that the test reports.
        node.Add(new Body { UseGravity = false });
        node.Add(new SphereCollider { Radius = 0.05f });
        AIGrenadeBullet grenade = node.Add(new AIGrenadeBullet
        {
            damage = new vDamage(1) { activeRagdoll = true },
            timeToExplode = fuse,
            minExplosionRadius = 2f,
            maxExplosionRadius = 6f,
            applyDamageLayer = LayerMask.All,
            applyForceLayer = LayerMask.All,
            explosionForce = 5f,
            forceMode = PushMode.Impulse,
        });
        Step();
        return grenade;
    }

    private static Hit Bounce(AIGrenadeBullet grenade) =>
        new(grenade.Node.Get<Collider>()!, grenade.Node.Position, Vector3.Up, 0f);

    [Fact]
    public void TheFuseStartsAtTheFirstBounceAndTheBlastHurtsEachObjectInReachOnceInFull()
    {
        vHealthController near = Plate(1f);
        // A second collider on the same object: the blast may find both but must hurt it once. A
        // second hit would make records.Add throw on the repeated key.
        near.Node.Add(new SphereCollider { Radius = 0.3f });
        vHealthController edge = Plate(5.9f);
        vHealthController beyond = Plate(7f);
        Dictionary<vHealthController, vDamage> records = [];
        near.onReceiveDamage += damage => records.Add(near, damage);
        edge.onReceiveDamage += damage => records.Add(edge, damage);
        AIGrenadeBullet grenade = Grenade();
        grenade.InitBullet(5, "Rashid");

        // Twice the fuse time passes without a bounce, and nothing may happen.
        StepSeconds(2f);
        Assert.Empty(records);
        grenade.OnCollision(Bounce(grenade));
        StepSeconds(0.5f);
        // A second bounce halfway must not restart the fuse. Half a second and 29 frames are still
        // too short; the 30th frame completes the one second.
        grenade.OnCollision(Bounce(grenade));
        Step(29);
        Assert.Empty(records);
        Step();

        // The damage does not fade: 5.9 is just inside the outer radius of 6 and costs the same 5
        // as a distance of 1, while 7 is out of reach.
        Assert.Equal([5f, 5f, 0f], new[] { near, edge, beyond }.Select(Lost));
        Assert.All(
            records.Values,
            record => Assert.Equal(("Rashid", KillWeaponType.M67), (record.damageType, record.killWeapon)));

        // Only what lies within half the radius is thrown about limp.
        Assert.Equal((true, false), (records[near].activeRagdoll, records[edge].activeRagdoll));
        StepSeconds(0.1f);
        Assert.False(grenade.Node.IsActive);
    }

    [Fact]
    public void AGrenadeThatNeverLandsGoesBackUnexplodedWhenItsTimeIsUp()
    {
        vHealthController near = Plate(1f);
        AIGrenadeBullet grenade = Grenade();
        grenade.InitBullet(5, "Rashid");

        // The lifetime lies between 9.9 and 10.1 seconds when nothing is hit.
        StepSeconds(9.9f);
        Assert.True(grenade.Node.IsActive);
        StepSeconds(0.2f);

        Assert.False(grenade.Node.IsActive);
        Assert.Equal(0f, Lost(near));
    }

    [Fact]
    public void TheForceFadesFromTheInnerRadiusToNothingAtTheOuter()
    {
        AIGrenadeBullet grenade = Grenade();

        // Full force holds up to the inner radius of 2, then falls in a straight line. At 4 it is
        // (6 - 4) / (6 - 2) = 0.5 of 10, so 5, and beyond 6 it stays at 0 instead of turning
        // negative.
        Assert.Equal([10f, 10f, 5f, 0f, 0f], new[] { 0f, 2f, 4f, 6f, 9f }.Select(d => grenade.GetPercentageForce(d, 10f)));
    }
}
