using Jitter2.Collision;
using Jitter2.LinearMath;

namespace QuickVolley.Engine;

/// <summary>
/// A collider's volume in the world: a core box grown by a radius. A box has no radius, a sphere's core is a point,
/// and a capsule's is a line along its own y axis.
/// </summary>
public readonly record struct ColliderShape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    private const float Touching = 1e-5f;

    public Bounds Bounds
    {
        get
        {
            Vector3 reach = Vector3.Abs(Rotation * Vector3.UnitX) * HalfSize.X
                + Vector3.Abs(Rotation * Vector3.UnitY) * HalfSize.Y
                + Vector3.Abs(Rotation * Vector3.UnitZ) * HalfSize.Z
                + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    internal bool IsBox => Radius == 0f && HalfSize != Vector3.Zero;

    public static ColliderShape Sphere(Vector3 center, float radius) =>
        new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The height includes both caps, and is never less than the diameter.</summary>
    public static ColliderShape Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0f, MathF.Max(height * 0.5f - radius, 0f), 0f), radius);

    /// <summary>The nearest point of the volume; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 outward = Rotation * Beyond(ToLocal(point));
        return point - outward + outward.ClampLength(Radius);
    }

    public bool Overlaps(in ColliderShape other)
    {
        if (IsBox && other.IsBox)
        {
            return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);
        }

        return (other.IsBox ? other.GapTo(this, out _, out _) : GapTo(other, out _, out _)) <= 0f;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + ((Vector3)direction).Normalized * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    internal ColliderShape Shifted(Vector3 offset) => this with { Center = Center + offset };

    internal Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    /// <summary>
    /// The distance to a sphere or capsule, negative when they overlap, with the nearest point of this surface and the
    /// direction that leads the probe away. It is exact, so that flush boxes read as one flat surface.
    /// </summary>
    internal float GapTo(in ColliderShape probe, out Vector3 point, out Vector3 normal)
    {
        Vector3 halfAxis = probe.Rotation * probe.HalfSize;
        Vector3 start = ToLocal(probe.Center - halfAxis);
        Vector3 end = ToLocal(probe.Center + halfAxis);
        Vector3 nearest = NearestOnSegment(start, end - start);
        Vector3 outward = Beyond(nearest);
        float distance = outward.Length();
        normal = Rotation * (distance > Touching ? outward / distance : ShortestWayOut(start, end, out distance));
        point = Center + Rotation * (nearest - outward) + normal * Radius;
        return distance - Radius - probe.Radius;
    }

    /// <summary>The most upward of the faces that meet at a point of a box; down if the point is on none.</summary>
    internal Vector3 TopFaceAt(Vector3 point)
    {
        const float OnFace = 1e-3f;
        Vector3 local = ToLocal(point);
        Vector3 top = Vector3.Down;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 face = Rotation * Vector3.Zero.WithElement(axis, MathF.CopySign(1f, local[axis]));
            if (MathF.Abs(local[axis]) > HalfSize[axis] - OnFace && face.Y > top.Y)
            {
                top = face;
            }
        }

        return top;
    }

    private Vector3 Beyond(Vector3 local) => local - Vector3.ClampNative(local, -HalfSize, HalfSize);

    // Along a segment the squared distance's slope only rises, and is linear between the planes of the core's faces.
    private Vector3 NearestOnSegment(Vector3 start, Vector3 span)
    {
        (float low, float lowSlope) = (0f, Vector3.Dot(Beyond(start), span));
        (float high, float highSlope) = (1f, Vector3.Dot(Beyond(start + span), span));
        if (lowSlope >= 0f || highSlope <= 0f)
        {
            return lowSlope >= 0f ? start : start + span;
        }

        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            float t = ((face % 2 == 0 ? HalfSize[axis] : -HalfSize[axis]) - start[axis]) / span[axis];
            if (t > low && t < high)
            {
                float slope = Vector3.Dot(Beyond(start + span * t), span);
                if (slope < 0f)
                {
                    (low, lowSlope) = (t, slope);
                }
                else
                {
                    (high, highSlope) = (t, slope);
                }
            }
        }

        return start + span * (low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    private Vector3 ShortestWayOut(Vector3 start, Vector3 end, out float distance)
    {
        Vector3 pastHighFaces = Vector3.Min(start, end) - HalfSize;
        Vector3 pastLowFaces = -Vector3.Max(start, end) - HalfSize;
        Vector3 way = default;
        distance = float.MinValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float past = MathF.Max(pastHighFaces[axis], pastLowFaces[axis]);
            if (past > distance)
            {
                distance = past;
                way = Vector3.Zero.WithElement(axis, past == pastHighFaces[axis] ? 1f : -1f);
            }
        }

        return way;
    }
}
