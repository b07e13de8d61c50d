using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>One battle played on the booted game, by the autopilot or by nobody, from its start to its end.</summary>
public static class AutoplayRun
{
    /// <summary>Well past the time limit, for a battle that neither side can end.</summary>
    private const float MostSeconds = LevelBattle.TimeLimitSeconds + 30f;

    /// <summary>
    /// Into the battle of a campaign level, by the menus when the game has them and on the level runtime while it
    /// boots into the firing range; then plays it out.
    /// </summary>
    public static AutoplayResult PlayLevel(HeadlessGame game, int level, int seed, bool idle)
    {
        List<LevelItem> levels = Global.CurrentLevelInfo.GetAllList();
        if (level < 1 || level > levels.Count)
        {
            throw new GameFailure($"There is no level {level}; the campaign has {levels.Count}.");
        }

        LevelSingleData record = levels[level - 1].data;
        IBattleWatch battle = MenuPilot.HasHub()
            ? new MenuPilot(game).EnterBattle(level)
            : new RangeBattleWatch(new LevelBattle(LevelInfo.CopyData(record), level));
        Play(game, battle, idle ? null : new Autopilot(game, seed), $"Level {level}");
        return new AutoplayResult
        {
            Level = level,
            Mode = record.mode.ToString(),
            Won = battle.IsWon,
            Seconds = MathF.Round(battle.Seconds, 1),
            Kills = battle.Kills,
            Deaths = battle.Deaths,
            Errors = game.Errors.Count,
            Hash = StateHash.Take(),
        };
    }

    /// <summary>Runs the frames of a battle until it is over, with the autopilot at the keys when there is one.</summary>
    public static void Play(HeadlessGame game, IBattleWatch battle, Autopilot? pilot, string name = "The battle")
    {
        for (int frame = 0; !battle.IsOver; frame++)
        {
            if (frame > MostSeconds * Time.FramesPerSecond)
            {
                throw new GameFailure($"{name} has not ended after {MostSeconds} s.");
            }

            pilot?.Act();
            game.Step();
            battle.Judge();
        }

        pilot?.Stop();
    }

    /// <summary>A team match on a map of the catalogue, by its name.</summary>
    public static AutoplayResult PlayMap(HeadlessGame game, string name)
    {
        List<PVPMapType> maps = [.. Global.instance.levelPvpData.pvpMaps.Select(map => map.mapType)];
        if (!Enum.TryParse(name, ignoreCase: true, out PVPMapType type) || !maps.Contains(type))
        {
            string known = maps.Count == 0 ? "none" : string.Join(", ", maps);
            throw new GameFailure($"There is no team-match map '{name}'; the catalogue has {known}.");
        }

        throw new GameFailure($"A team match on {type} cannot be played yet: the game has no team-match battle.");
    }
}
