namespace Halvex;

/// <summary>A patrol route: the stops that soldiers given this area walk between, in order.</summary>
public sealed class vWaypointArea : Component
{
    public List<vWaypoint> waypoints = [];

    /// <summary>Whether soldiers take the stops at random rather than in order.</summary>
    public bool randomWayPoint;

    public List<vWaypoint> GetValidPoints()
    {
        List<vWaypoint> valid = [];
        foreach (vWaypoint point in waypoints)
        {
            if (point.isValid)
            {
                valid.Add(point);
            }
        }

        return valid;
    }

    /// <summary>The stop after the given one that has room, or none when all are full or invalid.</summary>
    public vWaypoint? Next(vWaypoint? current)
    {
        int count = waypoints.Count;
        if (count == 0)
        {
            return null;
        }

        int start = current == null ? -1 : waypoints.IndexOf(current);
        if (randomWayPoint)
        {
            start = Chance.Rules.Range(0, count) - 1;
        }

        for (int step = 1; step <= count; step++)
        {
            vWaypoint point = waypoints[(start + step + count) % count];
            if (point.isValid && !point.IsFull && point != current)
            {
                return point;
            }
        }

        return current is { isValid: true } ? current : null;
    }
}
