/*
 * Turns the free floors of a tile into rectangular patches, greedily. Cut scans the tile, then
 * goes through its cells in order and grows a patch from each floor that is still free. Grow
 * extends the rectangle through Choose, which notes floor indices in a shared buffer; Take then
 * reads them back, claims the floors and collects their heights. The buffer serves one patch at a
 * time, so a patch must be taken before the next is begun.
 */
using System.Runtime.CompilerServices;

namespace QuickVolley.Engine;

/// <summary>
/// Covers the floors of a tile with a few large patches, so that searches need not look at single cells.
/// </summary>
internal sealed class PatchCutter
{
    private const int Cells = NavGrid.TileCells;

    private readonly FloorScan scan = new();

    /// <summary>For each cell of the growing patch, the index of its floor.</summary>
    private readonly int[] chosen = new int[Cells * Cells];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cut(NavTile tile)
    {
        scan.Scan(tile);
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                for ((int floor, int end) = scan.FloorsIn(column, row); floor < end; floor++)
                {
                    if (scan[floor].IsFree)
                    {
                        chosen[row * Cells + column] = floor;
                        tile.Patches.Add(Grow(tile, column, row));
                    }
                }
            }
        }
    }

    // Widening and deepening in turn gives squarish patches, through which searches find straighter ways.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Patch Grow(NavTile tile, int column, int row)
    {
        (int width, int depth) = (1, 1);
        // A direction that fails once stays closed. From the corner of free ground 3 cells wide
        // and 5 deep, the size goes 1x1, 2x2, 3x3, then 3x4 and 3x5.
        for (bool widens = true, deepens = true; widens || deepens;)
        {
            widens &= column + width < Cells;
            for (int i = 0; widens && i < depth; i++)
            {
                widens = Choose(column + width, row + i, hasWest: true, hasSouth: i > 0);
            }

            width += widens ? 1 : 0;
            deepens &= row + depth < Cells;
            for (int i = 0; deepens && i < width; i++)
            {
                deepens = Choose(column + i, row + depth, hasWest: i > 0, hasSouth: true);
            }

            depth += deepens ? 1 : 0;
        }

        return new Patch(tile.X + column, tile.Z + row, width, depth, Take(column, row, width, depth));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Choose(int column, int row, bool hasWest, bool hasSouth)
    {
        int cell = row * Cells + column;
        // At least one of the two flags must be true: without a western neighbour in the patch,
        // the southern one takes its place.
        float west = scan[chosen[hasWest ? cell - 1 : cell - Cells]].Height;
        float south = hasSouth ? scan[chosen[cell - Cells]].Height : west;
        // The floor is picked by its height against one neighbour, yet must be within a step of
        // the other too: with 1.0 to the west and 0.4 to the south, a floor at 1.2 is refused.
        int floor = chosen[cell] = scan.FloorNear(column, row, west);
        return floor >= 0 && scan[floor].IsFree && MathF.Abs(scan[floor].Height - south) <= NavGrid.StepHeight;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] Take(int column, int row, int width, int depth)
    {
        Span<float> heights = stackalloc float[width * depth];
        bool isLevel = true;
        for (int i = 0; i < heights.Length; i++)
        {
            ref FloorScan.Floor floor = ref scan[chosen[(row + i / width) * Cells + column + i % width]];
            // Claims the floor, so that neither Cut nor Choose gives it to another patch.
            floor.IsFree = false;
            heights[i] = floor.Height;
            isLevel &= MathF.Abs(floor.Height - heights[0]) < 1e-3f;
        }

        return heights[..(isLevel ? 1 : heights.Length)].ToArray();
    }
}
