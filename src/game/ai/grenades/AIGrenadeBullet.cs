/*
 * Runs a pooled grenade from spawn to release through timed routines. InitBullet starts a lifetime
 * limit, and the first collision starts the fuse, which ends in Explode. Explode hurts what is in
 * range at once, then starts one routine that pushes bodies and another that calls ResetBomb after
 * the same short delay. ResetBomb stops every routine and gives the node back to the pool, so
 * InitBullet must be called again on the next spawn. The damage and push queries share one buffer
 * of 64 colliders.
 */
namespace QuickVolley.Rules;

/// <summary>A soldier's grenade: its fuse starts at the first bounce, then it hurts and pushes all around it.</summary>
public sealed class AIGrenadeBullet : Component, ICollisionListener
{
    private const float BlastDelay = 0.1f;

    public vDamage damage = new();
    public float explosionForce = 9f;
    public float minExplosionRadius = 2f;
    public float maxExplosionRadius = 6f;
    public float upwardsModifier = 1f;
    public PushMode forceMode = PushMode.VelocityChange;
    public LayerMask applyDamageLayer;
    public LayerMask applyForceLayer;
    public float timeToExplode = 5f;
    public float timeToDestroy = 10f;
    public Template? explodFxTemplate;
    public Trail? trail;
    public bool normalizeTime;
    public Action? onInitTimer;
    public Action<float>? onUpdateTimer;
    public Action? onExplode;
    public bool inTimer;
    public List<Node> collidersReached = [];
    public string? damageType;
    public int damageValue;

    private readonly Collider[] found = new Collider[64];
    private Body? body;
    private float destroyWait;
    private Routine? startCor;
    private Routine? explodCor;
    private Routine? destroyCor;
    private Routine? checkDestroyCor;

    /// <summary>Arms a freshly spawned grenade, whose lifetime begins now.</summary>
    public void InitBullet(int value, string type)
    {
        // A pooled grenade still has this set from its last fuse; left true, it would make
        // OnCollision ignore every bounce.
        inTimer = false;
        damageValue = value;
        damageType = type;
        checkDestroyCor?.Stop();
        checkDestroyCor = Run(CheckToDestroy());
    }

    public void OnCollision(Hit hit)
    {
        // Later bounces do not restart the fuse, because StartTimer sets the flag and only
        // InitBullet clears it.
        if (!inTimer && Node.IsActive)
        {
            startCor = Run(StartTimer());
        }
    }

    public void Explode()
    {
        onExplode?.Invoke();
        int count = Physics.OverlapSphere(Node.Position, maxExplosionRadius, found, applyDamageLayer);
        // Only the first count entries belong to this query; those after them may be left from an
        // earlier one.
        for (int i = 0; i < count; i++)
        {
            Collider collider = found[i];
            Node target = collider.Node;
            // Several colliders on one node cost it damage once; colliders on different nodes
            // count separately.
            if (collidersReached.Contains(target))
            {
                continue;
            }

            collidersReached.Add(target);
            Vector3 closest = collider.ClosestPoint(Node.Position);
            var record = new vDamage(damage)
            {
                hitReaction = true,
                sender = Node,
                damageType = damageType,
                damageValue = damageValue,
                killWeapon = KillWeaponType.M67,
                hitPosition = closest,
                receiver = target,
                activeRagdoll = damage.activeRagdoll && Vector3.Distance(Node.Position, closest) <= maxExplosionRadius * 0.5f,
            };
            vIMeeleFighterHelper.ApplyDamage(target, record, null);
        }

        ExplodeEffect();
        explodCor = Run(ApplyExplosionForce());
        // Waits as long as the push routine started just before it. ResetBomb stops that routine,
        // so a shorter wait here would cancel the push.
        destroyCor = Run(DestroyBomb());
    }

    /// <summary>Full at the inner radius, falling evenly to nothing at the outer.</summary>
    public float GetPercentageForce(float distance, float value)
    {
        // The outer radius must exceed the inner one, as the span is a divisor. With radii 2 and 6
        // and a value of 9, distance 3 gives (4 - 1) / 4 * 9 = 6.75, and distance 6 gives 0.
        float span = maxExplosionRadius - minExplosionRadius;
        float d = MathF.Min(distance, maxExplosionRadius);
        return Maths.Clamp(span - Maths.Clamp(d - minExplosionRadius, 0f, span), 0f, span) / span * value;
    }

    public void ResetBomb()
    {
        startCor?.Stop();
        explodCor?.Stop();
        destroyCor?.Stop();
        checkDestroyCor?.Stop();
        trail?.Clear();
        // Otherwise the reused grenade would skip everyone it hurt in its last flight.
        collidersReached.Clear();
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Sleep();
        }

        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        body = Node.Get<Body>();
        // Read once at creation, so changing timeToDestroy later does not alter the lifetime.
        destroyWait = timeToDestroy;
    }

    private void ExplodeEffect()
    {
        if (explodFxTemplate != null)
        {
            Node effect = PoolManager.SpawnObject(explodFxTemplate, Node.Position, Quaternion.Identity);
            effect.Get<DelayReleaseObj>()?.DelayRelease(false);
        }
    }

    private IEnumerator<Wait> StartTimer()
    {
        if (inTimer)
        {
            yield break;
        }

        onInitTimer?.Invoke();
        inTimer = true;
        float start = Time.Now;
        float elapsed = 0f;
        // With a fuse of zero the loop is skipped, which also avoids dividing by it, and the
        // grenade explodes without waiting a frame.
        while (elapsed < timeToExplode)
        {
            yield return Wait.NextFrame;
            elapsed = Time.Now - start;
            onUpdateTimer?.Invoke(normalizeTime ? elapsed / timeToExplode : elapsed);
        }

        if (Node.IsAlive())
        {
            // The loop's last report may overshoot, so listeners get the exact end value before
            // the blast.
            onUpdateTimer?.Invoke(normalizeTime ? 1f : timeToExplode);
            Explode();
        }
    }

    private IEnumerator<Wait> ApplyExplosionForce()
    {
        yield return Wait.Seconds(BlastDelay);
        // Asks again instead of reusing the damage results, so the push acts on what is in range
        // after the delay, under its own layer mask.
        int count = Physics.OverlapSphere(Node.Position, maxExplosionRadius, found, applyForceLayer);
        for (int i = 0; i < count; i++)
        {
            Collider collider = found[i];
            float distance = Vector3.Distance(Node.Position, collider.ClosestPoint(Node.Position));
            float force = distance <= minExplosionRadius ? explosionForce : GetPercentageForce(distance, explosionForce);
            collider.Node.GetInParents<Body>()?.PushFromBlast(force, Node.Position, maxExplosionRadius, upwardsModifier, forceMode);
        }
    }

    private IEnumerator<Wait> DestroyBomb()
    {
        yield return Wait.Seconds(BlastDelay);
        ResetBomb();
    }

    private IEnumerator<Wait> CheckToDestroy()
    {
        // Counts from InitBullet, whether or not the fuse has started: a grenade that first
        // bounces after 6 seconds with a 5-second fuse is released at 10, before it would explode.
        yield return Wait.Seconds(destroyWait);
        ResetBomb();
    }
}
