namespace QuickVolley.Rules;

/// <summary>One reward of the lucky draw: its kind, what it shows, and how it is paid into the save.</summary>
public sealed class RandomRewardData
{
    public RandomRewardType type;

    /// <summary>The base picture, for every kind that is not a firearm's energy.</summary>
    public Sprite? icon;

    public RandomRewardData()
    {
    }

    public RandomRewardData(RandomRewardType type, Sprite? icon)
    {
        this.type = type;
        this.icon = icon;
    }

    private static LocalData Save => Global.localData;

    /// <summary>The firearm whose energy a reward gives, or None for gold and props.</summary>
    public static FPSShooterWeaponType GetWeaponType(RandomRewardType type) => type switch
    {
        RandomRewardType.P2000Energy => FPSShooterWeaponType.P2000,
        RandomRewardType.P90Energy => FPSShooterWeaponType.P90,
        RandomRewardType.AWPEnergy => FPSShooterWeaponType.AWP,
        RandomRewardType.AK47Energy => FPSShooterWeaponType.AK47,
        RandomRewardType.M4A1Energy => FPSShooterWeaponType.M4A1,
        RandomRewardType.USPEnergy => FPSShooterWeaponType.USP,
        RandomRewardType.DesertEagleEnergy => FPSShooterWeaponType.DesertEagle,
        RandomRewardType.M249Energy => FPSShooterWeaponType.M249,
        RandomRewardType.ScoutEnergy => FPSShooterWeaponType.Scout,
        RandomRewardType.SG550Energy => FPSShooterWeaponType.SG550,
        RandomRewardType.M4A1_F_Energy => FPSShooterWeaponType.M4A1_F,
        RandomRewardType.P90_G_Energy => FPSShooterWeaponType.P90_G,
        RandomRewardType.DesertEagle_G_Energy => FPSShooterWeaponType.DesertEagle_G,
        _ => FPSShooterWeaponType.None,
    };

    /// <summary>The energy, prop count or gold of the first row of this kind; 0 when the table has none.</summary>
    public int GetCount() => Global.tableData.BoxRewards.Find(row => row.RewardType == type)?.RewardValue ?? 0;

    public string GetTxt() => StrExt.Format("{0}{1}", "x", GetCount());

    public Sprite? GetIcon() => GetWeaponType() != FPSShooterWeaponType.None
        ? Global.GetWeaponCfg(GetWeaponType())?.weaponIcon2
        : icon;

    public FPSShooterWeaponType GetWeaponType() => GetWeaponType(type);

    public RandomRewardClass GetClassType()
    {
        if (GetWeaponType() != FPSShooterWeaponType.None)
        {
            return RandomRewardClass.Weapon;
        }

        return type is >= RandomRewardType.Grenade and <= RandomRewardType.RPGBullet
            ? RandomRewardClass.Prop
            : RandomRewardClass.Gold;
    }

    public float GetWeaponProgress() =>
        GetWeaponType() is var weapon && weapon != FPSShooterWeaponType.None ? Save.GetWeaponEnergyPropgress(weapon) : 0f;

    public FPSPropType GetPropType() => type switch
    {
        RandomRewardType.Grenade => FPSPropType.Grenade,
        RandomRewardType.BloodTonic => FPSPropType.BloodTonic,
        RandomRewardType.Boots => FPSPropType.Boots,
        RandomRewardType.Armor => FPSPropType.Armor,
        RandomRewardType.RPGBullet => FPSPropType.RPGBullet,
        _ => FPSPropType.Cartridge,
    };

    public bool GetIsLittle() => type is not (RandomRewardType.LargeGold1 or RandomRewardType.LargeGold2);

    /// <summary>
    /// Pays the reward into the save. Returns true when it was a firearm's energy that completed the firearm, which
    /// is then unlocked and equipped.
    /// </summary>
    public bool CheckReward()
    {
        int amount = GetCount();
        switch (GetClassType())
        {
            case RandomRewardClass.Weapon:
                FPSShooterWeaponType weapon = GetWeaponType();
                int cost = Save.GetWeaponEnergyMax(weapon);
                FPSWeaponState state = Save.GetWeaponState(weapon);
                bool completed = state.energy + amount >= cost;
                state.SetEnergy(Math.Min(state.energy + amount, cost));
                Save.SaveWeaponState(weapon, state);
                if (completed)
                {
                    Save.EquipWeapon(weapon);
                }

                return completed;
            case RandomRewardClass.Prop:
                FPSPropState prop = Save.GetPropState(GetPropType());
                prop.SetCount(prop.count + amount);
                Save.SavePropState(GetPropType(), prop);
                return false;
            default:
                Save.SaveGold(amount, add: true);
                return false;
        }
    }
}
