namespace QuickVolley.Rules;

/// <summary>The gold that battles pay and the lucky draw costs. Only the first row counts.</summary>
public sealed class GameConstDefine : TableRow
{
    [Column(1)] public int KillReward;
    [Column(2)] public int HeadshotReward;
    [Column(3)] public int Star1Rewrad;
    [Column(4)] public int Star2Rewrad;
    [Column(5)] public int Star3Rewrad;
    [Column(6)] public int CrownReward;

    /// <summary>What a lost team match pays, and the least that a won one does.</summary>
    [Column(7)] public int PVPRewardBase;

    [Column(8)] public int PVPKillReward;

    /// <summary>Added per death to a won team match, so a penalty is negative.</summary>
    [Column(9)] public int PVPDeadthReward;

    [Column(10)] public int RandomRewardCost;
}
