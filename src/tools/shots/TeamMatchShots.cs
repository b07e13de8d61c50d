using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The team-match screens as a player meets them: the team tab's map cards, matchmaking reached by the lobby's clicks
/// while counting and while joining, the loadout picker opened by B in a match on Blood, the result after a match, and
/// the profile.
/// </summary>
internal sealed class TeamMatchShots : IShotSet
{
    private const string PlayerName = "Sgt. Reyes";

    /// <summary>A lost match is ended once the enemy leads with at least this many kills.</summary>
    private const int LostKills = 6;

    private const int TopRank = 8;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("match-maps", Maps),
        new Shot("match-countdown", game => Matchmaking(game, 1.0f)),
        new Shot("match-joining", game => Matchmaking(game, 4.2f)),
        new Shot("match-result-won", game => Result(game, GameOverState.CTWin)),
        new Shot("match-result-lost", game => Result(game, GameOverState.TERWin)),

        // The longest Cyrillic name that the profile takes.
        new Shot("match-result-long-name", game => Result(game, GameOverState.CTWin, "Константинополец")),
        new Shot("match-profile", Profile),
        new Shot("match-loadout", Loadout),
    ];

    /// <summary>A player who has reached the first maps; the others are still locked.</summary>
    private static MenuPilot Lobby(
        HeadlessGame game, string name = PlayerName, int rank = 1, CountryType? country = null)
    {
        game.Boot();
        PlayerProgress.Reach(Global.localData, 4);
        Global.localData.SavePlayerName(name);
        Global.localData.SavePlayerCountry(country ?? GameData.DefaultPlayerCountry);
        Global.localData.SaveRank(rank);
        game.Restart();
        return new MenuPilot(game);
    }

    private static void Maps(HeadlessGame game)
    {
        Lobby(game).OpenTeamTab();
        game.StepSeconds(1f);
    }

    private static void Matchmaking(HeadlessGame game, float seconds)
    {
        Lobby(game).EnterMatchmaking(PVPMapType.Blood);
        game.StepSeconds(seconds);
    }

    private static void Loadout(HeadlessGame game)
    {
        Lobby(game).EnterMatch(PVPMapType.Blood);
        FPSBattleControl battle = FPSGameControl.Instance.battleCtrl;
        game.StepUntil(() => battle.inputUI.btnLoadout is { Node.IsActive: true }, 2f, "the loadout button");
        game.Press(Key.B);
        game.StepUntil(() => battle.selectWeaponUI is { isActive: true }, 1f, "the loadout picker");
        game.StepSeconds(1.5f);
    }

    /// <summary>
    /// Won, the autopilot plays the whole match; lost, a top-ranked player stands idle, and the clock is cut short
    /// once the enemy is ahead.
    /// </summary>
    private static void Result(HeadlessGame game, GameOverState state, string name = PlayerName)
    {
        // Lost, a top-ranked player meets the top enemies and stands idle at the gate.
        bool won = state == GameOverState.CTWin;
        BattleWatch battle = Lobby(game, name, won ? 1 : TopRank).EnterMatch(PVPMapType.Blood);
        Autopilot? pilot = won ? new Autopilot(game, 1) : null;
        float limit = BattleData.LevelData.pvpGameTime + 60f;
        for (int frame = 0; !battle.IsPvpOver; frame++)
        {
            if (frame > limit * Time.FramesPerSecond)
            {
                throw new GameFailure("The match on Blood has not ended after its clock and a minute more.");
            }

            // The clock is cut once the enemy leads, which with the allies fighting on may take a while.
            bool enemyLeads = BattleData.PvpTKillCount >= LostKills && BattleData.PvpTKillCount > BattleData.PvpCTKillCount;
            if (pilot == null && enemyLeads)
            {
                BattleData.PvpCountdown = Math.Min(BattleData.PvpCountdown, 1);
            }

            pilot?.Act();
            game.Step();
        }

        pilot?.Stop();
        if (battle.PvpResult != state)
        {
            throw new GameFailure(
                $"The match ended {battle.PvpResult} {BattleData.PvpCTKillCount}-{BattleData.PvpTKillCount}, not {state}.");
        }

        game.StepSeconds(4f);
    }

    // A name with markup and Cyrillic in it, which the screen shows as it was typed.
    private static void Profile(HeadlessGame game)
    {
        Lobby(game, "<b>Ёжик</b>", country: CountryType.BR);
        SceneUI hub = HubDoor.Enter(game, timeoutSeconds: 20f);
        HubShots.User.Click(game, hub.playerInfoBtn!, settle: 2f);
    }
}
