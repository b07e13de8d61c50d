/*
 * Lays the two mirrored camps, then the ring of buildings and the distant scenery around the
 * playing area. LayCamps builds both camps from one description by turning a local scope to face
 * inward, while LayEnds works in world coordinates and mirrors by sign. What LayEnds and
 * LaySkyline place lies beyond the Station rectangle that Lay encloses. LaySkyline draws its sizes
 * and distances from the builder's Chance, within fixed ranges.
 */
namespace QuickVolley.Content;

// The two camps, the buildings that close the station, and the ice field and peaks beyond.
public static partial class IceWorld
{
    private static void LayCamps(SceneBuilder scene)
    {
        var wall = new WallStyle(Surfaces.Concrete.In(0xB4C0CC), Surfaces.Plain.In(0xF2F6FA), 0.8f);
        foreach ((float x, float yaw) in (ReadOnlySpan<(float, float)>)[(-36f, 90f), (36f, 270f)])
        {
            // The wall takes world coordinates, so it has to come before the scope below opens.
            // That scope closes at the end of the iteration, which leaves the second wall in world
            // coordinates as well.
            scene.Wall(
                wall, new(x, 0f, Station.South), new(x, 0f, Station.North), 2.8f,
                Opening.Gap(x, 22f, 5f), Opening.Gap(x, 0f, 5f), Opening.Gap(x, -22f, 5f));
            // The camp lies on the scope's -z side; each gap is baffled so the lanes cannot see into it.
            using SceneBuilder.Scope at = scene.At(x, 0f, yaw);
            // The sandbags span 6.8 behind gaps 5 wide, so they overlap each gap by 0.9 on both
            // sides. The offsets are symmetric, so they match the gaps whichever way the scope is
            // turned.
            foreach (float across in (ReadOnlySpan<float>)[-22f, 0f, 22f])
            {
                scene.Sandbags(new(across - 3.4f, 0f, -4.5f), new(across + 3.4f, 0f, -4.5f));
            }

            // Local x runs south in the west camp and north in the east one. Swapping the colours
            // by the sign of x therefore puts the Steel container at world z 11 and the Orange one
            // at z -11 in both camps.
            scene.Container(new(-11f, 0f, -8f), 0f, x < 0f ? Steel : Orange);
            scene.Container(new(11f, 0f, -8f), 0f, x < 0f ? Orange : Steel);
            scene.CrateStack(new(-16f, 0f, -6f), 20f);
            scene.Barrels(new(16f, 0f, -6f), 0f, Yellow);
            scene.LampPost(new(-6f, 0f, -1.2f), 180f);
            scene.LampPost(new(6f, 0f, -1.2f), 180f);
            scene.Sign(x < 0f ? "CAMP WEST" : "CAMP EAST", new(0f, 2.8f, -0.45f), 180f, new(3.4f, 0.7f), Steel, Frost);
        }
    }

    private static void LayEnds(SceneBuilder scene)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float inner = side * (Station.East + 1f);
            float outer = side * (Station.East + 12f);
            float[] cuts = [-42f, -14f, 12f, 42f];
            // Four cuts make three plots per side. On the west, inner is -49 and outer -60, so Min
            // and Max put the edges back into west-to-east order for Plot.
            for (int i = 0; i < cuts.Length - 1; i++)
            {
                var plot = new Plot(MathF.Min(inner, outer), cuts[i], MathF.Max(inner, outer), cuts[i + 1]);
                // The shift by one makes the rows differ: the west gets Module, Barrack, Store and
                // the east Barrack, Store, Lab.
                scene.Building(Styles[(i + (side > 0f ? 1 : 0)) % Styles.Length], plot, 2);
            }

            scene.Building(Barrack, new Plot(side < 0f ? -48f : 14f, -44f, side < 0f ? -14f : 48f, -31f), 2);
        }

        scene.Sign("POLAR STATION", new(-40f, 5.5f, -31f), 0f, new(9f, 1.3f), Frost, Orange);
        scene.Building(Store, new Plot(-22f, 31f, -4f, 42f), 2);
        scene.Building(Lab, new Plot(6f, 31f, 22f, 40f), 2);
        scene.Building(Module, new Plot(-48f, 31f, -28f, 40f), 1);
        scene.Building(Module, new Plot(28f, 31f, 48f, 40f), 1);
        // The drifts stand in the gaps of the north row: 5.5 wide in the two gaps of 6, and 8 wide
        // in the gap of 10.
        scene.Block(Drift, new(-25f, 0f, 33f), new(5.5f, 2.4f, 5f), 0.8f);
        scene.Block(Drift, new(25f, 0f, 33f), new(5.5f, 2.4f, 5f), 0.8f);
        scene.Block(Drift, new(1f, 0f, 34f), new(8f, 2.6f, 6f), 0.8f);
    }

    private static void LaySkyline(SceneBuilder scene)
    {
        const int Peaks = 14;
        const int Pines = 30;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        // The same grown rectangle that Lay passes to Ground, so the two must change together for
        // the land outside to start where the ground ends.
        scene.Surroundings(Snow, Station.Grown(3f), hills: 24f);
        for (int i = 0; i < Pines; i++)
        {
            (Vector3 from, Vector3 to) = Station.Grown(scene.Chance.Range(22f, 40f)).Sides()[i % 4];
            // Stopping short of 0 and 1 keeps the trees off the corners of the rectangle.
            Vector3 spot = from.LerpTo(to, scene.Chance.Range(0.05f, 0.95f));
            scene.Conifer(spot, scene.Chance.Range(7f, 12f), Spruce);
        }

        for (int i = 0; i < Peaks; i++)
        {
            float bearing = 360f * i / Peaks + 5f;
            Vector3 foot = Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * scene.Chance.Range(300f, 380f);
            float radius = scene.Chance.Range(60f, 100f);
            float height = scene.Chance.Range(80f, 140f);
            scene.Mountain(GreyRock, foot, radius, height);
            // The white cap starts at 0.38 of the height and is 0.62 of it tall, so both tips
            // meet: for a height of 100 it runs from 38 to 100. Keep the two factors adding up to
            // 1.
            scene.Mountain(Drift, foot + Vector3.Up * (height * 0.38f), radius * 0.55f, height * 0.62f);

            // Nearer, the plateau breaks off in flat shelves of blue ice between the peaks.
            Quaternion between = Quaternion.Euler(0f, bearing + 180f / Peaks, 0f);
            // Half a step of bearing, about 12.9 degrees, puts a shelf midway between two peaks,
            // and 160 to 210 out keeps it in front of mountains that start at 300.
            Vector3 shelf = between * Vector3.Forward * scene.Chance.Range(160f, 210f);
            scene.Mesa(Ice, shelf, scene.Chance.Range(26f, 40f), scene.Chance.Range(18f, 30f));
        }
    }
}
