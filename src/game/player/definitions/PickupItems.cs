namespace QuickVolley.Rules;

/// <summary>The model that a pickup shows for one kind of thing.</summary>
public abstract class PickupItem<TKind> where TKind : struct, Enum
{
    public TKind type;
    public required Template template;
    public int warmCount = 1;
}

/// <summary>A dropped firearm's model.</summary>
public sealed class PlayerShotWeaponItem : PickupItem<FPSShooterWeaponType>;

/// <summary>A dropped knife's model.</summary>
public sealed class PlayerMeleeWeaponItem : PickupItem<FPSMeleeWeaponType>;

/// <summary>A dropped throwable's model.</summary>
public sealed class PlayerThrowWeaponItem : PickupItem<FPSThrowWeaponType>;

/// <summary>A dropped prop's model.</summary>
public sealed class PlayerPropItem : PickupItem<FPSPropType>;

/// <summary>A supply box's model.</summary>
public sealed class SupplyBoxItem : PickupItem<SupplyBoxType>;

/// <summary>What a supply box hands to the player who walks up to it.</summary>
public sealed class SupplyBoxData
{
    /// <summary>The language key of the box's label.</summary>
    public string supplyBoxUI = "";
    public SupplyBoxType type;
}
