namespace QuickVolley.Rules;

/// <summary>When a chapter opens.</summary>
public sealed class ChaptersDefine : TableRow
{
    [Column(1)] public ChapterType Type;

    /// <summary>Counted over the levels of all earlier chapters.</summary>
    [Column(2)] public int UnlockStarNum;

    [Column(3)] public int MaxLevelNum;
    [Column(4)] public int MaxStarNum;
}
