using System.Runtime.CompilerServices;

namespace QuickVolley.Engine;

/// <summary>
/// Finds the heights at which one can stand in each cell of a tile. One scan is reused from tile to tile.
/// </summary>
internal sealed class FloorScan
{
    /// <summary>The scan takes in a rim of one cell around the tile, to tell where the ground drops away.</summary>
    private const int Across = NavGrid.TileCells + 2;
    private const int None = -1;

    private readonly int[] firstSlice = new int[Across * Across];
    private readonly int[] firstFloor = new int[Across * Across + 1];
    private (NavBox.Slice Slice, int Next)[] slices = new (NavBox.Slice, int)[Across * Across];
    private Floor[] floors = new Floor[Across * Across];
    private int sliceCount;

    public ref Floor this[int index] => ref floors[index];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Scan(NavTile tile)
    {
        Array.Fill(firstSlice, None);
        sliceCount = 0;
        foreach (NavBox box in tile.Boxes)
        {
            Slice(box, tile.X - 1, tile.Z - 1);
        }

        if (floors.Length < sliceCount)
        {
            floors = new Floor[slices.Length];
        }

        for (int cell = 0; cell < firstSlice.Length; cell++)
        {
            firstFloor[cell + 1] = FindFloors(cell, firstFloor[cell]);
        }

        KeepOffLedges();
    }

    /// <summary>The indices of the floors in a cell of the tile.</summary>
    public (int First, int End) FloorsIn(int column, int row)
    {
        int cell = (row + 1) * Across + column + 1;
        return (firstFloor[cell], firstFloor[cell + 1]);
    }

    /// <summary>
    /// The index of the floor in a cell that is within a step of the height; negative when there is none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int FloorNear(int column, int row, float height)
    {
        int cell = (row + 1) * Across + column + 1;
        for (int i = firstFloor[cell]; i < firstFloor[cell + 1]; i++)
        {
            if (MathF.Abs(floors[i].Height - height) <= NavGrid.StepHeight)
            {
                return i;
            }
        }

        return None;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Slice(NavBox box, int originX, int originZ)
    {
        int firstColumn = Math.Max(NavGrid.CellAt(box.Reach.Min.X) - originX, 0);
        int lastColumn = Math.Min(NavGrid.CellAt(box.Reach.Max.X) - originX, Across - 1);
        int lastRow = Math.Min(NavGrid.CellAt(box.Reach.Max.Z) - originZ, Across - 1);
        if (slices.Length < sliceCount + firstSlice.Length)
        {
            Array.Resize(ref slices, slices.Length * 2);
        }

        for (int row = Math.Max(NavGrid.CellAt(box.Reach.Min.Z) - originZ, 0); row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                if (box.Cut(NavGrid.CenterOf(originX + column), NavGrid.CenterOf(originZ + row), out NavBox.Slice slice))
                {
                    int cell = row * Across + column;
                    slices[sliceCount] = (slice, firstSlice[cell]);
                    firstSlice[cell] = sliceCount++;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int FindFloors(int cell, int count)
    {
        for (int i = firstSlice[cell]; i != None; i = slices[i].Next)
        {
            float height = slices[i].Slice.Top;
            bool isFloor = slices[i].Slice is { IsSolid: true, IsLevelEnough: true };
            bool isClear = true;
            for (int k = firstSlice[cell]; k != None && isFloor; k = slices[k].Next)
            {
                ref NavBox.Slice other = ref slices[k].Slice;
                bool isHigher = other.Top > height || (other.Top == height && k < i);
                isFloor = !(other.IsSolid && isHigher && other.Bottom < height + NavGrid.Headroom);
                isClear &= other.PaddedTop <= height + NavGrid.KneeHeight
                    || other.PaddedBottom >= height + NavGrid.Headroom;
            }

            if (isFloor)
            {
                floors[count++] = new Floor { Height = height, IsFree = isClear };
            }
        }

        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepOffLedges()
    {
        for (int row = 0; row < NavGrid.TileCells; row++)
        {
            for (int column = 0; column < NavGrid.TileCells; column++)
            {
                for ((int i, int end) = FloorsIn(column, row); i < end; i++)
                {
                    float height = floors[i].Height;
                    floors[i].IsFree = floors[i].IsFree
                        && FloorNear(column - 1, row, height) != None && FloorNear(column + 1, row, height) != None
                        && FloorNear(column, row - 1, height) != None && FloorNear(column, row + 1, height) != None;
                }
            }
        }
    }

    /// <summary>
    /// Ground with headroom. It is free when it is clear of walls and ledges and no patch has taken it yet.
    /// </summary>
    public struct Floor
    {
        public float Height;
        public bool IsFree;
    }
}
