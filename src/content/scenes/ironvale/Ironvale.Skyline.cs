/*
 * Builds the scenery beyond the yard. LaySkyline opens a Backdrop scope that lasts until it
 * returns, so the works, gasholders, spire and wagons laid by the methods it calls fall under it
 * too. The rows of houses take their place, size and style from scene.Chance, whose draws are used
 * in order: adding, dropping or moving one changes what the later rows get. The rest stands at
 * fixed places or is measured from the yard, the road and the tracks.
 */
namespace QuickVolley.Content;

// The town round the junction: its roofs, chimneys and gasholder, and the lines running off into the mist.
public static partial class Ironvale
{
    private static readonly Vector3 Gasholder = new(100f, 0f, 72f);

    private static void LaySkyline(SceneBuilder scene)
    {
        const int Streets = 44;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        scene.Surroundings(Cinders * 0.9f, Yard.Grown(3f), hills: 18f);

        // Station Road runs on into the town at both ends.
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each stretch runs from 3 beyond the yard out to 150; were the yard's north edge at
            // 47, it would be 100 long and centred on 100. The south stretch is the north one
            // mirrored, so it meets the yard properly only while the yard is centred on z 0.
            float from = Yard.North + 3f;
            var road = new Vector3(Road.Center().X, 0.01f, end * (from + 150f) * 0.5f);
            scene.Trim(Setts, road, new(Road.Width, 0.02f, 150f - from), faces: BoxFaces.Top);
        }

        // Rows of terraced houses on every side but where the lines leave.
        for (int i = 0; i < Streets; i++)
        {
            int side = i % 4;
            (Vector3 from, Vector3 to) = Yard.Grown(scene.Chance.Range(12f, 60f)).Sides()[side];
            Vector3 spot = from.LerpTo(to, scene.Chance.Range(0.05f, 0.95f));
            // Sides 0 and 2 are the south and north ends, which the tracks cross. A row whose
            // centre falls near them keeps its z but is moved to x -75 to -45 or 55 to 85.
            bool onTheLines = side is 0 or 2 && spot.X > Tracks[0] - 8f && spot.X < ShedSiding + 6f;
            if (onTheLines)
            {
                spot.X = scene.Chance.Pick([-60f, 70f]) + scene.Chance.Range(-15f, 15f);
            }

            bool alongZ = side is 1 or 3;
            float length = scene.Chance.Range(16f, 34f);
            float depth = scene.Chance.Range(8f, 10f);
            Plot plot = alongZ
                ? new Plot(spot.X - depth * 0.5f, spot.Z - length * 0.5f, spot.X + depth * 0.5f, spot.Z + length * 0.5f)
                : new Plot(spot.X - length * 0.5f, spot.Z - depth * 0.5f, spot.X + length * 0.5f,
                    spot.Z + depth * 0.5f);
            scene.Building(scene.Chance.Pick(Terraces), plot, scene.Chance.Range(2, 4));
        }

        LayWorks(scene);
        LayGasholder(scene, Gasholder, 24f, 26f);
        LayGasholder(scene, new Vector3(42f, 0f, 112f), 16f, 17f);
        LaySpire(scene, new(-110f, 0f, -70f));

        // Lines of wagons waiting beyond the yard, going grey in the mist.
        foreach ((int track, float z, Wagon kind, Color paint) in (ReadOnlySpan<(int, float, Wagon, Color)>)[
            (0, 70f, Wagon.Van, Oxide), (0, 80f, Wagon.Van, Rust), (2, 64f, Wagon.Open, Rust), (2, 74f, Wagon.Open,
                Oxide),
            (2, 84f, Wagon.Open, Rust), (4, 90f, Wagon.Tank, Soot), (1, -70f, Wagon.Flat, FadedBlue), (3, -66f,
                Wagon.Van, FadedGreen),
            (3, -76f, Wagon.Van, Oxide)])
        {
            LayWagon(scene, new(Tracks[track], 0f, z), kind, paint);
        }
    }

    /// <summary>The works beyond the east wall: north-lit sheds and tall brick chimneys.</summary>
    private static void LayWorks(SceneBuilder scene)
    {
        for (int i = 0; i < 5; i++)
        {
            var plot = new Plot(48f, -60f + i * 20f, 78f, -44f + i * 20f);
            scene.Block(SootyBrick, plot.Center(), plot.Size(7f));
            // Five roofs, each 6 wide, exactly fill the shed's 30, giving a sawtooth of ridges on
            // one block.
            for (float x = plot.West; x < plot.East; x += 6f)
            {
                scene.GableRoof(RustSheet, SootyBrick, new Plot(x, plot.South, x + 6f, plot.North), 7f, 38f);
            }
        }

        foreach (Vector3 foot in (ReadOnlySpan<Vector3>)[new(84f, 0f, -20f), new(60f, 0f, 40f), new(-80f, 0f, 60f)])
        {
            scene.Paint(SootyBrick).Cone(foot, foot + Vector3.Up * 42f, 2.6f, 1.6f, 8);
            // The dark cap stands out about 0.25, since the shaft has narrowed to 1.65 at 40 up,
            // and it ends 0.6 above the shaft's top.
            scene.Paint(Surfaces.Plain.In(0x2E2A28)).Cylinder(foot + Vector3.Up * 40f, foot + Vector3.Up * 42.6f,
                1.9f, 8);
        }
    }

    /// <summary>A gasholder: the grey drum inside its ring of lattice columns.</summary>
    private static void LayGasholder(SceneBuilder scene, Vector3 foot, float radius, float height)
    {
        const int Columns = 12;
        scene.Paint(Surfaces.Metal.In(0x6E746C)).Cylinder(foot, foot + Vector3.Up * height * 0.8f, radius, 20);
        // Profile points pair a radius with a rise along the axis. For a radius of 24 the dome
        // rises 2.16 above the drum and ends under the top ring.
        scene.Paint(Surfaces.Metal.In(0x5E645C)).Lathe(
            foot + Vector3.Up * height * 0.8f, Vector3.Up, 20, new(radius, 0f), new(radius * 0.6f,
                radius * 0.06f), new(0f, radius * 0.09f));
        MeshBuilder frame = scene.Paint(Surfaces.Metal.In(0x8A5E48));
        for (int i = 0; i < Columns; i++)
        {
            Vector3 at = foot + Quaternion.Euler(0f, 360f * i / Columns, 0f) * Vector3.Forward * (radius + 1.2f);
            frame.Beam(at, at + Vector3.Up * height, new(0.7f));
        }

        foreach (float y in (ReadOnlySpan<float>)[height * 0.33f, height * 0.66f, height])
        {
            // One point more than there are columns: the last, at 360 degrees, repeats the first
            // and closes the ring.
            Vector3[] ring = [.. Enumerable.Range(0, Columns + 1)
                .Select(i => foot + Vector3.Up * y + Quaternion.Euler(0f, 360f * i / Columns,
                    0f) * Vector3.Forward * (radius + 1.2f))];
            frame.Tube(0.35f, 4, ring);
        }
    }

    private static void LaySpire(SceneBuilder scene, Vector3 foot)
    {
        var tower = new Plot(-3f, -3f, 3f, 3f);
        using SceneBuilder.Scope at = scene.At(foot);
        scene.Block(Stone * 0.8f, Vector3.Zero, tower.Size(24f));
        scene.Paint(Slate).Cone(Vector3.Up * 24f, Vector3.Up * 46f, 3.6f, 0.1f, 8);
        scene.Building(Terrace with { Wall = Stone * 0.8f }, new Plot(-5f, 3f, 5f, 26f), 3);
    }
}
