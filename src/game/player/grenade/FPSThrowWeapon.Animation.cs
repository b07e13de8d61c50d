namespace QuickVolley.Rules;

// The grenade's and the arms' animators, which are told the same things and so keep in step.
public partial class FPSThrowWeapon
{
    private static readonly NameHash AimState = "Aim";
    private static readonly NameHash PullingPinState = "AttackReady";
    private static readonly NameHash PoisedState = "AttackAim";

    public Animator weaponAnimator = null!;
    public Animator? armAnimator;
    public AnimationMachine? weaponAnimatorCtrl;
    public AnimationMachine? armAnimatorCtrl;

    /// <summary>The lengths of the clips in seconds.</summary>
    public float throwAnimationTime;
    public float readyAnimationime;

    /// <summary>Where pressing only pulls the pin, the throw starts from the states that follow.</summary>
    public virtual bool IsAiming
    {
        get
        {
            StateInfo state = weaponAnimator.CurrentState();
            bool isPinOut = state.IsName(PullingPinState) || state.IsName(PoisedState);
            return state.IsName(AimState) || (isPinOut && fireMode != FPSFireInputMode.Touch);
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

    public virtual void UpdateParam()
    {
        SetAnimatorParam(ConstData.ThrowAttackSpeed, GetAnimationSpeedScale(throwAnimationTime, throwTime));
        SetAnimatorParam(ConstData.ReadySpeed, GetAnimationSpeedScale(readyAnimationime, readyTime));
    }

    public virtual void TriggerAnimator(NameHash state)
    {
        weaponAnimator.SetTrigger(state);
        armAnimator?.SetTrigger(state);
    }

    public virtual void ResetAnimator(NameHash state)
    {
        weaponAnimator.ResetTrigger(state);
        armAnimator?.ResetTrigger(state);
    }

    public virtual void SetAnimatorParam(NameHash param, float num)
    {
        weaponAnimator.SetFloat(param, num);
        armAnimator?.SetFloat(param, num);
    }
}
