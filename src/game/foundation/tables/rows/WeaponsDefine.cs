namespace QuickVolley.Rules;

/// <summary>How a firearm is unlocked. The order of the rows is the order of the loadout.</summary>
public sealed class WeaponsDefine : TableRow
{
    [Column(1)] public FPSShooterWeaponType Type;
    [Column(2)] public WeaponUnlockType UnlockType;

    /// <summary>The order in which energy weapons are offered, from 1.</summary>
    [Column(3)] public int UnlockSort;

    [Column(4)] public int UnlockCostGold;

    /// <summary>The energy that unlocks it.</summary>
    [Column(5)] public int UnlockCost;

    [Column(6)] public int LevelReward;
    [Column(7)] public int RandomReward;

    /// <summary>Energy per rewarded ad.</summary>
    [Column(8)] public int AdReward;
}
