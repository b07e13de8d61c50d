using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>One battle of the real game, played by the autopilot or by nobody, from the hub back to the hub.</summary>
public static class AutoplayRun
{
    /// <summary>Past the time limit, with room for every countdown and dialog that a battle may hold.</summary>
    private const float MostSeconds = GameData.CrownCountDown + 60f;

    /// <summary>How long a battle may stand still under an unanswered offer before an idle run stops waiting.</summary>
    private const float StandingStillSeconds = 30f;

    /// <summary>
    /// Launches the game on a save that has reached the level, with the firearms that the economy of the tables would
    /// have bought by then, goes into its battle through the hub, plays it out and
    /// leaves the result screen for the hub. The game is not booted yet.
    /// </summary>
    public static AutoplayResult PlayLevel(HeadlessGame game, int level, int seed, bool idle) =>
        PlayLevel(game, level, seed, idle ? PilotKind.Nobody : PilotKind.Autopilot);

    /// <inheritdoc cref="PlayLevel(HeadlessGame, int, int, bool)"/>
    public static AutoplayResult PlayLevel(HeadlessGame game, int level, int seed, PilotKind pilot)
    {
        game.Boot();
        List<LevelItem> levels = Global.CurrentLevelInfo.GetAllList();
        if (level < 1 || level > levels.Count)
        {
            throw new GameFailure($"There is no level {level}; the campaign has {levels.Count}.");
        }

        PlayerProgress.Reach(Global.localData, level);

        // The firearms a whole campaign would have bought by now, so that a level is played as it is reached.
        var economy = EconomyModel.Before(level);
        economy.Apply(Global.localData);
        Console.Error.WriteLine(economy.Describe(level));
        game.Restart();
        var menus = new MenuPilot(game);
        int firearms = Armoury.OwnedCount();
        BattleWatch battle = menus.EnterBattle(level);
        bool ended = Play(game, battle, Pilots.Take(pilot, game, seed), $"Level {level}");
        AutoplayResult result = LevelResult(battle, level, firearms, game.Errors.Count) with
        {
            Pilot = Pilots.Name(pilot),
        };
        if (ended)
        {
            menus.LeaveResult(battle.Result!);
        }

        // The line says how many; whoever runs the tool needs to know what they were.
        foreach (string error in game.Errors)
        {
            Console.Error.WriteLine(error);
        }

        return result;
    }

    /// <summary>The line of a finished campaign battle, read before its result screen is left.</summary>
    public static AutoplayResult LevelResult(BattleWatch battle, int level, int firearms, int errors) => new()
    {
        Level = level,
        Mode = BattleData.LevelData.mode.ToString(),
        Won = battle.IsWon,
        Seconds = MathF.Round(battle.Seconds, 1),
        Kills = battle.Kills,
        Deaths = battle.Deaths,
        Health = (int)MathF.Round(battle.HealthLost),
        Firearms = firearms,
        Errors = errors,
        Hash = StateHash.Take(),
    };

    /// <summary>
    /// Runs the frames of a battle until its result screen opens, with the autopilot at the keys if any. Nobody at the
    /// keys may instead leave the battle standing still under an offer that waits for an answer, or the tutorial
    /// waiting for its next step; that is reported as standing (false), since it is no failure of the game: the battle
    /// is simply never won.
    /// </summary>
    public static bool Play(HeadlessGame game, BattleWatch battle, IPilot? pilot, string name = "The battle")
    {
        int stillFrames = 0;
        for (int frame = 0; !battle.IsOver; frame++)
        {
            if (frame > MostSeconds * Time.FramesPerSecond)
            {
                // The tutorial has no clock: each step waits as long as the player needs to try it.
                if (pilot == null && BattleData.LevelData.mode == LevelType.Guide)
                {
                    Console.Error.WriteLine($"{name} still waits for the player after {MostSeconds} s.");
                    return false;
                }

                throw new GameFailure($"{name} has not ended after {MostSeconds} s: {Standing()}.");
            }

            stillFrames = Time.Scale == 0f && OpenOffers().Any() ? stillFrames + 1 : 0;
            if (pilot == null && stillFrames > StandingStillSeconds * Time.FramesPerSecond)
            {
                Console.Error.WriteLine($"{name} stands still under an offer that nobody answers: {Standing()}.");
                return false;
            }

            pilot?.Act();
            game.Step();
            battle.Judge();
            Pilots.Tell(pilot, frame, name);
        }

        pilot?.Stop();
        return true;
    }

    private static IEnumerable<RewardAdConfirmUI> OpenOffers() =>
        Scenes.FindAll<RewardAdConfirmUI>().Where(ui => ui.Node.IsActive);

    // What a stuck battle looks like, so that whoever reads the failure knows where to start.
    private static string Standing()
    {
        FPSBattleControl battle = FPSGameControl.Instance.battleCtrl;
        FPSWeaponManager weapons = battle.playerWeaponMgr;
        string hand = weapons.currentShotWeapon is { } firearm && weapons.IsShotWeapon()
            ? $"{firearm.weaponType} with {firearm.ammo}+{firearm.totalAmmo} rounds"
            : weapons.currentWeaponType.ToString();
        Vector3 at = weapons.Node.Position;
        string dialogs = string.Join(", ", OpenOffers().Select(ui => ui.title?.Text ?? ui.GetType().Name));
        return $"the player at ({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0}) holds {hand}, " +
            $"health {battle.playerHealthMgr.currentHealth:0}, {BattleData.RetryCount} retries, " +
            $"{battle.levelCtrl.activeTObjs.Count} enemies stand, {BattleData.KillCount} killed, " +
            $"{BattleData.LevelCrownTime} s of the limit left, time scale {Time.Scale}, " +
            $"battle {(battle.isActive ? "running" : "stopped")}{(dialogs.Length > 0 ? $", open: {dialogs}" : "")}";
    }

    /// <summary>A team match on a map of the catalogue, by its name. The game is not booted yet.</summary>
    public static AutoplayResult PlayMap(HeadlessGame game, string name, int seed)
    {
        game.Boot();
        List<PVPMapType> maps = [.. Global.instance.levelPvpData.pvpMaps.Select(map => map.mapType)];
        if (!Enum.TryParse(name, ignoreCase: true, out PVPMapType type) || !maps.Contains(type))
        {
            string known = maps.Count == 0 ? "none" : string.Join(", ", maps);
            throw new GameFailure($"There is no team-match map '{name}'; the catalogue has {known}.");
        }

        // A player who has just reached the map: the first battle behind them, and the map's card open.
        int unlock = Global.tableData.Match.Find(row => row.Type == type)?.UnlockLevel ?? 1;
        PlayerProgress.Reach(Global.localData, Math.Max(2, unlock));
        game.Restart();
        var menus = new MenuPilot(game);
        AutoplayResult result = PlayMatch(game, menus.EnterMatch(type), type, seed, Armoury.OwnedCount());
        menus.LeaveMatchResult();
        foreach (string error in game.Errors)
        {
            Console.Error.WriteLine(error);
        }

        return result;
    }

    /// <summary>Plays a match that has just started until its verdict is in, and reads its line.</summary>
    public static AutoplayResult PlayMatch(HeadlessGame game, BattleWatch battle, PVPMapType type, int seed, int firearms)
    {
        var watch = new MatchWatch(FPSGameControl.Instance.battleCtrl.levelCtrl);
        var pilot = new Autopilot(game, seed);
        for (int frame = 0; !battle.IsPvpOver; frame++)
        {
            if (frame > (BattleData.LevelData.pvpGameTime + 60f) * Time.FramesPerSecond)
            {
                throw new GameFailure($"The match on {type} has not ended after its clock and a minute more.");
            }

            pilot.Act();
            game.Step();
            battle.Judge();
            watch.Look(battle.Seconds);
        }

        pilot.Stop();
        return new AutoplayResult
        {
            Map = type.ToString(),
            Mode = LevelType.PVP.ToString(),
            Won = battle.PvpResult == GameOverState.CTWin,
            Seconds = MathF.Round(battle.Seconds, 1),
            Kills = BattleData.PvpPlayerKillCount,
            Deaths = BattleData.RetryCount,
            Health = (int)MathF.Round(battle.HealthLost),
            Firearms = firearms,
            Errors = game.Errors.Count,
            Hash = StateHash.Take(),
            Match = watch.Report(),
        };
    }
}
