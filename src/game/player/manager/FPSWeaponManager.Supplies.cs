namespace QuickVolley.Rules;

// Ammunition from drops, boxes and the refill offer, and the count of grenades.
public sealed partial class FPSWeaponManager
{
    private const int RocketsPerRefill = 8;

    private bool LastFirearmIsLauncher => currentShotWeapon?.weaponType == FPSShooterWeaponType.RPG;

    private FPSWeapon? MainWeapon => weapons.Find(weapon => weapon.equipType == FPSWeaponEquipState.Equip2MainSlot);

    /// <summary>Rockets never lie about: what is picked up with the launcher goes to the main firearm.</summary>
    private FPSShooterWeapon? SuppliedFirearm =>
        LastFirearmIsLauncher ? MainWeapon?.weaponObj.Get<FPSShooterWeapon>() : currentShotWeapon;

    /// <summary>The player has walked over dropped ammunition, which is worth half a clip.</summary>
    public void TriggerPickUpDrop(AIDropPropData data)
    {
        if (SuppliedFirearm is { } firearm)
        {
            Supply(firearm, firearm.clipSize / 2, data);
        }
    }

    public void WatchADToAddAmmo()
    {
        if (HeldFirearm is not { } firearm)
        {
            return;
        }

        if (LastFirearmIsLauncher)
        {
            ChangePropCount(FPSPropType.RPGBullet, RocketsPerRefill);
            AddWeaponAmmo(RocketsPerRefill);
        }
        else
        {
            AddWeaponAmmo(FullComplement(firearm));
        }
    }

    /// <summary>The player has reached a supply box, or left it.</summary>
    public void TriggerSupplyBox(bool isShow, SupplyBoxData data)
    {
        if (data.type != SupplyBoxType.RandomWeapon)
        {
            onTriggerSupplyBox?.Invoke(isShow, data, FPSShooterWeaponType.None);
        }
        else if (GetRandomWeaponType() is var offer and not FPSShooterWeaponType.None)
        {
            onTriggerSupplyBox?.Invoke(isShow, data, offer);
        }
    }

    /// <summary>The player has taken a supply box.</summary>
    public void SwitchSupplyBox(SupplyBoxData data)
    {
        switch (data.type)
        {
            case SupplyBoxType.RandomWeapon:
                RandomWeapon();
                break;
            case SupplyBoxType.SupplyBullet:
                SupplyBullet();
                break;
            case SupplyBoxType.DoubleDamage:
                DoubleDamage();
                break;
            case SupplyBoxType.RestoreHealth:
                RestoreHealth();
                break;
        }
    }

    public void RestoreHealth() => onSupplyBoxHealth?.Invoke();

    private static ShooterWeaponItem DefinitionOf(FPSShooterWeapon firearm) =>
        Global.GetWeaponCfg(firearm.weaponType)
        ?? throw new InvalidOperationException($"The firearm {firearm.weaponType} has no definition.");

    /// <summary>The rounds of a fresh firearm, clip and reserve together.</summary>
    private static int FullComplement(FPSShooterWeapon firearm)
    {
        ShooterWeaponItem definition = DefinitionOf(firearm);
        return definition.clipSize * (definition.ammoCount + 1);
    }

    // Never below none: a count read as negative would hide the item from every screen that lists it.
    private static void ChangePropCount(FPSPropType prop, int change)
    {
        FPSPropState state = Global.localData.GetPropState(prop);
        state.SetCount(Math.Max(0, state.count + change));
        Global.localData.ChangePropState(prop, state);
    }

    /// <summary>A grenade is paid for as it leaves the hand, since a switch can cut the rest of the throw short.</summary>
    private static void SpendGrenade()
    {
        if (!BattleData.IsGrenadeLevel)
        {
            ChangePropCount(FPSPropType.Grenade, -1);
        }
    }

    private void OnThrowWeaponEnd()
    {
        if (BattleData.IsGrenadeLevel)
        {
            // Grenades are endless here, and the rebuild puts the next one in the hand.
            ResetWeapon();
        }
        else
        {
            onThrowEnd?.Invoke();
        }
    }

    private void AddWeaponAmmo(int addCount)
    {
        if (HeldFirearm is { } firearm)
        {
            firearm.totalAmmo += addCount;
            WeaponReload();
        }
    }

    private void SupplyBullet()
    {
        if (SuppliedFirearm is { } firearm)
        {
            Supply(firearm, Math.Max(0, FullComplement(firearm) - firearm.ammo - firearm.totalAmmo), null);
        }
    }

    private void Supply(FPSShooterWeapon firearm, int rounds, AIDropPropData? drop)
    {
        if (LastFirearmIsLauncher)
        {
            firearm.totalAmmo += rounds;
        }
        else
        {
            AddWeaponAmmo(rounds);
        }

        onTriggerDropProps?.Invoke(GameData.GetSlot(firearm.weaponType), firearm.ammo, firearm.totalAmmo, drop);
    }

    private void DoubleDamage()
    {
        if (currentShotWeapon is { } firearm && firearm.maxDamage <= DefinitionOf(firearm).damageMax)
        {
            firearm.maxDamage *= 2;
        }
    }
}
