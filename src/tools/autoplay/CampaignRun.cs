using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// One player's whole game from a fresh save, by clicks, keys and mouse alone: every campaign level in order, a lost
/// one played again, firearms bought with what play earned, then every team map, and at the end the proof that the
/// game still works: the hub opens, a finished level is played again and won. Whatever opened at the wrong moment,
/// and every level lost too often, is a failure.
/// </summary>
public sealed class CampaignRun
{
    public const int MostAttempts = 3;

    private const float FirstBattleSeconds = 60f;

    private readonly HeadlessGame game;
    private readonly int seed;
    private readonly PilotKind pilot;
    private readonly MenuPilot menus;
    private readonly UnlockWatch unlocks;

    public CampaignRun(HeadlessGame game, int seed, PilotKind pilot = PilotKind.Autopilot)
    {
        this.game = game;
        this.seed = seed;
        this.pilot = pilot;
        menus = new MenuPilot(game);
        Shop = new WeaponShop(game, menus);
        unlocks = new UnlockWatch(menus, Failures);
    }

    public WeaponShop Shop { get; }

    /// <summary>Everything that makes the run fail besides errors: lost levels and what opened out of turn.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Plays the whole game, one line per battle as each ends. The game is not booted yet.</summary>
    public IEnumerable<AutoplayResult> Play()
    {
        game.Boot();
        int levels = Global.CurrentLevelInfo.GetAllList().Count;
        for (int level = 1; level <= levels; level++)
        {
            bool won = false;
            for (int attempt = 1; attempt <= MostAttempts && !won; attempt++)
            {
                AutoplayResult result = PlayLevel(level, attempt);
                won = result.Won;
                yield return result;
            }

            if (!won)
            {
                Failures.Add($"Level {level} was lost {MostAttempts} times; the campaign ends there.");
                yield break;
            }

            unlocks.AfterWin(level);
        }

        foreach (PVPMapType map in Global.instance.levelPvpData.pvpMaps.Select(map => map.mapType))
        {
            yield return PlayMatch(map);
        }

        foreach (AutoplayResult replay in ReplayAFinishedLevel(levels))
        {
            yield return replay;
        }
    }

    // A fresh save goes from the logo straight into the first battle; every later one is entered from the hub.
    private AutoplayResult PlayLevel(int level, int attempt)
    {
        int firearms = Armoury.OwnedCount();
        BattleWatch battle = FreshStart()
            ? new BattleWatch(FPSGameControl.Instance.battleCtrl)
            : menus.EnterBattle(level, screen => Shop.Visit(screen, level));
        if (level > 1 || attempt > 1)
        {
            // A firearm bought on the way in counts for the battle.
            firearms = Armoury.OwnedCount();
        }

        AutoplayRun.Play(game, battle, Pilots.Take(pilot, game, seed), $"Level {level}");
        AutoplayResult result = AutoplayRun.LevelResult(battle, level, firearms, TakeErrors()) with
        {
            Pilot = Pilots.Name(pilot),
            Attempt = attempt,
        };
        menus.LeaveResult(battle.Result!);
        unlocks.AtHub();
        return result;
    }

    private bool FreshStart()
    {
        if (!Global.localData.isFirstEnter)
        {
            return false;
        }

        FPSBattleControl battle = FPSGameControl.Instance.battleCtrl;
        game.StepUntil(() => battle.isActive, FirstBattleSeconds, "the first battle of a fresh save");
        return true;
    }

    private AutoplayResult PlayMatch(PVPMapType map)
    {
        unlocks.CheckMapCards();
        int firearms = Armoury.OwnedCount();
        BattleWatch battle = menus.EnterMatch(map);
        AutoplayResult result = AutoplayRun.PlayMatch(game, battle, map, seed, firearms) with
        {
            Errors = TakeErrors(),
        };
        menus.LeaveMatchResult();
        return result;
    }

    // After the last level the campaign stays open: the last level, already won, is chosen again and won again.
    private IEnumerable<AutoplayResult> ReplayAFinishedLevel(int levels)
    {
        int level = levels;
        for (int attempt = 1; attempt <= MostAttempts; attempt++)
        {
            AutoplayResult result = PlayLevel(level, attempt) with { Replay = true };
            yield return result;
            if (result.Won)
            {
                yield break;
            }
        }

        Failures.Add($"Level {level}, played again after the campaign, was lost {MostAttempts} times.");
    }

    private int TakeErrors()
    {
        int count = game.Errors.Count;
        foreach (string error in game.Errors)
        {
            Console.Error.WriteLine(error);
        }

        game.Errors.Clear();
        return count;
    }
}
