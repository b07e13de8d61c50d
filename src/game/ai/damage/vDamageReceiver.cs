namespace Halvex;

/// <summary>One limb of a character: it scales a hit, marks where it landed and passes it on.</summary>
public class vDamageReceiver : vBaseBehaviour, vIDamageReceiver, vIAttackReceiver, ICollisionListener
{
    private const float AddDamageSeconds = 0.1f;

    public float damageMultiplier = 1f;
    public vRagdoll? ragdoll;
    public bool overrideReactionID;
    public int reactionID;

    /// <summary>Takes the multiplier and the reaction id from their ranges instead.</summary>
    public bool useRandomValues;

    /// <summary>Takes only the ends of the ranges, the upper one with <see cref="changeToMaxValue"/> percent.</summary>
    public bool fixedValues;

    public float minDamageMultiplier;
    public float maxDamageMultiplier;
    public int minReactionID;
    public int maxReactionID;
    public float changeToMaxValue;

    /// <summary>The object whose health takes the hits; without one, the nearest above the limb.</summary>
    public Node? targetReceiver;

    private vIHealthController? healthController;
    private float addDamageEnd;

    /// <summary>Raised with the scaled copy, after the character has taken it.</summary>
    public event OnReceiveDamage? onReceiveDamage;

    public event Action? OnGetMaxValue;

    /// <summary>True for a moment after a direct hit.</summary>
    public bool inAddDamage => Time.Now < addDamageEnd;

    protected virtual bool randomChange => Chance.Rules.Range(0f, 100f) < changeToMaxValue;

    private vIHealthController? Health => healthController ??=
        targetReceiver.IsAlive() ? targetReceiver.Get<vIHealthController>() : Node.GetInParents<vIHealthController>();

    /// <summary>A direct hit, such as the knife's. Unlike an attack, it does nothing to the dead.</summary>
    /// <remarks>
    /// A limp body takes the hit through its ragdoll; a living one takes the scaled copy from the limb itself, or a
    /// blade on a limb would never hurt a soldier who is still standing.
    /// </remarks>
    public virtual void TakeDamage(vDamage damage)
    {
        if ((ragdoll?.Character ?? Health) is not { isDead: false } character)
        {
            return;
        }

        addDamageEnd = Time.Now + AddDamageSeconds;
        vDamage scaled = Scale(damage, ChooseMultiplierAndMark(damage));
        if (ragdoll is { isActive: true })
        {
            ragdoll.ApplyDamage(damage);
        }
        else
        {
            vIMeeleFighterHelper.ApplyDamage(character.Node, scaled, null);
        }

        onReceiveDamage?.Invoke(scaled);
    }

    public virtual void OnReceiveAttack(vDamage damage, vIMeleeFighter? attacker)
    {
        float multiplier = ChooseMultiplierAndMark(damage);
        Node? character = ragdoll is { Character.isDead: false } ? ragdoll.Node : Health?.Node;
        if (character != null)
        {
            vDamage scaled = Scale(damage, multiplier);
            vIMeeleFighterHelper.ApplyDamage(character, scaled, attacker);
            onReceiveDamage?.Invoke(scaled);
        }
    }

    public void OnCollision(Hit hit)
    {
        if (ragdoll is { isActive: true })
        {
            ragdoll.ReportCollision(Node, hit);
        }
    }

    protected override void OnStart() => ragdoll ??= Node.GetInParents<vRagdoll>();

    // The id goes into the attacker's own record, so that a bullet can tell afterwards that it hit the head.
    private float ChooseMultiplierAndMark(vDamage damage)
    {
        float multiplier = ChooseMultiplier();
        if (overrideReactionID)
        {
            damage.reaction_id = ChooseReactionID();
        }

        return multiplier;
    }

    private float ChooseMultiplier() => (useRandomValues, fixedValues) switch
    {
        (false, _) => damageMultiplier,
        (true, true) => randomChange ? maxDamageMultiplier : minDamageMultiplier,
        _ => Chance.Rules.Range(minDamageMultiplier, maxDamageMultiplier),
    };

    private int ChooseReactionID() => (useRandomValues, fixedValues) switch
    {
        (false, _) => reactionID,
        (true, true) => randomChange ? maxReactionID : minReactionID,
        _ => Chance.Rules.Range(minReactionID, maxReactionID),
    };

    private vDamage Scale(vDamage damage, float multiplier)
    {
        var scaled = new vDamage(damage) { damageValue = (int)(damage.damageValue * multiplier) };
        if (multiplier == maxDamageMultiplier)
        {
            OnGetMaxValue?.Invoke();
        }

        return scaled;
    }
}
