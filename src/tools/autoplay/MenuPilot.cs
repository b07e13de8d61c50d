using System.Reflection;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Takes the player from the logo through the hub into the battle of a campaign level, by clicks alone, and follows
/// the battle to its result screen. The hub's controls are found by their field names, so that the road holds as the
/// screens are laid out anew.
/// </summary>
public sealed class MenuPilot(HeadlessGame game)
{
    private const float LogoSeconds = 10f;
    private const float PageSeconds = 5f;
    private const float BattleStartSeconds = 30f;

    /// <summary>Whether the game boots into the hub rather than into the firing range.</summary>
    public static bool HasHub() => Scenes.FindAll<SceneUI>().Count > 0;

    /// <summary>Home, then the map page, the level, the weapon page and the battle: the start button each time.</summary>
    public IBattleWatch EnterBattle(int level)
    {
        SceneUI hub = WaitForHub();
        Click(hub, "startGameBtn");
        ChooseLevel(hub, level);
        Click(hub, "startGameBtn");
        game.StepUntil(() => hub.weaponUI is { Node.IsActive: true }, PageSeconds, "the weapon page");
        Click(hub, "startGameBtn");
        FPSBattleControl battle = Scenes.FindAll<FPSBattleControl>().Single();
        game.StepUntil(() => battle.isActive, BattleStartSeconds, "the battle to start");
        return new HubBattleWatch(battle);
    }

    private SceneUI WaitForHub()
    {
        SceneUI? hub = null;
        game.StepUntil(() => (hub = Scenes.FindAll<SceneUI>().FirstOrDefault(ui => ui.Node.IsActive)) != null
            && hub.btnClickAble, LogoSeconds, "the hub after the logo");
        return hub!;
    }

    // A level of another chapter needs that chapter first; then the level's cell in the level carousel.
    private void ChooseLevel(SceneUI hub, int level)
    {
        (int chapter, int index) = ChapterOf(level);
        ClickCell(hub, "chapterScroll", chapter);
        game.StepUntil(() => hub.btnClickAble, PageSeconds, "the chapter's level to be built");
        if (hub.currSelectLevel != level)
        {
            ClickCell(hub, "levelScroll", index);
            game.StepUntil(() => hub.btnClickAble && hub.currSelectLevel == level, PageSeconds, "the level");
        }
    }

    private static (int Chapter, int Index) ChapterOf(int level)
    {
        List<LevelChapter> chapters = Global.CurrentLevelInfo.chapters;
        int first = 1;
        for (int chapter = 0; chapter < chapters.Count; chapter++)
        {
            int count = chapters[chapter].items.Count;
            if (level < first + count)
            {
                return (chapter, level - first);
            }

            first += count;
        }

        throw new GameFailure($"No chapter holds level {level}.");
    }

    private void Click(SceneUI hub, string field)
    {
        Node control = Field(hub, field);
        if (!UiReach.TryReach(control, out Vector2 point))
        {
            throw new GameFailure($"The hub's {field} is out of reach.");
        }

        game.Click(point);
    }

    // Cells are the components of the carousel's branch that know their item's index; a click goes to their button.
    private void ClickCell(SceneUI hub, string carousel, int index)
    {
        Node list = Field(hub, carousel);
        Node? cell = null;

        // A page slides in before its cells take clicks.
        game.StepUntil(() => (cell = ReachableCell(list, index)) != null, PageSeconds, $"cell {index} of {carousel}");
        if (cell == null || !UiReach.TryReach(cell, out Vector2 point))
        {
            throw new GameFailure($"Cell {index} of the hub's {carousel} is out of reach.");
        }

        game.Click(point);
    }

    private static Node? ReachableCell(Node list, int index) => list.GetAllInBranch<Component>()
        .Where(part => part.GetType().GetProperty("Index")?.GetValue(part) is int at && at == index)
        .SelectMany(part => part.Node.GetAllInBranch<UiButton>().Select(button => button.Node).Prepend(part.Node))
        .FirstOrDefault(node => UiReach.CanReach(node));

    private static Node Field(SceneUI hub, string name)
    {
        object? value = typeof(SceneUI).GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(hub);
        return value is Component control
            ? control.Node
            : throw new GameFailure($"The hub has no control '{name}'.");
    }
}
