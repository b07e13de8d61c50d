namespace QuickVolley.Rules;

/// <summary>One firearm of the battle, as the weapon picker lists it.</summary>
public sealed class BattleWeaponScrollItemData(FPSShooterWeaponType shotType)
{
    public FPSShooterWeaponType shotType = shotType;

    public Sprite? GetItemIcon() => Global.GetWeaponCfg(shotType)?.weaponIcon2;

    public string GetItemName() => Global.GetWeaponCfg(shotType)?.weaponName ?? "";
}
