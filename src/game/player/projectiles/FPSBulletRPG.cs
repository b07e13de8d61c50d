namespace QuickVolley.Rules;

/// <summary>The rocket: it bursts at its first hit, and every limb and object in the blast takes its whole damage.</summary>
public class FPSBulletRPG : FPSBullet
{
    public Template? bomFx;
    public float explosionForce;
    public float minExplosionRadius;
    public float maxExplosionRadius;
    public float upwardsModifier = 1f;
    public PushMode forceMode;
    public LayerMask applyPhyForceLayer;
    public Trail? trail;

    private readonly HashSet<Node> collidersReached = [];

    private Blast Blast => new(Node.Position, minExplosionRadius, maxExplosionRadius);

    public override void UpdateState()
    {
        base.UpdateState();
        collidersReached.Clear();
        trail?.Clear();
    }

    public float GetPercentageForce(float distance, float value) => Blast.Share(distance, value);

    protected override void Strike(Hit hit) => Explode();

    protected virtual void Explode()
    {
        int reactionId = damage.reaction_id;
        foreach (Collider collider in Blast.Reach(hitLayer))
        {
            if (collidersReached.Add(collider.Node))
            {
                // One soldier's head must not mark the hit on the dummy or the barrel beside him.
                damage.reaction_id = reactionId;
                damage.receiver = collider.Node;
                vIMeeleFighterHelper.ApplyDamage(collider.Node, damage, null);
            }
        }

        ExplodeEffect();
        if (applyFouceToTarget)
        {
            ApplyExplosionForce();
        }

        if (destroyOnCast)
        {
            ReleaseBullet();
        }
    }

    protected virtual void ExplodeEffect() => Blast.Show(bomFx);

    protected virtual void ApplyExplosionForce() =>
        Blast.Push(applyPhyForceLayer, explosionForce, upwardsModifier, forceMode);
}
