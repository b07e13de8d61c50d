namespace QuickVolley.Engine;

/// <summary>Turns a corridor of portals into the few corners that a person would walk.</summary>
internal sealed class PathSmoothing
{
    /// <summary>How much wider than necessary a corner is taken, where there is room.</summary>
    private const float CornerBerth = 0.25f;

    private const int Halvings = 3;
    private const float ShortestLegToTighten = 1.5f;

    private readonly List<NavPoint> points = new(128);

    public void Smooth(NavPoint start, NavPoint goal, ReadOnlySpan<Portal> corridor, List<Vector3> corners)
    {
        points.Clear();
        points.Add(start);
        PullTaut(corridor, goal);
        points.Add(goal);
        DropDetours();
        TightenCorners();
        DropDetours();
        WidenCorners();
        foreach (NavPoint point in points)
        {
            corners.Add(point.Position);
        }
    }

    // The view from the last corner narrows with each portal; where one side crosses the other lies the next corner.
    private void PullTaut(ReadOnlySpan<Portal> corridor, NavPoint goal)
    {
        Vector2 apex = points[0].Plan;
        (Vector2 left, Vector2 right) = (Vector2.Zero, Vector2.Zero);
        (int leftAt, int rightAt) = (0, 0);
        for (int i = 0; i <= corridor.Length; i++)
        {
            bool isGoal = i == corridor.Length;
            if (!isGoal && left == Vector2.Zero && corridor[i].ClosestPoint(apex) == apex)
            {
                continue;
            }

            Vector2 newLeft = (isGoal ? goal.Plan : corridor[i].Left) - apex;
            Vector2 newRight = (isGoal ? goal.Plan : corridor[i].Right) - apex;
            bool turnsLeft = NavGrid.Cross(left, newRight) > 0f && NavGrid.Cross(right, newRight) >= 0f;
            bool turnsRight = NavGrid.Cross(right, newLeft) < 0f && NavGrid.Cross(left, newLeft) <= 0f;
            if (turnsLeft || turnsRight)
            {
                i = turnsLeft ? leftAt : rightAt;
                apex = turnsLeft ? corridor[i].Left : corridor[i].Right;
                points.Add(corridor[i].To.PointNear(apex));
                left = right = Vector2.Zero;
                continue;
            }

            if (NavGrid.Cross(left, newLeft) <= 0f)
            {
                (left, leftAt) = (newLeft, i);
            }

            if (NavGrid.Cross(right, newRight) >= 0f)
            {
                (right, rightAt) = (newRight, i);
            }
        }
    }

    // A corridor also bends at the corners of patches that stand in the open.
    private void DropDetours()
    {
        for (int i = 1; i < points.Count - 1; i++)
        {
            if (SurfaceWalk.Reaches(points[i - 1], points[i + 1].Position))
            {
                points.RemoveAt(i);
                i = Math.Max(i - 2, 0);
            }
        }
    }

    private void TightenCorners()
    {
        for (int i = 1; i < points.Count - 1; i++)
        {
            points[i] = DrawIn(points[i], points[i + 1], points[i - 1]);
            points[i] = DrawIn(points[i], points[i - 1], points[i + 1]);
        }
    }

    /// <summary>Moves a corner along one of its legs as far as it stays in view from the end of the other.</summary>
    private static NavPoint DrawIn(NavPoint corner, NavPoint towards, NavPoint viewer)
    {
        Vector2 step = towards.Plan - corner.Plan;
        for (int i = 0; i < Halvings && step.Length() > ShortestLegToTighten; i++)
        {
            step /= 2f;
            NavPoint moved = corner;
            if (SurfaceWalk.Trace(ref moved, corner.Plan + step, out _)
                && SurfaceWalk.Reaches(moved, viewer.Position) && SurfaceWalk.Reaches(moved, towards.Position))
            {
                corner = moved;
            }
        }

        return corner;
    }

    private void WidenCorners()
    {
        for (int i = 1; i < points.Count - 1; i++)
        {
            Vector2 corner = points[i].Plan;
            Vector2 outwards = (corner - points[i - 1].Plan).Normalized + (corner - points[i + 1].Plan).Normalized;
            NavPoint wide = SurfaceWalk.Slide(points[i], outwards.Normalized * CornerBerth);
            if (SurfaceWalk.Reaches(points[i - 1], wide.Position) && SurfaceWalk.Reaches(wide, points[i + 1].Position))
            {
                points[i] = wide;
            }
        }
    }
}
