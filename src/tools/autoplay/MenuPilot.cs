using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Takes the player from the logo through the hub into the battle of a campaign level, and from its result screen
/// back to the hub, by clicks alone: only on controls that a person could reach.
/// </summary>
public sealed class MenuPilot(HeadlessGame game)
{
    private const float LaunchSeconds = 20f;
    private const float PageSeconds = 10f;
    private const float BattleStartSeconds = 30f;

    /// <summary>The result's counters run before its buttons take a click.</summary>
    private const float ResultSeconds = 15f;

    private static FPSGameControl Game => FPSGameControl.Instance;

    /// <summary>Home, then the map page, the level, the weapon page and the battle: the start button each time.</summary>
    public BattleWatch EnterBattle(int level)
    {
        SceneUI hub = WaitForHub();
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => hub.curClickState == ClickState.map, PageSeconds, "the level map");
        ChooseLevel(hub, level);
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => hub.weaponUI is { Node.IsActive: true }, PageSeconds, "the weapon page");
        Click(hub.startGameBtn, "the start button");
        FPSBattleControl battle = Game.battleCtrl;
        game.StepUntil(() => battle.isActive, BattleStartSeconds, "the battle to start");
        return new BattleWatch(battle);
    }

    /// <summary>
    /// From the hub into a 5v5 match on the map, the way the lobby starts one: the teams drawn, the map loaded
    /// behind matchmaking, then matchmaking ended.
    /// </summary>
    public BattleWatch EnterMatch(PVPMapType map)
    {
        WaitForHub();
        MatchData.InitData(PVPMatchMode.Match5V5, map);
        FPSSceneControl scenes = Game.sceneCtrl;
        scenes.OnPVPMatchReady();
        game.StepUntil(() => BattleData.IsPVPLevel && !scenes.loadingUI.Node.IsActive, BattleStartSeconds, "the map");
        scenes.OnPVPMatchEnd(true);
        FPSBattleControl battle = Game.battleCtrl;
        game.StepUntil(() => battle.isActive, BattleStartSeconds, "the match to start");
        return new BattleWatch(battle);
    }

    /// <summary>Leaves the open result screen by its button, Next where it shows, and waits for the hub.</summary>
    public void LeaveResult(BattleResUI result)
    {
        UiButton? button = null;
        game.StepUntil(() => (button = Reachable(result.nextBtn) ?? Reachable(result.backBtn)) != null,
            ResultSeconds, "a button of the result screen");
        Click(button, "the result's button");
        WaitForHub();
    }

    private SceneUI WaitForHub()
    {
        SceneUI hub = Game.sceneCtrl.sceneUI;
        game.StepUntil(() => hub.Node.IsActive && hub.btnClickAble && Reachable(hub.startGameBtn) != null,
            LaunchSeconds, "the hub");
        return hub;
    }

    // A level of another chapter needs that chapter's cell first; then the level's cell in the level carousel.
    private void ChooseLevel(SceneUI hub, int level)
    {
        LocalData save = Global.localData;
        int chapter = (int)save.GetCurrChapter(level);
        if (hub.currChapter != chapter)
        {
            var chapterCell = (ChapterScrollCell?)hub.chapterScroll?.CellAt(chapter);
            Click(chapterCell?.button, $"chapter {chapter + 1}");
            game.StepUntil(() => hub.btnClickAble, PageSeconds, "the chapter's level to be built");
        }

        var levelCell = (LevelScrollCell?)hub.levelScroll?.CellAt(save.GetCurrLevel(level) - 1);
        Click(levelCell?.button, $"level {level}");
        game.StepUntil(() => hub.btnClickAble && hub.currSelectLevel == level, PageSeconds, $"level {level} to be built");
    }

    private static UiButton? Reachable(UiButton? button) =>
        button != null && UiReach.CanReach(button.Node) ? button : null;

    private void Click(UiButton? button, string what)
    {
        if (button == null || !UiReach.TryReach(button.Node, out Vector2 point))
        {
            throw new GameFailure($"{what} is out of reach.");
        }

        game.Click(point);
    }
}
