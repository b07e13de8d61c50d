/*
 * Builds a small level record by hand and runs it through the level control, so that its obstacles
 * appear in the street without a campaign level being loaded. Stage clears the range, fills the
 * record through Place, starts the level and, for the second picture, triggers the obstacles
 * before placing the camera. Positions are offsets from Street, which is also where the camera
 * stands.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>A level's obstacles built into Dust: crates, a barrier, a door shut and swung open, and barrels.</summary>
internal sealed class ObstacleShots : IShotSet
{
    private static readonly Vector3 Street = new(0f, 0f, -30f);

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("level-obstacles", game => Stage(game, open: false)),
        new("level-obstacles-door-open", game => Stage(game, open: true)),
    ];

    private static void Stage(HeadlessGame game, bool open)
    {
        game.BootRange().StepSeconds(1f);
        FiringRange.Find().ClearTargets();
        FPSLevelControl level = LevelControlTemplate.Add(new Node("Level"));
        var record = new LevelSingleData
        {
            scene = SceneType.Dust,
            areas = [new LevelAreaData { area = AISpecialAreaType.Area01, position = Street, areaLength = 1, areaWidth = 1 }],
            obstacles =
            [
                Place(ObstacleTemplates.CrateName, ObstacleType.Normal, new(-2.5f, 0f, 6f), 20f, group: 1),
                Place(ObstacleTemplates.CrateName, ObstacleType.Normal, new(-1.3f, 0f, 6.2f), -5f, group: 1),
                Place(ObstacleTemplates.BarrierName, ObstacleType.Normal, new(2.2f, 0f, 7f), 0f),
                Place(ObstacleTemplates.BarrelName, ObstacleType.Bomb, new(0.6f, 0f, 5f), 0f),
                Place(ObstacleTemplates.BarrelName, ObstacleType.Bomb, new(1.3f, 0f, 5.3f), 0f),
                Place(ObstacleTemplates.DoorName, ObstacleType.Animator, new(-0.8f, 0f, 11f), 0f),
            ],
        };
        // The record has to be in BattleData before ResetData, which is not handed it.
        BattleData.InitData(record, 1);
        level.ResetData(true);
        game.StepSeconds(0.5f);
        if (open)
        {
            // The extra second lets the door finish swinging, so this picture is taken 1.5 seconds
            // after the reset instead of 0.5.
            level.TriggerObstacle(1);
            game.StepSeconds(1f);
        }

        // The eye is 1.65 above the street and looks at a point 1 high and 8 ahead, a downward
        // tilt of about 5 degrees.
        Node eye = new("Watcher") { Position = Street + new Vector3(0f, 1.65f, 0f) };
        eye.LookAt(Street + new Vector3(0f, 1f, 8f));
        eye.Add(new Camera { IsMain = true, FieldOfView = 60f, Atmosphere = Camera.Main?.Atmosphere });
    }

    /// <summary>
    /// Turns an offset into a world position: the door's (-0.8, 0, 11) becomes (-0.8, 0, -19).
    /// Round, progress and damage are the same for every obstacle whatever its type, and only the
    /// two crates pass a group in place of -1.
    /// </summary>
    private static LevelObstacleData Place(string name, ObstacleType type, Vector3 offset, float yaw, int group = -1) =>
        new()
        {
            obstacleName = name,
            type = type,
            position = Street + offset,
            rotate = new Vector3(0f, yaw, 0f),
            scale = Vector3.One,
            mergeGroup = group,
            round = 1,
            progress = 0.5f,
            damage = 200,
        };
}
