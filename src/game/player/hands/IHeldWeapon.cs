using Halvex;

namespace QuickVolley.Rules;

/// <summary>What the weapon manager asks alike of a firearm, a knife and a throwable.</summary>
public interface IHeldWeapon
{
    bool CanAttack { get; }

    bool IsAttackBegin { get; }

    bool IsAttackEnd { get; }

    bool IsCancelAttack { get; }

    /// <summary>Whether a special action is under way, or cannot start now.</summary>
    bool IsAction { get; }

    /// <summary>Makes the weapon as new. Its damage will be credited to the named attacker.</summary>
    void UpdateData(string attackerName);

    void SetLayerAndTags(LayerMask hitLayer, vTagMask hitTags, List<string> ignoreTags);

    void SetImmoterEff(bool able);

    /// <summary>Starts the weapon's and the arms' animations afresh, with the draw.</summary>
    void UpdateAnimator(Animator arm);

    /// <summary>The weapon is put away.</summary>
    void SwitchWeapon();

    void DoAction();

    void CancelAttack();
}
