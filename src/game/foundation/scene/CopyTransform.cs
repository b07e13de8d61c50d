namespace QuickVolley.Rules;

/// <summary>Places each model under one root as its counterpart, by order, is placed under another.</summary>
public sealed class CopyTransform : Component
{
    public required Node originRoot;
    public required Node resultRoot;

    public void Copy()
    {
        List<MeshRenderer> origins = originRoot.GetAllInBranch<MeshRenderer>();
        List<MeshRenderer> results = resultRoot.GetAllInBranch<MeshRenderer>();
        for (int i = 0; i < results.Count; i++)
        {
            Node origin = origins[i].Node;
            results[i].Node.SetPose(origin.Position, origin.Rotation);
            results[i].Node.LocalScale = origin.LocalScale;
        }
    }
}
