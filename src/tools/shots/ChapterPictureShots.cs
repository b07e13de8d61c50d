using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The hub's map page of a campaign won to its end, with each chapter chosen in turn, to see its picture.</summary>
internal sealed class ChapterPictureShots : IShotSet
{
    private const int Chapters = 8;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
        Enumerable.Range(0, Chapters).Select(index => new Shot($"hub-chapter-{index + 1}", game => Chapter(game, index)));

    private static void Chapter(HeadlessGame game, int index)
    {
        SceneUI hub = HubShots.Hub(game);
        for (int level = 1; level <= Global.CurrentLevelInfo.GetChapterLevelMax(); level++)
        {
            Global.localData.SaveLevelStarState(level, 1, false);
        }

        HubShots.User.Click(game, hub.mapBtn!, settle: 0.3f);
        hub.chapterScroll!.SelectCell(index);
        game.StepSeconds(0.8f);
    }
}
