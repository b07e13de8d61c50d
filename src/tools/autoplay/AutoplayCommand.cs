/*
 * Turns the parsed options into battles on a headless game and an exit code. Run sends the whole
 * campaign to Campaign, which keeps one game throughout, and a single level or map to Battles,
 * which gets a new game from Play. Both paths read their results from lazy iterators, so each JSON
 * line is printed as its battle ends. Standard output carries only those lines; purchases and
 * failures go to standard error.
 */
using System.CommandLine;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The verb "autoplay": plays battles headless at full speed and prints one JSON line for each.</summary>
internal static class AutoplayCommand
{
    private static readonly Option<int?> Level = new("--level") { Description = "A campaign level, counted from 1." };

    /// <summary>
    /// Matched regardless of case against the catalogue's map types once the game has booted; an
    /// unknown name raises a GameFailure that lists the known ones.
    /// </summary>
    private static readonly Option<string?> Map = new("--map") { Description = "A team-match map by name." };

    private static readonly Option<bool> All = new("--all") { Description = "Every campaign level and map in turn." };

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game's chance and the autopilot's hand.",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<bool> Idle = new("--idle") { Description = "Touches nothing in the battle." };

    private static readonly Option<bool> Newcomer = new("--newcomer")
    {
        Description = "Plays knowing only what the screen shows a player.",
    };

    public static Command Create()
    {
        var command = new Command("autoplay", "Plays battles headless and prints one JSON line per battle.")
        {
            Level, Map, All, Seed, Idle, Newcomer,
        };
        command.SetAction(options => Run(
            options.GetValue(Level), options.GetValue(Map), options.GetValue(All), options.GetValue(Seed),
            Who(options.GetValue(Idle), options.GetValue(Newcomer))));
        return command;
    }

    /// <summary>
    /// Idle wins when both flags are given.
    /// </summary>
    private static PilotKind Who(bool idle, bool newcomer) =>
        idle ? PilotKind.Nobody : newcomer ? PilotKind.Newcomer : PilotKind.Autopilot;

    // A lost battle is a result; only errors, or a battle that cannot be reached, fail the run.
    private static int Run(int? level, string? map, bool all, int seed, PilotKind pilot)
    {
        // Counts the selectors given: "--level 3 --all" makes 2 and no selector makes 0, and both
        // are refused.
        if ((level != null ? 1 : 0) + (map != null ? 1 : 0) + (all ? 1 : 0) != 1)
        {
            throw new GameFailure("Give one of --level N, --map NAME or --all.");
        }

        if (all)
        {
            return Campaign(seed, pilot);
        }

        int errors = 0;
        foreach (AutoplayResult result in Battles(level, map, seed, pilot))
        {
            Console.WriteLine(result.ToJson());
            errors += result.Errors;
        }

        return errors == 0 ? 0 : 1;
    }

    // One machine and one save for the whole game, as one player has.
    private static int Campaign(int seed, PilotKind pilot)
    {
        using var game = new HeadlessGame(seed) { FailsOnError = false };
        var run = new CampaignRun(game, seed, pilot);
        int errors = 0;
        // Play fills the shop's purchases and the failures while it is enumerated, so this loop
        // must finish before either is read below.
        foreach (AutoplayResult result in run.Play())
        {
            Console.WriteLine(result.ToJson());
            errors += result.Errors;
        }

        foreach ((int level, FPSShooterWeaponType firearm, int price) in run.Shop.Bought)
        {
            Console.Error.WriteLine($"Bought {firearm} for {price} gold before level {level}.");
        }

        foreach (string failure in run.Failures)
        {
            Console.Error.WriteLine(failure);
        }

        // A level lost twice and then won leaves no failure, but a third loss adds one, so the
        // exit code can be 1 with no errors counted.
        return errors == 0 && run.Failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Nothing boots until the caller enumerates. Run has already made sure that exactly one of
    /// level and map is set, so one result comes out.
    /// </summary>
    private static IEnumerable<AutoplayResult> Battles(int? level, string? map, int seed, PilotKind pilot)
    {
        if (level is { } one)
        {
            yield return Play(seed, game => AutoplayRun.PlayLevel(game, one, seed, pilot));
        }

        if (map != null)
        {
            yield return Play(seed, game => AutoplayRun.PlayMap(game, map, seed));
        }
    }

    // Each battle on a fresh machine, so that one battle's save does not shape the next.
    private static AutoplayResult Play(int seed, Func<HeadlessGame, AutoplayResult> battle)
    {
        using var game = new HeadlessGame(seed) { FailsOnError = false };
        return battle(game);
    }
}
