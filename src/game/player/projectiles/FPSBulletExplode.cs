/*
 * Damages and pushes whatever lies near a thrown grenade, then gives the node back to its pool.
 * InitBullet arms it for one throw, and the method chosen decides whether the fuse starts there,
 * starts in ActiveExplosion, or is skipped for an immediate Explode. Explode deals damage and
 * shows the effect at once, while two routines wait out the same short delay for the push and the
 * release. The reached set and the timer flag are reset only by InitBullet, so it must run before
 * every reuse.
 */
namespace QuickVolley.Rules;

/// <summary>What sets a grenade off.</summary>
public enum ExplosiveMethod { remote, timer, remoteTimer }

/// <summary>The player's live grenade, whose blast hurts less the farther it reaches.</summary>
public sealed class FPSBulletExplode : Component
{
    /// <summary>The push comes a moment after the damage, when those it killed have gone limp.</summary>
    private static readonly Wait bomWait = Wait.Seconds(0.1f);

    /// <summary>Each object in the blast gets a copy.</summary>
    public vDamage damage = new();

    public Template? bomFx;
    public float explosionForce;
    public float minExplosionRadius;
    public float maxExplosionRadius;
    public float upwardsModifier = 1f;
    public PushMode forceMode;
    public ExplosiveMethod method;
    public LayerMask applyDamageLayer;
    public LayerMask applyForceLayer;
    public vTagMask applyDamageTags = [];
    public float timeToExplode = 10f;
    public Trail? trail;
    public Action? onInitTimer;
    public Action? onExplode;

    /// <summary>
    /// A node with several colliders in the blast is hurt only once, because its second Add returns
    /// false.
    /// </summary>
    private readonly HashSet<Node> collidersReached = [];
    private bool inTimer;
    private string? damageType;

    private Blast Blast => new(Node.Position, minExplosionRadius, maxExplosionRadius);

    /// <param name="damageType">The thrower's display name.</param>
    public void InitBullet(string? damageType)
    {
        // A fuse left running from an earlier throw would otherwise set off this one.
        StopAllRoutines();
        inTimer = false;
        collidersReached.Clear();
        this.damageType = damageType;
        if (method == ExplosiveMethod.timer)
        {
            Run(StartTimer());
        }
    }

    public void ActiveExplosion()
    {
        if (method == ExplosiveMethod.remoteTimer)
        {
            Run(StartTimer());
        }
        else if (method == ExplosiveMethod.remote)
        {
            Explode();
        }
    }

    public void SetRemoveMethod() => method = ExplosiveMethod.remote;

    public void SetRemoveTimerMethod(int seconds) => (method, timeToExplode) = (ExplosiveMethod.remoteTimer, seconds);

    /// <summary>
    /// InitBullet reads the method to start the fuse, so this must be called before it.
    /// </summary>
    public void SetTimerMethod(int seconds) => (method, timeToExplode) = (ExplosiveMethod.timer, seconds);

    public void Explode()
    {
        onExplode?.Invoke();
        Blast blast = Blast;
        foreach (Collider collider in blast.Reach(applyDamageLayer))
        {
            // The tag is tested first, so a node whose tag does not count never enters the set.
            if (applyDamageTags.Contains(collider.Node.Tag) && collidersReached.Add(collider.Node))
            {
                vIMeeleFighterHelper.ApplyDamage(collider.Node, DamageTo(collider, blast), null);
            }
        }

        ExplodeEffect();
        Run(ApplyExplosionForce());
        Run(DestroyBomb());
    }

    public void ExplodeEffect() => Blast.Show(bomFx);

    public float GetPercentageForce(float distance, float value) => Blast.Share(distance, value);

    /// <summary>
    /// Works on a copy, so the shared damage template keeps its full value for the next target.
    /// With a maximum radius of 6, the ragdoll flag survives only up to a distance of 3. The cast
    /// drops the fraction, so a share of 37.9 deals 37.
    /// </summary>
    private vDamage DamageTo(Collider collider, Blast blast)
    {
        float distance = blast.DistanceTo(collider);
        return new vDamage(damage)
        {
            sender = Node,
            damageType = damageType,
            hitPosition = blast.NearestPoint(collider),
            receiver = collider.Node,
            activeRagdoll = damage.activeRagdoll && distance <= maxExplosionRadius * 0.5f,
            damageValue = (int)GetPercentageForce(distance, damage.damageValue),
        };
    }

    private IEnumerator<Wait> StartTimer()
    {
        // Triggering a remote timer again while the fuse burns neither restarts nor shortens it.
        if (inTimer)
        {
            yield break;
        }

        onInitTimer?.Invoke();
        inTimer = true;
        yield return Wait.Seconds(timeToExplode);
        Explode();
    }

    private IEnumerator<Wait> ApplyExplosionForce()
    {
        yield return bomWait;
        // The blast is built anew here, so the push starts from where the grenade is now, not from
        // where it dealt its damage.
        Blast.Push(applyForceLayer, explosionForce, upwardsModifier, forceMode);
    }

    private IEnumerator<Wait> DestroyBomb()
    {
        yield return bomWait;
        Node.Require<Body>().Sleep();
        trail?.Clear();
        PoolManager.ReleaseObject(Node);
    }
}
