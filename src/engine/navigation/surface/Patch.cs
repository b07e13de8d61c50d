namespace QuickVolley.Engine;

/// <summary>The stretch of a patch's edge that leads into another, with its ends as seen by one who leaves.</summary>
internal readonly record struct Portal(Patch To, Side Side, Vector2 Left, Vector2 Right)
{
    public Vector2 ClosestPoint(Vector2 point) =>
        Vector2.ClampNative(point, Vector2.MinNative(Left, Right), Vector2.MaxNative(Left, Right));
}

internal enum Side { East, West, North, South }

/// <summary>A rectangle of cells within which every straight line can be walked. It need not be level.</summary>
internal sealed class Patch(int x, int z, int width, int depth, float[] heights)
{
    public int X => x;

    public int Z => z;

    public int Width => width;

    public int Depth => depth;

    public Vector2 Min { get; } = new Vector2(x, z) * NavGrid.CellSize;

    public Vector2 Max { get; } = new Vector2(x + width, z + depth) * NavGrid.CellSize;

    public List<Portal> Portals { get; } = [];

    /// <summary>Two patches have the same number exactly when one can walk from one to the other.</summary>
    public int Island { get; set; }

    /// <summary>Its tile has been built anew, so whoever stands here must find their place again.</summary>
    public bool IsOutdated { get; set; }

    /// <summary>What the latest path search noted about this patch.</summary>
    public PathSearch.Visit Visit;

    /// <summary>A level patch stores one height for all its cells.</summary>
    public float CellHeight(int column, int row) => heights.Length == 1 ? heights[0] : heights[row * width + column];

    /// <summary>
    /// The patch's point that is nearest as seen from above. Heights blend, which makes stairs a slope.
    /// </summary>
    public NavPoint PointNear(Vector2 plan)
    {
        plan = Vector2.ClampNative(plan, Min, Max);
        return new NavPoint(new Vector3(plan.X, heights.Length == 1 ? heights[0] : BlendedHeight(plan), plan.Y), this);
    }

    private float BlendedHeight(Vector2 plan)
    {
        Vector2 cell = Vector2.Max((plan - Min) / NavGrid.CellSize - new Vector2(0.5f), Vector2.Zero);
        (int column, int row) = ((int)cell.X, (int)cell.Y);
        int nextColumn = Math.Min(column + 1, width - 1);
        int nextRow = Math.Min(row + 1, depth - 1);
        float near = float.Lerp(CellHeight(column, row), CellHeight(nextColumn, row), cell.X - column);
        float far = float.Lerp(CellHeight(column, nextRow), CellHeight(nextColumn, nextRow), cell.X - column);
        return float.Lerp(near, far, cell.Y - row);
    }
}

/// <summary>A place on the walkable surface.</summary>
internal readonly record struct NavPoint(Vector3 Position, Patch Patch)
{
    public Vector2 Plan => NavGrid.Plan(Position);
}
