using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The team-match screens over the range: matchmaking while counting and while joining, and the result.</summary>
internal sealed class TeamMatchShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("match-countdown", game => Matchmaking(game, 1.0f)),
        new Shot("match-joining", game => Matchmaking(game, 4.2f)),
        new Shot("match-result-won", game => Result(game, GameOverState.CTWin)),
        new Shot("match-result-lost", game => Result(game, GameOverState.TERWin)),
        new Shot("match-profile", Profile),
        new Shot("match-loadout", Loadout),
    ];

    private static void Loadout(HeadlessGame game)
    {
        game.BootRange();
        TeamMatchStage.SetUp(PVPMapType.Blood, playerKills: 0, playerDeaths: 0);
        PoolManager.SpawnObject(WeaponPickLook.Screen).Require<MatchSelectWeaponUI>().InitSelectUI();
        game.StepSeconds(1.5f);
    }

    // A name with markup and Cyrillic in it, which the screen shows as it was typed.
    private static void Profile(HeadlessGame game)
    {
        game.BootRange();
        Global.localData.SavePlayerName("<b>Ёжик</b>");
        Global.localData.SavePlayerCountry(CountryType.BR);
        PlayerInfoUI profile = PoolManager.SpawnObject(ProfileLook.Screen).Require<PlayerInfoUI>();
        profile.InitAndStart();
        game.StepSeconds(2f);
    }

    private static void Matchmaking(HeadlessGame game, float seconds)
    {
        game.BootRange();
        Global.localData.SavePlayerName("Sgt. Reyes");
        TeamMatchStage.FillCatalogue();
        MatchUI screen = PoolManager.SpawnObject(MatchLook.Screen).Require<MatchUI>();
        screen.InitMatch(PVPMatchMode.Match5V5, PVPMapType.Blood);
        game.StepSeconds(seconds);
    }

    private static void Result(HeadlessGame game, GameOverState state)
    {
        game.BootRange();
        Global.localData.SavePlayerName("Sgt. Reyes");
        TeamMatchStage.SetUp(PVPMapType.Blood, playerKills: 9, playerDeaths: 3);
        TeamMatchStage.OpenResult(state);
        game.StepSeconds(4f);
    }
}
