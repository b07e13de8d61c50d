namespace QuickVolley.Engine;

/// <summary>Answers where one can walk, on the ground that the scene's <see cref="NavSolid"/>s make.</summary>
public static class Navigation
{
    /// <summary>A point this near to the surface counts as the place on it, such as a chest above its feet.</summary>
    public const float SnapDistance = 2f;

    private static readonly List<NavSolid> Unread = [];
    private static readonly PathSearch Search = new();
    private static readonly PathSmoothing Smoothing = new();
    private static NavSurface? surface;

    /// <summary>The surface with all changes built in.</summary>
    internal static NavSurface Surface
    {
        get
        {
            Refresh();
            return surface!;
        }
    }

    /// <summary>Finds the nearest walkable point. Without one in reach it gives back the point itself.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        bool found = Surface.FindNearest(point, maxDistance, out NavPoint place);
        nearest = found ? place.Position : point;
        return found;
    }

    /// <summary>Like <see cref="Sample"/>, but only among the points that one can walk to from a start.</summary>
    public static bool SampleReachable(Vector3 from, Vector3 point, float maxDistance, out Vector3 nearest)
    {
        NavPoint place = default;
        bool found = Locate(from, out NavPoint start)
            && Surface.FindNearest(point, maxDistance, out place, start.Patch.Island);
        nearest = found ? place.Position : point;
        return found;
    }

    /// <summary>Whether a complete path exists. It needs no search, so it is cheap.</summary>
    public static bool CanReach(Vector3 from, Vector3 to) =>
        Locate(from, out NavPoint start) && Locate(to, out NavPoint goal) && start.Patch.Island == goal.Patch.Island;

    /// <summary>Whether one gets there without turning; <paramref name="end"/> is how far one gets.</summary>
    public static bool CanWalkStraight(Vector3 from, Vector3 to, out Vector3 end)
    {
        end = from;
        if (!Locate(from, out NavPoint point))
        {
            return false;
        }

        bool isClear = SurfaceWalk.Trace(ref point, NavGrid.Plan(to), out _);
        end = point.Position;
        return isClear && MathF.Abs(end.Y - to.Y) < NavGrid.Headroom;
    }

    public static PathStatus FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        return Locate(from, out NavPoint start) ? FindPath(start, to, path) : PathStatus.None;
    }

    internal static PathStatus FindPath(NavPoint start, Vector3 to, NavPath path)
    {
        path.Clear();
        bool isReachable = Locate(to, out NavPoint goal) && goal.Patch.Island == start.Patch.Island;
        if (!isReachable && !Surface.FindNearest(to, Vector3.Distance(start.Position, to), out goal, start.Patch.Island))
        {
            goal = start;
        }

        Smoothing.Smooth(start, goal, Search.Find(start, goal), path.Points);
        return path.Status = isReachable ? PathStatus.Complete : PathStatus.Partial;
    }

    internal static bool Locate(Vector3 point, out NavPoint place) => Surface.FindNearest(point, SnapDistance, out place);

    /// <summary>
    /// A new solid is read only when it is needed, by which time its branch has been built and placed.
    /// </summary>
    internal static void Announce(NavSolid solid) => Unread.Add(solid);

    internal static void Refresh()
    {
        surface ??= new NavSurface();
        foreach (NavSolid solid in Unread)
        {
            solid.Read(surface);
        }

        Unread.Clear();
        surface.Rebuild();
    }

    internal static void Reset()
    {
        Unread.Clear();
        surface = null;
    }
}
