using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The mission result over the range: a first win, a win with the crown, a loss, and a doubled reward.</summary>
internal sealed class ResultShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("result-won-heading", game => Won(game, crown: false, counted: false)),
        new Shot("result-won", game => Won(game, crown: false, counted: true)),
        new Shot("result-won-crown", game => Won(game, crown: true, counted: true)),
        new Shot("result-lost", Lost),
        new Shot("result-doubled", Doubled),
    ];

    private static ResultBattle Start(HeadlessGame game)
    {
        game.BootRange();
        return new ResultBattle(game);
    }

    private static void Won(HeadlessGame game, bool crown, bool counted)
    {
        ResultBattle battle = Start(game);
        if (crown)
        {
            battle.KilledAll(1, headshots: 2);
        }
        else
        {
            // Two headshots short of a later level's third star and crown.
            battle.KilledAll(1, headshots: 1);
            BattleData.LevelStar3Score = BattleData.KillTargetScore + 2 * GameData.HeadshotTScore;
            BattleData.LevelCrownScore = BattleData.LevelStar3Score + GameData.HeadshotTScore;
        }

        battle.Open(GameOverState.CTWin);
        if (counted)
        {
            battle.WaitForCounters();
            game.StepSeconds(0.5f);
        }
        else
        {
            game.StepSeconds(1f);
        }
    }

    private static void Lost(HeadlessGame game)
    {
        ResultBattle battle = Start(game);
        battle.Fought(1, kills: 3, headshots: 1, secondsLeft: 0);
        battle.Open(GameOverState.TERWin);
        battle.WaitForCounters();
        game.StepSeconds(0.5f);
    }

    // The gate is shut, so the reward is paid at once; the coins are caught in flight.
    private static void Doubled(HeadlessGame game)
    {
        ResultBattle battle = Start(game);
        battle.KilledAll(1, headshots: 2);
        battle.Open(GameOverState.CTWin);
        battle.WaitForCounters();
        GameData.RewardAdAble = false;
        battle.Screen.OnOpenReplayAD();
        game.Step(8);
    }
}
