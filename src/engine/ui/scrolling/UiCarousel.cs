namespace QuickVolley.Engine;

/// <summary>
/// A list that comes to rest with one item in the middle; its scroller's position is that item's index. Each cell is
/// put in its place and then told its position, from which it may lay itself out differently.
/// </summary>
public class UiCarousel<TItem, TContext> : UiList<TItem, TContext> where TContext : new()
{
    /// <summary>From the middle of one cell to the middle of the next, in canvas units.</summary>
    public float CellDistance { get; set; } = 300f;

    /// <summary>The same distance in a cell's position, which is 0.5 in the middle; cells exist from 0 to 1.</summary>
    public float CellInterval { get; set; } = 0.2f;

    private protected override void Measure()
    {
        Scroller.Snaps = true;
        Scroller.UnitLength = CellDistance;
        Scroller.End = Items.Count - 1;
        Scroller.VisibleShare = 1f / Math.Max(Items.Count, 1);
    }

    private protected override (int First, int Last) RangeInView()
    {
        float reach = 0.5f / CellInterval;
        return ((int)MathF.Ceiling(Scroller.Position - reach), (int)MathF.Floor(Scroller.Position + reach));
    }

    private protected override void Place(UiCell<TItem, TContext> cell)
    {
        float offset = cell.Index - Scroller.Position;
        Vector2 direction = Scroller.Axis == ScrollAxis.Vertical ? -Vector2.UnitY : Vector2.UnitX;
        cell.Node.Rect.AnchoredPosition = direction * (offset * CellDistance);
        cell.UpdatePosition(0.5f + offset * CellInterval);
    }
}
