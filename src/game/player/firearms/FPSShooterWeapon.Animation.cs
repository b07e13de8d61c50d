namespace QuickVolley.Rules;

// The weapon's animator and the arms', which are told everything together so that they stay in step.
public partial class FPSShooterWeapon
{
    protected static readonly NameHash AimState = "Aim";

    private static readonly NameHash ReadyState = "Ready";
    private static readonly NameHash ReloadState = "Reload";
    private static readonly NameHash BoltState = "PullBlot";

    public Animator weaponAnimator = null!;
    public Animator? armAnimator;
    public AnimationMachine? weaponAnimatorCtrl;
    public AnimationMachine? armAnimatorCtrl;

    // The lengths of the clips, in seconds.
    public float fireAnimationTime = 1f;
    public float reloadAnimationTime = 1f;
    public float readyAnimationTime = 1f;
    public float pullBoltAnimationTime;

    /// <summary>The weapon is up: not being drawn, reloaded or cycled.</summary>
    public virtual bool IsAiming => !IsInState(ReadyState) && !IsInState(ReloadState) && !IsInState(BoltState);

    /// <summary>The weapon is equipped, and the draw begins.</summary>
    public virtual void UpdateAnimator(Animator arm)
    {
        armAnimator = arm;
        arm.Machine = armAnimatorCtrl;
        weaponAnimator.Machine = weaponAnimatorCtrl;
        ResetBulletTimeBulletList(onlyClear: true);
        UpdateParam();
    }

    /// <summary>The speed at which a clip of the first length takes the second; 0 when either is 0.</summary>
    protected static float GetAnimationSpeedScale(float animationSpeed, float weaponSpeed) =>
        weaponSpeed == 0f ? 0f : animationSpeed / weaponSpeed;

    protected virtual void UpdateParam()
    {
        SetAnimatorParam(ConstData.PullBoltSpeed, GetAnimationSpeedScale(pullBoltAnimationTime, pullBlotTime));
        SetAnimatorParam(ConstData.FireSpeed, GetAnimationSpeedScale(fireAnimationTime, fireTime));
        SetAnimatorParam(ConstData.ReloadSpeed, GetAnimationSpeedScale(reloadAnimationTime, reloadTime));
        SetAnimatorParam(ConstData.ReadySpeed, GetAnimationSpeedScale(readyAnimationTime, readyTime));
    }

    protected bool IsInState(NameHash state) => weaponAnimator.CurrentState().IsName(state);

    protected virtual void TriggerAnimator(int id)
    {
        weaponAnimator.SetTrigger(id);
        armAnimator?.SetTrigger(id);
    }

    protected virtual void ResetTrigger(int id)
    {
        weaponAnimator.ResetTrigger(id);
        armAnimator?.ResetTrigger(id);
    }

    protected virtual void SetAnimatorParam(int id, float value)
    {
        weaponAnimator.SetFloat(id, value);
        armAnimator?.SetFloat(id, value);
    }

    protected virtual void ResetBool(int id, bool value)
    {
        weaponAnimator.SetBool(id, value);
        armAnimator?.SetBool(id, value);
    }
}
