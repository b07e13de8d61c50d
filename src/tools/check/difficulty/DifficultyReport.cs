using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The difficulty of each campaign level as the authored weights rate it, one line each: file, mode, score.</summary>
internal static class DifficultyReport
{
    public static IEnumerable<string> Lines(CheckedContent content)
    {
        EvaluationData weights = content.Catalogues.Evaluation;
        foreach (LevelItem item in content.Catalogues.Campaign.GetAllList())
        {
            // Rated as a battle plays it, clamped, so that a level is not blamed for numbers the game never uses.
            LevelSingleData played = LevelInfo.CopyData(item.data);
            played.ClampData();
            string file = content.Reader.PlaceOf(item.data).File;
            yield return $"{file}  {played.mode}  {weights.GetTotalScore(played)}";
        }
    }
}
