using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// A save as a player's progress leaves it on reaching a level: the first battle behind them, every level before it
/// won once, through the same save operations that a won result writes, and unless asked otherwise the hub's feature
/// guides of whatever is open by then answered, so that nothing stands over the hub.
/// </summary>
public static class PlayerProgress
{
    /// <summary>Writes the progress into the open save; it takes hold at the next launch.</summary>
    public static void Reach(LocalData save, int level, bool guidesAnswered = true)
    {
        save.SaveFirstEnter(false);
        for (int won = 1; won < level; won++)
        {
            save.SaveLevelStarState(won, 1, false);
            save.SaveLevel(won + 1);
            ChapterType chapter = save.GetCurrChapter(won);
            int last = save.SwitchChapterLevelTolevel(chapter, Global.CurrentLevelInfo.GetChapterData(chapter)!.items.Count);
            save.SaveChapterLevel(won == last ? last : won + 1);
        }

        foreach (FunGuideOpenState feature in Enum.GetValues<FunGuideOpenState>())
        {
            if (guidesAnswered && save.CheckFunGuideAble(feature))
            {
                save.SaveFunGuideState(feature, true);
            }
        }
    }
}
