/*
 * Drives the weapon's and the arms' animators and fits each clip to the seconds its action should
 * take. UpdateAnimator installs both machines and then has UpdateParam send the speeds, while
 * later triggers and parameters pass through the setters below. The state is read back from the
 * weapon's animator alone, through IsAiming, which CanAttack depends on.
 */
namespace QuickVolley.Rules;

// The knife's and the arms' animators, which are told the same things and so keep in step.
public partial class FPSMeleeWeapon
{
    private static readonly NameHash AimState = "Aim";
    private static readonly NameHash IdleState = "Idle";

    public Animator weaponAnimator = null!;
    /// <summary>
    /// Null until UpdateAnimator hands over the arms; until then triggers and parameters reach only
    /// the weapon.
    /// </summary>
    public Animator? armAnimator;
    public AnimationMachine? weaponAnimatorCtrl;
    public AnimationMachine? armAnimatorCtrl;

    /// <summary>The lengths of the clips in seconds.</summary>
    public float attackAnimatorTime;
    public float thumpAttackAnimatorTime;
    public float idleAnimatorTime;
    public float readyAnimatorTime;

    public virtual bool IsAiming
    {
        get
        {
            StateInfo state = weaponAnimator.CurrentState();
            return state.IsName(AimState) || state.IsName(IdleState);
        }
    }

    /// <summary>The speed at which a clip of the first length takes the second time.</summary>
    public static float GetAnimationSpeedScale(float animationSpeed, float weaponSpeed) =>
        weaponSpeed == 0f ? 0f : animationSpeed / weaponSpeed;

    public virtual void UpdateAnimator(Animator arm)
    {
        armAnimator = arm;
        arm.Machine = armAnimatorCtrl;
        weaponAnimator.Machine = weaponAnimatorCtrl;
        UpdateParam();
    }

    /// <summary>
    /// Speeds are worked out from the times as they stand now, so call this again after the times
    /// change. A 0.8 s clip with an attackTime of 0.4 gives 0.8 / 0.4 = 2, double speed; a time of
    /// 0 gives speed 0.
    /// </summary>
    public virtual void UpdateParam()
    {
        SetSpeed(ConstData.MeleeAttackSpeed, attackAnimatorTime, attackTime);
        SetSpeed(ConstData.MeleeThumpAttackSpeed, thumpAttackAnimatorTime, thumpAttackTime);
        SetSpeed(ConstData.MeleeIdleSpeed, idleAnimatorTime, idleTime);
        SetSpeed(ConstData.MeleeReadySpeed, readyAnimatorTime, readyTime);
    }

    public virtual void TriggerAnimator(NameHash state)
    {
        weaponAnimator.SetTrigger(state);
        armAnimator?.SetTrigger(state);
    }

    public virtual void SetAnimatorParam(NameHash param, float num)
    {
        weaponAnimator.SetFloat(param, num);
        armAnimator?.SetFloat(param, num);
    }

    public virtual void SetAnimatorParam(NameHash param, int num)
    {
        weaponAnimator.SetInt(param, num);
        armAnimator?.SetInt(param, num);
    }

    private void SetSpeed(NameHash param, float clipLength, float seconds) =>
        SetAnimatorParam(param, GetAnimationSpeedScale(clipLength, seconds));
}
