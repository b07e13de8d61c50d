namespace QuickVolley.Rules;

/// <summary>One chapter of the chapter carousel.</summary>
public sealed class ChapterScrollItemData(ChapterType type)
{
    public ChapterType Type { get; } = type;
}
