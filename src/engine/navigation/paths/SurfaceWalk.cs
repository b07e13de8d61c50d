using System.Runtime.InteropServices;

namespace QuickVolley.Engine;

/// <summary>
/// Straight moves over the surface, from patch to patch, which therefore keep to the floor they start on.
/// </summary>
internal static class SurfaceWalk
{
    /// <summary>Paths graze corners exactly, so a line may miss a portal by this much.</summary>
    private const float Slack = 1e-3f;
    private const int MostSlides = 3;

    /// <summary>Whether the straight line ends at the target, and not at a wall or on another floor.</summary>
    public static bool Reaches(NavPoint from, Vector3 target) =>
        Trace(ref from, NavGrid.Plan(target), out _) && MathF.Abs(from.Position.Y - target.Y) <= NavGrid.Headroom / 2f;

    /// <summary>Moves as far as the surface allows, gliding along whatever is in the way.</summary>
    public static NavPoint Slide(NavPoint from, Vector2 offset)
    {
        Vector2 target = from.Plan + offset;
        for (int i = 0; i < MostSlides && !Trace(ref from, target, out Side wall); i++)
        {
            target = wall is Side.East or Side.West ? target with { X = from.Plan.X } : target with { Y = from.Plan.Y };
        }

        return from;
    }

    /// <summary>Moves the point to the target, or up to the first wall and then returns false.</summary>
    public static bool Trace(ref NavPoint point, Vector2 target, out Side wall)
    {
        Vector2 start = point.Plan;
        Vector2 way = target - start;
        Side sideX = way.X > 0f ? Side.East : Side.West;
        Side sideZ = way.Y > 0f ? Side.North : Side.South;
        float sidestepped = float.MinValue;
        for (Patch patch = point.Patch; ;)
        {
            float leavesX = Leaves(start.X, target.X, patch.Min.X, patch.Max.X);
            float leavesZ = Leaves(start.Y, target.Y, patch.Min.Y, patch.Max.Y);
            wall = leavesX <= leavesZ ? sideX : sideZ;
            float leaves = MathF.Min(leavesX, leavesZ);
            if (leaves > 1f || float.IsNaN(leaves))
            {
                point = patch.PointNear(target);
                return true;
            }

            Vector2 exit = start + way * leaves;
            Patch? next = Beyond(patch, wall, exit, way);
            if (next == null && MathF.Max(leavesX, leavesZ) <= 1f)
            {
                next = Beyond(patch, wall == sideX ? sideZ : sideX, exit, way);
            }

            // A line along the seam of two patches goes on as long as either of them does.
            if (next == null && leaves > sidestepped)
            {
                sidestepped = leaves;
                next = wall == sideX
                    ? Beyond(patch, Side.North, exit, way) ?? Beyond(patch, Side.South, exit, way)
                    : Beyond(patch, Side.East, exit, way) ?? Beyond(patch, Side.West, exit, way);
            }

            if (next == null)
            {
                point = patch.PointNear(exit);
                return Vector2.Distance(exit, target) < Slack;
            }

            patch = next;
        }
    }

    /// <summary>
    /// The fraction of the way at which a coordinate leaves its range; infinite if it ends within it.
    /// </summary>
    private static float Leaves(float start, float target, float min, float max) =>
        target > max && target > start ? (max - start) / (target - start)
        : target < min && target < start ? (min - start) / (target - start)
        : float.PositiveInfinity;

    // Where two portals meet at the exit, the line goes on through the one that it is heading for.
    private static Patch? Beyond(Patch patch, Side side, Vector2 exit, Vector2 way)
    {
        Patch? best = null;
        float bestMiss = float.MaxValue;
        foreach (ref readonly Portal portal in CollectionsMarshal.AsSpan(patch.Portals))
        {
            if (portal.Side == side && Vector2.DistanceSquared(portal.ClosestPoint(exit), exit) < Slack * Slack)
            {
                Vector2 ahead = exit + way.Normalized * NavGrid.CellSize;
                float miss = Vector2.DistanceSquared(portal.ClosestPoint(ahead), ahead);
                if (miss < bestMiss)
                {
                    (best, bestMiss) = (portal.To, miss);
                }
            }
        }

        return best;
    }
}
