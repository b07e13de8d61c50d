namespace QuickVolley.Rules;

/// <summary>Every weapon that the player can carry, in the order that the screens list them.</summary>
public sealed class WeaponInfo
{
    public List<ShooterWeaponItem> shooterWeapons = [];
    public List<MeleeWeaponItem> meleeWeapons = [];
    public List<ThrowWeaponItem> throwWeapons = [];

    public ShooterWeaponItem? GetWeaponData(FPSShooterWeaponType type) => First(shooterWeapons, type, item => item.type);

    public MeleeWeaponItem? GetWeaponData(FPSMeleeWeaponType type) => First(meleeWeapons, type, item => item.type);

    public ThrowWeaponItem? GetWeaponData(FPSThrowWeaponType type) => First(throwWeapons, type, item => item.type);

    // Asked at every shot, so the search captures nothing.
    private static TItem? First<TItem, TType>(List<TItem> items, TType type, Func<TItem, TType> typeOf)
        where TItem : WeaponBaseItem
    {
        foreach (TItem item in items)
        {
            if (EqualityComparer<TType>.Default.Equals(typeOf(item), type))
            {
                return item;
            }
        }

        return null;
    }
}
