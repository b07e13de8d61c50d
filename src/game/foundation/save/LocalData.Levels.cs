namespace QuickVolley.Rules;

// Stars and chapters. A global level counts from 1 across all chapters; a chapter's type is its place in the catalogue.
public sealed partial class LocalData
{
    private const int LevelsPerDecade = 10;

    /// <summary>The stored record of a global level, or a fresh one that is not stored.</summary>
    public FPSStarState GetStarState(int level) => levelStarState.GetValueOrDefault(level) ?? new FPSStarState();

    public void SaveLevelStarState(int level, int count, bool crown)
    {
        FPSStarState state = GetStarState(level);
        state.SetState(count, crown);
        SaveEntry(QV_LevelStarState, levelStarState, level, state);
    }

    public int GetChapterStar(ChapterType type) =>
        CountStars(SwitchChapterLevelTolevel(type, 1), Catalogue.GetChapterData(type)?.items.Count ?? 0);

    /// <summary>The level reached within a chapter.</summary>
    public int GetChapterLevel(ChapterType type) => chapterLevel.GetValueOrDefault(type, 1);

    /// <summary>Stores a global level as the level reached within its chapter.</summary>
    public void SaveChapterLevel(int level)
    {
        (int position, int number) = Locate(level);
        SaveEntry(QV_ChapterLevel, chapterLevel, (ChapterType)position, number);
    }

    /// <summary>The global number of a chapter's level.</summary>
    public int SwitchChapterLevelTolevel(ChapterType type, int level) => LevelsBefore(type) + level;

    /// <summary>The chapter that holds a global level; the first one for a level beyond the last.</summary>
    public ChapterType GetCurrChapter(int level) => Catalogue.chapters[Locate(level).Position].chapterType;

    /// <summary>The number of a global level within its chapter.</summary>
    public int GetCurrLevel(int level) => Locate(level).Number;

    /// <summary>The last chapter that is open, even behind a closed one.</summary>
    public ChapterType GetCurrChapter() =>
        (ChapterType)Math.Max(0, Catalogue.chapters.FindLastIndex(entry => GetChapterLevelIsUnlock(entry.chapterType)));

    public ChaptersDefine? GetChapterDefine(ChapterType type) =>
        Tables.Chapters.FirstOrDefault(row => row.Type == type);

    public bool GetChapterLevelIsUnlock(ChapterType type) => GetChapterLevelIsUnlock(type, out _, out _);

    /// <summary>Whether the stars of all earlier chapters open this one. Without a table row it stays closed.</summary>
    public bool GetChapterLevelIsUnlock(ChapterType type, out int star, out int unlockStarNum)
    {
        if (type == ChapterType.Muiltplayer)
        {
            star = 0;
            unlockStarNum = 0;
            return true;
        }

        ChaptersDefine? row = GetChapterDefine(type);
        star = CountStars(1, LevelsBefore(type));
        unlockStarNum = row?.UnlockStarNum ?? 0;
        return row != null && star >= unlockStarNum;
    }

    public int GetChapter() => currLevel / LevelsPerDecade;

    public int GetLevel() => currLevel % LevelsPerDecade;

    private static int LevelsBefore(ChapterType type) =>
        Catalogue.chapters.Take((int)type).Sum(chapter => chapter.items.Count);

    private static (int Position, int Number) Locate(int level)
    {
        for (int position = 0; position < Catalogue.chapters.Count; position++)
        {
            int levelCount = Catalogue.chapters[position].items.Count;
            if (level <= levelCount)
            {
                return (position, level);
            }

            level -= levelCount;
        }

        return (0, level);
    }

    private int CountStars(int firstLevel, int levelCount) =>
        Enumerable.Range(firstLevel, levelCount).Sum(level => GetStarState(level).starCount);
}
