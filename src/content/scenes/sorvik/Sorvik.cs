/*
 * Lays out the Sorvik scene on a SceneBuilder. Lay is the entry point: it sets the light, the
 * bounds and the start, has the ground blended between two finishes by Paved, calls one step per
 * area, and last names the viewpoints. The plots, finishes and building styles here are static and
 * common to the whole class, so a change to one reaches whatever reads it. The viewpoints are
 * typed in as coordinates and do not follow the plots when those move.
 */
namespace QuickVolley.Content;

/// <summary>
/// A northern fishing port under a cold evening sun. Two warehouse blocks split the docks into three lanes: the quay
/// on the west beside a moored trawler, the container yard under the gantry crane in the middle, and the loading dock
/// on the east. Each side's yard at the ends is screened by a breakwall with three gaps, one to each lane.
/// </summary>
public static partial class Sorvik
{
    public const string Name = "Sorvik";

    private const float DockLevel = 1.2f;

    private static readonly Plot Port = new(-29f, -46f, 30f, 46f);
    /// <summary>
    /// The stores set the lane widths: 6 on the west (-29 to -23), 22 in the middle (-11 to 11) and
    /// 11 on the east (19 to 30), of which Dock takes 3.6 along the store's wall.
    /// </summary>
    private static readonly Plot WestStore = new(-23f, -22f, -11f, 22f);
    private static readonly Plot EastStore = new(11f, -22f, 19f, 22f);
    private static readonly Plot Dock = new(19f, -14f, 22.6f, 14f);

    private static readonly Finish Tarmac = Surfaces.Asphalt.In(0x5E6266);
    private static readonly Finish Slabs = Surfaces.Concrete.In(0x9EA3A6);
    private static readonly Finish Quayside = Surfaces.Blocks.In(0x7F8586);
    private static readonly Finish Sea = Surfaces.Plain.In(0x35586A, gloss: 0.25f);
    private static readonly Finish Fell = Surfaces.Rock.In(0x5E6660);
    private static readonly Finish Snowcap = Surfaces.Plain.In(0xEEF2F6);
    private static readonly Color Falu = Color.Hex(0x8E2E24);
    private static readonly Color Signal = Color.Hex(0xD8482A);
    private static readonly Color Cream = Color.Hex(0xF1EBDD);
    private static readonly Color Navy = Color.Hex(0x23385A);
    private static readonly Color Mustard = Color.Hex(0xC9962E);
    private static readonly Color Pine = Color.Hex(0x2F4A3A);

    private static readonly BuildingStyle Boathouse =
        new(Surfaces.Planks.In(0x8E2E24), Surfaces.Plaster.In(0xEFE9DC), Cream)
        {
            Plinth = Surfaces.Blocks.In(0x6C6E6C),
            Shutters = 0.2f,
            Clutter = 0.15f,
            PitchedRoof = Surfaces.Corrugated.In(0x3C4046),
        };

    /// <summary>
    /// The styles copied from Boathouse must stay below it, because static initialisers run in
    /// textual order and the copy needs its source to be set.
    /// </summary>
    private static readonly BuildingStyle Shed = Boathouse with
    {
        Wall = Surfaces.Corrugated.In(0x9AA4A8),
        Dressing = Surfaces.Plaster.In(0xD9D4C6),
        Joinery = Navy,
        PitchedRoof = null,
    };

    private static readonly BuildingStyle Ochre = Boathouse with
    {
        Wall = Surfaces.Planks.In(0xC99A3E),
        Joinery = Navy,
    };
    private static readonly BuildingStyle Slate = Boathouse with
    {
        Wall = Surfaces.Planks.In(0x4E6470),
        Joinery = Cream,
    };
    private static readonly BuildingStyle Brick = Boathouse with
    {
        Wall = Surfaces.Brick.In(0x9A5A44),
        PitchedRoof = null,
        FloorHeight = 3.6f,
    };

    /// <summary>
    /// Boathouse is listed twice, so an even pick by index lands on it two times in five.
    /// </summary>
    private static readonly BuildingStyle[] Styles = [Boathouse, Ochre, Slate, Boathouse, Shed];

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.62f, 0.36f, -0.7f).Normalized,
            SunColor = Color.Hex(0xFFD9B0),
            SunStrength = 0.95f,
            SkyLight = Color.Hex(0x9DB0C8),
            Zenith = Color.Hex(0x4D6A8E),
            Horizon = Color.Hex(0xD8C8B8),
            FogColor = Color.Hex(0xB8C0C8),
            GroundLight = Color.Hex(0x6E7278),
            CloudCover = 0.6f,
            FogStart = 30f,
            FogEnd = 380f,
        };
        scene.Enclose(Port, height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(0f, 0f, -41f), 0f);

        scene.Ground(Tarmac, Port.Grown(3f), Slabs, Paved);
        LayWarehouses(scene);
        LayLoadingDock(scene);
        LayContainerYard(scene);
        LayCrane(scene);
        LayQuay(scene);
        LaySpawnYards(scene);
        LayEnds(scene);
        LaySkyline(scene);

        scene.View("south-yard", new(0f, 0f, -40f), 0f, -4f);
        scene.View("north-yard", new(0f, 0f, 40f), 180f, -4f);
        scene.View("quay", new(-26.5f, 0f, -26f), 8f, -3f);
        scene.View("yard", new(-6f, 0f, -18f), 18f, 2f);
        scene.View("crane", new(4f, 0f, 6f), 200f, 12f);
        // This spot must stay inside the Dock plot, x 19 to 22.6 and z -14 to 14, since it stands
        // at DockLevel.
        scene.View("dock", new(20.8f, DockLevel, -12f), 356f, -4f);
        scene.View("east-lane", new(27f, 0f, 24f), 200f, -3f);
        scene.View("harbour", new(-27.5f, 0f, 30f), 300f, 1f);
    }

    /// <summary>
    /// Gives the blend for Ground, where a higher value favours Slabs over Tarmac.
    /// </summary>
    private static float Paved(Vector3 at)
    {
        // The larger Inset joins two strips into one shape: the middle lane and a cross lane at z
        // -34 to -26.
        float lanes = MathF.Max(new Plot(-10f, -50f, 10f, 50f).Inset(at), new Plot(-50f, -34f, 50f, -26f).Inset(at));
        float puddles = Terrain.Noise(at, 5f) * 3f - 1.2f;
        // The cap at 2 keeps the noise visible deep inside a strip. There, noise of 0.5 gives (2 -
        // 0.3) * 0.6 = 1.02, while noise of 1 gives only 0.12, so the tarmac shows through in
        // patches.
        return (MathF.Min(lanes, 2f) - puddles) * 0.6f;
    }
}
