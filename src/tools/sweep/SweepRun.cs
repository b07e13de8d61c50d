using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Sweeps one job in this process: its scene loaded, the level's obstacles placed as the level runtime places them
/// and every door swung open as its round's end swings it, then the ground walked from the player's spawn.
/// </summary>
public static class SweepRun
{
    /// <summary>Doors open a share of the way each frame; this is far more than any needs.</summary>
    private const int MostDoorFrames = 600;

    /// <summary>The tutorial hangs its door in this area, across the lane's arch.</summary>
    private const AISpecialAreaType GuideDoorArea = AISpecialAreaType.Area05;

    private static readonly Quaternion GuideDoorTurn = Quaternion.Euler(0f, 90f, 0f);

    /// <summary>The places tried and the troubles found. It takes the engine over, so no game may be running.</summary>
    public static (int Places, List<Finding> Findings) Sweep(SweepJob job)
    {
        using var game = new HeadlessGame();
        EntryPoint.Register();
        Scenes.Load(job.Scene);
        game.Step();
        Place(job.Record);
        game.Step();
        List<ObstacleDoor> doors = Scenes.FindAll<ObstacleHandle>().SelectMany(Open).ToList();
        for (int frame = 0; frame < MostDoorFrames && doors.Exists(door => door.IsMoving); frame++)
        {
            game.Step();
        }

        Bounds playArea = SceneCatalog.Get(job.Scene).PlayArea;
        var sweep = new GroundSweep(playArea, DrawnTriangles.OfWorld());
        List<Finding> findings = sweep.Run(job.Starts());
        return (sweep.Places, findings);
    }

    /// <summary>Every obstacle of the level, and the tutorial's door.</summary>
    private static void Place(LevelSingleData level)
    {
        var root = new Node(ObstacleHandle.LevelObstacleRoot);
        foreach (LevelObstacleData record in level.obstacles)
        {
            if (Assets.Load<Template>(FPSLevelControl.ObstacleTemplatePath + record.obstacleName) is { } template)
            {
                Node obstacle = template.Create(record.position, Quaternion.Euler(record.rotate), root);
                obstacle.LocalScale = record.scale;
                if (obstacle.Get<ObstacleHandle>() is { } handle)
                {
                    handle.type = record.type;
                    handle.progress = record.progress;
                }

                obstacle.SetActive(true);
            }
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
