namespace QuickVolley.Rules;

/// <summary>The ids that a level can give its areas.</summary>
public enum AISpecialAreaType
{
    Area01,
    Area02,
    Area03,
    Area04,
    Area05,
    Area06,
    Area07,
    Area08,
    Area09,
    Area10,
    Area11,
    Area12,
    Area13,
    Area14,
    Area15,
    Area16,
    Area17,
    Area18,
    Area19,
    Area20,
}

/// <summary>The ids that a level can give its patrol routes.</summary>
public enum AIWayPoint
{
    None,
    WayPoint01,
    WayPoint02,
    WayPoint03,
    WayPoint04,
    WayPoint05,
    WayPoint06,
    WayPoint07,
    WayPoint08,
    WayPoint09,
    WayPoint010,
    WayPoint011,
    WayPoint012,
    WayPoint013,
    WayPoint014,
    WayPoint015,
    WayPoint016,
    WayPoint017,
    WayPoint018,
    WayPoint019,
    WayPoint020,
}

/// <summary>Scenery that stands still, a door, an explosive barrel or a loose body.</summary>
public enum ObstacleType
{
    Normal,
    Animator,
    Bomb,
    Physics,
}

/// <summary>What a soldier does in an action volume.</summary>
public enum TriggerActionType
{
    Jump,
    Roll,
}

/// <summary>How a preview shot moves.</summary>
public enum PreviewCameraType
{
    Rotate,
    Movement,
}
