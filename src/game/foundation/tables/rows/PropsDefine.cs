namespace QuickVolley.Rules;

/// <summary>When a prop unlocks and how many of it the player gets.</summary>
public sealed class PropsDefine : TableRow
{
    [Column(1)] public FPSPropType Type;
    [Column(2)] public string PropName = "";
    [Column(3)] public int UnlockLevel;
    [Column(4)] public int AdRewardCount;
    [Column(5)] public int DefaultCount;

    /// <summary>Above 0 the player uses it in battle. Otherwise it is passive: every level build uses one up.</summary>
    [Column(6)] public int IsActive;
}
