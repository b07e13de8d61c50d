using Halvex;

namespace QuickVolley.Rules;

/// <summary>A trigger volume that hurts whatever enters it, at once or tick by tick.</summary>
public class FPSMeleeHitBox : Component, ITriggerListener
{
    /// <summary>Each hit delivers a fresh copy of this.</summary>
    public vDamage damage = new();
    public List<string> hitTags = [];
    public LayerMask hitLayer;

    /// <summary>Whether what stays inside is hurt again and again, every <see cref="damageFrequency"/> seconds.</summary>
    public bool continuousDamage;
    public float damageFrequency = 0.5f;

    /// <summary>Raised before each delivery.</summary>
    public Action<Collider>? onHit;

    private readonly List<Collider> targets = [];
    private readonly List<Collider> disabledTarget = [];
    private float currentTime;

    public virtual void SetLayerAndTags(LayerMask hitLayer, vTagMask hitTags, List<string> ignoreTags)
    {
        this.hitLayer = hitLayer;
        this.hitTags = hitTags;
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!CanHurt(other))
        {
            return;
        }

        if (continuousDamage && !targets.Contains(other))
        {
            targets.Add(other);
        }
        else
        {
            Strike(other);
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (continuousDamage && CanHurt(other))
        {
            targets.Remove(other);
        }
    }

    public virtual void ClearTargets() => targets.Clear();

    public virtual void ApplyDamage(Node target, Vector3 hitPoint)
    {
        damage.hitReaction = true;
        damage.sender = Node;
        damage.hitPosition = hitPoint;
        damage.receiver = target;
        vDamageHelper.ApplyDamage(target, new vDamage(damage));
    }

    protected override void OnUpdate()
    {
        if (!continuousDamage || targets.Count == 0)
        {
            return;
        }

        if (currentTime > 0f)
        {
            currentTime -= Time.Delta;
            return;
        }

        currentTime = damageFrequency;
        StrikeTargets();
    }

    private void StrikeTargets()
    {
        // By index, because whoever hears of a hit may clear the targets. A collider that is no longer running, switched
        // off or destroyed alike, is dropped: a destroyed one kept in the list would be carried to the end of the box.
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsRunning)
            {
                Strike(targets[i]);
            }
            else
            {
                disabledTarget.Add(targets[i]);
            }
        }

        foreach (Collider gone in disabledTarget)
        {
            targets.Remove(gone);
        }

        disabledTarget.Clear();
    }

    private bool CanHurt(Collider other) => hitTags.Contains(other.Node.Tag) && hitLayer.Contains(other.Node.Layer);

    private void Strike(Collider target)
    {
        onHit?.Invoke(target);
        ApplyDamage(target.Node, Node.Position);
    }
}
