using System.Runtime.CompilerServices;

namespace QuickVolley.Desktop;

/// <summary>
/// Readies what a scene holds in reserve: the pooled shots, blasts and drops whose nodes wait switched off. Their
/// meshes and textures go to the GPU, and each look of their meshes and quads is drawn once unseen, because a software
/// driver builds its code for a shader, texture and blend at the first draw: the first shot would pay for all of it.
/// </summary>
internal sealed class SceneWarmup(Gpu gpu)
{
    private readonly ConditionalWeakTable<Texture, LooksDrawn> drawnLooks = [];
    private readonly List<(Texture Texture, bool Adds)> pendingLooks = [];
    private readonly List<MeshRenderer> pendingMeshes = [];
    private readonly Stack<Node> toVisit = new();
    private long walkedAtCount = -1;

    /// <summary>Quad looks not drawn yet, which the quad pass draws once without area.</summary>
    public List<(Texture Texture, bool Adds)> PendingLooks => pendingLooks;

    /// <summary>Still renderers in reserve, which the mesh pass draws once without area where their look is new.</summary>
    public List<MeshRenderer> PendingMeshes => pendingMeshes;

    /// <summary>Walks the scene when nodes have been made since the last picture.</summary>
    public void Look()
    {
        if (Node.CreatedCount == walkedAtCount)
        {
            return;
        }

        walkedAtCount = Node.CreatedCount;

        // The walk finds every renderer in reserve again, and those of a scene that has gone should not be held.
        pendingMeshes.Clear();
        pendingLooks.Clear();
        for (int i = 0; i < Scenes.Roots.Count; i++)
        {
            toVisit.Push(Scenes.Roots[i]);
        }

        while (toVisit.TryPop(out Node? node))
        {
            // By index: the lists' enumerators would be boxed for every node.
            for (int i = 0; i < node.Components.Count; i++)
            {
                Ready(node.Components[i]);
            }

            for (int i = 0; i < node.Children.Count; i++)
            {
                toVisit.Push(node.Children[i]);
            }
        }
    }

    /// <summary>Notes that a look has been drawn, by the quad pass's own draws or by a rehearsal.</summary>
    public void MarkDrawn(Texture texture, bool adds) => drawnLooks.GetOrCreateValue(texture).Mark(adds);

    private void Ready(Component component)
    {
        // Running renderers are sent as they are drawn.
        if (component.IsRunning)
        {
            return;
        }

        if (component is MeshRenderer mesh && mesh.Mesh.Indices.Length > 0)
        {
            _ = gpu.Meshes[mesh.Mesh];
            Send(mesh.Material.Texture);
            if (mesh is not SkinnedRenderer)
            {
                pendingMeshes.Add(mesh);
            }
        }
        else if (component is QuadRenderer quads)
        {
            Texture texture = quads.Material.Texture;
            bool adds = quads.Material.Blend == Blend.Additive;
            Send(texture);
            if (!drawnLooks.GetOrCreateValue(texture).Has(adds) && !pendingLooks.Contains((texture, adds)))
            {
                pendingLooks.Add((texture, adds));
            }
        }
    }

    private void Send(Texture texture)
    {
        if (texture != Texture.White && !gpu.Textures.Holds(texture))
        {
            gpu.Textures[texture].Bind();
        }
    }

    /// <summary>The blends a texture's quads have been drawn with.</summary>
    private sealed class LooksDrawn
    {
        private bool plain;
        private bool added;

        public bool Has(bool adds) => adds ? added : plain;

        public void Mark(bool adds)
        {
            plain |= !adds;
            added |= adds;
        }
    }
}
