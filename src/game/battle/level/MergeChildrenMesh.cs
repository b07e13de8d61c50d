/*
 * Bakes the meshes of a branch into one mesh in the space of its top object, then hides or
 * destroys the pieces. OnStart puts the merge off by a frame; TirggerMerge can also be called
 * directly.
 */
namespace QuickVolley.Rules;

/// <summary>Draws everything under its object as one mesh, so that a group of static obstacles costs one draw.</summary>
public sealed class MergeChildrenMesh : Component
{
    public bool autoMerge = true;
    public MergeChildType mergeType = MergeChildType.Destroy;

    /// <summary>Combines the meshes of the object and its active descendants into one, in the last one's material.</summary>
    public void TirggerMerge()
    {
        List<MeshRenderer> renderers = Node.GetAllInBranch<MeshRenderer>();
        if (renderers.Count == 0)
        {
            return;
        }

        MeshRenderer reference = renderers[^1];
        // Vertices go from a piece's space to the world and from there into this object's space,
        // so the merged mesh still follows the object when it moves.
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 worldToLocal);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (MeshRenderer renderer in renderers)
        {
            Matrix4x4 toLocal = renderer.Node.WorldMatrix * worldToLocal;
            // Indices count from each piece's own start: after a first piece of 24 vertices, index
            // 0 of the second becomes 24.
            int first = vertices.Count;
            foreach (Vertex vertex in renderer.Mesh.Vertices)
            {
                Vertex moved = vertex;
                moved.Position = Vector3.Transform(vertex.Position, toLocal);
                moved.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, toLocal));
                vertices.Add(moved);
            }

            foreach (int index in renderer.Mesh.Indices)
            {
                indices.Add(first + index);
            }
        }

        var merged = new Mesh([.. vertices], [.. indices]);
        MeshRenderer own = Node.Get<MeshRenderer>() ?? Node.Add(new MeshRenderer(merged, reference.Material));
        Node.Tag = reference.Node.Tag;
        own.Mesh = merged;
        own.Material = reference.Material;
        own.CastsShadow = false;
        own.Enabled = true;
        if (mergeType == MergeChildType.HideMeshRender)
        {
            foreach (MeshRenderer renderer in renderers)
            {
                // The object's own renderer may be among the pieces, and now draws the merged
                // mesh, so it must stay on.
                if (renderer != own)
                {
                    renderer.Enabled = false;
                }
            }
        }
        else
        {
            // A copy is walked because destroying a child can change the list.
            foreach (Node child in Node.Children.ToArray())
            {
                child.Destroy();
            }
        }
    }

    protected override void OnStart() => Run(MergeSoon());

    private IEnumerator<Wait> MergeSoon()
    {
        yield return Wait.NextFrame;
        // Both are checked after the wait, so autoMerge can still be switched off in the frame of
        // the start.
        if (autoMerge && Node.IsAlive())
        {
            TirggerMerge();
        }
    }
}
