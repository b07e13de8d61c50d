namespace QuickVolley.Rules;

/// <summary>A helicopter path point as authored in a scene, before it becomes level data.</summary>
public sealed class CustomWaypoint : Component
{
    public bool isBattlePoint;
    public int battleRoundID = -1;
    public bool rotateTo = true;
}

/// <summary>A helicopter path as authored in a scene.</summary>
public sealed class CustomWaypointArea : Component
{
    public const string CustomWaypointRoot = "CustomWaypointRoot";

    public List<CustomWaypoint> waypoints = [];
}

/// <summary>A marker for a radio call in a scene; nothing uses it.</summary>
public sealed class TriggerAIAudio : Component
{
    protected override void OnStart()
    {
    }
}
