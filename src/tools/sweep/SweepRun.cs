using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Sweeps one job in this process: the game booted onto the firing range, whose player, armed and switched on, is
/// carried into the job's scene; the level's obstacles placed as the level runtime places them and every door swung
/// open as its round's end swings it; then the ground walked from the player's spawn.
/// </summary>
public static class SweepRun
{
    /// <summary>Doors open a share of the way each frame; this is far more than any needs.</summary>
    private const int MostDoorFrames = 600;

    /// <summary>The tutorial hangs its door in this area, across the lane's arch.</summary>
    private const AISpecialAreaType GuideDoorArea = AISpecialAreaType.Area05;

    private static readonly Quaternion GuideDoorTurn = Quaternion.Euler(0f, 90f, 0f);

    /// <summary>The places tried and the troubles found. It takes the engine over, so no game may be running.</summary>
    public static (int Places, List<Finding> Findings) Sweep(SweepJob job) =>
        Sweep(SceneCatalog.Get(job.Scene), job.Record, job.Starts());

    /// <summary>Sweeps any scenery with a level's obstacles, from some starts.</summary>
    public static (int Places, List<Finding> Findings) Sweep(
        Scenery scenery, LevelSingleData level, IEnumerable<Vector3> starts)
    {
        using var game = new HeadlessGame();
        game.BootRange();
        game.StepUntil(() => Scenes.FindAll<FiringRange>().Count > 0, description: "the firing range to open");
        FiringRange range = FiringRange.Find();
        range.Node.KeepAcrossScenes = true;
        range.Player.Node.KeepAcrossScenes = true;
        Scenes.Register(scenery.Name, () => scenery.Enter);
        Scenes.Load(scenery.Name);
        game.Step();
        Place(level);
        game.Step();
        List<ObstacleDoor> doors = Scenes.FindAll<ObstacleHandle>().SelectMany(Open).ToList();
        for (int frame = 0; frame < MostDoorFrames && doors.Exists(door => door.IsMoving); frame++)
        {
            game.Step();
        }

        var sweep = new GroundSweep(scenery.PlayArea, DrawnTriangles.OfWorld(), new SweepBody(game, range.Player));
        List<Finding> findings = sweep.Run(starts);
        return (sweep.Places, findings);
    }

    /// <summary>Every obstacle of the level, as the level runtime builds it, and the tutorial's door.</summary>
    private static void Place(LevelSingleData level)
    {
        var root = new Node(ObstacleHandle.LevelObstacleRoot);
        foreach (LevelObstacleData record in level.obstacles)
        {
            FPSLevelControl.Place(record, root);
        }

        if (level.mode == LevelType.Guide && level.areas.Find(area => area.area == GuideDoorArea) is { } doorway)
        {
            GuideProps.Door.Create(doorway.position, GuideDoorTurn, root).SetActive(true);
        }
    }

    private static IEnumerable<ObstacleDoor> Open(ObstacleHandle handle)
    {
        handle.TriggerAnim();
        return handle.type == ObstacleType.Animator ? handle.Node.GetAllInBranch<ObstacleDoor>() : [];
    }
}
