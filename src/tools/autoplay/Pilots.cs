using QuickVolley.Rules;
using QuickVolley.Tools.Newcomer;

namespace QuickVolley.Tools;

/// <summary>Who plays a battle of the autoplay verb.</summary>
public enum PilotKind
{
    /// <summary>Nobody touches the keys.</summary>
    Nobody,

    /// <summary>The autopilot, which may read the world.</summary>
    Autopilot,

    /// <summary>The newcomer, which knows only what the screen shows.</summary>
    Newcomer,
}

/// <summary>Puts the chosen pilot at the keys of a battle that has begun, and says what it is doing.</summary>
public static class Pilots
{
    /// <summary>How often the newcomer's doings are told on the error stream, in frames.</summary>
    private const int TellFrames = 10 * Time.FramesPerSecond;

    public static IPilot? Take(PilotKind kind, HeadlessGame game, int seed) => kind switch
    {
        PilotKind.Autopilot => new Autopilot(game, seed),
        PilotKind.Newcomer => new NewcomerPilot(new NewcomerScreen(game, seed)),
        _ => null,
    };

    /// <summary>The name on the result's line; the autopilot's line stays as it always was.</summary>
    public static string? Name(PilotKind kind) => kind == PilotKind.Newcomer ? "newcomer" : null;

    /// <summary>Where a newcomer is and what it is about, now and then, so that a lost battle can be read.</summary>
    public static void Tell(IPilot? pilot, int frame, string name)
    {
        if (pilot is not NewcomerPilot newcomer || frame % TellFrames != 0)
        {
            return;
        }

        Vector3 at = Scenes.FindAll<FPSController>().FirstOrDefault()?.Node.Position ?? Vector3.Zero;
        Console.Error.WriteLine($"{name} at {frame / Time.FramesPerSecond} s: {newcomer.Doing} at " +
            $"({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0}), {newcomer.SeenCells} cells seen, {BattleData.KillCount} killed");
    }
}
