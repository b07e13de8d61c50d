namespace QuickVolley.Rules;

/// <summary>What becomes of the pieces once their meshes are merged.</summary>
public enum MergeChildType
{
    Destroy,
    HideMeshRender,
}
