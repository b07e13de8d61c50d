using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// A 5v5 match on Blood, entered the way the lobby starts one and played by the autopilot: the start at the CT gate,
/// the first fights, and the middle of the match.
/// </summary>
internal sealed class MatchShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("match-blood-start", game => Play(game, 1f)),
        new Shot("match-blood-fight", game => Play(game, 20f)),
        new Shot("match-blood-middle", game => Play(game, 60f)),
    ];

    private static void Play(HeadlessGame game, float seconds)
    {
        game.Boot();
        PlayerProgress.Reach(Global.localData, 2);
        game.Restart();
        new MenuPilot(game).EnterMatch(PVPMapType.Blood);
        var pilot = new Autopilot(game, 1);
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            pilot.Act();
            game.Step();
        }

        pilot.Stop();
    }
}
