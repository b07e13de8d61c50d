namespace QuickVolley.Rules;

/// <summary>A prize of the lucky draw.</summary>
public sealed class BoxRewardsDefine : TableRow
{
    [Column(1)] public RandomRewardType RewardType;

    /// <summary>The amount of energy, gold or props.</summary>
    [Column(2)] public int RewardValue;

    [Column(3)] public int Weight;
}
