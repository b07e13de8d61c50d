/*
 * Closes the port in from near to far: the walled yards at the north and south, the buildings at
 * the ends and along the east, then houses, landmarks and mountains. The yards are one layout laid
 * twice, the second time turned half round, so an edit to it shows at both ends. The skyline is
 * backdrop throughout, and the church and lighthouse are called inside its scope. Its houses and
 * fells take their places from a regular spread, loosened by draws from scene.Chance.
 */
namespace QuickVolley.Content;

// The yards at either end, the buildings that close the port, and the fjord beyond.
public static partial class Sorvik
{
    private static void LaySpawnYards(SceneBuilder scene)
    {
        var wall = new WallStyle(Slabs, Quayside, 0.6f);
        foreach ((float z, float yaw) in (ReadOnlySpan<(float, float)>)[(-32f, 0f), (32f, 180f)])
        {
            // The wall comes before the turned scope because its ends and gaps are in scene
            // coordinates, the same for both yards.
            scene.Wall(
                wall, new(Port.West, 0f, z), new(Port.East, 0f, z), 2.6f,
                Opening.Gap(-26f, z, 4f), Opening.Gap(0f, z, 5f), Opening.Gap(25.5f, z, 5f));
            using SceneBuilder.Scope at = scene.At(0f, z, yaw);
            // Each gap is baffled from inside, so nobody shoots straight into the yard from the lanes.
            scene.Sandbags(new(-3.2f, 0f, -4.5f), new(3.2f, 0f, -4.5f));
            // The half turn swaps the sides. The next row, 23 to 28.4, stands behind the gap at
            // 25.5 in the south and, as -28.4 to -23, behind the gap at -26 in the north, so each
            // row has to suit both gaps.
            scene.Sandbags(new(-27.6f, 0f, -4.5f), new(-23f, 0f, -4.5f));
            scene.Sandbags(new(23f, 0f, -4.5f), new(28.4f, 0f, -4.5f));
            scene.Pallet(new(-14f, 0f, -5f), 0f);
            scene.CrateStack(new(-13.5f, 0f, -6f), 10f);
            scene.Barrels(new(13.5f, 0f, -6f), 0f, Signal);
            scene.Container(new(-18f, 0f, -10.5f), 90f, yaw == 0f ? Navy : Falu);
            scene.Pickup(new(16f, 0f, -10.5f), 90f, yaw == 0f ? Cream : Mustard);
            scene.LampPost(new(-8f, 0f, -1.2f), 180f);
            scene.LampPost(new(8f, 0f, -1.2f), 180f);
        }

        // The wall is 0.6 thick, so 32.3 is its outer face, and the sign is read from inside the
        // north yard.
        scene.Sign("NORD", new(0f, 2.6f, 32.3f), 0f, new(2.4f, 0.7f), Falu, Cream);
        scene.Sign("SYD", new(0f, 2.6f, -32.3f), 180f, new(2.4f, 0.7f), Navy, Cream);
    }

    private static void LayEnds(SceneBuilder scene)
    {
        scene.Building(Brick with { FloorHeight = 3.4f }, new Plot(-29f, -58f, -6f, -47f), 3);
        scene.Building(Ochre, new Plot(-6f, -58f, 12f, -47f), 2);
        scene.Building(Slate, new Plot(12f, -58f, 30f, -47f), 3);
        scene.Building(Shed, new Plot(-29f, 47f, 4f, 60f), 3);
        scene.Building(Boathouse, new Plot(4f, 47f, 30f, 60f), 2);
        scene.Sign("HAVNEKONTOR", new(3f, 5f, -47f), 0f, new(7f, 1f), Navy, Cream);
        scene.Sign("SORVIK KJOLELAGER", new(-12.5f, 7f, 47f), 180f, new(12f, 1.4f), Cream, Navy);
        float[] cuts = [-46f, -22f, 0f, 24f, 46f];
        // Neighbouring cuts bound one building, so five cuts give four, with 2, 3, 2 and 3
        // storeys. Another cut also needs another entry in Styles.
        for (int i = 0; i < cuts.Length - 1; i++)
        {
            scene.Building(Styles[i], new Plot(31f, cuts[i], 41f, cuts[i + 1]), 2 + (i % 2));
        }
    }

    private static void LaySkyline(SceneBuilder scene)
    {
        const int Houses = 26;
        const int Peaks = 12;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        // The top comes to -0.01, just under ground level, so it does not fight with surfaces laid
        // at 0. The west edge is at x = -30, which leaves that side to the sea.
        scene.Trim(Surfaces.Rock.In(0x56614E), new(170f, -0.05f, 0f), new(400f, 0.04f, 700f), faces: BoxFaces.Top);
        scene.Trim(Surfaces.Rock.In(0x56614E), new(0f, -0.05f, 190f), new(60f, 0.04f, 280f), faces: BoxFaces.Top);
        scene.Trim(Surfaces.Rock.In(0x56614E), new(0f, -0.05f, -190f), new(60f, 0.04f, 280f), faces: BoxFaces.Top);
        for (int i = 0; i < Houses; i++)
        {
            // Houses climb the hillside east, north and south of the port.
            float along = (i / 3 + 0.5f) / (Houses / 3 + 1);
            // Houses go east, north and south in turn, nine steps to a row. House 13 has i / 3 =
            // 4, so along is 4.5 / 9 = 0.5, and i % 3 = 1 puts it in the north at x = 25.
            Vector3 spot = (i % 3) switch
            {
                0 => new(scene.Chance.Range(52f, 80f), 0f, -70f + along * 140f),
                1 => new(-20f + along * 90f, 0f, scene.Chance.Range(70f, 90f)),
                _ => new(-20f + along * 90f, 0f, scene.Chance.Range(-95f, -72f)),
            };
            Plot plot = new Plot(spot.X, spot.Z, spot.X, spot.Z).Grown(scene.Chance.Range(3.5f, 5.5f));
            scene.Building(scene.Chance.Pick(Styles), plot, scene.Chance.Range(2, 4));
            // The plot reaches at most 5.5 from the spot, so 8 to the north keeps the tree out of
            // its own house.
            scene.Conifer(spot + new Vector3(scene.Chance.Range(-9f, 9f), 0f, 8f), scene.Chance.Range(8f, 13f), Pine);
        }

        LayChurch(scene, new(68f, 0f, 40f));
        LayLighthouse(scene, new(-90f, -1.3f, 70f));
        for (int i = 0; i < Peaks; i++)
        {
            // Fells rise all round; across the water they stand apart as the far shore of the fjord.
            float bearing = 360f * i / Peaks + 10f;
            Vector3 foot = Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * scene.Chance.Range(230f, 300f);
            float radius = scene.Chance.Range(70f, 110f);
            float height = scene.Chance.Range(70f, 120f);
            scene.Mountain(Fell, foot, radius, height);
            // At 0.62 of its height a cone has narrowed to 0.38 of its radius, so a cap scaled by
            // 0.39 just covers it. On a fell 100 high the cap runs from 62 to 101.
            scene.Mountain(Snowcap, foot + Vector3.Up * (height * 0.62f), radius * 0.39f, height * 0.39f);
        }
    }

    /// <summary>The white church with its black spire over the town.</summary>
    private static void LayChurch(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        Finish white = Surfaces.Planks.In(0xF2EEE4);
        Finish black = Surfaces.Plain.In(0x2A2C30);
        scene.Trim(white, new(0f, 0f, 0f), new(9f, 7f, 16f));
        scene.GableRoof(black, white, new Plot(-4.5f, -8f, 4.5f, 8f), 7f, 40f);
        scene.Trim(white, new(0f, 0f, -10f), new(4f, 14f, 4f));
        // The spire starts on the tower's top at 14, and its radius of 2.9 is a little more than
        // the 2.83 from the tower's centre to its corners.
        scene.Mountain(black, new(0f, 14f, -10f), 2.9f, 11f);
    }

    /// <summary>The harbour light at the end of its breakwater, the port's mark from the sea.</summary>
    private static void LayLighthouse(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        scene.Trim(Quayside, Vector3.Zero, new(9f, 2.2f, 9f));
        for (int band = 0; band < 5; band++)
        {
            Finish paint = Surfaces.Plaster.In(band % 2 == 0 ? Cream : Signal);
            float width = 4f - band * 0.35f;
            // Each band is 3 high and starts where the last one ends, narrowing from 4 to 2.6. The
            // fifth stops at 17.2, where the lamp sits, so a change to the count or height must
            // carry over to the two pieces above.
            scene.Trim(paint, new(0f, 2.2f + band * 3f, 0f), new(width, 3f, width));
        }

        scene.Trim(Finishes.Lamplight, new(0f, 17.2f, 0f), new(2f, 1.6f, 2f));
        scene.Trim(Surfaces.Plain.In(Signal), new(0f, 18.8f, 0f), new(2.4f, 0.5f, 2.4f));
        scene.Trim(Quayside, new(25f, 0f, -10f), new(50f, 2f, 5f));
    }
}
