using QuickVolley.Rules;

namespace Halvex;

/// <summary>The guns in an AI character's hands, and what their bullets may hit.</summary>
public sealed class vAIShooterManager : Component
{
    /// <summary>The layers that the character's bullets test.</summary>
    public LayerMask damageLayer = LayerMask.Of(Layers.World);

    /// <summary>Tags whose objects the character's bullets fly through.</summary>
    public List<string> ignoreTags = [];

    public vShooterWeaponBase? rWeapon;
    public vShooterWeaponBase? lWeapon;
    public int attackID;

    private float reloadEnd;

    public vShooterWeaponBase? CurrentWeapon => rWeapon ?? lWeapon;

    public bool isReloading => Time.Now < reloadEnd;

    /// <summary>Takes a gun's firearm as the right-hand weapon, with a full clip; none empties the hand.</summary>
    public void SetRightWeapon(Node? gun)
    {
        rWeapon = gun?.GetInBranch<vShooterWeaponBase>();
        if (rWeapon != null)
        {
            rWeapon.ammo = rWeapon.clipSize;
            rWeapon.hitLayer = damageLayer;
            rWeapon.ignoreTags = ignoreTags;
        }
    }

    /// <summary>Fires the gun in hand at a point, as the character's shot.</summary>
    public void Shoot(Vector3 aimPosition, bool secondary = false)
    {
        vShooterWeaponBase? gun = secondary ? (CurrentWeapon as vShooterWeapon)?.secundaryWeapon : CurrentWeapon;
        if (gun != null)
        {
            gun.ignoreTags = ignoreTags;
            gun.hitLayer = damageLayer;
            gun.Shoot(aimPosition, Node);
        }
    }

    /// <summary>Fills the clip after the gun's reload time.</summary>
    public void ReloadWeapon()
    {
        if (CurrentWeapon is { } gun && !isReloading)
        {
            reloadEnd = Time.Now + gun.reloadTime;
            Run(FillAfter(gun));
        }
    }

    public void CancelReload() => reloadEnd = 0f;

    private IEnumerator<Wait> FillAfter(vShooterWeaponBase gun)
    {
        yield return Wait.Until(() => !isReloading);
        if (reloadEnd > 0f && gun == CurrentWeapon)
        {
            gun.Reload();
        }
    }
}
