namespace QuickVolley.Content;

/// <summary>
/// A toy works: a brick hall under sawtooth skylights on the north, its yard with the loading dock on the south, and a
/// wooden soldier as tall as the hall standing guard in the yard. Three lanes join the gatehouse to the dispatch bay:
/// the west aisle along the conveyor, the middle under and over the mezzanine, and the east aisle among the bricks.
/// </summary>
public static partial class ToyFactory
{
    public const string Name = "ToyFactory";

    /// <summary>The loading dock's top.</summary>
    public const float Dock = 1.4f;

    /// <summary>The mezzanine's floor.</summary>
    public const float Mezzanine = 4f;

    private const float HallHeight = 9f;
    private const float HallSouth = -6f;

    private static readonly Plot Works = new(-22f, -42f, 22f, 42f);
    private static readonly Plot Hall = new(-22f, HallSouth, 22f, 42f);

    private static readonly Finish Asphalt = Surfaces.Asphalt.In(0x6E6C6A);
    private static readonly Finish Floor = Surfaces.Concrete.In(0xB9B4AA);
    private static readonly Finish RedBrick = Surfaces.Brick.In(0xB0503A);
    private static readonly Finish Girder = Surfaces.Metal.In(0x2F5FB0, gloss: 0.3f);
    private static readonly Finish Grating = Surfaces.Metal.In(0x8E9296, gloss: 0.3f);
    private static readonly Color Red = Color.Hex(0xD8302A);
    private static readonly Color Yellow = Color.Hex(0xF4C21C);
    private static readonly Color Blue = Color.Hex(0x2A62C8);
    private static readonly Color Green = Color.Hex(0x3CA848);
    private static readonly Color Cream = Color.Hex(0xF8EEDA);
    private static readonly Color[] Primaries = [Red, Yellow, Blue, Green];

    private static readonly BuildingStyle Works1920 = new(RedBrick, Surfaces.Concrete.In(0xE6DCCA), Blue)
    {
        Plinth = Surfaces.Blocks.In(0x8A7A6A),
        Shutters = 0f,
        Clutter = 0.15f,
    };

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.35f, 0.78f, -0.5f).Normalized,
            Zenith = Color.Hex(0x4A86D0),
            Horizon = Color.Hex(0xE8E2D8),
            FogColor = Color.Hex(0xE8E2D8),
            GroundLight = Color.Hex(0xB0A898),
            CloudCover = 0.5f,
            FogStart = 40f,
            FogEnd = 400f,
        };
        scene.Enclose(Works.Grown(-0.4f), height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(0f, 0f, -38f), 0f);

        scene.Ground(Asphalt, Works.Grown(3f), Floor, at => Hall.Inset(at));
        LayHallShell(scene);
        LayMezzanine(scene);
        LayWestAisle(scene);
        LayEastAisle(scene);
        LayDispatch(scene);
        LayYard(scene);
        LaySoldier(scene);
        LaySkyline(scene);

        scene.View("gate", new(0f, 0f, -39f), 0f, 3f);
        scene.View("soldier", new(-9f, 0f, -30f), 30f, -8f);
        scene.View("dock", new(8.5f, Dock, -6.8f), 200f, 6f);
        scene.View("mezzanine", new(0f, Mezzanine, 8f), 10f, 8f);
        scene.View("conveyor", new(-19f, 0f, 2f), 10f, 2f);
        scene.View("bricks", new(18f, 0f, 4f), 345f, 2f);
        scene.View("dispatch", new(2f, 0f, 38f), 185f, 4f);
    }
}
