namespace QuickVolley.Rules;

/// <summary>The reach of an explosion: full strength within the inner radius, none at the outer. No wall shields.</summary>
public readonly record struct Blast(Vector3 Center, float InnerRadius, float OuterRadius)
{
    public float Share(float distance, float value)
    {
        float span = OuterRadius - InnerRadius;
        return distance <= InnerRadius ? value
            : distance >= OuterRadius ? 0f
            : (OuterRadius - distance) * value / span;
    }

    public List<Collider> Reach(LayerMask layers) => Physics.OverlapSphere(Center, OuterRadius, layers);

    public Vector3 NearestPoint(Collider collider) => collider.Bounds.ClosestPoint(Center);

    public float DistanceTo(Collider collider) => Vector3.Distance(Center, NearestPoint(collider));

    /// <summary>Throws loose bodies away, once for each of their colliders.</summary>
    public void Push(LayerMask layers, float force, float lift, PushMode mode)
    {
        foreach (Collider collider in Reach(layers))
        {
            collider.Body?.PushFromBlast(Share(DistanceTo(collider), force), Center, OuterRadius, lift, mode);
        }
    }

    public void Show(Template? effect)
    {
        if (effect != null)
        {
            PoolManager.SpawnObject(effect, Center, Quaternion.Identity).Require<DelayReleaseObj>().DelayRelease(false);
        }
    }
}
