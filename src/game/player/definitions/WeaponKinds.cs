namespace QuickVolley.Rules;

/// <summary>The three kinds of thing that the player can hold.</summary>
public enum FPSWeaponType
{
    None,
    Melee,
    Shooter,
    Throw,
}

/// <summary>The player's firearms. The values are keys in the save and the tables.</summary>
public enum FPSShooterWeaponType
{
    None,
    P2000,
    P90,
    AWP,
    S1897,
    AK47,
    M4A1,
    MP5,
    USP,
    DesertEagle,
    M249,
    Scout,
    SG550,
    RPG,
    BerettaElite,
    Barrett,
    Gatlin,
    M4A1_F,
    P90_G,
    DesertEagle_G,
}

/// <summary>The player's knives.</summary>
public enum FPSMeleeWeaponType
{
    None,
    Dagger,
}

/// <summary>The player's throwables.</summary>
public enum FPSThrowWeaponType
{
    None,
    M67,
}

/// <summary>A firearm's class, which picks the fire button's icon.</summary>
public enum FPSLevelWeaponType
{
    None,
    Handgun,
    Rifle,
    Sinper,
}

/// <summary>The slots of a loadout; the first secondary slot is for sniper rifles, the second for handguns.</summary>
public enum FPSWeaponEquipState
{
    UnEquip,
    Equip2MainSlot,
    Equip2secondarySlot01,
    Equip2secondarySlot02,
    Equip2MeleeSlot,
    Equip2ThrowSlot,
    Equip2SpecalSlot,
    Equip2PropSlot,
}

/// <summary>Whether a weapon attacks while fire is held, on release, or only with a target in its sights.</summary>
public enum FPSFireInputMode
{
    Touch,
    TouchUp,
    TouchAndAim,
    TouchAndAimCloseScope,
}
