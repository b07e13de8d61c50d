/*
 * Builds the pool's raised deck and furnishes the three basins it leaves open. The basins are not
 * dug: their floor is y = 0, and deck blocks as high as Deck stand round them, so things down in a
 * basin are placed at 0 and things beside it at Deck. LapPool, DivingPit, Channel and Cabins
 * supply the edges from which decks, copings and stairs are measured. LayDecks makes the shell,
 * and the other methods add stairs, cover and landmarks to it.
 */
namespace QuickVolley.Content;

// The raised deck and the three drained basins let into it.
public static partial class Pool
{
    private static void LayDecks(SceneBuilder scene)
    {
        // Eight plots tile the area from -24 to 24 and -40 to 40 except for the basins. The strips
        // beside the lap pool and the channel end at z = -26 and 26, so both basins must keep to
        // those ends or a gap or overlap appears.
        Plot[] decks =
        [
            new(-24f, -40f, 24f, -26f),
            new(-24f, 26f, 24f, 40f),
            new(-24f, -26f, LapPool.West, 26f),
            new(LapPool.East, -26f, Channel.West, DivingPit.South),
            new(LapPool.East, DivingPit.North, Channel.West, 26f),
            new(LapPool.East, DivingPit.South, DivingPit.West, DivingPit.North),
            new(DivingPit.East, DivingPit.South, Channel.West, DivingPit.North),
            new(Channel.East, -26f, 24f, 26f),
        ];
        foreach (Plot deck in decks)
        {
            scene.Block(DeckTiles, deck.Center(), deck.Size(Deck));
        }

        foreach (Plot basin in (ReadOnlySpan<Plot>)[LapPool, DivingPit, Channel])
        {
            // The line runs 0.2 m outside the basin's edge, so the 0.5 m coping juts 0.05 m over
            // the drop.
            foreach ((Vector3 from, Vector3 to) in basin.Grown(0.2f).Sides(Deck))
            {
                using SceneBuilder.Scope along = scene.Along(from, to);
                float length = Vector3.Distance(from, to);
                scene.Trim(Coping, new(0f, 0f, length * 0.5f), new(0.5f, 0.12f, length));
                // Going down by Deck brings this band to the basin floor. At 0.42 wide it stands
                // just 0.01 m proud of the deck's wall, enough to show in front of it.
                scene.Trim(DeepTiles, new(0f, -Deck, length * 0.5f), new(0.42f, 0.3f, length), faces: BoxFaces.Sides);
            }
        }
    }

    private static void LayLapPool(SceneBuilder scene)
    {
        float[] lanes = [-17f, -15f, -13f, -11f, -9.6f];
        foreach (float x in lanes[..4])
        {
            // The line stops 2 m from both end walls. The two bars below, centred 1.9 m from the
            // walls, overlap its ends and close them into a T.
            scene.Trim(LaneLine, new(x + 0.5f, 0f, 0f), new(0.3f, 0.02f, LapPool.Depth - 4f));
            scene.Trim(LaneLine, new(x + 0.5f, 0f, LapPool.South + 1.9f), new(1.2f, 0.02f, 0.3f));
            scene.Trim(LaneLine, new(x + 0.5f, 0f, LapPool.North - 1.9f), new(1.2f, 0.02f, 0.3f));
        }

        // Steps down at both ends, so that the basin is a lane and not a trap.
        scene.Stairs(Coping, new(-12f, 0f, LapPool.South + 4.5f), new(-12f, Deck, LapPool.South), 3f);
        scene.Stairs(Coping, new(-15.5f, 0f, LapPool.North - 4.5f), new(-15.5f, Deck, LapPool.North), 3f);
        // A third way out, at the middle of the west side. Like the others it rises from the floor
        // to end at Deck on the basin's very edge.
        scene.Stairs(Coping, new(LapPool.West + 4.5f, 0f, 0f), new(LapPool.West, Deck, 0f), 2.4f);

        // What the cleaners left behind is the cover down here.
        scene.Block(Surfaces.Plain.In(Lemon), new(-14f, 0f, -12f), new(2.6f, 1.1f, 1.4f), bevel: 0.1f);
        scene.Tyres(new(-16.8f, 0f, -5f), 3);
        scene.Block(Surfaces.Plain.In(Coral), new(-11f, 0f, 3f), new(1.4f, 1.2f, 2.8f), bevel: 0.1f);
        scene.Pallet(new(-16f, 0f, 10f), 20f);
        // Raised by 0.15 to rest on the pallet laid at the same spot.
        scene.Crate(new(-16f, 0.15f, 10f), 10f, 1.1f, Sky);
        scene.Block(Surfaces.Plain.In(Navy), new(-12.5f, 0f, 17f), new(3f, 1.1f, 1.2f), bevel: 0.1f);
        scene.Barrels(new(-17.4f, 0f, 20f), 0f, Coral);
        scene.Rubble(DeckTiles, new(-10f, 0f, -19f), 1.4f, 9);
        foreach (float z in (ReadOnlySpan<float>)[-20f, -8f, 8f, 20f])
        {
            // The post is 0.08 m taller than the top of its shade, so its tip shows through. The
            // shade asks for all its faces because people below see its underside.
            scene.Pillar(Finishes.Steel, new(LapPool.West - 0.9f, Deck, z), 2.4f, 0.12f);
            scene.Block(
                Surfaces.Plain.In(Lemon), new(LapPool.West - 0.9f, Deck + 2.2f, z), new(0.9f, 0.12f, 0.9f),
                faces: BoxFaces.All);
        }

        // The turn flags still hang over the lanes, five metres from either wall, high enough that someone jumping on
        // the coping beneath their ends keeps his head out of them.
        const float FlagPosts = 3.3f;
        foreach (float z in (ReadOnlySpan<float>)[LapPool.South + 5f, LapPool.North - 5f])
        {
            scene.Pillar(Finishes.Steel, new(LapPool.West - 0.6f, Deck, z), FlagPosts, 0.1f);
            scene.Pillar(Finishes.Steel, new(LapPool.East + 0.6f, Deck, z), FlagPosts, 0.1f);
            // The line hangs 0.05 m below the tops of the posts, which stand on the deck 0.6 m
            // back from the basin's edges.
            scene.Bunting(
                new(LapPool.West - 0.6f, Deck + FlagPosts - 0.05f, z), new(LapPool.East + 0.6f, Deck + FlagPosts - 0.05f, z),
                0.5f);
        }
    }

    private static void LayDivingPit(SceneBuilder scene)
    {
        // The walking heights of the two boards. Their slabs are placed 0.3 m lower, by their own
        // thickness, so that the tops come out here.
        const float Low = Deck + 3f;
        const float High = Deck + 6f;
        // Lifted 0.01 m off the floor so that the two surfaces don't flicker through each other,
        // and kept 0.3 m in from the walls.
        scene.Trim(DeepTiles, DivingPit.Center(0.01f), DivingPit.Grown(-0.3f).Size(0.02f));
        scene.Stairs(Coping, new(-2.2f, 0f, DivingPit.South + 4.2f), new(-2.2f, Deck, DivingPit.South), 2.4f);
        scene.Block(Surfaces.Plain.In(Coral), new(1.8f, 0f, 1f), new(2.4f, 1.2f, 1.2f), bevel: 0.1f);

        // The tower: a concrete frame north of the pit, its boards over the water that is no longer there.
        using (scene.At(0f, 8.6f))
        {
            foreach (float x in (ReadOnlySpan<float>)[-2.2f, 2.2f])
            {
                scene.Block(TowerConcrete, new(x, Deck, 0f), new(0.7f, High - Deck, 1.6f));
            }

            scene.Block(TowerConcrete, new(0f, Low - 0.3f, -1f), new(5.1f, 0.3f, 4.4f));
            // Reaches 1 m further over the pit than the low board: its front edge is at local z =
            // -4.2 against -3.2.
            scene.Block(TowerConcrete, new(0f, High - 0.3f, -1.6f), new(5.1f, 0.3f, 5.2f));
            // Fills the space between the columns, whose inner faces are 2 * (2.2 - 0.35) = 3.7
            // apart, and stops at the underside of the high slab.
            scene.Block(Mosaic, new(0f, Deck, 0.82f), new(3.7f, High - Deck - 0.3f, 0.05f), faces: BoxFaces.All);
            scene.Sign("LIDO", new(0f, High + 1.1f, 0.2f), 180f, new(3.6f, 1.2f), Sky, Color.Hex(0xFFFFFF));
            foreach (float y in (ReadOnlySpan<float>)[Low, High])
            {
                // Comparing floats exactly works here because y is one of the two constants
                // itself. The rails end 0.6 m short of the front edge of their slab.
                scene.Railing(Finishes.Steel, new(-2.5f, y, 1.1f), new(-2.5f, y, y == Low ? -2.6f : -3.6f));
                // The low board's east side stays open where the stairs arrive.
                scene.Railing(Finishes.Steel, new(2.5f, y, 1.1f), new(2.5f, y, y == Low ? -0.7f : -3.6f));
            }

            // Overlaps the slab by 0.6 m and juts 2 m beyond it.
            scene.Trim(Surfaces.Plain.In(Navy), new(0f, High, -4.9f), new(0.8f, 0.1f, 2.6f));
        }

        // Laid outside the tower's scope, so z is in world terms: 6.8 is -1.8 from the tower's
        // origin at 8.6. The flight covers -2.55 to -1.05 there, within the part the low board's
        // east rail leaves open.
        scene.Stairs(Coping, new(7.2f, Deck, 6.8f), new(2.6f, Low, 6.8f), 1.5f);
        // Runs along the pit side of the flight, half its 1.5 m width from the middle.
        scene.Railing(Finishes.Steel, new(7.2f, Deck + 0.4f, 6.05f), new(2.6f, Low, 6.05f));
    }

    /// <summary>
    /// The channel has stairs at both ends and one flight on the east side, which comes up onto the
    /// deck in front of the cabins.
    /// </summary>
    private static void LayChannelAndCabins(SceneBuilder scene)
    {
        scene.Stairs(Coping, new(10.5f, 0f, Channel.South + 4.5f), new(10.5f, Deck, Channel.South), 2.6f);
        scene.Stairs(Coping, new(10.5f, 0f, Channel.North - 4.5f), new(10.5f, Deck, Channel.North), 2.6f);
        scene.Stairs(Coping, new(Channel.East - 4f, 0f, 0f), new(Channel.East, Deck, 0f), 2f);
        scene.Block(Surfaces.Plain.In(Lemon), new(9.6f, 0f, -10f), new(1.6f, 1.1f, 2.2f), bevel: 0.1f);
        scene.Block(Surfaces.Plain.In(Sky), new(11.4f, 0f, 10f), new(1.6f, 1.1f, 2.2f), bevel: 0.1f);
        scene.Tyres(new(9.8f, 0f, 16f), 2);

        // The cabins, and the gallery on their roof.
        scene.Block(Render, Cabins.Center(Deck), Cabins.Size(Gallery - Deck));
        // Doors are 3 m apart, the first 1.5 m from the south end. Stopping 1 m before the north
        // end leaves room for half a door, 0.55 m.
        for (float z = Cabins.South + 1.5f; z < Cabins.North - 1f; z += 3f)
        {
            // The offsets 1.5, 4.5 and 7.5 divide to 0.5, 1.5 and 2.5 and truncate to 0, 1 and 2,
            // so the colours repeat in threes from the south.
            Color door = ((int)((z - Cabins.South) / 3f) % 3) switch { 0 => Coral, 1 => Lemon, _ => Sky };
            // Centred half its thickness outside the wall, so its back lies flush against the
            // cabins.
            scene.Trim(Surfaces.Plain.In(door), new(Cabins.West - 0.03f, Deck, z), new(0.06f, 2f, 1.1f));
        }

        scene.Railing(
            Finishes.Steel, new(Cabins.West + 0.2f, Gallery, Cabins.South),
            new(Cabins.West + 0.2f, Gallery, Cabins.North));
        // The gallery is reached from either end, each flight climbing from the deck over a run of
        // 5 m and ending at the edge of the roof.
        scene.Stairs(Coping, new(21.5f, Deck, Cabins.South - 5f), new(21.5f, Gallery, Cabins.South), 2.6f);
        scene.Stairs(Coping, new(21.5f, Deck, Cabins.North + 5f), new(21.5f, Gallery, Cabins.North), 2.6f);
        scene.Block(Surfaces.Plain.In(Navy), new(21.5f, Gallery, -4f), new(2.4f, 1.1f, 1f), bevel: 0.08f);
        scene.Block(Surfaces.Plain.In(Coral), new(22.2f, Gallery, 7f), new(1.2f, 1.1f, 2f), bevel: 0.08f);

        // Deck chairs, lifeguard stands and planters along the east deck.
        foreach (float z in (ReadOnlySpan<float>)[-21f, -12f, -3f, 6f, 15f])
        {
            scene.Bench(new(15f, Deck, z), 90f, 1.8f);
            scene.Pot(new(17.6f, Deck, z + 4f), 1f, Leaf);
        }

        scene.Block(Surfaces.Plain.In(Lemon), new(15.6f, Deck, -7f), new(2.4f, 1.1f, 1.2f), bevel: 0.1f);
        scene.Block(Surfaces.Plain.In(Sky), new(15.2f, Deck, 10f), new(1.2f, 1.1f, 2.6f), bevel: 0.1f);
        scene.CrateStack(new(16.2f, Deck, 20.5f), 15f);
        foreach (float z in (ReadOnlySpan<float>)[-16f, 16f])
        {
            LayParasol(scene, new(15.5f, Deck, z), Coral);
        }
    }
}
