namespace QuickVolley.Engine;

/// <summary>A sphere that grows with its node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    protected override ColliderShape ShapeAt(in Pose pose)
    {
        Vector3 scale = Vector3.Abs(pose.Scale);
        return ColliderShape.Sphere(pose.Apply(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
