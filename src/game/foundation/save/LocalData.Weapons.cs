namespace QuickVolley.Rules;

// Firearms and props. A firearm unlocks by energy; one that is equipped while still locked is on trial.
public sealed partial class LocalData
{
    /// <summary>The stored record itself, or a fresh one that is not stored.</summary>
    public FPSWeaponState GetWeaponState(FPSShooterWeaponType type) =>
        shotWeaponState.GetValueOrDefault(type) ?? new FPSWeaponState();

    public void SaveWeaponState(FPSShooterWeaponType weapon, FPSWeaponState state) =>
        SaveEntry(QV_ShotWeaponState, shotWeaponState, weapon, state);

    public WeaponsDefine? GetWeaponDefine(FPSShooterWeaponType type) =>
        Tables.Weapons.FirstOrDefault(row => row.Type == type);

    public int GetWeaponEnergyMax(FPSShooterWeaponType type) => GetWeaponDefine(type)?.UnlockCost ?? 0;

    public int GetWeaponEnergyAdReward(FPSShooterWeaponType type) => GetWeaponDefine(type)?.AdReward ?? 0;

    public int GetWeaponEnergyLevelReward(FPSShooterWeaponType type) => GetWeaponDefine(type)?.LevelReward ?? 0;

    public float GetWeaponEnergyPropgress(FPSShooterWeaponType type)
    {
        int cost = GetWeaponEnergyMax(type);
        return cost > 0 ? Math.Clamp(GetWeaponState(type).energy / (float)cost, 0f, 1f) : 0f;
    }

    public bool GetWeaponIsUnlock(FPSShooterWeaponType type) =>
        GetWeaponDefine(type) is { } row && GetWeaponState(type).energy >= row.UnlockCost;

    public bool GetWeaponIsEquip(FPSShooterWeaponType type) => GetWeaponState(type).equiped;

    public void EquipWeapon(FPSShooterWeaponType weaponType) => SaveEquipped(weaponType, true);

    public void SwitchWeaponEquipStateToDefault(FPSShooterWeaponType type) => SaveEquipped(type, false);

    /// <summary>The next firearm to offer for energy, or None.</summary>
    public FPSShooterWeaponType GetCurrentLockWeapon() => Tables.Weapons
        .Where(row => row.UnlockType == WeaponUnlockType.Energy && !GetWeaponIsUnlock(row.Type))
        .Where(row => row.UnlockSort >= 1 && row.UnlockSort < Tables.Weapons.Count)
        .MinBy(row => row.UnlockSort)?.Type ?? FPSShooterWeaponType.None;

    public List<FPSShooterWeaponType> GetWeaponsByClassTyps(FPSLevelWeaponType classType) =>
        [.. Firearms.Where(firearm => firearm.weaponClassType == classType).Select(firearm => firearm.type)];

    /// <summary>One of the equipped firearms at random, or None.</summary>
    public FPSShooterWeaponType GetCurrentEquipWeapon()
    {
        List<FPSShooterWeaponType> equipped = [.. Tables.Weapons.Select(row => row.Type).Where(GetWeaponIsEquip)];
        return equipped.Count > 0 ? Chance.Rules.Pick(equipped) : FPSShooterWeaponType.None;
    }

    /// <summary>The stored record itself, or a fresh, locked one that is not stored.</summary>
    public FPSPropState GetPropState(FPSPropType prop) => propState.GetValueOrDefault(prop) ?? new FPSPropState();

    public void SavePropState(FPSPropType prop, FPSPropState state) => SaveEntry(QV_PropState, propState, prop, state);

    /// <summary>For use in the thick of a battle: the disk waits until the props are next saved.</summary>
    public void ChangePropState(FPSPropType prop, FPSPropState state)
    {
        if (propState.ContainsKey(prop))
        {
            propState[prop] = state;
        }
    }

    /// <summary>Ends trials, unlocks the props of the level reached, and saves what a battle used up.</summary>
    public void CheckWeaponAndPropState()
    {
        foreach (ShooterWeaponItem firearm in Firearms)
        {
            if (GetWeaponIsEquip(firearm.type) && !GetWeaponIsUnlock(firearm.type))
            {
                SwitchWeaponEquipStateToDefault(firearm.type);
            }
        }

        foreach ((FPSPropType prop, FPSPropState state) in propState)
        {
            if (Tables.Props.FirstOrDefault(row => row.Type == prop) is { } define && currLevel >= define.UnlockLevel)
            {
                state.SetLockState(false);
            }
        }

        SaveStore.Save(QV_PropState, propState);
    }

    private void SaveEquipped(FPSShooterWeaponType type, bool isEquipped)
    {
        FPSWeaponState state = GetWeaponState(type);
        state.SetEquip(isEquipped);
        SaveWeaponState(type, state);
    }
}
