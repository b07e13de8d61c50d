namespace QuickVolley.Rules;

/// <summary>One level of the level carousel, numbered from 1 within its chapter.</summary>
public sealed class LevelScrollItemData(int level, ChapterType type)
{
    public int Level { get; } = level;

    public ChapterType Type { get; } = type;
}
