namespace QuickVolley.Rules;

/// <summary>A soldier model that the level runtime keeps a pool of.</summary>
public sealed class AIModelItem
{
    public AIModelType type;
    public required Template template;
    public int warmCount = 2;
}

/// <summary>A soldier's gun that the level runtime keeps a pool of.</summary>
public sealed class AIWeaponItem
{
    public AIWeaponType type;
    public required Template template;
    public int warmCount = 2;
}

/// <summary>A prop that a dead soldier left.</summary>
public sealed class AIDropPropData
{
    public int dropID;
    public FPSPropType prop;
}

/// <summary>A gun that a dead bot left in a team match.</summary>
public sealed class AIDropWeaponData
{
    public int dropID;
    public FPSShooterWeaponType shotWeapon;
    public int currentAmmo;
    public int totalAmmo;
}
