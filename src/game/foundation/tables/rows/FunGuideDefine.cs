namespace QuickVolley.Rules;

/// <summary>When a feature unlocks. Either condition will do, and one of 0 or less never holds.</summary>
public sealed class FunGuideDefine : TableRow
{
    [Column(1)] public FunGuideOpenState FunType;
    [Column(2)] public int UnlockPVPCount;
    [Column(3)] public int UnlockLevel;
}
