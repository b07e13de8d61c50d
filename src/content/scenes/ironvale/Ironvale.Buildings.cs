/*
 * Adds the yard's main structures to a SceneBuilder, in units where x grows east, y up and z
 * north. The plots and height constants fix where the station, shed and tower stand; many smaller
 * parts use literal coordinates that must be moved along with them. The methods share no other
 * state: LayCoalingTower hands its truss to LayInclineBeam, and LayTerraces its stacks to
 * LayChimney. Some shapes drawn through Paint have a Solid or BodyStop beside them as the matching
 * obstacle, so the two must be changed together.
 */
namespace QuickVolley.Content;

// The station, the goods shed, the coaling tower and the terraced houses along Station Road.
public static partial class Ironvale
{
    private const float ShedWalls = 5.6f;
    private const float TowerLegs = 9f;
    /// <summary>
    /// Measured from the ground, not from the top of the legs, so the bunker's body is 24 - 9 = 15
    /// tall.
    /// </summary>
    private const float BunkerTop = 24f;

    /// <summary>
    /// Plots are given as west, south, east, north, so this one is 10 wide and 18 deep.
    /// </summary>
    private static readonly Plot StationPlot = new(-21f, -8f, -11f, 10f);
    private static readonly Plot Shed = new(23f, -26f, 35f, 4f);
    private static readonly Plot Bunker = new(3f, 28.5f, 15f, 40.5f);

    private static void LayStation(SceneBuilder scene)
    {
        Plot plot = StationPlot;
        // An opening is named by a point on its wall: a fixed x with a z along the west and east
        // walls, an x with a fixed z on the others. The gap at x -19.8 meets the stair landing and
        // lets people onto the roof.
        scene.Room(
            Station, plot, StationRoof, Surfaces.Tiles.In(0x8A7A66),
            Opening.Arch(plot.West, 1f, 2.4f, 3.2f), Opening.Window(plot.West, -4.5f), Opening.Window(plot.West, 6.5f),
            Opening.Door(plot.East, -4f), Opening.Door(plot.East, 5f), Opening.Window(plot.East, 0.5f),
            Opening.Window(-16f, plot.South), Opening.Window(-14f, plot.North), Opening.Gap(-19.8f, plot.North));

        // Tarred felt on the roof deck, patched and puddled.
        scene.Trim(Surfaces.Asphalt.In(0x55544F), plot.Center(StationRoof + 0.01f), plot.Grown(-0.3f).Size(0.01f),
            faces: BoxFaces.Top);

        // Stairs up the north wall to the roof, where the parapet opens for them.
        scene.Stairs(Stone, new(-11.5f, 0f, plot.North + 1f), new(-18.5f, StationRoof, plot.North + 1f), 2f);
        scene.Block(Stone, new(-19.75f, 0f, plot.North + 1f), new(2.5f, StationRoof, 2f));
        // Rails close the landing's north and west edges. Its east side stays open to the stairs
        // and its south side to the gap in the parapet.
        scene.Railing(Finishes.Iron, new(-18.5f, StationRoof, plot.North + 1.95f),
            new(-20.95f, StationRoof, plot.North + 1.95f));
        scene.Railing(Finishes.Iron, new(-20.95f, StationRoof, plot.North + 1.95f),
            new(-20.95f, StationRoof, plot.North));

        scene.Trim(Render, plot.Center(StationRoof - 0.9f), plot.Grown(0.08f).Size(0.3f), faces: BoxFaces.Sides);
        scene.LowWallLamp(new(plot.West, 2.9f, -1.2f), 270f);
        scene.LowWallLamp(new(plot.West, 2.9f, 3.2f), 270f);
        scene.Sign("BOOKING HALL", new(plot.West - 0.05f, 3.75f, 1f), 270f, new(3.4f, 0.55f), FadedGreen * 0.8f, Cream);
        using (scene.At(new Vector3(plot.East, 0f, 0.5f), 90f))
        {
            scene.Clock(new(0f, 3.3f, 0.02f), 0.6f);
        }

        // The booking hall: a counter, benches and a stove.
        scene.Block(Finishes.DarkTimber, new(-19.6f, 0f, -3f), new(0.8f, 1.1f, 6f));
        scene.Bench(new(-13f, 0f, 8.8f), 0f, 2.6f);
        scene.Bench(new(-16f, 0f, -6.8f), 0f, 2.6f);
        scene.Block(Finishes.Iron, new(-15.5f, 0f, 2f), new(0.9f, 1.2f, 0.9f));
        scene.Paint(Finishes.Iron).Cylinder(new(-15.5f, 1.2f, 2f), new(-15.5f, StationRoof - 0.25f, 2f), 0.1f, 6);
        // Crates one high: a man on a stack would have his head in the ceiling beams.
        scene.Crate(new(-20.1f, 0f, 8.1f), 10f);
        scene.Crate(new(-18.9f, 0f, 8.4f), 13f);

        // Cover on the roof for whoever holds it.
        scene.Sandbags(new(-12f, StationRoof, -6.5f), new(-12f, StationRoof, -2.5f));
        scene.Sandbags(new(-19.5f, StationRoof, -7f), new(-16f, StationRoof, -7f));
        scene.Crate(new(-12.8f, StationRoof, 6f), 20f);

        // The booking hall's roof lantern, its glass long since painted over.
        var lantern = new Vector3(-15.5f, StationRoof, 4.5f);
        scene.Block(Girder, lantern, new(2.6f, 0.5f, 3f));
        // The slopes climb over a half width of 1.2 at 34 degrees, about 0.81, which puts the
        // ridge 1.31 above the roof. The bars below peak at 1.33 to lie just over the glass, so a
        // new pitch or plot needs new bar heights.
        scene.GableRoof(Surfaces.Plain.In(0x4E5C58, gloss: 0.8f), Girder, new Plot(-16.7f, 3.1f, -14.3f, 5.9f),
            StationRoof + 0.5f, 34f);
        scene.Solid(lantern + Vector3.Up * 0.5f, new(2.4f, 0.7f, 2.8f), SurfaceTags.Metal);
        for (float z = 3.4f; z < 5.8f; z += 0.6f)
        {
            scene.Paint(Girder).Tube(0.03f, 3, new(-16.6f, StationRoof + 0.52f, z),
                new(-15.5f, StationRoof + 1.33f, z), new(-14.4f, StationRoof + 0.52f, z));
        }
        // Box is placed by its centre and Solid by its foot, so the drawn stack sits 0.9 up, half
        // of its 1.8, to fill the same space as the solid.
        scene.Paint(SootyBrick).Box(new(-14f, StationRoof + 0.9f, -1f), new(1f, 1.8f, 1.6f));
        scene.Solid(new(-14f, StationRoof, -1f), new(1f, 1.8f, 1.6f), SurfaceTags.Concrete);
    }

    private static void LayGoodsShed(SceneBuilder scene)
    {
        Plot plot = Shed;
        // Both arches are centred on ShedSiding so that the track runs straight through, and at
        // 4.8 high they clear the 3.95 of a van.
        scene.Enclosure(
            new WallStyle(SootyBrick, Stone, 0.5f), plot, 0f, ShedWalls,
            Opening.Arch(ShedSiding, plot.South, 4f, 4.8f), Opening.Arch(ShedSiding, plot.North, 4f, 4.8f),
            Opening.Door(plot.West, -19f, 3f), Opening.Door(plot.West, -3f, 3f), Opening.Window(plot.West, -11f),
            Opening.Door(plot.East, -10f), Opening.Window(plot.East, -18f), Opening.Window(plot.East, -2f));
        scene.GableRoof(RustSheet, SootyBrick, plot.Grown(0.3f), ShedWalls, 24f);
        scene.Trim(Stone, plot.Center(), plot.Grown(0.06f).Size(0.7f), faces: BoxFaces.Sides);
        scene.Sign("GOODS", new(plot.Center().X, ShedWalls + 0.6f, plot.North + 0.02f), 0f, new(3f, 0.7f), Cream, Soot);

        // A loading dock along the siding, low enough to step onto.
        scene.Block(Stone * 0.85f, new(25.2f, 0f, -11f), new(3.4f, 0.3f, 22f));
        scene.CrateStack(new(26f, 0.3f, -20f), 0f);
        scene.Crate(new(26.2f, 0.3f, -5f), 35f);
        scene.Pallet(new(25.5f, 0.3f, -2.5f), 0f);
        scene.Barrels(new(33.4f, 0f, -23.5f), 0f, Rust);
        scene.Block(Finishes.DarkTimber, new(33.6f, 0f, -5f), new(1.2f, 1.1f, 4f));
        scene.Lantern(new(29f, ShedWalls, -18f), 1.4f);
        scene.Lantern(new(29f, ShedWalls, -4f), 1.4f);
        // Ties fall at z -23, -17, -11, -5 and 1, and stop 0.3 short of the plot's west and east
        // lines.
        for (float z = plot.South + 3f; z < plot.North; z += 6f)
        {
            scene.Trim(Girder, new(plot.Center().X, ShedWalls - 0.2f, z), new(plot.Width - 0.6f, 0.25f, 0.2f));
        }
    }

    /// <summary>The concrete bunker on legs over two lines, its hoist house on top, and the skip incline.</summary>
    private static void LayCoalingTower(SceneBuilder scene)
    {
        Plot bunker = Bunker;
        const float Leg = 1.2f;
        // The first point of each side gives the four corners. Pulling the plot in by 0.6, half a
        // leg, sets the legs' outer faces flush with the bunker.
        foreach ((Vector3 corner, _) in bunker.Grown(-0.6f).Sides())
        {
            scene.Block(TowerConcrete, corner, new(Leg, TowerLegs, Leg));
        }

        // The middle legs stand between the lines.
        foreach (float z in (ReadOnlySpan<float>)[bunker.South + 0.6f, bunker.North - 0.6f])
        {
            scene.Block(TowerConcrete, new(9f, 0f, z), new(Leg, TowerLegs, Leg));
        }

        scene.Trim(TowerConcrete * 0.92f, bunker.Center(TowerLegs - 0.8f), bunker.Size(0.8f));
        scene.Block(TowerConcrete, bunker.Center(TowerLegs), bunker.Size(BunkerTop - TowerLegs));
        foreach (float y in (ReadOnlySpan<float>)[TowerLegs + 4f, TowerLegs + 8f, TowerLegs + 12f, BunkerTop - 0.4f])
        {
            scene.Trim(TowerConcrete * 0.84f, bunker.Center(y), bunker.Grown(0.12f).Size(0.4f));
        }

        scene.Trim(Surfaces.Concrete.In(0x5A5854), bunker.Center(TowerLegs), bunker.Grown(0.04f).Size(1.6f),
            faces: BoxFaces.Sides);

        // Soot runs down from the chutes, and rain has striped the faces.
        for (float x = bunker.West + 1.5f; x < bunker.East; x += 2.6f)
        {
            // The streak is 0.06 thick and centred 0.03 off the face, so its back touches the
            // concrete and its front stays behind the bands, which stand out 0.12.
            scene.Trim(Surfaces.Concrete.In(0x6A6862), new(x, TowerLegs + 0.5f, bunker.South - 0.03f),
                new(0.7f, 11f, 0.06f));
            scene.Trim(Surfaces.Concrete.In(0x6A6862), new(x + 0.8f, TowerLegs + 0.5f, bunker.North + 0.03f),
                new(0.7f, 11f, 0.06f));
        }

        foreach (float x in (ReadOnlySpan<float>)[Tracks[2], Tracks[3]])
        {
            // Each of the four chutes hangs in its own tilted frame from the lip at 8.2. The frame
            // closes at the end of the pass, so the tilts don't add up. The chutes reach down to
            // about 6.7, clear of a tank wagon's 4.05.
            foreach (float z in (ReadOnlySpan<float>)[bunker.South + 3f, bunker.North - 3f])
            {
                using SceneBuilder.Scope chute = scene.At(new Vector3(x, TowerLegs - 0.8f, z), Quaternion.Euler(25f,
                    0f, 0f));
                scene.Trim(Girder, Vector3.Down * 1.4f, new(1f, 1.4f, 1f));
            }
        }

        var house = new Plot(5f, 31f, 12f, 38f);
        scene.Block(TowerConcrete * 1.04f, house.Center(BunkerTop), house.Size(4f));
        scene.Trim(TowerConcrete * 0.8f, house.Center(BunkerTop + 4f), house.Grown(0.3f).Size(0.3f));
        foreach (float x in (ReadOnlySpan<float>)[6.5f, 8.5f, 10.5f])
        {
            scene.Panel(Finishes.Glass, new(x, BunkerTop + 1.6f, house.South - 0.02f), 1f, 1.4f);
        }

        scene.Railing(Finishes.Iron, new(bunker.West + 0.2f, BunkerTop, bunker.South + 0.2f),
            new(bunker.East - 0.2f, BunkerTop, bunker.South + 0.2f));
        scene.Railing(Finishes.Iron, new(bunker.East - 0.2f, BunkerTop, bunker.South + 0.2f),
            new(bunker.East - 0.2f, BunkerTop, bunker.North - 0.2f));
        scene.Sign("IRONVALE", new(bunker.Center().X, BunkerTop - 3.6f, bunker.South - 0.08f), 180f, new(6f, 1.1f),
            Cream * 0.9f, Soot);

        // The skip incline: a steel truss from the coal pit up to the top of the bunker.
        var pit = new Vector3(21.5f, 0f, 24f);
        var head = new Vector3(bunker.East - 0.5f, BunkerTop + 2.5f, 34.5f);
        MeshBuilder steel = scene.Paint(Girder);
        foreach (float side in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            Vector3 across = Vector3.Forward * side;
            LayInclineBeam(scene, steel, pit + across + Vector3.Up * 0.6f, head + across, 0.2f);
            LayInclineBeam(scene, steel, pit + across + Vector3.Up * 1.6f, head + across + Vector3.Up, 0.14f);
        }

        // Posts stand at a quarter, half and three quarters of the way, midway between the two
        // trusses. The extra 0.6 carries them into the lower beams: the first is 7.23 tall, where
        // the beams' centres are at 7.08.
        for (float t = 0.25f; t < 1f; t += 0.25f)
        {
            Vector3 at = pit.LerpTo(head, t);
            scene.Block(Girder, at with { Y = 0f }, new(0.4f, at.Y + 0.6f, 0.4f));
        }

        scene.Block(TowerConcrete * 0.9f, pit, new(3f, 1f, 3f));
    }

    /// <summary>
    /// A beam of the skip incline. It rises steeply out of the coal pit, over the heads of those standing on the pit,
    /// so it stops bodies along its length; shots still go through the truss.
    /// </summary>
    private static void LayInclineBeam(SceneBuilder scene, MeshBuilder steel, Vector3 from, Vector3 to, float size)
    {
        // Drawn before the scope opens, since both ends are given in the caller's frame. The ends
        // must differ, as their difference sets the direction.
        steel.Beam(from, to, new(size));
        using SceneBuilder.Scope along = scene.At(from, Quaternion.Facing(to - from));
        float length = (to - from).Length();
        // Within the scope z runs along the beam from its lower end. The stop is placed by its
        // foot, so it is lowered by half its thickness to wrap the drawn beam.
        scene.BodyStop(new(0f, -size * 0.5f, length * 0.5f), new(size, size, length));
    }

    private static void LayTerraces(SceneBuilder scene)
    {
        Plot[] rows =
        [
            new(-41f, -45f, -32f, -31f),
            new(-41f, -29f, -32f, -12f),
            new(-41f, -10f, -32f, 7f),
            new(-41f, 9f, -32f, 26f),
            new(-41f, 28f, -32f, 45f),
        ];
        // Terraces is read at the same index, so it needs an entry for every row.
        for (int i = 0; i < rows.Length; i++)
        {
            scene.Building(Terraces[i], rows[i], 2);
            // One chimney for each whole 4.2 of depth: the first row, 14 deep, gets 3, at 2.4, 6.6
            // and 10.8 from its south end. Rounding down keeps the last one at least 1.8 from the
            // north end.
            foreach (float z in Enumerable.Range(0,
                (int)(rows[i].Depth / 4.2f)).Select(k => rows[i].South + 2.4f + k * 4.2f))
            {
                LayChimney(scene, new(rows[i].Center().X, 6f + 2.4f, z));
            }

            // Rows must stay listed from south to north, since each one after the first walls off
            // the passage between itself and the row before. For the second row that passage runs
            // from z -31 to -29, with its door at -30.
            if (i > 0)
            {
                float gap = (rows[i - 1].North + rows[i].South) * 0.5f;
                scene.Wall(new WallStyle(SootyBrick, Stone, 0.4f), new(-32.2f, 0f, rows[i - 1].North),
                    new(-32.2f, 0f, rows[i].South), 2.4f, Opening.Door(-32.2f, gap, 1.6f));
                scene.Gate(new(-32.6f, 0f, gap), 90f, new(1.8f, 2.2f), Finishes.DarkTimber * 0.8f);
            }
        }

        scene.Sign("STATION ROAD", new(-31.95f, 3.4f, -35f), 90f, new(2.8f, 0.5f), Cream, Soot);
        scene.Sign("THE RAILWAY INN", new(-31.95f, 3.2f, 16f), 90f, new(4f, 0.7f), Oxide * 0.8f, Cream);
    }

    private static void LayChimney(SceneBuilder scene, Vector3 foot)
    {
        scene.Trim(SootyBrick, foot, new(0.8f, 1.4f, 1.6f), faces: BoxFaces.NoBottom);
        foreach (float z in (ReadOnlySpan<float>)[-0.4f, 0.4f])
        {
            scene.Paint(Surfaces.Plain.In(0x8A5A44)).Cylinder(foot + new Vector3(0f, 1.4f, z),
                foot + new Vector3(0f, 1.8f, z), 0.14f, 5);
        }
    }
}
