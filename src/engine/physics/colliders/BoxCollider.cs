namespace QuickVolley.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    protected override ColliderShape ShapeAt(in Pose pose) =>
        new(pose.Apply(Center), pose.Rotation, Vector3.Abs(Size * pose.Scale) * 0.5f, 0f);
}
