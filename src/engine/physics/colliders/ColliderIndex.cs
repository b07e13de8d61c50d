using Jitter2.Collision;
using Jitter2.LinearMath;

namespace QuickVolley.Engine;

/// <summary>
/// Finds the colliders near a path. Scenery is filed in a tree; the few hundred that move are kept in a plain list,
/// where those on layers that nobody asks about are never measured.
/// </summary>
internal static class ColliderIndex
{
    private static readonly List<Collider> Newcomers = [];
    private static readonly List<Collider> LooseList = [];
    private static DynamicTree tree = NewTree();
    private static int lastSerial;

    /// <summary>Everything that moves, is a trigger or listens for triggers.</summary>
    public static List<Collider> Loose
    {
        get
        {
            FileNewcomers();
            return LooseList;
        }
    }

    public static void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        Newcomers.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        if (collider.Leaf != null)
        {
            tree.RemoveProxy(collider.Leaf);
            collider.Leaf = null;
        }
        else if (!LooseList.Remove(collider))
        {
            Newcomers.Remove(collider);
        }
    }

    public static void Loosen(Collider collider)
    {
        Remove(collider);
        collider.IsRestless = true;
        LooseList.Add(collider);
    }

    public static void Gather(Bounds region, LayerMask layers, List<Collider> found) =>
        Gather(region, Vector3.Zero, layers, found);

    /// <summary>Lists the colliders whose bounds a box meets as it travels: the loose ones, then the scenery.</summary>
    public static void Gather(Bounds start, Vector3 travel, LayerMask layers, List<Collider> found)
    {
        var path = new Path(start, travel);
        found.Clear();
        foreach (Collider collider in Loose)
        {
            if (layers.Contains(collider.Node.Layer) && path.Meets(collider.Bounds))
            {
                found.Add(collider);
            }
        }

        int looseCount = found.Count;
        if (tree.Root != DynamicTree.NullNode)
        {
            Descend(tree.Root, path, layers, found);
        }

        // The tree's own order depends on how it happens to be balanced.
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(found)[looseCount..]
            .Sort(static (a, b) => a.Serial - b.Serial);
    }

    public static void Reset()
    {
        Newcomers.Clear();
        LooseList.Clear();
        tree = NewTree();
        lastSerial = 0;
    }

    private static DynamicTree NewTree() => new(static (_, _) => false);

    private static void FileNewcomers()
    {
        foreach (Collider collider in Newcomers)
        {
            if (collider.IsRestless || !collider.IsStaticSolid || collider.Node.Get<ITriggerListener>() != null)
            {
                LooseList.Add(collider);
            }
            else
            {
                collider.Leaf = new Leaf(collider);
                tree.AddProxy(collider.Leaf, false);
            }
        }

        Newcomers.Clear();
    }

    private static void Descend(int index, in Path path, LayerMask layers, List<Collider> found)
    {
        ref readonly DynamicTree.Node branch = ref tree.Nodes[index];
        if (!path.Meets(new Bounds(branch.ExpandedBox.Min, branch.ExpandedBox.Max)))
        {
            return;
        }

        if (branch.Proxy is not Leaf leaf)
        {
            Descend(branch.Left, path, layers, found);
            Descend(branch.Right, path, layers, found);
        }
        else if (layers.Contains(leaf.Collider.Node.Layer))
        {
            found.Add(leaf.Collider);
        }
    }

    /// <summary>A piece of scenery's entry in the tree.</summary>
    internal sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; } = new(collider.Bounds.Min, collider.Bounds.Max);
    }

    private readonly struct Path(Bounds start, Vector3 travel)
    {
        private const float Margin = 1e-3f;

        private readonly Bounds start = start.Expanded(Margin);

        // Kept finite, so that an axis without travel needs no case of its own.
        private readonly Vector3 perMetre = Vector3.Clamp(Vector3.One / travel, new Vector3(-1e20f), new Vector3(1e20f));

        public bool Meets(Bounds other)
        {
            Vector3 low = (other.Min - start.Max) * perMetre;
            Vector3 high = (other.Max - start.Min) * perMetre;
            Vector3 enter = Vector3.MinNative(low, high);
            Vector3 leave = Vector3.MaxNative(low, high);
            return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0f))
                <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1f));
        }
    }
}
