/*
 * Builds the inside of the toy factory: the shell, the mezzanine, both aisles and the dispatch
 * bay, each by a step that Lay calls. The steps read the same Hall plot, heights and colours, and
 * share LayRack, LayLetterBlock and LayBrick, of which the yard uses the last two as well. Blocks,
 * trims and solids are placed by the centre of their underside, so the y of a stacked piece is the
 * sum of the heights below it. Where a scope is opened, positions are local to it until it is
 * disposed.
 */
namespace QuickVolley.Content;

// The brick hall: its walls and skylights, the mezzanine down the middle and the two aisles on either side.
public static partial class ToyFactory
{
    /// <summary>
    /// The offsets of 0.3 in LayHallShell are half of this 0.6, which keeps the side and north
    /// walls outside the Hall plot. Change them together.
    /// </summary>
    private static readonly WallStyle HallWall = new(RedBrick, Surfaces.Concrete.In(0xE6DCCA), 0.6f);

    private static void LayHallShell(SceneBuilder scene)
    {
        scene.Wall(
            HallWall, new(Hall.West - 0.3f, 0f, Hall.South), new(Hall.West - 0.3f, 0f, Hall.North + 0.3f), HallHeight);
        scene.Wall(
            HallWall, new(Hall.East + 0.3f, 0f, Hall.South), new(Hall.East + 0.3f, 0f, Hall.North + 0.3f), HallHeight);
        scene.Wall(
            HallWall, new(Hall.West - 0.3f, 0f, Hall.North + 0.3f), new(Hall.East + 0.3f, 0f, Hall.North + 0.3f),
            HallHeight);
        // The doors sit at x -15, 0 and 15, the same lines on which LayDispatch leaves its gaps,
        // so moving one means moving the other to keep the lanes straight.
        scene.Wall(
            HallWall, new(Hall.West - 0.3f, 0f, Hall.South), new(Hall.East + 0.3f, 0f, Hall.South), HallHeight,
            Opening.Door(-15f, Hall.South, 4f) with { Top = 4.2f },
            Opening.Door(0f, Hall.South, 3.6f) with { Top = 3.8f },
            Opening.Door(15f, Hall.South, 4f) with { Top = 4.2f });
        scene.Sign("JOLLY TOYS", new(0f, 5.6f, Hall.South - 0.35f), 180f, new(9f, 1.8f), Yellow, Red);
        foreach (float x in (ReadOnlySpan<float>)[-15f, 15f])
        {
            // The canopy starts at the door's top, 4.2, and is 0.4 wider than the opening. The
            // lamp, 2.8 from the door's middle, clears its end at 2.2.
            scene.Trim(Surfaces.Plain.In(Yellow), new(x, 4.2f, Hall.South - 0.35f), new(4.4f, 0.25f, 0.12f));
            scene.WallLamp(new(x + 2.8f, 3.6f, Hall.South - 0.3f), 180f);
        }

        // Sawtooth skylights: the glazed faces look north, so the hall has daylight without glare.
        for (float z = Hall.South + 3f; z < Hall.North; z += 6f)
        {
            // Rows start at z = -3 and step by 6 up to 39, eight in all. The extra 0.6 carries the
            // girder to the centre lines of the side walls.
            scene.Trim(Girder, new(0f, HallHeight - 0.4f, z), new(Hall.Width + 0.6f, 0.4f, 0.3f));
            scene.Trim(Girder, new(0f, HallHeight + 1.8f, z + 2.6f), new(Hall.Width + 0.6f, 0.25f, 0.25f));
            // Seven rafters per row, from x = -16.5 to 16.5. The bound of Hall.East - 1 keeps an
            // eighth from landing on the east wall at 22.
            for (float x = Hall.West + 5.5f; x < Hall.East - 1f; x += 5.5f)
            {
                using SceneBuilder.Scope rafter = scene.Along(new(x, HallHeight, z), new(x, HallHeight + 2f, z + 2.6f));
                // In the rafter's own frame z runs up the slope. The slope rises 2 over 2.6, about
                // 3.28 long, so a piece of 3.3 centred at 1.6 just reaches both girders.
                scene.Trim(Girder, new(0f, -0.1f, 1.6f), new(0.18f, 0.2f, 3.3f));
            }
        }

        foreach (float z in (ReadOnlySpan<float>)[6f, 18f, 30f])
        {
            foreach (float x in (ReadOnlySpan<float>)[-12f, 12f])
            {
                scene.Lantern(new(x, HallHeight - 0.4f, z), 2.4f);
            }
        }

        // Racks part the aisles from the middle, with gaps to cross by.
        foreach (float x in (ReadOnlySpan<float>)[-8f, 8f])
        {
            foreach ((float south, float north) in (ReadOnlySpan<(float, float)>)[(1f, 10f), (14f, 21f), (25f, 30f)])
            {
                LayRack(scene, new Plot(x - 0.8f, south, x + 0.8f, north));
            }
        }
    }

    /// <summary>
    /// Fills the plot with a single Solid 4.4 high, gaps between the boxes included, and dresses it
    /// with trims. Shelves and boxes can be rearranged without changing that volume.
    /// </summary>
    private static void LayRack(SceneBuilder scene, Plot plot)
    {
        scene.Solid(plot.Center(), plot.Size(4.4f), Surfaces.Metal.Tag);
        foreach (float y in (ReadOnlySpan<float>)[0.15f, 1.6f, 3f, 4.3f])
        {
            scene.Trim(Surfaces.Metal.In(0xE07A1E), plot.Center(y), plot.Size(0.1f));
        }

        // Four uprights a side, with the last 0.1 short of the north end: a depth of 9 gives steps
        // of 2.93 and uprights at 0.1, 3.03, 5.97 and 8.9. Testing against North leaves 0.1 of
        // slack for rounding. The minimum step of 1 keeps the loop moving on a very short plot.
        for (float z = plot.South + 0.1f; z <= plot.North; z += Math.Max(1f, (plot.Depth - 0.2f) / 3f))
        {
            scene.Trim(Girder, new(plot.West + 0.05f, 0f, z), new(0.1f, 4.4f, 0.1f));
            scene.Trim(Girder, new(plot.East - 0.05f, 0f, z), new(0.1f, 4.4f, 0.1f));
        }

        int i = 0;
        // Boxes are 1.2 deep and 1.5 apart. Stopping 0.5 before the end keeps the last one within
        // the rack: a depth of 9 takes six columns, a depth of 5 takes three.
        for (float z = plot.South + 0.8f; z < plot.North - 0.5f; z += 1.5f)
        {
            // These heights are the tops of the three lower shelves, each 0.1 thick, so they must
            // follow the shelf list above.
            foreach (float y in (ReadOnlySpan<float>)[0.25f, 1.7f, 3.1f])
            {
                // The index i has already stepped when the trim tests i % 3, and a column holds
                // three boxes, so Cream falls on the top shelf. The two lower boxes of column k
                // both come out as Primaries[k % 4]: red first, then yellow.
                Color box = Primaries[(i++ * 7 + (int)(y * 3f)) % Primaries.Length];
                scene.Trim(
                    Surfaces.Cloth.In(i % 3 == 0 ? Cream : box), new(plot.Center().X, y, z), new(1.3f, 1.1f, 1.2f));
            }
        }
    }

    private static void LayMezzanine(SceneBuilder scene)
    {
        var deck = new Plot(-2.5f, 4f, 2.5f, 26f);
        // Hung 0.3 below Mezzanine and 0.3 thick, so the walking surface is exactly at Mezzanine,
        // where the stairs, railings and cover start.
        scene.Block(Grating, deck.Center(Mezzanine - 0.3f), deck.Size(0.3f));
        scene.Trim(Girder, deck.Center(Mezzanine - 0.7f), deck.Grown(0.05f).Size(0.4f) with { Z = 0.2f });
        // Five pairs of pillars, from z = 4.3 to 25.9. The step of 5.4 is fitted to a deck 22
        // long, so a new length needs a new step to keep a pair at the north end.
        for (float z = deck.South + 0.3f; z < deck.North; z += 5.4f)
        {
            scene.Pillar(Girder, new(deck.West + 0.2f, 0f, z), Mezzanine - 0.3f, 0.3f);
            scene.Pillar(Girder, new(deck.East - 0.2f, 0f, z), Mezzanine - 0.3f, 0.3f);
        }

        // The railings stop 1.8 short of both ends, leaving the corners beside the stairs open.
        scene.Railing(
            Finishes.Steel, new(deck.West + 0.05f, Mezzanine, deck.South + 1.8f),
            new(deck.West + 0.05f, Mezzanine, deck.North - 1.8f));
        scene.Railing(
            Finishes.Steel, new(deck.East - 0.05f, Mezzanine, deck.South + 1.8f),
            new(deck.East - 0.05f, Mezzanine, deck.North - 1.8f));
        // Each flight climbs 4 over a run of 6. The north one lands at z = 32, only 1.2 before the
        // cartons of LayDispatch and in line with their middle gap.
        scene.Stairs(Girder, new(0f, 0f, deck.South - 6f), new(0f, Mezzanine, deck.South), 1.8f);
        scene.Stairs(Girder, new(0f, 0f, deck.North + 6f), new(0f, Mezzanine, deck.North), 1.8f);

        // The foreman's desk and the paint tins are the cover on the walkway.
        scene.Block(Surfaces.Plain.In(Blue), new(-1.2f, Mezzanine, 11f), new(1.6f, 1.1f, 1.2f), bevel: 0.08f);
        scene.Block(Surfaces.Plain.In(Red), new(1.2f, Mezzanine, 19f), new(1.6f, 1.1f, 1.2f), bevel: 0.08f);

        // Below the walkway: the paint shop's vats and the giant blocks waiting for their letters.
        scene.WaterTank(Surfaces.Metal.In(Red), new(-4.8f, 0f, 12f), 1f, 0.3f);
        scene.WaterTank(Surfaces.Metal.In(Yellow), new(4.8f, 0f, 16f), 1f, 0.3f);
        LayLetterBlock(scene, new(0f, 0f, 15f), 20f, 1.6f, 'Q', Green);
        LayLetterBlock(scene, new(-4.6f, 0f, 22f), -10f, 1.6f, 'T', Red);
        LayLetterBlock(scene, new(4.4f, 0f, 7.5f), 5f, 1.6f, 'Y', Blue);
    }

    private static void LayWestAisle(SceneBuilder scene)
    {
        // The conveyor, with parcels riding it and gaps where the line crosses.
        foreach ((float south, float north) in (ReadOnlySpan<(float, float)>)[(2f, 11f), (15f, 26f)])
        {
            var belt = new Plot(-15.7f, south, -14.3f, north);
            scene.Block(Surfaces.Metal.In(0x4A4E54), belt.Center(), belt.Size(0.9f));
            scene.Trim(Finishes.Rubber, belt.Center(0.9f), belt.Grown(-0.1f).Size(0.05f));
            scene.Trim(
                Surfaces.Plain.In(Yellow), belt.Center(0.9f), belt.Grown(0.05f).Size(0.08f) with { X = 0.1f },
                faces: BoxFaces.Sides);
            // Parcels rest at 0.95, on the 0.9 frame plus the 0.05 belt. The first run carries
            // four and the second five, and the bound keeps the last one from hanging over the
            // end.
            for (float z = south + 1f; z < north - 0.5f; z += 2.3f)
            {
                scene.Block(Surfaces.Cloth.In(Cream), new(-15f, 0.95f, z), new(0.8f, 0.6f, 0.8f));
            }
        }

        LayLetterBlock(scene, new(-19.5f, 0f, 6f), 12f, 2f, 'A', Red);
        LayLetterBlock(scene, new(-19.3f, 0f, 8.5f), -6f, 2f, 'B', Blue);
        // Set at y = 2, the size of blocks A and B, and between the two in z, so it rests across
        // both.
        LayLetterBlock(scene, new(-19.4f, 2f, 7.2f), 30f, 1.8f, 'C', Yellow);
        LayBrick(scene, new(-11.5f, 0f, 18f), 90f, Green);
        LayBrick(scene, new(-19.5f, 0f, 24f), 0f, Yellow);
        scene.Pallet(new(-11.5f, 0f, 4f), 10f);
        scene.Crate(new(-11.5f, 0.15f, 4f), 5f, 1.1f, Red);
    }

    private static void LayEastAisle(SceneBuilder scene)
    {
        LayBrick(scene, new(12f, 0f, 4f), 0f, Red);
        // A brick is 1.2 high, so the second starts there. The studs of the lower one disappear
        // inside it.
        LayBrick(scene, new(12f, 1.2f, 4f), 90f, Blue);
        LayBrick(scene, new(19f, 0f, 11f), 90f, Yellow);
        LayBrick(scene, new(12.5f, 0f, 17f), 0f, Green);
        LayBrick(scene, new(18.5f, 0f, 23f), 0f, Blue);
        LayBrick(scene, new(18.5f, 1.2f, 23f), 0f, Red);
        scene.Barrels(new(20.5f, 0f, 1.5f), 0f, Blue);
        scene.CrateStack(new(11.5f, 0f, 27.5f), 10f);

        // A wooden train waits for its wheels to be painted.
        using SceneBuilder.Scope at = scene.At(16f, 16f, 0f);
        scene.Block(Surfaces.Plain.In(Red), new(0f, 0.5f, 0f), new(1.8f, 1.6f, 3f), bevel: 0.1f);
        scene.Block(Surfaces.Plain.In(Blue), new(0f, 2.1f, -0.8f), new(1.8f, 1.2f, 1.4f), bevel: 0.1f);
        scene.Block(Surfaces.Plain.In(Yellow), new(0f, 3.3f, -0.8f), new(2.1f, 0.2f, 1.7f), faces: BoxFaces.All);
        scene.Paint(Surfaces.Plain.In(Green)).Cylinder(new(0f, 1.2f, 1.5f), new(0f, 1.2f, 3f), 0.7f, 16);
        // The boiler is only painted, so this box gives it a solid of the same extent: 1.4 across
        // for the radius of 0.7, over the same z from 1.5 to 3.
        scene.Solid(new(0f, 0.5f, 2.25f), new(1.4f, 1.4f, 1.5f), Surfaces.Plain.Tag);
        scene.Trim(Surfaces.Plain.In(Yellow), new(0f, 1.9f, 2.6f), new(0.5f, 1f, 0.5f));
        foreach (float z in (ReadOnlySpan<float>)[-0.9f, 0.9f, 2.4f])
        {
            foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Multiplying by 1.12 pushes the outer face away from the body on both sides,
                // since x carries the sign. The solid below runs from the body's side at 0.9 to
                // this face at 1.12.
                scene.Paint(Surfaces.Plain.In(Yellow)).Cylinder(new(x, 0.5f, z), new(x * 1.12f, 0.5f, z), 0.5f, 16);

                // The wheels stand out from the body, and whoever crouches beside them stays clear of their rims.
                scene.Solid(new(x * 1.01f, 0f, z), new(0.22f, 1f, 1f), Surfaces.Plain.Tag);
            }
        }
    }

    private static void LayDispatch(SceneBuilder scene)
    {
        // The dispatch bay: a screen of stacked cartons with three ways out onto the hall.
        (float West, float East)[] stacks = [(-22f, -17f), (-13f, -2f), (2f, 13f), (17f, 22f)];
        foreach ((float west, float east) in stacks)
        {
            var stack = new Plot(west, 33.2f, east, 34.6f);
            scene.Solid(stack.Center(), stack.Size(2.6f), Surfaces.Cloth.Tag);
            // Rounds to a whole number of cartons about 1.3 wide, then stretches them to fit: a
            // stack of 5 takes four at 1.25, one of 11 takes eight at 1.375. The minimum of 1
            // prevents a division by zero on a narrow stack.
            int across = Math.Max(1, (int)MathF.Round(stack.Width / 1.3f));
            float carton = stack.Width / across;
            for (int i = 0; i < across; i++)
            {
                foreach (float y in (ReadOnlySpan<float>)[0f, 1.3f])
                {
                    // Each carton a shade of its own, and its tape, so that the stack reads as boxes.
                    float shade = 0.9f + 0.1f * ((i * 3 + (int)(y * 2f)) % 3);
                    Vector3 foot = new(west + carton * (i + 0.5f), y, stack.Center().Z);
                    scene.Trim(Surfaces.Cloth.In(0xC89A62) * shade, foot, new(carton - 0.04f, 1.28f, stack.Depth));
                    // The tape spans the full carton width while the carton is cut 0.04 short, so
                    // it bridges the seams. It stands 0.01 proud of the front and back, which
                    // keeps the faces from coinciding.
                    scene.Trim(
                        Surfaces.Plain.In(Red), foot + Vector3.Up * 0.55f, new(carton, 0.16f, stack.Depth + 0.02f));
                }
            }
        }

        scene.Building(Works1920 with { Wall = Surfaces.Plaster.In(0xF2E6C8) }, new Plot(-6f, 38.5f, 6f, 42f), 1);
        scene.Sign("DISPATCH", new(0f, 3.2f, 38.4f), 180f, new(4f, 0.9f), Blue, Cream);
        scene.Truck(new(-15f, 0f, 38.5f), 90f, Yellow, Blue);
        scene.Pallet(new(14f, 0f, 38f), 0f);
        scene.Crate(new(14f, 0.15f, 38f), 0f, 1.1f, Green);
    }

    /// <summary>A child's letter block, grown to the size of a crate.</summary>
    private static void LayLetterBlock(
        SceneBuilder scene, Vector3 foot, float yaw, float size, char letter, Color paint)
    {
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        // The scope puts the block's foot at the origin, so each side below needs only a turn
        // about it.
        scene.Block(Finishes.Timber, Vector3.Zero, new(size, size, size), bevel: 0.08f);
        for (int side = 0; side < 4; side++)
        {
            using SceneBuilder.Scope face = scene.At(Vector3.Zero, side * 90f);
            // Side 0 gets the paint asked for and the others follow in Primaries order: Blue gives
            // blue, green, red, yellow. The paint must be one of Primaries, as IndexOf returns -1
            // otherwise and side 0 would index out of range.
            Color panel = Primaries[(Array.IndexOf(Primaries, paint) + side) % Primaries.Length];
            scene.Trim(
                Surfaces.Plain.In(panel), new(0f, size * 0.12f, size * 0.5f), new(size * 0.76f, size * 0.76f, 0.04f));
            if (side == 0)
            {
                LayLetter(scene, letter, size);
            }
        }
    }

    /// <summary>A block's letter in cream strokes on its front panel, drawn in a square of the block's size.</summary>
    private static void LayLetter(SceneBuilder scene, char letter, float size)
    {
        // Strokes as (left, bottom, right, top) within the panel, which spans 0.2 to 0.8 of the block each way.
        (float, float, float, float)[] strokes = letter switch
        {
            'L' => [(0.35f, 0.3f, 0.45f, 0.7f), (0.35f, 0.3f, 0.65f, 0.4f)],
            'J' => [(0.55f, 0.3f, 0.65f, 0.7f), (0.35f, 0.3f, 0.65f, 0.4f), (0.35f, 0.3f, 0.45f, 0.45f)],
            'O' or 'Q' => [(0.35f, 0.3f, 0.45f, 0.7f), (0.55f, 0.3f, 0.65f, 0.7f), (0.35f, 0.3f, 0.65f, 0.4f),
                (0.35f, 0.6f, 0.65f, 0.7f)],
            'A' => [(0.35f, 0.3f, 0.45f, 0.7f), (0.55f, 0.3f, 0.65f, 0.7f), (0.35f, 0.6f, 0.65f, 0.7f),
                (0.35f, 0.45f, 0.65f, 0.53f)],
            'B' or 'C' => [(0.35f, 0.3f, 0.45f, 0.7f), (0.35f, 0.3f, 0.65f, 0.4f), (0.35f, 0.6f, 0.65f, 0.7f)],
            'Y' => [(0.45f, 0.3f, 0.55f, 0.55f), (0.35f, 0.5f, 0.65f, 0.58f), (0.35f, 0.5f, 0.43f, 0.7f),
                (0.57f, 0.5f, 0.65f, 0.7f)],
            _ => [(0.45f, 0.3f, 0.55f, 0.7f), (0.35f, 0.6f, 0.65f, 0.7f)],
        };
        // A letter without a pattern of its own takes the last one, an upright under a bar, which
        // is how 'T' is drawn.
        foreach ((float left, float bottom, float right, float top) in strokes)
        {
            // Strokes are measured from the reader's left, which is +x on this face, so x is
            // mirrored about the middle: on a block of size 2, a stroke from 0.35 to 0.45 is
            // centred at +0.2. The depth offset lets the letter stand out in front of the panel.
            scene.Trim(
                Surfaces.Plain.In(Cream),
                new((0.5f - (left + right) * 0.5f) * size, bottom * size, size * 0.5f + 0.03f),
                new((right - left) * size, (top - bottom) * size, 0.03f));
        }
    }

    /// <summary>A building brick with its studs, big enough to hide behind.</summary>
    private static void LayBrick(SceneBuilder scene, Vector3 foot, float yaw, Color paint)
    {
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        Finish plastic = Surfaces.Plain.In(paint, gloss: 0.5f);
        // Callers that stack bricks repeat this height of 1.2 in their positions, so changing it
        // here means changing them too.
        scene.Block(plastic, Vector3.Zero, new(1.6f, 1.2f, 3.2f), bevel: 0.05f);
        for (int i = 0; i < 4; i++)
        {
            foreach (float x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
            {
                // Two columns of four studs, 0.8 apart and 0.4 in from the edges, at z -1.2, -0.4,
                // 0.4 and 1.2.
                Vector3 stud = new(x, 1.2f, -1.2f + i * 0.8f);
                scene.Paint(plastic).Cylinder(stud, stud + Vector3.Up * 0.22f, 0.25f, 12);
            }
        }
    }
}
