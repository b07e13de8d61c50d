using System.Runtime.CompilerServices;

namespace QuickVolley.Engine;

/// <summary>
/// A square of the world, on all floors. It is the unit that is built anew when something in it changes.
/// </summary>
/// <param name="x">The coordinate of its first cell, as is <paramref name="z"/>.</param>
internal sealed class NavTile(int x, int z)
{
    public int X => x;

    public int Z => z;

    public List<NavBox> Boxes { get; } = [];

    public List<Patch> Patches { get; } = [];

    public bool NeedsCutting { get; set; }

    public bool NeedsLinking { get; set; }

    /// <summary>Gives a patch its portals into this tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Link(Patch from)
    {
        foreach (Patch to in Patches)
        {
            if (to.X == from.X + from.Width)
            {
                AddPortals(from, to, Side.East);
            }
            else if (from.X == to.X + to.Width)
            {
                AddPortals(from, to, Side.West);
            }
            else if (to.Z == from.Z + from.Depth)
            {
                AddPortals(from, to, Side.North);
            }
            else if (from.Z == to.Z + to.Depth)
            {
                AddPortals(from, to, Side.South);
            }
        }
    }

    // Beside a ramp only a part of the common edge is within a step, so it is tried cell by cell.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddPortals(Patch from, Patch to, Side side)
    {
        bool runsNorth = side is Side.East or Side.West;
        int first = runsNorth ? Math.Max(from.Z, to.Z) : Math.Max(from.X, to.X);
        int end = runsNorth
            ? Math.Min(from.Z + from.Depth, to.Z + to.Depth)
            : Math.Min(from.X + from.Width, to.X + to.Width);
        for (int cell = first; cell <= end; cell++)
        {
            if (cell < end
                && MathF.Abs(EdgeHeight(from, side, cell) - EdgeHeight(to, Opposite(side), cell)) <= NavGrid.StepHeight)
            {
                continue;
            }

            if (cell > first)
            {
                (Vector2 low, Vector2 high) = (EdgePoint(from, side, first), EdgePoint(from, side, cell));
                bool highIsLeft = side is Side.East or Side.South;
                from.Portals.Add(new Portal(to, side, highIsLeft ? high : low, highIsLeft ? low : high));
            }

            first = cell + 1;
        }
    }

    private static Side Opposite(Side side) => (Side)((int)side ^ 1);

    private static float EdgeHeight(Patch patch, Side side, int cell) => side switch
    {
        Side.East => patch.CellHeight(patch.Width - 1, cell - patch.Z),
        Side.West => patch.CellHeight(0, cell - patch.Z),
        Side.North => patch.CellHeight(cell - patch.X, patch.Depth - 1),
        _ => patch.CellHeight(cell - patch.X, 0),
    };

    private static Vector2 EdgePoint(Patch patch, Side side, int cell) => side switch
    {
        Side.East => new Vector2(patch.Max.X, cell * NavGrid.CellSize),
        Side.West => new Vector2(patch.Min.X, cell * NavGrid.CellSize),
        Side.North => new Vector2(cell * NavGrid.CellSize, patch.Max.Y),
        _ => new Vector2(cell * NavGrid.CellSize, patch.Min.Y),
    };
}
