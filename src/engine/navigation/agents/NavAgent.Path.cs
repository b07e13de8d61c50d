namespace QuickVolley.Engine;

// Planning a path and keeping to it.
public sealed partial class NavAgent
{
    /// <summary>
    /// How often a path is checked against the surface. Agents take turns, which spreads the searches out.
    /// </summary>
    private const int ReviewFrames = 12;

    /// <summary>Points nearer to each other than this are the same place.</summary>
    private const float Closeness = 0.05f;

    /// <summary>
    /// Braking for the end takes only this share of the acceleration, so that it never comes too late.
    /// </summary>
    private const float Braking = 0.6f;

    /// <summary>Nearer than this to its end, an agent that touches somebody standing nearer still stops there.</summary>
    private const float CrowdReach = 3f;

    private int plannedVersion;
    private int framesToReview;

    public Vector3 Destination { get; private set; }

    /// <summary>What is left of the way: its first corner is always where the agent stands.</summary>
    public NavPath Path { get; } = new();

    public bool HasPath => Path.Status != PathStatus.None;

    /// <summary>The length of <see cref="Path"/>; 0 without one.</summary>
    public float RemainingDistance => Path.Length;

    /// <summary>
    /// It has come within the stopping distance of its path's end. Being jostled there does not undo this.
    /// </summary>
    public bool HasArrived { get; private set; }

    /// <summary>
    /// Others already stand at the end of its path and it has come up against them, so it counts as having arrived.
    /// Many sent to one spot so gather around it instead of all pressing on to its middle.
    /// </summary>
    public bool IsEndTaken { get; private set; }

    /// <summary>Plans the path at once, unless it has it already. False when the agent is not on the surface.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!Settle())
        {
            return false;
        }

        if (!HasPath || Vector3.Distance(destination, Destination) > Closeness)
        {
            Destination = destination;
            Plan();
        }

        return true;
    }

    public void ClearPath()
    {
        Path.Clear();
        HasArrived = IsEndTaken = false;
        DesiredVelocity = Vector3.Zero;
    }

    private void Plan()
    {
        plannedVersion = Navigation.Surface.Version;
        Navigation.FindPath(point, Destination, Path);
        HasArrived = RemainingDistance <= StoppingDistance + Closeness;
    }

    private void FollowPath()
    {
        if (!HasPath)
        {
            return;
        }

        List<Vector3> corners = Path.Points;
        corners[0] = point.Position;
        while (corners.Count > 2 && (IsAt(corners[1]) || SurfaceWalk.Reaches(point, corners[2])))
        {
            corners.RemoveAt(1);
        }

        if (--framesToReview <= 0)
        {
            framesToReview = ReviewFrames;
            if (plannedVersion != Navigation.Surface.Version || !SurfaceWalk.Reaches(point, corners[1]))
            {
                Plan();
            }
        }

        bool isThere = RemainingDistance <= StoppingDistance + Closeness;
        IsEndTaken = !isThere && RemainingDistance < CrowdReach && IsCrowdedAtEnd();
        HasArrived = isThere || IsEndTaken
            || (HasArrived && RemainingDistance <= StoppingDistance + Radius * 3f + Closeness);
    }

    private bool IsCrowdedAtEnd()
    {
        Vector3 end = Path.Corners[^1];
        float mine = Vector3.Distance(point.Position.Flat, end.Flat);
        foreach (NavBody other in Running)
        {
            if (other is NavAgent { HasArrived: true } agent && agent != this && agent.Radius > 0f
                && Vector3.Distance(agent.Place.Flat, end.Flat) < mine
                && Vector3.Distance(agent.Place.Flat, point.Position.Flat) < Radius + agent.Radius + Courtesy
                && MathF.Abs(agent.Place.Y - point.Position.Y) < NavGrid.Headroom)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsAt(Vector3 corner) => Vector2.Distance(NavGrid.Plan(corner), point.Plan) < Closeness;

    private Vector3 WishedVelocity()
    {
        if (!HasPath || HasArrived || IsStopped)
        {
            return Vector3.Zero;
        }

        float room = MathF.Max(RemainingDistance - StoppingDistance, 0f);
        float speed = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * Braking * room));
        return (Path.Corners[1] - point.Position).Flat.Normalized * speed;
    }
}
