using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>A rule that looks at each campaign level and team-match map by itself.</summary>
internal abstract class LevelRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        foreach (LevelSingleData level in content.Catalogues.AllLevels)
        {
            Check(level, problems);
        }
    }

    protected static IEnumerable<AISpawnData> SpawnsOf(LevelSingleData level) => level.t.Concat<AISpawnData>(level.ct);

    protected abstract void Check(LevelSingleData level, Problems problems);
}
