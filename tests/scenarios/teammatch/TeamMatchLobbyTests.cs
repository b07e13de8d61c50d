/*
 * Drives the hub's team tab through clicks and reads the outcome back from the map chooser. xUnit
 * builds a new instance for each test, so the constructor boots the game, enters the hub and opens
 * the tab before the test body runs. Clicks are followed by stepped time, because the screens
 * answer as the game runs. The last test skips the cards and calls the scene controller itself, to
 * set the end of matchmaking against a failing load.
 */
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The hub's team tab by clicks: the map cards and their locks, the random map, and a map that fails to load.</summary>
public sealed class TeamMatchLobbyTests : GameTest
{
    // Blood opens at 1 and Sorvik at 8; the three others later.
    private const int Reached = 8;

    private static FPSGameControl Game => FPSGameControl.Instance;

    private static SceneUI Hub => Game.sceneCtrl.sceneUI;

    private static MatchSelectMapUI Maps => Hub.pvpMapUI!;

    public TeamMatchLobbyTests()
    {
        BootWith(save =>
        {
            save.SaveFirstEnter(false);
            save.SaveLevel(Reached);

            // The hub's feature guides were answered on the way.
            foreach (FunGuideOpenState feature in Enum.GetValues<FunGuideOpenState>())
            {
                save.SaveFunGuideState(feature, true);
            }
        });
        HubDoor.Enter(App, 15f);
        TeamMatchStage.FillCatalogue();
        User.Click(Hub.mapBtn!);
        StepSeconds(0.4f);
        User.Click(Hub.pvpModeBtn!);
        StepSeconds(0.4f);
    }

    [Fact]
    public void TheTabOpensOnBloodAndALockedCardSaysWhenItOpensWithoutBeingChosen()
    {
        Assert.Equal(PVPMapType.Blood, Maps.GetCurrMapType());
        Dictionary<PVPMapType, bool> open = Maps.items.ToDictionary(item => item.mapType, item => item.item!.isUnlock);
        // The values come in the order of the cards. Blood, Sorvik and the random card are open at
        // level 8, and the three later maps are not.
        Assert.Equal([true, true, true, false, false, false], open.Values);
        Assert.True(open[PVPMapType.Sorvik], "A map opens at its own unlock level.");

        MatchSelectMapItem toys = Card(PVPMapType.ToyFactory);
        Assert.True(toys.lockObj!.IsActiveSelf);
        User.Click(toys.itemBtn!);
        StepSeconds(0.2f);
        Assert.False(toys.isSelect);
        // The spaces make the number stand alone, so that 129 or 290 would not pass.
        Assert.Contains(" 29 ", toys.tipTxt);
        Assert.Equal(PVPMapType.Blood, Maps.GetCurrMapType());

        User.Click(Card(PVPMapType.Sorvik).itemBtn!);
        StepSeconds(0.2f);
        Assert.Equal(PVPMapType.Sorvik, Maps.GetCurrMapType());
        Assert.False(Card(PVPMapType.Blood).selectImg!.Enabled);

        // Leaving the tab and coming back starts again from Blood.
        User.Click(Hub.killModeBtn!);
        StepSeconds(0.2f);
        User.Click(Hub.pvpModeBtn!);
        StepSeconds(0.2f);
        Assert.Equal(PVPMapType.Blood, Maps.GetCurrMapType());
        Assert.True(Card(PVPMapType.Blood).selectImg!.Enabled);
    }

    [Fact]
    public void TheRandomCardDrawsEveryOpenMapAndNeverALockedOne()
    {
        User.Click(Card(PVPMapType.Random).itemBtn!);
        StepSeconds(0.2f);
        var drawn = new HashSet<PVPMapType>();
        // While the random card is chosen, asking for the current map draws again, so repeated
        // calls sample it. With two equally likely maps, 200 draws practically cannot miss one.
        for (int i = 0; i < 200; i++)
        {
            drawn.Add(Maps.GetCurrMapType());
        }

        Assert.Equal([PVPMapType.Blood, PVPMapType.Sorvik], drawn.Order());
    }

    [Fact]
    public void AMatchWhoseMapNeverLoadsDoesNotStartWhenMatchmakingEnds()
    {
        Global.instance.sceneData.scenes.RemoveAll(item => item.type == SceneType.Arena4);
        Global.instance.sceneData.scenes.Add(new SceneItemData { type = SceneType.Arena4, sceneName = "Missing" });
        // Every map is pointed at the scene that cannot be found, so the load fails whichever map
        // is asked for.
        Global.instance.levelPvpData.pvpMaps.ForEach(map => map.levelData.data.scene = SceneType.Arena4);
        MatchData.InitData(PVPMatchMode.Match5V5, PVPMapType.Blood);
        // The failed load reports an error, which would otherwise fail the test. The check comes
        // back on once the expected errors are cleared.
        App.FailsOnError = false;

        // Matchmaking asks for the map as its countdown starts and may be over before the load is.
        Game.sceneCtrl.OnPVPMatchReady();
        Game.sceneCtrl.OnPVPMatchEnd(true);
        Assert.False(Game.battleCtrl.isActive);
        StepUntil(() => Game.sceneCtrl.loadingUI.IsShowingFailure, timeoutSeconds: 10f);
        App.Errors.Clear();
        App.FailsOnError = true;
        User.Click(Game.sceneCtrl.loadingUI.failBtn!);
        // The loading screen must be gone and the hub must take clicks again before the final
        // state is worth reading.
        StepUntil(() => !Game.sceneCtrl.loadingUI.Node.IsActive && Hub.btnClickAble, timeoutSeconds: 5f);
        Assert.False(Game.battleCtrl.isActive);
        Assert.Equal(SceneType.Dust, Game.sceneCtrl.currentScene);
    }

    private static MatchSelectMapItem Card(PVPMapType type) => Maps.items.Single(item => item.mapType == type).item!;
}
