/*
 * Fills the working part of the port, from the water in the west to the lorry lane in the east.
 * The two stores part the lanes, and a builder for each lane sets its large pieces first and the
 * loose cargo after. The quay also lays the sea and brings in the trawler, while the crane stands
 * over the container yard and reaches across its neighbours. Places tied to Port, Dock or a
 * store's plot move with it, but most of the cargo is set by plain coordinates and has to be moved
 * by hand.
 */
namespace QuickVolley.Content;

// The three lanes between the yards: the quay, the container yard under the crane, and the loading dock.
public static partial class Sorvik
{
    private static void LayWarehouses(SceneBuilder scene)
    {
        scene.Building(Boathouse, WestStore, 2);
        scene.Building(Brick, EastStore, 2);
        // Signs and lamps are placed by number and not from WestStore or EastStore, so moving a
        // store means moving these as well. Yaw 270 faces west and 90 faces east.
        scene.Sign("SORVIK FISK", new(-23f, 4.6f, 4f), 270f, new(6f, 1.1f), Cream, Falu);
        scene.Sign("KAI 3", new(-11f, 4.6f, -12f), 90f, new(2.6f, 0.9f), Navy, Cream);
        scene.Sign("LAGER B", new(11f, 5.2f, 12f), 270f, new(3.2f, 0.9f), Mustard, Navy);
        foreach (float z in (ReadOnlySpan<float>)[-16f, -4f, 8f, 18f])
        {
            scene.LowWallLamp(new(-23f, 3.2f, z), 270f);
            scene.WallLamp(new(11f, 3.6f, z - 2f), 270f);
        }
    }

    private static void LayLoadingDock(SceneBuilder scene)
    {
        float middle = (Dock.West + Dock.East) * 0.5f;
        scene.Block(Slabs, Dock.Center(), Dock.Size(DockLevel));
        // The bumper is 0.16 thick and centred 0.08 out, so its back lies on the dock's east face.
        // Like the yellow edge below, it is centred on z = 0, which fits only while Dock reaches
        // as far south as north.
        scene.Trim(
            Finishes.Rubber, new(Dock.East + 0.08f, 0.2f, 0f), new(0.16f, 0.7f, Dock.Depth - 1f), faces: BoxFaces.Sides);
        scene.Trim(
            Surfaces.Plain.In(Mustard), new(Dock.East - 0.15f, DockLevel, 0f), new(0.3f, 0.02f, Dock.Depth),
            faces: BoxFaces.Top);
        // A flight at each end, as wide as the dock, rises over a run of 3.6 to meet the dock's
        // edge at DockLevel.
        scene.Stairs(Slabs, new(middle, 0f, Dock.South - 3.6f), new(middle, DockLevel, Dock.South), Dock.Width);
        scene.Stairs(Slabs, new(middle, 0f, Dock.North + 3.6f), new(middle, DockLevel, Dock.North), Dock.Width);
        foreach (float z in (ReadOnlySpan<float>)[-9f, 0f, 9f])
        {
            scene.Awning(new(EastStore.East, 4.6f, z), 90f, 7f, 2.6f, Navy, 0.35f);
        }

        scene.Railing(Finishes.Steel, new(Dock.East - 0.1f, DockLevel, -2f), new(Dock.East - 0.1f, DockLevel, 2f));
        scene.CrateStack(new(19.8f, DockLevel, -6f), 92f);
        scene.Pallet(new(19.9f, DockLevel, 4.5f), 90f);
        // The 0.15 lifts the crate onto the pallet at the same spot. The other crates on pallets
        // in these lanes are set the same way.
        scene.Crate(new(19.9f, DockLevel + 0.15f, 4.5f), 10f, paint: Falu);
        // Stood out from the wall: from on top of them a jump would put a head into the store's front.
        scene.Barrels(new(20.8f, DockLevel, 10.5f), 30f, Signal);

        // The lane below the dock: a lorry backed up to it and the fish boxes it brought.
        scene.Truck(new(26.6f, 0f, 5f), 180f, Navy, Color.Hex(0x6C7C6A));
        scene.CrateStack(new(27.4f, 0f, -9f), 35f);
        scene.Barrier(new(25.5f, 0f, -18f), 0f, Signal);
        scene.Pallet(new(27.5f, 0f, 17f), 15f);
        scene.Crate(new(27.5f, 0.15f, 17f), 20f, paint: Mustard);
        scene.LampPost(new(29.2f, 0f, -4f), 270f, 5f);
        scene.LampPost(new(29.2f, 0f, 14f), 270f, 5f);
    }

    /// <summary>
    /// Six containers stand on the ground and two on top of others. An upper one repeats the x, z
    /// and yaw of the one under it and is raised by ContainerSize.Y, so move both entries of a
    /// stack together.
    /// </summary>
    private static void LayContainerYard(SceneBuilder scene)
    {
        (Vector3 Foot, float Yaw, Color Paint)[] boxes =
        [
            (new(-6.5f, 0f, -16f), 0f, Navy), (new(-6.5f, Cargo.ContainerSize.Y, -16f), 0f, Falu),
            (new(5.5f, 0f, -12f), 90f, Mustard), (new(-2.5f, 0f, -4.5f), 0f, Color.Hex(0x3F7A6A)),
            (new(5.5f, 0f, 3.5f), 0f, Falu), (new(5.5f, Cargo.ContainerSize.Y, 3.5f), 0f, Cream),
            (new(-5.5f, 0f, 10f), 90f, Signal), (new(2f, 0f, 16.5f), 0f, Navy),
        ];
        foreach ((Vector3 foot, float yaw, Color paint) in boxes)
        {
            scene.Container(foot, yaw, paint);
        }

        scene.Pallet(new(-1f, 0f, -12.5f), 20f);
        scene.Crate(new(-1f, 0.15f, -12.5f), 5f);
        scene.Barrels(new(1.5f, 0f, 9.5f), 70f, Navy);
        scene.Tyres(new(-8.5f, 0f, 3f), 3);
        scene.CrateStack(new(8f, 0f, -4f), 60f);
    }

    /// <summary>A gantry crane over the container yard, its boom reaching out over the quay and the water.</summary>
    private static void LayCrane(SceneBuilder scene)
    {
        // Height of the legs and of the underside of the two long girders. Everything above is
        // measured from it, so the crane can be raised here in one place.
        const float Girder = 17f;
        Finish red = Surfaces.Metal.In(Signal, gloss: 0.3f);
        Finish white = Surfaces.Metal.In(Cream, gloss: 0.3f);
        foreach (float x in (ReadOnlySpan<float>)[-9f, 9f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-3.5f, 3.5f])
            {
                scene.Block(red, new(x, 0f, z), new(0.9f, Girder, 0.9f));
                scene.Trim(Finishes.Iron, new(x, 0f, z), new(1.4f, 0.6f, 1.6f));
            }

            // The tie is 7.9 long because the legs' outer faces are 3.5 + 0.45 = 3.95 from the
            // middle on each side.
            scene.Trim(white, new(x, Girder * 0.45f, 0f), new(0.6f, 0.6f, 7.9f));
            scene.Trim(red, new(x, Girder - 1.2f, 0f), new(1f, 1.2f, 8f));
        }

        foreach (float z in (ReadOnlySpan<float>)[-3.5f, 3.5f])
        {
            // Centred at x = -2 and 62 long, the girders reach from -33 to 29, far past the legs
            // at -9 and 9.
            scene.Trim(red, new(-2f, Girder, z), new(62f, 1.4f, 1.1f));
        }

        // The cabin sits on the girders, which are 1.4 deep. Its west wall is at x = 4, and the
        // glass on the next line straddles that plane so that it shows.
        scene.Trim(white, new(7f, Girder + 1.4f, 0f), new(6f, 3.2f, 5f));
        scene.Trim(Finishes.Glass, new(3.95f, Girder + 2f, 0f), new(0.1f, 1.6f, 4f));
        scene.Trim(Finishes.Iron, new(-14f, Girder - 0.2f, 0f), new(3f, 1.6f, 3f));
        // The girder's south face is at z = -4.05, so the sign hangs 0.01 clear of it and the two
        // do not share a plane.
        scene.Sign("SORVIK HAVN", new(-2f, Girder + 0.2f, -4.06f), 180f, new(9f, 1f), Signal, Cream);
        scene.Wire(new(-14f, Girder - 0.2f, 0f), new(-14f, 9f, 0f), 0f);
        using SceneBuilder.Scope top = scene.Coarse();
        // The mast ends at Girder + 7.4, where both stays begin. Only these three pieces fall in
        // the Coarse scope, because it is opened this late.
        scene.Trim(red, new(0f, Girder + 1.4f, 0f), new(1.2f, 6f, 1.2f));
        scene.Wire(new(0f, Girder + 7.4f, 0f), new(-32f, Girder + 1.4f, 0f), 0.4f);
        scene.Wire(new(0f, Girder + 7.4f, 0f), new(12f, Girder + 1.4f, 0f), 0.4f);
    }

    private static void LayQuay(SceneBuilder scene)
    {
        // The scope closes before the kerb, so only the quay wall and the sea are backdrop.
        // LayTrawler is called after that and opens one of its own.
        using (scene.Backdrop())
        {
            scene.Trim(
                Quayside, new(Port.West - 1.2f, -2.6f, 0f), new(2.4f, 2.6f, 140f), faces: BoxFaces.Top | BoxFaces.Left);
            // Laid in tiles, since the haze is reckoned at each corner and one sheet would vanish in it.
            const float Tile = 16f;
            // The first row of tiles begins right at Port.West, under the 2.4 wide strip of quay,
            // so no gap shows between wall and water.
            for (float x = Port.West - Tile * 0.5f; x > -260f; x -= Tile)
            {
                for (float z = -280f; z < 280f; z += Tile)
                {
                    scene.Trim(Sea, new(x, -1.3f, z), new(Tile, 0.02f, Tile), faces: BoxFaces.Top);
                }
            }
        }

        scene.Trim(
            Quayside * 0.9f, new(Port.West + 0.1f, 0f, 0f), new(0.5f, 0.25f, Port.Depth), faces: BoxFaces.NoBottom);
        // Bollards stand every 9 from -40 to 41, ten in all.
        for (float z = -40f; z < 44f; z += 9f)
        {
            scene.Block(Finishes.Iron, new(Port.West + 0.6f, 0f, z), new(0.45f, 0.6f, 0.45f), 0.1f);
        }

        // Sets the boat at the height of the sea. Its hull is 8 wide, so the near side comes to
        // 2.5 from Port.West, 0.1 off the quay wall.
        LayTrawler(scene, new(Port.West - 6.5f, -1.3f, 6f));
        scene.CrateStack(new(-27f, 0f, -14f), 80f);
        scene.Barrels(new(-27.2f, 0f, -3f), 50f, Mustard);
        scene.Pickup(new(-27.1f, 0f, 7f), 0f, Cream);
        scene.Crate(new(-26.2f, 0f, 16f), 30f, paint: Falu);
        scene.Crate(new(-26.8f, 0f, 16.6f), 5f, paint: Navy);
        scene.Tyres(new(-27.8f, 0f, -22f), 4);
    }

    /// <summary>A fishing boat tied up along the quay, which hides the open water behind it.</summary>
    private static void LayTrawler(SceneBuilder scene, Vector3 keel)
    {
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        using SceneBuilder.Scope at = scene.At(keel);
        Finish hull = Surfaces.Metal.In(Navy, gloss: 0.25f);
        Finish deck = Surfaces.Planks.In(0x9A8466);
        scene.Trim(hull, new(0f, -1f, 0f), new(8f, 4.6f, 30f), 0.5f);
        // The bands are a few hundredths wider than the hull so that their sides show in front of
        // it. This one ends at 0.1, barely above the water, and the cream one lines up with the
        // hull's top at 3.6.
        scene.Trim(Surfaces.Plain.In(Signal), new(0f, -1f, 0f), new(8.06f, 1.1f, 29.6f), faces: BoxFaces.Sides);
        scene.Trim(Surfaces.Plain.In(Cream), new(0f, 3.4f, 0f), new(8.1f, 0.2f, 30.1f), faces: BoxFaces.Sides);
        scene.Trim(deck, new(0f, 3.6f, 0f), new(7.6f, 0.02f, 29.6f), faces: BoxFaces.Top);
        scene.Trim(Surfaces.Plaster.In(Cream), new(0f, 3.6f, 8f), new(6f, 3.4f, 6f), 0.1f);
        scene.Trim(Finishes.Glass, new(0f, 5.6f, 11.02f), new(5f, 1f, 0.05f));
        scene.Trim(Surfaces.Plain.In(Signal), new(0f, 7f, 8f), new(6.4f, 0.4f, 6.4f));
        scene.Trim(Finishes.Iron, new(0f, 3.6f, -4f), new(0.3f, 11f, 0.3f));
        scene.Trim(Finishes.Iron, new(0f, 11f, -4f), new(5f, 0.2f, 0.2f));
        scene.Trim(Finishes.Steel, new(0f, 3.6f, -11f), new(4.5f, 1.6f, 2f), 0.2f);
        // Both wires leave the mast at 14.4, just below its top at 14.6. This one runs aft to the
        // winch, the next over the wheelhouse roof.
        scene.Wire(new(0f, 14.4f, -4f), new(0f, 3.8f, -14.5f), 0.3f);
        scene.Wire(new(0f, 14.4f, -4f), new(0f, 7.4f, 10.8f), 0.3f);
    }
}
