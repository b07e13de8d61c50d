namespace QuickVolley.Rules;

/// <summary>A reward box and what it holds.</summary>
public sealed class AdRewardsDefine : TableRow
{
    [Column(1)] public AdRewardType RewardType;

    /// <summary>A word key without its angle brackets.</summary>
    [Column(2)] public string Title = "";

    [Column(3)] public int GoldReward;
    [Column(4)] public int GrenadeReward;
    [Column(5)] public int BloodTonic;
    [Column(6)] public int ArmorReward;
    [Column(7)] public int Boots;
    [Column(8)] public int RPGBullet;

    /// <summary>Claims per day.</summary>
    [Column(9)] public int MaxCount;
}
