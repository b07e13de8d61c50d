namespace QuickVolley.Rules;

/// <summary>A firearm with a removable silencer, which trades some damage for a softer kick.</summary>
public sealed class FPSShooterWeaponSilencer : FPSShooterWeapon
{
    private static readonly NameHash FireEndState = "FireEnd";
    private static readonly NameHash InstallState = "InstallSilencer";
    private static readonly NameHash UninstallState = "UninstallSilencer";

    // The seconds that fitting and removing take, and the lengths of their clips.
    public float installSliencerTime;
    public float uninstallSliencerTime;
    public float installSliencerAnimatorTime;
    public float uninstallSliencerAnimatorTime;

    public Node sliencerRender = null!;
    public float damageScale = 0.9f;
    public float shakeScale = 0.8f;
    public Node? silencerMuzzle;

    /// <summary>Carries the effects that belong at whichever muzzle is in use.</summary>
    public Node shotEffFxTrans = null!;
    public AudioClip? silencerFireClip;
    public bool isEquipSliencer;

    public override bool IsAction => isDoAction || isReload || !(IsInState(AimState) || IsInState(FireEndState));

    public override bool IsAiming => base.IsAiming && !IsInState(InstallState) && !IsInState(UninstallState);

    protected override float DamageShare => isEquipSliencer ? damageScale : 1f;

    /// <summary>Fits or removes the silencer. It counts at once; only the model waits for the animation.</summary>
    public override void DoAction()
    {
        if (isDoAction)
        {
            return;
        }

        TriggerAnimator(isEquipSliencer ? ConstData.UninstallSilencer : ConstData.InstallSilencer);
        isEquipSliencer = !isEquipSliencer;
        UpdateMuzzleState();
        onActionEnd?.Invoke(isEquipSliencer);
    }

    /// <summary>Called by the animation.</summary>
    public void OnInstallSilencer() => sliencerRender.SetActive(true);

    /// <summary>Called by the animation.</summary>
    public void OnUninstallSilencer() => sliencerRender.SetActive(false);

    public override void SwitchWeapon()
    {
        base.SwitchWeapon();
        SettleSilencer();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isEquipSliencer = true;
        sliencerRender.SetActive(true);
        UpdateMuzzleState();
    }

    protected override void UpdateParam()
    {
        base.UpdateParam();
        float installSpeed = GetAnimationSpeedScale(installSliencerAnimatorTime, installSliencerTime);
        float uninstallSpeed = GetAnimationSpeedScale(uninstallSliencerAnimatorTime, uninstallSliencerTime);
        SetAnimatorParam(ConstData.InstallSilencerSpeed, installSpeed);
        SetAnimatorParam(ConstData.UninstallSilencerSpeed, uninstallSpeed);
        SettleSilencer();
    }

    protected override void SetRecoil() => KickCamera(isEquipSliencer ? shakeScale : 1f);

    protected override void ShotEffect(Vector3 aimPosition)
    {
        StartEmitters();
        SetRecoil();
        PlayEffect(isEquipSliencer ? silencerFireClip : fireClip);
        onShot?.Invoke();
    }

    private void UpdateMuzzleState()
    {
        UpdateMuzzle(isEquipSliencer ? silencerMuzzle : muzzleCustomTrans);
        shotEffFxTrans.Position = shotMuzzleTrans.Position;
    }

    // An animation that was cut short leaves the model as it would have ended.
    private void SettleSilencer()
    {
        UpdateMuzzleState();
        sliencerRender.SetActive(isEquipSliencer);
        ResetTrigger(ConstData.UninstallSilencer);
        ResetTrigger(ConstData.InstallSilencer);
    }
}
