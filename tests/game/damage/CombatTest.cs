/*
 * Builds the plates, limbs and projectiles that the damage tests share, and fires bullets at them.
 * A target gets a health controller through AddHealth, and a limb passes its hits on to the health
 * of its owner. Fire takes a projectile from the pool, sets it up and pushes it, after which the
 * test must step the simulation before anything is hit. Lost then tells how much damage arrived.
 */
using Halvex;

namespace QuickVolley.Tests;

/// <summary>Small targets and projectiles for tests of what hurts what.</summary>
public abstract class CombatTest : EngineTest
{
    protected const int FullHealth = 1000;

    /// <summary>A thin plate that faces the origin, with health of its own.</summary>
    protected static vHealthController Plate(float z, string tag = "Enemy", float x = 0f)
    {
        Node node = new("Plate") { Position = new(x, 0f, z), Tag = tag };
        // The collider is shifted by half its thickness, so its front face lies exactly at z and
        // distances to it are whole numbers.
        node.Add(new BoxCollider { Center = new(0f, 0f, 0.01f), Size = new(1f, 1f, 0.02f) });
        return AddHealth(node);
    }

    protected static vHealthController AddHealth(Node node)
    {
        vHealthController health = node.Add(new vHealthController { maxHealth = FullHealth });
        // Brings current health up to the maximum just set, since Lost counts down from
        // FullHealth.
        health.ResetHealth();
        return health;
    }

    protected static vDamageReceiver AddLimb(Node owner, Vector3 place, float multiplier, int reactionId)
    {
        Node limb = owner.AddChild("Limb", place);
        limb.Tag = "Enemy";
        limb.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        return limb.Add(new vDamageReceiver
        {
            damageMultiplier = multiplier,
            overrideReactionID = true,
            reactionID = reactionId,
        });
    }

    protected static float Lost(vHealthController health) => FullHealth - health.currentHealth;

    /// <summary>
    /// The function receives the root so that a test can add other components before the bullet
    /// itself.
    /// </summary>
    protected static Template Projectile(Func<Node, FPSBullet> bullet) => new("Projectile", root =>
    {
        root.Add(new Body { UseGravity = false });
        root.Add(bullet(root));
    });

    /// <summary>Fires along +z with 40 damage near, and 20 from 50 m on.</summary>
    protected static FPSBullet Fire(Template template, float speed = 380f, Vector3 from = default)
    {
        FPSBullet bullet = PoolManager.SpawnObject(template, from, Quaternion.Identity).Require<FPSBullet>();
        (bullet.maxDamage, bullet.minDamage) = (40, 20);
        bullet.ignoreTags = ["CompanionAI"];
        // Follows the damage and tag settings and comes before the push, so the bullet is set up
        // when it starts to move.
        bullet.UpdateState();
        bullet.selfRigidbody.Push(Vector3.Forward * speed, PushMode.VelocityChange);
        return bullet;
    }
}
