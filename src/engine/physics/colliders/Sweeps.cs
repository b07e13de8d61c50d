namespace QuickVolley.Engine;

/// <summary>Finds where a point, sphere or capsule moving in a straight line first meets one collider.</summary>
internal static class Sweeps
{
    private const float Arrived = 1e-4f;
    private const float Parallel = 1e-4f;
    private const int MostAdvances = 24;

    /// <summary>
    /// A probe that starts in the collider hits at distance 0 if it is heading deeper, and is free to leave otherwise.
    /// </summary>
    public static bool Cast(in ColliderShape probe, Vector3 direction, float length, Collider target, out Hit hit)
    {
        ColliderShape shape = target.Shape;
        if (probe.Radius == 0f && shape.IsBox)
        {
            return RayAgainstBox(probe.Center, direction, length, target, out hit);
        }

        // The gap to a convex shape never closes faster than it does now, so each advance stops short of the surface.
        float distance = 0f;
        for (int i = 0; i < MostAdvances && distance <= length; i++)
        {
            float gap = shape.GapTo(probe.Shifted(direction * distance), out Vector3 point, out Vector3 normal);
            float closing = -Vector3.Dot(direction, normal);
            if (closing < Parallel)
            {
                break;
            }

            if (gap < Arrived)
            {
                hit = new Hit(target, point, normal, distance);
                return true;
            }

            distance += gap / closing;
        }

        hit = default;
        return false;
    }

    private static bool RayAgainstBox(Vector3 origin, Vector3 direction, float length, Collider target, out Hit hit)
    {
        ColliderShape box = target.Shape;
        Vector3 start = box.ToLocal(origin);
        Vector3 heading = Quaternion.Conjugate(box.Rotation) * direction;
        (float enter, float leave, int enterAxis) = (float.MinValue, length, 0);
        hit = default;
        for (int axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0f)
            {
                if (MathF.Abs(start[axis]) > box.HalfSize[axis])
                {
                    return false;
                }

                continue;
            }

            float farFace = MathF.CopySign(box.HalfSize[axis], heading[axis]);
            float near = (-farFace - start[axis]) / heading[axis];
            leave = MathF.Min(leave, (farFace - start[axis]) / heading[axis]);
            if (near > enter)
            {
                (enter, enterAxis) = (near, axis);
            }
        }

        if (enter < 0f || enter > leave)
        {
            return false;
        }

        Vector3 face = Vector3.Zero.WithElement(enterAxis, -MathF.CopySign(1f, heading[enterAxis]));
        hit = new Hit(target, origin + direction * enter, box.Rotation * face, enter);
        return true;
    }
}
