/*
 * Follows the game from launch through hub, battle and pause menu and back, checking which level,
 * scene and saved choices each step leaves behind. Most tests prepare a save through BootWith,
 * pass HubDoor.Enter to reach the hub and call StartFromHub, which presses the start button until
 * the battle runs. The checks read shared state: the Game and Battle singletons, BattleData for
 * the level being played and Save for what is kept. A battle has to be active before its player,
 * weapon or pause menu is used.
 */
using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The main road through the real first scene: logo, loading, battle, result and hub.</summary>
public sealed class MainRoadTests : GameTest
{
    private static FPSGameControl Game => FPSGameControl.Instance;

    private static FPSBattleControl Battle => Game.battleCtrl;

    [Fact]
    public void AFirstLaunchGoesFromTheLogoStraightIntoTheTutorial()
    {
        Boot();
        StepSeconds(1f);
        Assert.False(Battle.isActive);
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Assert.False(Save.isFirstEnter);
        Assert.Equal(CampaignLevel.Number("tutorial"), BattleData.playLevel);
        Assert.True(BattleData.IsGuideLevel);
        Assert.True(Battle.playerObj.IsActive);
        Assert.False(Game.sceneCtrl.sceneUI.Node.IsActive);
        Assert.Equal("Dust", Scenes.Current);
    }

    [Fact]
    public void ALaterLaunchShowsTheHubWhoseStartButtonWalksIntoTheBattleOfTheLevelReached()
    {
        // The save is prepared before the launch: with the first-enter flag off the game stops at
        // the hub instead of going into the tutorial.
        BootWith(save =>
        {
            save.SaveFirstEnter(false);
            save.SaveChapterLevel(DugIn);

            // The map's guide was answered on an earlier launch.
            save.SaveFunGuideState(FunGuideOpenState.Level, true);
        });
        HubDoor.Enter(App, 15f);
        Assert.False(Battle.isActive);
        Assert.Equal(DugIn, Game.sceneCtrl.currentLevel);

        StartFromHub();
        Assert.Equal(DugIn, BattleData.playLevel);
        Assert.True(BattleData.IsGrenadeLevel);
        Assert.False(Game.sceneCtrl.sceneUI.Node.IsActive);
    }

    [Fact]
    public void AHelicopterBattleTurnsAutoFireOffForItselfAloneAndHomeGivesTheChoiceBack()
    {
        BootWith(save =>
        {
            // Auto fire starts switched on, so finding it off during the battle shows the battle's
            // own doing, and finding it on after Home shows that it was put back.
            PlayerProgress.Reach(save, CampaignLevel.Number("gunships"));
            save.SaveAutoFire(true);
        });
        HubDoor.Enter(App, 15f);
        StartFromHub();
        Assert.True(BattleData.IsAttackApacheLevel);
        Assert.False(Save.autoFire);
        Assert.False(Battle.inputUI.btnJump!.Node.IsActiveSelf);

        StepSeconds(1f);
        User.Tap(Key.Escape);
        StepSeconds(0.5f);
        Assert.True(Battle.inputUI.btnPause!.Node.IsActive);
        SettingUI_Prepose pause = Scenes.FindAll<SettingUI_Prepose>().Single();
        User.Click(pause.homeBtn!);
        StepUntil(() => Game.sceneCtrl.sceneUI.Node.IsActive, timeoutSeconds: 5f);
        Assert.False(Battle.isActive);
        Assert.True(Save.autoFire);
        // Reads the stored value as well as the one in memory. The fallback is false, so a missing
        // entry fails too.
        Assert.True(SaveStore.Load(LocalData.QV_AutoFire, false));
    }

    [Fact]
    public void ALevelWhoseSceneCannotLoadSaysSoAndTheHubGoesBackToTheLevelBuiltBefore()
    {
        BootWith(save =>
        {
            save.SaveFirstEnter(false);
            // Level 2 is the one the hub builds at launch, and so the one it has to return to when
            // the load of level 1 fails.
            save.SaveChapterLevel(2);
        });
        HubDoor.Enter(App, 15f);

        // The first mission is moved into a scene that this build does not have.
        Global.instance.sceneData.scenes.RemoveAll(item => item.type == SceneType.Arena4);
        // The earlier Arena4 entries are removed first, so a lookup by type can only find the one
        // that names the missing scene.
        Global.instance.sceneData.scenes.Add(new SceneItemData { type = SceneType.Arena4, sceneName = "Missing" });
        Global.CurrentLevelInfo.chapters[0].items[0].data.scene = SceneType.Arena4;
        // The failed load is expected to log an error, so errors stop failing the test until
        // exactly one has been checked and cleared. The switch then goes back on, so later errors
        // count again.
        App.FailsOnError = false;
        User.Click(Hub.mapBtn!);
        StepSeconds(0.5f);
        User.Click(((LevelScrollCell)Hub.levelScroll!.CellAt(0)!).button!);
        LoadingUI loading = Game.sceneCtrl.loadingUI;
        StepUntil(() => loading.IsShowingFailure, timeoutSeconds: 10f);
        Assert.Contains("Missing", Assert.Single(App.Errors));
        App.Errors.Clear();
        App.FailsOnError = true;
        User.Click(loading.failBtn!);
        // The loading screen must be gone and the hub's buttons live again, or the next press of
        // the start button could be lost.
        StepUntil(() => !loading.Node.IsActive && Hub.btnClickAble, timeoutSeconds: 5f);
        Assert.Equal((CampaignLevel.Record(2).scene, 2), (Game.sceneCtrl.currentScene, Game.sceneCtrl.currentLevel));

        // Starting the battle proves that the hub's fallback level can be played and is not just
        // shown.
        StartFromHub();
        Assert.Equal(2, BattleData.playLevel);
    }

    [Fact]
    public void BrowsingMissionsOfTheSameSceneRebuildsEachAtOnceWithoutTheLoadingScreen()
    {
        int gunships = CampaignLevel.Number("gunships");
        int ride = CampaignLevel.Number("gunship-ride");
        // The save reaches the ride, which is therefore the level built at launch; the first cell
        // clicked below is a real change of level.
        BootWith(save => PlayerProgress.Reach(save, ride));
        HubDoor.Enter(App, 15f);
        Assert.True(BattleData.IsApacheLevel);
        User.Click(Hub.mapBtn!);
        StepSeconds(0.5f);
        // A root that does not outlive its scene serves as witness: loading a scene anew would
        // destroy it, while a rebuild in place leaves it standing.
        Node sceneRoot = Scenes.Roots.First(root => !root.KeepAcrossScenes);

        // The gunship fight, the ride, and the fight again, by their cells in the chapter.
        foreach (int level in new[] { gunships, ride, gunships })
        {
            // GetCurrLevel counts from one within the chapter and cells count from zero, so a
            // result of 3 picks cell 2.
            User.Click(((LevelScrollCell)Hub.levelScroll!.CellAt(Save.GetCurrLevel(level) - 1)!).button!);
            // Checked right after the click and before the half second of waiting, so a loading
            // screen that shows only briefly is caught as well.
            Assert.False(Game.sceneCtrl.loadingUI.Node.IsActive);
            Assert.Equal(level, BattleData.playLevel);
            Assert.Equal(0, BattleData.RetryCount);
            StepSeconds(0.5f);
        }

        Assert.False(sceneRoot.IsDestroyed);
        Assert.Equal(LevelType.Apache, BattleData.LevelData.mode);
        // IsApacheLevel was true for the ride at launch; false here shows that the last click left
        // no trace of the ride behind.
        Assert.False(BattleData.IsApacheLevel);
    }

    [Fact]
    public void EachBattleStartedAfterLeavingOneByHomeFacesTheSameWayAndTheMouseTurnsItsView()
    {
        // The range drill, whose boards stand in view of the start and draw an idle aim onto themselves.
        int drill = CampaignLevel.Number("range-drill");
        Enter("range-drill");
        float? startHeading = null;
        // Round 0 measures a battle entered without any Home before it; rounds 1 to 3 follow one,
        // two and three Homes. A fault that builds up from one battle to the next therefore shows
        // in a later round.
        for (int start = 0; start < HomesInARow; start++)
        {
            if (start > 0)
            {
                new MenuPilot(App).EnterBattle(drill);
            }

            float heading = Battle.playerTrans.Angles.Y;
            // The first round sets the reference and so matches itself; the later rounds are
            // compared with that first heading, not with the round before, so small drifts cannot
            // add up unseen.
            startHeading ??= heading;
            Assert.Equal(startHeading.Value, heading, tolerance: 0.1f);

            StepSeconds(1f);
            Node eyes = Battle.playerMgr.worldCamera.Node;
            float before = eyes.Angles.Y;
            for (int frame = 0; frame < LookFrames; frame++)
            {
                // 20 frames of 10 counts make the 200 counts on which MinimumTurn is based.
                App.MoveMouse(new Vector2(LookCountsPerFrame, 0f));
                Step();
            }

            Step(3);
            // The signed difference copes with the full circle: a view going from 350 to 25
            // degrees has turned 35, not -325. A turn to the wrong side comes out negative and
            // fails.
            float turned = Maths.DeltaAngle(before, eyes.Angles.Y);
            Assert.True(Input.MouseCaptured, $"After {start} Homes the mouse should be held for looking.");
            Assert.True(turned > MinimumTurn, $"After {start} Homes the view turned {turned:0.0} degrees.");

            LeaveBattle(WayOut.Home, new vDamage(0));
        }
    }

    [Fact]
    public void TheClickThatClosesThePauseMenuFiresNothingAndTheBattleRanOnUnderIt()
    {
        // The street fight, where a firearm is in hand from the start.
        BootWith(save => PlayerProgress.Reach(save, MarketDay));
        HubDoor.Enter(App, 15f);
        StartFromHub();
        StepSeconds(1f);
        FPSShooterWeapon firearm = Battle.playerWeaponMgr.currentShotWeapon!;
        // Rounds and clock are read before the pause. The click on the play button uses the same
        // mouse that fires, so an unchanged count shows that it never reached the gun.
        int rounds = firearm.ammo;
        float clock = Time.Now;
        User.Tap(Key.Escape);
        StepSeconds(0.5f);
        Assert.False(Input.MouseCaptured);
        SettingUI_Prepose pause = Scenes.FindAll<SettingUI_Prepose>().Single();
        User.Click(pause.playBtn!);
        StepSeconds(0.5f);
        Assert.Empty(Scenes.FindAll<SettingUI_Prepose>());
        // The two half-second waits add up to about one second of game time; a clock stopped by
        // the menu would fall well short of 0.9.
        Assert.True(Time.Now - clock > 0.9f);
        Assert.Equal(rounds, firearm.ammo);
        Assert.True(Input.MouseCaptured);
    }

    [Fact]
    public void AWonMissionIsThereAfterARestartAndTheHubOpensOnTheNext()
    {
        // A fixed seed keeps the automatic player's run repeatable.
        AutoplayResult won = AutoplayRun.PlayLevel(App, MarketDay, seed: 1, idle: false);
        Assert.True(won.Won);
        int gold = Save.playerGold;
        Assert.True(gold > 0);

        // The restart makes the game read its progress back from the save, so stars and gold below
        // are what was stored, not what was left in memory.
        App.Restart();
        HubDoor.Enter(App, 15f);
        Assert.Equal((1, gold), (Save.GetStarState(MarketDay).starCount, Save.playerGold));
        Assert.Equal(DugIn, Game.sceneCtrl.currentLevel);
        Assert.True(BattleData.IsGrenadeLevel);
    }

    private const int HomesInARow = 4;
    private const int LookFrames = 20;
    private const float LookCountsPerFrame = 10f;

    /// <summary>Most of the 35 degrees that 200 counts turn at the default look speed; the aim assist may take a little back.</summary>
    private const float MinimumTurn = 25f;

    private static int MarketDay => CampaignLevel.Number("market-day");
    private static int DugIn => CampaignLevel.Number("dug-in");

    private static SceneUI Hub => Game.sceneCtrl.sceneUI;

    // Home page, level map, weapon page, battle: the start button leads through all three.
    private void StartFromHub()
    {
        SceneUI hub = Game.sceneCtrl.sceneUI;
        // The loop ends early once the battle is active, so a hub that opens on a later page needs
        // fewer presses. The 0.6 seconds before each click give the page time to take it.
        for (int press = 0; press < 3 && !Battle.isActive; press++)
        {
            StepSeconds(0.6f);
            User.Click(hub.startGameBtn!);
        }

        // The last press may still need time to bring the battle up, so the method returns only
        // when it is active.
        StepUntil(() => Battle.isActive, timeoutSeconds: 5f);
    }
}
