namespace QuickVolley.Content;

/// <summary>
/// A hydro dam in a red-rock canyon at midday. The curved concrete wall closes the canyon's head, its spillway pouring
/// into the river that runs down the west side; the turbine hall stands at the dam's foot, the workers' barracks line the
/// river bank, and the access road climbs the east side from the works gate to the hall. Between them lies the yard.
/// </summary>
public static partial class Redwater
{
    public const string Name = "Redwater";

    private const float RoofLevel = 4.2f;

    private static readonly Plot Works = new(-38f, -46f, 38f, 46f);
    private static readonly Plot Road = new(27f, -52f, 34f, 49f);
    private static readonly Plot Forecourt = new(-22f, 22f, 34f, 49f);

    private static readonly Finish Dust = Surfaces.Sand.In(0xC27E52);
    private static readonly Finish Paving = Surfaces.Concrete.In(0xCDBBA4);
    private static readonly Finish DamConcrete = Surfaces.Concrete.In(0xD8CFBF);
    private static readonly Finish Water = Surfaces.Plain.In(0x2FB4B0, gloss: 0.5f);
    private static readonly Finish Foam = Surfaces.Plain.In(0xEEF8F6, gloss: 0.3f, glow: 0.25f);
    private static readonly Color Sandstone = Color.Hex(0xB4542E);
    private static readonly Color Ochre = Color.Hex(0xD08E4C);
    private static readonly Color Oxblood = Color.Hex(0x8A3422);
    private static readonly Color Bone = Color.Hex(0xE2BC88);
    private static readonly Color Sage = Color.Hex(0x7E8A5A);
    private static readonly Color DryGrass = Color.Hex(0xB8A066);
    private static readonly Color Signal = Color.Hex(0xE0A020);
    private static readonly Color Navy = Color.Hex(0x2C4A72);
    private static readonly Color Cream = Color.Hex(0xF2E8D2);

    private static readonly BuildingStyle Barrack = new(
        Surfaces.Corrugated.In(0xC8C0AC), Surfaces.Plain.In(0x8A8478), Navy)
    {
        FloorHeight = 3f,
        BayWidth = 2.8f,
        Shutters = 0.3f,
        Plinth = Surfaces.Concrete.In(0x9A8C7A),
        PitchedRoof = Surfaces.Corrugated.In(0x8C9294),
    };

    private static readonly BuildingStyle RedBarrack = Barrack with { Wall = Surfaces.Corrugated.In(0xA85A3E) };

    private static readonly BuildingStyle Works1950 = new(Surfaces.Plaster.In(0xE6D8BC), DamConcrete, Navy)
    {
        FloorHeight = RoofLevel,
        Plinth = Surfaces.Concrete.In(0xA89A86),
        Core = Surfaces.Brick.In(0xA8583A),
        Shutters = 0.2f,
    };

    private static readonly BuildingStyle Hall = new(Surfaces.Brick.In(0xB9694A), DamConcrete, Navy)
    {
        FloorHeight = 4f,
        Plinth = Surfaces.Concrete.In(0xA89A86),
    };

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.28f, 0.9f, -0.33f).Normalized,
            SunColor = Color.Hex(0xFFF4E2),
            SunStrength = 1.08f,
            SkyLight = Color.Hex(0xA8C0EC),
            Zenith = Color.Hex(0x1E5CC8),
            Horizon = Color.Hex(0xB8D0EE),
            FogColor = Color.Hex(0xC8D2E0),
            GroundLight = Color.Hex(0xC07048),
            CloudCover = 0.04f,
            FogStart = 60f,
            FogEnd = 620f,
            Exposure = 1f,
        };
        scene.Enclose(Works.Grown(0.6f), height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(31f, 0f, -41f), 0f);

        scene.Ground(Dust, new Plot(-41f, -49f, 41f, 49f), Paving, Paved);
        LayDam(scene);
        LayPenstocks(scene);
        LayTurbineHall(scene);
        LaySwitchyard(scene);
        LayBarracks(scene);
        LayPerimeter(scene);
        LayRoad(scene);
        LayYard(scene);
        LayScrub(scene);
        LayRiver(scene);
        LayCanyon(scene);

        scene.View("road", new(31f, 0f, -43f), 352f, -4f);
        scene.View("dam", new(-6f, 0f, -20f), 8f, -12f);
        scene.View("hall", new(1f, 0f, 8f), 36f, -6f);
        scene.View("turbines", new(7f, 0f, 30f), 62f, 4f);
        scene.View("roof", new(-33.5f, RoofLevel, -28f), 40f, 6f);
        scene.View("river", new(-37.2f, 0f, -3f), 354f, -8f);
        scene.View("overview", new(20f, 26f, -40f), 335f, 20f);
    }

    /// <summary>
    /// The road, the forecourt before the dam and the walks from the canteen are concrete; red dust drifts over their
    /// edges.
    /// </summary>
    private static float Paved(Vector3 at)
    {
        float paths = MathF.Max(
            new Plot(-24f, -25.2f, 27f, -22.8f).Inset(at), new Plot(-27.2f, -18f, -24.8f, 22f).Inset(at));
        float paved = MathF.Max(MathF.Max(Road.Inset(at), Forecourt.Inset(at)), paths);
        float drifts = Terrain.Noise(at, 4f) * 3f - 1.2f;
        return (MathF.Min(paved, 2.2f) - drifts) * 0.7f;
    }
}
