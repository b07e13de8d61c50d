using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The shipped hub over the firing range, with its requests recorded as a scene controller would receive them, and
/// answered only when a test says so. The campaign's first two chapters hold five levels each.
/// </summary>
public abstract class HubTest : GameTest
{
    protected const int FirstChapterLevels = 5;
    protected const int SecondChapterLevels = 5;

    protected HubTest(Action<LocalData>? prepare = null)
    {
        BootRange();
        StepSeconds(0.5f);
        prepare?.Invoke(Save);
        FiringRange.Find().Node.Get<RangeControls>()!.Enabled = false;
        Input.MouseCaptured = false;

        Hub = HubLook.Build(new Node("Screens") { KeepAcrossScenes = true });
        Hub.onChangeLevel = Requested.Add;
        Hub.onStartGame = () => Starts++;
        Step(2);
    }

    protected SceneUI Hub { get; }

    /// <summary>The levels that the hub asked to have built, by global number.</summary>
    protected List<int> Requested { get; } = [];

    protected int Starts { get; set; }

    protected static Vector2 Middle(Node node) => node.Rect.WorldPoint(new Vector2(0.5f)).XY;

    /// <summary>Builds the level as the scene controller does, and tells the hub that the load has ended.</summary>
    protected void Build(int level)
    {
        Hub.ResetData(level, Global.CurrentLevelInfo.GetLevelData(Save.GetCurrChapter(level), Save.GetCurrLevel(level)));
        Step(2);
    }

    /// <summary>Builds whatever the hub asked for last.</summary>
    protected void BuildRequested() => Build(Requested[^1]);

    protected void ClickStart() => User.Click(Hub.startGameBtn!);

    protected LevelScrollCell LevelCell(int index)
    {
        var cell = (LevelScrollCell?)Hub.levelScroll!.CellAt(index);
        Assert.NotNull(cell);
        return cell;
    }

    protected ChapterScrollCell ChapterCell(int index)
    {
        var cell = (ChapterScrollCell?)Hub.chapterScroll!.CellAt(index);
        Assert.NotNull(cell);
        return cell;
    }

    /// <summary>Walks from home to the level map and waits until it has settled.</summary>
    protected void OpenMap()
    {
        User.Click(Hub.mapBtn!);
        StepSeconds(0.5f);
    }

    protected static string Tip() => string.Join("|", GlobalTipsUI.OnScreen.Select(tip => tip.tipTxt!.Text));
}
