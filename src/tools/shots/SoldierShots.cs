using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Soldiers of both sides in Dust: running up the street, shooting it out, and falling, frame by frame.</summary>
internal sealed class SoldierShots : IShotSet
{
    private const int PerSide = 4;

    /// <summary>Where the camera stands from the soldier it watches: beside him, a little ahead and above.</summary>
    private static readonly Vector3 Beside = new(3.2f, 1.4f, 2.4f);

    private static readonly float[] RunSeconds = [1.6f, 1.75f, 1.9f];
    private static readonly float[] FightSeconds = [7f, 7.2f, 7.4f];
    private static readonly float[] FallSeconds = [0.05f, 0.3f, 0.6f, 1.2f, 2.5f];

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        .. RunSeconds.Select((seconds, i) => new Shot($"soldiers-run-{i + 1}", game => Run(game, seconds))),
        .. FightSeconds.Select((seconds, i) => new Shot($"soldiers-shoot-{i + 1}", game => Fight(game, seconds))),
        .. FallSeconds.Select((seconds, i) => new Shot($"soldiers-die-{i + 1}", game => Fall(game, seconds))),
    ];

    private static void Run(HeadlessGame game, float seconds)
    {
        FPSLevelControl level = Stage(game);
        game.StepSeconds(seconds);
        Watch(level.activeTObjs[0]);
    }

    private static void Fight(HeadlessGame game, float seconds)
    {
        FPSLevelControl level = Stage(game);
        game.StepSeconds(seconds);
        Node fighter = level.activeTObjs.Find(node => node.Require<AIShooter>().isInCombat) ?? level.activeTObjs[0];
        Watch(fighter);
    }

    private static void Fall(HeadlessGame game, float seconds)
    {
        FPSLevelControl level = Stage(game);
        game.StepSeconds(1f);
        AIShooter soldier = level.activeTObjs[0].Require<AIShooter>();
        SoldierBattle.Kill(soldier);
        Camera camera = Watch(soldier.Node);
        Vector3 place = camera.Node.Position;
        game.StepSeconds(seconds);

        // The camera stays put while he falls, as a bystander's eyes would.
        camera.Node.Position = place;
        camera.Node.LookAt(soldier.ragdoll!.characterHips!.Position);
    }

    /// <summary>Two squads at the ends of the main street, as the battle scenarios stage them.</summary>
    private static FPSLevelControl Stage(HeadlessGame game)
    {
        game.BootRange().StepSeconds(1f);
        var battle = new SoldierBattle(game, PerSide);
        battle.Fill();
        return battle.Level;
    }

    /// <summary>A camera of its own beside the soldier, looking at his chest.</summary>
    private static Camera Watch(Node soldier)
    {
        Node eye = new("Watcher") { Position = soldier.Position + soldier.Rotation * Beside };
        eye.LookAt(soldier.Position + Vector3.UnitY * 1.2f);
        Camera camera = eye.Add(new Camera { IsMain = true, FieldOfView = 50f, Atmosphere = Camera.Main?.Atmosphere });
        return camera;
    }
}
