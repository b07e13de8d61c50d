/*
 * Holds the measures, finishes and styles that the outpost's builders share, and Lay, the entry
 * point that runs them. Lay sets the light, bounds and starting point, puts down the ground, then
 * calls one builder after another on the same SceneBuilder, and last names the viewpoints. The
 * temple and the skyline draw from scene.Chance, so reordering the calls or adding a draw can
 * shift what comes out later.
 */
namespace QuickVolley.Content;

/// <summary>
/// A jungle outpost on a river bank, inside a timber stockade. The muddy road runs north along the river from gate to
/// gate; stilt huts stand over the bank, the old customs house with its roof terrace holds the south-west, and a
/// stepped stone temple, half eaten by vines, rises over the north-west. The clearing between them is the fight.
/// </summary>
public static partial class Riverpost
{
    public const string Name = "Riverpost";

    private const float RoofLevel = 4.2f;
    private const float DeckLevel = 2.2f;

    private static readonly Plot Post = new(-38f, -46f, 38f, 46f);
    /// <summary>
    /// Runs 6 past Post at both ends, so the mud carries on through the gates. Its middle, x =
    /// 23.5, is where the start and the road view stand.
    /// </summary>
    private static readonly Plot Road = new(20f, -52f, 27f, 52f);

    private static readonly Finish Grass = Surfaces.Sand.In(0x5E6C34);
    private static readonly Finish Mud = Surfaces.Sand.In(0x86603E);
    private static readonly Finish TempleStone = Surfaces.Blocks.In(0xA8A48A);
    private static readonly Finish MossyStone = Surfaces.Blocks.In(0x7E8A62);
    private static readonly Finish Logs = Surfaces.Planks.In(0x7A5634);
    private static readonly Finish Thatch = Surfaces.Slats.In(0xB79A5C);
    private static readonly Finish River = Surfaces.Plain.In(0x3C4A22, gloss: 0.05f);
    private static readonly Finish Jungle = Surfaces.Sand.In(0x3F5E2C);
    private static readonly Color Vine = Color.Hex(0x4E7A2E);
    private static readonly Color Leaf = Color.Hex(0x3E6E2A);
    private static readonly Color Fern = Color.Hex(0x5E8C34);
    private static readonly Color Olive = Color.Hex(0x5C6A3A);
    private static readonly Color Rust = Color.Hex(0xA4482C);
    private static readonly Color Cream = Color.Hex(0xEFE6CC);
    private static readonly Color Teal = Color.Hex(0x2F7C74);

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Thatch and
    /// Teal, and PaleHut below this. Between the files of a partial class that order is not fixed,
    /// so an initializer here should not read a static readonly field declared in another one.
    /// </summary>
    private static readonly BuildingStyle Hut = new(Surfaces.Planks.In(0x8E6A42), Surfaces.Planks.In(0x6A4C30), Teal)
    {
        FloorHeight = 2.9f,
        BayWidth = 2.8f,
        Shutters = 0.8f,
        PitchedRoof = Thatch,
    };

    private static readonly BuildingStyle PaleHut = Hut with { Wall = Surfaces.Planks.In(0xB08E5C), Joinery = Rust };

    /// <summary>
    /// One storey is exactly RoofLevel high, the same height at which the roof viewpoint stands, so
    /// the two move together.
    /// </summary>
    private static readonly BuildingStyle Colonial = new(Surfaces.Plaster.In(0xE2D4A8), Surfaces.Plaster.In(0xF2EAD2), Teal)
    {
        FloorHeight = RoofLevel,
        Plinth = Surfaces.Blocks.In(0x8A8060),
        Core = Surfaces.Brick.In(0xA86848),
        Shutters = 0.9f,
    };

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.42f, 0.62f, 0.66f).Normalized,
            SunColor = Color.Hex(0xFFE0A4),
            SunStrength = 0.92f,
            SkyLight = Color.Hex(0xB4C8A8),
            Zenith = Color.Hex(0x7CA2B4),
            Horizon = Color.Hex(0xE8DCB4),
            FogColor = Color.Hex(0xD6D2AE),
            GroundLight = Color.Hex(0x6E6A40),
            CloudCover = 0.5f,
            FogStart = 22f,
            FogEnd = 300f,
            Exposure = 1.02f,
        };
        scene.Enclose(Post.Grown(0.6f), height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(23.5f, 0f, -41f), 0f);

        scene.Ground(Grass, Post.Grown(3f), Mud, Muddy);
        LayTemple(scene);
        LayCustomsHouse(scene);
        LayStiltHuts(scene);
        LayHuts(scene);
        LayStockade(scene);
        LayRoad(scene);
        LayClearing(scene);
        LayUndergrowth(scene);
        LayRiver(scene);
        LaySkyline(scene);

        scene.View("road", new(23.5f, 0f, -43f), 356f, -3f);
        // Yaw turns clockwise from north, which is +z, and a negative pitch looks up: 322 and -11
        // look north-west and up at the temple, while the summit view's 16 looks down.
        scene.View("temple", new(-4f, 0f, 2f), 322f, -11f);
        scene.View("roof", new(-33f, RoofLevel, -28f), 45f, 3f);
        scene.View("summit", new(-20f, TempleTop, 26.6f), 150f, 16f);
        scene.View("stilts", new(18f, 0f, 2f), 60f, -2f);
    }

    /// <summary>The road and the trodden paths are mud; grass holds on elsewhere, in patches.</summary>
    private static float Muddy(Vector3 at)
    {
        float road = Road.Inset(at);
        // The larger value joins two areas: the clearing, drawn in by 3 so that mud starts inside
        // its edge, and the path to the temple stair.
        float trodden = MathF.Max(new Plot(-16f, -16f, 20f, 12f).Inset(at) - 3f, new Plot(-22f, 2f, -18f, 20f).Inset(at));
        float patches = Terrain.Noise(at, 5f) * 3.4f - 1.1f;
        // The cap at 2.2 stops the middle of a wide area from drowning out the noise, so grass can
        // still break through there. With 3.5 on the road's centre line and a noise of 0.5,
        // patches is 0.6 and the result is (2.2 - 0.6) * 0.7 = 1.12.
        return (MathF.Min(MathF.Max(road, trodden), 2.2f) - patches) * 0.7f;
    }
}
