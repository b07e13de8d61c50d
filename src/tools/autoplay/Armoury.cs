using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// What the player owns of the firearms and what the next one costs, as the weapon screen and the tables tell it:
/// the screen always offers the locked energy firearm of the lowest unlock order, and gold buys it outright.
/// </summary>
public static class Armoury
{
    /// <summary>The firearms whose energy has reached their cost, from the start or bought.</summary>
    public static int OwnedCount() =>
        Global.tableData.Weapons.Count(row => Global.localData.GetWeaponIsUnlock(row.Type));

    /// <summary>The order in which gold buys the firearms: those unlocked by energy, by their unlock order.</summary>
    public static List<WeaponsDefine> BuyingOrder(IReadOnlyList<WeaponsDefine> weapons) =>
    [
        .. weapons
            .Where(row => row.UnlockType == WeaponUnlockType.Energy && row.UnlockSort >= 1
                && row.UnlockSort < weapons.Count)
            .OrderBy(row => row.UnlockSort),
    ];
}
