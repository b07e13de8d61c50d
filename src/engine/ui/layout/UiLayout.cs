namespace QuickVolley.Engine;

/// <summary>Arranges a node's active children, or sizes the node to its content, at the end of every frame.</summary>
public abstract class UiLayout : Component
{
    private static readonly List<UiLayout> Running = [];

    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the content sits when there is room to spare: one of <see cref="UiAnchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = UiAnchor.TopLeft;

    /// <summary>Makes the node as wide as its content and padding.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The children to arrange, in order.</summary>
    protected IReadOnlyList<UiRect> Items => items;

    /// <summary>Lays out now, for code that needs the result within the same frame.</summary>
    public void Apply()
    {
        CollectItems();
        ApplyInItems();
        if (FitsWidth)
        {
            Node.Rect.Width = MeasureContent().X + Padding.Total.X;
        }

        ArrangeIn(Padding.Shrink(Node.Rect.Area));

        // Wrapped text knows its height only now that it has been given a width.
        ApplyInItems();
        if (FitsHeight)
        {
            Node.Rect.Height = MeasureContent().Y + Padding.Total.Y;
        }

        ArrangeIn(Padding.Shrink(Node.Rect.Area));
    }

    internal static void ApplyAll()
    {
        foreach (UiLayout layout in Running)
        {
            if (layout.Node.Parent?.Get<UiLayout>() is not { IsRunning: true } || !IsItem(layout.Node))
            {
                layout.Apply();
            }
        }
    }

    /// <summary>Moves an item's upper left corner to a point, leaving its anchors and pivot alone.</summary>
    protected static void PutAt(UiRect item, Vector2 topLeft)
    {
        Vector3 position = new(topLeft.X - item.Area.X, topLeft.Y - item.Area.Max.Y, item.Node.LocalPosition.Z);
        if (item.Node.LocalPosition != position)
        {
            item.Node.LocalPosition = position;
        }
    }

    /// <summary>The upper left corner of something of the given size, aligned in the room.</summary>
    protected Vector2 Align(Vector2 size, Rect room) =>
        room.Min + (room.Size - size) * Alignment + new Vector2(0f, size.Y);

    protected abstract Vector2 MeasureContent();

    protected abstract void ArrangeIn(Rect room);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected override void OnAttach() => _ = Node.Rect;

    private static bool IsItem(Node node) =>
        node.IsActiveSelf && node.ExistingRect != null && node.Get<UiLayoutItem>() is not { Ignored: true };

    private void CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (IsItem(Node.Children[i]))
            {
                items.Add(Node.Children[i].Rect);
            }
        }
    }

    private void ApplyInItems()
    {
        foreach (UiRect item in items)
        {
            if (item.Node.Get<UiLayout>() is { Enabled: true } inner)
            {
                inner.Apply();
            }
        }
    }
}

/// <summary>How a child wants to be treated by its parent's layout.</summary>
public sealed class UiLayoutItem : Component
{
    /// <summary>Leaves the child to its anchors, as a background or a badge needs.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, the child's length in a row or column is this share of the room that the others leave.</summary>
    public float Share { get; set; }
}
