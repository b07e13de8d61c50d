namespace Halvex;

/// <summary>Small helpers of the character framework.</summary>
public static class vExtensions
{
    /// <summary>Brings each angle towards -180..180 by at most one full turn.</summary>
    public static Vector3 NormalizeAngle(this Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));

    private static float Wrap(float angle) => angle > 180f ? angle - 360f : angle < -180f ? angle + 360f : angle;
}
