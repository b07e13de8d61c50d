using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The convoy and the minefield in play, from the hub, by the autopilot: the arrows ahead of the courier, the column of
/// light at the works gate, a charge on the ground, and the ring while the player defuses one.
/// </summary>
internal sealed class ObjectiveShots : IShotSet
{
    private const float MostSeconds = 150f;
    private const float SettleSeconds = 0.6f;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    public IEnumerable<Shot> Shots(ShotFilter wanted)
    {
        yield return new Shot("objective-convoy-arrows", game =>
        {
            // Down the open road from the pickup, where the arrows show whole.
            Play(game, "convoy", () => BattleData.EscortIndex == 2 && Escort?.Agent is { HasPath: true }, seconds: 1.5f);
            ReadOnlySpan<Vector3> way = Escort!.Agent!.Path.Corners;
            Look(game, way.Length > 1 ? Vector3.Lerp(way[0], way[1], 0.5f) : Escort.CurrentTrigger!.Node.Position);
        });
        yield return new Shot("objective-convoy-beam", game =>
        {
            Play(game, "convoy", () => Escort?.CurrentTrigger?.beamFx is { IsActive: true }, seconds: 1f);
            Look(game, Escort!.CurrentTrigger!.Node.Position + Vector3.Up * 4f);
        });
        yield return new Shot("objective-minefield-charge", game =>
        {
            Play(game, "minefield", () => NearestCharge() is { } near && Distance(near) < 7f, seconds: 0f);
            Look(game, NearestCharge()!.Node.Position);
        });
        yield return new Shot("objective-minefield-ring", game =>
        {
            Play(game, "minefield", () => Scenes.FindAll<MineClearUI>().Any(ring => ring.clearAble && ring.clearDt > 1.2f),
                seconds: 0f);
            Look(game, NearestCharge()!.Node.Position);
        });
    }

    private static EscortMode? Escort => Battle.levelCtrl.levelMode as EscortMode;

    private static TriggerMineClear? NearestCharge() => Scenes.FindAll<TriggerMineClear>()
        .Where(mine => mine.c4Obj is { IsActive: true })
        .MinBy(mine => Distance(mine.Node.Position));

    private static float Distance(TriggerMineClear mine) => Distance(mine.Node.Position);

    private static float Distance(Vector3 place) => Vector3.Distance(Battle.playerTrans.Position, place);

    // Played unhurt, then held still for a moment once the moment to show has come.
    private static void Play(HeadlessGame game, string level, Func<bool> moment, float seconds)
    {
        int number = CampaignLevel.Number(level);
        game.Boot();
        PlayerProgress.Reach(Global.localData, number);
        game.Restart();
        new MenuPilot(game).EnterBattle(number);
        Battle.playerHealthMgr.isImmortal = true;
        var pilot = new Autopilot(game, seed: 1);
        for (int frame = 0; !moment(); frame++)
        {
            if (frame > MostSeconds * Time.FramesPerSecond)
            {
                throw new GameFailure($"The autopilot has not come to the moment to show in {level}.");
            }

            pilot.Act();
            game.Step();
        }

        pilot.Stop();
        game.StepSeconds(seconds);
    }

    private static void Look(HeadlessGame game, Vector3 at)
    {
        game.AimAt(Battle.playerMgr, at);
        game.StepSeconds(SettleSeconds);
    }
}
