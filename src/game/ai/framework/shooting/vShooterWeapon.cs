namespace Halvex;

/// <summary>A firearm that may carry a second weapon under its barrel.</summary>
public abstract class vShooterWeapon : vShooterWeaponBase
{
    /// <summary>Fired by queued secondary shots; none on the soldiers' guns.</summary>
    public vShooterWeaponBase? secundaryWeapon;
}
