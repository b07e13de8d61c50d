/*
 * Runs the knife from button press to damage. Attack rolls the damage into the hit box and
 * triggers the animation, which then calls EnabledDamage and DisabledDamage to switch the box on
 * and off; the box copies that damage for each hit it delivers. AttackBegin, AttackEnd and
 * CancelAttack only track the button's phase and do not strike. Closing the box also starts the
 * countdown in OnUpdate to the idle flourish. UpdateData should come before UpdateAnimator,
 * because the animation speeds are computed from the times it copies.
 */
using Halvex;

namespace QuickVolley.Rules;

/// <summary>The knife: a strike fixes the damage, and its animation opens and closes the hit box that deals it.</summary>
public partial class FPSMeleeWeapon : vBaseBehaviour, IHeldWeapon
{
    private const int NormalStrike = 0;
    private const int HeavyStrike = 1;

    public FPSMeleeWeaponType weaponType;
    public FPSFireInputMode fireMode;
    public KillWeaponType killType;

    /// <summary>Whether it hangs from the independent root instead of the right hand.</summary>
    public bool isIndepWeapon;
    public bool canAutoFire;
    public bool specialAction;
    public float weaponMoveSpeed = 250f;
    public float moveClipRate = 0.4f;

    /// <summary>The seconds that each action takes; a thump is the heavy strike.</summary>
    public float attackTime = 0.4f;
    public float thumpAttackTime = 0.4f;
    public float idleTime = 3f;
    public float readyTime = 1f;

    /// <summary>The wait between a strike and the idle flourish.</summary>
    public float idleStateDuration = 5f;
    public int attackDamageMin = 18;

    /// <summary>The bound is excluded.</summary>
    public int attackDamageMax = 28;

    /// <summary>The heavy strike's multiplier.</summary>
    public int specilaDamageMut = 3;
    public float attackDistance = 1f;
    public FPSMeleeHitBox hitBox = null!;
    public AudioClip? hitTagetClip;
    public Material? weaponMat;

    public Action? onAttack;
    public Action? onAttackBegin;
    public Action? onAttackEnd;
    public Action<bool>? onActionEnd;

    /// <summary>
    /// The moment, on the Time.Now clock, that must have passed before the next strike.
    /// </summary>
    private float attackTimeDt;
    private bool _isAttackBegin;
    private bool _isAttackEnd;
    private bool _isCancelAttack;
    private float idleStateDt;
    /// <summary>
    /// True only while the countdown to the flourish runs; DisabledDamage alone sets it.
    /// </summary>
    private bool idleAnimationAble;
    private bool isThumpAttack;
    private int attackId;

    /// <summary>
    /// Attack does not test this itself, so the caller has to ask first.
    /// </summary>
    public virtual bool CanAttack => IsValidAttackTime && IsAiming && !IsAction;

    public virtual bool IsAttackBegin => _isAttackBegin;

    public virtual bool IsAttackEnd => _isAttackEnd;

    public virtual bool IsCancelAttack => _isCancelAttack;

    /// <summary>Choosing the heavy strike takes no time.</summary>
    public virtual bool IsAction => false;

    public virtual bool IsValidAttackTime => attackTimeDt < Time.Now;

    public virtual void UpdateData(string damageType)
    {
        // With no configuration for this type the fields keep their present values, and the resets
        // below still happen.
        if (Global.GetWeaponCfg(weaponType) is { } definition)
        {
            CopyTuning(definition);
        }

        StopStriking();
        // The hit box copies these into each hit, so they hold for all strikes until the next
        // UpdateData.
        hitBox.damage.damageType = damageType;
        hitBox.damage.killWeapon = killType;
        ClearAttackPhase();
        isThumpAttack = false;
        attackId = NormalStrike;
    }

    public virtual void SetLayerAndTags(LayerMask hitLayer, vTagMask hitTags, List<string> ignoreTags) =>
        hitBox.SetLayerAndTags(hitLayer, hitTags, ignoreTags);

    public virtual void SetImmoterEff(bool able) { }

    /// <summary>Called by the strike's animation as the blade starts to cut.</summary>
    public virtual void EnabledDamage()
    {
        hitBox.Node.SetActive(true);
        idleAnimationAble = false;
    }

    /// <summary>Called by the strike's animation once the blade has passed.</summary>
    public virtual void DisabledDamage()
    {
        hitBox.Node.SetActive(false);
        idleAnimationAble = true;
        idleStateDt = idleStateDuration;
    }

    public virtual void Attack()
    {
        attackTimeDt = Time.Now + attackTime;
        // With 18 and 28 the roll is 18 to 27; a heavy strike with multiplier 3 then deals 54 to
        // 81, in steps of 3. The roll is made once per strike, so everything the blade touches in
        // one swing takes the same damage.
        int value = Chance.Rules.Range(attackDamageMin, attackDamageMax);
        hitBox.damage.damageValue = isThumpAttack ? value * specilaDamageMut : value;
        // Stops a countdown left from the previous strike, so the flourish cannot trigger during
        // this one.
        idleAnimationAble = false;
        // The id goes in before the trigger, so that the animators have it when they choose which
        // strike to play.
        SetAnimatorParam(ConstData.MeleeAttackId, attackId);
        TriggerAnimator(ConstData.MeleeAttack);
        onAttack?.Invoke();
    }

    public virtual void AttackBegin()
    {
        if (_isAttackBegin)
        {
            return;
        }

        _isAttackBegin = true;
        _isAttackEnd = false;
        onAttackBegin?.Invoke();
    }

    public virtual void AttackEnd()
    {
        if (_isAttackEnd)
        {
            return;
        }

        // Also forgets a cancel, so the next press starts clean. A second AttackEnd without a new
        // AttackBegin returns above and raises no event.
        ClearAttackPhase();
        onAttackEnd?.Invoke();
    }

    /// <summary>
    /// A cancel counts only during a press, and stays set until ClearAttackPhase.
    /// </summary>
    public virtual void CancelAttack() => _isCancelAttack |= _isAttackBegin;

    /// <summary>A strike that is cut short never closes its hit box, which would then hurt at the next draw.</summary>
    public virtual void SwitchWeapon() => StopStriking();

    /// <summary>
    /// Toggles between the strikes, and the choice lasts until the next call or UpdateData. A swing
    /// already under way keeps its damage, which Attack has fixed.
    /// </summary>
    public virtual void DoAction()
    {
        isThumpAttack = !isThumpAttack;
        attackId = isThumpAttack ? HeavyStrike : NormalStrike;
        onActionEnd?.Invoke(true);
    }

    protected override void OnStart()
    {
        // Assigned rather than added, so this replaces any handler the hit box had.
        hitBox.onHit = OnHitObject;
        StopStriking();
    }

    protected override void OnUpdate()
    {
        if (!idleAnimationAble)
        {
            return;
        }

        idleStateDt -= Time.Delta;
        if (idleStateDt <= 0f)
        {
            // One flourish per strike: with a duration of 5 it plays about 5 seconds after the box
            // closes, then waits for another strike.
            idleAnimationAble = false;
            idleStateDt = idleStateDuration;
            TriggerAnimator(ConstData.MeleeIdle);
        }
    }

    private void OnHitObject(Collider target) =>
        AudioManager.Instance.PlayEffect(hitTagetClip);

    private void StopStriking()
    {
        hitBox.Node.SetActive(false);
        idleAnimationAble = false;
    }

    /// <summary>
    /// The resting state counts as ended, so AttackEnd does nothing until AttackBegin has run.
    /// </summary>
    private void ClearAttackPhase()
    {
        _isCancelAttack = false;
        _isAttackBegin = false;
        _isAttackEnd = true;
    }

    /// <summary>
    /// The new times reach the animators only at the next UpdateParam. The kill type and attack
    /// distance are not copied and keep the values set on the weapon.
    /// </summary>
    private void CopyTuning(MeleeWeaponItem definition)
    {
        attackDamageMin = definition.damageMin;
        attackDamageMax = definition.damageMax;
        fireMode = definition.fireMode;
        canAutoFire = definition.autoFire;
        specialAction = definition.specialAction;
        attackTime = definition.attackTime;
        thumpAttackTime = definition.thumpAttackTime;
        specilaDamageMut = definition.thumpAttackMut;
        idleTime = definition.idleTime;
        idleStateDuration = definition.idleDuration;
        readyTime = definition.readyTime;
        weaponMoveSpeed = definition.weaponMoveSpeed;
        moveClipRate = definition.moveClipRate;
    }
}
