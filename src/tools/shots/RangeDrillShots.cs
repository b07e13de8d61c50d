using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The training range's last round, seen from the square: a board on each of the roofs that overlook it.</summary>
internal sealed class RangeDrillShots : IShotSet
{
    private const int LastRound = 4;

    private static readonly Vector3 Lookout = new(-2f, 0f, -5f);

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("level-range-drill-roofs-east", game => Stage(game, east: true)),
        new("level-range-drill-roofs-west", game => Stage(game, east: false)),
    ];

    private static void Stage(HeadlessGame game, bool east)
    {
        game.BootRange().StepSeconds(1f);
        FiringRange range = FiringRange.Find();
        range.ClearTargets();
        FPSLevelControl runtime = LevelControlTemplate.Add(new Node("Level"));
        game.Step();
        CampaignLevel.Start(runtime, range, CampaignLevel.Number("range-drill"));
        game.StepSeconds(0.5f);
        var mode = (WoodenManMode)runtime.levelMode!;

        // The earlier rounds are knocked down as a rifle would, one target a frame.
        while (BattleData.WoodenManModeIndex < LastRound)
        {
            GuideTargetBase target = mode.WoodenObjs.First(candidate => candidate.updateAble && !candidate.isDead);
            target.healthCtrl!.TakeDamage(new vDamage(1000));
            game.Step();
        }

        range.Player.Node.Require<vHealthController>().isImmortal = true;
        range.PlacePlayer(Lookout);
        game.StepSeconds(1.5f);
        GuideTargetBase roof = mode.WoodenObjs.Where(target => target.updateAble)
            .OrderBy(target => east ? -target.Node.Position.X : target.Node.Position.X)
            .First();
        range.AimAt(game, roof.autoLockTarget!.checkPoint.Position);
        game.StepSeconds(0.3f);
    }
}
