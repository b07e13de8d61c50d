namespace QuickVolley.Engine;

// Casts and overlaps see every collider where its node is right now, triggers included unless told otherwise.
// A cast ignores a collider that it starts inside; an overlap reports it. None of them allocates, unless it lists.
public static partial class Physics
{
    /// <summary>Farther than any scene reaches; it stands in for an endless cast.</summary>
    private const float LongestCast = 10_000f;

    private static readonly List<Collider> Candidates = [];

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out Hit hit, float maxDistance, LayerMask layers, bool triggers = true) =>
        SphereCast(origin, 0f, direction, out hit, maxDistance, layers, triggers);

    public static bool Linecast(Vector3 from, Vector3 to, out Hit hit, LayerMask layers, bool triggers = true) =>
        SphereCast(from, 0f, to - from, out hit, Vector3.Distance(from, to), layers, triggers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out Hit hit, float maxDistance, LayerMask layers,
        bool triggers = true)
    {
        hit = default;
        return SphereCastAll(origin, radius, direction, new Span<Hit>(ref hit), maxDistance, layers, triggers) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many there are.</summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, Span<Hit> hits, float maxDistance, LayerMask layers, bool triggers = true) =>
        SphereCastAll(origin, 0f, direction, hits, maxDistance, layers, triggers);

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns how many there are.</summary>
    public static int SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, Span<Hit> hits, float maxDistance, LayerMask layers,
        bool triggers = true)
    {
        direction = direction.Normalized;
        if (direction == Vector3.Zero || hits.IsEmpty)
        {
            return 0;
        }

        var probe = ColliderShape.Sphere(origin, radius);
        float length = MathF.Min(maxDistance, LongestCast);
        int count = 0;
        ColliderIndex.Gather(probe.Bounds, direction * length, layers, Candidates);
        foreach (Collider collider in Candidates)
        {
            if ((triggers || !collider.IsTrigger)
                && Sweeps.Cast(probe, direction, length, collider, out Hit hit)
                && !collider.Shape.Overlaps(probe))
            {
                count = InsertByDistance(hits, count, hit);
            }
        }

        return count;
    }

    /// <summary>A new list, which stays valid while the caller damages or destroys what is in it.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers, bool triggers = true) =>
        [.. Overlapping(ColliderShape.Sphere(center, radius), layers, triggers)];

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask layers, bool triggers = true) =>
        Overlap(ColliderShape.Sphere(center, radius), found, layers, triggers);

    /// <summary>Fills the buffer with as many as fit, and returns how many it holds.</summary>
    public static int Overlap(in ColliderShape shape, Span<Collider> found, LayerMask layers, bool triggers = true)
    {
        List<Collider> all = Overlapping(shape, layers, triggers);
        int count = Math.Min(all.Count, found.Length);
        for (int i = 0; i < count; i++)
        {
            found[i] = all[i];
        }

        return count;
    }

    internal static void OverlappingBodies(Collider collider, List<Body> found)
    {
        foreach (Collider other in Overlapping(collider.Shape, LayerMask.All, triggers: false))
        {
            if (other.Body is { } body)
            {
                found.Add(body);
            }
        }
    }

    private static List<Collider> Overlapping(in ColliderShape shape, LayerMask layers, bool triggers)
    {
        ColliderIndex.Gather(shape.Bounds, layers, Candidates);
        int kept = 0;
        for (int i = 0; i < Candidates.Count; i++)
        {
            Collider collider = Candidates[i];
            if ((triggers || !collider.IsTrigger) && collider.Shape.Overlaps(shape))
            {
                Candidates[kept++] = collider;
            }
        }

        Candidates.RemoveRange(kept, Candidates.Count - kept);
        return Candidates;
    }

    private static int InsertByDistance(Span<Hit> hits, int count, Hit hit)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
        {
            place--;
        }

        if (place < hits.Length)
        {
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }

        return count;
    }
}
