/*
 * Builds one map as a run of calls on a SceneBuilder. Lay sets the light, the bounds and the
 * start, passes the same builder to one method per district, then names the viewpoints. The static
 * finishes, colours and styles are the palette those methods share, so changing one changes the
 * districts that use it. Order matters towards the end: LayWeeds asks the builder what is already
 * blocked, so anything weeds should gather beside or keep out of has to be laid before it.
 */
namespace QuickVolley.Content;

/// <summary>
/// A walled desert town. One street runs north from gate to gate through the market square; alleys flank it on the west
/// and a depot on the east, and the roofs of the tea house and the arcade overlook the square.
/// </summary>
public static partial class Dust
{
    public const string Name = "Dust";

    /// <summary>
    /// The roof and terrace viewpoints stand at this height, and LayWeeds probes 0.1 below it, at
    /// 3.9, to reject spots with something solid overhead. Moving the roofs means moving this too.
    /// </summary>
    private const float RoofLevel = 4f;

    /// <summary>
    /// The sides run west, south, east, north, with x growing eastward and z northward.
    /// </summary>
    private static readonly Plot Town = new(-35f, -45f, 35f, 45f);
    private static readonly Plot Square = new(-15f, -8f, 19f, 18f);

    private static readonly Finish Sand = Surfaces.Sand.In(0xE4C496);
    private static readonly Finish Stone = Surfaces.Blocks.In(0xE2C69A);
    private static readonly Finish PaleStone = Surfaces.Plaster.In(0xF4E6CA);
    private static readonly Finish Turquoise = Surfaces.Tiles.In(0x3AABB0, gloss: 0.45f);
    private static readonly Color Cream = Color.Hex(0xF6ECD2);
    private static readonly Color Teal = Color.Hex(0x3A8F92);
    private static readonly Color Blue = Color.Hex(0x3F74B0);
    private static readonly Color Red = Color.Hex(0xB8452F);
    private static readonly Color Green = Color.Hex(0x62904A);
    private static readonly Color Yellow = Color.Hex(0xE0A830);

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below PaleStone and Teal and
    /// above the styles derived from it. Those copy whatever they don't override: Whitewash, for
    /// instance, keeps this Core, Shutters and Clutter.
    /// </summary>
    private static readonly BuildingStyle Adobe = new(Surfaces.Plaster.In(0xEBCB9A), PaleStone, Teal)
    {
        Plinth = Surfaces.Blocks.In(0xC4A47A),
        Core = Surfaces.Brick.In(0xD29E70),
        Shutters = 0.7f,
        Clutter = 0.33f,
        ShowsBeams = true,
    };

    private static readonly BuildingStyle Whitewash = Adobe with
    {
        Wall = Surfaces.Plaster.In(0xFAF2E2),
        Plinth = Surfaces.Plaster.In(0x6F9CC4),
        Joinery = Blue,
        ShowsBeams = false,
    };

    private static readonly BuildingStyle Terracotta = Adobe with { Wall = Surfaces.Plaster.In(0xDE9C72), Joinery = Green };
    private static readonly BuildingStyle Ochre = Adobe with { Wall = Surfaces.Plaster.In(0xEDBF72), Joinery = Red };
    private static readonly BuildingStyle Ashlar = Adobe with { Wall = Stone, Core = null, ShowsBeams = false };
    /// <summary>
    /// Adobe is listed twice, so an even pick by index lands on it two times in six.
    /// </summary>
    private static readonly BuildingStyle[] Styles = [Adobe, Whitewash, Terracotta, Adobe, Ochre, Ashlar];

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(-0.47f, 0.7f, -0.54f).Normalized,
            Zenith = Color.Hex(0x3672C2),
            Horizon = Color.Hex(0xE2DCCB),
            FogColor = Color.Hex(0xE2DCCB),
            GroundLight = Color.Hex(0xC4A47E),
            CloudCover = 0.25f,
            FogStart = 35f,
            FogEnd = 460f,
        };
        scene.Enclose(Town.Grown(0.6f), height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(0f, 0f, -38f), 0f);

        scene.Ground(Sand, Town.Grown(3f), Surfaces.Cobbles.In(0xD2BEA0), Paved);
        LayHouses(scene);
        LayTownWalls(scene);
        LayClockTower(scene);
        LayTeaHouse(scene);
        LayArcade(scene);
        LayMarket(scene);
        LayMainStreet(scene);
        LayAlleys(scene);
        LayDepot(scene);
        LayNorthYard(scene);
        LayWeeds(scene);
        LaySkyline(scene);

        scene.View("street", new(-1f, 0f, -33f), 4f, -5f);
        scene.View("market", new(-11f, 0f, -6f), 38f, -9f);
        scene.View("roof", new(-16.5f, RoofLevel, -2f), 68f, -2f);
        scene.View("terrace", new(16.5f, RoofLevel, 9f), 255f, 4f);
        scene.View("alley", new(-25f, 0f, -29f), 2f, -5f);
        scene.View("tea-house", new(-24.6f, 0f, -3.4f), 48f);
        scene.View("depot", new(19f, 0f, -35f), 18f, -5f);
        scene.View("gate", new(1f, 0f, -24f), 186f, -6f);
        scene.View("north", new(16f, 0f, 40f), 262f, -7f);
    }

    /// <summary>
    /// Weighs paving against sand at a point. Taking the larger inset joins street and square into
    /// one shape without a seam where they cross.
    /// </summary>
    private static float Paved(Vector3 at)
    {
        float street = new Plot(-4f, -50f, 3.5f, 50f).Inset(at);
        float drifts = Terrain.Noise(at, 4f) * 3.2f - 1.3f;
        // The cap of 2.2 stops the middle of the wide square from outweighing the noise more than
        // a narrower strip does. At the cap, noise of 0.5 gives drifts of 0.3 and a result of
        // 1.33; noise of 1 gives drifts of 1.9 and still leaves 0.21, so the paving thins there
        // without turning negative.
        return (MathF.Min(MathF.Max(street, Square.Inset(at)), 2.2f) - drifts) * 0.7f;
    }
}
