/*
 * Lays the open ground of the village and the distant scenery. Lay calls LayBounds, LayStreet and
 * LayGreen first, because LayWeeds then asks IsBlocked what stands on the ground and plants its
 * tufts round it; LaySkyline follows inside a backdrop scope. The smaller methods build one object
 * each round a local origin opened with scene.At, or, for the peaks and the pylon, at world
 * positions. Positions and sizes share the Village and Street plots, and scatter is drawn from
 * scene.Chance.
 */
namespace QuickVolley.Content;

// The street, the green, the village's bounds and the mountains round it.
public static partial class Larchfell
{
    /// <summary>
    /// The tower's foot. The ridge ellipsoid in LaySkyline is about 69.4 high at this x and z, so
    /// 69 sinks the foot slightly into the slope; move the two together.
    /// </summary>
    private static readonly Vector3 Pylon = new(160f, 69f, -6f);
    /// <summary>
    /// Sets the head at y = 93 and is also the divisor that tapers the braces in LayPylon.
    /// </summary>
    private const float PylonHeight = 24f;

    /// <summary>
    /// The walls run 0.4 m inside the Village edges, so they stay within the enclosure Lay sets 0.6
    /// m outside them. The end walls stop 0.4 m short of the street on either side, which leaves an
    /// opening 8.8 m wide for the gate.
    /// </summary>
    private static void LayBounds(SceneBuilder scene)
    {
        // Dry-stone walls close the gaps between the outermost houses; fields and forest lie beyond.
        var wall = new WallStyle(Granite * 0.92f, Thickness: 0.7f);
        const float Height = 1.3f;
        scene.Wall(wall, new(-37.6f, 0f, -46f), new(-37.6f, 0f, 46f), Height);
        scene.Wall(wall, new(37.6f, 0f, -46f), new(37.6f, 0f, 46f), Height);
        scene.Wall(wall, new(-38f, 0f, 45.6f), new(Street.West - 0.4f, 0f, 45.6f), Height);
        scene.Wall(wall, new(Street.East + 0.4f, 0f, 45.6f), new(38f, 0f, 45.6f), Height);
        scene.Wall(wall, new(-38f, 0f, -45.6f), new(Street.West - 0.4f, 0f, -45.6f), Height);
        scene.Wall(wall, new(Street.East + 0.4f, 0f, -45.6f), new(38f, 0f, -45.6f), Height);
        foreach (float z in (ReadOnlySpan<float>)[-46.4f, 46.4f])
        {
            // The gate is 8.6 m wide for the 8 m street and stands 0.8 m beyond the end walls,
            // just within the enclosure at 46.6.
            scene.Gate(new(0f, 0f, z), 0f, new(Street.Width + 0.6f, 1.6f), Finishes.DarkTimber);
            // Subtracting the sign of z moves the shrine towards the village at both ends: 46.4
            // becomes 44.8 and -46.4 becomes -44.8.
            LayWaysideShrine(scene, new(Street.East + 1.6f, 0f, z - MathF.Sign(z) * 1.6f));
        }
    }

    /// <summary>A little roofed cross on a post, where the street leaves the village.</summary>
    private static void LayWaysideShrine(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        scene.Block(Finishes.DarkTimber, Vector3.Zero, new(0.3f, 2.6f, 0.3f));
        scene.Trim(Finishes.DarkTimber, new(0f, 1.9f, 0.18f), new(1f, 0.12f, 0.08f));
        // Four sides make the cone a pyramid. Its radius of 0.75 and its rise from 2.6 to 3.3 give
        // the 1.5 by 0.7 by 1.5 body stop below, so change them together.
        scene.Paint(Shingles).Cone(Vector3.Up * 2.6f, Vector3.Up * 3.3f, 0.75f, 0f, 4);

        // The cross's arms and the little roof reach out past the post, at the height of a head on the wall.
        scene.BodyStop(new(0f, 1.9f, 0.18f), new(1f, 0.12f, 0.08f));
        scene.BodyStop(Vector3.Up * 2.6f, new(1.5f, 0.7f, 1.5f));
        scene.Tuft(Vector3.Zero, 0.8f, Gold, 9);
    }

    /// <summary>
    /// Vehicles and cover keep to one half of the street at a time, x below or above zero, so that
    /// a way past stays open on the other half. Lamp posts stand 0.6 m outside the paving, turned
    /// 90 degrees on the west side and 270 on the east.
    /// </summary>
    private static void LayStreet(SceneBuilder scene)
    {
        scene.Car(new(-2.2f, 0f, -30f), 4f, Color.Hex(0x2E5E9A));
        scene.Pickup(new(2.4f, 0f, -12f), 182f, Color.Hex(0x9A3A30));
        scene.Barrier(new(1.6f, 0f, -38f), 8f, Geranium);
        scene.Sandbags(new(-3.6f, 0f, -20f), new(-1f, 0f, -20.3f));
        scene.Sandbags(new(1f, 0f, 26f), new(3.6f, 0f, 25.6f));
        scene.Crate(new(3.3f, 0f, -24f), 12f);
        scene.Barrels(new(-3.2f, 0f, 33f), 0f, Green);
        scene.LampPost(new(-4.6f, 0f, -36f), 90f);
        scene.LampPost(new(4.6f, 0f, -16f), 270f);
        scene.LampPost(new(-4.6f, 0f, 8f), 90f);
        scene.LampPost(new(4.6f, 0f, 36f), 270f);
        scene.Bunting(new(-7f, 5.5f, -31f), new(7f, 5.5f, -31f));
        scene.Bunting(new(-7f, 5.8f, -22f), new(7f, 5.6f, -24f));
        scene.Sign("BÄCKEREI", new(7f, 2.6f, -23.5f), 270f, new(2.8f, 0.6f), Cream, Color.Hex(0x3A2A20));
    }

    /// <summary>
    /// The props are placed by hand at fixed spots. They have to be down before LayWeeds runs,
    /// since it gathers grass round whatever blocks a point.
    /// </summary>
    private static void LayGreen(SceneBuilder scene)
    {
        LayWell(scene, new(-6f, 0f, 6f));
        LayWoodpile(scene, new(-20f, 0f, -4f), 0f);
        LayWoodpile(scene, new(10f, 0f, 14f), 90f);
        LayWoodpile(scene, new(-32.5f, 0f, 8f), 90f);
        foreach ((Vector3 foot, float yaw) in (ReadOnlySpan<(Vector3, float)>)[
            (new(-14f, 0f, 10f), 20f), (new(-15.5f, 0f, 11.2f), 20f), (new(12f, 0f, -4f), 70f), (new(-25f, 0f, -10f), 0f),
            (new(16f, 0f, 24f), 0f), (new(-30f, 0f, -14f), 40f)])
        {
            LayHayBale(scene, foot, yaw);
        }

        scene.Truck(new(13f, 0f, 4f), 160f, Color.Hex(0x3E6A44), Color.Hex(0xB8A878));
        scene.Container(new(-24f, 0f, 4f), 95f, Color.Hex(0x9A3A30));
        scene.CrateStack(new(-9f, 0f, -8f), 30f);
        scene.CrateStack(new(15f, 0f, -12f), 0f);
        scene.Sandbags(new(-22f, 0f, 12f), new(-18f, 0f, 11f));
        scene.Sandbags(new(6f, 0f, 18f), new(9.5f, 0f, 19f));
        scene.Pallet(new(18f, 0f, -14f), 15f);
        scene.Tyres(new(-12f, 0f, -12f), 3);
        scene.Boulder(Fell, new(-33f, 0f, 12f), 1.4f);
        scene.Boulder(Fell, new(20f, 0f, 22f), 1.1f);
        foreach ((float x, float z, float height) in (ReadOnlySpan<(float, float, float)>)[
            (-12f, 2f, 11f), (8f, -8f, 9f), (-27f, -5f, 12f), (17f, 8f, 10f), (-7f, 18f, 9.5f),
            (20f, -16f, 11f), (-33f, 28f, 12f), (-20f, -32f, 10f), (20f, 40f, 11f), (-22f, 44f, 10f), (33f, -18f, 12f)])
        {
            // The colour comes from the position, so a tree keeps it when the list is reordered.
            // For (-12, 2) the sum is -34, its absolute value 34, and 34 % 5 = 4 picks Spruce.
            // Without Abs a negative remainder would index outside the array.
            scene.Conifer(new(x, 0f, z), height, Autumn[(int)MathF.Abs(x * 3f + z) % Autumn.Length]);
        }
    }

    private static void LayWell(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        // The profile is pairs of radius and height: up the outside to 1 m, in across the rim, and
        // down the inside to 0.6, which is lower than the water so that no gap shows at its edge.
        scene.Paint(Granite).Lathe(
            Vector3.Zero, Vector3.Up, 10, new(1.6f, 0f), new(1.6f, 1f), new(1.25f, 1f), new(1.25f, 0.6f));
        scene.Paint(Surfaces.Plain.In(0x3E6A7A, gloss: 0.9f)).Lathe(Vector3.Zero, Vector3.Up, 10, new(1.25f, 0.8f), new(0f, 0.8f));
        // One plain cylinder stands in for the ring and its water, so nobody can drop into the
        // shaft.
        scene.SolidRound(Vector3.Zero, 1.6f, 1f, SurfaceTags.Concrete);
        foreach (float x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
        {
            // At 1.4 from the middle and 0.2 thick, the posts stand wholly on the rim, which runs
            // from 1.25 to 1.6. They end at 2.8, where the roof begins.
            scene.Block(Finishes.DarkTimber, new(x, 1f, 0f), new(0.2f, 1.8f, 0.2f));
        }

        // The roof's top at 2.96 is where the body stop below ends, as 1 + 1.96; raise one and the
        // other must follow.
        scene.Trim(Shingles, new(0f, 2.8f, 0f), new(3.6f, 0.16f, 2.4f));
        scene.Paint(Finishes.DarkTimber).Cylinder(new(-1.4f, 2.3f, 0f), new(1.4f, 2.3f, 0f), 0.12f, 6);

        // Someone up on the rim would stand with his head in the windlass, so the well's top is closed to him.
        scene.BodyStop(Vector3.Up * 1f, new(3.6f, 1.96f, 2.6f));
    }

    /// <summary>Split logs stacked under a lean-to roof: cover up to the chest.</summary>
    private static void LayWoodpile(SceneBuilder scene, Vector3 foot, float yaw)
    {
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        scene.Block(Surfaces.Slats.In(0xB08A5C), Vector3.Zero, new(4f, 1.4f, 1f));
        // The solid below repeats this roof's 4.3 by 1.3 footprint and its top, 1.4 + 0.12 = 1.52.
        scene.Trim(Finishes.DarkTimber, new(0f, 1.4f, 0f), new(4.3f, 0.12f, 1.3f));

        // The roof overhangs the logs at eye height; standing under its eaves would put the eye into its edge.
        scene.Solid(Vector3.Zero, new(4.3f, 1.52f, 1.3f), SurfaceTags.Wood);
    }

    /// <summary>A round bale of hay lying on its side: it hides someone crouching.</summary>
    private static void LayHayBale(SceneBuilder scene, Vector3 foot, float yaw)
    {
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        // The axis lies at a height equal to the radius, so the bale just touches the ground. The
        // box below gives it collision.
        scene.Paint(Surfaces.Cloth.In(0xD2B468)).Cylinder(new(-0.6f, 0.65f, 0f), new(0.6f, 0.65f, 0f), 0.65f, 10);
        scene.Solid(Vector3.Zero, new(1.2f, 1.3f, 1.2f), SurfaceTags.Dirt);
    }

    /// <summary>Whether a ceiling or a roof hangs over a spot, where no grass would grow.</summary>
    private static bool IsSheltered(SceneBuilder scene, Vector3 spot)
    {
        // Probing starts at 2.2, above the village walls and low cover, so those don't count as
        // shelter. Steps of 0.2 meet any cover at least that thick.
        for (float y = 2.2f; y < 14f; y += 0.2f)
        {
            if (scene.IsBlocked(spot + Vector3.Up * y))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Grass and fallen needles gather at the foot of walls and stacks.</summary>
    private static void LayWeeds(SceneBuilder scene)
    {
        // This counts attempts, not tufts: spots that fail the tests below are dropped and not
        // drawn again.
        const int Tries = 600;
        for (int i = 0; i < Tries; i++)
        {
            var spot = new Vector3(scene.Chance.Range(Village.West, Village.East), 0f, scene.Chance.Range(Village.South, Village.North));
            // The test is made at shin height, at the spot and at the four corners of a one-metre
            // square round it, about 0.7 m away diagonally.
            Vector3 shin = spot + Vector3.Up * 0.3f;
            bool besideSomething =
                new Plot(-0.5f, -0.5f, 0.5f, 0.5f).Sides().Any(side => scene.IsBlocked(shin + side.From));
            // A tuft needs something beside it but nothing on its own spot, and must be over 0.3 m
            // clear of the street: x = 4.2 is refused, x = 4.5 is not. IsSheltered comes last
            // because it may probe a whole column.
            if (!besideSomething || scene.IsBlocked(shin) || Street.Inset(spot) > -0.3f || IsSheltered(scene, spot))
            {
                continue;
            }

            scene.Tuft(spot, scene.Chance.Range(0.3f, 0.6f), scene.Chance.Pick([Color.Hex(0xA89A50), Gold, Color.Hex(0x7A8A44)]));
        }

        // Autumn grass stands in clumps over the whole green.
        const int Clumps = 380;
        for (int i = 0; i < Clumps; i++)
        {
            var spot = new Vector3(scene.Chance.Range(Village.West, Village.East), 0f, scene.Chance.Range(Village.South, Village.North));
            // Clumps need no neighbour, and they test Paved instead of the plain street, so they
            // also keep off the side paths and follow the worn edge of the setts.
            if (Paved(spot) < -0.3f && !scene.IsBlocked(spot + Vector3.Up * 0.3f) && !IsSheltered(scene, spot))
            {
                scene.Tuft(spot, scene.Chance.Range(0.25f, 0.5f), scene.Chance.Pick([Color.Hex(0xB8A858), Color.Hex(0x8A9448)]), 7);
            }
        }
    }

    /// <summary>
    /// The backdrop scope lasts until the method returns, so the pylon and peaks laid by the
    /// helpers belong to it too.
    /// </summary>
    private static void LaySkyline(SceneBuilder scene)
    {
        const int Forest = 60;
        const int Peaks = 13;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        scene.Surroundings(Meadow * 0.92f, Village.Grown(3f), hills: 40f);

        // Larch woods round the fields, thicker further out.
        for (int i = 0; i < Forest; i++)
        {
            (Vector3 from, Vector3 to) = Village.Grown(scene.Chance.Range(6f, 30f)).Sides()[i % 4];
            // The remainder picks a side of the ring and i / 4 a slot along it; the jitter stays
            // inside the slot. Tree 37 goes to side 1, slot 9, and with a jitter of 0.5 stands at
            // 9.5 / 15 = 0.63 of the way. Keep Forest a multiple of four, or the last trees run
            // past the end of their side.
            Vector3 spot = from.LerpTo(to, (i / 4 + scene.Chance.Range(0.1f, 0.9f)) / (Forest / 4));
            scene.Conifer(spot, scene.Chance.Range(11f, 18f), Autumn[i % Autumn.Length] * scene.Chance.Range(0.9f, 1.05f));
        }

        // The barns in the fields, each a roof on stone.
        for (int i = 0; i < 8; i++)
        {
            (Vector3 from, Vector3 to) = Village.Grown(scene.Chance.Range(14f, 34f)).Sides()[i % 4];
            Vector3 spot = from.LerpTo(to, scene.Chance.Range(0.15f, 0.85f));
            // A plot of no size grown by 3.5 to 5 gives a square barn 7 to 10 m wide, centred on
            // the spot.
            Plot plot = new Plot(spot.X, spot.Z, spot.X, spot.Z).Grown(scene.Chance.Range(3.5f, 5f));
            scene.Building(StoneFloor, plot, 1);
            using (scene.At(new Vector3(0f, StoneStorey, 0f)))
            {
                // The upper floor starts at the height of the stone storey and juts out 0.25 m all
                // round.
                scene.Building(i % 2 == 0 ? Timber : DarkTimber, plot.Grown(0.25f), 1);
            }
        }

        // The ridge to the east that the cable climbs, and the peaks beyond.
        scene.Paint(Surfaces.Cloth.In(0x6A6A3A)).Ellipsoid(new(170f, 0f, -10f), new(80f, 70f, 170f), 16);
        for (int i = 0; i < 60; i++)
        {
            var spot = new Vector3(scene.Chance.Range(96f, 150f), 0f, scene.Chance.Range(-90f, 80f));
            // Solves the ridge's ellipsoid for its height, so its centre and radii must match
            // those above. At x = 122, z = -10 it gives 70 * sqrt(1 - 0.36) = 56. Max covers
            // corners outside the ellipsoid, such as (96, -90), where the root would otherwise be
            // NaN.
            float rise = 70f * MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow((spot.X - 170f) / 80f, 2f) - MathF.Pow((spot.Z + 10f) / 170f, 2f)));
            // Sinking the foot by 2 m keeps the downhill side of the trunk from hanging clear of
            // the slope.
            scene.Conifer(spot with { Y = rise - 2f }, scene.Chance.Range(12f, 16f), Autumn[i % Autumn.Length]);
        }

        LayPylon(scene);
        for (int i = 0; i < Peaks; i++)
        {
            Vector3 foot =
                Quaternion.Euler(0f, 360f * i / Peaks + 5f, 0f) * Vector3.Forward * scene.Chance.Range(340f, 430f);
            float radius = scene.Chance.Range(90f, 130f);
            float height = scene.Chance.Range(150f, 240f);
            LayPeak(scene, foot, radius, height);

            // Shoulders either side make a range of it, not a row of cones.
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The shoulders lie almost square to the line of sight from the village. With a
                // radius of 100 they stand 80 to either side with a radius of 60, so they merge
                // with the main peak.
                Vector3 shoulder = foot + Quaternion.Euler(0f, 360f * i / Peaks + 90f, 0f) * Vector3.Forward * (radius * 0.8f * side);
                LayPeak(scene, shoulder, radius * 0.6f, height * scene.Chance.Range(0.5f, 0.72f));
            }
        }
    }

    /// <summary>
    /// A straight cone has 36% of its radius left at 64% of its height, so the snow fits the rock
    /// there. The cap ends at 1.01 of the height, just over the tip: for a peak of 200 it runs from
    /// 128 to 202.
    /// </summary>
    private static void LayPeak(SceneBuilder scene, Vector3 foot, float radius, float height)
    {
        scene.Mountain(Fell, foot, radius, height);
        scene.Mountain(Snow, foot + Vector3.Up * (height * 0.64f), radius * 0.36f, height * 0.37f);
    }

    /// <summary>A steel lattice tower on the ridge, and the cable strung from it down to the station.</summary>
    private static void LayPylon(SceneBuilder scene)
    {
        MeshBuilder steel = scene.Paint(Surfaces.Metal.In(0x8A9096));
        Vector3 head = Pylon + Vector3.Up * PylonHeight;
        foreach ((Vector3 corner, _) in new Plot(-3f, -3f, 3f, 3f).Sides())
        {
            // The legs lean in from 3 m off the axis at the foot to 0.75 m at the head.
            steel.Cylinder(Pylon + corner, head + corner * 0.25f, 0.35f, 4);
        }

        for (float y = 4f; y < PylonHeight; y += 5f)
        {
            // Follows the legs' taper, from 3 at the foot to 0.75 at the head, so the braces meet
            // them; at y = 4 it is 2.625.
            float spread = 3f - 2.25f * y / PylonHeight;
            steel.Box(Pylon + Vector3.Up * y, new(spread * 2f, 0.3f, spread * 2f), BoxFaces.Sides);
        }

        steel.Box(head, new(1.4f, 0.6f, 8f));
        var station = new Vector3(31.5f, StationRoof + 2.2f, -6f);
        foreach (float side in (ReadOnlySpan<float>)[-1.6f, 1.6f])
        {
            Vector3 from = station + new Vector3(0f, 0f, side);
            Vector3 to = head + new Vector3(0f, 0.3f, side * 2f);
            // Seventeen points from t = 0 to 1. The sag 18t(1 - t) is nothing at both ends and 4.5
            // m halfway, so the cable still meets the station and the head.
            Vector3[] cable = [.. Enumerable.Range(0, 17).Select(i => i / 16f)
                .Select(t => from.LerpTo(to, t) + Vector3.Down * (18f * t * (1f - t)))];
            steel.Tube(0.09f, 4, cable);
            steel.Tube(0.09f, 4, [head + new Vector3(0f, 0.3f, side * 2f), head + new Vector3(90f, 40f, side * 2.4f)]);
        }

        // Takes the cable's own sag at t = 0.55, about 4.46 m, and hangs the cabin 4.5 m below
        // that. Change the 18 here and in the cable together.
        Vector3 middle = station.LerpTo(head, 0.55f) + Vector3.Down * (18f * 0.55f * 0.45f + 4.5f);
        LayCabin(scene, middle + new Vector3(0f, 0f, 1.6f), 90f, hangs: true);
    }
}
