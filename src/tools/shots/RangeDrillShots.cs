using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The training range in the toy works, played from the hub by the autopilot: each round from where the player stood
/// when the one before it fell, the moment it stands, so that a picture shows whether the new targets are in sight.
/// </summary>
internal sealed class RangeDrillShots : IShotSet
{
    private const int Rounds = 5;
    private const float MostSeconds = 120f;
    private const float SettleSeconds = 0.6f;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    public IEnumerable<Shot> Shots(ShotFilter wanted) => Enumerable.Range(1, Rounds - 1)
        .Select(round => new Shot($"level-range-drill-round-{round + 1}", game => Show(game, round)));

    // Played until the round stands; the crosshair is then brought onto the nearest of its targets from where the
    // player stands, without a step.
    private static void Show(HeadlessGame game, int round)
    {
        int number = CampaignLevel.Number("range-drill");
        game.Boot();
        PlayerProgress.Reach(Global.localData, number);
        game.Restart();
        new MenuPilot(game).EnterBattle(number);
        var pilot = new Autopilot(game, seed: 1);
        for (int frame = 0; BattleData.WoodenManModeIndex < round; frame++)
        {
            if (frame > MostSeconds * Time.FramesPerSecond)
            {
                throw new GameFailure($"The autopilot has not reached round {round} of the range.");
            }

            pilot.Act();
            game.Step();
        }

        pilot.Stop();
        game.StepSeconds(1f);
        var mode = (WoodenManMode)Battle.levelCtrl.levelMode!;
        GuideTargetBase target = mode.WoodenObjs.Where(candidate => candidate.updateAble && !candidate.isDead)
            .MinBy(candidate => Vector3.Distance(candidate.Node.Position, Battle.playerTrans.Position))!;
        game.AimAt(Battle.playerMgr, target.autoLockTarget!.checkPoint.Position);
        game.StepSeconds(SettleSeconds);
    }
}
