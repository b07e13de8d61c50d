using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>
/// One entry of the weapon screen, a firearm or a prop: what the saved data and the tables say of it, what buying or
/// earning it does, and the four stat bars of a firearm.
/// </summary>
public sealed class WeaponScrollItemData
{
    /// <summary>The average damage at which the damage bar is full.</summary>
    public const float FullDamage = 120f;

    /// <summary>The average range, in metres, at which the range bar is full.</summary>
    public const float FullRange = 300f;

    /// <summary>The rounds in all clips together at which the ammunition bar is full.</summary>
    public const float FullAmmo = 300f;

    /// <summary>The fire-rate bar runs from 1/40 for the slowest firearm to full for the fastest.</summary>
    public const float FastestFireTime = 0.05f;
    public const float SlowestFireTime = 2f;
    private const float FireRateScale = 100f / 2000f;

    public EquipUIItemType equipType;
    public FPSWeaponType weaponType;
    public ShooterWeaponItem? shotData;
    public FPSPropType propType;
    public PropItemData? propData;

    /// <summary>On trial for the next battle; never saved.</summary>
    public bool tryOnce;

    public WeaponScrollItemData(FPSWeaponType type)
    {
        equipType = EquipUIItemType.Weapon;
        weaponType = type;
        tryOnce = false;
    }

    public WeaponScrollItemData(FPSPropType type)
    {
        equipType = EquipUIItemType.Prop;
        propType = type;
    }

    /// <summary>A firearm that the rules treat as one: every operation on firearms asks this first.</summary>
    private ShooterWeaponItem? Firearm =>
        equipType == EquipUIItemType.Weapon && weaponType == FPSWeaponType.Shooter ? shotData : null;

    private WeaponsDefine? WeaponRow =>
        Firearm is { } firearm ? Global.tableData.Weapons.FirstOrDefault(row => row.Type == firearm.type) : null;

    private PropsDefine? PropRow => equipType == EquipUIItemType.Prop
        ? Global.tableData.Props.FirstOrDefault(row => row.Type == propType)
        : null;

    public bool GetWeaponIsUnlock()
    {
        if (Firearm is not { } firearm || WeaponRow is not { } row)
        {
            return false;
        }

        return Global.localData.GetWeaponState(firearm.type).energy >= row.UnlockCost || tryOnce;
    }

    public string GetItemName() => equipType switch
    {
        EquipUIItemType.Prop => propData?.propName ?? "",
        _ => Firearm?.weaponName ?? "",
    };

    public int GetPropRewardCount() => PropRow?.AdRewardCount ?? 0;

    public int GetUnlockGold() => WeaponRow?.UnlockCostGold ?? 0;

    /// <summary>Fills the energy, announces the weapon and equips it. The caller takes the gold.</summary>
    public void GoldGetWeapon()
    {
        if (Firearm is not { } firearm)
        {
            return;
        }

        LocalData save = Global.localData;
        FPSWeaponState state = save.GetWeaponState(firearm.type);
        state.SetEnergy(save.GetWeaponEnergyMax(firearm.type));
        save.SaveWeaponState(firearm.type, state);
        FPSGameControl.Instance.ShowUnlockUI(firearm.type, null, -1, 0f);
        save.EquipWeapon(firearm.type);
    }

    /// <summary>Adds the prop's pack for an ad to the saved count and announces it.</summary>
    public void AdGetProp()
    {
        if (equipType != EquipUIItemType.Prop)
        {
            return;
        }

        int pack = GetPropRewardCount();
        FPSPropState state = Global.localData.GetPropState(propType);
        state.SetCount(state.count + pack);
        Global.localData.SavePropState(propType, state);
        FPSGameControl.Instance.ShowUnlockUI(propType, null, pack, 0f);
    }

    /// <summary>
    /// Ends the trial. A firearm that has been unlocked meanwhile, by gold or by energy, stays equipped: the trial only
    /// lent it, and taking it away would undo the purchase.
    /// </summary>
    public void TryOnceClear()
    {
        if (!tryOnce)
        {
            return;
        }

        tryOnce = false;
        if (Firearm is { } firearm && !GetWeaponIsUnlock())
        {
            Global.localData.SwitchWeaponEquipStateToDefault(firearm.type);
        }
    }

    public float GetDamageProgress() => Firearm == null ? 0f : Math.Clamp(AverageDamage / FullDamage, 0f, 1f);

    public string GetDamageValue() => Firearm == null ? "0" : AverageDamage.ToString(CultureInfo.InvariantCulture);

    public float GetRangeProgress() =>
        Firearm is { } firearm ? Math.Clamp(firearm.GetRangeAvg() / FullRange, 0f, 1f) : 0f;

    public string GetRangeValue() =>
        Firearm is { } firearm ? StrExt.Format("{0}{1}", firearm.GetRangeAvg(), "m") : "0";

    public float GetAmmoProgress() =>
        Firearm is { } firearm ? Math.Clamp(firearm.clipSize * firearm.ammoCount / FullAmmo, 0f, 1f) : 0f;

    public string GetAmmoValue() => Firearm is { } firearm
        ? StrExt.Format("{0}{1}{2}", firearm.clipSize, "/", firearm.clipSize * firearm.ammoCount)
        : "∞";

    public float GetFireRateProgress() => Firearm is { } firearm
        ? FireRateScale / Math.Clamp(firearm.fireTime, FastestFireTime, SlowestFireTime)
        : 0f;

    public string GetFireRateValue() => Firearm is { } firearm
        ? StrExt.Format("{0}{1}", (1f / firearm.fireTime).ToString("0.0", CultureInfo.InvariantCulture), "/s")
        : "0/s";

    private int AverageDamage => Firearm is { } firearm ? (int)((firearm.damageMin + firearm.damageMax) * 0.5f) : 0;
}
