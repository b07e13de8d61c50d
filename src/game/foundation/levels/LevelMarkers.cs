namespace QuickVolley.Rules;

/// <summary>A named place where people spawn and objectives stand: a grid of half-metre cells around a centre.</summary>
public sealed record LevelAreaData
{
    public AISpecialAreaType area;
    public int areaLength;
    public int areaWidth;
    public float areaHeight;
    public Vector3 position;
}

/// <summary>A named patrol route.</summary>
public sealed record LevelWaypointData
{
    public AIWayPoint waypoint;
    public List<WaypointItemData> waypoints = [];
}

/// <summary>A crate, wall, door or barrel that a level adds to its scene.</summary>
public sealed record LevelObstacleData
{
    /// <summary>The template's name under "DynamicObstacle/".</summary>
    public string obstacleName = "";
    public Vector3 position;
    public Vector3 rotate;
    public Vector3 scale;
    public ObstacleType type;

    /// <summary>Normal obstacles that share a group above 0 have their meshes merged.</summary>
    public int mergeGroup = -1;
    public int health = 10;
    public int damage;

    /// <summary>How far a door opens.</summary>
    public float progress = 1f;

    /// <summary>The trigger round whose last death opens a door.</summary>
    public int round = -1;
}

/// <summary>A volume in which patrolling soldiers jump or roll towards a point.</summary>
public sealed record LevelTriggerData
{
    public Vector3 position;
    public Vector3 rotate;
    public Vector3 scale;
    public TriggerActionType type;
    public float jumpSpeed = 0.5f;
    public float jumpHeight = 0.5f;
    public Vector3 targetPosition;
}

/// <summary>One shot of the level preview camera.</summary>
public sealed record LevelCameraData
{
    public PreviewCameraType animType;

    /// <summary>The view direction, unless it is zero.</summary>
    public Vector3 forward;
    public int priority;

    /// <summary>Seconds until the next shot; 0 stays on this one.</summary>
    public float switchNextDelay;
    public float animSpeed;
    public Vector3 animStart;
    public Vector3 animEnd;
    public float animDelay;
}

/// <summary>A spot where a soldier can take cover.</summary>
public sealed record LevelCoverData
{
    public Vector3 position;
    public Vector3 rotate;
}
