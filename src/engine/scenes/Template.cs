namespace QuickVolley.Engine;

/// <summary>A recipe for an object: a function that fills an inactive root with children and wired components.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Builds a new copy and leaves it inactive, so that no component has come to life yet.</summary>
    public Node Build(Node? parent = null)
    {
        var root = new Node(name, active: false);
        build(root);
        root.SetParent(parent, keepWorldPose: false);
        return root;
    }

    /// <summary>Builds a new copy and activates it.</summary>
    public Node Create(Node? parent = null)
    {
        Node root = Build(parent);
        root.SetActive(true);
        return root;
    }

    public Node Create(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        Node root = Build(parent);
        root.SetPose(position, rotation);
        root.SetActive(true);
        return root;
    }

    public override string ToString() => name;
}
