namespace QuickVolley.Engine;

/// <summary>Directions and vector helpers for a left-handed space with y up and +z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector of the same direction; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The compass heading of a direction in degrees: 0 faces +z and 90 faces +x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadToDeg;

        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, Maths.Clamp01(t));

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0f ? target : vector + (target - vector) * (maxStep / distance);
        }

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>The angle to another direction in 0..180 degrees; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            float lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            float cosine = lengths < Tiny ? 1f : Maths.Clamp(Vector3.Dot(vector, other) / lengths, -1f, 1f);
            return MathF.Acos(cosine) * Maths.RadToDeg;
        }

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            MathF.CopySign(vector.AngleTo(other), Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(vector, target, Maths.Clamp01(t));
    }
}
