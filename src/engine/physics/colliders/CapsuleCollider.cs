namespace QuickVolley.Engine;

/// <summary>A rod with round ends, for limbs and standing people.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    /// <summary>The direction of its length in the node's space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value.Normalized); } = Vector3.UnitY;

    protected override ColliderShape ShapeAt(in Pose pose)
    {
        Quaternion rotation = pose.Rotation;
        if (Axis != Vector3.UnitY)
        {
            rotation *= Quaternion.Between(Vector3.UnitY, Axis);
        }

        Vector3 across = Vector3.Abs(pose.Scale) * Vector3.SquareRoot(Vector3.Abs(Vector3.One - Axis * Axis));
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        return ColliderShape.Capsule(pose.Apply(Center), rotation, radius, Height * (Axis * pose.Scale).Length());
    }
}
