using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The training range in the toy works, played from the hub by the autopilot: the targets up on the loading dock as
/// they stand, and the mezzanine's round from the head of its stairs.
/// </summary>
internal sealed class RangeDrillShots : IShotSet
{
    private const int DockRound = 3;
    private const int MezzanineRound = 4;
    private const float MostSeconds = 120f;
    private const float SettleSeconds = 0.6f;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("level-range-drill-dock", game => Show(game, DockRound, lookout: null)),
        new("level-range-drill-mezzanine", game => Show(game, MezzanineRound, StairsTop)),
    ];

    /// <summary>The head of the mezzanine's south stairs, from where its round is seen whole.</summary>
    private static readonly Vector3 StairsTop = new(0f, ToyFactory.Mezzanine, 4.6f);

    // Played until the round stands, then, from where the player stands or from the lookout, the crosshair is brought
    // onto the nearest of its targets.
    private static void Show(HeadlessGame game, int round, Vector3? lookout)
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
        if (lookout is { } place)
        {
            Battle.playerTrans.SetPose(place, Quaternion.Identity);
            Battle.playerTrans.Snap();
        }

        game.StepSeconds(1f);
        var mode = (WoodenManMode)Battle.levelCtrl.levelMode!;
        GuideTargetBase target = mode.WoodenObjs.Where(candidate => candidate.updateAble && !candidate.isDead)
            .MinBy(candidate => Vector3.Distance(candidate.Node.Position, Battle.playerTrans.Position))!;
        game.AimAt(Battle.playerMgr, target.autoLockTarget!.checkPoint.Position);
        game.StepSeconds(SettleSeconds);
    }
}
