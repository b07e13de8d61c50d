namespace QuickVolley.Rules;

/// <summary>Binds a level's patrol route id to the route that soldiers walk.</summary>
public sealed class AIWaypointArea : Component
{
    public const string AIWaypointRoot = "AIWaypointConfig";

    public AIWayPoint waypoint = AIWayPoint.WayPoint01;
    public vWaypointArea? waypointArea;

    protected override void OnStart() => waypointArea ??= Node.Get<vWaypointArea>();
}
