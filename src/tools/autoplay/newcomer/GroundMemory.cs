namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// A coarse map of the ground that the newcomer has taken in, kept as a person keeps one in mind: which cells it has
/// seen, which of them it could walk on, and the frontier, walkable cells beside ground it has never seen, where a
/// door, a corner or a stair may lead on.
/// </summary>
public sealed class GroundMemory
{
    private const float CellMetres = 2f;
    private const float StoreyMetres = 2.5f;

    /// <summary>The line of sight to a spot passes over the ground before it; such steps mark that ground seen.</summary>
    private const float StepMetres = 1.5f;
    private const float EyeHeight = 1.5f;

    /// <summary>A frontier this near is not worth walking to: one look from here shows what lies beyond it.</summary>
    private const float NearestFrontierMetres = 4f;

    /// <summary>Climbing or falling a storey counts as this much farther.</summary>
    private const float StoreyCost = 6f;

    /// <summary>Ground this much higher or lower than the feet lies on another floor: a gallery, a roof.</summary>
    public const float OtherFloorHeight = 1.5f;

    /// <summary>So far off, a spot a floor or two up is looked at with a slight lift of the eyes.</summary>
    private static readonly (float Min, float Max) LookOutMetres = (12f, 25f);

    /// <summary>Ground on another floor farther than this from the spot over or under it is not near it.</summary>
    private const float OtherFloorMetres = 10f;

    private readonly Dictionary<(int X, int Y, int Z), Cell> cells = [];
    private readonly HashSet<(int X, int Y, int Z)> given = [];

    /// <summary>How many cells it has seen.</summary>
    public int Seen => cells.Count;

    /// <summary>Takes in what the view met along its lines of sight from the eyes.</summary>
    public void Note(Vector3 eye, IReadOnlyList<SeenGround> ground)
    {
        Vector3 feet = eye - Vector3.UnitY * EyeHeight;
        foreach (SeenGround spot in ground)
        {
            Vector3 way = (spot.Point - feet) with { Y = 0f };
            int steps = (int)(way.Length() / StepMetres);
            for (int step = 1; step < steps; step++)
            {
                float share = step / (float)steps;
                Mark(Vector3.Lerp(feet, spot.Point, share), walkable: false);
            }

            Mark(spot.Point, spot.Walkable);
        }
    }

    /// <summary>Gives up a frontier cell that could not be reached, so that it is not tried again.</summary>
    public void GiveUp(Vector3 point) => given.Add(Key(point));

    /// <summary>
    /// The walkable cell seen on another floor than the feet, over or under a spot, nearest to it: where to stand to
    /// see what the radar shows there when it is not on this floor.
    /// </summary>
    public Vector3? OtherFloor(Vector3 spot, float feetHeight)
    {
        Vector3? best = null;
        float nearest = OtherFloorMetres;
        foreach (((int X, int Y, int Z) key, Cell cell) in cells)
        {
            float flat = Vector3.Distance(cell.Point with { Y = 0f }, spot with { Y = 0f });
            if (cell.Walkable && !given.Contains(key) && MathF.Abs(cell.Point.Y - feetHeight) > OtherFloorHeight
                && flat < nearest)
            {
                nearest = flat;
                best = cell.Point;
            }
        }

        return best;
    }

    /// <summary>
    /// The walkable cell on the feet's floor, nearest to them, from which a spot over or under it lies far enough off
    /// to be looked at: a roof's edge is seen from across the street, not from under the eaves.
    /// </summary>
    public Vector3? LookOut(Vector3 spot, Vector3 feet)
    {
        Vector3? best = null;
        float nearest = float.MaxValue;
        foreach (((int X, int Y, int Z) key, Cell cell) in cells)
        {
            float off = Vector3.Distance(cell.Point with { Y = 0f }, spot with { Y = 0f });
            float walk = Vector3.Distance(cell.Point, feet);
            if (cell.Walkable && !given.Contains(key) && MathF.Abs(cell.Point.Y - feet.Y) < OtherFloorHeight
                && off > LookOutMetres.Min && off < LookOutMetres.Max && walk < nearest)
            {
                nearest = walk;
                best = cell.Point;
            }
        }

        return best;
    }

    /// <summary>
    /// The nearest walkable cell next to unseen ground, or null once everything in reach is known. Looking for another
    /// floor, the frontier on this floor is the one that counts as farther.
    /// </summary>
    public Vector3? NearestFrontier(Vector3 feet, bool otherFloor = false)
    {
        Vector3? best = null;
        float nearest = float.MaxValue;
        foreach (((int X, int Y, int Z) key, Cell cell) in cells)
        {
            if (!cell.Walkable || given.Contains(key) || !BesideUnseen(key))
            {
                continue;
            }

            float flat = Vector3.Distance(cell.Point with { Y = 0f }, feet with { Y = 0f });
            if (flat < NearestFrontierMetres)
            {
                continue;
            }

            float storeys = MathF.Abs(cell.Point.Y - feet.Y) / StoreyMetres;
            float cost = flat + (otherFloor ? MathF.Max(0f, 1f - storeys) : storeys) * StoreyCost;
            if (cost < nearest)
            {
                nearest = cost;
                best = cell.Point;
            }
        }

        return best;
    }

    private static (int X, int Y, int Z) Key(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellMetres), (int)MathF.Floor(point.Y / StoreyMetres),
            (int)MathF.Floor(point.Z / CellMetres));

    private void Mark(Vector3 point, bool walkable)
    {
        (int X, int Y, int Z) key = Key(point);
        if (cells.TryGetValue(key, out Cell known))
        {
            if (walkable && !known.Walkable)
            {
                cells[key] = new Cell(point, true);
            }

            return;
        }

        cells[key] = new Cell(point, walkable);
    }

    // Ground on a slope or a stair lies a storey up or down from its neighbour, and still counts as seen beside it.
    private bool BesideUnseen((int X, int Y, int Z) key)
    {
        foreach ((int dx, int dz) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            bool seen = false;
            for (int dy = -1; dy <= 1 && !seen; dy++)
            {
                seen = cells.ContainsKey((key.X + dx, key.Y + dy, key.Z + dz));
            }

            if (!seen)
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Cell(Vector3 Point, bool Walkable);
}
