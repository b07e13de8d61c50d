namespace QuickVolley.Rules;

/// <summary>A pump gun whose animation loads it shell by shell, and which a shot may interrupt in between.</summary>
public sealed class FPSShooterWeaponShotgun : FPSShooterWeapon
{
    /// <summary>Seconds to load one shell.</summary>
    public float reloadClipTime = 0.167f;
    public float reloadClipAnimationTime = 0.167f;

    /// <summary>The reload has reached the part in which shells go in.</summary>
    public bool isSingleReloading;

    /// <summary>The game time after which the next shot is valid.</summary>
    private float shotGunfireTimeDt;

    public override bool IsValidShotTime => shotGunfireTimeDt < Time.Now;

    public override bool CanAttack => (!isReload || (isSingleReloading && HasAmmo())) && IsValidShotTime;

    public override void UpdateData(string killerName)
    {
        base.UpdateData(killerName);
        ForgetShellsAndPump();
    }

    public override void Shoot(Vector3 aimPosition, Node? _sender)
    {
        if (!IsValidShotTime || (isReload && !isSingleReloading))
        {
            return;
        }

        isReload = false;
        isSingleReloading = false;
        shotGunfireTimeDt = Time.Now + ShotInterval;
        sender = _sender ?? Node;
        if (!HasAmmo())
        {
            ReloadAmmo();
            return;
        }

        UseAmmo(1);
        HandleShot(aimPosition);
    }

    public override void ReloadAmmo()
    {
        if (ammo >= clipSize || isReload || isSingleReloading)
        {
            return;
        }

        if (totalAmmo <= 0)
        {
            EmptyClipEffect();
            return;
        }

        isReload = true;
        TriggerAnimator(ConstData.Reload);
        ReloadClipEffect();
    }

    /// <summary>Called by the animation when the gun is turned over for the first shell.</summary>
    public void OnSingleReloadStart() => isSingleReloading = true;

    /// <summary>Called by the animation for each shell.</summary>
    public void OnSingleReloadEnd()
    {
        ammo++;
        if (!isInfinityAmmo)
        {
            totalAmmo--;
        }

        if (totalAmmo <= 0 || ammo >= clipSize)
        {
            isSingleReloading = false;
            TriggerAnimator(ConstData.EndReload);
        }

        ReloadClipEndEffect();
    }

    /// <summary>Called by the animation when the gun is back on aim.</summary>
    public void OnShotgunReloadEnd()
    {
        isReload = false;
        isSingleReloading = false;
    }

    public override void SwitchWeapon()
    {
        if (isReload)
        {
            ForgetShellsAndPump();
        }

        base.SwitchWeapon();
    }

    protected override void UpdateParam()
    {
        base.UpdateParam();
        SetAnimatorParam(ConstData.ReloadSingleSpeed, GetAnimationSpeedScale(reloadClipAnimationTime, reloadClipTime));
    }

    private void ForgetShellsAndPump()
    {
        isSingleReloading = false;
        shotGunfireTimeDt = 0f;
    }
}
