namespace QuickVolley.Rules;

/// <summary>The consumables that the player can own.</summary>
public enum FPSPropType
{
    Grenade,
    BloodTonic,
    Boots,
    Armor,
    Cartridge,
    RPGBullet,
}

/// <summary>What a supply box gives.</summary>
public enum SupplyBoxType
{
    RandomWeapon,
    SupplyBullet,
    DoubleDamage,
    RestoreHealth,
}
