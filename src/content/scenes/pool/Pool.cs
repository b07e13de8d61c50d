namespace QuickVolley.Content;

/// <summary>
/// A drained open-air lido. The south entrance hall and the north cafe terrace face each other over three lanes: the
/// empty lap pool on the west, the deck round the diving pit and its tower in the middle, and on the east the changing
/// cabins, whose roof is a gallery above the paddling channel.
/// </summary>
public static partial class Pool
{
    public const string Name = "Pool";

    /// <summary>The deck stands this high above the floor of the drained basins.</summary>
    public const float Deck = 1.4f;

    /// <summary>The gallery on the changing cabins' roof.</summary>
    public const float Gallery = 4f;

    private static readonly Plot Grounds = new(-24f, -40f, 24f, 40f);
    private static readonly Plot LapPool = new(-19f, -26f, -8f, 26f);
    private static readonly Plot DivingPit = new(-4f, -4f, 4f, 6f);
    private static readonly Plot Channel = new(8f, -26f, 13f, 26f);
    private static readonly Plot Cabins = new(19f, -18f, 24f, 18f);

    private static readonly Finish DeckTiles = Surfaces.Tiles.In(0xEDE7DA);
    private static readonly Finish BasinTiles = Surfaces.Tiles.In(0x58B8D8, gloss: 0.5f);
    private static readonly Finish DeepTiles = Surfaces.Tiles.In(0x2F86B8, gloss: 0.5f);
    private static readonly Finish Coping = Surfaces.Concrete.In(0xF4F1EA);
    private static readonly Finish LaneLine = Surfaces.Tiles.In(0x23427A, gloss: 0.5f);
    private static readonly Finish Render = Surfaces.Plaster.In(0xF2ECE0);
    private static readonly Finish Mosaic = Surfaces.Tiles.In(0xF0B83A, gloss: 0.4f);
    private static readonly Finish TowerConcrete = Surfaces.Concrete.In(0xE8E2D4);
    private static readonly Color Coral = Color.Hex(0xE8604C);
    private static readonly Color Navy = Color.Hex(0x23427A);
    private static readonly Color Lemon = Color.Hex(0xF2C640);
    private static readonly Color Leaf = Color.Hex(0x5E9A48);
    private static readonly Color Sky = Color.Hex(0x4FA9D8);

    private static readonly BuildingStyle Pavilion = new(Render, Coping, Sky)
    {
        Plinth = Surfaces.Tiles.In(0x4FA9D8),
        Shutters = 0f,
        Clutter = 0.2f,
    };

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.42f, 0.74f, -0.52f).Normalized,
            Zenith = Color.Hex(0x2F7FD6),
            Horizon = Color.Hex(0xD8E8F0),
            FogColor = Color.Hex(0xD8E8F0),
            GroundLight = Color.Hex(0x9CC8D8),
            CloudCover = 0.35f,
            FogStart = 40f,
            FogEnd = 420f,
        };
        scene.Enclose(Grounds.Grown(-0.4f), height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(0f, Deck, -36f), 0f);

        scene.Ground(BasinTiles, Grounds.Grown(3f));
        LayDecks(scene);
        LayLapPool(scene);
        LayDivingPit(scene);
        LayChannelAndCabins(scene);
        LayEnds(scene);
        LayFence(scene);
        LaySkyline(scene);

        scene.View("entrance", new(0.5f, Deck, -34f), 4f, 4f);
        scene.View("lap-pool", new(-17.5f, 0f, -22f), 12f, 2f);
        scene.View("tower", new(0.5f, Deck + 3f, 7.2f), 195f, 12f);
        scene.View("pit", new(-6.5f, Deck, -10f), 30f, 10f);
        scene.View("gallery", new(21.5f, Gallery, -14f), 330f, 8f);
        scene.View("channel", new(15.5f, Deck, 20f), 190f, 6f);
        scene.View("terrace", new(-21f, Deck, 36.5f), 118f, 6f);
    }
}
