namespace QuickVolley.Engine;

/// <summary>
/// A node's rectangle within its parent's, with y up. The node's position is the pivot; it may be set either here or
/// on the node, and every change takes effect at once.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = UiAnchor.Center;
    private Vector2 anchorMax = UiAnchor.Center;
    private Vector2 pivot = UiAnchor.Center;
    private Vector2 size = new(100f, 100f);
    private Vector2 anchoredPosition;

    // Both in the parent's space. A node that is no longer where it was placed has been moved directly.
    private Vector2 anchorPoint;
    private Vector2 placedAt;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that is positioned, turned and scaled about, as fractions of this rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>What is added to the span between the anchors: simply the size when they coincide.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node == null || NodePosition == placedAt ? anchoredPosition : NodePosition - anchorPoint;
        set
        {
            anchoredPosition = value;
            if (Node != null)
            {
                MoveNode();
            }
        }
    }

    /// <summary>The resulting rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    /// <summary>The resulting width; setting it works whether or not the rectangle stretches.</summary>
    public float Width
    {
        get => Area.Width;
        set => Size = size with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Area.Height;
        set => Size = size with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The upright box round the corners in world space, which on a screen canvas is pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Vector2 min = new(float.MaxValue);
            Vector2 max = new(float.MinValue);
            for (int corner = 0; corner < 4; corner++)
            {
                Vector2 point = WorldPoint(new Vector2(corner & 1, corner >> 1)).AsVector2();
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }

            return Rect.Between(min, max);
        }
    }

    private Vector2 NodePosition => Node.LocalPosition.AsVector2();

    private Rect ParentArea => Node?.Parent?.ExistingRect?.Area ?? default;

    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);

    /// <summary>Pins a point of this rectangle to the same point of its parent, such as corner to corner.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 newSize)
    {
        (anchorMin, anchorMax, pivot, size) = (anchor, anchor, anchor, newSize);
        Resolve(position);
        return this;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public UiRect Stretch(Insets margin = default) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>Covers the span between two anchors, less a margin; a negative margin reaches beyond it.</summary>
    public UiRect Stretch(Vector2 min, Vector2 max, Insets margin = default)
    {
        (anchorMin, anchorMax, size) = (min, max, -margin.Total);
        Resolve(margin.Min + size * pivot);
        return this;
    }

    /// <summary>Where a point given as fractions of the rectangle lies in world space.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => Node.PointToWorld(new Vector3(Area.Min + Area.Size * fraction, 0f));

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Node.PointToLocal(new Vector3(screenPoint, Node.Position.Z)).AsVector2();

    public bool Contains(Vector2 screenPoint, Insets margin = default) =>
        Node.Scale.X != 0f && Node.Scale.Y != 0f && margin.Shrink(Area).Contains(ScreenToLocal(screenPoint));

    internal void FollowNewParent(bool keepWorldPose)
    {
        Vector3 kept = Node.LocalPosition;
        Resolve(AnchoredPosition);
        if (keepWorldPose)
        {
            Node.LocalPosition = kept;
        }
    }

    private protected override void OnAttach()
    {
        if (Node.ExistingRect != null)
        {
            throw new InvalidOperationException($"'{Node}' already has a rectangle.");
        }

        Node.ExistingRect = this;
        Resolve(anchoredPosition + NodePosition);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Resolve(AnchoredPosition);
        }
    }

    private void Resolve(Vector2 position)
    {
        anchoredPosition = position;
        if (Node == null)
        {
            return;
        }

        Rect parent = ParentArea;
        anchorPoint = parent.Min + parent.Size * anchorMin + AnchorSpan * pivot;
        MoveNode();

        Vector2 extent = AnchorSpan + size;
        Rect area = new(-extent.X * pivot.X, -extent.Y * pivot.Y, extent.X, extent.Y);
        if (area == Area)
        {
            return;
        }

        Area = area;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            UiRect? child = Node.Children[i].ExistingRect;
            child?.Resolve(child.AnchoredPosition);
        }
    }

    private void MoveNode()
    {
        placedAt = anchorPoint + anchoredPosition;
        if (placedAt != NodePosition)
        {
            Node.LocalPosition = new Vector3(placedAt, Node.LocalPosition.Z);
        }
    }
}
