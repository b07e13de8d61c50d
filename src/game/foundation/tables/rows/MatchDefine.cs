namespace QuickVolley.Rules;

/// <summary>The level from which a team-match map can be chosen.</summary>
public sealed class MatchDefine : TableRow
{
    [Column(1)] public PVPMapType Type;
    [Column(2)] public int UnlockLevel;
}
