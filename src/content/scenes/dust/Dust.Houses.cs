/*
 * Builds the closed edge of the town and what is seen past it: a table of houses with props on
 * their roofs, two gate walls with towers, and a backdrop of outlying houses, palms and mesas.
 * LayHouses and LayTownWalls place things in world coordinates, while LayGateWall opens a turned
 * frame so that one description serves both ends of the town. LayCrown works in whatever frame its
 * caller has open. The town's own plots are fixed and walls are set to meet their faces, so a
 * moved plot can open a gap; roof props and the backdrop vary through scene.Chance.
 */
namespace QuickVolley.Content;

// The closed houses that shape the streets, the town's walls, and the land beyond them.
public static partial class Dust
{
    private const float TownWallHeight = 6.5f;

    /// <summary>
    /// Plots read as low x, low z, high x, high z, with south at the lower z. Neighbours along an
    /// edge share a bound, such as z -33 between the first two western houses, so both must change
    /// together.
    /// </summary>
    private static void LayHouses(SceneBuilder scene)
    {
        (BuildingStyle Style, Plot Plot, int Floors)[] houses =
        [
            // The western edge, from south to north.
            (Ochre, new(-42f, -47f, -26f, -33f), 2),
            (Adobe, new(-42f, -33f, -28f, -20f), 3),
            (Whitewash, new(-42f, -20f, -27f, -9f), 2),
            (Terracotta, new(-42f, -9f, -32f, 8f), 2),
            (Adobe, new(-42f, 8f, -30f, 22f), 3),
            (Ochre, new(-42f, 22f, -33f, 35f), 2),
            (Whitewash, new(-42f, 35f, -24f, 47f), 2),

            // Between the alleys and the main street.
            (Terracotta, new(-14f, -35f, -5f, -25f), 2),
            (Adobe, new(-22f, -35f, -14f, -25f), 1),
            (Ochre, new(-23f, -21f, -13f, -10f), 2),
            (Adobe, new(-13f, -21f, -5f, -8f), 3),
            (Whitewash, new(-18f, 18f, -6f, 32f), 2),
            (Terracotta, new(-26f, 20f, -18f, 30f), 2),

            // East of the main street.
            (Whitewash, new(5f, -35f, 14f, -26f), 3),
            (Ochre, new(5f, -22f, 15f, -9f), 2),
            (Terracotta, new(9f, 19f, 24f, 28f), 2),
            (Adobe, new(3f, 24f, 9f, 33f), 2),
            (Ochre, new(9f, 28f, 19f, 33f), 1),

            // The eastern edge.
            (Adobe, new(26f, -47f, 42f, -36f), 2),
            (Whitewash, new(31f, -10f, 42f, 4f), 2),
            (Ochre, new(29f, 4f, 42f, 17f), 3),
            (Adobe, new(31f, 17f, 42f, 31f), 2),
            (Terracotta, new(28f, 31f, 42f, 47f), 3),
        ];
        foreach ((BuildingStyle style, Plot plot, int floors) in houses)
        {
            scene.Building(style, plot, floors);
            LayRoofClutter(scene, plot, floors * style.FloorHeight);
        }

        // The drum stands on the whitewashed house spanning x -18 to -6 and rises to y 9.2, where
        // the narrower dome begins. Nothing here follows the table if that house changes.
        var bathRoof = new Vector3(-12f, 6.6f, 24f);
        scene.Paint(PaleStone).Cylinder(bathRoof, bathRoof + Vector3.Up * 2.6f, 4.6f, 8);
        scene.Dome(Turquoise, bathRoof + Vector3.Up * 2.6f, 4.1f);
        // Spans from that house's face at x -6 to the adobe house at x 3; the arch leaves 1.3 of
        // wall on either side.
        scene.Wall(new WallStyle(Stone, PaleStone, 1.6f), new(-6f, 0f, 28f), new(3f, 0f, 28f), 6.4f, Opening.Arch(-1.5f, 28f, 6.4f, 5.3f));
        scene.Battlements(Stone, new(-6f, 6.5f, 27.4f), new(3f, 6.5f, 27.4f), 0.6f);
    }

    private static void LayRoofClutter(SceneBuilder scene, Plot plot, float y)
    {
        (Vector3 From, Vector3 To)[] sides = plot.Grown(-1.4f).Sides(y);
        // Counting on from a random corner and wrapping at four keeps the props apart: a first of
        // 3 puts the tank at corner 3, the aerial at 0 and the dish at 1.
        int first = scene.Chance.Range(0, 4);
        scene.WaterTank(Surfaces.Metal.In(scene.Chance.Pick([Cream, Blue, Red])), sides[first].From, 0.7f, 1.1f);
        scene.Aerial(sides[(first + 1) % 4].From, scene.Chance.Range(3f, 4.5f));
        scene.Dish(sides[(first + 2) % 4].From, 200f);
    }

    private static void LayTownWalls(SceneBuilder scene)
    {
        LayGateWall(scene, Town.South - 1f, 0f);
        // The half turn points the wall's local +z south, back into the town.
        LayGateWall(scene, Town.North + 1f, 180f);
        scene.Wall(new WallStyle(Stone, PaleStone, 1f), new(35.5f, 0f, -36f), new(35.5f, 0f, -10f), 4.4f);
    }

    /// <summary>The town lies on the wall's +z side.</summary>
    private static void LayGateWall(SceneBuilder scene, float z, float yaw)
    {
        const float HalfLength = 28f;
        const float TowerHeight = 10.5f;
        // Laid before the frame opens, because these ends and the arch are in world coordinates;
        // everything after is relative to the gate's middle.
        scene.Wall(
            new WallStyle(Stone, PaleStone, 2f), new(-HalfLength, 0f, z), new(HalfLength, 0f, z), TownWallHeight,
            Opening.Arch(0f, z, 5.4f, 5.6f));
        using SceneBuilder.Scope at = scene.At(0f, z, yaw);
        scene.Battlements(Stone, new(-HalfLength, TownWallHeight, 0.75f), new(HalfLength, TownWallHeight, 0.75f));
        // The leaf size repeats the arch's 5.4 by 5.6 opening, so the two change together.
        scene.Gate(new(0f, 0f, 0.35f), 0f, new(5.4f, 5.6f), Surfaces.Planks.In(0x8E603A));
        foreach (float x in (ReadOnlySpan<float>)[-6f, 6f])
        {
            var tower = new Plot(x - 2.3f, -2f, x + 2.3f, 2.6f);
            scene.Block(Stone, tower.Center(), tower.Size(TowerHeight));
            LayCrown(scene, tower, TowerHeight);
            scene.Panel(Finishes.Iron, new(x, 8f, 2.63f), 0.35f, 1.4f);
            scene.Rug(new(x, 5.4f, 2.65f), 0f, new(1.6f, 3.6f), Red);
            scene.WallLamp(new(x, 3f, 2.6f), 0f);
            scene.Block(Stone * 0.95f, new(x * 2.8f, 0f, 1.3f), new(1.3f, 5.2f, 0.8f), 0.1f);
        }
    }

    private static void LayCrown(SceneBuilder scene, Plot tower, float y)
    {
        // The slab is 0.4 thick, and the battlements start on its top: at 10.9 for a tower of
        // 10.5.
        scene.Trim(PaleStone, tower.Center(y), tower.Grown(0.3f).Size(0.4f));
        foreach ((Vector3 from, Vector3 to) in tower.Grown(0.05f).Sides(y + 0.4f))
        {
            scene.Battlements(Stone, from, to, 0.65f);
        }
    }

    private static void LaySkyline(SceneBuilder scene)
    {
        const int Outskirts = 30;
        const int Mesas = 11;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        scene.Surroundings(Sand, Town.Grown(3f), hills: 26f);
        for (int i = 0; i < Outskirts; i++)
        {
            (Vector3 from, Vector3 to) = Town.Grown(scene.Chance.Range(14f, 24f)).Sides()[i % 4];
            // Houses are dealt to the four sides in turn and spaced by whole-number division:
            // house 5 is the second on side 1, at 1.5 / 8 of its length.
            Vector3 spot = from.LerpTo(to, (i / 4 + 0.5f) / (Outskirts / 4 + 1));
            Plot plot = new Plot(spot.X, spot.Z, spot.X, spot.Z).Grown(scene.Chance.Range(4f, 6f));
            int floors = scene.Chance.Range(2, 5);
            scene.Building(scene.Chance.Pick(Styles), plot, floors);
            if (i % 7 == 1)
            {
                scene.Dome(i % 2 == 0 ? Turquoise : PaleStone, plot.Center(floors * Adobe.FloorHeight + 0.5f), 3.4f);
            }
            else if (i % 2 == 0)
            {
                // Ten units clears the house's own corner, at most 8.5 away, yet stays outside the
                // town, since the spot is at least 14 beyond its edge.
                scene.Palm(spot.MoveTowards(Vector3.Zero, 10f), scene.Chance.Range(10f, 13f));
            }
        }

        scene.Palm(new(39f, 0f, -28f), 9f);
        scene.Palm(new(40f, 0f, -17f), 11f);
        for (int i = 0; i < Mesas; i++)
        {
            // Eleven even steps of about 32.7 degrees make a full ring, starting at -12 degrees.
            Vector3 foot =
                Quaternion.Euler(0f, 360f * i / Mesas - 12f, 0f) * Vector3.Forward * scene.Chance.Range(210f, 270f);
            scene.Mesa(Surfaces.Rock.In(0xD0905E), foot, scene.Chance.Range(32f, 58f), scene.Chance.Range(48f, 82f));
        }
    }
}
