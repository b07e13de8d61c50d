namespace QuickVolley.Engine;

/// <summary>The measures of the walkable surface, and of the one size of walker that it is made for.</summary>
internal static class NavGrid
{
    public const float CellSize = 0.25f;
    public const int TileShift = 5;
    public const int TileCells = 1 << TileShift;

    /// <summary>How far a walkable cell's centre stays from walls. A doorway of 1.1 m is open at any angle.</summary>
    public const float Clearance = 0.37f;
    public const float Headroom = 1.7f;
    public const float StepHeight = 0.45f;

    /// <summary>
    /// Nothing lower counts as a wall. It exceeds a step because the clearance reaches over two stairs.
    /// </summary>
    public const float KneeHeight = 0.55f;

    /// <summary>The cosine of the steepest walkable slope, 46 degrees.</summary>
    public const float SteepestSlope = 0.69f;

    public static int CellAt(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static float CenterOf(int cell) => (cell + 0.5f) * CellSize;

    /// <summary>A point as seen from above.</summary>
    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    /// <summary>Positive when the second direction lies to the left of the first.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
