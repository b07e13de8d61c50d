/*
 * Builds quaternions from angles, axes and directions, and reads angles back from them. Facing
 * falls back on Between when its up vector gives no sideways axis, and Between on Around when the
 * directions are opposite. Both rely on Normalized turning a tiny vector into zero.
 */
namespace QuickVolley.Engine;

/// <summary>
/// Rotation helpers in degrees. Yaw 90 faces +x and positive pitch looks down; <c>a * b</c> turns by b, then by a.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // Roll is applied first, then pitch, then yaw.
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        // The axis must not be zero, as the result would then not be a unit quaternion.
        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The upright rotation whose forward is the given direction; no turn for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            // Forward is zero or parallel to up. For a zero forward, Between gets a dot of 0 and
            // returns the identity.
            if (x == Vector3.Zero)
            {
                return Between(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            // The rows are where x, y and z end up, since System.Numerics multiplies row vectors.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized;
            Vector3 b = to.Normalized;
            float dot = Vector3.Dot(a, b);
            if (dot < -0.999999f)
            {
                // Opposite directions leave both the cross product and 1 + dot near zero, so this
                // makes a half turn about a perpendicular axis. The test avoids crossing a with an
                // axis almost parallel to it.
                return Around(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ), 180f);
            }

            // Normalizing halves the angle: at 90 degrees the cross product's length and W are
            // both 1, which become 0.707, the sine and cosine of 45.
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + dot));
        }

        public Quaternion Inverted => Quaternion.Inverse(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                Matrix4x4 m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Looking straight up or down, yaw and roll turn about the same line, so yaw takes
                // it all: Euler(90, 30, 10) reads back as about (90, 20, 0).
                bool vertical = level < 1e-4f;
                float pitch = MathF.Atan2(-m.M32, level);
                float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        public Quaternion SlerpTo(Quaternion target, float t) => Quaternion.Normalize(
            Quaternion.Slerp(Quaternion.Normalize(rotation), Quaternion.Normalize(target), Maths.Clamp01(t)));

        public float AngleTo(Quaternion other)
        {
            Quaternion turn = Quaternion.Conjugate(rotation) * other;
            // The absolute W treats q and -q as the same rotation, which keeps the result in
            // 0..180.
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }
    }

    // Rounding noise just below zero would otherwise read back as 360.
    private static float WrappedDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadToDeg, 360f);
}
