using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The main road on the real game, reached by clicks and keys as a player reaches it: the logo, the first battle and
/// each of its offers and endings, the hub's pages, and a battle of each level of the first chapter.
/// </summary>
internal sealed class RoadShots : IShotSet
{
    private const float LogoSeconds = 1.2f;
    private const float BattleStartSeconds = 30f;
    private const float DialogFadeSeconds = 0.5f;
    private const float PanelSettleSeconds = 0.6f;

    /// <summary>Long enough for the first soldiers to be out, too short for them to reach the player.</summary>
    private const float EnemiesOutSeconds = 5f;

    /// <summary>The time limit, the second after it, and the ending delays, with room to spare.</summary>
    private const float MostBattleSeconds = GameData.CrownCountDown + 31f;

    /// <summary>The hub's pictures show a player who has come to the last level of the first chapter.</summary>
    private const int ChapterLevels = 5;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static LocalData Save => Global.localData;

    public IEnumerable<Shot> Shots(ShotFilter wanted)
    {
        List<Shot> shots =
        [
            new Shot("road-logo", game => game.Boot().StepSeconds(LogoSeconds)),
            new Shot("road-first-launch", FirstBattle),
            new Shot("road-battle", StreetFight),
            new Shot("road-pause", game => Pause(game)),
            new Shot("road-pause-settings", PauseSettings),
            new Shot("road-retry", Retry),
            new Shot("road-revive", Revive),
            new Shot("road-refill", Refill),
            new Shot("road-won", Won),
            new Shot("road-lost", Lost),
            new Shot("road-hub-home", game => Hub(game)),
            new Shot("road-hub-map", game => Map(game)),
            new Shot("road-hub-weapons", Weapons),
            new Shot("road-hub-settings", HubSettings),
        ];
        IReadOnlyList<string> names = CampaignLevel.Names();
        for (int level = 1; level <= names.Count; level++)
        {
            int number = level;
            shots.Add(new Shot($"road-level-{number}-{names[number - 1]}", game => Level(game, number)));
        }

        return shots;
    }

    // A fresh save: the logo gives way to the tutorial, whose first hint shows how to look round.
    private static void FirstBattle(HeadlessGame game)
    {
        game.Boot();
        game.StepUntil(() => Battle.isActive, BattleStartSeconds, "the first battle");
        game.StepSeconds(1f);
    }

    // The street fight after the tutorial, from the hub, with the player turned to the nearest soldier; the offers
    // and endings are shown on it, since the tutorial has neither a countdown, a revive nor a refill.
    private static void StreetFight(HeadlessGame game)
    {
        StartFirstBattle(game);
        game.StepSeconds(EnemiesOutSeconds);
        FaceNearestEnemy(game);
        game.StepSeconds(0.3f);
    }

    private static void StartFirstBattle(HeadlessGame game)
    {
        int level = CampaignLevel.Number("market-day");
        game.Boot();
        PlayerProgress.Reach(Save, level);
        game.Restart();
        new MenuPilot(game).EnterBattle(level);
    }

    private static SettingUI_Prepose Pause(HeadlessGame game)
    {
        StartFirstBattle(game);
        game.StepSeconds(1f);
        game.Press(Key.Escape);
        game.StepSeconds(PanelSettleSeconds);
        return Scenes.FindAll<SettingUI_Prepose>().Single(menu => menu.Node.IsActive);
    }

    private static void PauseSettings(HeadlessGame game)
    {
        Click(game, Pause(game).settingBtn!);
        game.StepSeconds(PanelSettleSeconds);
    }

    private static void Retry(HeadlessGame game)
    {
        StartFirstBattle(game);
        game.StepSeconds(1f);
        Die(game);
        game.StepSeconds(1.5f);
    }

    private static void Revive(HeadlessGame game)
    {
        StartFirstBattle(game);
        UseUpRetries(game);
        Die(game);
        OpenDialog(game);
    }

    private static void Refill(HeadlessGame game)
    {
        StartFirstBattle(game);
        FPSShooterWeapon firearm = Battle.playerWeaponMgr.currentShotWeapon!;
        firearm.totalAmmo = 0;
        firearm.ammo = 1;
        game.StepSeconds(1f);
        game.Hold(Key.MouseLeft, 0.3f);
        OpenDialog(game);
    }

    // The autopilot plays the street fight out by keys and mouse; the picture waits for the result's counters.
    private static void Won(HeadlessGame game)
    {
        StartFirstBattle(game);
        var pilot = new Autopilot(game, seed: 1);
        for (int frame = 0; !Battle.battleResUI.Node.IsActive; frame++)
        {
            if (frame > MostBattleSeconds * Time.FramesPerSecond)
            {
                throw new GameFailure("The autopilot has not ended the street fight.");
            }

            pilot.Act();
            game.Step();
        }

        pilot.Stop();
        WaitForCounters(game);
    }

    private static void Lost(HeadlessGame game)
    {
        StartFirstBattle(game);
        UseUpRetries(game);
        Die(game);
        game.StepUntil(() => Battle.battleResUI.Node.IsActive, 10f, "the revive offer to run out");
        WaitForCounters(game);
    }

    private static void WaitForCounters(HeadlessGame game)
    {
        BattleResUI result = Battle.battleResUI;
        game.StepUntil(() => result.step2Obj!.IsActiveSelf && result.resCor is { IsRunning: false }, 10f, "the counters");
        game.StepSeconds(1.5f);
    }

    // A later launch, with the first chapter played through, opens on the hub's home page.
    private static SceneUI Hub(HeadlessGame game, int reached = ChapterLevels)
    {
        game.Boot();
        Save.SaveGold(12850, add: false);
        Save.SavePlayerName("Sgt. Reyes");
        PlayerProgress.Reach(Save, reached);
        game.Restart();
        SceneUI hub = HubDoor.Enter(game, BattleStartSeconds);
        game.StepSeconds(PanelSettleSeconds);
        return hub;
    }

    private static SceneUI Map(HeadlessGame game)
    {
        SceneUI hub = Hub(game);
        Click(game, hub.startGameBtn!);
        game.StepUntil(() => hub.btnClickAble, 5f, "the map page");
        game.StepSeconds(PanelSettleSeconds);
        return hub;
    }

    private static void Weapons(HeadlessGame game)
    {
        SceneUI hub = Map(game);
        Click(game, hub.startGameBtn!);
        game.StepUntil(() => hub.weaponUI is { Node.IsActive: true }, 5f, "the weapon page");
        game.StepSeconds(1f);
    }

    private static void HubSettings(HeadlessGame game)
    {
        Click(game, Hub(game).SettingBtn!);
        game.StepSeconds(PanelSettleSeconds);
    }

    // From the hub into the level's battle; on foot the player turns to the nearest soldier, in a cabin the view stays.
    private static void Level(HeadlessGame game, int level)
    {
        Hub(game, Math.Max(level, ChapterLevels));
        new MenuPilot(game).EnterBattle(level);
        Battle.playerHealthMgr.isImmortal = true;
        game.StepSeconds(EnemiesOutSeconds);
        if (!BattleData.IsApacheLevel)
        {
            FaceNearestEnemy(game);
        }

        game.StepSeconds(0.3f);
    }

    private static void FaceNearestEnemy(HeadlessGame game)
    {
        Battle.playerHealthMgr.isImmortal = true;
        Vector3 eyes = Battle.playerMgr.worldCamera.Node.Position;
        Node? nearest = Battle.levelCtrl.activeTObjs.MinBy(enemy => Vector3.Distance(enemy.Position, eyes));
        if (nearest != null)
        {
            game.AimAt(Battle.playerMgr, nearest.Position + Vector3.Up * 1.2f);
        }
    }

    // As an enemy's bullet does: the player's health takes a deadly blow from a soldier's gun.
    private static void Die(HeadlessGame game)
    {
        Node shooter = Battle.levelCtrl.activeTObjs.FirstOrDefault() ?? Battle.playerTrans;
        Battle.playerHealthMgr.TakeDamage(new vDamage(1000) { sender = shooter, damageType = "Rifleman" });
        game.Step();
    }

    private static void UseUpRetries(HeadlessGame game)
    {
        for (int retry = 0; retry < 2; retry++)
        {
            Die(game);
            game.StepUntil(() => Battle.isActive, 6f, "the respawn");
        }
    }

    private static void OpenDialog(HeadlessGame game)
    {
        game.StepUntil(() => Scenes.FindAll<RewardAdConfirmUI>().Count > 0, 3f, "the offer");
        game.StepSeconds(DialogFadeSeconds);
    }

    private static void Click(HeadlessGame game, Component control)
    {
        if (!UiReach.TryReach(control.Node, out Vector2 point))
        {
            throw new GameFailure($"'{control.Node}' is out of reach.");
        }

        game.Click(point);
    }
}
