using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// What the benchmark plays: a live 5v5 match on Blood, entered the way the lobby starts one, with the autopilot at
/// the keys, so that ten soldiers, their shots and the weapon drops are all in the frames that are timed.
/// </summary>
internal sealed class BenchRun(HeadlessGame game)
{
    private Autopilot? pilot;

    /// <summary>Starts the game up to its first frame, the one that puts the logo up.</summary>
    public void Boot() => game.Boot(frames: 1);

    /// <summary>From the logo to the live match, past a restart that makes the team tab reachable.</summary>
    public void EnterMatch()
    {
        game.Step();
        PlayerProgress.Reach(Global.localData, 2);
        game.Restart();
        new MenuPilot(game).EnterMatch(PVPMapType.Blood);
        pilot = new Autopilot(game, 1);
    }

    /// <summary>Gives the input for the coming frame.</summary>
    public void Act(int frame) => pilot?.Act();
}
