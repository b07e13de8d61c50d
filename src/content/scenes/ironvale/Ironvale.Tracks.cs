/*
 * Lays the rails and sets wagons, the platform and the signal gantry on and beside them. The
 * shared constants are heights above the ground and wagon sizes, and the x of each line comes from
 * Tracks, with ShedSiding kept apart from it. LayTracks passes each line to LayTrack, which cuts
 * it with Spans into a detailed middle and plain distant ends. LayWagon opens a frame at the
 * wagon's foot, draws the running gear, lets the method for its kind draw the body, and uses the
 * height that method returns for the obstacle. LayGantry puts a LaySignal head over each entry of
 * Tracks.
 */
namespace QuickVolley.Content;

// The permanent way and what stands on it: rails, wagons, the platform and the signal gantry.
public static partial class Ironvale
{
    private const float Gauge = 1.44f;
    private const float RailTop = 0.2f;
    private const float TrackReach = 160f;
    private const float WagonLength = 9.6f;
    private const float WagonWidth = 2.8f;
    private const float DeckHeight = 1.05f;
    /// <summary>
    /// Slightly more than the 0.45 that the buffers are drawn, so the body stop covers them whole.
    /// </summary>
    private const float BufferReach = 0.5f;
    private const float GantryHeight = 6.8f;
    private const float GantryZ = -31f;

    private enum Wagon
    {
        Van,
        Open,
        Tank,
        Flat,
    }

    private static void LayTracks(SceneBuilder scene)
    {
        foreach (float x in Tracks.Append(ShedSiding))
        {
            LayTrack(scene, x, -TrackReach, TrackReach);
        }

        // Buffer stops end the siding that runs into the shed from the north.
        scene.Block(Girder, new(ShedSiding, 0f, -30f), new(2.6f, 1.2f, 0.5f));
        scene.Trim(Surfaces.Plain.In(0xC83C2E), new(ShedSiding, 0.9f, -29.7f), new(2.4f, 0.25f, 0.1f));
    }

    /// <summary>A track along z: ballast, sleepers and rails, none of it in anybody's way.</summary>
    private static void LayTrack(SceneBuilder scene, float x, float from, float to)
    {
        using SceneBuilder.Scope coarse = scene.Coarse();
        (float south, float north) = x == ShedSiding ? (-30f, to) : (from, to);
        // Distant spans go under a Backdrop scope and skip the sleepers. The near span takes a
        // scope that shifts nothing, so that both cases give something to dispose.
        foreach ((float a, float b, bool far) in Spans(south, north))
        {
            using SceneBuilder.Scope detail = far ? scene.Backdrop() : scene.At(0f, 0f);
            var bed = new Vector3(3.4f, 0.06f, b - a);
            scene.Trim(Ballast, new(x, 0f, (a + b) * 0.5f), bed, faces: BoxFaces.Top | BoxFaces.Left | BoxFaces.Right);
            MeshBuilder rails = scene.Paint(Surfaces.Metal.In(0x6A5E54, gloss: 0.4f));
            foreach (float side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                // The bar is 0.14 high and placed by its centre, so lowering it by 0.07 brings its
                // top to RailTop.
                rails.Beam(new(x + side * Gauge, RailTop - 0.07f, a), new(x + side * Gauge, RailTop - 0.07f, b),
                    new(0.08f, 0.14f));
            }

            if (far)
            {
                continue;
            }

            MeshBuilder sleepers = scene.Paint(Surfaces.Planks.In(0x4E4038));
            // Sleepers reach from 0.055 to 0.145: their undersides sink just into the 0.06
            // ballast, which lets the bottom face be left out, and their tops stay below the
            // rails' 0.2.
            for (float z = a + 0.4f; z < b; z += 1.3f)
            {
                sleepers.Box(new(x, 0.1f, z), new(2.5f, 0.09f, 0.26f), BoxFaces.Top | BoxFaces.Front | BoxFaces.Back);
            }
        }
    }

    /// <summary>Splits a track into the part inside the yard and the parts that run off into the distance.</summary>
    private static IEnumerable<(float From, float To, bool Far)> Spans(float south, float north)
    {
        // The yard with a margin of 4 bounds the middle span. A track that starts inside it, as
        // the siding does at -30, gets no southern distant span. The middle span is yielded
        // without a test, so the range passed in must overlap the yard.
        float inSouth = MathF.Max(south, Yard.South - 4f);
        float inNorth = MathF.Min(north, Yard.North + 4f);
        if (south < inSouth)
        {
            yield return (south, inSouth, true);
        }

        yield return (inSouth, inNorth, false);
        if (north > inNorth)
        {
            yield return (inNorth, north, true);
        }
    }

    private static void LayWagons(SceneBuilder scene)
    {
        (int Track, float Z, Wagon Kind, Color Paint)[] train =
        [
            (0, -15f, Wagon.Van, Oxide),
            (0, 13f, Wagon.Van, FadedBlue),
            (1, -38f, Wagon.Open, Rust),
            (1, -3f, Wagon.Tank, Soot),
            (1, 21f, Wagon.Open, Oxide * 0.9f),
            (2, -19f, Wagon.Van, FadedGreen),
            (2, 8f, Wagon.Flat, Rust),
            (2, 34f, Wagon.Open, Rust * 0.85f),
            (3, -29f, Wagon.Tank, Color.Hex(0x4A4E4A)),
            (3, -8f, Wagon.Open, Oxide),
            (3, 17f, Wagon.Van, Oxide * 1.1f),
            (3, 37f, Wagon.Open, Rust),
            (4, -14f, Wagon.Flat, FadedBlue),
            (4, 10f, Wagon.Van, Rust * 1.1f),
            (4, 40f, Wagon.Van, FadedGreen * 0.9f),
        ];
        // Tracks needs at least five entries for these indices. The closest pair on one line, at z
        // 17 and 37 on track 3, leaves 20 - 9.6 - 0.9 = 9.5 between the buffers. The open wagons
        // at 34 on track 2 and 37 on track 3 stand under the coaling tower.
        foreach ((int track, float z, Wagon kind, Color paint) in train)
        {
            LayWagon(scene, new(Tracks[track], 0f, z), kind, paint);
        }

        LayWagon(scene, new(ShedSiding, 0f, -12f), Wagon.Van, Oxide);
        LayWagon(scene, new(ShedSiding, 0f, 24f), Wagon.Open, Rust);
    }

    /// <summary>A four-wheeled goods wagon on the rails, its length along z. Nobody gets under it.</summary>
    private static void LayWagon(SceneBuilder scene, Vector3 foot, Wagon kind, Color paint)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        Finish body = Surfaces.Metal.In(paint);
        float half = WagonLength * 0.5f;
        scene.Trim(Finishes.Iron, new(0f, 0.6f, 0f), new(WagonWidth - 0.5f, DeckHeight - 0.6f, WagonLength));
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float axle = end * (half - 2.2f);
            MeshBuilder wheels = scene.Paint(Finishes.Iron);
            foreach (float side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                Vector3 hub = new(side * Gauge, 0.45f, axle);
                // Both offsets are scaled by the side, so the wheels mirror each other: each is
                // 0.08 thick, with the larger part outside the rail's centre line.
                wheels.Cylinder(hub + Vector3.Right * (side * 0.1f), hub - Vector3.Right * (side * 0.06f), 0.45f, 8);
            }

            // Buffers at each end, where wagons would meet.
            foreach (float side in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            {
                var buffer = new Vector3(side, DeckHeight - 0.25f, end * half);
                wheels.Cylinder(buffer, buffer + Vector3.Forward * (end * 0.45f), 0.18f, 6);
            }

            // The buffers stand out past the body at knee height: whoever crouches at a wagon's end is kept off
            // them, while a shot between them still strikes the wagon behind.
            scene.BodyStop(new(0f, 0f, end * (half + BufferReach * 0.5f)), new(WagonWidth - 0.6f, DeckHeight,
                BufferReach));
        }

        // Each method draws its body and returns the height of its top above the wagon's foot:
        // 3.95 for a van, 2.35 open, 4.05 for a tank. The last arm takes whatever is left, so a
        // new kind without an arm of its own would be drawn as a flat wagon.
        float top = kind switch
        {
            Wagon.Van => LayVan(scene, body),
            Wagon.Open => LayOpenWagon(scene, body),
            Wagon.Tank => LayTankWagon(scene, body),
            _ => LayFlatWagon(scene, body, paint),
        };
        // One box from the ground to the returned top, which also fills the space between the
        // wheels and the inside of an open wagon.
        scene.Solid(Vector3.Zero, new(WagonWidth, top, WagonLength), SurfaceTags.Metal);
    }

    private static float LayVan(SceneBuilder scene, Finish body)
    {
        const float Height = 2.5f;
        var deck = new Vector3(0f, DeckHeight, 0f);
        scene.Trim(Surfaces.Planks.In(body.Color), deck, new(WagonWidth, Height, WagonLength - 0.2f),
            faces: BoxFaces.Sides);
        // The quarter turn lays the extrusion's length along the wagon and its arched profile
        // across it. The profile reaches 1.5 to each side, overhanging the 1.4 walls by 0.1, and
        // its 0.42 crown comes just above the 0.4 counted in the returned height.
        using (scene.At(deck + Vector3.Up * Height, 90f))
        {
            scene.Paint(Surfaces.Plain.In(0x6A6A64)).Extrude(
                WagonLength, 0f, new(-1.5f, 0f), new(-0.9f, 0.3f), new(0f, 0.42f), new(0.9f, 0.3f), new(1.5f, 0f));
        }

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // At 0.03 past the wall and 0.06 thick, the door's back lies on the planks. Its top
            // comes 0.1 below the roof line, where the iron runner begins.
            var door = new Vector3(side * (WagonWidth * 0.5f + 0.03f), 0.05f, 0f);
            scene.Trim(body * 0.78f, deck + door, new(0.06f, Height - 0.15f, 2.6f));
            scene.Trim(Finishes.Iron, deck + new Vector3(side * (WagonWidth * 0.5f + 0.08f), Height - 0.1f, 0f),
                new(0.08f, 0.1f, 5f));
        }

        return DeckHeight + Height + 0.4f;
    }

    private static float LayOpenWagon(SceneBuilder scene, Finish body)
    {
        const float Sides = 1.3f;
        var deck = new Vector3(0f, DeckHeight, 0f);
        var box = new Plot(-WagonWidth * 0.5f, -WagonLength * 0.5f + 0.1f, WagonWidth * 0.5f,
            WagonLength * 0.5f - 0.1f);
        scene.Enclosure(new WallStyle(body, body * 0.8f, 0.12f), box, DeckHeight, Sides);
        // The coal's crown comes 1.65 above the deck, 0.35 over the sides, while the returned
        // height stops at the sides.
        scene.Paint(Surfaces.Rock.In(0x2A2A2A)).Ellipsoid(
            deck + Vector3.Up * (Sides - 0.2f), new(WagonWidth * 0.45f, 0.55f, WagonLength * 0.45f), 8, 0.6f);
        return DeckHeight + Sides;
    }

    private static float LayTankWagon(SceneBuilder scene, Finish body)
    {
        const float Radius = 1.25f;
        // The barrel's axis lies at 2.45, which leaves its underside 0.15 above the deck, just
        // clear of the 0.12 boards.
        var axis = new Vector3(0f, DeckHeight + Radius + 0.15f, 0f);
        float half = WagonLength * 0.5f - 0.5f;
        MeshBuilder tank = scene.Paint(body);
        // Left without caps because the domes below close the ends. They bulge to 4.75, just
        // within the wagon's half length of 4.8.
        tank.Cylinder(axis + Vector3.Back * half, axis + Vector3.Forward * half, Radius, 14, caps: false);
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            tank.Ellipsoid(axis + Vector3.Forward * (end * half), new(Radius, Radius, 0.45f), 14);
            tank.Cylinder(axis + Vector3.Forward * (end * (half - 1.2f)),
                axis + Vector3.Forward * (end * (half - 1.1f)), Radius + 0.04f, 14);
        }

        tank.Cylinder(axis + Vector3.Up * Radius * 0.9f, axis + Vector3.Up * (Radius + 0.35f), 0.5f, 8);
        scene.Trim(Finishes.Timber * 0.6f, new(0f, DeckHeight, 0f), new(WagonWidth, 0.12f, WagonLength));
        foreach (float z in (ReadOnlySpan<float>)[-2.5f, 2.5f])
        {
            scene.Paint(Finishes.Iron).Tube(0.05f, 4, new(-1.3f, DeckHeight + 0.1f, z), axis + new Vector3(-0.3f,
                Radius, z), new(1.3f, DeckHeight + 0.1f, z));
        }

        return DeckHeight + Radius * 2f + 0.5f;
    }

    private static float LayFlatWagon(SceneBuilder scene, Finish body, Color paint)
    {
        scene.Trim(Surfaces.Planks.In(0x6A5A48), new(0f, DeckHeight, 0f), new(WagonWidth, 0.16f, WagonLength));
        scene.Trim(body, new(0f, DeckHeight - 0.2f, 0f), new(WagonWidth + 0.05f, 0.22f, WagonLength),
            faces: BoxFaces.Sides);
        using (scene.At(new Vector3(0f, DeckHeight + 0.16f, 0f)))
        {
            scene.Container(new(0f, 0f, -1.7f), 0f, paint.LerpTo(Cream, 0.3f));
        }

        // A crated load and tarpaulin on the other end, lashed down.
        scene.Trim(Surfaces.Canvas.In(0x4E5A46), new(0f, DeckHeight + 0.16f, 3.3f), new(2.3f, 1.2f, 2.4f), 0.1f);
        // Goes by the container standing on the 0.16 boards, not by the 1.2 high canvas load, and
        // the obstacle takes this height over the whole wagon.
        return DeckHeight + 0.16f + Cargo.ContainerSize.Y;
    }

    private static void LayPlatform(SceneBuilder scene)
    {
        var plot = new Plot(-9f, -24f, -5.5f, 28f);
        scene.Block(Stone * 0.9f, plot.Center(), plot.Size(PlatformHeight));
        // At 0.03 the pale edge strip is thicker than the 0.02 paving laid next, so it still shows
        // where they overlap.
        scene.Trim(Surfaces.Concrete.In(0xD8D0B0), new(plot.East - 0.25f, PlatformHeight, plot.Center().Z),
            new(0.5f, 0.03f, plot.Depth));
        scene.Trim(Setts, plot.Center(PlatformHeight), plot.Grown(-0.05f).Size(0.02f), faces: BoxFaces.Top);
        scene.Ramp(Stone * 0.9f, new(plot.Center().X, 0f, plot.South - 3f),
            new(plot.Center().X, PlatformHeight, plot.South), plot.Width);
        scene.Ramp(Stone * 0.9f, new(plot.Center().X, 0f, plot.North + 3f),
            new(plot.Center().X, PlatformHeight, plot.North), plot.Width);
        // These flights line up with the station's east doors at z -4 and 5, so a moved door needs
        // its stairs moved too.
        foreach (float z in (ReadOnlySpan<float>)[-3f, 5f])
        {
            scene.Stairs(Stone, new(plot.West - 1.2f, 0f, z), new(plot.West, PlatformHeight, z), 3f);
        }

        // The canopy on iron columns, which keeps the rain off the middle of the platform.
        const float Canopy = 3.5f;
        // Canopy is a height above the ground, so the columns, which start on the platform, are
        // shortened by PlatformHeight. They run from z -14 to 18, both included, and the beam
        // below overhangs them by 0.5 at each end.
        for (float z = -14f; z <= 18f; z += 4f)
        {
            scene.Block(Girder, new(-7.6f, PlatformHeight, z), new(0.2f, Canopy - PlatformHeight, 0.2f));
        }

        scene.Block(Girder, new(-7.6f, Canopy - 0.3f, 2f), new(0.3f, 0.3f, 33f), faces: BoxFaces.All);
        using (scene.At(new Vector3(-7.3f, Canopy, 2f), Quaternion.Euler(0f, 0f, -8f)))
        {
            scene.Block(Surfaces.Corrugated.In(0x6E7A70), Vector3.Zero, new(4.4f, 0.08f, 34f), faces: BoxFaces.All);
        }

        scene.Bench(new(-8.2f, PlatformHeight, -8f), 90f);
        scene.Bench(new(-8.2f, PlatformHeight, 12f), 90f);
        scene.Sign("IRONVALE JUNCTION", new(-8.4f, 2.4f, 2f), 90f, new(4.6f, 0.7f), FadedGreen * 0.8f, Cream);
        // Slightly larger than the board, by 0.05 at each edge, so that the hanging sign is an
        // obstacle as well as a picture.
        scene.Solid(new(-8.36f, 2.35f, 2f), new(0.1f, 0.8f, 4.7f), SurfaceTags.Wood);
        scene.LampPost(new(-8.6f, PlatformHeight, -20f), 90f);
        scene.LampPost(new(-8.6f, PlatformHeight, 24f), 90f);
        scene.Crate(new(-8.3f, PlatformHeight, -17f), 8f);
        scene.Barrels(new(-8.4f, PlatformHeight, 21f), 0f, FadedBlue);
    }

    /// <summary>A steel truss across every track, with a signal over each line.</summary>
    private static void LayGantry(SceneBuilder scene)
    {
        (float west, float east) = (Tracks[0] - 3.2f, Tracks[^1] + 3.1f);
        // The legs are set from the first and last entries of Tracks, so the list must run from
        // west to east for the truss to span every line.
        foreach (float x in (ReadOnlySpan<float>)[west, east])
        {
            scene.Block(Girder, new(x, 0f, GantryZ), new(0.7f, GantryHeight, 0.7f));
            scene.Trim(Surfaces.Concrete.In(0x9A968C), new(x, 0f, GantryZ), new(1.2f, 0.5f, 1.2f));
        }

        MeshBuilder truss = scene.Paint(Girder);
        foreach (float z in (ReadOnlySpan<float>)[-0.45f, 0.45f])
        {
            foreach (float y in (ReadOnlySpan<float>)[GantryHeight, GantryHeight + 1.1f])
            {
                truss.Beam(new(west, y, GantryZ + z), new(east, y, GantryZ + z), new(0.18f));
            }

            for (float x = west; x < east - 0.5f; x += 1.6f)
            {
                truss.Tube(0.05f, 3, new(x, GantryHeight, GantryZ + z),
                    new(x + 0.8f, GantryHeight + 1.1f, GantryZ + z), new(x + 1.6f, GantryHeight, GantryZ + z));
            }
        }

        // The walkway's top is at GantryHeight + 1.16, the height at which the signals below are
        // given their feet.
        scene.Trim(Surfaces.Slats.In(0x5A5E58), new((west + east) * 0.5f, GantryHeight + 1.1f, GantryZ),
            new(east - west, 0.06f, 1.2f));
        foreach (float x in Tracks)
        {
            // Only the line at index 2 shows clear. The exact comparison works because x is read
            // from the same list.
            LaySignal(scene, new(x + 0.6f, GantryHeight + 1.16f, GantryZ), x == Tracks[2]);
        }
    }

    /// <summary>A colour-light signal head on a short post, facing down the line to the south.</summary>
    private static void LaySignal(SceneBuilder scene, Vector3 foot, bool clear)
    {
        using SceneBuilder.Scope at = scene.At(foot, 180f);
        scene.Trim(Finishes.Iron, Vector3.Zero, new(0.12f, 0.8f, 0.12f));
        scene.Trim(Surfaces.Plain.In(0x1E1E1E), Vector3.Up * 0.8f, new(0.6f, 1.5f, 0.35f));
        scene.Trim(Surfaces.Plain.In(0xE8E8E0), Vector3.Up * 0.75f + Vector3.Back * 0.02f, new(0.9f, 1.6f, 0.04f));
        (uint Rgb, bool Lit)[] lamps = [(clear ? 0x40E070u : 0x1E3A26u, clear), (clear ? 0x3A1A14u : 0xFF3A2Au,
            !clear)];
        for (int i = 0; i < lamps.Length; i++)
        {
            // The first lamp, green, is at 1.95 and the second, red, at 1.4. The lenses start at
            // 0.18, just in front of the head's face at 0.175. One lamp glows in its bright colour
            // and the other keeps a dark tint, as clear decides.
            var lens = new Vector3(0f, 1.95f - i * 0.55f, 0.18f);
            scene.Paint(Surfaces.Plain.In(lamps[i].Rgb, glow: lamps[i].Lit ? 1f : 0f))
                .Cylinder(lens, lens + Vector3.Forward * 0.05f, 0.14f, 8);
        }
    }
}
