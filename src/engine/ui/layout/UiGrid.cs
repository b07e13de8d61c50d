namespace QuickVolley.Engine;

/// <summary>Puts children into cells of one size, row by row from the upper left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as there is room for.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnsInUse
    {
        get
        {
            const float Slack = 0.01f;
            float room = Node.Rect.Width - Padding.Total.X + Spacing.X + Slack;
            return Math.Max(1, Math.Min(Items.Count, Columns > 0 ? Columns : (int)(room / Pitch.X)));
        }
    }

    protected override Vector2 MeasureContent()
    {
        int columns = ColumnsInUse;
        int rows = (Items.Count + columns - 1) / columns;
        return rows == 0 ? Vector2.Zero : new Vector2(columns, rows) * Pitch - Spacing;
    }

    protected override void ArrangeIn(Rect room)
    {
        Vector2 corner = Align(MeasureContent(), room);
        int columns = ColumnsInUse;
        for (int i = 0; i < Items.Count; i++)
        {
            (Items[i].Width, Items[i].Height) = (CellSize.X, CellSize.Y);
            PutAt(Items[i], corner + new Vector2(i % columns, -(i / columns)) * Pitch);
        }
    }
}
