namespace QuickVolley.Content;

// Station Road, the yard's walls and fences, and the clutter of a working yard.
public static partial class Ironvale
{
    private const float BridgeDeck = 6.4f;

    private static void LayBounds(SceneBuilder scene)
    {
        // A tall brick wall shuts the yard off from the works to the east.
        var wall = new WallStyle(SootyBrick, Stone, 0.6f);
        scene.Wall(wall, new(37.7f, 0f, -47f), new(37.7f, 0f, 47f), 3.6f);
        for (float z = -44f; z < 46f; z += 6f)
        {
            scene.Block(SootyBrick, new(37.2f, 0f, z), new(0.5f, 3.3f, 0.7f));
        }

        // Palings across the north and south ends, where the lines run on out of the yard.
        foreach (float z in (ReadOnlySpan<float>)[-46.2f, 46.2f])
        {
            scene.Railing(Girder, new(Road.East + 0.5f, 0f, z), new(37.4f, 0f, z), 1.6f);
            scene.Block(Finishes.Concrete, new(Road.East + 0.3f, 0f, z), new(0.5f, 1.8f, 0.5f));
        }

        LayBridge(scene, -51f);
        LayBridge(scene, 60f);
    }

    /// <summary>A road bridge that carries the town over the lines where they leave the yard.</summary>
    private static void LayBridge(SceneBuilder scene, float z)
    {
        const float Width = 7f;
        scene.Trim(Tarmac, new(0f, BridgeDeck, z), new(110f, 0.5f, Width));
        scene.Trim(Girder, new(0f, BridgeDeck - 1.4f, z), new(110f, 1.4f, Width - 0.4f),
            faces: BoxFaces.Sides | BoxFaces.Bottom);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Trim(Girder * 1.1f, new(0f, BridgeDeck + 0.5f, z + side * (Width * 0.5f - 0.15f)),
                new(110f, 1.1f, 0.3f));
            for (float x = -54f; x < 55f; x += 2.2f)
            {
                scene.Trim(Girder * 0.85f, new(x, BridgeDeck - 1.4f, z + side * (Width * 0.5f - 0.15f)),
                    new(0.2f, 3f, 0.4f));
            }
        }

        foreach (float x in (ReadOnlySpan<float>)[-33f, -21f, -9f, 4f, 21.5f, 40f])
        {
            scene.Trim(RedBrick, new(x, 0f, z), new(2.2f, BridgeDeck - 1.4f, Width - 1f), faces: BoxFaces.NoBottom);
        }
    }

    private static void LayRoad(SceneBuilder scene)
    {
        // The kerb and pavement on the yard side of Station Road.
        scene.Trim(Stone, new(Road.East + 0.15f, 0f, 0f), new(0.3f, 0.12f, Yard.Depth + 4f), faces: BoxFaces.NoBottom);
        scene.Car(new(-29.6f, 0f, -30f), 2f, FadedBlue);
        scene.Car(new(-29.6f, 0f, 4f), 358f, Oxide * 1.2f);
        scene.Truck(new(-25.6f, 0f, 22f), 180f, FadedGreen * 0.9f, Color.Hex(0x8A8A70));
        scene.Pickup(new(-25.8f, 0f, -16f), 178f, Ochre);
        scene.Sandbags(new(-31f, 0f, -20f), new(-28.8f, 0f, -20.2f));
        scene.Sandbags(new(-26.2f, 0f, 36f), new(-24.3f, 0f, 35.6f));
        scene.Barrier(new(-25.3f, 0f, -38f), 8f, Oxide);
        scene.Barrier(new(-29.8f, 0f, 41f), -6f, Oxide);
        scene.Crate(new(-25.2f, 0f, 10f), 14f);
        scene.Barrels(new(-30.6f, 0f, 30f), 0f, Rust);
        for (float z = -40f; z < 46f; z += 14f)
        {
            scene.LampPost(new(-24.5f, 0f, z), 270f);
        }

        scene.UtilityPole(new(-31.4f, 0f, -10f), 90f);
        scene.UtilityPole(new(-31.4f, 0f, 30f), 90f);
        scene.Wire(new(-31.4f, 7.6f, -10f), new(-31.4f, 7.6f, 30f), 1.2f);
        LayStationWire(scene, new(-31.4f, 7.6f, -10f), new(-20f, StationRoof + 0.8f, -2f));
    }

    /// <summary>
    /// The wire from the road's pole over the station's parapet. Whoever jumps off the roof there falls past the
    /// wire's last sagging stretch, so a sheet along it, outside the parapet, keeps his head off it.
    /// </summary>
    private static void LayStationWire(SceneBuilder scene, Vector3 pole, Vector3 anchor)
    {
        const float Sag = 0.8f;
        scene.Wire(pole, anchor, Sag);
        (float from, float to) = (1.4f, 5.6f);
        using SceneBuilder.Scope along = scene.Along(anchor.Flat, pole.Flat);
        scene.BodyStop(new(0f, anchor.Y - 0.35f, (from + to) * 0.5f), new(0.3f, 0.6f, to - from));
    }

    private static void LayYardClutter(SceneBuilder scene)
    {
        // Stacks of sleepers and rails left by the platelayers.
        foreach ((Vector3 foot, float yaw) in (ReadOnlySpan<(Vector3, float)>)[
            (new(-0.9f, 0f, -24f), 0f), (new(21.5f, 0f, -43.5f), 0f), (new(19.6f, 0f, 16f),
                0f), (new(-0.9f, 0f, 40f), 0f)])
        {
            LaySleeperStack(scene, foot, yaw);
        }

        LayHut(scene, new(20.2f, 0f, -38f));
        LaySignalBox(scene);
        LayStaithes(scene);
        LayWaterCrane(scene, new(-0.9f, 0f, 27f));
        LayWaterCrane(scene, new(14f, 0f, -20f));
        scene.CrateStack(new(20.2f, 0f, -6f), 30f);
        scene.Barrels(new(19.6f, 0f, 8f), 40f, Rust);
        scene.Barrels(new(4f, 0f, -33f), 0f, Oxide);
        scene.Sandbags(new(-1.8f, 0f, 5f), new(-0.2f, 0f, 7.6f));
        scene.Sandbags(new(8.2f, 0f, -1f), new(9.8f, 0f, 1.6f));
        scene.Sandbags(new(13.3f, 0f, 26f), new(14.7f, 0f, 23f));
        scene.Container(new(20.2f, 0f, 36f), 0f, FadedBlue);
        scene.Container(new(33f, 0f, 16f), 0f, Oxide);
        scene.Container(new(33f, Cargo.ContainerSize.Y, 16.4f), 4f, FadedGreen);
        scene.Tyres(new(35.6f, 0f, 30f), 3);
        scene.Pallet(new(34.6f, 0f, 36f), 20f);
        scene.Crate(new(-7.8f, 0f, -30f), 12f);
        scene.Barrier(new(-15f, 0f, -16f), 90f);
        scene.Truck(new(-18f, 0f, 20f), 100f, Oxide * 0.9f, Color.Hex(0x7A7A62));
        scene.Sandbags(new(-11.5f, 0f, -33.5f), new(-9.5f, 0f, -35f));
        scene.CrateStack(new(-22f, 0f, -36.5f), 0f);
        LayCoalHeap(scene, new(21.5f, 0f, 29.5f), 2.6f);
        LayTelegraph(scene);
        LayPuddles(scene);
        LayCoalHeap(scene, new(-14f, 0f, 36f), 3.4f);
    }

    /// <summary>The lineside telegraph: poles with crossarms east of the running lines, and their wires.</summary>
    private static void LayTelegraph(SceneBuilder scene)
    {
        const float X = 19.4f;
        const float Height = 7.5f;
        float[] poles = [-44f, -26f, -12f, 3f, 18f];
        MeshBuilder timber = scene.Paint(Finishes.DarkTimber * 0.8f);
        foreach (float z in poles)
        {
            timber.Cylinder(new(X, 0f, z), new(X, Height, z), 0.13f, 6);
            scene.Solid(new(X, 0f, z), new(0.26f, Height, 0.26f), SurfaceTags.Wood);
            foreach (float y in (ReadOnlySpan<float>)[Height - 0.4f, Height - 1.1f])
            {
                timber.Box(new(X, y, z), new(1.6f, 0.1f, 0.12f));
            }
        }

        for (int i = 1; i < poles.Length; i++)
        {
            foreach (float y in (ReadOnlySpan<float>)[Height - 0.3f, Height - 1f])
            {
                foreach (float x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                {
                    scene.Wire(new(X + x, y, poles[i - 1]), new(X + x, y, poles[i]), 0.5f);
                }
            }
        }
    }

    /// <summary>Rain lies in the hollows of the cinders, dark and shining under the grey sky.</summary>
    private static void LayPuddles(SceneBuilder scene)
    {
        MeshBuilder water = scene.Paint(Surfaces.Plain.In(0x4A5048, gloss: 0.85f));
        foreach ((float x, float z, float size) in (ReadOnlySpan<(float, float, float)>)[
            (-16f, -20f, 2.2f), (-1f, -30f, 1.6f), (9f, -12f, 1.8f), (14f, 8f, 1.5f), (-1f, 16f, 1.4f), (20.5f,
                -28f, 2f),
            (-27f, -6f, 1.8f), (-28f, 27f, 1.4f), (33f, 10f, 1.7f), (-12f, 24f, 2.4f), (4f, 44f, 1.6f)])
        {
            water.Ellipsoid(new(x, 0f, z), new(size, 0.025f, size * 0.7f), 8, 0.3f);
        }
    }

    /// <summary>Old sleepers stacked crosswise to chest height.</summary>
    private static void LaySleeperStack(SceneBuilder scene, Vector3 foot, float yaw)
    {
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        Finish creosote = Surfaces.Planks.In(0x4A3C32);
        for (int layer = 0; layer < 5; layer++)
        {
            for (int i = -1; i <= 1; i++)
            {
                Vector3 along = layer % 2 == 0 ? new(i * 0.8f, 0f, 0f) : new(0f, 0f, i * 0.8f);
                Vector3 size = layer % 2 == 0 ? new(0.26f, 0.24f, 2.5f) : new(2.5f, 0.24f, 0.26f);
                scene.Trim(creosote * (1f - 0.05f * ((layer + i) & 1)), along + Vector3.Up * (layer * 0.24f), size);
            }
        }

        scene.Solid(Vector3.Zero, new(2.5f, 1.2f, 2.5f), SurfaceTags.Wood);
    }

    /// <summary>The platelayers' hut: a closed brick hut with a stovepipe.</summary>
    private static void LayHut(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        scene.Block(RedBrick, Vector3.Zero, new(3f, 2.4f, 4f));
        scene.GableRoof(Slate, RedBrick, new Plot(-1.5f, -2f, 1.5f, 2f), 2.4f, 30f);
        using (scene.At(new Vector3(-1.52f, 0f, 0.6f), 270f))
        {
            scene.Panel(Finishes.DarkTimber, Vector3.Zero, 0.9f, 2f);
        }
        scene.Paint(Finishes.Iron).Cylinder(new(0.8f, 2.6f, -1.2f), new(0.8f, 4f, -1.2f), 0.1f, 6);
    }

    /// <summary>The signal box by the south throat: a brick locking room under a glazed cabin, shut up.</summary>
    private static void LaySignalBox(SceneBuilder scene)
    {
        var plot = new Plot(-20f, -32f, -13f, -27.5f);
        scene.Building(Station with { FloorHeight = 3.2f, Core = null }, plot, 1);
        using SceneBuilder.Scope upper = scene.At(new Vector3(0f, 3.2f, 0f));
        scene.Building(Cabin, plot.Grown(0.2f), 1);
    }

    /// <summary>Concrete bays of the coal merchants, heaped full, along the south wall.</summary>
    private static void LayStaithes(SceneBuilder scene)
    {
        var walls = new WallStyle(TowerConcrete * 0.9f, Thickness: 0.5f);
        const float Back = -45.5f;
        const float Front = -40.5f;
        scene.Wall(walls, new(-23.5f, 0f, Back), new(-8f, 0f, Back), 2.2f);
        for (float x = -23.25f; x < -8f; x += 5f)
        {
            scene.Wall(walls, new(x, 0f, Back), new(x, 0f, Front), 1.8f);
            if (x < -9f)
            {
                LayCoalHeap(scene, new(x + 2.5f, 0f, Back + 2f), 1.7f);
            }
        }

        scene.Truck(new(-16f, 0f, -36.5f), 84f, Soot * 1.4f, Color.Hex(0x5A5A50));
    }

    /// <summary>A water column for the engines, its arm swung along the track.</summary>
    private static void LayWaterCrane(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        Finish paint = Surfaces.Metal.In(0x3E4A44);
        scene.Paint(paint).Lathe(Vector3.Zero, Vector3.Up, 8, new(0.5f, 0f), new(0.45f, 0.6f), new(0.2f, 0.9f),
            new(0.18f, 3.6f), new(0f, 3.7f));
        scene.Solid(Vector3.Zero, new(0.7f, 3.6f, 0.7f), SurfaceTags.Metal);
        scene.Paint(paint).Tube(0.14f, 6, new(0f, 3.4f, 0f), new(0f, 3.4f, 2.4f), new(0f, 2.8f, 2.9f));
        scene.Paint(Finishes.Rubber).Tube(0.12f, 6, new(0f, 2.8f, 2.9f), new(0f, 1.8f, 3f));

        // The hose hangs to just above head height; nobody walks under it.
        scene.BodyStop(new(0f, 1.6f, 2.95f), new(0.4f, 1.3f, 0.45f));
    }

    private static void LayCoalHeap(SceneBuilder scene, Vector3 foot, float radius)
    {
        scene.Paint(Surfaces.Rock.In(0x2C2C2A)).Ellipsoid(foot, new(radius, radius * 0.55f, radius * 1.2f), 8);
        scene.Solid(foot, new(radius * 1.2f, radius * 0.45f, radius * 1.5f), SurfaceTags.Dirt);

        // The heap's flanks run out far past its solid core; two crossed stops, whose corners touch its foot, keep
        // a walker from crouching into the slope.
        float top = radius * 0.55f;
        scene.BodyStop(foot, new(radius * 1.7f, top, radius * 1.2f * 1.1f));
        scene.BodyStop(foot, new(radius * 1.1f, top, radius * 1.2f * 1.7f));
        scene.Rubble(Surfaces.Rock.In(0x2C2C2A), foot, radius * 1.6f, 10);
    }

    /// <summary>Weeds and moss take the foot of every wall and stack, and the cess between the tracks.</summary>
    private static void LayWeeds(SceneBuilder scene)
    {
        const int Tries = 700;
        for (int i = 0; i < Tries; i++)
        {
            var spot = new Vector3(scene.Chance.Range(Yard.West, Yard.East), 0f, scene.Chance.Range(Yard.South,
                Yard.North));
            Vector3 shin = spot + Vector3.Up * 0.3f;
            bool besideSomething =
                new Plot(-0.5f, -0.5f, 0.5f, 0.5f).Sides().Any(side => scene.IsBlocked(shin + side.From));
            bool onSleepers = Tracks.Append(ShedSiding).Any(x => MathF.Abs(spot.X - x) < 1.7f);
            bool trodden = scene.IsBlocked(shin) || Road.Inset(spot) > -0.3f;
            if (!besideSomething || onSleepers || trodden || IsSheltered(scene, spot))
            {
                continue;
            }

            scene.Tuft(spot, scene.Chance.Range(0.3f, 0.6f), scene.Chance.Pick([Moss, Color.Hex(0x8A8A50),
                Color.Hex(0x5E6A3A)]));
        }
    }

    /// <summary>Whether a ceiling or a roof hangs over a spot, where no weed would grow.</summary>
    private static bool IsSheltered(SceneBuilder scene, Vector3 spot)
    {
        for (float y = 2.2f; y < 14f; y += 0.3f)
        {
            if (scene.IsBlocked(spot + Vector3.Up * y))
            {
                return true;
            }
        }

        return false;
    }
}
