namespace QuickVolley.Rules;

/// <summary>The weapon credited with a kill. Its order is not that of the firearms.</summary>
public enum KillWeaponType
{
    P2000,
    P90,
    AWP,
    S1897,
    AK47,
    M4A1,
    USP,
    DesertEagle,
    M249,
    Scout,
    SG550,
    Dagger,
    M67,
    RPG,
    Barrett,
    BerettaElite,
    Gatlin,
    M4A1_F,
    P90_G,
    DesertEagle_G,
}

/// <summary>How a kill is announced.</summary>
public enum KillType
{
    Grenade,
    Headshot,
    Knife,
    Normal,
}
