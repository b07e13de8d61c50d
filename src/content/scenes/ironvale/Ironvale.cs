namespace QuickVolley.Content;

/// <summary>
/// A railway junction on a grey, misty day. Five tracks of standing freight wagons fill the yard between the brick
/// station, whose roof looks over everything, and the long goods shed on the east; a signal gantry spans the tracks in
/// the south and the concrete coaling tower straddles them in the north. Station Road runs from end to end along the
/// terraced houses on the west, and the town's roofs and its gasholder stand beyond the walls.
/// </summary>
public static partial class Ironvale
{
    public const string Name = "Ironvale";

    private const float StationRoof = 4.4f;
    private const float PlatformHeight = 0.6f;

    private static readonly Plot Yard = new(-38f, -46f, 38f, 46f);
    private static readonly Plot Road = new(-31f, -52f, -24f, 52f);
    private static readonly Plot Forecourt = new(-24f, -12f, -9f, 14f);

    /// <summary>The middle of each running line and siding, from west to east.</summary>
    private static readonly float[] Tracks = [-3.5f, 1.5f, 6.5f, 11.5f, 16.5f];

    private const float ShedSiding = 29f;

    private static readonly Finish Cinders = Surfaces.Sand.In(0x67645A);
    private static readonly Finish Setts = Surfaces.Cobbles.In(0x4E4C48);
    private static readonly Finish Tarmac = Surfaces.Asphalt.In(0x5A5A58);
    private static readonly Finish Ballast = Surfaces.Cobbles.In(0x66625A);
    private static readonly Finish RedBrick = Surfaces.Brick.In(0x8E4E3C);
    private static readonly Finish SootyBrick = Surfaces.Brick.In(0x6E4438);
    private static readonly Finish Stone = Surfaces.Blocks.In(0xB4AE9E);
    private static readonly Finish Render = Surfaces.Plaster.In(0xCEC6B0);
    private static readonly Finish TowerConcrete = Surfaces.Concrete.In(0xA8A498);
    private static readonly Finish Slate = Surfaces.RoofTiles.In(0x4E5256);
    private static readonly Finish RustSheet = Surfaces.Corrugated.In(0x6A4E40);
    private static readonly Finish Girder = Surfaces.Metal.In(0x4A524C);
    private static readonly Color Rust = Color.Hex(0x8A4A2E);
    private static readonly Color Oxide = Color.Hex(0x7E3A2C);
    private static readonly Color FadedGreen = Color.Hex(0x5E7A5A);
    private static readonly Color FadedBlue = Color.Hex(0x5A6A78);
    private static readonly Color Ochre = Color.Hex(0xB08A3E);
    private static readonly Color Soot = Color.Hex(0x2E2E2C);
    private static readonly Color Cream = Color.Hex(0xE8E0C8);
    private static readonly Color Moss = Color.Hex(0x6E7A44);

    private static readonly BuildingStyle Station = new(RedBrick, Render, FadedGreen)
    {
        FloorHeight = StationRoof,
        Plinth = Surfaces.Blocks.In(0x6E6A62),
    };

    private static readonly BuildingStyle Terrace = new(SootyBrick, Render, FadedBlue)
    {
        FloorHeight = 3f,
        BayWidth = 3.4f,
        Plinth = Surfaces.Blocks.In(0x5E5A54),
        Core = Surfaces.Brick.In(0x9A5A44),
        Clutter = 0.15f,
        PitchedRoof = Slate,
    };

    private static readonly BuildingStyle Cabin = new(Surfaces.Planks.In(0x5E7A5A), Render, Cream)
    {
        FloorHeight = 2.6f,
        BayWidth = 1.7f,
        WindowSize = new(1.3f, 1.5f),
        PitchedRoof = Slate,
    };

    private static readonly BuildingStyle RedTerrace = Terrace with { Wall = RedBrick, Joinery = Oxide };
    private static readonly BuildingStyle RenderedTerrace = Terrace with
    {
        Wall = Render * 0.92f,
        Joinery = FadedGreen,
    };

    private static readonly BuildingStyle[] Terraces = [Terrace, RedTerrace, RenderedTerrace, Terrace, RedTerrace];

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(-0.35f, 0.78f, 0.52f).Normalized,
            SunColor = Color.Hex(0xE4E6D6),
            SunStrength = 0.62f,
            SkyLight = Color.Hex(0xB4BEAE),
            Zenith = Color.Hex(0x7C8A82),
            Horizon = Color.Hex(0xBCC4B4),
            FogColor = Color.Hex(0xAEB6A6),
            GroundLight = Color.Hex(0x6E6A5A),
            CloudCover = 0.9f,
            FogStart = 20f,
            FogEnd = 230f,
            Exposure = 1.08f,
        };
        scene.Enclose(Yard.Grown(0.6f), height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(-27.5f, 0f, -42f), 0f);

        scene.Ground(Cinders, Yard.Grown(3f), Setts, Paved);
        LayTracks(scene);
        LayWagons(scene);
        LayPlatform(scene);
        LayStation(scene);
        LayGoodsShed(scene);
        LayCoalingTower(scene);
        LayGantry(scene);
        LayTerraces(scene);
        LayBounds(scene);
        LayRoad(scene);
        LayYardClutter(scene);
        LayWeeds(scene);
        LaySkyline(scene);

        scene.View("gantry", new(9f, 0f, -44f), 346f, -9f);
        scene.View("tower", new(3.8f, 0f, 1f), 12f, -17f);
        scene.View("road", new(-26f, 0f, -44f), 4f, -3f);
        scene.View("roof", new(-20f, StationRoof, 9.2f), 150f, 5f);
        scene.View("platform", new(-6.3f, PlatformHeight, -23f), 48f, -2f);
    }

    /// <summary>The road and the station forecourt are setts; cinders and grime everywhere else.</summary>
    private static float Paved(Vector3 at)
    {
        float paved = MathF.Max(Road.Inset(at), Forecourt.Inset(at));
        float worn = Terrain.Noise(at, 3f) * 2.4f - 1.2f;
        return (MathF.Min(paved, 2f) - worn) * 0.8f;
    }
}
