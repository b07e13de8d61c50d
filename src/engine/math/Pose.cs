namespace QuickVolley.Engine;

/// <summary>A position, a rotation and a scale.</summary>
public struct Pose(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public Vector3 Position = position;
    public Quaternion Rotation = rotation;
    public Vector3 Scale = scale;

    public Pose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One)
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public readonly Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    public readonly Vector3 Apply(Vector3 point) => Position + Rotation * (point * Scale);

    /// <summary>The pose that undoes this one, which must be scaled evenly.</summary>
    public readonly Pose Inverse() => new(Rotation.Inverted * -Position / Scale, Rotation.Inverted, Vector3.One / Scale);

    /// <summary>Where a child with the given local pose ends up.</summary>
    public readonly Pose Then(in Pose child) => new(Apply(child.Position), Rotation * child.Rotation, Scale * child.Scale);
}
