/*
 * Wires two options into a command whose action builds one MonkeyRun, plays it to its end and
 * prints what it counted.
 */
using System.CommandLine;

namespace QuickVolley.Tools;

/// <summary>The verb "monkey": random input on every screen for some game minutes, failing on any broken rule.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game, the saves that the legs start from, and every random press.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Play splits this into legs of at most three minutes before overtime, and never fewer than
    /// two: the default 5 gives ceil(5 / 3) = 2 legs of about 2.5 minutes each.
    /// </summary>
    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Game minutes of play, at full speed.",
        DefaultValueFactory = _ => 5f,
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Random keys, clicks and fingers over every screen; fails on a broken rule.")
        {
            Seed, Minutes,
        };
        command.SetAction(options => Run(options.GetValue(Seed), options.GetValue(Minutes)));
        return command;
    }

    private static int Run(int seed, float minutes)
    {
        var run = new MonkeyRun(seed, minutes);
        // A broken rule leaves Play as a thrown GameFailure, so the report and the 0 below are
        // reached only when no rule broke.
        run.Play();
        Console.WriteLine($"Monkey seed {seed}: {run.Minute:0.0} game minutes in {run.Legs.Count} legs " +
            $"(from levels {string.Join(", ", run.Legs)}), {run.Gestures} gestures, {run.Restarts} restarts, " +
            $"{run.BattlesHelped} battles with a steady hand; nothing broke.");
        // Sorted by the minute of first sight, so the list reads as the path the run took through
        // the screens.
        foreach ((string screen, float minute) in run.Screens.FirstSeen.OrderBy(pair => pair.Value))
        {
            Console.WriteLine($"  {minute,6:0.00}  {screen}");
        }

        return 0;
    }
}
