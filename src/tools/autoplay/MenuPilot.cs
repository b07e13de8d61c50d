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

    /// <summary>
    /// Home, then the map page, the level, the weapon page and the battle: the start button each time. Whoever wants
    /// to do something on the weapon page (buy a firearm) is handed it before start is pressed there.
    /// </summary>
    public BattleWatch EnterBattle(int level, Action<WeaponUI>? atWeaponPage = null)
    {
        SceneUI hub = GoHome();
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => hub.curClickState == ClickState.map, PageSeconds, "the level map");
        ChooseLevel(hub, level);
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => hub.weaponUI is { Node.IsActive: true }, PageSeconds, "the weapon page");
        atWeaponPage?.Invoke(hub.weaponUI!);
        Click(hub.startGameBtn, "the start button");
        FPSBattleControl battle = Game.battleCtrl;
        game.StepUntil(() => battle.isActive, BattleStartSeconds, "the battle to start");
        return new BattleWatch(battle);
    }

    /// <summary>
    /// From the hub into a 5v5 match on the map by the lobby's own buttons: the map page, the team tab, the map's
    /// card, the weapon page and start; then matchmaking counts down, loads the map and starts the match.
    /// </summary>
    public BattleWatch EnterMatch(PVPMapType map)
    {
        EnterMatchmaking(map);
        FPSBattleControl battle = Game.battleCtrl;
        game.StepUntil(() => battle.isActive, BattleStartSeconds, "matchmaking to start the match");
        return new BattleWatch(battle);
    }

    /// <summary>From the hub to the matchmaking screen on the map: the team tab, the map's card, the weapon page, start.</summary>
    public void EnterMatchmaking(PVPMapType map)
    {
        OpenTeamTab();
        ChooseMap(map);
        SceneUI hub = Game.sceneCtrl.sceneUI;
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => hub.weaponUI is { Node.IsActive: true }, PageSeconds, "the weapon page");
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => Scenes.FindAll<MatchUI>().Any(screen => screen.Node.IsActive), PageSeconds, "matchmaking");
    }

    /// <summary>Home, then the level map's team tab, which opens on its map cards.</summary>
    public MatchSelectMapUI OpenTeamTab()
    {
        SceneUI hub = GoHome();
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => hub.curClickState == ClickState.map && hub.btnClickAble, PageSeconds, "the level map");
        Click(hub.pvpModeBtn, "the team tab");
        game.StepUntil(() => hub.pvpMapUI is { Node.IsActive: true }, PageSeconds, "the map cards");
        return hub.pvpMapUI!;
    }

    /// <summary>Clicks the map's card on the open team tab; a locked card is a failure, as nobody could choose it.</summary>
    public void ChooseMap(PVPMapType map)
    {
        MatchSelectMapUI maps = Game.sceneCtrl.sceneUI.pvpMapUI!;
        MatchSelectMapItem? card = maps.items.Find(item => item.mapType == map)?.item;
        if (card is not { isUnlock: true })
        {
            throw new GameFailure($"The card of {map} is locked or missing at level {Global.localData.currLevel}.");
        }

        Click(card.itemBtn, $"the card of {map}");
        game.StepUntil(() => maps.currentItem == card, PageSeconds, $"{map} to be chosen");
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

    /// <summary>Leaves a team match's result screen by its next button, once the match has ended, for the hub.</summary>
    public void LeaveMatchResult()
    {
        UiButton? button = null;
        game.StepUntil(
            () => (button = Scenes.FindAll<MatchResUI>().Select(screen => Reachable(screen.nextBtn))
                .FirstOrDefault(next => next != null)) != null,
            ResultSeconds + BattleStartSeconds, "the next button of the match result");
        Click(button, "the match result's next button");
        WaitForHub();
    }

    /// <summary>Clicks a button that a person could reach now, and fails the run where nobody could.</summary>
    public void Press(UiButton? button, string what) => Click(button, what);

    /// <summary>
    /// The hub's home page, by its home button where a battle left the hub on another page (a finished chapter opens
    /// the weapon screen on its new firearm).
    /// </summary>
    public SceneUI GoHome()
    {
        SceneUI hub = WaitForHub();
        if (hub.curClickState != ClickState.main)
        {
            Click(hub.homeBtn, "the home button");
            game.StepUntil(() => hub.curClickState == ClickState.main && hub.btnClickAble, PageSeconds, "the home page");
        }

        return hub;
    }

    public SceneUI WaitForHub() => HubDoor.Enter(game, LaunchSeconds);

    /// <summary>Home, the level map, and the level's cell, which builds that level behind the hub.</summary>
    public void PickLevel(int level)
    {
        SceneUI hub = GoHome();
        Click(hub.startGameBtn, "the start button");
        game.StepUntil(() => hub.curClickState == ClickState.map, PageSeconds, "the level map");
        ChooseLevel(hub, level);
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

    // A feature's guide hand covers the hub until it is answered; the pilot has somewhere else to go.
    private void LeaveGuideForLater()
    {
        foreach (GlobalHandUI hand in Scenes.FindAll<GlobalHandUI>())
        {
            if (hand.Node.IsActive && Reachable(hand.backBtn) is { } later)
            {
                game.Click(Point(later));
                game.StepUntil(() => !hand.Node.IsActive, PageSeconds, "the guide hand to close");
            }
        }
    }

    private static Vector2 Point(UiButton button) =>
        UiReach.TryReach(button.Node, out Vector2 point) ? point : throw new GameFailure($"{button.Node} is out of reach.");

    private static UiButton? Reachable(UiButton? button) =>
        button != null && UiReach.CanReach(button.Node) ? button : null;

    private void Click(UiButton? button, string what)
    {
        LeaveGuideForLater();
        if (button == null || !UiReach.TryReach(button.Node, out Vector2 point))
        {
            throw new GameFailure($"{what} is out of reach.");
        }

        game.Click(point);
    }
}
