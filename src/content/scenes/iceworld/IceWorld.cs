/*
 * Builds one map on a SceneBuilder. Lay sets the light, the bounds and the start, passes the
 * builder to the methods that lay the camps, lanes, end buildings and skyline, and then registers
 * named viewpoints. Those methods share the plots, heights, finishes and styles declared here, and
 * much of what they place is written as plain coordinates that match these values. Changing
 * Station, Hangar or HutHeight therefore calls for a check of the literal positions as well.
 */
namespace QuickVolley.Content;

/// <summary>
/// A research station on a frozen plateau, lit by a sun that never climbs far. The camps at the west and east ends are
/// screened by blast walls; between them run a snowfield of fuel tanks on the north, the helipad under the radar mast
/// in the middle, and the hangar on the south, whose huts carry stairs up to their roofs.
/// </summary>
public static partial class IceWorld
{
    public const string Name = "IceWorld";

    /// <summary>
    /// Stairs, landings, railings, sandbags and dishes on the lookout huts are placed at this
    /// height, as is the hut-roof viewpoint.
    /// </summary>
    private const float HutHeight = 3.3f;

    private static readonly Plot Station = new(-48f, -30f, 48f, 30f);
    /// <summary>
    /// Reaches 0.6 south of Station's edge and fills the space from x -14 to 14 that LayEnds leaves
    /// between its two southern barracks.
    /// </summary>
    private static readonly Plot Hangar = new(-14f, -30.6f, 14f, -16f);

    private static readonly Finish Snow = Surfaces.Sand.In(0xF4F8FC);
    private static readonly Finish PackedSnow = Surfaces.Concrete.In(0xC6D4E2);
    private static readonly Finish Ice = Surfaces.Plain.In(0xA8C8E0, gloss: 0.6f);
    private static readonly Finish Drift = Surfaces.Plain.In(0xEAF0F8);
    private static readonly Finish GreyRock = Surfaces.Rock.In(0x6E7A88);
    private static readonly Color Orange = Color.Hex(0xE0622A);
    private static readonly Color Frost = Color.Hex(0xEEF3F8);
    private static readonly Color Steel = Color.Hex(0x3C4E66);
    private static readonly Color Yellow = Color.Hex(0xE8B830);
    private static readonly Color Spruce = Color.Hex(0x2E4840);

    /// <summary>
    /// The base for the styles below, which copy what they don't override. Static fields initialise
    /// in textual order, so it must stay after Steel and before them.
    /// </summary>
    private static readonly BuildingStyle Module =
        new(Surfaces.Corrugated.In(0xE0622A), Surfaces.Plaster.In(0xE8EEF4), Steel)
        {
            Plinth = Surfaces.Metal.In(0x4A5666),
            Clutter = 0.25f,
            WindowSize = new(1.2f, 0.9f),
        };

    private static readonly BuildingStyle Barrack = Module with { Wall = Surfaces.Corrugated.In(0xB8C8D8) };
    private static readonly BuildingStyle Lab = Module with { Wall = Surfaces.Plaster.In(0xF0F2F4), Joinery = Orange };
    private static readonly BuildingStyle Store = Module with
    {
        Wall = Surfaces.Corrugated.In(0x5E7490),
        Joinery = Frost,
        PitchedRoof = Surfaces.Plain.In(0xF6F9FC),
    };

    /// <summary>
    /// LayEnds picks from this by position, so reordering it changes which building stands where.
    /// </summary>
    private static readonly BuildingStyle[] Styles = [Module, Barrack, Store, Lab];

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.42f, 0.2f, 0.88f).Normalized,
            SunColor = Color.Hex(0xFFE2C0),
            SunStrength = 1.05f,
            SkyLight = Color.Hex(0xA6C4F2),
            Zenith = Color.Hex(0x2A5AA8),
            Horizon = Color.Hex(0xE6E2E4),
            FogColor = Color.Hex(0xDCE6F2),
            GroundLight = Color.Hex(0xC8D6E6),
            CloudCover = 0.15f,
            FogStart = 40f,
            FogEnd = 520f,
        };
        scene.Enclose(Station, height: 30f);
        // Behind the sandbags at x -40.5 in the west camp, facing east through the middle gap.
        scene.Start = new Viewpoint("start", new Vector3(-43f, 0f, 0f), 90f);

        scene.Ground(Snow, Station.Grown(3f), PackedSnow, Trodden);
        LayCamps(scene);
        LayHuts(scene);
        LayHangar(scene);
        LayHelipad(scene);
        LayRadarMast(scene);
        LaySnowfield(scene);
        LayEnds(scene);
        LaySkyline(scene);

        scene.View("west-camp", new(-43f, 0f, 0f), 90f, -3f);
        scene.View("east-camp", new(43f, 0f, 3f), 270f, -3f);
        scene.View("helipad", new(-20f, 0f, 2f), 95f, 4f);
        scene.View("mast", new(10f, 0f, -5f), 300f, -24f);
        scene.View("snowfield", new(-28f, 0f, 22f), 95f, -2f);
        scene.View("hangar", new(-11f, 0f, -24f), 90f, -2f);
        scene.View("hut-roof", new(-22f, HutHeight, -9f), 60f, -8f);
        scene.View("south", new(26f, 0f, -22f), 320f, 0f);
    }

    /// <summary>
    /// Weighs packed snow against loose along two tracks: the middle lane, z -5 to 5, and the
    /// snowfield, z 18 to 22. Both run to x 50 either way, past Station's edge at 48, so they don't
    /// fade out inside it.
    /// </summary>
    private static float Trodden(Vector3 at)
    {
        float tracks = MathF.Max(new Plot(-50f, -5f, 50f, 5f).Inset(at), new Plot(-50f, 18f, 50f, 22f).Inset(at));
        float drifts = Terrain.Noise(at, 5f) * 3.4f - 1.2f;
        // The cap of 2 is half the width of the narrower track, so the middle lane weighs no more
        // than the snowfield's centre line. There, noise of 0.5 gives drifts of 0.5 and a result
        // of 0.9, while noise of 1 gives 2.2 and -0.12, so a strong drift can cover even the
        // middle of a track.
        return (MathF.Min(tracks, 2f) - drifts) * 0.6f;
    }
}
