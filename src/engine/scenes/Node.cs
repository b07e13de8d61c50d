using System.Diagnostics.CodeAnalysis;

namespace QuickVolley.Engine;

/// <summary>An object in the scene: a name, a place in the tree, a pose, and the components that give it life.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an active node. Without a parent it is a root of the current scene.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveSelf = active;
        IsActive = active && (parent?.IsActive ?? true);
        Siblings.Add(this);
        poseFrame = snapFrame = Time.Frame;
        CreatedCount++;
    }

    /// <summary>How many nodes this process has made; it stands still while pools are warm.</summary>
    public static long CreatedCount { get; private set; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; a new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex => Siblings.IndexOf(this);

    /// <summary>The node's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Whether the node and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this flag outlives the scene it was made in.</summary>
    public bool KeepAcrossScenes { get; set; }

    private List<Node> Siblings => Parent?.children ?? Scenes.RootList;

    public Node AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf && !IsDestroyed)
        {
            IsActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves the node to the end of another's children, keeping either its world or its local pose.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own branch.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = DivideWherePossible(scale, parent?.Scale ?? Vector3.One);
        }

        rect?.FollowNewParent(keepWorldPose);
        Snap();
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Siblings.Remove(this))
        {
            Siblings.Insert(Maths.Clamp(index, 0, Siblings.Count), this);
        }
    }

    public void MoveToLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Arm/Hand"; the empty path is the node itself.</summary>
    public Node? Find(string path)
    {
        Node? found = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found?.children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>The first node of that name in this branch, at any depth.</summary>
    public Node? FindDeep(string name) => Branch().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    public void SetBranchLayer(int layer)
    {
        Layer = layer;
        foreach (Node child in children)
        {
            child.SetBranchLayer(layer);
        }
    }

    /// <summary>Deactivates the branch, ends its components' lives and takes it out of the tree, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        IsDestroyed = true;
        foreach (Component component in components.ToArray())
        {
            component.Destroy();
        }

        foreach (Node child in children.ToArray())
        {
            child.Destroy();
        }

        Siblings.Remove(this);
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    // The whole branch takes its new state before any callback runs, so that each sees a consistent tree.
    private void RefreshActivity()
    {
        if (IsActive != (IsActiveSelf && (Parent?.IsActive ?? true)))
        {
            SpreadActivity();
            RefreshComponents();
        }
    }

    private void SpreadActivity()
    {
        IsActive = IsActiveSelf && (Parent?.IsActive ?? true);
        Snap();
        if (!IsActive)
        {
            Deactivations++;
        }

        foreach (Node child in children)
        {
            if (child.IsActiveSelf)
            {
                child.SpreadActivity();
            }
        }
    }

    // Callbacks may add, move and destroy nodes, so each list is walked as it stood beforehand.
    private void RefreshComponents()
    {
        using (var own = new Snapshot<Component>(components))
        {
            foreach (Component component in own.Items)
            {
                component.Refresh();
            }
        }

        using var below = new Snapshot<Node>(children);
        foreach (Node child in below.Items)
        {
            if (child.IsActiveSelf)
            {
                child.RefreshComponents();
            }
        }
    }

    /// <summary>Counts deactivations, so that a routine can tell that its node has been off in between.</summary>
    internal int Deactivations { get; private set; }
}

/// <summary>Tells a live reference from a missing or destroyed one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
