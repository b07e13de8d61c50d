namespace QuickVolley.Rules;

// Choosing the next weapon: by slot, by place in the loadout, in turn, or because this one has run dry.
public sealed partial class FPSWeaponManager
{
    private bool HasChoice => weapons.Count > 1 && currentWeapon != null;

    private int CountOfHeldKind => currentWeaponType switch
    {
        FPSWeaponType.Melee => meleeWeaponCount,
        FPSWeaponType.Throw => throwWeaponCount,
        _ => shotWeaponCount,
    };

    /// <summary>Takes the first weapon of a slot, or the one there that follows the weapon in hand.</summary>
    public void WeaponSwitch(FPSWeaponEquipState type, bool switchToNext)
    {
        if (!HasChoice)
        {
            return;
        }

        int index = switchToNext ? (currentWeaponIndex + 1) % CountOfHeldKind : 0;
        bool isInHand = type == currentWeapon?.equipType && (!switchToNext || index == currentWeaponIndex);
        if (!isInHand)
        {
            WeaponSwitchCommon(type, switchToNext, index);
        }
    }

    /// <summary>Takes the firearm at a place in the loadout's list.</summary>
    public void ShooterWeaponSelect(int index) =>
        SwitchTo(weapons.Find(weapon => weapon.weaponType == FPSWeaponType.Shooter && weapon.index == index));

    /// <summary>Takes the firearm of a slot, or the first firearm when that slot is empty; nothing without one.</summary>
    public void TakeFirearm(FPSWeaponEquipState slot)
    {
        FPSWeapon? firearm = weapons.Find(weapon => weapon.weaponType == FPSWeaponType.Shooter && weapon.equipType == slot)
            ?? weapons.Find(weapon => weapon.weaponType == FPSWeaponType.Shooter);
        if (firearm != null && firearm != currentWeapon)
        {
            SwitchTo(firearm);
        }
    }

    /// <summary>
    /// Takes the firearm after the one at the held place. It is the weapon in hand that is put away, even when that is
    /// the knife or a grenade: putting away the holstered firearm instead would leave the hand's strike or throw running
    /// under the new weapon. Without a firearm in the loadout there is nothing to take.
    /// </summary>
    public void SwitchNextWeapon()
    {
        if (HasChoice && shotWeaponCount > 0)
        {
            ShooterWeaponSelect((currentWeaponIndex + 1) % shotWeaponCount);
        }
    }

    /// <summary>Takes the first firearm that has rounds left. False when there is none.</summary>
    public bool CheckAmmoAndSwitchWeapon()
    {
        FPSWeapon? loaded = HasChoice ? weapons.Find(HasRounds) : null;
        if (loaded == null || loaded.equipType == FPSWeaponEquipState.UnEquip)
        {
            return false;
        }

        WeaponSwitchCommon(loaded.equipType, switchToNext: true, loaded.index);
        onWeaponAutoSwitchDone?.Invoke(loaded.equipType, loaded.weaponObj.Require<FPSShooterWeapon>().weaponType);
        return true;
    }

    private static bool HasRounds(FPSWeapon weapon) =>
        weapon.weaponObj.Get<FPSShooterWeapon>() is { ammo: > 0 } or { totalAmmo: > 0 };

    private void WeaponSwitchCommon(FPSWeaponEquipState type, bool switchToNext, int index) =>
        SwitchTo(weapons.Find(weapon => weapon.equipType == type && (!switchToNext || weapon.index == index)));

    /// <summary>With nothing to switch to, the weapon stays in hand, but whatever it was doing is broken off.</summary>
    private void SwitchTo(FPSWeapon? next)
    {
        Held?.SwitchWeapon();
        if (next != null)
        {
            EquipWeapon(next.weaponName);
        }
    }
}
