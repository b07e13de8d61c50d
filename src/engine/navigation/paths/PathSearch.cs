using System.Runtime.InteropServices;

namespace QuickVolley.Engine;

/// <summary>
/// A* over patches. It yields the portals to pass, and leaves it to the smoothing where to pass them.
/// </summary>
internal sealed class PathSearch
{
    /// <summary>
    /// Overrating the way left makes the search several times faster, for paths a few percent longer.
    /// </summary>
    private const float Haste = 1.15f;

    private readonly PriorityQueue<Patch, float> open = new(1024);
    private readonly List<Portal> corridor = new(256);
    private int searches;

    /// <summary>The portals in walking order, good until the next search. Both points must be on one island.</summary>
    public ReadOnlySpan<Portal> Find(NavPoint start, NavPoint goal)
    {
        searches++;
        open.Clear();
        start.Patch.Visit = new Visit { Search = searches, Entry = start.Plan };
        open.Enqueue(start.Patch, 0f);
        while (open.TryDequeue(out Patch? patch, out _) && patch != goal.Patch)
        {
            if (!patch.Visit.IsSettled)
            {
                patch.Visit.IsSettled = true;
                Expand(patch, goal.Plan);
            }
        }

        corridor.Clear();
        for (Patch patch = goal.Patch; patch.Visit.From is { } from; patch = from)
        {
            corridor.Add(from.Portals[patch.Visit.Portal]);
        }

        corridor.Reverse();
        return CollectionsMarshal.AsSpan(corridor);
    }

    /// <summary>The point of a portal through which the way from one point to another is shortest.</summary>
    private static Vector2 Crossing(in Portal portal, Vector2 from, Vector2 to)
    {
        Vector2 before = Vector2.Abs(portal.Left - from);
        Vector2 after = Vector2.Abs(portal.Left - to);
        (float near, float far) = portal.Side is Side.East or Side.West ? (before.X, after.X) : (before.Y, after.Y);
        return portal.ClosestPoint(near > 0f ? Vector2.Lerp(from, to, near / (near + far)) : from);
    }

    private void Expand(Patch patch, Vector2 goal)
    {
        ReadOnlySpan<Portal> portals = CollectionsMarshal.AsSpan(patch.Portals);
        for (int i = 0; i < portals.Length; i++)
        {
            ref Visit visit = ref portals[i].To.Visit;
            bool isKnown = visit.Search == searches;
            if (isKnown && visit.IsSettled)
            {
                continue;
            }

            Vector2 entry = Crossing(portals[i], patch.Visit.Entry, goal);
            float walked = patch.Visit.Walked + Vector2.Distance(patch.Visit.Entry, entry);
            if (!isKnown || walked + Vector2.Distance(entry, goal) < visit.Walked + Vector2.Distance(visit.Entry, goal))
            {
                visit = new Visit { Search = searches, From = patch, Portal = i, Entry = entry, Walked = walked };
                open.Enqueue(portals[i].To, walked + Vector2.Distance(entry, goal) * Haste);
            }
        }
    }

    /// <summary>The best known way into a patch.</summary>
    public struct Visit
    {
        public int Search;
        public Patch? From;
        public int Portal;
        public Vector2 Entry;
        public float Walked;
        public bool IsSettled;
    }
}
