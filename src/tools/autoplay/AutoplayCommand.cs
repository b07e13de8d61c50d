using System.CommandLine;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The verb "autoplay": plays battles headless at full speed and prints one JSON line for each.</summary>
internal static class AutoplayCommand
{
    private static readonly Option<int?> Level = new("--level") { Description = "A campaign level, counted from 1." };

    private static readonly Option<string?> Map = new("--map") { Description = "A team-match map by name." };

    private static readonly Option<bool> All = new("--all") { Description = "Every campaign level and map in turn." };

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game's chance and the autopilot's hand.",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<bool> Idle = new("--idle") { Description = "Touches nothing in the battle." };

    public static Command Create()
    {
        var command = new Command("autoplay", "Plays battles headless and prints one JSON line per battle.")
        {
            Level, Map, All, Seed, Idle,
        };
        command.SetAction(options => Run(
            options.GetValue(Level), options.GetValue(Map), options.GetValue(All), options.GetValue(Seed),
            options.GetValue(Idle)));
        return command;
    }

    // A lost battle is a result; only errors, or a battle that cannot be reached, fail the run.
    private static int Run(int? level, string? map, bool all, int seed, bool idle)
    {
        if ((level != null ? 1 : 0) + (map != null ? 1 : 0) + (all ? 1 : 0) != 1)
        {
            throw new GameFailure("Give one of --level N, --map NAME or --all.");
        }

        int errors = 0;
        foreach (AutoplayResult result in Battles(level, map, all, seed, idle))
        {
            Console.WriteLine(result.ToJson());
            errors += result.Errors;
        }

        return errors == 0 ? 0 : 1;
    }

    private static IEnumerable<AutoplayResult> Battles(int? level, string? map, bool all, int seed, bool idle)
    {
        int levels = LevelCount(seed);
        IEnumerable<int> chosen = all ? Enumerable.Range(1, levels) : level is { } one ? [one] : [];
        foreach (int each in chosen)
        {
            yield return Play(seed, game => AutoplayRun.PlayLevel(game, each, seed, idle));
        }

        if (map != null || all)
        {
            IEnumerable<string> maps = map != null ? [map] : MapNames(seed);
            foreach (string name in maps)
            {
                yield return Play(seed, game => AutoplayRun.PlayMap(game, name, seed));
            }
        }
    }

    // Each battle on a fresh machine, so that one battle's save does not shape the next.
    private static AutoplayResult Play(int seed, Func<HeadlessGame, AutoplayResult> battle)
    {
        using var game = new HeadlessGame(seed) { FailsOnError = false };
        return battle(game);
    }

    private static int LevelCount(int seed)
    {
        using var game = new HeadlessGame(seed);
        game.Boot();
        return Global.CurrentLevelInfo.GetAllList().Count;
    }

    private static List<string> MapNames(int seed)
    {
        using var game = new HeadlessGame(seed);
        game.Boot();
        return [.. Global.instance.levelPvpData.pvpMaps.Select(map => map.mapType.ToString())];
    }
}
