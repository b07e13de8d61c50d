namespace QuickVolley.Engine;

/// <summary>Where a cast or a body met a collider. The normal points out of that collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
