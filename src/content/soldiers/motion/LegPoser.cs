namespace QuickVolley.Content;

/// <summary>
/// Turns where a foot should be into the angles of hip, knee and ankle, so that clips are keyed by footprints and the
/// feet stay where they are put. Places are relative to the hip joint's spot at rest, on the ground.
/// </summary>
internal static class LegPoser
{
    private const float Slack = 0.002f;

    private static float Reach => Skeleton.ThighLength + Skeleton.ShinLength - Slack;

    /// <summary>The leg's pitch and roll, the knee's bend and the foot's pitch, in degrees, all from rest.</summary>
    /// <param name="ankle">The ankle's offset from the hip joint: sideways, up (negative) and forwards.</param>
    /// <param name="footPitch">The sole's slope in the world: positive lifts the heel.</param>
    /// <param name="lean">How far the hips are pitched forward, which the thigh undoes.</param>
    public static (Vector3 Thigh, Vector3 Shin, Vector3 Foot) Angles(Vector3 ankle, float footPitch, float lean = 0f)
    {
        float drop = MathF.Max(-ankle.Y, 0.05f);
        float length = MathF.Min(ankle.Length(), Reach);
        float thigh = Skeleton.ThighLength;
        float shin = Skeleton.ShinLength;
        float interior = MathF.Acos(Maths.Clamp((thigh * thigh + shin * shin - length * length) / (2f * thigh * shin), -1f, 1f));
        float knee = 180f - interior * Maths.RadToDeg;
        float toTarget = MathF.Atan2(ankle.Z, drop) * Maths.RadToDeg;
        float kneeAhead = MathF.Acos(Maths.Clamp((thigh * thigh + length * length - shin * shin) / (2f * thigh * length), -1f, 1f));
        float swing = toTarget + kneeAhead * Maths.RadToDeg;
        float roll = MathF.Atan2(ankle.X, drop) * Maths.RadToDeg;
        float thighPitch = -swing - lean;
        return (new Vector3(thighPitch, 0f, roll), new Vector3(knee, 0f, 0f), new Vector3(footPitch + swing - knee, 0f, -roll));
    }
}
