/*
 * Keeps walkable ground in a square grid of tiles and rebuilds it only where solids have changed.
 * Adding or removing a box just edits the box lists of the tiles it reaches and marks them;
 * queries see no difference until Rebuild runs. Rebuild makes three passes: it cuts marked tiles
 * into patches, links patches with portals, and numbers the islands that those portals join.
 * FindNearest reads the patches and island numbers that the last Rebuild left.
 */
namespace QuickVolley.Engine;

/// <summary>All walkable ground: solids go in, and linked patches come out, tile by tile.</summary>
internal sealed class NavSurface
{
    /// <summary>The surface ends this many tiles from the origin, at 256 m.</summary>
    private const int TileReach = 32;
    private const int TilesAcross = TileReach * 2;
    private const float WorldReach = TileReach * NavGrid.TileCells * NavGrid.CellSize;

    private readonly NavTile?[] grid = new NavTile?[TilesAcross * TilesAcross];
    /// <summary>
    /// The same tiles as in the grid, which holds null where none was needed. Tiles are only ever
    /// added, so one that loses its boxes stays, without patches once rebuilt.
    /// </summary>
    private readonly List<NavTile> tiles = [];
    private readonly Stack<Patch> flood = new();
    private readonly PatchCutter cutter = new();
    private bool hasChanges;

    /// <summary>Grows with each rebuild, so that a path can tell that it may be out of date.</summary>
    public int Version { get; private set; }

    public void Add(NavBox box) => Change(box, isAdded: true);

    /// <summary>
    /// Boxes are compared by reference, so this needs the very instance that was added.
    /// </summary>
    public void Remove(NavBox box) => Change(box, isAdded: false);

    /// <summary>Builds the tiles that have changed.</summary>
    public void Rebuild()
    {
        if (hasChanges)
        {
            hasChanges = false;
            Version++;
            // All cutting must be done before any linking: a portal refers to its target patch,
            // and a later cut would discard that patch.
            tiles.ForEach(Cut);
            tiles.ForEach(Link);
            NumberIslands();
        }
    }

    /// <param name="island">The island to keep to; 0 allows any.</param>
    public bool FindNearest(Vector3 point, float maxDistance, out NavPoint nearest, int island = 0)
    {
        nearest = default;
        NavTile? home = TileAt(TileOf(point.X), TileOf(point.Z));
        // The home tile goes first because each hit shrinks maxDistance. The loops below read it
        // again as they go, so a close hit spares them tiles farther out.
        Search(home, point, island, ref maxDistance, ref nearest);
        for (int z = TileOf(point.Z - maxDistance); z <= TileOf(point.Z + maxDistance); z++)
        {
            for (int x = TileOf(point.X - maxDistance); x <= TileOf(point.X + maxDistance); x++)
            {
                if (TileAt(x, z) != home)
                {
                    Search(TileAt(x, z), point, island, ref maxDistance, ref nearest);
                }
            }
        }

        return nearest.Patch != null;
    }

    private static void Search(NavTile? tile, Vector3 point, int island, ref float distance, ref NavPoint nearest)
    {
        for (int i = 0; i < tile?.Patches.Count; i++)
        {
            Patch patch = tile.Patches[i];
            if (island == 0 || patch.Island == island)
            {
                NavPoint candidate = patch.PointNear(NavGrid.Plan(point));
                float away = Vector3.Distance(candidate.Position, point);
                if (away <= distance)
                {
                    (distance, nearest) = (away, candidate);
                }
            }
        }
    }

    /// <summary>
    /// Points beyond the world count as in its edge tiles. The upper limit is one cell short
    /// because 256 m itself would be cell 1024 and so tile 32, one past the last. The shift rounds
    /// down, which puts cell -1 in tile -1.
    /// </summary>
    private static int TileOf(float coordinate) =>
        NavGrid.CellAt(Maths.Clamp(coordinate, -WorldReach, WorldReach - NavGrid.CellSize)) >> NavGrid.TileShift;

    private static int IndexOf(int x, int z) => (z + TileReach) * TilesAcross + x + TileReach;

    private NavTile? TileAt(int x, int z) =>
        Math.Min(x, z) < -TileReach || Math.Max(x, z) >= TileReach ? null : grid[IndexOf(x, z)];

    /// <summary>Fills in the tile and the four that share an edge with it.</summary>
    private void Neighbourhood(NavTile tile, Span<NavTile?> found)
    {
        (int x, int z) = (tile.X >> NavGrid.TileShift, tile.Z >> NavGrid.TileShift);
        ReadOnlySpan<NavTile?> all = [tile, TileAt(x + 1, z), TileAt(x - 1, z), TileAt(x, z + 1), TileAt(x, z - 1)];
        all.CopyTo(found);
    }

    private void Change(NavBox box, bool isAdded)
    {
        hasChanges = true;
        // The extra cell is needed because a scan also reads a rim of one cell around its tile: a
        // box that reaches to X = 7.9 matters to the tile that starts at 8 too.
        Bounds reach = box.Reach.Expanded(NavGrid.CellSize);
        for (int z = TileOf(reach.Min.Z); z <= TileOf(reach.Max.Z); z++)
        {
            for (int x = TileOf(reach.Min.X); x <= TileOf(reach.Max.X); x++)
            {
                NavTile tile = TileAt(x, z) ?? AddTile(x, z);
                tile.NeedsCutting = true;
                if (isAdded)
                {
                    tile.Boxes.Add(box);
                }
                else
                {
                    tile.Boxes.Remove(box);
                }
            }
        }
    }

    private NavTile AddTile(int x, int z)
    {
        tiles.Add(new NavTile(x << NavGrid.TileShift, z << NavGrid.TileShift));
        return grid[IndexOf(x, z)] = tiles[^1];
    }

    private void Cut(NavTile tile)
    {
        if (!tile.NeedsCutting)
        {
            return;
        }

        tile.NeedsCutting = false;
        tile.Patches.ForEach(patch => patch.IsOutdated = true);
        tile.Patches.Clear();
        cutter.Cut(tile);
        Span<NavTile?> around = [null, null, null, null, null];
        Neighbourhood(tile, around);
        // The neighbours keep their patches, but their portals into this tile lead to discarded
        // ones, so they must be linked again as well.
        foreach (NavTile? neighbour in around)
        {
            neighbour?.NeedsLinking = true;
        }
    }

    private void Link(NavTile tile)
    {
        if (!tile.NeedsLinking)
        {
            return;
        }

        tile.NeedsLinking = false;
        Span<NavTile?> around = [null, null, null, null, null];
        Neighbourhood(tile, around);
        foreach (Patch patch in tile.Patches)
        {
            patch.Portals.Clear();
            foreach (NavTile? neighbour in around)
            {
                neighbour?.Link(patch);
            }
        }
    }

    private void NumberIslands()
    {
        tiles.ForEach(tile => tile.Patches.ForEach(patch => patch.Island = 0));
        int islands = 0;
        // The filter is evaluated as the loop advances, so patches flooded from an earlier seed
        // are skipped and each seed opens a new island.
        foreach (Patch seed in tiles.SelectMany(tile => tile.Patches).Where(patch => patch.Island == 0))
        {
            seed.Island = ++islands;
            flood.Push(seed);
            while (flood.TryPop(out Patch? patch))
            {
                foreach (Portal portal in patch.Portals)
                {
                    if (portal.To.Island == 0)
                    {
                        // Numbering a patch before it is pushed keeps it from entering the stack
                        // twice.
                        portal.To.Island = islands;
                        flood.Push(portal.To);
                    }
                }
            }
        }
    }
}
