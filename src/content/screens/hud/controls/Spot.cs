namespace QuickVolley.Content;

/// <summary>
/// A place within the parent: the parent's point it hangs from, its own point that hangs there, the offset between
/// the two, and the size.
/// </summary>
internal readonly record struct Spot(Vector2 Anchor, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>A point of the rectangle pinned to the same point of its parent, such as corner to corner.</summary>
    public Spot(Vector2 anchor, Vector2 position, Vector2 size)
        : this(anchor, anchor, position, size)
    {
    }

    public static Spot Of(UiRect rect) => new(rect.AnchorMin, rect.Pivot, rect.AnchoredPosition, rect.Size);

    public void Apply(UiRect rect)
    {
        rect.AnchorMin = Anchor;
        rect.AnchorMax = Anchor;
        rect.Pivot = Pivot;
        rect.Size = Size;
        rect.AnchoredPosition = Position;
    }
}
