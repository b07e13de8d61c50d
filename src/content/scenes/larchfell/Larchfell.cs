/*
 * Defines the village's shared measures, finishes and building styles, and lays the whole scene
 * through Lay. Lay sets the air, the enclosure and the starting point, then the ground, the
 * buildings, the props, the weeds and the skyline, and last the named views. The weeds must follow
 * whatever they grow beside. Paved is handed to the ground as the rule for where setts replace
 * meadow, and LayWeeds asks it as well, so grass and paving agree.
 */
namespace QuickVolley.Content;

/// <summary>
/// An alpine village in autumn. The cobbled street climbs north from the lower fence past the inn to the green, where
/// the church's spire stands over everything; the cable car's valley station, with a terrace on its roof, looks onto
/// the green from the east, and its cable runs up to a pylon on the ridge.
/// </summary>
public static partial class Larchfell
{
    public const string Name = "Larchfell";

    /// <summary>
    /// Both the floor height of StoneFloor and the height at which the barns' timber storey is set,
    /// so the two meet.
    /// </summary>
    private const float StoneStorey = 3.2f;
    /// <summary>
    /// The station's storey height, the level of the terrace view and the base for the cable's
    /// lower end.
    /// </summary>
    private const float StationRoof = 4.5f;

    /// <summary>
    /// Plots take west, south, east, north; x grows to the east and z to the north.
    /// </summary>
    private static readonly Plot Village = new(-38f, -46f, 38f, 46f);
    /// <summary>
    /// Runs 6 m past the village at both ends, so the paving carries on through the gates.
    /// </summary>
    private static readonly Plot Street = new(-4f, -52f, 4f, 52f);

    private static readonly Finish Meadow = Surfaces.Sand.In(0x8E9450);
    private static readonly Finish Setts = Surfaces.Cobbles.In(0xA29E96);
    private static readonly Finish Granite = Surfaces.Blocks.In(0xB4B0A8);
    private static readonly Finish Limewash = Surfaces.Plaster.In(0xF2EEE4);
    private static readonly Finish Shingles = Surfaces.RoofTiles.In(0x5A4C44);
    private static readonly Finish Copper = Surfaces.Tiles.In(0x4E8A7A, gloss: 0.4f);
    private static readonly Finish Fell = Surfaces.Rock.In(0x5E626C);
    private static readonly Finish Snow = Surfaces.Plain.In(0xF4F6FA);
    private static readonly Color Larch = Color.Hex(0xE08A2A);
    private static readonly Color Rowan = Color.Hex(0xC8502E);
    private static readonly Color Gold = Color.Hex(0xE6B040);
    private static readonly Color Spruce = Color.Hex(0x3A5436);
    private static readonly Color Geranium = Color.Hex(0xD8343A);
    private static readonly Color Green = Color.Hex(0x3E6A44);
    private static readonly Color Cream = Color.Hex(0xF4EEDC);
    /// <summary>
    /// Larch is listed twice, so an even pick gives it two times in five. Static fields are set in
    /// the order they are written, so this must stay below the colours it lists.
    /// </summary>
    private static readonly Color[] Autumn = [Larch, Rowan, Gold, Larch, Spruce];

    private static readonly BuildingStyle StoneFloor = new(Surfaces.Blocks.In(0xC8C2B6), Limewash, Green)
    {
        FloorHeight = StoneStorey,
        BayWidth = 3.4f,
        Plinth = Surfaces.Blocks.In(0x8E8A84),
        Shutters = 0.9f,
    };

    private static readonly BuildingStyle Timber = new(Surfaces.Planks.In(0x9A6A3E), Surfaces.Planks.In(0x6E4A2C), Green)
    {
        FloorHeight = 3f,
        BayWidth = 3.2f,
        Shutters = 0.9f,
        Clutter = 0.35f,
        ShowsBeams = true,
        PitchedRoof = Shingles,
    };

    /// <summary>
    /// Copies Timber, so it must be declared after it; whatever isn't named here follows Timber.
    /// </summary>
    private static readonly BuildingStyle DarkTimber = Timber with
    {
        Wall = Surfaces.Planks.In(0x6E4C32),
        Joinery = Geranium,
    };

    private static readonly BuildingStyle Station = new(Surfaces.Concrete.In(0xD6D2C8), Surfaces.Plaster.In(0xECE8DE), Geranium)
    {
        FloorHeight = StationRoof,
        Plinth = Granite * 0.8f,
    };

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.3f, 0.68f, -0.67f).Normalized,
            SunColor = Color.Hex(0xFFF1DC),
            SunStrength = 1.05f,
            SkyLight = Color.Hex(0xA8C4F0),
            Zenith = Color.Hex(0x2F6CCC),
            Horizon = Color.Hex(0xC4DCF2),
            FogColor = Color.Hex(0xC8DCEE),
            GroundLight = Color.Hex(0x8A7A58),
            CloudCover = 0.12f,
            FogStart = 45f,
            FogEnd = 900f,
        };
        scene.Enclose(Village.Grown(0.6f), height: 30f);
        // Just inside the south gate, looking north up the street.
        scene.Start = new Viewpoint("start", new Vector3(0f, 0f, -42f), 0f);

        scene.Ground(Meadow, Village.Grown(3f), Setts, Paved);
        LayChurch(scene);
        LayStation(scene);
        LayInn(scene);
        LayChalets(scene);
        LayBounds(scene);
        LayStreet(scene);
        LayGreen(scene);
        LayWeeds(scene);
        LaySkyline(scene);

        scene.View("street", new(-1.5f, 0f, -44f), 3f, -3f);
        scene.View("church", new(2f, 0f, -4f), 318f, -16f);
        scene.View("terrace", new(25f, StationRoof, -6f), 300f, 4f);
        scene.View("green", new(10f, 0f, -1f), 284f, -3f);
        scene.View("ridge", new(-10f, 0f, 14f), 105f, -8f);
    }

    /// <summary>
    /// Above zero is paving, below it meadow, with the value falling off across the edge. The
    /// street and two side paths are joined by taking the larger inset.
    /// </summary>
    private static float Paved(Vector3 at)
    {
        float street = Street.Inset(at);
        // The paths start at x = -4 and x = 4, the street's own edges, so they join it without a
        // gap.
        float paths = MathF.Max(new Plot(-26f, 14f, -4f, 17f).Inset(at), new Plot(4f, -5.5f, 20f, -2.5f).Inset(at));
        float worn = Terrain.Noise(at, 3f) * 2.6f - 1.1f;
        // The cap at 2 makes wear count as much in the middle of the street as 2 m from its edge.
        // With noise at 0.5, worn is 0.2: the middle gives (2 - 0.2) * 0.8 = 1.44 and the bare
        // edge -0.16.
        return (MathF.Min(MathF.Max(street, paths), 2f) - worn) * 0.8f;
    }
}
