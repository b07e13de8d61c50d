using QuickVolley.Rules;

namespace Halvex;

/// <summary>One hit on its way from an attacker to whatever it hurts.</summary>
public sealed class vDamage
{
    public int damageValue = 15;
    public float staminaBlockCost = 5f;
    public float staminaRecoveryDelay = 1f;
    public bool ignoreDefense;
    public bool activeRagdoll;
    public Node? sender;
    public Node? receiver;
    public Vector3 hitPosition;
    public bool hitReaction = true;
    public int recoil_id;

    /// <summary>Written by the limb that is hit; 3 marks a headshot.</summary>
    public int reaction_id;

    public KillWeaponType killWeapon;

    /// <summary>The share that reaches health while the receiver has armour left.</summary>
    public float armorCoefficient = 1f;

    /// <summary>The attacker's display name, by which kills are recorded.</summary>
    public string? damageType;

    public vDamage()
    {
    }

    public vDamage(int value, bool ignoreReaction = false)
    {
        damageValue = value;
        hitReaction = !ignoreReaction;
        if (ignoreReaction)
        {
            recoil_id = reaction_id = -1;
        }
    }

    /// <summary>Copies everything but <see cref="hitReaction"/>: a copy always asks for a reaction.</summary>
    public vDamage(vDamage damage)
    {
        damageValue = damage.damageValue;
        staminaBlockCost = damage.staminaBlockCost;
        staminaRecoveryDelay = damage.staminaRecoveryDelay;
        ignoreDefense = damage.ignoreDefense;
        activeRagdoll = damage.activeRagdoll;
        sender = damage.sender;
        receiver = damage.receiver;
        hitPosition = damage.hitPosition;
        recoil_id = damage.recoil_id;
        reaction_id = damage.reaction_id;
        killWeapon = damage.killWeapon;
        armorCoefficient = damage.armorCoefficient;
        damageType = damage.damageType;
    }

    /// <param name="damageReduction">In percent.</param>
    public void ReduceDamage(float damageReduction) =>
        damageValue = (int)(damageValue - damageValue * damageReduction / 100f);
}
