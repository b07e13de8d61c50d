namespace QuickVolley.Rules;

/// <summary>The campaign: its chapters and their levels, which never change during a run.</summary>
public sealed class LevelInfo
{
    /// <summary>The number of chapters that the save keeps progress for.</summary>
    public int chapterMax = 8;
    public List<MapIconUIData> mapIcons = [];
    public List<LevelChapter> chapters = [];

    /// <summary>A copy that shares nothing with the original but <c>supplyBoxes</c>, which nothing changes.</summary>
    public static LevelSingleData CopyData(LevelSingleData data) => data.Copy();

    public static AISingleBaseData CopyAIData(AISingleBaseData mouldData) => mouldData with { };

    public LevelChapter? GetChapterData(ChapterType type) => chapters.Find(chapter => chapter.chapterType == type);

    /// <summary>The chapter's icon, or else the first one.</summary>
    public Sprite? GetMapIcon(ChapterType type) =>
        (mapIcons.Find(icon => icon.type == type) ?? mapIcons.FirstOrDefault())?.sprite;

    /// <summary>The number of levels in the whole campaign.</summary>
    public int GetChapterLevelMax() => chapters.Sum(chapter => chapter.items.Count);

    public List<LevelItem> GetAllList() => [.. chapters.SelectMany(chapter => chapter.items)];

    /// <summary>A clamped copy of a chapter's level, counted from 1, or else of the campaign's first level.</summary>
    public LevelSingleData GetLevelData(ChapterType type, int level)
    {
        LevelItem item = GetChapterData(type)?.items.ElementAtOrDefault(level - 1) ?? chapters[0].items[0];
        LevelSingleData copy = CopyData(item.data);
        copy.ClampData();
        return copy;
    }
}

/// <summary>One chapter's levels, in play order.</summary>
public sealed class LevelChapter
{
    public ChapterType chapterType;

    /// <summary>A planned size for designers; the game counts <see cref="items"/>.</summary>
    public int levelMax = 20;
    public List<LevelItem> items = [];
}

/// <summary>A level with its author's notes.</summary>
public sealed class LevelItem
{
    public long id;
    public string author = "Test";
    public int applyLevel;
    public LevelSingleData data = new();
}

/// <summary>A chapter's icon in the chapter selection.</summary>
public sealed class MapIconUIData
{
    public ChapterType type;
    public Sprite? sprite;
}
