namespace QuickVolley.Rules;

/// <summary>The rocket launcher. Its rockets are a saved prop, so nothing refills it for free.</summary>
public sealed class FPSShooterWeaponRPG : FPSShooterWeapon
{
    /// <summary>The model of the rocket on the launcher.</summary>
    public Node bulletObj = null!;

    /// <summary>Multiplies the launch speed.</summary>
    public float forceMut = 1f;

    private static FPSPropState Rockets => Global.localData.GetPropState(FPSPropType.RPGBullet);

    public override void UpdateData(string killerName)
    {
        base.UpdateData(killerName);
        ammo = Math.Min(clipSize, Rockets.count);
        totalAmmo = totalAmmoDefault = Rockets.count - ammo;
    }

    /// <summary>Called by the reload's animation.</summary>
    public void ShowBulletObj() => bulletObj.SetActive(true);

    /// <summary>Called by the shot's animation.</summary>
    public void HideBulletObj() => bulletObj.SetActive(false);

    protected override void UpdateParam()
    {
        base.UpdateParam();

        // A switch or a new loadout may have cut off the animation that would have shown or hidden it.
        bulletObj.SetActive(HasAmmo());
    }

    protected override void ShootBullet(Vector3 aimPosition)
    {
        if (projectile == null || projectilesPerShot <= 0)
        {
            return;
        }

        FPSPropState rockets = Rockets;
        rockets.SetCount(rockets.count - 1);
        Global.localData.ChangePropState(FPSPropType.RPGBullet, rockets);
        LaunchProjectile(AimLine(aimPosition), velocity * forceMut);
    }
}
