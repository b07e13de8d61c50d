namespace QuickVolley.Engine;

/// <summary>
/// A list of equal cells in lines across the scroller's axis: rows when it scrolls up and down, columns when
/// sideways. After changing a measure call <see cref="UiList{TItem, TContext}.LayOut"/>.
/// </summary>
public class UiGridView<TItem, TContext> : UiList<TItem, TContext> where TContext : new()
{
    private Vector2 measuredView;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public int CellsPerLine { get; set; } = 1;

    /// <summary>The space before the first line.</summary>
    public float PaddingStart { get; set; }

    /// <summary>The space after the last line.</summary>
    public float PaddingEnd { get; set; }

    private bool IsVertical => Scroller.Axis == ScrollAxis.Vertical;

    private float ViewLength => Along(Node.Rect.Area.Size);

    private float LineStep => Along(CellSize + Spacing);

    /// <summary>Alignment 0 puts the item at the start of the view, 0.5 in the middle and 1 at the end.</summary>
    public void ScrollTo(int index, float seconds, Ease easing = Ease.OutCubic, float alignment = 0.5f)
    {
        Measure();
        Scroller.ScrollTo(LineStart(index) - (ViewLength - Along(CellSize)) * alignment, seconds, easing);
    }

    public void JumpTo(int index, float alignment = 0.5f) => ScrollTo(index, 0f, alignment: alignment);

    protected override void OnLateUpdate()
    {
        if (Node.Rect.Area.Size != measuredView)
        {
            measuredView = Node.Rect.Area.Size;
            LayOut();
        }
    }

    private protected override void Measure()
    {
        float length = Items.Count == 0 ? 0f : LineStart(Items.Count - 1) + Along(CellSize) + PaddingEnd;
        Scroller.End = length - ViewLength;
        Scroller.VisibleShare = Scroller.End > 0f ? ViewLength / length : 1f;
    }

    private protected override (int First, int Last) RangeInView()
    {
        float start = Scroller.Position - PaddingStart;
        int firstLine = (int)MathF.Floor(start / LineStep);
        int lastLine = (int)MathF.Floor((start + ViewLength) / LineStep);
        return (firstLine * CellsPerLine, (lastLine + 1) * CellsPerLine - 1);
    }

    private protected override void Place(UiCell<TItem, TContext> cell)
    {
        float along = LineStart(cell.Index) + Along(CellSize) / 2f - Scroller.Position - ViewLength / 2f;
        Vector2 across = (CellSize + Spacing) * (cell.Index % CellsPerLine - (CellsPerLine - 1) / 2f);
        Vector2 place = IsVertical ? new Vector2(across.X, -along) : new Vector2(along, -across.Y);
        cell.Node.Rect.Place(UiAnchor.Center, place, CellSize);
    }

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    private float LineStart(int index) => PaddingStart + index / CellsPerLine * LineStep;
}
