namespace QuickVolley.Rules;

/// <summary>The headshots that a level's stars and crown ask for. Row n - 1 belongs to global level n.</summary>
public sealed class LevelsDefine : TableRow
{
    /// <summary>Scales the bots' damage in team matches, which pick their row by the number of matches won.</summary>
    [Column(1)] public float AIDamageScale;

    [Column(2)] public int Star1Headshot;
    [Column(3)] public int Star2Headshot;
    [Column(4)] public int Star3Headshot;
    [Column(5)] public int CrownHeadshot;
}
