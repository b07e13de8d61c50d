namespace QuickVolley.Rules;

public static partial class Utils
{
    /// <summary>Whether a point lies within a distance band and half the field of view in both pitch and yaw.</summary>
    public static bool InFOVAngle(
        Vector3 checkPoint,
        Vector3 selfPoint,
        Vector3 selfEulerAngles,
        float fieldOfView,
        float minDistance,
        float maxDistance)
    {
        float distance = Vector3.Distance(selfPoint, checkPoint);
        if (distance < minDistance || distance > maxDistance)
        {
            return false;
        }

        Vector3 turn = NormalizeAngle(Quaternion.Facing(checkPoint - selfPoint).Angles - selfEulerAngles);
        return MathF.Abs(turn.X) <= fieldOfView / 2f && MathF.Abs(turn.Y) <= fieldOfView / 2f;
    }

    /// <summary>Brings each angle towards -180..180, by one full turn at most.</summary>
    public static Vector3 NormalizeAngle(Vector3 angles) => new(Unwind(angles.X), Unwind(angles.Y), Unwind(angles.Z));

    /// <summary>The turn in degrees from one direction to another, about an axis.</summary>
    public static float AngleSigned(Vector3 from, Vector3 to, Vector3 axis) =>
        MathF.Atan2(Vector3.Dot(axis, Vector3.Cross(from, to)), Vector3.Dot(from, to)) * Maths.RadToDeg;

    /// <summary>The value at time t of a change by c that begins slowly at b and lasts d.</summary>
    public static float QuadIn(float t, float b, float c, float d)
    {
        float progress = t / d;
        return c * progress * progress + b;
    }

    /// <summary>The value at time t of a change by c that begins at b, lasts d and ends slowly.</summary>
    public static float QuadOut(float t, float b, float c, float d)
    {
        float progress = t / d;
        return -c * progress * (progress - 2f) + b;
    }

    private static float Unwind(float angle) => angle switch
    {
        > 180f => angle - 360f,
        < -180f => angle + 360f,
        _ => angle,
    };
}
